using ZoomHills.Engine.Core;

namespace ZoomHills.Game.Progression.Shop;

/// <summary>Keeps <see cref="other"/> shown exactly while this object is (a lock veil with its price tag).</summary>
public sealed class ShownWith : Component
{
    public GameObject? other;

    protected override void OnEnable() => other?.SetActive(true);

    protected override void OnDisable() => other?.SetActive(false);
}
