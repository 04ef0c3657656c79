using System.Globalization;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.Device;
using ZoomHills.Engine.UI;
using ZoomHills.Game.Core;
using ZoomHills.Game.Frontend.Gate;
using ZoomHills.Game.Gameplay.Car;
using ZoomHills.Game.Gameplay.Flow;

namespace ZoomHills.Game.Frontend.Exit;

/// <summary>
/// The exit-panel screen: the child's keys, rating and privacy (behind the parents' gate), and
/// the exit confirmation the back key opens. Its privacy notice keeps its own flag "pp", apart
/// from the front page's.
/// </summary>
public sealed class Main_Exit : Component
{
    public GameObject? privacyPolicy;
    public GameObject? Exit;
    public UiText? KeyText;

    protected override void Start()
    {
        if (KeyText is not null) KeyText.Text = Progress.GetInt(Keys.GetKeys, 0).ToString(CultureInfo.InvariantCulture);
        if (Progress.GetInt(Keys.ExitPagePrivacy, 0) == 1) privacyPolicy?.SetActive(false);
    }

    protected override void Update()
    {
        // Over an open popup (the privacy notice, the leave panel, the gate) the popup takes the key.
        if (UiBackKey.TryTakeFor(GameObject)) Exit?.SetActive(true);
    }

    public void Rate_Us() => ParentalGate.OpenLink(StorePages.ThisGame);

    /// <summary>Reads this screen's privacy document once a grown-up has passed the gate; then it counts as seen.</summary>
    public void VisitWeb() => ParentalGate.Ask(() =>
    {
        Notices.PageLinks.Open(StorePages.ExitPagePrivacy);
        Progress.SetInt(Keys.ExitPagePrivacy, 1);
    });

    public void OnAccept()
    {
        privacyPolicy?.SetActive(false);
        Progress.SetInt(Keys.ExitPagePrivacy, 1);
    }

    public void OnClickYes() => AppQuit.Request();

    /// <summary>Stay: the exit panel goes away.</summary>
    public void OnClickNo()
    {
        Exit?.SetActive(false);
        ClickSound.Play();
    }
}
