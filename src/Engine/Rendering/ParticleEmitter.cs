using System.Numerics;
using ZoomHills.Engine.Drawing.Painting;

namespace ZoomHills.Engine.Rendering;

/// <summary>
/// Sprays small sprites (or soft dots): a burst when it starts playing and a steady
/// <see cref="Rate"/> while <see cref="EmissionEnabled"/>, each particle flying out inside the
/// spread cone, pulled by gravity, changing colour and size over its life. Particles live in a
/// fixed pool of <see cref="MaxParticles"/>; emitting into a full pool drops the new ones.
/// <see cref="Play"/> and <see cref="Stop"/> reach the emitters of the children too.
/// </summary>
public sealed class ParticleEmitter : WorldRenderer
{
    private static int seeds;

    private readonly Random random = new(unchecked(++seeds * 7919));
    private Particle[] pool = new Particle[100];
    private int alive;
    private float playTime;
    private float emitDebt;
    private bool playing;
    private float minX, minY, maxX, maxY;

    public bool PlayOnAwake { get; set; } = true;

    /// <summary>Keeps emitting after <see cref="Duration"/>; otherwise emission ends then.</summary>
    public bool Loop { get; set; } = true;

    public float Duration { get; set; } = 5f;

    /// <summary>The emission switch: off stops new particles, live ones fly on.</summary>
    public bool EmissionEnabled { get; set; } = true;

    /// <summary>Particles per second while emitting.</summary>
    public float Rate { get; set; } = 10f;

    /// <summary>Particles sent at once when playing starts.</summary>
    public int BurstCount { get; set; }

    public FloatRange StartLifetime { get; set; } = 1f;

    public FloatRange StartSpeed { get; set; } = 2f;

    /// <summary>Particle size in world units.</summary>
    public FloatRange StartSize { get; set; } = 0.3f;

    /// <summary>Size at the end of life, as a multiple of the start size.</summary>
    public float EndSizeFactor { get; set; } = 1f;

    /// <summary>Colour of the particles sent from now on; those already flying keep theirs.</summary>
    public Rgba StartColor { get; set; } = Rgba.White;

    /// <summary>Colour at the end of life (null keeps the start colour); a transparent end fades out.</summary>
    public Rgba? EndColor { get; set; }

    /// <summary>Degrees, counter-clockwise from +x (90 is up), in the emitter's frame.</summary>
    public float Direction { get; set; } = 90f;

    /// <summary>Full width of the cone particles leave in, degrees (360 is every way).</summary>
    public float SpreadAngle { get; set; } = 30f;

    /// <summary>Particles start anywhere inside a circle of this radius around the emitter.</summary>
    public float EmitRadius { get; set; }

    /// <summary>Acceleration in world units per second squared (e.g. (0, -9.8)).</summary>
    public Vector2 Gravity { get; set; }

    /// <summary>Fraction of speed lost per second.</summary>
    public float Drag { get; set; }

    /// <summary>Multiplies the time particles live through.</summary>
    public float SimulationSpeed { get; set; } = 1f;

    /// <summary>World: particles stay where they were sent; local: they move with the emitter.</summary>
    public bool WorldSpace { get; set; } = true;

    /// <summary>Runs on real time, so it plays while the game is paused.</summary>
    public bool UseUnscaledTime { get; set; }

    /// <summary>A sprite name, or null for a soft round dot.</summary>
    public string? SpriteName { get; set; }

    public int MaxParticles
    {
        get => pool.Length;
        set
        {
            var size = Math.Max(1, value);
            if (size == pool.Length) return;
            Array.Resize(ref pool, size);
            alive = Math.Min(alive, size);
        }
    }

    public int AliveCount => alive;

    /// <summary>Playing: started and not stopped, or a finished one-shot whose particles still fly.</summary>
    public bool IsPlaying => playing;

    public bool IsEmitting => playing && EmissionEnabled && (Loop || playTime < Duration);

    /// <summary>Starts (or restarts) emission from the beginning: the burst, then the rate.</summary>
    public void Play(bool withChildren = true)
    {
        playing = true;
        playTime = 0f;
        emitDebt = 0f;
        if (BurstCount > 0 && EmissionEnabled) Emit(BurstCount);
        if (withChildren) ForChildren(static e => e.Play(false));
    }

    /// <summary>Stops emitting; live particles fly out their life unless <paramref name="clear"/>.</summary>
    public void Stop(bool withChildren = true, bool clear = false)
    {
        playing = false;
        if (clear) alive = 0;
        if (withChildren) ForChildren(e => e.Stop(false, clear));
    }

    public void Clear() => alive = 0;

    /// <summary>Sends <paramref name="count"/> particles now, whether playing or not.</summary>
    public void Emit(int count)
    {
        if (count <= 0) return;
        var origin = WorldSpace ? Transform.Position2D : Vector2.Zero;
        var baseAngle = Direction + (WorldSpace ? Transform.Rotation : 0f);
        var color = StartColor;
        for (var i = 0; i < count && alive < pool.Length; i++)
        {
            var angle = (baseAngle + (float)(random.NextDouble() - 0.5) * SpreadAngle) * MathF.PI / 180f;
            var direction = new Vector2(MathF.Cos(angle), MathF.Sin(angle));
            var offset = Vector2.Zero;
            if (EmitRadius > 0f)
            {
                var spot = (float)random.NextDouble() * MathF.Tau;
                offset = new Vector2(MathF.Cos(spot), MathF.Sin(spot)) * (EmitRadius * MathF.Sqrt((float)random.NextDouble()));
            }

            pool[alive++] = new Particle
            {
                Position = origin + offset,
                Velocity = direction * StartSpeed.Pick(random),
                Age = 0f,
                Lifetime = MathF.Max(0.01f, StartLifetime.Pick(random)),
                Size = StartSize.Pick(random),
                StartColor = color,
            };
        }
    }

    /// <summary>Moves the simulation on by <paramref name="seconds"/> of emitter time (before <see cref="SimulationSpeed"/>).</summary>
    public void Simulate(float seconds)
    {
        var dt = seconds * MathF.Max(0f, SimulationSpeed);
        if (dt <= 0f) return;
        Age(dt);
        if (IsEmitting && Rate > 0f)
        {
            // Emit only for the part of this step that lies inside the emission time.
            var emitting = Loop ? dt : MathF.Min(dt, Duration - playTime);
            emitDebt += Rate * emitting;
            var count = (int)emitDebt;
            emitDebt -= count;
            Emit(count);
        }

        playTime += dt;
        if (playing && !Loop && playTime >= Duration && alive == 0) playing = false;
    }

    protected internal override void Awake()
    {
        if (PlayOnAwake) playing = true;
    }

    protected internal override void Start()
    {
        if (PlayOnAwake && playTime == 0f && BurstCount > 0 && alive == 0) Emit(BurstCount);
    }

    protected internal override void Update()
    {
        var time = GameObject.Runtime.Time;
        Simulate(UseUnscaledTime ? time.UnscaledDeltaTime : time.ScaledFrameDelta);
    }

    protected internal override bool TryGetBounds(out WorldBounds bounds)
    {
        bounds = default;
        if (alive == 0) return false;
        MeasureBounds();
        var z = Transform.Position.Z;
        if (WorldSpace)
        {
            bounds = new WorldBounds(minX, minY, maxX, maxY, z);
            return true;
        }

        // Local particles: a circle around the emitter that holds them whatever its rotation.
        var reach = MathF.Max(MathF.Max(MathF.Abs(minX), MathF.Abs(maxX)), MathF.Max(MathF.Abs(minY), MathF.Abs(maxY))) * MathF.Sqrt(2f);
        var scale = Transform.LossyScale;
        reach *= MathF.Max(MathF.Abs(scale.X), MathF.Abs(scale.Y));
        var p = Transform.Position;
        bounds = WorldBounds.Around(p.X, p.Y, z, reach);
        return true;
    }

    protected internal override void Draw(WorldDrawContext context)
    {
        if (alive == 0) return;
        var frame = context.Sprites.Dot;
        if (SpriteName is not null && context.Sprites.TryGet(SpriteName, out var named)) frame = named;

        var z = Transform.Position.Z;
        Matrix3x2 toScreen;
        float pixelsPerUnit;
        if (WorldSpace)
        {
            toScreen = context.Projection.PlaneToScreen(z);
            pixelsPerUnit = toScreen.M11;
        }
        else
        {
            if (!context.TryLocalToScreen(Transform, out toScreen)) return;
            pixelsPerUnit = context.Projection.ScaleAt(z) * MathF.Abs(Transform.LossyScale.X);
        }

        if (pixelsPerUnit <= 0f) return;
        var vertices = context.Scratch(alive * 6);
        var end = EndColor;
        for (var i = 0; i < alive; i++)
        {
            ref var p = ref pool[i];
            var t = p.Age / p.Lifetime;
            var color = end is { } fadeTo ? ColorMath.Mix(p.StartColor, fadeTo, t) : p.StartColor;
            var half = p.Size * (1f + (EndSizeFactor - 1f) * t) * 0.5f * pixelsPerUnit;
            var centre = Vector2.Transform(p.Position, toScreen);
            var k = i * 6;
            var tl = new Vertex2D(centre + new Vector2(-half, -half), new Vector2(0, 0), color);
            var br = new Vertex2D(centre + new Vector2(half, half), new Vector2(1, 1), color);
            vertices[k] = tl;
            vertices[k + 1] = new Vertex2D(centre + new Vector2(half, -half), new Vector2(1, 0), color);
            vertices[k + 2] = br;
            vertices[k + 3] = tl;
            vertices[k + 4] = br;
            vertices[k + 5] = new Vertex2D(centre + new Vector2(-half, half), new Vector2(0, 1), color);
        }

        context.Renderer.DrawTriangles(frame.Region, vertices);
    }

    private void Age(float dt)
    {
        var gravity = Gravity;
        var damping = Drag > 0f ? MathF.Max(0f, 1f - Drag * dt) : 1f;
        var i = 0;
        while (i < alive)
        {
            ref var p = ref pool[i];
            p.Age += dt;
            if (p.Age >= p.Lifetime)
            {
                pool[i] = pool[--alive];
                continue;
            }

            p.Velocity = (p.Velocity + gravity * dt) * damping;
            p.Position += p.Velocity * dt;
            i++;
        }
    }

    /// <summary>The box around every live particle (in the simulation's space), padded by their size.</summary>
    private void MeasureBounds()
    {
        minX = minY = float.MaxValue;
        maxX = maxY = float.MinValue;
        var grow = MathF.Max(1f, EndSizeFactor);
        for (var i = 0; i < alive; i++)
        {
            ref var p = ref pool[i];
            var reach = p.Size * grow;
            minX = MathF.Min(minX, p.Position.X - reach);
            minY = MathF.Min(minY, p.Position.Y - reach);
            maxX = MathF.Max(maxX, p.Position.X + reach);
            maxY = MathF.Max(maxY, p.Position.Y + reach);
        }
    }

    private void ForChildren(Action<ParticleEmitter> action)
    {
        foreach (var child in Transform.Children)
        {
            foreach (var emitter in child.GameObject.GetComponentsInChildren<ParticleEmitter>(includeInactive: true))
            {
                action(emitter);
            }
        }
    }
}
