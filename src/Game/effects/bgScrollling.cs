using ZoomHills.Engine.Core;
using ZoomHills.Engine.Rendering;
using ZoomHills.Engine.Timing;

namespace ZoomHills.Game.Effects;

/// <summary>
/// A backdrop that scrolls on its own at <see cref="speed"/> tiles a second (its offset is the
/// game time × speed, wrapped); at start it puts the sparkles of the objects "collision" and
/// "partical1" in front (order 50) and plays them; hidden, it goes back to where it began.
/// </summary>
public sealed class bgScrollling : Component
{
    public const string FirstSparklesName = "collision";
    public const string SecondSparklesName = "partical1";
    public const int SparklesOrder = 50;

    public float speed;

    /// <summary>Width of one tile of the row, in the children's local units.</summary>
    public float tileWidth = 1f;

    public float savedOffset;

    private float offset;

    protected override void Start()
    {
        savedOffset = offset;
        foreach (var name in new[] { FirstSparklesName, SecondSparklesName })
        {
            if (GameObject.Find(name)?.GetComponent<ParticleEmitter>() is not { } sparkles) continue;
            sparkles.OrderInLayer = SparklesOrder;
            sparkles.Play();
        }
    }

    protected override void Update()
    {
        var scrolled = Time.GameTime * speed;
        offset = float.IsFinite(scrolled) ? scrolled - MathF.Floor(scrolled) : 0f;
        TextureTiles.Apply(Transform, offset, tileWidth);
    }

    protected override void OnDisable()
    {
        offset = savedOffset;
        TextureTiles.Apply(Transform, offset, tileWidth);
    }
}
