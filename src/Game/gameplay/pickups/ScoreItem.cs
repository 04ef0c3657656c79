/*
 * Passes a touch by the player's collector on to the scene's GameManager, which changes the coin
 * balance or the tank, then deactivates itself so it is taken once.
 */
using System.Numerics;
using ZoomHills.Game.Core;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.Physics;
using ZoomHills.Game.Gameplay.Car;
using ZoomHills.Game.Gameplay.Manager;

namespace ZoomHills.Game.Gameplay.Pickups;

/// <summary>A single coin (booked into the balance at once) or a fuel can (tank refilled to 100); the player's collector only.</summary>
public sealed class ScoreItem : Component
{
    public const int AuthoredCoinValue = 10;

    public int Score = 100;
    public GameManager? man;
    public ScoreType type;
    public Vector3 ItemPos;
    public bool canCompute = true;

    protected override void Awake() => ItemPos = Transform.LocalPosition;

    protected override void Start() => man = GameObject.FindObjectOfType<GameManager>();

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (!other.CompareTag(GameTags.CoinTrigger)) return;
        // Searches again only if Start found no manager or has not run yet.
        man ??= GameObject.FindObjectOfType<GameManager>();
        // Score counts for coins only; a can sets the tank to FuelRefill, so 30 or 90 left both
        // become 100.
        if (type == ScoreType.Coin) man?.AddCoin(Score);
        else man?.AddFuel(GameManager.FuelRefill);
        GameObject.SetActive(false);
    }
}
