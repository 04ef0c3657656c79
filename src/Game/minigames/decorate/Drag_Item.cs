using System.Numerics;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.Diagnostics;
using ZoomHills.Engine.Input;
using ZoomHills.Engine.UI;
using ZoomHills.Game.MiniGames.Common;

namespace ZoomHills.Game.MiniGames.Decorate;

/// <summary>
/// An entry of a scrolling list that a swipe pulls a copy out of. A swipe the entry's way (set by
/// one of <see cref="up"/>, <see cref="down"/>, <see cref="left"/>, <see cref="right"/>, measured
/// in screen pixels with y up) makes the copy, which then follows the finger (the list holds still
/// meanwhile). Let go inside the target's rectangle (xG &lt; x &lt; xL, yG &lt; y &lt; yL, stage units,
/// edges excluded) a copy tagged "neclas" takes the target's place; anywhere else it drops away.
/// </summary>
public sealed class Drag_Item : Component
{
    public const string NecklaceTag = "neclas";

    public Vector2 firstPressPos;
    public Vector2 secondPressPos;
    public Vector2 currentSwip;
    public UiScrollView? srct;
    public Template? preFabInst;
    public GameObject? move;
    public bool objDrag;
    public bool inst;
    public bool objGen;
    public bool up;
    public bool down;
    public bool left;
    public bool right;
    public Vector3 pos;
    public Vector3 scl = Vector3.One;
    public GameObject? obj;
    public float xG;
    public float xL;
    public float yG;
    public float yL;
    public PopEffect? particl;
    public int i_layer;

    /// <summary>The stage the copy is carried on (its units are the rectangle's), and who hears of a necklace put on.</summary>
    public PlayFrame? stage;
    public event Action<GameObject>? Placed;

    protected override void OnPointerDown(PointerEvent pointer)
    {
        firstPressPos = pointer.ScreenPosition;
        objGen = true;
        objDrag = false;
        inst = false;
    }

    protected override void OnPointerUp(PointerEvent pointer) => EnableList(true);

    protected override void Update()
    {
        if (Input.PointerHeld)
        {
            SwipeCheck();
            Carry();
            return;
        }

        if (!Input.PointerReleased) return;
        Drop();
        EnableList(true);
        objGen = false;
        move = null;
    }

    /// <summary>Whether a swipe of <paramref name="swipe"/> screen pixels (y up) on a screen <paramref name="size"/> pulls a copy out, for each way.</summary>
    public static bool Matches(Vector2 swipe, Vector2 size, bool up, bool down, bool left, bool right)
    {
        var h = (int)size.Y / 4;
        var w = (int)size.X / 4;
        var n = swipe == Vector2.Zero ? Vector2.Zero : Vector2.Normalize(swipe);
        if (down && swipe.Y < -h && n.Y < 0f && n.X > -0.5f && n.X < 0.5f) return true;
        if (up && swipe.Y < h && n.Y > 0f && n.X > -0.5f && n.X < 0.5f) return true;
        if (left && swipe.Y < w && n.X < 0f && n.Y > -0.5f && n.Y < 0.5f) return true;
        return right && swipe.Y > -w && n.X > 0f && n.Y > -1f && n.Y < 1f;
    }

    private void SwipeCheck()
    {
        if (!objGen || objDrag || inst) return;
        secondPressPos = Input.PointerPosition;
        var screen = new Vector2(GameObject.Runtime.Platform.ScreenWidth, GameObject.Runtime.Platform.ScreenHeight);
        // Screen pixels run down; the swipe is measured with y up.
        currentSwip = new Vector2(secondPressPos.X - firstPressPos.X, firstPressPos.Y - secondPressPos.Y);
        if (!Matches(currentSwip, screen, up, down, left, right)) return;

        Log.Debug(down ? "down swipe" : up ? "up swipe" : left ? "left swipe" : "right swipe");
        if (left) objDrag = true;
        objGen = false;
        inst = true;
        if (preFabInst is null || stage is null) return;
        move = GameObject.Instantiate(preFabInst, stage.Transform);
        move.Transform.LocalRotation = 0f;
        if (!right) move.Transform.LocalScale = scl;
    }

    private void Carry()
    {
        if (move is null || move.IsDestroyed || stage is null) return;
        var at = stage.ScreenToUnits(Input.PointerPosition);
        move.Transform.LocalPosition = stage.ToLocal(at);
        EnableList(false);
    }

    private void Drop()
    {
        if (!inst || move is null || move.IsDestroyed || stage is null) return;
        var at = stage.ToUnits(move.Transform.LocalPosition);
        if (move.CompareTag(NecklaceTag) && at.X > xG && at.X < xL && at.Y > yG && at.Y < yL && obj is not null)
        {
            inst = false;
            foreach (var child in obj.Transform.Children.ToList()) GameObject.Destroy(child.GameObject);
            move.Transform.SetParent(obj.Transform, keepWorld: false);
            particl?.Play();
            move.Transform.LocalPosition = pos;
            move.Transform.SetSiblingIndex(i_layer);
            Placed?.Invoke(move);
            move = null;
            return;
        }

        move.AddComponent<FallAway>();
    }

    private void EnableList(bool on)
    {
        if (srct is not null) srct.Enabled = on;
    }
}
