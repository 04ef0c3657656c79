using ZoomHills.Engine.Audio;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.UI;
using ZoomHills.Game.Gameplay.Flow;

namespace ZoomHills.Game.MiniGames.Claw;

/// <summary>
/// A machine's win: the prize landed in the chute. The child gets its tickets with a chime and
/// the win panel shows the prize, with the buttons to play again or go back to the machines.
/// </summary>
public sealed class ClawWin : Component
{
    public GameObject? panel;
    public UiImage? prizePicture;
    public AudioSource? chime;
    public AudioSource? fanfare;

    public bool HasWon { get; private set; }

    public void Show(GameObject prize)
    {
        if (HasWon) return;
        HasWon = true;
        ClawTickets.Add(ClawTickets.PerPrize);
        if (prizePicture is not null && prize.GetComponent<UiImage>() is { } picture) prizePicture.Sprite = picture.Sprite;
        chime?.Play();
        fanfare?.Play();
        Back_ToMainPage.instance?.OnDisableBtn();
        panel?.SetActive(true);
    }
}
