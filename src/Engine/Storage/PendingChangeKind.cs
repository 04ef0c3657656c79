namespace ZoomHills.Engine.Storage;

internal enum PendingChangeKind
{
    /// <summary>Write this value and type.</summary>
    Set,

    /// <summary>Add to the int the file holds, saturating (see <see cref="ProgressStore.AddInt"/>).</summary>
    Add,

    Delete,

    DeleteAll,
}
