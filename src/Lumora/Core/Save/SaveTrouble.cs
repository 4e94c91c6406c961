namespace Lumora;

/// <summary>What went wrong with the save file: what its last read found, unless a write has failed since.</summary>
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
