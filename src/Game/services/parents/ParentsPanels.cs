using System.Numerics;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.UI;
using ZoomHills.Game.Art;
using ZoomHills.Game.Effects;
using ZoomHills.Game.Gameplay.Flow;
using ZoomHills.Game.Scenes.Ui;
using ZoomHills.Game.Services.Menu;

namespace ZoomHills.Game.Services.Parents;

/// <summary>The grown-ups' page's popups: the data page, the privacy page and the exit question.</summary>
internal static class ParentsPanels
{
    public static readonly Vector2 PageSize = new(900f, 540f);

    /// <summary>
    /// "Your child's data": what the game keeps and that nothing leaves the computer. A child
    /// cannot give consent, so this is information for a grown-up; OK says it was read.
    /// </summary>
    public static GameObject Data(GameObject screen, Action read)
    {
        var veil = ScreenKit.Popup(screen, "DataPanel", PageSize, out var body, title: "Your child's data");
        body.AddComponent<ScaleInTween>();
        ScreenKit.Decoration(body, "Computer", SpriteNames.Parents.Data, UiAnchor.Left, new Vector2(180f), new Vector2(40f, -30f), ScreenKit.Purple);
        Paragraph(body, "Zoom Hills keeps the game's progress and settings on this computer only. There is no account and no ad profile, "
            + "and nothing about your child is collected or sent. The ads are our own pictures.");
        ScreenKit.PressedByBackKey(ScreenKit.WordButton(body, "DataOk", "OK", ButtonColour.Green, UiAnchor.Bottom, new Vector2(240f, 110f),
            new Vector2(0f, -36f), () =>
            {
                veil.SetActive(false);
                read();
            }, SpriteNames.Icons.Tick));
        veil.SetActive(false);
        return veil;
    }

    /// <summary>The privacy page: read the policy (behind the gate) or OK; it shows by itself until a grown-up has said OK.</summary>
    public static GameObject Privacy(GameObject screen)
    {
        var veil = ScreenKit.Popup(screen, "PrivacyPanel", PageSize, out var body, title: "Privacy");
        var panel = veil.AddComponent<PrivacyPanel_CB>();
        ScreenKit.Decoration(body, "Shield", SpriteNames.Buttons.Privacy, UiAnchor.Left, new Vector2(180f), new Vector2(40f, -30f), ScreenKit.Blue);
        Paragraph(body, "Our privacy policy says in full what Zoom Hills does and does not do. Reading it opens your web browser.");
        var (_, ok) = ScreenKit.PopupAnswers(body, "ReadPolicy", "Read", SpriteNames.Buttons.Privacy, panel.VisitWebsite, "PrivacyOk", "OK", () =>
        {
            panel.AcceptOurPrivacyPolicy();
            veil.SetActive(false);
        });
        ScreenKit.PressedByBackKey(ok);
        return veil;
    }

    /// <summary>"Leave the game?": yes quits, no stays.</summary>
    public static GameObject Exit(GameObject screen, Action yes, Action no)
    {
        var veil = ScreenKit.Popup(screen, "ExitPanel", new Vector2(720f, 420f), out var body, title: "Leave the game?");
        body.AddComponent<ScaleInTween>();
        ScreenKit.IconButton(body, "Yes", SpriteNames.Buttons.Exit, UiAnchor.Center, 150f, new Vector2(-140f, 30f), yes, ScreenKit.Red);
        var stay = ScreenKit.PressedByBackKey(ScreenKit.IconButton(body, "No", SpriteNames.Buttons.Play, UiAnchor.Center, 170f, new Vector2(140f, 30f), () =>
        {
            veil.SetActive(false);
            no();
        }, ScreenKit.Green));
        // Keys start on staying, so an Enter never quits by accident.
        ScreenKit.FirstFocus(veil, stay);
        veil.SetActive(false);
        return veil;
    }

    private static void Paragraph(GameObject body, string text)
    {
        var words = ScreenKit.Words(body, "Words", text, 32f, UiAnchor.Center, new Vector2(560f, 260f), new Vector2(120f, -30f), onCream: true);
        words.WordWrap = true;
    }
}
