namespace Lumora;

/// <summary>
/// What went wrong with the save file: that it is kept as it could not be loaded; from a failed write until one succeeds, that
/// writes fail; or else what its last read found.
/// </summary>
public enum SaveTrouble
{
    None,

    /// <summary>It held no save, and was moved aside.</summary>
    Damaged,

    /// <summary>It could not be loaded, and is not written until a read succeeds.</summary>
    Unreadable,

    /// <summary>It could not be written, and holds the save before.</summary>
    Unwritable,
}
