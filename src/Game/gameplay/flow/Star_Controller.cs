using System.Collections;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.Routines;
using ZoomHills.Engine.Timing;
using ZoomHills.Engine.Tweening;
using ZoomHills.Game.Core;
using ZoomHills.Game.Gameplay.Finish;

namespace ZoomHills.Game.Gameplay.Flow;

/// <summary>
/// A star panel: with <see cref="isStar"/> it pops in the stars the player earned one by one,
/// otherwise all five from the middle outwards; then the rating prompt with a later "maybe later".
/// </summary>
public sealed class Star_Controller : Component
{
    public const float StarPopSeconds = 0.3f;
    public const float StarGapSeconds = 0.35f;

    public List<GameObject?> Star = new();
    public GameObject? Rate_Us;
    public GameObject? Mayb_Later;
    public bool isStar;

    protected override void Start()
    {
        Time.TimeScale = 1f;
        StartCoroutine(isStar ? EarnedStars() : AllStars());
    }

    /// <summary>The rate button: the store page opens once a grown-up has passed the parents' gate, and the game is rated for good.</summary>
    public void OnCheckRate() => Frontend.Rating.RatingRequests.OpenStore(StorePages.ThisGame, () => Progress.SetInt(Keys.RateUs, 1));

    private IEnumerator EarnedStars()
    {
        yield return new WaitForSeconds(0.5f);
        for (var i = 0; i < Rank_Count.StarCount && i < Star.Count; i++)
        {
            ShowStar(i);
            yield return new WaitForSeconds(StarGapSeconds);
        }

        Rank_Count.isPlayer = false;
        yield return new WaitForSeconds(0.3f);
        if (Rate_Us is null) yield break;
        Rate_Us.SetActive(true);
        yield return new WaitForSeconds(2.5f);
        GrowMaybeLater();
    }

    private IEnumerator AllStars()
    {
        yield return new WaitForSeconds(0.5f);
        ShowStar(2);
        yield return new WaitForSeconds(StarGapSeconds);
        ShowStar(1);
        ShowStar(3);
        yield return new WaitForSeconds(StarGapSeconds);
        ShowStar(0);
        ShowStar(4);
        Time.TimeScale = 1f;
        if (Rate_Us is null) yield break;
        Rate_Us.SetActive(true);
        yield return new WaitForSeconds(1.5f);
        GrowMaybeLater();
    }

    private void ShowStar(int index)
    {
        if (index >= Star.Count || Star[index] is not { } star) return;
        if (star.GetComponent<ScaleInTween>() is { } pop) pop.duration = StarPopSeconds;
        star.SetActive(true);
    }

    private void GrowMaybeLater()
    {
        if (Mayb_Later is null) return;
        Mayb_Later.SetActive(true);
        Mayb_Later.Transform.ScaleTo(1f, 0.5f);
    }
}
