namespace ZoomHills.Game.Gameplay.Flow;

/// <summary>
/// Every web and store address the game opens, in one place. Each one opens only after a
/// grown-up has passed the parents' gate.
/// </summary>
public static class StorePages
{
    /// <summary>This game's own store listing.</summary>
    public const string ThisGame = "https://zoomhills.example.org/";

    /// <summary>The maker's related app that the rating prompt of the level-complete screen points to.</summary>
    public const string RelatedApp = "https://zoomhills.example.org/more-games";

    /// <summary>The maker's page of games (the front page's more-games button).</summary>
    public const string DeveloperPage = "https://zoomhills.example.org/games";

    /// <summary>The listing the front page's rating button opens.</summary>
    public const string FrontPageListing = "https://zoomhills.example.org/rate";

    /// <summary>The privacy policy the front page shows.</summary>
    public const string PrivacyPolicy = "https://zoomhills.example.org/privacy";

    /// <summary>The privacy document of the exit-panel screen (a different one from the front page's).</summary>
    public const string ExitPagePrivacy = "https://zoomhills.example.org/privacy-summary";
}
