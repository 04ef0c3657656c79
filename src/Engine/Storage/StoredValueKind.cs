namespace ZoomHills.Engine.Storage;

/// <summary>The type a progress value was last written with. The numbers are stored in the file.</summary>
internal enum StoredValueKind
{
    Int = 0,
    Float = 1,
    Text = 2,
}
