namespace ZoomHills.Engine.Rendering.Animation;

/// <summary>How a transition condition compares a parameter.</summary>
public enum AnimatorTest
{
    /// <summary>Bool is true, or trigger is set.</summary>
    IsTrue,
    IsFalse,
    Greater,
    Less,
    Equal,
    NotEqual,
}
