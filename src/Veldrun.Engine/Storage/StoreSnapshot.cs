namespace Veldrun.Engine.Storage;

/// <summary>Everything that one write puts on the disk.</summary>
/// <param name="Save">The contents of the save.</param>
/// <param name="Copy">The contents of its last good copy; null leaves the copy on the disk as it is.</param>
/// <param name="Unreadable">Every value set aside in this run; each gets a file before the save is replaced.</param>
internal sealed record StoreSnapshot(
    Dictionary<string, object> Save, Dictionary<string, object>? Copy, (string Key, object Value)[] Unreadable);
