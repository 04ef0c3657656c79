using System.Numerics;
using ZoomHills.Engine.Audio;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.Input;
using ZoomHills.Engine.Tweening;
using ZoomHills.Engine.UI;
using ZoomHills.Game.MiniGames.Common;

namespace ZoomHills.Game.MiniGames.Claw;

/// <summary>
/// A toy on the shop's shelf with its price in tickets. Tapped with enough tickets, it is the
/// child's: the tickets are taken, the toy hops into the toy box and a tick marks it on the shelf.
/// Without enough it only shakes its price; a toy already had does a happy wiggle.
/// </summary>
public sealed class ShopToy : Component
{
    public int toy;
    public int price;
    public GameObject? tick;
    public GameObject? priceTag;

    /// <summary>The toy's place in the toy box, shown once bought.</summary>
    public GameObject? inBox;

    public AudioSource? bought;
    public AudioSource? tooDear;

    protected override void Start() => ShowOwned();

    protected override void OnPointerDown(PointerEvent pointer) => Buy();

    public void Buy()
    {
        if (ShopShelf.Owns(toy))
        {
            Wiggle(GameObject);
            return;
        }

        if (!ClawTickets.TrySpend(price))
        {
            tooDear?.Play();
            if (priceTag is not null) Wiggle(priceTag);
            return;
        }

        ShopShelf.Add(toy);
        bought?.Play();
        ShowOwned();
    }

    private void ShowOwned()
    {
        var owned = ShopShelf.Owns(toy);
        tick?.SetActive(owned);
        priceTag?.SetActive(!owned);
        inBox?.SetActive(owned);
    }

    private static void Wiggle(GameObject target)
    {
        Tweens.Stop(target);
        target.Transform.LocalRotation = 0f;
        target.Transform.RotateTo(8f, 0.08f).SetEase(Ease.InOutSine).SetLoops(LoopKind.PingPong, 4);
    }
}
