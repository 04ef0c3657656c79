namespace ZoomHills.Game.Core;

/// <summary>Front page, rating, privacy and the ad counters read there.</summary>
public static partial class Keys
{
    /// <summary>1 = the privacy policy was accepted or opened.</summary>
    public const string PrivacyPolicy = "PrivacyPolicy";

    /// <summary>"pp": 1 = the privacy policy was accepted or opened from the exit-panel screen.</summary>
    public const string ExitPagePrivacy = "pp";

    /// <summary>1 once the consent panel of the main-menu buttons was closed.</summary>
    public const string Privacy = "privacy";

    /// <summary>1 = the player went to the store from the rating screen's popup.</summary>
    public const string RateUs = "RateUs";

    /// <summary>1 = the player opened the store page from the main menu's rate-us popup.</summary>
    public const string AppRate = "AppRate";

    /// <summary>Main-menu visits; read with <see cref="RatePopupCountDefault"/> when missing.</summary>
    public const string RatePopupCount = "ratePopupCount";

    /// <summary>What <see cref="RatePopupCount"/> reads when missing.</summary>
    public const int RatePopupCountDefault = 1;

    /// <summary>"rateus" (lower case, not <see cref="RateUs"/>): non-zero = the back key shows the exit panel instead of the rate-us panel.</summary>
    public const string RateUsBackKey = "rateus";

    /// <summary>Written 0 by the level flow object and the mini-game menu; read without effect.</summary>
    public const string WatcAdd = "watcAdd";

    /// <summary>Read without effect; nothing writes it.</summary>
    public const string Adcounter = "Adcounter";

    /// <summary>1 = the level-end double-coins video was watched.</summary>
    public const string Adplay = "Adplay";
}
