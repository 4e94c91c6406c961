namespace Lumora;

/// <summary>What went wrong when the save file was last read or written.</summary>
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
