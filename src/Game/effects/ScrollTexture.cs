using ZoomHills.Engine.Core;
using ZoomHills.Engine.Timing;
using ZoomHills.Game.Core;
using ZoomHills.Game.Gameplay.Camera;
using ZoomHills.Game.Gameplay.Car;
using ZoomHills.Game.Gameplay.Race;

namespace ZoomHills.Game.Effects;

/// <summary>
/// A backdrop that scrolls with the player's car: each frame it slides by the car's speed over
/// <see cref="scrollSpeed"/> (its tiles, see <see cref="tileWidth"/>), while the race runs: not
/// before the race has read the car, not after the game is over. With no car tagged "Car" the
/// speed reads 0, and a <see cref="scrollSpeed"/> of 0 holds it still.
/// </summary>
public sealed class ScrollTexture : Component
{
    public float scrollSpeed = 0.5f;
    public float offset;

    /// <summary>The car speed read this frame.</summary>
    public float CheckSpeed;

    /// <summary>Width of one tile of the row, in the children's local units.</summary>
    public float tileWidth = 1f;

    private CarController? car;

    protected override void Update()
    {
        if (SmoothFollow2D.isGameOver || !MultiPlayer_Controller.isReadCarData) return;
        CheckSpeed = CarSpeed();
        if (scrollSpeed == 0f || !float.IsFinite(scrollSpeed)) return;
        offset += Time.DeltaTime * CheckSpeed / scrollSpeed;
        // The offset only matters within one tile; keeping it small keeps it exact.
        offset -= MathF.Floor(offset);
        TextureTiles.Apply(Transform, offset, tileWidth);
    }

    private float CarSpeed()
    {
        if (car is null || car.IsDestroyed) car = GameObject.FindWithTag(GameTags.Car)?.GetComponent<CarController>();
        return car is null || !float.IsFinite(car.speed) ? 0f : car.speed;
    }
}
