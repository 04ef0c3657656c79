namespace ZoomHills.App.Tests;

/// <summary>
/// Tests that run an engine in this process (only one may run at a time) or put windows on the
/// shared display (a window opened on top takes another test's clicks) run one after another.
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class OneAtATime
{
    public const string Name = "One at a time: in-process engines and windows";
}
