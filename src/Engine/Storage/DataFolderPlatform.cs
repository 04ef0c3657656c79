namespace ZoomHills.Engine.Storage;

/// <summary>The desktop families whose data-folder conventions differ.</summary>
internal enum DataFolderPlatform
{
    Linux,
    Windows,
    MacOS,
}
