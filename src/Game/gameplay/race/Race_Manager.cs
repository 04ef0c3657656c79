using System.Globalization;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.Diagnostics;
using ZoomHills.Engine.Rendering;
using ZoomHills.Game.Core;

namespace ZoomHills.Game.Gameplay.Race;

/// <summary>
/// The name board above a car: the racing name, a flag (computer cars) or the player's own
/// marker, and the crown of the leading car. Which car a board belongs to is read from the
/// car it rides on (the player's body is tagged "Car", the computer cars' "Car1" and "Car2"),
/// so the child's own name can never end up over a computer car whatever order the boards
/// come in; a board on an untagged car falls back to the creation order the race controller's
/// <c>Setcount</c> counts (player, first computer car, second computer car).
/// </summary>
public sealed class Race_Manager : Component
{
    public const string NamePrefix = "Player";
    public const int PlayerOrder = 15;
    public const int PlayerCrownOrder = 20;
    public const int ComputerOrderOffset = 5;

    /// <summary>Boards started since the program started; keeps later boards in front of earlier ones.</summary>
    public static int sortlayer;

    public SpriteRenderer? flag;
    public List<string> flag_Sprite = new();
    public GameObject? Crown;
    public GameObject? playerPoint;
    public TextRenderer? nameText;
    public int flag_Count;

    protected override void Start()
    {
        sortlayer++;
        var race = MultiPlayer_Controller.instance;
        if (race is null)
        {
            Log.Warn("A name board started without a race controller; it stays blank.");
            return;
        }

        switch (Transform.Parent?.GameObject.Tag)
        {
            case GameTags.Car:
                SetUpPlayer(race);
                break;
            case GameTags.Car1:
                SetUpComputer(race, first: true);
                break;
            case GameTags.Car2:
                SetUpComputer(race, first: false);
                break;
            default:
                if (race.Setcount == 0) SetUpPlayer(race);
                else SetUpComputer(race, first: race.Setcount == 1);
                break;
        }
    }

    public void CrownEnable() => Crown?.SetActive(true);

    public void CrownDisable() => Crown?.SetActive(false);

    private void SetUpPlayer(MultiPlayer_Controller race)
    {
        if (playerPoint is not null)
        {
            playerPoint.SetActive(true);
            SetOrder(playerPoint, PlayerOrder);
        }

        flag?.GameObject.SetActive(false);
        race.Setcount++;
        SetName(Progress.GetInt(Keys.Player, 0));
        if (nameText is not null) nameText.OrderInLayer = PlayerOrder;
        if (Crown is not null) SetOrder(Crown, PlayerCrownOrder);
    }

    private void SetUpComputer(MultiPlayer_Controller race, bool first)
    {
        race.Setcount++;
        if (playerPoint is not null)
        {
            playerPoint.SetActive(false);
            SetOrder(playerPoint, race.Setcount);
        }

        flag_Count = first ? Connected_Player.flag_CountValue1 : Connected_Player.flag_CountValue2;
        if (flag is not null)
        {
            flag.GameObject.SetActive(true);
            if (flag_Count >= 0 && flag_Count < flag_Sprite.Count) flag.Sprite = flag_Sprite[flag_Count];
            else Log.Warn($"Flag {flag_Count} is not one of the {flag_Sprite.Count} flags of the name board.");
        }

        SetName(first ? Connected_Player.nameCountai1 : Connected_Player.nameCountai2);
        var order = sortlayer + ComputerOrderOffset;
        if (nameText is not null) nameText.OrderInLayer = order;
        if (Crown is not null) SetOrder(Crown, order);
        if (flag is not null) flag.OrderInLayer = order;
    }

    private void SetName(int number)
    {
        if (nameText is not null) nameText.Text = NamePrefix + number.ToString(CultureInfo.InvariantCulture);
    }

    private static void SetOrder(GameObject target, int order)
    {
        foreach (var renderer in target.GetComponents<WorldRenderer>()) renderer.OrderInLayer = order;
    }

    internal static void ResetStatics() => sortlayer = 0;
}
