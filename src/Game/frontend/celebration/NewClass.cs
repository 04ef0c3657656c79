using System.Globalization;
using ZoomHills.Engine.Audio;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.Timing;

namespace ZoomHills.Game.Frontend.Celebration;

/// <summary>
/// A scene-end celebration that greets the child first: at start it plays one of the scene's
/// voices "random1" … "random13" (a draw from 1 up to, not including, 14). At the end the next
/// button bounces in, the cheers play, the sparkles burst and the button nudges "go on".
/// </summary>
public sealed class NewClass : Component
{
    public const string VoicePrefix = "random";
    public const int FirstVoice = 1;

    /// <summary>The draw's upper end, not included.</summary>
    public const int VoiceEnd = 14;

    protected override void Start()
    {
        var n = GameRandom.Range(FirstVoice, VoiceEnd);
        GameObject.Find(VoicePrefix + n.ToString(CultureInfo.InvariantCulture))?.GetComponent<AudioSource>()?.Play();
    }

    /// <summary>The scene is finished: the next button bounces in, the cheers play, the sparkles burst.</summary>
    public void endscene() => SceneEnd.Run(nexteffect, sparkles: true);

    /// <summary>Runs when the next button has arrived: it nudges "go on".</summary>
    public void nexteffect() => SceneEnd.PointOnward();

    /// <summary>The next button's own handler: the scene binds what comes next.</summary>
    public void next()
    {
    }
}
