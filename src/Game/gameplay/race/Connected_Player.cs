using System.Collections;
using System.Globalization;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.Routines;
using ZoomHills.Engine.Timing;
using ZoomHills.Engine.UI;
using ZoomHills.Game.Core;

namespace ZoomHills.Game.Gameplay.Race;

/// <summary>
/// The connecting screen before a race: the player, "vs", then the two opponents appear one by
/// one with their racing names and flags. Nothing is connected anywhere; the opponents' numbers
/// and flags are drawn here each time the screen is shown, the player's number once for good.
/// </summary>
public sealed class Connected_Player : Component
{
    public const int LowestNumber = 100;
    public const int HighestNumber = 9999;

    public static int flag_CountValue1;
    public static int flag_CountValue2;
    public static int nameCountplayer;
    public static int nameCountai1;
    public static int nameCountai2;

    public List<UiImage> flag = new();
    public List<string> flag_Sprite = new();
    public List<UiText> playerName = new();
    public List<GameObject> playerconnected = new();
    public GameObject? dot;
    public GameObject? vs;
    public List<GameObject> DotsFill = new();

    protected override void OnEnable() => StartCoroutine(Connect());

    private IEnumerator Connect()
    {
        // Numbers and flags are drawn at once and only revealed below: the cars' name boards,
        // created while this screen plays, then carry the same names and flags.
        DrawNames(flag_Sprite.Count);
        HideAll();
        dot?.SetActive(true);
        yield return new WaitForSeconds(0.5f);

        Show(DotsFill, 0);
        Show(playerconnected, 0);
        nameCountplayer = Progress.GetInt(Keys.Player, 0);
        SetName(0, nameCountplayer);
        yield return new WaitForSeconds(1f);

        vs?.SetActive(true);
        yield return new WaitForSeconds(1f);

        ShowOpponent(1, flag_CountValue1, nameCountai1);
        yield return new WaitForSeconds(1f);

        ShowOpponent(2, flag_CountValue2, nameCountai2);
    }

    private void ShowOpponent(int index, int flagIndex, int number)
    {
        Show(DotsFill, index);
        Show(playerconnected, index);
        var image = index - 1 < flag.Count ? flag[index - 1] : null;
        if (image is not null && flagIndex < flag_Sprite.Count) image.Sprite = flag_Sprite[flagIndex];
        SetName(index, number);
    }

    private void SetName(int index, int number)
    {
        if (index < playerName.Count) playerName[index].Text = Race_Manager.NamePrefix + number.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// Draws the player's racing number if it never was, and new numbers and flags for both
    /// opponents out of <paramref name="flagCount"/> flags.
    /// </summary>
    public static void DrawNames(int flagCount)
    {
        DrawPlayerNumberOnce();
        DrawOpponents(flagCount);
    }

    /// <summary>
    /// A race that starts straight into driving skips this screen; the opponents keep the
    /// names they had last time, and get names of their own when there was no last time.
    /// </summary>
    public static void DrawNamesIfNeverDrawn(int flagCount)
    {
        DrawPlayerNumberOnce();
        if (nameCountai1 == 0 || nameCountai2 == 0) DrawOpponents(flagCount);
    }

    private static void DrawPlayerNumberOnce()
    {
        if (Progress.GetInt(Keys.PlayerName, 0) != 0) return;
        Progress.SetInt(Keys.Player, DrawNumber());
        Progress.SetInt(Keys.PlayerName, 1);
    }

    private static void DrawOpponents(int flagCount)
    {
        flag_CountValue1 = DrawFlag(flagCount);
        nameCountai1 = DrawNumber();
        // Two opponents under one flag look like one team; the second draws from the other flags.
        flag_CountValue2 = flagCount > 1 ? (flag_CountValue1 + 1 + GameRandom.Range(0, flagCount - 1)) % flagCount : 0;
        nameCountai2 = DrawNumber();
    }

    private static int DrawFlag(int flagCount) => flagCount <= 0 ? 0 : GameRandom.Range(0, flagCount);

    private static int DrawNumber() => GameRandom.Range(LowestNumber, HighestNumber + 1);

    private void HideAll()
    {
        dot?.SetActive(false);
        vs?.SetActive(false);
        foreach (var item in DotsFill) item.SetActive(false);
        foreach (var item in playerconnected) item.SetActive(false);
    }

    private static void Show(List<GameObject> items, int index)
    {
        if (index < items.Count) items[index].SetActive(true);
    }

    internal static void ResetStatics()
    {
        flag_CountValue1 = 0;
        flag_CountValue2 = 0;
        nameCountplayer = 0;
        nameCountai1 = 0;
        nameCountai2 = 0;
    }
}
