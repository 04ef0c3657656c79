using ZoomHills.Engine.Core;
using ZoomHills.Game.Core;

namespace ZoomHills.Game.Gameplay.Flow;

/// <summary>The stars on one level button: as many as the level's stored "StarCount".</summary>
public sealed class StarWin_Controller : Component
{
    public List<GameObject> star = new();

    /// <summary>The button's level index.</summary>
    public int starValue;

    public void GiveStarValue()
    {
        var earned = Progress.GetInt(Keys.StarCount(starValue), 0);
        for (var i = 0; i < star.Count; i++) star[i].SetActive(i < earned);
    }
}
