using System.Numerics;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.Drawing.Painting;

namespace ZoomHills.Engine.Rendering;

/// <summary>
/// A view of the world from the object's position, looking along +z (the play plane is z = 0,
/// a camera typically sits at z = -15). Perspective by default, so things farther back (z > 0)
/// look smaller and move slower: parallax needs no extra code. The conversions use the camera's
/// own position; the screen shake only moves the picture, so following code is not thrown off.
/// </summary>
public sealed class Camera : Component
{
    public const string MainCameraName = "Main Camera";
    public const string MainCameraTag = "MainCamera";

    private static Camera? main;

    /// <summary>The shake is only a look: it draws its own numbers so the game's random sequence stays put.</summary>
    private static readonly Random ShakeRandom = new(7);

    private float fieldOfView = 60f;
    private float shakeDuration;
    private float shakeRemaining;
    private float shakeStrength;

    /// <summary>The camera on the object named "Main Camera", or else the first one tagged "MainCamera".</summary>
    public static Camera? Main
    {
        get
        {
            var runtime = EngineRuntime.Current;
            if (runtime is null) return null;
            if (main is not null && main.IsActiveAndEnabled && main.GameObject.Runtime == runtime) return main;
            main = GameObject.Find(MainCameraName)?.GetComponent<Camera>() ?? GameObject.FindWithTag(MainCameraTag)?.GetComponent<Camera>();
            return main;
        }
    }

    /// <summary>Vertical field of view in degrees (1 … 179).</summary>
    public float FieldOfView
    {
        get => fieldOfView;
        set => fieldOfView = float.IsFinite(value) ? Math.Clamp(value, 1f, 179f) : fieldOfView;
    }

    public bool Orthographic { get; set; }

    /// <summary>Half the view height in world units, for an orthographic camera.</summary>
    public float OrthographicSize { get; set; } = 5f;

    /// <summary>Filled behind everything when <see cref="ClearBackground"/> is on.</summary>
    public Rgba BackgroundColor { get; set; } = new(120, 190, 240);

    public bool ClearBackground { get; set; } = true;

    /// <summary>Cameras draw in rising depth order: a higher one draws over a lower one.</summary>
    public int Depth { get; set; }

    /// <summary>The picture's offset of the current shake, in world units at the plane z = 0.</summary>
    public Vector2 ShakeOffset { get; private set; }

    public bool IsShaking => shakeRemaining > 0f;

    public int PixelWidth => GameObject.Runtime.Platform.ScreenWidth;

    public int PixelHeight => GameObject.Runtime.Platform.ScreenHeight;

    public float Aspect => PixelHeight <= 0 ? 1f : (float)PixelWidth / PixelHeight;

    /// <summary>The projection as the game's conversions see it (no shake).</summary>
    public CameraProjection Projection => ProjectionFor(PixelWidth, PixelHeight, withShake: false);

    public Vector2 WorldToScreen(Vector3 world) => Projection.WorldToScreen(world);

    public Vector3 ScreenToWorld(Vector2 screen, float planeZ = 0f) => Projection.ScreenToWorld(screen, planeZ);

    /// <inheritdoc cref="CameraProjection.WorldToViewport"/>
    public Vector3 WorldToViewport(Vector3 world) => Projection.WorldToViewport(world);

    /// <inheritdoc cref="CameraProjection.ViewportToWorld"/>
    public Vector3 ViewportToWorld(Vector3 viewport) => Projection.ViewportToWorld(viewport);

    /// <summary>Shakes the picture for <paramref name="seconds"/> real seconds, by up to <paramref name="strength"/> units, fading out.</summary>
    public void Shake(float seconds, float strength)
    {
        if (!(seconds > 0f) || !(strength > 0f)) return;
        // A shake during a shake keeps the stronger and longer of the two; a finished one leaves nothing behind.
        var wasShaking = IsShaking;
        shakeDuration = MathF.Max(seconds, shakeRemaining);
        shakeRemaining = shakeDuration;
        shakeStrength = wasShaking ? MathF.Max(strength, shakeStrength) : strength;
    }

    public void StopShake()
    {
        shakeRemaining = 0f;
        ShakeOffset = Vector2.Zero;
    }

    internal CameraProjection ProjectionFor(float width, float height, bool withShake)
    {
        var position = Transform.Position;
        if (withShake) position += new Vector3(ShakeOffset, 0f);
        return new CameraProjection(position, Orthographic, fieldOfView, OrthographicSize, width, height);
    }

    protected internal override void OnEnable() => RenderRegistry.For(GameObject.Runtime).Cameras.Add(this);

    protected internal override void OnDisable()
    {
        RenderRegistry.For(GameObject.Runtime).Cameras.Remove(this);
        if (main == this) main = null;
    }

    protected internal override void LateUpdate()
    {
        if (shakeRemaining <= 0f) return;
        shakeRemaining -= GameObject.Runtime.Time.UnscaledDeltaTime;
        if (shakeRemaining <= 0f)
        {
            StopShake();
            return;
        }

        var fade = shakeRemaining / shakeDuration;
        var angle = (float)ShakeRandom.NextDouble() * MathF.Tau;
        ShakeOffset = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * (shakeStrength * fade);
    }
}
