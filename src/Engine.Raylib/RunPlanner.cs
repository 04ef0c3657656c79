namespace ZoomHills.Engine.Raylib;

/// <summary>
/// Groups a flush's stretches of triangles into as few draw calls as order allows. A stretch
/// joins an earlier run of its state when nothing drawn since that run touches its pixels: the
/// painter's order then only changes between draws that do not overlap, which shows the same.
/// A label between two icons of the atlas page so costs no draw calls of its own.
/// </summary>
internal sealed class RunPlanner
{
    private readonly List<(BatchState State, RunBounds Bounds)> runs = new();

    public int Count => runs.Count;

    public BatchState StateOf(int run) => runs[run].State;

    public void Clear() => runs.Clear();

    /// <summary>The run the next stretch (in drawing order) goes into.</summary>
    public int Add(BatchState state, RunBounds bounds)
    {
        for (var run = runs.Count - 1; run >= 0; run--)
        {
            var (runState, runBounds) = runs[run];
            if (runState.SameAs(state))
            {
                runs[run] = (runState, runBounds.Union(bounds));
                return run;
            }

            if (runBounds.Overlaps(bounds)) break;
        }

        runs.Add((state, bounds));
        return runs.Count - 1;
    }
}
