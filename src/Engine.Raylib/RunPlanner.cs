namespace ZoomHills.Engine.Raylib;

/// <summary>
/// Groups a flush's stretches of triangles into as few draw calls as order allows. A stretch
/// joins an earlier run of its state when nothing drawn since that run touches its pixels: the
/// painter's order then only changes between draws that do not overlap, which shows the same.
/// A label between two icons of the atlas page so costs no draw calls of its own. Each run keeps
/// its stretches' boxes, not one box around them all, so a run spread over the screen (the HUD's
/// corners) does not stop a stretch that passes between its parts.
/// </summary>
internal sealed class RunPlanner
{
    private readonly List<BatchState> states = new();
    private readonly List<List<RunBounds>> boxes = new();
    private readonly Stack<List<RunBounds>> spare = new();

    public int Count => states.Count;

    public BatchState StateOf(int run) => states[run];

    public void Clear()
    {
        foreach (var list in boxes)
        {
            list.Clear();
            spare.Push(list);
        }

        states.Clear();
        boxes.Clear();
    }

    /// <summary>The run the next stretch (in drawing order) goes into.</summary>
    public int Add(BatchState state, RunBounds bounds)
    {
        for (var run = states.Count - 1; run >= 0; run--)
        {
            if (states[run].SameAs(state))
            {
                boxes[run].Add(bounds);
                return run;
            }

            if (Touches(boxes[run], bounds)) break;
        }

        states.Add(state);
        var list = spare.Count > 0 ? spare.Pop() : new List<RunBounds>();
        list.Add(bounds);
        boxes.Add(list);
        return states.Count - 1;
    }

    private static bool Touches(List<RunBounds> run, RunBounds bounds)
    {
        foreach (var box in run)
        {
            if (box.Overlaps(bounds)) return true;
        }

        return false;
    }
}
