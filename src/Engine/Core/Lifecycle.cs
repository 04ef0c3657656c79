/*
 * Moves components through Created, Awake, Started and Destroyed, and keeps the lists that the
 * main loop's phases work from. Adding a component, ending a build or activating an object leads
 * to WakeIfActive and then EnableIfActive; a woken component waits in pendingStart until
 * RunStarts, after which RunPhase includes it. Destroy requests are queued for FlushDestroys,
 * while DestroyNow acts at once. State and flags change before the matching hook is called, so a
 * hook that calls back in here sees the new state. Hooks run through Call, which reports their
 * exceptions.
 */
using System.Numerics;

using ZoomHills.Engine.Scenes;

namespace ZoomHills.Engine.Core;

/// <summary>
/// Drives every component through its life: waking, enabling, starting, the per-frame calls
/// and destruction. Objects made inside a build (a scene builder or a template) wake together
/// when the outermost build ends, so their authored fields are all set first. Destruction is
/// deferred to the end of the frame, which makes destroying from inside a callback safe.
/// </summary>
public sealed class Lifecycle
{
    private readonly EngineRuntime runtime;
    /// <summary>
    /// Woken, undestroyed components in waking order, which is also the order of calls within a
    /// phase.
    /// </summary>
    private readonly List<Component> live = new();
    /// <summary>
    /// Woken components whose Start has not run. Disabled ones stay here until they are enabled
    /// again.
    /// </summary>
    private readonly List<Component> pendingStart = new();
    private readonly List<Component> pendingWake = new();
    /// <summary>
    /// Blocks waking during a build, when parenting or SetActive could otherwise wake a component
    /// whose fields are not yet set.
    /// </summary>
    private readonly HashSet<Component> awaitingBuild = new();
    private readonly List<GameObject> destroyQueue = new();
    private readonly List<Component> componentDestroyQueue = new();
    private readonly List<(GameObject Target, double At)> delayedDestroys = new();
    /// <summary>
    /// Buffer reused by RunPhase to avoid an allocation per phase; it doubles when full.
    /// </summary>
    private Component[] snapshot = new Component[64];
    private int buildDepth;

    internal Lifecycle(EngineRuntime runtime)
    {
        this.runtime = runtime;
    }

    public bool IsBuilding => buildDepth > 0;

    internal void BeginBuild() => buildDepth++;

    internal void EndBuild()
    {
        // A nested build just lowers the depth, for example from 2 to 1; the outermost one does
        // the waking.
        if (--buildDepth > 0) return;
        // Copied and cleared first, because an Awake may open another build that fills the list
        // again.
        var woken = pendingWake.ToArray();
        pendingWake.Clear();
        // Must be emptied before the loops below, or WakeIfActive would skip these components.
        awaitingBuild.Clear();
        // Two passes, so an OnEnable can rely on the Awake of the other active components in the
        // build having run.
        foreach (var component in woken) WakeIfActive(component);
        foreach (var component in woken) EnableIfActive(component);
    }

    internal GameObject Instantiate(Template template, Vector3? position, float? rotation, Transform? parent)
    {
        BeginBuild();
        try
        {
            var root = template.Build();
            if (parent is not null) root.Transform.SetParent(parent, keepWorld: false);
            // Parent and placement are set while the build is open, so Awake already sees them. A
            // null position or rotation keeps what the template built.
            if (position is { } p) root.Transform.Position = p;
            if (rotation is { } r) root.Transform.Rotation = r;
            return root;
        }
        finally
        {
            EndBuild();
        }
    }

    internal void OnComponentAdded(Component component)
    {
        if (IsBuilding)
        {
            pendingWake.Add(component);
            awaitingBuild.Add(component);
            return;
        }

        WakeIfActive(component);
        EnableIfActive(component);
    }

    internal void OnEnabledChanged(Component component)
    {
        // Before waking, the flag is merely stored; EnableIfActive reads it once Awake has run.
        if (component.State == ComponentState.Created || component.IsDestroyed) return;
        if (component.Enabled) EnableIfActive(component);
        else DisableIfEnabled(component);
    }

    /// <summary>Called after an object's own flag or its parent changed.</summary>
    internal void OnHierarchyActivityChanged(GameObject root, bool wasActive)
    {
        var isActive = root.ActiveInHierarchy;
        // Setting the flag of an object under an inactive parent changes nothing effective, so no
        // hooks run.
        if (wasActive == isActive) return;
        if (isActive)
        {
            // Gathered before any hook runs, since an Awake may change the hierarchy being walked.
            var subtree = new List<Component>();
            CollectActiveSubtree(root, subtree);
            foreach (var component in subtree) WakeIfActive(component);
            foreach (var component in subtree) EnableIfActive(component);
        }
        else
        {
            DeactivateSubtree(root);
        }
    }

    internal void ScheduleDestroy(GameObject target, float delaySeconds)
    {
        // Delays count in game time. Zero or a negative delay means the next flush, and a target
        // already queued is not added twice.
        if (delaySeconds > 0f) delayedDestroys.Add((target, runtime.Time.GameTime + delaySeconds));
        else if (!destroyQueue.Contains(target)) destroyQueue.Add(target);
    }

    internal void ScheduleDestroy(Component component)
    {
        if (!componentDestroyQueue.Contains(component)) componentDestroyQueue.Add(component);
    }

    // ---- per-frame phases ----

    internal void RunStarts()
    {
        if (pendingStart.Count == 0) return;
        // Works on a copy because Start may wake more components; those wait for the next
        // RunStarts.
        var ready = pendingStart.Where(c => c.IsActiveAndEnabled && !c.IsDestroyed).ToArray();
        foreach (var component in ready)
        {
            pendingStart.Remove(component);
            component.State = ComponentState.Started;
            Call(component, static c => c.Start(), "Start");
        }
    }

    internal void RunUpdate() => RunPhase(static info => info.HasUpdate, static c => c.Update(), "Update");

    internal void RunFixedUpdate() => RunPhase(static info => info.HasFixedUpdate, static c => c.FixedUpdate(), "FixedUpdate");

    internal void RunLateUpdate() => RunPhase(static info => info.HasLateUpdate, static c => c.LateUpdate(), "LateUpdate");

    /// <summary>Runs the destructions that are due: the end-of-frame ones and delayed ones whose time came.</summary>
    internal void FlushDestroys()
    {
        // Walks backwards so that RemoveAt does not shift entries still to be visited.
        for (var i = delayedDestroys.Count - 1; i >= 0; i--)
        {
            if (delayedDestroys[i].At > runtime.Time.GameTime) continue;
            if (!destroyQueue.Contains(delayedDestroys[i].Target)) destroyQueue.Add(delayedDestroys[i].Target);
            delayedDestroys.RemoveAt(i);
        }

        // Rechecks the count each round, so components queued by an OnDestroy here go in the same
        // flush.
        while (componentDestroyQueue.Count > 0)
        {
            var component = componentDestroyQueue[0];
            componentDestroyQueue.RemoveAt(0);
            DestroyComponentNow(component);
        }

        while (destroyQueue.Count > 0)
        {
            var target = destroyQueue[0];
            destroyQueue.RemoveAt(0);
            DestroyNow(target);
        }
    }

    /// <summary>Destroys at once; used when a scene unloads.</summary>
    internal void DestroyNow(GameObject target)
    {
        if (target.IsDestroyed) return;
        // Disables the whole subtree first, so its OnDisable hooks precede the first OnDestroy. In
        // an inactive subtree they have already run.
        if (target.ActiveInHierarchy) DeactivateSubtree(target);
        DestroySubtree(target);
        target.Transform.DetachForDestroy();
    }

    internal void ForgetPendingDestroys()
    {
        delayedDestroys.RemoveAll(d => d.Target.IsDestroyed);
    }

    // ---- helpers ----

    private void RunPhase(Func<ComponentTypeInfo, bool> has, Action<Component> call, string phase)
    {
        // Hooks may wake or destroy components, and changing live during its enumeration would
        // throw. The phase therefore picks its components first and calls them afterwards; ones
        // woken meanwhile wait for a later phase.
        var count = 0;
        foreach (var component in live)
        {
            if (!component.IsActiveAndEnabled || component.State != ComponentState.Started) continue;
            if (!has(ComponentTypeInfo.Get(component.GetType()))) continue;
            if (count == snapshot.Length) Array.Resize(ref snapshot, count * 2);
            snapshot[count++] = component;
        }

        for (var i = 0; i < count; i++)
        {
            var component = snapshot[i];
            // Clears the slot so the reused buffer does not keep a destroyed component in memory.
            snapshot[i] = null!;
            // An earlier hook in this phase may have disabled or destroyed it.
            if (!component.IsActiveAndEnabled) continue;
            Call(component, call, phase);
        }
    }

    private void WakeIfActive(Component component)
    {
        // The Created check limits Awake to one run per component. Under an inactive parent it
        // stays Created until activation brings it back here.
        if (component.State != ComponentState.Created || !component.GameObject.ActiveInHierarchy) return;
        if (awaitingBuild.Contains(component)) return;
        component.State = ComponentState.Awake;
        live.Add(component);
        pendingStart.Add(component);
        Call(component, static c => c.Awake(), "Awake");
    }

    private void EnableIfActive(Component component)
    {
        if (component.IsActiveAndEnabled || component.State is ComponentState.Created or ComponentState.Destroyed) return;
        if (!component.Enabled || !component.GameObject.ActiveInHierarchy) return;
        component.IsActiveAndEnabled = true;
        Call(component, static c => c.OnEnable(), "OnEnable");
    }

    private void DisableIfEnabled(Component component)
    {
        if (!component.IsActiveAndEnabled) return;
        component.IsActiveAndEnabled = false;
        Call(component, static c => c.OnDisable(), "OnDisable");
    }

    private static void CollectActiveSubtree(GameObject root, List<Component> into)
    {
        if (!root.ActiveInHierarchy) return;
        into.AddRange(root.Components);
        foreach (var child in root.Transform.Children) CollectActiveSubtree(child.GameObject, into);
    }

    private void DeactivateSubtree(GameObject root)
    {
        // Iterates over a copy, as OnDisable may add components. Routines and tweens are stopped
        // after the hooks, which catches those started in OnDisable; delayed invokes are cancelled
        // on destruction instead.
        foreach (var component in root.Components.ToArray()) DisableIfEnabled(component);
        runtime.Coroutines.StopAllOf(root);
        runtime.Tweens.KillAllOf(root);
        foreach (var child in root.Transform.Children.ToArray()) DeactivateSubtree(child.GameObject);
    }

    private void DestroySubtree(GameObject root)
    {
        // Children go first, so a parent's OnDestroy runs after theirs.
        foreach (var child in root.Transform.Children.ToArray()) DestroySubtree(child.GameObject);
        foreach (var component in root.Components.ToArray()) FinishComponent(component);
        root.IsDestroyed = true;
        runtime.Coroutines.StopAllOf(root);
        runtime.Tweens.KillAllOf(root);
        runtime.Invokes.CancelAllOf(root);
        runtime.Objects.Unregister(root);
        root.Scene?.RemoveRoot(root);
    }

    private void DestroyComponentNow(Component component)
    {
        if (component.IsDestroyed) return;
        DisableIfEnabled(component);
        FinishComponent(component);
        component.GameObject.RemoveComponent(component);
    }

    private void FinishComponent(Component component)
    {
        if (component.IsDestroyed) return;
        // Read before State is overwritten: a component that was never woken gets no OnDestroy.
        var wasWoken = component.State != ComponentState.Created;
        component.State = ComponentState.Destroyed;
        component.IsActiveAndEnabled = false;
        live.Remove(component);
        pendingStart.Remove(component);
        pendingWake.Remove(component);
        awaitingBuild.Remove(component);
        runtime.Coroutines.StopAll(component);
        runtime.Invokes.Cancel(component, null);
        if (wasWoken) Call(component, static c => c.OnDestroy(), "OnDestroy");
    }

    private void Call(Component component, Action<Component> call, string phase)
    {
        try
        {
            call(component);
        }
        catch (Exception error)
        {
            // Reporting instead of throwing lets the remaining components run; with RethrowErrors
            // set, the exception leaves here and ends the phase.
            runtime.ReportError(error, $"{component}.{phase}");
        }
    }
}
