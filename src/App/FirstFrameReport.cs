using System.Diagnostics;

namespace ZoomHills.App;

/// <summary>
/// One console line when the first scene's first frame has been drawn: the time from the start
/// of the process (a cold start as the player waits for it).
/// </summary>
internal sealed class FirstFrameReport(string sceneBeforeLoad)
{
    private bool reported;

    public void AfterFrame(string activeScene)
    {
        // The first scene is built at the end of a frame; the frame after it is the first that shows it.
        if (reported || activeScene == sceneBeforeLoad) return;
        if (!seenBuilt)
        {
            seenBuilt = true;
            return;
        }

        reported = true;
        var since = DateTime.Now - Process.GetCurrentProcess().StartTime;
        Console.WriteLine($"First frame of '{activeScene}' drawn {since.TotalMilliseconds:0} ms after the process started.");
    }

    private bool seenBuilt;
}
