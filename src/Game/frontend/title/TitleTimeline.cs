using ZoomHills.Engine.Core;
using ZoomHills.Engine.Timing;

namespace ZoomHills.Game.Frontend.Title;

/// <summary>The title animation's timeline events: at each moment, a named message to this object (the sound cues of <see cref="TitleSound"/>).</summary>
public sealed class TitleTimeline : Component
{
    public List<(float Seconds, string Message)> events = new();

    private float clock;
    private int next;

    protected override void Update()
    {
        clock += Time.DeltaTime;
        while (next < events.Count && events[next].Seconds <= clock)
        {
            SendMessage(events[next].Message);
            next++;
        }
    }
}
