namespace ZoomHills.Engine.Storage;

/// <summary>The file opens as SQLite but fails its integrity check or is not one of our progress files.</summary>
internal sealed class UnusableProgressFileException(string message) : Exception(message);
