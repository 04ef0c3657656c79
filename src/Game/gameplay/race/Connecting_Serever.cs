using ZoomHills.Engine.Core;
using ZoomHills.Engine.Timing;
using ZoomHills.Engine.UI;
using ZoomHills.Game.Gameplay.Manager;

namespace ZoomHills.Game.Gameplay.Race;

/// <summary>The "connecting" bar of the connecting screen: it fills in about 6.7 s, with the endless or racing caption.</summary>
public sealed class Connecting_Serever : Component
{
    public const float FillPerSecond = 0.15f;

    public UiImage? fill;
    public GameObject? endless;
    public GameObject? racing;

    protected override void Start()
    {
        endless?.SetActive(GameManager.IsEndless);
        racing?.SetActive(!GameManager.IsEndless);
    }

    protected override void Update()
    {
        if (fill is not null && fill.FillAmount < 1f) fill.FillAmount += Time.DeltaTime * FillPerSecond;
    }
}
