namespace Rumblegear.Engine;

/// <summary>Why the disk takes no saves, in the kinds that a player can tell apart and do something about.</summary>
public enum SaveProblem
{
    /// <summary>A refusal of the disk's own: a failing disk, a file that another program holds.</summary>
    Refused,
    Full,
    ReadOnly,

    /// <summary>The system does not let this player write into the data folder.</summary>
    NotAllowed,

    /// <summary>The data folder lies so deep that the game's file names pass the system's limit on a path.</summary>
    PathTooLong,
}
