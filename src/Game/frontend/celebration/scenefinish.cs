using ZoomHills.Engine.Core;

namespace ZoomHills.Game.Frontend.Celebration;

/// <summary>The quietest scene-end celebration: the next button bounces in and the cheers play, without sparkles or a nudge.</summary>
#pragma warning disable CS8981 // the scenes know the component by this all-lower-case name
public sealed class scenefinish : Component
{
    /// <summary>The scene is finished: the next button bounces in, the cheers play.</summary>
    public void endscene() => SceneEnd.Run(nexteffect, sparkles: false);

    /// <summary>Runs when the next button has arrived.</summary>
    public void nexteffect()
    {
        // Nothing more: the button simply waits.
    }

    /// <summary>The next button's own handler: the scene binds what comes next.</summary>
    public void next()
    {
    }
}
