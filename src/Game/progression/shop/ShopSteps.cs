using ZoomHills.Engine.Core;
using ZoomHills.Engine.Scenes;
using ZoomHills.Game.Core;

namespace ZoomHills.Game.Progression.Shop;

/// <summary>The classic shop's panels in order (levels, cars, upgrades): back steps to the panel before, and from the first one home.</summary>
public sealed class ShopSteps : Component
{
    public List<GameObject> panels = new();

    public void Back()
    {
        for (var i = panels.Count - 1; i > 0; i--)
        {
            if (!panels[i].ActiveSelf) continue;
            panels[i].SetActive(false);
            panels[i - 1].SetActive(true);
            return;
        }

        SceneManager.LoadScene(SceneNames.HomeScreen);
    }
}
