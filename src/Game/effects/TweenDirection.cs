namespace ZoomHills.Game.Effects;

/// <summary>Whether a configured tween goes to its configured value (from where the object is) or comes from it (back to where the object is).</summary>
public enum TweenDirection
{
    To,
    From,
}
