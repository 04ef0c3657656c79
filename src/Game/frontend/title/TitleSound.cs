using ZoomHills.Engine.Audio;
using ZoomHills.Engine.Core;

namespace ZoomHills.Game.Frontend.Title;

/// <summary>The title animation's sound cues, one handler per moment of its timeline: the board opening, two balloons, three words, the gift and the end.</summary>
public sealed class TitleSound : Component
{
    public AudioSource? _OpenBoard;
    public AudioSource? Baloon1;
    public AudioSource? Baloon2;
    public AudioSource? word1;
    public AudioSource? word2;
    public AudioSource? word3;
    public AudioSource? openGift;
    public AudioSource? titleEnd;

    public void OpenBoard() => _OpenBoard?.Play();

    public void Baloon11() => Baloon1?.Play();

    public void Baloon12() => Baloon2?.Play();

    public void word11() => word1?.Play();

    public void word12() => word2?.Play();

    public void word13() => word3?.Play();

    public void OpenGift() => openGift?.Play();

    public void TitleEnd() => titleEnd?.Play();
}
