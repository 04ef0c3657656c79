using ZoomHills.Engine.Core;

namespace ZoomHills.Game.Services.Menu;

/// <summary>A marker of loading screens made for a native ad: it switches its own object off when it starts.</summary>
public sealed class LoadScreenWithNativeAd_CB : Component
{
    protected override void Start() => GameObject.SetActive(false);
}
