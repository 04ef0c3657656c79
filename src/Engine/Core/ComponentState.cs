namespace ZoomHills.Engine.Core;

/// <summary>Where a component stands in its life. Transitions only go forward.</summary>
public enum ComponentState
{
    /// <summary>Attached, not yet woken (its object has not been active since).</summary>
    Created,

    /// <summary><c>Awake</c> ran; <c>Start</c> has not.</summary>
    Awake,

    /// <summary><c>Start</c> ran; the component takes part in the per-frame calls.</summary>
    Started,

    Destroyed,
}
