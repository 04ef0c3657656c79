namespace ZoomHills.App;

/// <summary>The developer flags the app was started with.</summary>
public sealed record AppOptions
{
    /// <summary>Scene to start in; null starts the first scene of the build order.</summary>
    public string? Scene { get; init; }

    /// <summary>Quit after this many seconds of loop time; null runs until the window closes.</summary>
    public double? Seconds { get; init; }

    /// <summary>Save the last frame here as PNG before quitting.</summary>
    public string? ScreenshotPath { get; init; }

    public bool Headless { get; init; }

    public int Width { get; init; } = 1280;

    public int Height { get; init; } = 720;

    public bool ShowHelp { get; init; }

    /// <summary>Start straight in driving this level (0-based), with a throwaway saved-data folder.</summary>
    public int? DriveLevel { get; init; }

    /// <summary>Run the scene as fast as it goes and print frame-time figures.</summary>
    public bool Benchmark { get; init; }

    /// <summary>With <see cref="Benchmark"/>: save the same race frames in lock step under this name instead of timing.</summary>
    public string? BenchmarkFramesPath { get; init; }

    /// <summary>With <see cref="Benchmark"/>: also measure what each part of the frame costs, each left out in turn.</summary>
    public bool BenchmarkLayers { get; init; }

    /// <summary>Time the physics step of a race-sized world and print the figures.</summary>
    public bool BenchmarkPhysics { get; init; }

    /// <summary>Time the saved progress's write paths (free, locked by another program, reopening) and print the figures.</summary>
    public bool BenchmarkSaving { get; init; }
    /// <summary>Time the synthesis of the music and of every clip and print the figures.</summary>
    public bool BenchmarkSounds { get; init; }

    /// <summary>Hold gas for the player's car and jump when it is stuck.</summary>
    public bool Autoplay { get; init; }

    /// <summary>Start straight in the scene's endless road, with a throwaway saved-data folder.</summary>
    public bool Endless { get; init; }

    /// <summary>Write every sprite's contact sheet and every sound clip here, then quit.</summary>
    public string? GalleryFolder { get; init; }

    /// <summary>Draw this map's (1 … 9) level picture to <see cref="PreviewPath"/>, then quit.</summary>
    public int? PreviewMap { get; init; }

    /// <summary>The level (0-based) of the preview.</summary>
    public int PreviewLevel { get; init; }

    public string? PreviewPath { get; init; }

    /// <summary>Keys and pad buttons pressed into the window's input at their moments (--keys).</summary>
    public IReadOnlyList<ScriptedPress> Keys { get; init; } = [];

    /// <summary>Show a house ad (interstitial, rewarded, double-coins, locks) with the networks forced ready, on throwaway saved data.</summary>
    public string? AdDemo { get; init; }

    /// <summary>Bring up a between-levels panel (vehicle bar, map bar, new-car offer, gift, coin chest …), on throwaway saved data.</summary>
    public string? BarsDemo { get; init; }

    /// <summary>A developer's run: the settings menu's hidden keys and code box work.</summary>
    public bool Developer { get; init; }

    /// <summary>Show the parents' corner and its services (gate, rating, share, reminder, corner, more-apps, promo), on throwaway saved data.</summary>
    public string? ParentsDemo { get; init; }

    /// <summary>Show the frame-rate label in the top-right corner.</summary>
    public bool ShowFps { get; init; }

    public const string Usage =
        "Usage: ZoomHills [--scene NAME] [--seconds N] [--screenshot FILE.png] [--size WxH] [--headless] [--drive LEVEL] [--endless] [--autoplay] [--keys LIST] [--benchmark [--frames FILE.png] [--layers]] [--benchmark-physics] [--benchmark-saving] [--benchmark-sounds] [--gallery DIR] [--preview MAP LEVEL FILE] [--ad-demo NAME] [--bars-demo NAME] [--parents-demo NAME] [--fps] [--developer]\n" +
        "  --scene NAME       start in the named scene\n" +
        "  --seconds N        quit after N seconds\n" +
        "  --screenshot FILE  save the last frame as a PNG picture before quitting (needs the window)\n" +
        "  --size WxH         window size in pixels, e.g. 1280x720\n" +
        "  --headless         run the loop without a window and print the scenes loaded\n" +
        "  --drive LEVEL      skip the level list and drive that level (0-59) of the scene's map, on throwaway saved data removed at exit\n" +
        "  --endless          skip the level list and drive the scene's endless road, on throwaway saved data removed at exit\n" +
        "  --autoplay         hold gas for the player's car and jump when it is stuck\n" +
        "  --keys LIST        press keys and pad buttons one by one, 0.4 s apart from 1.5 s (or from AT: 'AT:LIST'), e.g. Down,Enter or 11:Escape,pad.A\n" +
        "  --benchmark        race the first city level with three cars (or --scene/--drive) flat out for 10 s (--seconds N) from go and print frame, CPU, memory and start-up figures against a clear-only frame\n" +
        "    --frames FILE.png  with --benchmark: save the same race frames every run (lock step, frames 150, 520, 800, 1100) as FILE-fNNNN.png instead, to compare two builds\n" +
        "    --layers           with --benchmark: then draw the frame with each part left out in turn (a sorting layer, each renderer of the backdrop, the UI) and print what each costs\n" +
        "  --benchmark-physics  time the physics step of three cars, 40 coins and a 3,000-point chain, then of three real cars on a city level\n" +
        "  --benchmark-saving   time what saving costs a frame, with the file free and locked by another program\n" +
        "  --benchmark-sounds   time building each tune and every clip from scratch\n" +
        "  --gallery DIR      write contact sheets of every picture and WAV files of every sound to DIR\n" +
        "  --preview MAP LEVEL FILE  draw the whole of one level (map 1-9 or its name, level 0-59) as a PNG picture\n" +
        "  --ad-demo NAME     show a house ad with the stand-in networks forced ready: interstitial, rewarded, double-coins\n" +
        "                     (start a gameplay scene), locks (the ad-lock screen), no-video (the toast when no video is there);\n" +
        "                     with --benchmark, frames with and without the card\n" +
        "  --bars-demo NAME   bring up a between-levels panel on throwaway saved data: vehicle-25, vehicle-100, map, map-full, offer\n" +
        "                     (a City race won at once), board (the level menu's progress board), gift, gift-open, lock, keys (front page),\n" +
        "                     endless-later (an endless run's rating prompt, \"maybe later\" pressed: the vehicle bar)\n" +
        "  --parents-demo NAME  show the parents' side on throwaway saved data: gate, rating, share (a shared screenshot), reminder, corner,\n" +
        "                     more-apps, promo (the last three with the maker's feeds served from this computer)\n" +
        "  --fps              show the frame rate in the top-right corner\n" +
        "  --developer        a developer's run: the settings menu's H (delete all saved progress) and V (coins) keys and its code box work\n" +
        "  --help             show this text\n" +
        "Exit codes: 0 done, 1 the run failed (no display, a file not written, errors), 2 a wrong command line or scene, 3 the game already runs on this saved progress.";
}
