namespace ZoomHills.Engine.Storage;

/// <summary>The companions of a progress file as they were before anything opened it.</summary>
internal sealed record FoundCompanions(bool HadWal, bool HadShm, byte[]? Index);
