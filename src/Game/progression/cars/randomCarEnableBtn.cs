using ZoomHills.Engine.Core;
using ZoomHills.Engine.Timing;

namespace ZoomHills.Game.Progression.Cars;

/// <summary>Lights up one car at a time: 0.1 s after start and then every <see cref="time"/> seconds one of <see cref="randomBtn"/> shows, picked at random.</summary>
public sealed class randomCarEnableBtn : Component
{
    public const float FirstSeconds = 0.1f;

    public List<GameObject> randomBtn = new();
    public float time = 2f;

    /// <summary>The one shown now, or −1.</summary>
    public int Shown { get; private set; } = -1;

    protected override void Start() => InvokeRepeating(nameof(ShowOne), FirstSeconds, Math.Max(0.1f, time));

    public void ShowOne()
    {
        foreach (var item in randomBtn) item.SetActive(false);
        if (randomBtn.Count == 0) return;
        Shown = GameRandom.Range(0, randomBtn.Count);
        randomBtn[Shown].SetActive(true);
    }
}
