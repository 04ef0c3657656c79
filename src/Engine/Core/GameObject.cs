using System.Numerics;

using ZoomHills.Engine.Scenes;

namespace ZoomHills.Engine.Core;

/// <summary>
/// A named object in a scene: a transform, a tag, an active flag and a list of components.
/// Creating one needs a running <see cref="EngineRuntime"/>; it joins the scene being built or,
/// outside a build, the active scene.
/// </summary>
public sealed class GameObject
{
    public const string Untagged = "Untagged";

    private readonly List<Component> components = new();
    private bool activeSelf = true;

    public GameObject(string name = "GameObject", GameObject? parent = null)
    {
        Name = name;
        Transform = new Transform(this);
        Runtime = EngineRuntime.Current
            ?? throw new InvalidOperationException("Objects can only be created while an engine runtime is running.");
        Runtime.Objects.Register(this);
        Runtime.Scenes.Adopt(this);
        if (parent is not null) Transform.SetParent(parent.Transform, keepWorld: false);
    }

    public string Name { get; set; }

    public string Tag { get; set; } = Untagged;

    public Transform Transform { get; }

    public EngineRuntime Runtime { get; }

    /// <summary>The scene that owns this object (the keep-alive scene for objects kept across loads).</summary>
    public Scene Scene { get; internal set; } = null!;

    public bool ActiveSelf => activeSelf;

    public bool ActiveInHierarchy => activeSelf && (Transform.Parent?.GameObject.ActiveInHierarchy ?? true);

    public bool IsDestroyed { get; internal set; }

    public IReadOnlyList<Component> Components => components;

    public GameObject? Parent => Transform.Parent?.GameObject;

    public bool CompareTag(string tag) => Tag == tag;

    public void SetActive(bool value)
    {
        if (activeSelf == value || IsDestroyed) return;
        var wasActive = ActiveInHierarchy;
        activeSelf = value;
        Runtime.Lifecycle.OnHierarchyActivityChanged(this, wasActive);
    }

    public T AddComponent<T>() where T : Component, new() => AddComponent(new T());

    /// <summary>Adds a component whose fields <paramref name="setup"/> fills before it wakes.</summary>
    public T AddComponent<T>(Action<T> setup) where T : Component, new()
    {
        var component = new T();
        Runtime.Lifecycle.BeginBuild();
        try
        {
            Attach(component);
            setup(component);
        }
        finally
        {
            Runtime.Lifecycle.EndBuild();
        }

        return component;
    }

    public T AddComponent<T>(T component) where T : Component
    {
        Attach(component);
        return component;
    }

    public T? GetComponent<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match && !component.IsDestroyed) return match;
        }

        return null;
    }

    public bool TryGetComponent<T>(out T component) where T : class
    {
        component = GetComponent<T>()!;
        return component is not null;
    }

    public List<T> GetComponents<T>() where T : class
    {
        var found = new List<T>();
        foreach (var component in components)
        {
            if (component is T match && !component.IsDestroyed) found.Add(match);
        }

        return found;
    }

    /// <summary>This object's component, or the first one found depth-first among its children.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        if (!includeInactive && !ActiveInHierarchy) return null;
        var own = GetComponent<T>();
        if (own is not null) return own;
        foreach (var child in Transform.Children)
        {
            var found = child.GameObject.GetComponentInChildren<T>(includeInactive);
            if (found is not null) return found;
        }

        return null;
    }

    public List<T> GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        CollectInChildren(found, includeInactive);
        return found;
    }

    public T? GetComponentInParent<T>() where T : class
    {
        for (var current = this; current is not null; current = current.Parent)
        {
            var found = current.GetComponent<T>();
            if (found is not null) return found;
        }

        return null;
    }

    /// <summary>
    /// Runs every method named <paramref name="methodName"/> on this object's components (none or
    /// one argument). A message that no component can take is logged, unless told otherwise.
    /// </summary>
    public void SendMessage(string methodName, object? argument = null, bool requireReceiver = true) =>
        MessageDispatcher.Send(this, methodName, argument, requireReceiver);

    /// <summary>Sends the message to this object and every descendant.</summary>
    public void BroadcastMessage(string methodName, object? argument = null)
    {
        SendMessage(methodName, argument, requireReceiver: false);
        foreach (var child in Transform.Children.ToArray()) child.GameObject.BroadcastMessage(methodName, argument);
    }

    public override string ToString() => $"GameObject '{Name}'";

    // ---- statics in the style the game code expects ----

    /// <summary>The first active object with exactly this name, or null.</summary>
    public static GameObject? Find(string name) => EngineRuntime.Require().Objects.FindActiveByName(name);

    public static GameObject? FindWithTag(string tag) => EngineRuntime.Require().Objects.FindActiveByTag(tag);

    public static List<GameObject> FindGameObjectsWithTag(string tag) => EngineRuntime.Require().Objects.FindAllActiveByTag(tag);

    public static T? FindObjectOfType<T>() where T : class => EngineRuntime.Require().Objects.FindObjectOfType<T>(includeInactive: false);

    public static List<T> FindObjectsOfType<T>() where T : class => EngineRuntime.Require().Objects.FindObjectsOfType<T>(includeInactive: false);

    /// <summary>Destroys the object (and its children) at the end of this frame, or after a scaled delay.</summary>
    public static void Destroy(GameObject? target, float delaySeconds = 0f)
    {
        if (target is null || target.IsDestroyed) return;
        target.Runtime.Lifecycle.ScheduleDestroy(target, delaySeconds);
    }

    public static void Destroy(Component? component)
    {
        if (component is null || component.IsDestroyed) return;
        component.GameObject.Runtime.Lifecycle.ScheduleDestroy(component);
    }

    /// <summary>Keeps a root object alive across scene loads.</summary>
    public static void DontDestroyOnLoad(GameObject target) => target.Runtime.Scenes.KeepAlive(target);

    public static GameObject Instantiate(Template template, Vector3 position, float rotation = 0f, Transform? parent = null) =>
        EngineRuntime.Require().Lifecycle.Instantiate(template, position, rotation, parent);

    public static GameObject Instantiate(Template template, Transform? parent = null) =>
        EngineRuntime.Require().Lifecycle.Instantiate(template, null, null, parent);

    // ---- engine internals ----

    internal void OnParentChanged(bool wasActive)
    {
        var parent = Parent;
        if (parent is null)
        {
            Scene.AddRoot(this);
        }
        else
        {
            Scene.RemoveRoot(this);
            MoveToScene(parent.Scene);
        }

        Runtime.Lifecycle.OnHierarchyActivityChanged(this, wasActive);
    }

    private void MoveToScene(Scene scene)
    {
        Scene = scene;
        foreach (var child in Transform.Children) child.GameObject.MoveToScene(scene);
    }

    internal void RemoveComponent(Component component) => components.Remove(component);

    private void Attach(Component component)
    {
        if (IsDestroyed) throw new InvalidOperationException($"Cannot add a component to destroyed {this}.");
        if (component.GameObject is not null) throw new InvalidOperationException("A component belongs to one object only.");
        component.GameObject = this;
        components.Add(component);
        Runtime.Lifecycle.OnComponentAdded(component);
    }

    private void CollectInChildren<T>(List<T> found, bool includeInactive) where T : class
    {
        if (!includeInactive && !ActiveInHierarchy) return;
        foreach (var component in components)
        {
            if (component is T match && !component.IsDestroyed) found.Add(match);
        }

        foreach (var child in Transform.Children) child.GameObject.CollectInChildren(found, includeInactive);
    }
}
