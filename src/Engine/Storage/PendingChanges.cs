namespace ZoomHills.Engine.Storage;

/// <summary>
/// The changes the store has made in memory but not yet committed to the file, in the order
/// they were made. A change that settles a key drops the earlier changes of that key, and
/// additions fold into what came before where the result is known, so a long stretch without
/// the file (a busy database, a full disk) keeps about one change per key, never the whole history.
/// </summary>
internal sealed class PendingChanges
{
    private readonly List<PendingChange> _changes = new();

    public int Count => _changes.Count;

    public IReadOnlyList<PendingChange> Items => _changes;

    public void Clear() => _changes.Clear();

    public void Set(string key, in StoredValue value)
    {
        DropKey(key);
        _changes.Add(PendingChange.Set(key, value));
    }

    public void Delete(string key)
    {
        DropKey(key);
        _changes.Add(PendingChange.Delete(key));
    }

    public void DeleteAll()
    {
        _changes.Clear();
        _changes.Add(PendingChange.DeleteAll());
    }

    /// <summary>
    /// Records an addition. <paramref name="result"/> is the value the addition gave in memory;
    /// when the queue itself settles the key (an earlier set or delete, or a delete-all) the file
    /// will end up with exactly that value, so a plain set is kept. With
    /// <paramref name="keepAsAddition"/> the addition always stays an addition (the store started
    /// without seeing the saved value, and only additions may touch a saved value then).
    /// </summary>
    public void Add(string key, int amount, int floor, int result, bool keepAsAddition)
    {
        int last = LastIndexOf(key);
        if (!keepAsAddition && (last >= 0 || _changes.Count > 0 && _changes[0].Kind == PendingChangeKind.DeleteAll))
        {
            if (last < 0 || _changes[last].Kind != PendingChangeKind.Add)
            {
                Set(key, StoredValue.FromInt(result));
                return;
            }
        }

        if (last >= 0 && _changes[last] is { Kind: PendingChangeKind.Add } earlier && earlier.Floor == floor
            && Math.Sign(earlier.Amount) * Math.Sign(amount) >= 0)
        {
            // Same direction and floor: saturating twice equals saturating the sum once.
            _changes[last] = earlier with { Amount = SaturatingInt.Sum(earlier.Amount, amount) };
            return;
        }

        _changes.Add(PendingChange.Add(key, amount, floor));
    }

    /// <summary>The keys with a change waiting, for log lines.</summary>
    public IEnumerable<string> Keys() =>
        _changes.Select(change => change.Kind == PendingChangeKind.DeleteAll ? "(all keys)" : change.Key).Distinct(StringComparer.Ordinal);

    private void DropKey(string key) => _changes.RemoveAll(change => change.Kind != PendingChangeKind.DeleteAll && change.Key == key);

    private int LastIndexOf(string key)
    {
        for (int i = _changes.Count - 1; i >= 0; i--)
        {
            if (_changes[i].Kind != PendingChangeKind.DeleteAll && _changes[i].Key == key) return i;
        }

        return -1;
    }
}
