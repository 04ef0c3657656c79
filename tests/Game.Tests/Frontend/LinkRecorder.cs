using ZoomHills.Engine.Device;
using ZoomHills.Engine.Testing;

namespace ZoomHills.Game.Tests.Frontend;

/// <summary>The link opener's double: records every address the game hands to the desktop.</summary>
internal sealed class LinkRecorder : IProcessStarter
{
    public List<string> Opened { get; } = [];

    public static LinkRecorder Install(EngineHarness game)
    {
        var recorder = new LinkRecorder();
        game.Runtime.Device.LinkOpener = recorder;
        return recorder;
    }

    public bool Start(string fileName, IReadOnlyList<string> arguments)
    {
        Opened.Add(arguments[^1]);
        return true;
    }
}
