using System.Numerics;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.UI;

namespace ZoomHills.Game.Progression.Unlock;

/// <summary>
/// A tab panel: a row of tab buttons along the top of a board, each with a page. The chosen
/// tab rises (it sits <see cref="moveOffsety"/> below its parent's top edge, the others
/// <see cref="defaultOffset"/>), every tab takes back its own look, and only the chosen page shows.
/// </summary>
public sealed class Panel_View : Component
{
    public UiImage? currentObject;
    public string? currentSprite;
    public string? newSprite;
    public float defaultOffset = 40f;
    public float moveOffsety = 10f;
    public List<UiButton> defaultpos = new();
    public GameObject? Panel;
    public List<GameObject> defaultPanel = new();
    public List<string?> DefaultImage = new();

    /// <summary>The tab chosen last; -1 before any.</summary>
    public int Chosen { get; private set; } = -1;

    protected override void Awake()
    {
        if (currentObject is not null && currentSprite is not null) currentObject.Sprite = currentSprite;
    }

    public void OnCheckLoadPanel(UiButton button)
    {
        if (currentObject is not null && newSprite is not null) currentObject.Sprite = newSprite;
        for (var i = 0; i < defaultpos.Count; i++)
        {
            Place(defaultpos[i], defaultOffset);
            if (i < defaultPanel.Count) defaultPanel[i].SetActive(false);
            if (i < DefaultImage.Count && DefaultImage[i] is { } look && defaultpos[i].GetComponent<UiImage>() is { } image) image.Sprite = look;
        }

        Place(button, moveOffsety);
        Chosen = defaultpos.IndexOf(button);
        Panel = Chosen >= 0 && Chosen < defaultPanel.Count ? defaultPanel[Chosen] : Panel;
        Panel?.SetActive(true);
    }

    /// <summary>Puts the tab <paramref name="offset"/> below its parent's top edge, its size unchanged.</summary>
    private static void Place(UiButton tab, float offset)
    {
        var rect = tab.Rect;
        rect.AnchoredPosition = new Vector2(rect.AnchoredPosition.X, offset);
    }
}
