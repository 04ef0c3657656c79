using System.Collections;
using System.Numerics;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.Routines;
using ZoomHills.Engine.Timing;

namespace ZoomHills.Game.Gameplay.Hazards;

/// <summary>
/// Drops a stone every second while <see cref="IsStone"/> is set: one of <see cref="Stones"/>
/// picked with equal chances, at <see cref="Point"/>'s x and y (its local z keeps the stone on
/// the track's plane), unturned.
/// </summary>
public sealed class Stone_Controller : Component
{
    public const float DropInterval = 1f;

    public static Stone_Controller? instance;

    public List<Template?> Stones = new();
    public GameObject? Point;
    public bool IsStone = true;

    internal static void ResetStatics() => instance = null;

    protected override void Start()
    {
        instance = this;
        StartCoroutine(DropLoop());
    }

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    private IEnumerator DropLoop()
    {
        while (true)
        {
            yield return new WaitForSeconds(DropInterval);
            if (IsStone) Drop();
        }
    }

    private void Drop()
    {
        if (Stones.Count == 0 || Point is null || Point.IsDestroyed) return;
        var template = Stones[GameRandom.Range(0, Stones.Count)];
        if (template is null) return;
        var at = Point.Transform.Position;
        GameObject.Instantiate(template, new Vector3(at.X, at.Y, Point.Transform.LocalPosition.Z), 0f);
    }
}
