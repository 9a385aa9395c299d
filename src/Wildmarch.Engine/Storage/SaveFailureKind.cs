namespace Wildmarch.Engine.Storage;

/// <summary>What kept a save from the disk, in the terms in which a player can mend it.</summary>
public enum SaveFailureKind
{
    /// <summary>The disk has no room left.</summary>
    DiskFull,

    /// <summary>The system does not let the game write the file or its folder.</summary>
    NotAllowed,

    /// <summary>A folder, or a file where the folder should be, stands where the save belongs.</summary>
    InTheWay,

    /// <summary>Anything else; the cause's message says what.</summary>
    Other,
}
