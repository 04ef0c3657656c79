using Raylib_cs;
using ZoomHills.Engine.Rendering;

namespace ZoomHills.Engine.Raylib;

/// <summary>
/// Gathers a frame's triangles in runs of one <see cref="BatchState"/> each and sends them with
/// one buffer upload per flush and one draw call per run, instead of three native calls per
/// vertex. Buffers rotate between flushes, so a GPU never waits for one still being read.
/// Stretches that do not overlap what was drawn between them share a run (see <see cref="RunPlanner"/>).
/// </summary>
internal sealed class GlBatch : IDisposable
{
    /// <summary>
    /// Vertices gathered before a flush: a race frame needs about 9,000. Each of the rotating
    /// buffers and the two arrays here holds this many, so room far past a frame is memory kept for nothing.
    /// </summary>
    public const int Capacity = 1 << 14;

    private const int BufferCount = 4;
    private const int GlFloat = 0x1406;
    private const int GlUnsignedByte = 0x1401;
    private const uint PositionLocation = 0;
    private const uint TexCoordLocation = 1;
    private const uint ColorLocation = 3;

    private readonly Vertex2D[] vertices = new Vertex2D[Capacity];
    private readonly Vertex2D[] ordered = new Vertex2D[Capacity];
    private readonly List<(BatchState State, int First, int Count)> stretches = new();
    private readonly List<(BatchState State, int First, int Count)> runs = new();
    private readonly RunPlanner planner = new();
    private readonly List<int> runOf = new();
    private readonly List<int> runStart = new();
    private readonly uint[] arrays = new uint[BufferCount];
    private readonly uint[] buffers = new uint[BufferCount];
    private readonly GlPrograms programs;
    private readonly Func<int, uint> pageTexture;
    private int used;
    private int next;

    public unsafe GlBatch(GlPrograms programs, Func<int, uint> pageTexture)
    {
        this.programs = programs;
        this.pageTexture = pageTexture;
        var stride = sizeof(Vertex2D);
        for (var i = 0; i < BufferCount; i++)
        {
            arrays[i] = Rlgl.LoadVertexArray();
            Rlgl.EnableVertexArray(arrays[i]);
            buffers[i] = Rlgl.LoadVertexBuffer(null, Capacity * stride, true);
            Rlgl.SetVertexAttribute(PositionLocation, 2, GlFloat, false, stride, 0);
            Rlgl.EnableVertexAttribute(PositionLocation);
            Rlgl.SetVertexAttribute(TexCoordLocation, 2, GlFloat, false, stride, 8);
            Rlgl.EnableVertexAttribute(TexCoordLocation);
            Rlgl.SetVertexAttribute(ColorLocation, 4, GlUnsignedByte, true, stride, 16);
            Rlgl.EnableVertexAttribute(ColorLocation);
            Rlgl.DisableVertexArray();
            Rlgl.DisableVertexBuffer();
        }
    }

    /// <summary>The state of the run being filled, or null before the first vertex since the last flush.</summary>
    public BatchState? Current => stretches.Count > 0 ? stretches[^1].State : null;

    /// <summary>Draw calls sent since the counter was last read.</summary>
    public int DrawCalls { get; set; }

    /// <summary>
    /// Room for <paramref name="count"/> vertices drawn with <paramref name="state"/>, valid until
    /// the next call. A full buffer is flushed first, so ask for whole triangles at most
    /// <see cref="Capacity"/> at a time.
    /// </summary>
    public Span<Vertex2D> Reserve(BatchState state, int count, int width, int height)
    {
        if (used + count > Capacity) Flush(width, height);
        if (stretches.Count > 0 && stretches[^1].State.SameAs(state))
        {
            var run = stretches[^1];
            stretches[^1] = (run.State, run.First, run.Count + count);
        }
        else
        {
            stretches.Add((state, used, count));
        }

        var span = vertices.AsSpan(used, count);
        used += count;
        return span;
    }

    /// <summary>Uploads what is gathered and draws it, run by run; the GL state raylib expects is restored.</summary>
    public unsafe void Flush(int width, int height)
    {
        if (used == 0)
        {
            stretches.Clear();
            return;
        }

        var source = Plan();
        var array = arrays[next];
        var buffer = buffers[next];
        next = (next + 1) % BufferCount;
        Rlgl.EnableVertexArray(array);
        fixed (Vertex2D* data = source)
        {
            Rlgl.UpdateVertexBuffer(buffer, data, used * sizeof(Vertex2D), 0);
        }

        bool? blending = null;
        GlPrograms.Kind? program = null;
        var texture = 0u;
        Rlgl.ActiveTextureSlot(0);
        foreach (var (state, first, count) in runs)
        {
            var kind = GlPrograms.KindOf(state);
            if (program != kind)
            {
                programs.Use(kind, width, height);
                program = kind;
            }

            if (!state.Solid && pageTexture(state.Page) is var wanted && wanted != texture)
            {
                Rlgl.EnableTexture(wanted);
                texture = wanted;
            }

            if (blending != state.Blend)
            {
                if (state.Blend) Rlgl.EnableColorBlend();
                else Rlgl.DisableColorBlend();
                blending = state.Blend;
            }

            Rlgl.DrawVertexArray(first, count);
            DrawCalls++;
        }

        Rlgl.EnableColorBlend();
        Rlgl.DisableTexture();
        Rlgl.DisableVertexArray();
        Rlgl.DisableShader();
        runs.Clear();
        stretches.Clear();
        used = 0;
    }

    /// <summary>Fills <see cref="runs"/>; returns the vertices in run order (the gathered ones when nothing moved).</summary>
    private Vertex2D[] Plan()
    {
        planner.Clear();
        runOf.Clear();
        var moved = false;
        foreach (var (state, first, count) in stretches)
        {
            var run = planner.Add(state, RunBounds.Of(vertices.AsSpan(first, count)));
            moved |= run != planner.Count - 1 || run != runOf.Count;
            runOf.Add(run);
        }

        if (!moved)
        {
            runs.AddRange(stretches);
            return vertices;
        }

        // Each run's vertices together, its stretches in the order they were drawn.
        runStart.Clear();
        for (var run = 0; run < planner.Count; run++) runStart.Add(0);
        for (var i = 0; i < stretches.Count; i++) runStart[runOf[i]] += stretches[i].Count;
        var start = 0;
        for (var run = 0; run < planner.Count; run++)
        {
            var count = runStart[run];
            runs.Add((planner.StateOf(run), start, count));
            runStart[run] = start;
            start += count;
        }

        for (var i = 0; i < stretches.Count; i++)
        {
            var (_, first, count) = stretches[i];
            vertices.AsSpan(first, count).CopyTo(ordered.AsSpan(runStart[runOf[i]], count));
            runStart[runOf[i]] += count;
        }

        return ordered;
    }

    public void Dispose()
    {
        for (var i = 0; i < BufferCount; i++)
        {
            if (arrays[i] != 0) Rlgl.UnloadVertexArray(arrays[i]);
            if (buffers[i] != 0) Rlgl.UnloadVertexBuffer(buffers[i]);
        }
    }
}
