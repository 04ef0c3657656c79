namespace ZoomHills.Engine.Storage;

/// <summary>One change that the store has made in memory and still owes the file.</summary>
internal readonly record struct PendingChange(PendingChangeKind Kind, string Key, StoredValue Value, int Amount, int Floor)
{
    public static PendingChange Set(string key, in StoredValue value) => new(PendingChangeKind.Set, key, value, 0, 0);

    public static PendingChange Add(string key, int amount, int floor) => new(PendingChangeKind.Add, key, default, amount, floor);

    public static PendingChange Delete(string key) => new(PendingChangeKind.Delete, key, default, 0, 0);

    public static PendingChange DeleteAll() => new(PendingChangeKind.DeleteAll, string.Empty, default, 0, 0);
}
