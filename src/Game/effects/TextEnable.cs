using System.Globalization;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.Timing;
using ZoomHills.Engine.UI;

namespace ZoomHills.Game.Effects;

/// <summary>
/// A number that counts itself up and then changes into its final word: shown, it reads
/// <see cref="startVal"/> and, while above 0, climbs by 5 a second (whole numbers); after
/// <see cref="i_wait"/> seconds it clears, and 0.3 s later it reads <see cref="endVal"/>.
/// </summary>
public sealed class TextEnable : Component
{
    public const float CountPerSecond = 5f;
    public const float GapSeconds = 0.3f;

    public float startVal;
    public string endVal = "";
    public float i_wait = 1f;

    public float val;

    /// <summary>Seconds since shown.</summary>
    public float a;

    /// <summary>Seconds since the text was cleared.</summary>
    public float waitingVal;

    /// <summary>Still counting (the final word is not shown yet).</summary>
    public bool b_start;

    private UiText? text;
    private bool cleared;

    protected override void OnEnable()
    {
        text ??= GetComponent<UiText>();
        val = startVal;
        a = 0f;
        waitingVal = 0f;
        b_start = true;
        cleared = false;
        Show(Whole(val));
    }

    protected override void Update()
    {
        if (!b_start) return;
        a += Time.DeltaTime;
        if (!cleared)
        {
            if (val > 0f)
            {
                val += CountPerSecond * Time.DeltaTime;
                Show(Whole(val));
            }

            if (a < i_wait) return;
            cleared = true;
            Show("");
            return;
        }

        waitingVal += Time.DeltaTime;
        if (waitingVal < GapSeconds) return;
        b_start = false;
        Show(endVal);
    }

    private void Show(string value)
    {
        if (text is not null) text.Text = value;
    }

    private static string Whole(float value) => ((int)MathF.Floor(value)).ToString(CultureInfo.InvariantCulture);
}
