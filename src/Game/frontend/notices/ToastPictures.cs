using System.Collections.Frozen;
using ZoomHills.Game.Gameplay.Flow;
using ZoomHills.Game.Services.Ads;
using ZoomHills.Game.Sound;
using Icons = ZoomHills.Game.Art.SpriteNames.Icons;

namespace ZoomHills.Game.Frontend.Notices;

/// <summary>
/// The picture and sound of every toast, so a child who cannot read knows what it says: the
/// game's own messages word for word, then by what a message is about, then a friendly bell.
/// A "no" (no video, no reward, locked) has a soft clunk; good news a ding.
/// </summary>
public static class ToastPictures
{
    private static readonly ToastPicture NoVideo = new(Icons.VideoAd, true, SoundPaths.ButtonLocked);
    private static readonly ToastPicture NoReward = new(Icons.Coin, true, SoundPaths.ButtonLocked);
    private static readonly ToastPicture NeedCoins = new(Icons.Coin, false, SoundPaths.ButtonLocked);
    private static readonly ToastPicture Locked = new(Icons.Lock, false, SoundPaths.ButtonLocked);
    private static readonly ToastPicture Done = new(Icons.Tick, false, SoundPaths.StarDing);

    /// <summary>Anything else: a bell, as a reminder rings.</summary>
    public static readonly ToastPicture Default = new(Art.SpriteNames.Parents.Bell, false, SoundPaths.StarDing);

    private static readonly FrozenDictionary<string, ToastPicture> exact = new Dictionary<string, ToastPicture>(StringComparer.Ordinal)
    {
        [AdToasts.NoInternet] = NoVideo,
        [AdToasts.NoNetwork] = NoVideo,
        [AdToasts.SlowInternet] = NoVideo,
        [AdToasts.NoVideo] = NoVideo,
        [AdToasts.RewardedFailed] = NoVideo,
        [AdToasts.OverlayFailed] = NoVideo,
        [VideoOffer.NoVideo] = NoVideo,
        [AdToasts.Skipped] = NoReward,
        [AdToasts.AdsOff] = new(Art.SpriteNames.Parents.AdsOff, false, SoundPaths.ButtonLocked),
        [PageLinks.CouldNotOpen] = new(Art.SpriteNames.Front.WebPage, true, SoundPaths.ButtonLocked),
        [Sharing.GeneralScript.PictureNotSaved] = new(Art.SpriteNames.Buttons.Share, true, SoundPaths.ButtonLocked),
    }.ToFrozenDictionary(StringComparer.Ordinal);

    /// <summary>Words a message is recognised by, first match wins.</summary>
    private static readonly (string Words, ToastPicture Picture)[] about =
    [
        ("video", NoVideo),
        ("internet", NoVideo),
        ("network", NoVideo),
        ("coin", NeedCoins),
        ("lock", Locked),
        ("picture saved", Done),
        ("clipboard", Done),
        ("saved", Done),
    ];

    public static ToastPicture For(string text)
    {
        if (exact.TryGetValue(text, out var known)) return known;
        foreach (var (words, picture) in about)
        {
            if (text.Contains(words, StringComparison.OrdinalIgnoreCase)) return picture;
        }

        return Default;
    }

    /// <summary>True when <paramref name="text"/> is one of the messages known word for word (for tests of the table).</summary>
    internal static bool IsKnown(string text) => exact.ContainsKey(text);
}
