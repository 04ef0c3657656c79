using ZoomHills.Engine.Audio;
using ZoomHills.Engine.Core;
using ZoomHills.Game.Core;
using ZoomHills.Game.Gameplay.Hud;
using ZoomHills.Game.Progression.Coins;

namespace ZoomHills.Game.Progression.Timed;

/// <summary>
/// A chest of coins behind a timed lock: a tap while it is open pays <see cref="coins"/> into the
/// balance (one transaction), bursts coins out of the chest with the coin sound, and locks it.
/// </summary>
public sealed class FreeCoinsChest : Component
{
    public int coins = 100;
    public Claimed_Controller1? timedLock;
    public AudioSource? coinSound;

    /// <summary>Plays the burst of coins out of the chest.</summary>
    public Action? celebrate;

    public void Open()
    {
        if (timedLock is null || timedLock.IsLocked) return;
        CoinBank.Add(coins);
        timedLock.StartTime();
        if (coinSound?.Clip is { } clip) coinSound.PlayOneShot(clip);
        celebrate?.Invoke();
        foreach (var label in GameObject.FindObjectsOfType<Coin_Update>()) label.OnCheckCoiUpdate();
    }
}
