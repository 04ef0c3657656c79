using System.Globalization;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.Timing;
using ZoomHills.Engine.UI;

namespace ZoomHills.Game.Frontend.Sharing;

/// <summary>The frame-rate label: each frame, 1 ÷ the unscaled frame time, cut to a whole number, and " FPS".</summary>
public sealed class FPSDisplay : Component
{
    public int avgFrameRate;
    public UiText? display_Text;

    protected override void Update()
    {
        avgFrameRate = FramesPerSecond(Time.UnscaledDeltaTime);
        if (display_Text is not null) display_Text.Text = Label(avgFrameRate);
    }

    /// <summary>A small frame-rate label in the top-right corner, above every screen and kept across scene loads (a developer's flag).</summary>
    public static FPSDisplay AddOverlay()
    {
        var canvas = Ui.Canvas("FrameRate", 990);
        GameObject.DontDestroyOnLoad(canvas);
        var label = Ui.Label(canvas, "Fps", "", 26f, Engine.Drawing.Painting.Rgba.White, UiAnchor.TopRight, new System.Numerics.Vector2(170f, 40f),
            new System.Numerics.Vector2(-10f, 6f));
        label.OutlineColor = new Engine.Drawing.Painting.Rgba(30, 30, 60);
        label.OutlineWidth = 2f;
        return canvas.AddComponent<FPSDisplay>(d => d.display_Text = label);
    }

    /// <summary>0.0166 s gives 60, 0.021 s gives 47; a frame of no time gives 0.</summary>
    public static int FramesPerSecond(float unscaledDeltaTime) =>
        unscaledDeltaTime > 0f && float.IsFinite(unscaledDeltaTime) ? (int)Math.Min(1f / unscaledDeltaTime, 100000f) : 0;

    public static string Label(int framesPerSecond) => framesPerSecond.ToString(CultureInfo.InvariantCulture) + " FPS";
}
