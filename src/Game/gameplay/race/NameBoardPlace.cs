using System.Numerics;
using ZoomHills.Engine.Core;

namespace ZoomHills.Game.Gameplay.Race;

/// <summary>One name board's place in the stack this frame: where it would sit alone, how far it is lifted, its extent.</summary>
internal sealed class NameBoardPlace
{
    public int Index;
    public bool Live;
    public Transform? Transform;

    /// <summary>Where the board would sit without the stack: above its car, in world directions.</summary>
    public Vector2 Anchor;

    /// <summary>How fast the anchor moves sideways, for making room in time.</summary>
    public float SpeedX;

    public float Lift;
    public float HalfWidth;

    /// <summary>Reach above and below the board's centre (the crown and the player's marker included while shown).</summary>
    public float Above;

    public float Below;

    public float ShownY => Anchor.Y + Lift;

    public float ShownBottom => ShownY - Below;

    public void Forget()
    {
        Live = false;
        Transform = null;
        Lift = 0f;
        SpeedX = 0f;
    }
}
