using ZoomHills.Engine.Core;
using ZoomHills.Game.Content.Cars;
using ZoomHills.Game.Progression.Unlock;

namespace ZoomHills.Game.Gameplay.Flow;

/// <summary>
/// The level flow's new-car prompt, as the flow and the other screens see it: which car it
/// offers now (the offer on its object chooses it), and its way on.
/// </summary>
public sealed class NewCarPrompt : Component
{
    /// <summary>The car on offer, by store name; empty when every offered car is owned.</summary>
    public string Shown => GetComponent<UnlockThisCar_Controller>() is { index: >= 0 } offer ? CarCatalogue.All[offer.index].Name : "";

    public void Close() => GetComponent<UnlockThisCar_Controller>()?.OnChechkNothankx();
}
