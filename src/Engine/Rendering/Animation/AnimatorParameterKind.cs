namespace ZoomHills.Engine.Rendering.Animation;

public enum AnimatorParameterKind
{
    Bool,
    Float,
    Int,

    /// <summary>A bool that stays set until a transition that tests it fires.</summary>
    Trigger,
}
