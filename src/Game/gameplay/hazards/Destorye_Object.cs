using ZoomHills.Engine.Core;

namespace ZoomHills.Game.Gameplay.Hazards;

/// <summary>Removes an effect object a set time after it starts.</summary>
public sealed class Destorye_Object : Component
{
    public float DestoryeTime = 2f;

    protected override void Start() => GameObject.Destroy(GameObject, DestoryeTime);

    /// <summary>Hides the object at once; for animations that end early.</summary>
    public void OnCheckDisableObject() => GameObject.SetActive(false);
}
