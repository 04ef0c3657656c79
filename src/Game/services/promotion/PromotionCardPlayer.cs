using System.Numerics;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.Tweening;

namespace ZoomHills.Game.Services.Promotion;

/// <summary>
/// The animated promotion's player. The game has no video decoder (one is not worth a
/// dependency for a promotion banner), so a "video" plays as an animated card: the card pops in
/// afresh with each one, and the player reports itself prepared once the video's cached file
/// exists (the maker's own clip is always prepared). The file itself is never opened.
/// </summary>
public sealed class PromotionCardPlayer : Component
{
    public const float PopSeconds = 0.45f;

    /// <summary>The card that pops when a new video starts.</summary>
    public GameObject? card;

    /// <summary>The video file playing; null for the maker's own clip.</summary>
    public string? url;

    public bool IsPlaying { get; private set; }

    /// <summary>Videos started since the scene began, for looking at the rotation.</summary>
    public int Plays { get; private set; }

    public bool IsPrepared => IsPlaying && (url is null || File.Exists(url));

    /// <summary>Sets what plays next: a cached video file, or null for the maker's own clip.</summary>
    public void SetSource(string? videoFile) => url = videoFile;

    /// <summary>Starts from time 0: the card pops in again.</summary>
    public void Play()
    {
        IsPlaying = true;
        Plays++;
        if (card is null) return;
        card.Transform.LocalScale = new Vector3(0.6f, 0.6f, 1f);
        card.Transform.ScaleTo(1f, PopSeconds).SetEase(Ease.OutBack).SetIgnoreTimeScale();
    }

    public void Stop() => IsPlaying = false;
}
