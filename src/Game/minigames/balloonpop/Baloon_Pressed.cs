using System.Numerics;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.Drawing.Painting;
using ZoomHills.Engine.Input;
using ZoomHills.Game.Gameplay.Hud;
using ZoomHills.Game.MiniGames.Common;
using ZoomHills.Game.Progression.Coins;

namespace ZoomHills.Game.MiniGames.BalloonPop;

/// <summary>
/// One balloon: a finger on it pops it (a point, a pop in its colour, and its coin if it carries
/// one, saved at once); unpopped, it floats away 4 s after it appeared.
/// </summary>
public sealed class Baloon_Pressed : Component
{
    public const float LifeSeconds = 4f;

    public Template? hit;
    public Template? coinPart;
    public GameObject? coinObject;
    public Rgba saveColor = Rgba.White;

    /// <summary>Where the pop shows, from the balloon's middle (canvas units, unturned): the round body, not the string.</summary>
    public Vector2 popOffset;

    private bool popped;

    public bool IsPopped => popped;

    protected override void Start()
    {
        if (Baloon_Handler.instance is { } handler) saveColor = handler.CurrentColor;
        GameObject.Destroy(GameObject, LifeSeconds);
    }

    protected override void OnPointerDown(PointerEvent pointer) => Pop();

    public void Pop()
    {
        if (popped || GameObject.IsDestroyed) return;
        popped = true;
        var handler = Baloon_Handler.instance;
        handler?.CountPop();
        if (Spawn(hit)?.GetComponent<PopBurst>() is { } burst) burst.StartColor = saveColor;
        handler?.baloonBlast?.Play();
        if (coinObject is { ActiveSelf: true })
        {
            if (handler is not null) handler.EarnCoin++;
            CoinBank.Add(1);
            Coin_Update.instance?.OnCheckCoiUpdate();
            Spawn(coinPart);
            handler?.CoinPlayMethod();
        }

        ObjectDestroy();
    }

    public void ObjectDestroy() => GameObject.Destroy(GameObject);

    private GameObject? Spawn(Template? template)
    {
        if (template is null) return null;
        var created = GameObject.Instantiate(template, Transform.Parent);
        var offset = CanvasTurn.Rotate(popOffset, Transform.LocalRotation);
        created.Transform.LocalPosition = Transform.LocalPosition + new Vector3(offset, 0f);
        created.Transform.LocalRotation = Transform.LocalRotation;
        return created;
    }
}
