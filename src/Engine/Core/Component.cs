using System.Collections;
using ZoomHills.Engine.Input;
using ZoomHills.Engine.Physics;
using ZoomHills.Engine.Routines;

namespace ZoomHills.Engine.Core;

/// <summary>
/// A behaviour attached to a <see cref="GameObject"/>. The engine calls, in order:
/// <c>Awake</c> once when its object first becomes active, <c>OnEnable</c> each time it becomes
/// active and enabled, <c>Start</c> once before its first <c>Update</c>, then every frame
/// <c>Update</c> and <c>LateUpdate</c>, every physics step <c>FixedUpdate</c>;
/// <c>OnDisable</c> when it stops being active and enabled, <c>OnDestroy</c> last.
/// Contact and pointer hooks come from the physics and input layers.
/// </summary>
public abstract class Component
{
    private bool enabled = true;

    public GameObject GameObject { get; internal set; } = null!;

    public Transform Transform => GameObject.Transform;

    public string Name => GameObject.Name;

    public string Tag => GameObject.Tag;

    public ComponentState State { get; internal set; } = ComponentState.Created;

    public bool IsDestroyed => State == ComponentState.Destroyed;

    /// <summary>True between this component's <c>OnEnable</c> and <c>OnDisable</c>.</summary>
    public bool IsActiveAndEnabled { get; internal set; }

    public bool Enabled
    {
        get => enabled;
        set
        {
            if (enabled == value) return;
            enabled = value;
            if (GameObject is not null) GameObject.Runtime.Lifecycle.OnEnabledChanged(this);
        }
    }

    public T? GetComponent<T>() where T : class => GameObject.GetComponent<T>();

    public List<T> GetComponents<T>() where T : class => GameObject.GetComponents<T>();

    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class =>
        GameObject.GetComponentInChildren<T>(includeInactive);

    public List<T> GetComponentsInChildren<T>(bool includeInactive = false) where T : class =>
        GameObject.GetComponentsInChildren<T>(includeInactive);

    public T? GetComponentInParent<T>() where T : class => GameObject.GetComponentInParent<T>();

    public void SendMessage(string methodName, object? argument = null) => GameObject.SendMessage(methodName, argument);

    public bool CompareTag(string tag) => GameObject.CompareTag(tag);

    // ---- timed routines ----

    /// <summary>Starts a routine owned by this component; its first step runs now.</summary>
    public Coroutine StartCoroutine(IEnumerator routine) => GameObject.Runtime.Coroutines.Start(this, routine);

    public void StopCoroutine(Coroutine? routine) => GameObject.Runtime.Coroutines.Stop(routine);

    public void StopAllCoroutines() => GameObject.Runtime.Coroutines.StopAll(this);

    /// <summary>Calls the method of this component named <paramref name="methodName"/> after a scaled delay.</summary>
    public void Invoke(string methodName, float delaySeconds) =>
        GameObject.Runtime.Invokes.Schedule(this, methodName, delaySeconds, repeatSeconds: 0f);

    public void InvokeRepeating(string methodName, float delaySeconds, float repeatSeconds) =>
        GameObject.Runtime.Invokes.Schedule(this, methodName, delaySeconds, repeatSeconds);

    public void CancelInvoke() => GameObject.Runtime.Invokes.Cancel(this, null);

    public void CancelInvoke(string methodName) => GameObject.Runtime.Invokes.Cancel(this, methodName);

    public bool IsInvoking(string methodName) => GameObject.Runtime.Invokes.IsPending(this, methodName);

    // ---- lifecycle hooks ----

    protected internal virtual void Awake() { }

    protected internal virtual void OnEnable() { }

    protected internal virtual void Start() { }

    protected internal virtual void Update() { }

    protected internal virtual void FixedUpdate() { }

    protected internal virtual void LateUpdate() { }

    protected internal virtual void OnDisable() { }

    protected internal virtual void OnDestroy() { }

    // ---- contact hooks (physics layer) ----

    protected internal virtual void OnTriggerEnter2D(Collider2D other) { }

    protected internal virtual void OnTriggerExit2D(Collider2D other) { }

    protected internal virtual void OnCollisionEnter2D(Collision2D collision) { }

    protected internal virtual void OnCollisionExit2D(Collision2D collision) { }

    // ---- pointer hooks (input layer): on this object's collider or UI rect ----

    protected internal virtual void OnPointerDown(PointerEvent pointer) { }

    protected internal virtual void OnPointerDrag(PointerEvent pointer) { }

    protected internal virtual void OnPointerUp(PointerEvent pointer) { }

    /// <summary>Press and release over the same object.</summary>
    protected internal virtual void OnPointerClick(PointerEvent pointer) { }

    public override string ToString() => $"{GetType().Name} on '{GameObject?.Name}'";
}
