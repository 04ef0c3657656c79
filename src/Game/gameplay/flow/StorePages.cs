namespace ZoomHills.Game.Gameplay.Flow;

/// <summary>The store pages the rating buttons of the level-end screens open.</summary>
public static class StorePages
{
    /// <summary>This game's own store listing.</summary>
    public const string ThisGame = "https://zoomhills.example.org/";

    /// <summary>The maker's related app that the rating prompt of the level-complete screen points to.</summary>
    public const string RelatedApp = "https://zoomhills.example.org/more-games";
}
