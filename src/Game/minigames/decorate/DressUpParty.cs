using ZoomHills.Engine.Audio;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.UI;
using ZoomHills.Game.Art;
using ZoomHills.Game.Frontend.Celebration;

namespace ZoomHills.Game.MiniGames.Decorate;

/// <summary>
/// The dress-up party: the bunny the child chose (the picture number of
/// <see cref="Coloring_Selection.TextureValue"/>) gets ready for its party. With a necklace on
/// and all three stars lit by the party things, the party is ready and the celebration plays.
/// </summary>
public sealed class DressUpParty : Component
{
    public List<Marker_Script_f> markers = new();
    public List<Drag_Item> necklaces = new();
    public UiImage? bunny;
    public UiImage? eyelids;
    public Indi1? celebration;
    public AudioSource? taDa;

    public bool WearsNecklace { get; private set; }

    public bool IsReady { get; private set; }

    protected override void Start()
    {
        foreach (var item in necklaces) item.Placed += OnNecklace;
        ShowChosenBunny();
    }

    protected override void OnDestroy()
    {
        foreach (var item in necklaces) item.Placed -= OnNecklace;
    }

    /// <summary>The choice panel has been answered: that bunny comes to the party.</summary>
    public void ShowChosenBunny()
    {
        var index = Math.Clamp(Coloring_Selection.TextureValue, 0, SpriteNames.Bunnies.ColourCount - 1);
        if (bunny is not null) bunny.Sprite = SpriteNames.Bunnies.Standing[index];
        if (eyelids is not null) eyelids.Sprite = SpriteNames.Bunnies.Eyelids[index];
    }

    protected override void LateUpdate()
    {
        if (IsReady || !WearsNecklace || markers.Count == 0 || !markers.All(m => m.IsLit)) return;
        IsReady = true;
        GameObject.Find("Hand")?.SetActive(false);
        celebration?.endscene();
    }

    private void OnNecklace(GameObject necklace)
    {
        WearsNecklace = true;
        taDa?.Play();
    }
}
