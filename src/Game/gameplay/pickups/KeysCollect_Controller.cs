using ZoomHills.Engine.Core;
using ZoomHills.Engine.Device;
using ZoomHills.Engine.Physics;
using ZoomHills.Engine.Tweening;
using ZoomHills.Game.Core;
using ZoomHills.Game.Gameplay.Hud;

namespace ZoomHills.Game.Gameplay.Pickups;

/// <summary>
/// A key on the track. Only the player's collector (the trigger tagged "CoinTrigger") takes it,
/// so neither a computer car nor the player's own wheels and body can take it, and it counts
/// once however many of those touch it: "GetKeys" + 1, the key counters and the key sound, a
/// short vibration while "Vibration" is 0, and the helicopter when the key is marked for it.
/// </summary>
public sealed class KeysCollect_Controller : Component
{
    /// <summary>How much the driving screen's key counter grows for a moment when a key is taken.</summary>
    public const float CounterPop = 1.35f;

    public bool isKeyCollect = true;
    public bool isHeliCaptorEnter;

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (!isKeyCollect || !other.CompareTag(GameTags.CoinTrigger)) return;
        isKeyCollect = false;

        Progress.AddInt(Keys.GetKeys, 1);
        if (BubbleLoad.instance is { IsDestroyed: false } display)
        {
            display.OnCheckedKeyCollection();
            display.keyaudio?.Play();
            if (display.keysCollect?.Transform.Parent is { } counter) Pop(counter);
        }

        GameObject.SetActive(false);
        if (Progress.GetInt(Keys.Vibration, 0) == 0) Vibration.Vibrate();
        if (isHeliCaptorEnter) HeliCaptor_Controller.instance?.OnCheckHeliCaptorEnter();
    }

    private static void Pop(Transform counter)
    {
        Tweens.Stop(counter.GameObject);
        counter.LocalScale = new System.Numerics.Vector3(CounterPop, CounterPop, 1f);
        counter.ScaleTo(1f, 0.35f).SetEase(Ease.OutBack);
    }
}
