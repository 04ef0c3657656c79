namespace ZoomHills.Engine.Storage;

/// <summary>The file is a valid SQLite database but not one of our progress files.</summary>
internal sealed class ProgressSchemaException(string message) : Exception(message);
