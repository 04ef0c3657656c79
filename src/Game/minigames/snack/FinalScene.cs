using System.Numerics;
using ZoomHills.Engine.Audio;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.Diagnostics;
using ZoomHills.Game.MiniGames.Common;

namespace ZoomHills.Game.MiniGames.Snack;

/// <summary>
/// The bite game's table: <see cref="AddMask"/> takes a bite at a point of the scene's frame when
/// it lies strictly inside the snack's rectangle (-2.4 &lt; x &lt; 2.4, -1.91 &lt; y &lt; 0): the
/// crunch of "eatingsound" and a bite mark ("DepthMask") there. Elsewhere nothing happens.
/// </summary>
public sealed class FinalScene : Component
{
    public const float HalfWidth = 2.4f;
    public const float Bottom = -1.91f;
    public const float Top = 0f;

    /// <summary>The bite mark made at each bite ("DepthMask") and the frame the bites are placed in.</summary>
    public Template? DepthMask;
    public PlayFrame? frame;

    /// <summary>Told of every bite taken, with its point.</summary>
    public event Action<Vector2>? Bitten;

    public static bool IsInside(float x, float y) => y > Bottom && y < Top && x > -HalfWidth && x < HalfWidth;

    public void AddMask(float x, float y)
    {
        Log.Debug("Rect Start");
        if (IsInside(x, y))
        {
            Log.Debug("In To The Rect Start");
            GameObject.Find("eatingsound")?.GetComponent<AudioSource>()?.Play();
            if (DepthMask is not null && frame is not null)
            {
                var mask = GameObject.Instantiate(DepthMask, frame.Transform);
                mask.Transform.LocalPosition = frame.ToLocal(new Vector2(x, y));
                mask.Transform.LocalRotation = 0f;
            }

            Bitten?.Invoke(new Vector2(x, y));
        }

        Log.Debug("Rect End");
    }
}
