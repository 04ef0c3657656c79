using System.Globalization;
using System.Numerics;
using ZoomHills.Engine.Audio;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.Drawing.Painting;
using ZoomHills.Engine.Tweening;
using ZoomHills.Engine.UI;
using ZoomHills.Game.Core;

namespace ZoomHills.Game.Progression.Shop;

/// <summary>
/// The classic shop's item chooser: one level or car at a time, big, with its neighbours small on
/// either side and arrows to step through them; the item is bought or chosen with its own
/// buttons. The item shown is the one bought and chosen. It copes with a single item (no
/// neighbours to draw) and with a stored item that no longer exists.
/// </summary>
public sealed class ItemSelect : Component
{
    public const float SlideSeconds = 0.22f;
    public const float SlideDistance = 180f;

    public ShopKind itemType;
    public List<string> itemIcons = new();
    public UiImage? currentItemImage;
    public UiImage? prevItemImage;
    public UiImage? nextItemImage;
    public AudioSource? audioSource;
    public AudioClip? okClip;
    public AudioClip? errorClip;

    /// <summary>The price of the item shown (beside its coin picture).</summary>
    public UiText? CurentValue;
    public UiText? coinsTXT;
    public GameObject? shopOffer;
    public GameObject? lockIcon;
    public GameObject? nextMen;

    /// <summary>Shown while the item is locked (the price and the buy button) and while it is the child's (the choose button).</summary>
    public GameObject? buyGroup;
    public GameObject? chooseGroup;

    /// <summary>What slides when the item changes (the current picture's card); the current picture when not set.</summary>
    public UiRect? slideTarget;

    public int id;
    public bool canAnim;
    public bool animaState;
    public List<int> itemsPrice = new();

    private Vector2 slideHome;

    private int Last => itemIcons.Count - 1;

    private string IdKey => itemType == ShopKind.Car ? Keys.CarId : Keys.LevelId;

    protected override void Start()
    {
        ShowCoins();
        slideTarget ??= currentItemImage?.GetComponent<UiRect>();
        if (slideTarget is not null) slideHome = slideTarget.AnchoredPosition;
        id = Math.Clamp(Progress.GetInt(IdKey, 0), 0, Math.Max(0, Last));
        Draw();
        canAnim = true;
    }

    public void NextCar()
    {
        if (id >= Last) return;
        id++;
        if (canAnim) PlayAnim(fromRight: true);
        Play(okClip);
        Draw();
    }

    public void PrevCar()
    {
        if (id <= 0) return;
        id--;
        if (canAnim) PlayAnim(fromRight: false);
        Play(okClip);
        Draw();
    }

    public void SelectCurrent()
    {
        if (!Owned())
        {
            Play(errorClip);
            return;
        }

        ShopItems.Choose(Progress.Store, itemType, id);
        GameObject.SetActive(false);
        nextMen?.SetActive(true);
    }

    public void Buy()
    {
        if (Owned() || id < 0 || id >= itemsPrice.Count) return;
        if (!ShopItems.TryBuy(Progress.Store, itemType, id, itemsPrice[id]))
        {
            Play(errorClip);
            shopOffer?.SetActive(true);
            return;
        }

        Play(AudioSystem.Find()?.LoadClip(Sound.SoundPaths.Purchase));
        ShowLockAndPrice();
        ShowCoins();
    }

    /// <summary>The item and both neighbours, the stored item, the lock and the price. A missing neighbour is cleared.</summary>
    private void Draw()
    {
        if (currentItemImage is not null && id >= 0 && id < itemIcons.Count) currentItemImage.Sprite = itemIcons[id];
        Neighbour(nextItemImage, id + 1);
        Neighbour(prevItemImage, id - 1);
        Progress.SetInt(IdKey, id);
        ShowLockAndPrice();
    }

    /// <summary>Shows item <paramref name="index"/> small beside the current one, or nothing (and no frame) past either end.</summary>
    private void Neighbour(UiImage? image, int index)
    {
        if (image is null) return;
        var there = index >= 0 && index <= Last;
        image.Sprite = there ? itemIcons[index] : null;
        image.Color = there ? Rgba.White : Rgba.Transparent;
        if (image.Transform.Parent?.GameObject.GetComponent<UiImage>() is { } frame) frame.Color = there ? Rgba.White : Rgba.Transparent;
    }

    private void ShowLockAndPrice()
    {
        var owned = Owned();
        lockIcon?.SetActive(!owned);
        buyGroup?.SetActive(!owned);
        chooseGroup?.SetActive(owned);
        if (CurentValue is not null && id >= 0 && id < itemsPrice.Count) CurentValue.Text = itemsPrice[id].ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>The new item slides in from the side the child is heading to.</summary>
    private void PlayAnim(bool fromRight)
    {
        animaState = !animaState;
        if (slideTarget is not { } rect) return;
        Tweens.Stop(rect.GameObject);
        rect.AnchoredPosition = slideHome + new Vector2(fromRight ? SlideDistance : -SlideDistance, 0f);
        rect.MoveAnchoredTo(slideHome, SlideSeconds).SetEase(Ease.OutBack);
    }

    private bool Owned() => ShopItems.Owns(Progress.Store, itemType, id);

    private void Play(AudioClip? clip)
    {
        if (clip is not null) audioSource?.PlayOneShot(clip);
    }

    private void ShowCoins()
    {
        if (coinsTXT is not null) coinsTXT.Text = Progress.GetInt(Keys.Coins, 0).ToString(CultureInfo.InvariantCulture);
    }
}
