using System.Numerics;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.Diagnostics;
using ZoomHills.Engine.Storage;
using ZoomHills.Engine.Timing;
using ZoomHills.Engine.UI;
using ZoomHills.Game.Art;

namespace ZoomHills.Game.Core;

/// <summary>
/// A small picture in the top-left corner, under the screens' back and pause buttons, that
/// says without words "what you do now is not being kept": a save disk with a red cross. It sits
/// on its own canvas above every screen (below toasts), never catches a tap, breathes gently so
/// that a grown-up notices it, and goes away as soon as the progress is saved again.
/// </summary>
public sealed class SaveTroubleBadge : Component
{
    public const int CanvasSortOrder = 990;

    public const float Size = 64f;

    /// <summary>Under a 100-unit corner button with a small gap.</summary>
    public static readonly Vector2 Position = new(36f, 124f);

    private const float BreathSeconds = 1.6f;

    private ProgressStore store = null!;
    private GameObject picture = null!;
    private bool shownLogged;
    private float time;

    /// <summary>True while the picture is up.</summary>
    public bool IsShowing => picture.ActiveSelf;

    internal static SaveTroubleBadge Create(ProgressStore store)
    {
        var root = Ui.Canvas("SaveTroubleNotice", CanvasSortOrder);
        GameObject.DontDestroyOnLoad(root);
        var group = root.AddComponent<UiGroup>();
        group.BlocksRaycasts = false;
        var image = Ui.Image(root, "SaveTroubleIcon", SpriteNames.Icons.SaveTrouble, UiAnchor.TopLeft, new Vector2(Size, Size), Position);
        image.RaycastTarget = false;
        var badge = root.AddComponent<SaveTroubleBadge>();
        badge.store = store;
        badge.picture = image.GameObject;
        badge.Refresh();
        return badge;
    }

    protected override void Update() => Refresh();

    private void Refresh()
    {
        bool trouble = store.HasSaveTrouble;
        if (picture.ActiveSelf != trouble) picture.SetActive(trouble);
        if (trouble && !shownLogged)
        {
            shownLogged = true;
            Log.Warn($"Showing the cannot-save badge: progress is {store.Status}");
        }

        if (!trouble)
        {
            shownLogged = false;
            return;
        }

        // Real time: the badge breathes through a paused game too.
        time += Time.UnscaledDeltaTime;
        float breath = 1f + 0.06f * MathF.Sin(time * MathF.Tau / BreathSeconds);
        picture.Transform.LocalScale = new Vector3(breath, breath, 1f);
    }
}
