namespace Veldrun.Engine.Storage;

/// <summary>What can go wrong with a store that stays usable.</summary>
public enum StoreProblemKind
{
    /// <summary>The save was damaged or gone, and its last good copy took its place.</summary>
    RecoveredFromCopy,

    /// <summary>The save was damaged and there was no good copy.</summary>
    StartedEmpty,

    /// <summary>The disk refused a write. The save on it is untouched and the store keeps trying.</summary>
    WriteFailed,
}
