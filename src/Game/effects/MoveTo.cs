using System.Numerics;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.Diagnostics;
using ZoomHills.Engine.Tweening;

namespace ZoomHills.Game.Effects;

/// <summary>A scene's helper for moving one of its objects by name, with a message when the move is done.</summary>
public sealed class MoveTo : Component
{
    /// <summary>
    /// Moves the active object named <paramref name="gameobjectname"/> to the stage point
    /// (<paramref name="X"/>, <paramref name="Y"/>) and, when it arrives, sends
    /// <paramref name="oncompltefunction"/> to <paramref name="obj"/> (when given).
    /// </summary>
    public void Moveto(string gameobjectname, float X, float Y, float time, float delaytime, Ease easingEffect, string oncompltefunction,
        GameObject? obj)
    {
        var target = GameObject.Find(gameobjectname);
        if (target is null)
        {
            Log.Warn($"Nothing named '{gameobjectname}' to move.");
            return;
        }

        var tween = StageSpace.MoveTo(target, new Vector2(X, Y), time).SetDelay(delaytime).SetEase(easingEffect);
        if (obj is not null && !string.IsNullOrEmpty(oncompltefunction)) tween.OnComplete(obj, oncompltefunction);
    }
}
