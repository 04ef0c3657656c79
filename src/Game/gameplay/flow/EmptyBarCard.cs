using ZoomHills.Engine.Core;

namespace ZoomHills.Game.Gameplay.Flow;

/// <summary>
/// Keeps a card that only carries a progress bar from showing empty: the bar hides itself when
/// it has nothing to fill (every car owned or declined), and the card and its slot close with it;
/// closing the card closes the slot too, so nothing invisible stays over the screen.
/// </summary>
public sealed class EmptyBarCard : Component
{
    public GameObject? bar;
    public GameObject? card;
    public GameObject? slot;

    protected override void LateUpdate()
    {
        if (bar is { ActiveSelf: false }) card?.SetActive(false);
    }

    protected override void OnDisable() => slot?.SetActive(false);
}
