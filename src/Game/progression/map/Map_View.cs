using System.Collections;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.Diagnostics;
using ZoomHills.Engine.Drawing.Painting;
using ZoomHills.Engine.Routines;
using ZoomHills.Engine.Tweening;
using ZoomHills.Engine.UI;
using ZoomHills.Game.Core;

namespace ZoomHills.Game.Progression.Map;

/// <summary>
/// The map overview panel: a row of map pictures, greyed under a padlock until reached. The
/// maps 0 … "NewMap" (and with "AllMap" every one) show their own colours and lose the lock.
/// </summary>
public sealed class Map_View : Component
{
    public const float AnimateSeconds = 3f;
    public const float LoadingDelaySeconds = 0.2f;

    public List<GameObject> Lock = new();
    public List<UiImage> currentMap = new();

    /// <summary>The unlocked look of each map's picture.</summary>
    public List<string> newMap = new();

    public GameObject? mapConetent;
    public GameObject? Loading;

    protected override void Start() => StartCoroutine(Load());

    private IEnumerator Load()
    {
        var reached = Progress.GetInt(Keys.NewMap, 0);
        if (reached < 0 || reached >= Lock.Count)
        {
            Log.Warn($"\"NewMap\" holds {reached}; the overview has maps 0 to {Lock.Count - 1}.");
            reached = Math.Clamp(reached, 0, Math.Max(0, Lock.Count - 1));
        }

        var last = Progress.GetInt(Keys.AllMap, 0) == 1 ? Lock.Count - 1 : reached;
        for (var j = 0; j <= last && j < Lock.Count; j++) Reach(j);
        yield return new WaitForSeconds(AnimateSeconds);
        if (mapConetent is not null) Tweens.Stop(mapConetent);
    }

    public void OnCheckLoading() => Invoke(nameof(ShowLoading), LoadingDelaySeconds);

    private void ShowLoading() => Loading?.SetActive(true);

    private void Reach(int j)
    {
        Lock[j].SetActive(false);
        if (j >= currentMap.Count || j >= newMap.Count) return;
        currentMap[j].Sprite = newMap[j];
        currentMap[j].Color = Rgba.White;
    }
}
