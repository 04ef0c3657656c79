using ZoomHills.Engine.Core;
using ZoomHills.Engine.UI;
using ZoomHills.Game.Core;
using ZoomHills.Game.Gameplay.Flow;
using ZoomHills.Game.Gameplay.Hud;
using ZoomHills.Game.Progression.Rewards;
using ZoomHills.Game.Testing;

namespace ZoomHills.Game.Tests.Hud;

/// <summary>
/// Every popup's confetti, in the race scene and on the front page, is drawn before the popup's
/// pictures and buttons: guards against the drops landing on the prize car and the OK button
/// like smudges.
/// </summary>
public sealed class ConfettiOrderTests
{
    [Theory]
    [InlineData(SceneNames.CityGamePlay)]
    [InlineData(SceneNames.MainPage)]
    public void Confetti_flies_behind_the_popups_pictures_and_buttons(string sceneName)
    {
        using var harness = GameHarness.CreateFresh();
        harness.LoadScene(sceneName);
        harness.StepFrames(2);

        var finales = harness.FindObjectsOfType<MapFinale>();
        var cheers = harness.FindObjectsOfType<UiCelebration>();
        var parties = harness.FindObjectsOfType<Celebration>();
        Assert.NotEmpty(finales);
        foreach (var party in finales.Cast<Component>().Concat(cheers).Concat(parties)) ShowAll(party.GameObject);
        foreach (var cheer in cheers) cheer.Play();
        foreach (var party in parties) party.Play();
        harness.Step(0.4);

        // The popups' bursts: those on a popup's veil, on its body, or on a card inside it.
        var bursts = harness.FindObjectsOfType<UiBurst>().Where(b => InPopup(b.Transform.Parent!.Parent!)).ToList();
        Assert.NotEmpty(bursts);
        foreach (var burst in bursts)
        {
            var layer = burst.Transform.Parent!;
            var container = layer.Parent!;
            var order = DrawOrder(container);
            var first = order.IndexOf(layer);
            var before = order.Take(first).Where(t => t != container && t.GameObject.GetComponent<UiGraphic>() is not null).ToList();
            Assert.True(before.Count == 0,
                $"{Path(layer)}: drawn after {string.Join(", ", before.Select(Path))}, so its drops cover them");
        }
    }

    private static bool InPopup(Transform container)
    {
        if (container.Children.Any(c => c.GameObject.Name == "Body")) return true;
        for (var t = container; t is not null; t = t.Parent)
            if (t.GameObject.Name == "Body") return true;
        return false;
    }

    /// <summary>Activates <paramref name="go"/> and every parent, as the popup holding it would be shown.</summary>
    private static void ShowAll(GameObject go)
    {
        for (var t = go.Transform; t is not null; t = t.Parent) t.GameObject.SetActive(true);
    }

    /// <summary>The order the UI draws a subtree in: a parent, then its children first to last.</summary>
    private static List<Transform> DrawOrder(Transform root)
    {
        var order = new List<Transform>();
        void Walk(Transform t)
        {
            order.Add(t);
            foreach (var child in t.Children) Walk(child);
        }

        Walk(root);
        return order;
    }

    private static string Path(Transform t) => t.Parent is null ? t.GameObject.Name : Path(t.Parent) + "/" + t.GameObject.Name;
}
