using System.Numerics;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.Input;

namespace ZoomHills.Engine.UI;

/// <summary>
/// Keyboard and pad play of every screen: one control has the focus, the arrows, the d-pad and
/// the left stick move it to the nearest control in that direction (or to a neighbour the screen
/// declared, <see cref="UiSelectable.Navigation"/>), Enter, Space or a pad's A press it (held
/// for as long as the key is, so held controls work), and the back key stays with the screen's
/// back button. A control takes the focus while it is shown, interactable,
/// <see cref="UiSelectable.TakesFocus"/>, inside the top <see cref="UiFocusScope"/> and not
/// covered where a finger would press it; an item of a scroll view counts as uncovered while its
/// list is, and the list scrolls to each item the focus reaches. The ring that shows the focus
/// comes from <see cref="RingFactory"/> and is shown only once a key or a pad is used; the
/// mouse or a touch hides it again, and the first key after that only brings it back, so no key
/// acts on a control the player cannot see. Runs on real time, so it works in a paused game.
/// </summary>
public sealed class UiFocusNavigator
{
    /// <summary>Seconds a list takes to bring the focused item into view.</summary>
    public const float ScrollSeconds = 0.25f;

    /// <summary>While nothing can take the focus (a race being driven), the screen is looked over again this often.</summary>
    private const float EmptySearchSeconds = 0.1f;

    private readonly EngineRuntime runtime;
    private readonly UiSystem system;
    private readonly UiFocusKeys keys;
    private readonly List<UiFocusScope> scopes = new();
    private readonly List<UiSelectable> candidates = new();
    private readonly List<UiBounds> candidateBounds = new();
    private UiSelectable? focused;
    private UiSelectable? rootLastFocused;
    private UiFocusScope? shownScope;
    private Vector2 lastCentre;
    private UiSelectable? pressedByKey;
    private GameObject? ring;
    private bool ringFactoryFailed;
    private double nextEmptySearch;

    internal UiFocusNavigator(EngineRuntime runtime, UiSystem system)
    {
        this.runtime = runtime;
        this.system = system;
        keys = new UiFocusKeys(runtime);
    }

    /// <summary>The control with the focus, if any; setting it moves the focus there (when it can take it) and scrolls it into view.</summary>
    public UiSelectable? Focused
    {
        get => focused is { IsDestroyed: false } ? focused : null;
        set
        {
            if (value is null)
            {
                SetFocus(null, byPlayer: false);
                return;
            }

            if (CanFocus(value, CurrentScope())) SetFocus(value, byPlayer: true);
        }
    }

    /// <summary>Whether the focus ring shows: after a key or pad was used, until the mouse or a touch is.</summary>
    public bool RingVisible { get; set; }

    /// <summary>
    /// Builds the look of the focus ring into the running scene, once per scene, when it is first
    /// needed; the object it returns reads <see cref="Focused"/> and <see cref="RingVisible"/>.
    /// </summary>
    public Func<UiFocusNavigator, GameObject>? RingFactory { get; set; }

    /// <summary>Counts every move of the focus, so a look can tell a new target from the same one.</summary>
    public int MoveCount { get; private set; }

    /// <summary>
    /// The shown scope highest on the focus stack, or null when the whole screen is the scope. A
    /// scope on a canvas that is switched off (under a full-screen card), or covered in its
    /// middle by something drawn over it (a panel opened on top that keeps no focus of its own),
    /// is not shown.
    /// </summary>
    public UiFocusScope? ActiveScope
    {
        get
        {
            for (var i = scopes.Count - 1; i >= 0; i--)
            {
                if (IsShown(scopes[i])) return scopes[i];
            }

            return null;
        }
    }

    /// <summary>The controls that can take the focus now, in no particular order.</summary>
    public IReadOnlyList<UiSelectable> Candidates()
    {
        GatherCandidates(CurrentScope());
        return candidates.ToArray();
    }

    /// <summary>Moves the focus one step, as an arrow would; false when it stayed.</summary>
    public bool Move(UiDirection direction)
    {
        var scope = CurrentScope();
        if (Focused is not { } from || !CanFocus(from, scope)) return false;
        if (from.OnFocusArrow(direction)) return false;
        var target = from.Navigation[direction] is { } declared && CanFocus(declared, scope) ? declared : null;
        if (target is null)
        {
            GatherCandidates(scope, except: from);
            var index = UiFocusSearch.Nearest(from.Rect.ScreenBounds, direction, candidateBounds);
            target = index >= 0 ? candidates[index] : null;
        }

        if (target is null) return false;
        SetFocus(target, byPlayer: true);
        return true;
    }

    internal void Push(UiFocusScope scope)
    {
        scopes.Remove(scope);
        scopes.Add(scope);
    }

    internal void Remove(UiFocusScope scope) => scopes.Remove(scope);

    /// <summary>Once a frame, after input is read and the pointer routed.</summary>
    internal void Update()
    {
        var input = runtime.Input;
        scopes.RemoveAll(s => s.IsDestroyed);
        if (focused is { IsDestroyed: true }) focused = null;

        if (UiFocusKeys.PointerUsed(input))
        {
            RingVisible = false;
            FollowPointer();
        }

        var direction = keys.ReadDirection();
        var (confirmDown, confirmUp) = keys.ReadConfirm();
        if (input.Gamepad.Lost) EndKeyPress(click: false);

        if (!RingVisible && UiFocusKeys.KeyboardUsed(input))
        {
            // The first key only shows where the focus is.
            RingVisible = true;
            direction = null;
            confirmDown = false;
        }

        if (!RingVisible)
        {
            // Nothing to look after while the ring is hidden; the scopes are caught up once it shows.
            if (confirmUp) EndKeyPress(click: true);
            return;
        }

        var scope = CurrentScope();
        KeepFocus(scope);
        if (direction is { } step) Move(step);
        if (confirmDown && Focused is { PressesOnConfirm: true } target && CanFocus(target, scope))
        {
            EndKeyPress(click: false);
            pressedByKey = target;
            target.KeyPress();
        }

        if (confirmUp) EndKeyPress(click: true);
        if (Focused is { } shown) lastCentre = shown.Rect.ScreenCenter;
        EnsureRing();
    }

    internal void Clear()
    {
        scopes.Clear();
        focused = null;
        pressedByKey = null;
        ring = null;
    }

    /// <summary>The focus stays on a control that can still take it, keeps to the scope's default until the player moves it, and otherwise finds a new home.</summary>
    private void KeepFocus(UiFocusScope? scope)
    {
        if (scope is { WaitsForDefault: true, Moved: false } && DefaultOf(scope) is { } awaited && !CanFocus(awaited, scope))
        {
            SetFocus(null, byPlayer: false);
            return;
        }

        if (Focused is { } current && CanFocus(current, scope))
        {
            if (scope is { Moved: false } && DefaultOf(scope) is { } wanted && wanted != current && CanFocus(wanted, scope)) SetFocus(wanted, byPlayer: false);
            return;
        }

        var lost = Focused is not null;
        var now = runtime.Time.RealTime;
        if (!lost && now < nextEmptySearch) return;
        GatherCandidates(scope);
        if (candidates.Count == 0)
        {
            SetFocus(null, byPlayer: false);
            nextEmptySearch = now + EmptySearchSeconds;
            return;
        }

        if (!lost && scope is not null && DefaultOf(scope) is { } start && CanFocus(start, scope))
        {
            SetFocus(start, byPlayer: false);
            return;
        }

        // A control that went away hands the focus to the one nearest where it was.
        var point = lost ? lastCentre : ScopeCentre(scope);
        SetFocus(candidates[UiFocusSearch.NearestTo(point, candidateBounds)], byPlayer: false);
    }

    /// <summary>The active scope, switching the focus over when it is another than last time.</summary>
    private UiFocusScope? CurrentScope()
    {
        var scope = ActiveScope;
        if (scope != shownScope) ChangeScope(scope);
        return scope;
    }

    private bool IsShown(UiFocusScope scope)
    {
        if (scope.IsDestroyed || !scope.IsActiveAndEnabled) return false;
        if (scope.GetComponent<UiRect>() is not { } rect) return true;
        if (rect.Canvas is { IsActiveAndEnabled: false }) return false;
        var box = rect.ScreenBounds;
        if (box.IsEmpty) return true;
        var top = system.HitTest(box.Center);
        return top is null || IsInside(top, scope.GameObject) || !system.DrawsAbove(top, scope.GameObject);
    }

    private void ChangeScope(UiFocusScope? scope)
    {
        if (shownScope is { IsDestroyed: false } left) left.LastFocused = Focused;
        else if (shownScope is null) rootLastFocused = Focused;
        EndKeyPress(click: false);
        shownScope = scope;
        nextEmptySearch = 0;
        focused = scope is null ? rootLastFocused : scope.LastFocused;
        if (focused is not null && !CanFocus(focused, scope)) focused = null;
    }

    private void SetFocus(UiSelectable? target, bool byPlayer)
    {
        if (target == focused) return;
        if (pressedByKey is not null && pressedByKey != target) EndKeyPress(click: false);
        focused = target;
        MoveCount++;
        var scope = shownScope;
        if (scope is not null)
        {
            scope.LastFocused = target;
            if (byPlayer) scope.Moved = true;
        }
        else
        {
            rootLastFocused = target;
        }

        if (target is null) return;
        lastCentre = target.Rect.ScreenCenter;
        ScrollIntoView(target);
    }

    private void EndKeyPress(bool click)
    {
        var pressed = pressedByKey;
        pressedByKey = null;
        if (pressed is { IsDestroyed: false }) pressed.KeyRelease(click);
    }

    /// <summary>A press of the mouse or a finger on a control moves the focus there too, for when the keys come back.</summary>
    private void FollowPointer()
    {
        if (!runtime.Input.PointerPressed || runtime.Pointer.PressedTarget?.GetComponent<UiSelectable>() is not { } pressed) return;
        if (CanFocus(pressed, CurrentScope())) SetFocus(pressed, byPlayer: true);
    }

    private bool CanFocus(UiSelectable control, UiFocusScope? scope)
    {
        if (control.IsDestroyed || !control.TakesFocus || !control.IsInteractable || !control.GameObject.ActiveInHierarchy) return false;
        if (scope is not null && !IsInside(control.GameObject, scope.GameObject)) return false;
        return IsUncovered(control);
    }

    /// <summary>A finger on the control's middle would press it, or, for an item scrolled out of its list's view, on the list.</summary>
    private bool IsUncovered(UiSelectable control)
    {
        var bounds = control.Rect.ScreenBounds;
        if (bounds.IsEmpty) return false;
        var centre = bounds.Center;
        if (ScrollOf(control) is { } scroll)
        {
            var view = scroll.Viewport.ScreenBounds;
            if (!view.Contains(centre))
            {
                var inner = view.Expand(-2f);
                var nearest = inner.IsEmpty ? view.Center : Vector2.Clamp(centre, inner.Min, inner.Max);
                return runtime.Pointer.HitTest(nearest) is { } there && IsInside(there, scroll.GameObject);
            }
        }

        return runtime.Pointer.HitTest(centre) == control.GameObject;
    }

    private void GatherCandidates(UiFocusScope? scope, UiSelectable? except = null)
    {
        candidates.Clear();
        candidateBounds.Clear();
        if (scope is not null) Gather(scope.GameObject, scope, except);
        else
        {
            foreach (var canvas in system.Canvases) Gather(canvas.GameObject, null, except);
        }
    }

    private void Gather(GameObject root, UiFocusScope? scope, UiSelectable? except)
    {
        foreach (var control in root.GetComponentsInChildren<UiSelectable>())
        {
            if (control == except || !CanFocus(control, scope)) continue;
            candidates.Add(control);
            candidateBounds.Add(control.Rect.ScreenBounds);
        }
    }

    private UiSelectable? DefaultOf(UiFocusScope scope)
    {
        try
        {
            return scope.WantedDefault;
        }
        catch (Exception error)
        {
            UiErrors.Report(error, $"the default focus of '{scope.Name}'");
            return null;
        }
    }

    private Vector2 ScopeCentre(UiFocusScope? scope)
    {
        if (scope?.GetComponent<UiRect>() is { } rect && !rect.ScreenBounds.IsEmpty) return rect.ScreenBounds.Center;
        var platform = runtime.Platform;
        return new Vector2(platform.ScreenWidth, platform.ScreenHeight) * 0.5f;
    }

    private static void ScrollIntoView(UiSelectable control)
    {
        for (var current = control.GameObject.Parent; current is not null; current = current.Parent)
        {
            if (current.GetComponent<UiScrollView>() is not { IsActiveAndEnabled: true, Content: { } content } scroll) continue;
            if (!IsInside(control.GameObject, content.GameObject)) continue;
            var view = scroll.Viewport.ScreenBounds;
            var box = control.Rect.ScreenBounds;
            // A list still gliding toward an earlier target would carry the new one out of view again.
            if (scroll.IsMoving || box.Min.X < view.Min.X || box.Min.Y < view.Min.Y || box.Max.X > view.Max.X || box.Max.Y > view.Max.Y)
                scroll.ScrollTo(control.Rect, ScrollSeconds);
        }
    }

    private static UiScrollView? ScrollOf(UiSelectable control)
    {
        for (var current = control.GameObject.Parent; current is not null; current = current.Parent)
        {
            if (current.GetComponent<UiScrollView>() is { IsActiveAndEnabled: true, Content: { } content } scroll
                && IsInside(control.GameObject, content.GameObject)) return scroll;
        }

        return null;
    }

    private static bool IsInside(GameObject item, GameObject root)
    {
        for (var current = item; current is not null; current = current.Parent)
        {
            if (current == root) return true;
        }

        return false;
    }

    private void EnsureRing()
    {
        if (Focused is null || RingFactory is null || ringFactoryFailed || ring is { IsDestroyed: false }) return;
        try
        {
            ring = RingFactory(this);
        }
        catch (Exception error)
        {
            ringFactoryFailed = true;
            UiErrors.Report(error, "building the focus ring");
        }
    }
}
