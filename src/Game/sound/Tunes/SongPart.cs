using System.Text;
using ZoomHills.Engine.Audio.Sequencing;

namespace ZoomHills.Game.Sound.Tunes;

/// <summary>One instrument's line through a whole <see cref="Song"/>: its pattern, section after section.</summary>
internal sealed class SongPart(IInstrument instrument, int stepsPerBeat, float gain, Action<SequencerTrack>? setUp)
{
    private readonly StringBuilder text = new();

    public IInstrument Instrument { get; } = instrument;

    public int StepsPerBeat { get; } = stepsPerBeat;

    public float Gain { get; } = gain;

    /// <summary>Echo, swing, gate and the like for the part's track.</summary>
    public Action<SequencerTrack>? SetUp { get; } = setUp;

    public string Pattern => text.ToString();

    /// <summary>Adds one section's pattern, which must fill exactly <paramref name="steps"/> steps.</summary>
    public void Append(string pattern, int steps, string section)
    {
        var written = Engine.Audio.Sequencing.Pattern.Parse(pattern).Steps;
        if (written != steps)
            throw new InvalidOperationException($"{section}: a part writes {written} steps where the section has {steps}.");
        if (text.Length > 0) text.Append(" | ");
        text.Append(pattern);
    }

    /// <summary>Rests through a section the part sits out.</summary>
    public void Rest(int steps)
    {
        if (text.Length > 0) text.Append(" | ");
        text.Append(string.Join(' ', Enumerable.Repeat(".", steps)));
    }
}
