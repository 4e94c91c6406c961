namespace Lumora;

/// <summary>What went wrong with the save file: what its last read found, or, from a failed write until one succeeds, that writes fail.</summary>
public enum SaveTrouble
{
    None,

    /// <summary>It held no save, and was moved aside.</summary>
    Damaged,

    /// <summary>It could not be read, and will not be written.</summary>
    Unreadable,

    /// <summary>It could not be written, and holds the save before.</summary>
    Unwritable,
}
