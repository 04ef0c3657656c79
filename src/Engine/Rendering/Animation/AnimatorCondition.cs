namespace ZoomHills.Engine.Rendering.Animation;

/// <summary>One test a transition needs to pass.</summary>
public readonly record struct AnimatorCondition(string Parameter, AnimatorTest Test, float Value);
