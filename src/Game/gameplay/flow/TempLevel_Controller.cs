using System.Globalization;
using ZoomHills.Engine.Audio;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.Diagnostics;
using ZoomHills.Engine.Tweening;
using ZoomHills.Engine.UI;
using ZoomHills.Game.Core;
using ZoomHills.Game.Gameplay.Level;
using ZoomHills.Game.Gameplay.Race;

namespace ZoomHills.Game.Gameplay.Flow;

/// <summary>
/// The level list of a gameplay scene's own menu. Each time it is shown it opens the levels up
/// to stored "SelectedLevel", ticks the finished ones, fills every button's stars and scrolls
/// the current level into view. A level button sets that level up and starts the race.
/// </summary>
public sealed class TempLevel_Controller : Component
{
    /// <summary>
    /// Where the list scrolls to for the current level: from this level on, this far, this fast.
    /// Levels below the first stop and from 54 on leave the list where it is.
    /// </summary>
    public static readonly IReadOnlyList<(int FirstLevel, float Offset, float Seconds)> ScrollStops =
    [
        (6, 765f, 0.5f), (12, 1530f, 0.7f), (18, 2295f, 1f), (24, 3120f, 1f), (30, 3915f, 1f),
        (36, 4715f, 1f), (42, 5515f, 1f), (48, 6342f, 1f),
    ];

    public const int LevelsPerStop = 6;

    public List<UiButton> UnlockButton = new();
    public List<GameObject> tick = new();
    public List<GameObject> LockImage = new();
    public AudioSource? Click;
    public UiText? keyText;

    /// <summary>The scrolled content of the list.</summary>
    public UiRect? content_Moved;

    /// <summary>
    /// The list's rows, when its window shows fewer rows than a scroll stop spans: the list then
    /// scrolls to the current level's own row, so the level opened last is always in sight.
    /// 0 keeps the stops alone.
    /// </summary>
    public float rowHeight;

    public int columns = 1;

    protected override void OnEnable()
    {
        var current = Progress.GetInt(Keys.SelectedLevel, 0);
        if (keyText is not null) keyText.Text = Progress.GetInt(Keys.GetKeys, 0).ToString(CultureInfo.InvariantCulture);

        foreach (var mark in tick) mark.SetActive(false);
        foreach (var button in UnlockButton) button.GetComponent<StarWin_Controller>()?.GiveStarValue();

        for (var i = 0; i <= current && i < UnlockButton.Count; i++)
        {
            UnlockButton[i].Interactable = true;
            if (i < LockImage.Count) LockImage[i].SetActive(false);
        }

        for (var i = 0; i < current && i < tick.Count; i++) tick[i].SetActive(true);
        ConetenReposition();
    }

    /// <summary>A level button: set that level up and race it.</summary>
    public void OnCheckTempLevelCall(int level)
    {
        Progress.SetInt(Keys.SelectedLevelTemp, level);
        if (Switch_GamePlay.instance is { } setup) setup.OnCheckLoadGamePlayTemp();
        else Log.Warn("No level set-up in this scene; the level list cannot start a level.");
        Click?.Play();
        MultiPlayer_Controller.instance?.StartGame();
    }

    /// <summary>Scrolls the list so that the current level's row is in view.</summary>
    /// <remarks>Our UI's y grows downwards, so the content moves up by the stop's offset.</remarks>
    public void ConetenReposition()
    {
        if (content_Moved is null) return;
        var current = Progress.GetInt(Keys.SelectedLevel, 0);
        var stop = StopFor(current);
        float offset;
        float seconds;
        if (rowHeight > 0f)
        {
            offset = Math.Max(0, current) / Math.Max(1, columns) * rowHeight;
            seconds = stop?.Seconds ?? RowScrollSeconds;
            if (offset <= 0f) return;
        }
        else if (stop is { } found)
        {
            (offset, seconds) = (found.Offset, found.Seconds);
        }
        else
        {
            return;
        }

        var rect = content_Moved;
        var from = rect.AnchoredPosition.Y;
        Tweens.Value(rect.GameObject, from, -offset, seconds, y => rect.AnchoredPosition = new(rect.AnchoredPosition.X, y))
            .SetIgnoreTimeScale();
    }

    /// <summary>How long the glide to a row takes where no stop gives the time.</summary>
    public const float RowScrollSeconds = 0.5f;

    /// <summary>The scroll stop for a level, or none (below 6 and from 54 on).</summary>
    public static (int FirstLevel, float Offset, float Seconds)? StopFor(int level)
    {
        for (var i = ScrollStops.Count - 1; i >= 0; i--)
        {
            var stop = ScrollStops[i];
            if (level >= stop.FirstLevel) return level < stop.FirstLevel + LevelsPerStop ? stop : null;
        }

        return null;
    }
}
