using System.Numerics;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.Platform;
using ZoomHills.Engine.Scenes;
using ZoomHills.Engine.Storage;
using ZoomHills.Engine.UI;
using ZoomHills.Game.Core;
using ZoomHills.Game.Frontend.Gate;
using ZoomHills.Game.Frontend.Rating;
using ZoomHills.Game.Frontend.Sharing;
using ZoomHills.Game.Services;
using ZoomHills.Game.Services.Menu;
using ZoomHills.Game.Services.Parents;

namespace ZoomHills.App.Parents;

/// <summary>
/// Shows the parents' corner and its services for a developer run, on throwaway saved data: the
/// parents' gate at its number question, the rating popup, a shared screenshot and a reminder on
/// the notice card, and, with the maker's feeds served from this computer, the grown-ups' page with its
/// promo card, the more-apps page with downloaded icons and the animated card, and the loading
/// screen's promo window.
/// </summary>
public sealed class ParentsDemo : IEngineSystem
{
    public const string Gate = "gate";
    public const string Rating = "rating";
    public const string Share = "share";
    public const string Corner = "corner";
    public const string MoreApps = "more-apps";
    public const string Promo = "promo";
    public const string Reminder = "reminder";

    public static readonly string[] Names = [Gate, Rating, Share, Reminder, Corner, MoreApps, Promo];

    /// <summary>Seconds after start for the step of the demo; the promotion ones wait for the feeds' preload.</summary>
    public double StepAt => UsesFeeds(name) ? 3.0 : 1.5;

    private readonly EngineRuntime runtime;
    private readonly string name;
    private DemoPromotionServer? server;
    private int step;

    private ParentsDemo(EngineRuntime runtime, string name)
    {
        this.runtime = runtime;
        this.name = name;
    }

    public static bool UsesFeeds(string name) => name is Corner or MoreApps or Promo;

    /// <summary>The scene the demo starts in.</summary>
    public static string FirstScene(string name) => name is Share or Reminder ? SceneNames.CityGamePlay : SceneNames.MainPage;

    /// <summary>Before the game is made: the feeds' server and configuration, and the keys the demo needs.</summary>
    public static DemoPromotionServer? Prepare(string name, string folder, ProgressStore store)
    {
        store.SetInt(Keys.Privacy, 1);
        store.SetInt(Keys.PrivacyPolicy, 1);
        if (!UsesFeeds(name)) return null;
        File.WriteAllText(Path.Combine(folder, AdsConfiguration.Shipped.RemoteSettingsFile), "{\"showAds\": true}");
        var feeds = new DemoPromotionServer();
        AdsConfiguration.Current = feeds.Configure(AdsConfiguration.Current);
        return feeds;
    }

    public static ParentsDemo Start(EngineRuntime runtime, string name, DemoPromotionServer? server, Engine.Drawing.Sprites.SpriteLibrary sprites)
    {
        server?.Serve(sprites);
        return new ParentsDemo(runtime, name) { server = server };
    }

    public void OnFrameStart()
    {
        var now = runtime.Time.RealTime;
        if (step == 0 && now >= StepAt)
        {
            step = 1;
            First();
        }
        else if (step == 1 && name == Gate && now >= StepAt + 1.0)
        {
            step = 2;
            ParentalGate.Current?.AskNumber();
        }
    }

    private void First()
    {
        switch (name)
        {
            case Gate:
                ParentsEntry.Open();
                break;
            case Rating:
                var canvas = Ui.Canvas("RatingDemo", 500);
                RatingRequests.TryShow(RatingPopup.Build(canvas, () => { }, () => { }), "the demo");
                break;
            case Share:
                GeneralScript.Find().TakeScreenShot();
                break;
            case Reminder:
                var first = Game.Services.Notifications.SendNotificationScript.DefaultData[0];
                Game.Frontend.Notices.NoticeCard.Show(new Game.Frontend.Notices.Notice(first.Title, first.Discription,
                    Game.Services.Notifications.NotificationIcons.SpriteFor(Game.Services.Notifications.NotificationIcons.Large)));
                break;
            case Corner:
                SceneManager.LoadScene(SceneNames.ParentsCorner);
                break;
            case MoreApps:
                SceneManager.LoadScene(SceneNames.MoreApps);
                break;
            case Promo:
                PreloadScreen.Open(SceneNames.HomeScreen);
                break;
        }
    }

    void IEngineSystem.Dispose() => server?.Dispose();
}
