using System.Numerics;
using ZoomHills.Engine.Core;
using ZoomHills.Game.MiniGames.Common;

namespace ZoomHills.Game.MiniGames.Decorate;

/// <summary>The pointer as the dress-up scene's pieces take it: a point of their stage's frame (units, y up).</summary>
internal static class StagePointer
{
    public static Vector2 In(Component piece, Vector2 screenPoint) =>
        piece.GameObject.Parent?.GetComponent<PlayFrame>()?.ScreenToUnits(screenPoint) ?? screenPoint;

    public static FramePlace Place(Component piece) =>
        piece.GetComponent<FramePlace>() ?? piece.GameObject.AddComponent<FramePlace>();
}
