using System.Globalization;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.UI;
using ZoomHills.Game.Core;
using ZoomHills.Game.Gameplay.Manager;

namespace ZoomHills.Game.Progression.Map;

/// <summary>
/// The endless distance list of the map screen: under each map its best endless distance
/// ("DistanceCount" + map number), shown only in endless mode, and the overall best
/// ("BigDistance") kept up to date with the class-wide <see cref="count"/>.
/// </summary>
public sealed class MapSetDistance_Controller : Component
{
    /// <summary>The largest endless distance seen since the program started.</summary>
    public static int count;

    /// <summary>Entry n is map n's label; entry 0 is not used.</summary>
    public List<UiText?> DistanceText = new();

    public List<GameObject> Distnce = new();

    protected override void Start()
    {
        if (!GameManager.IsEndless)
        {
            foreach (var item in Distnce) item.SetActive(false);
        }

        for (var i = 1; i < DistanceText.Count; i++)
        {
            var best = Progress.GetInt(Keys.DistanceCount(i), 0);
            if (DistanceText[i] is { } text) text.Text = best.ToString(CultureInfo.InvariantCulture);
            if (count < best)
            {
                count = best;
                Progress.SetInt(Keys.BigDistance, count);
            }
        }
    }

    internal static void ResetStatics() => count = 0;
}
