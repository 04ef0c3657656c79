using System.Globalization;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.UI;
using ZoomHills.Game.Art;
using ZoomHills.Game.Core;
using ZoomHills.Game.Progression.Level;
using ZoomHills.Game.Progression.Rewards;
using ZoomHills.Game.Scenes.Ui;

namespace ZoomHills.Game.Progression.Map;

/// <summary>
/// What a try card shows. In endless mode: the map and a big go button. In normal mode the map
/// is not open yet: its picture under a padlock, how far the child is toward opening the next
/// map (won levels of the newest open map, out of ten) with a play button there, and a video to
/// try this map once. So a try never ends in a dead end.
/// </summary>
public sealed class TryConfirmation : Component
{
    public Map_Selection? screen;
    public UiImage? picture;
    public GameObject? endlessPart;
    public GameObject? normalPart;
    public UiImage? wayPicture;
    public ProgressBar? wayBar;
    public UiText? wayCount;

    /// <summary>The map whose levels open the next map: the newest open one.</summary>
    public int WayMap { get; private set; } = MapTable.FirstMap;

    public int Map { get; private set; }

    public void ShowFor(int map, bool endless)
    {
        Map = map;
        if (picture is not null && MapTable.Find(map) is { } info) picture.Sprite = SpriteNames.Maps.For(info.Style).Picture;
        endlessPart?.SetActive(endless);
        normalPart?.SetActive(!endless);
        if (!endless)
        {
            WayMap = MapOpening.HighestOpenIndex(Progress.Store) + 1;
            var won = Math.Min(LevelProgress.Won(Progress.Store, WayMap), MapOpening.LevelsToOpenNext);
            if (wayPicture is not null) wayPicture.Sprite = SpriteNames.Maps.For(MapTable.ForMapNumber(WayMap).Style).Picture;
            if (wayBar is not null) wayBar.Value = won / (float)MapOpening.LevelsToOpenNext;
            if (wayCount is not null)
                wayCount.Text = won.ToString(CultureInfo.InvariantCulture) + "/" + MapOpening.LevelsToOpenNext.ToString(CultureInfo.InvariantCulture);
        }

        GameObject.SetActive(true);
    }

    public void Go() => screen?.OnTempTry();

    /// <summary>Plays the newest open map, whose won levels open the next one.</summary>
    public void PlayWayMap() => screen?.LoadMapSelection(WayMap);

    public void WatchToTry(GameObject button) => RewardedVideoOffer.Watch(button, () => screen?.OnTempTry());

    public void Close() => screen?.ClosePopup(GameObject);
}
