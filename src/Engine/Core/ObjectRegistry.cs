/*
 * Keeps game objects in one list, in the order they were registered, and answers queries by
 * scanning it from the front. Single-result queries therefore return the earliest registered
 * match, and each query skips objects marked destroyed even while they are still listed.
 */
namespace ZoomHills.Engine.Core;

/// <summary>Every live object in creation order, for the find-by-name, tag and type queries.</summary>
public sealed class ObjectRegistry
{
    private readonly List<GameObject> objects = new();

    /// <summary>
    /// A live view, not a copy: registering or unregistering while enumerating it makes the
    /// enumerator throw.
    /// </summary>
    public IReadOnlyList<GameObject> All => objects;

    internal void Register(GameObject gameObject) => objects.Add(gameObject);

    internal void Unregister(GameObject gameObject) => objects.Remove(gameObject);

    public GameObject? FindActiveByName(string name)
    {
        foreach (var o in objects)
        {
            if (o.Name == name && o.ActiveInHierarchy && !o.IsDestroyed) return o;
        }

        return null;
    }

    /// <summary>By name, preferring an active object but also finding hidden ones.</summary>
    public GameObject? FindByName(string name)
    {
        // Remembers the first hidden match while the scan goes on. With a hidden "Door" registered
        // before an active "Door", the active one is returned; with two hidden ones, the first.
        GameObject? inactive = null;
        foreach (var o in objects)
        {
            if (o.Name != name || o.IsDestroyed) continue;
            if (o.ActiveInHierarchy) return o;
            inactive ??= o;
        }

        return inactive;
    }

    public GameObject? FindActiveByTag(string tag)
    {
        foreach (var o in objects)
        {
            if (o.Tag == tag && o.ActiveInHierarchy && !o.IsDestroyed) return o;
        }

        return null;
    }

    /// <summary>
    /// Builds a new list per call, empty when nothing matches, so later registrations don't alter
    /// it.
    /// </summary>
    public List<GameObject> FindAllActiveByTag(string tag)
    {
        var found = new List<GameObject>();
        foreach (var o in objects)
        {
            if (o.Tag == tag && o.ActiveInHierarchy && !o.IsDestroyed) found.Add(o);
        }

        return found;
    }

    public T? FindObjectOfType<T>(bool includeInactive) where T : class
    {
        foreach (var o in objects)
        {
            if (o.IsDestroyed || (!includeInactive && !o.ActiveInHierarchy)) continue;
            var component = o.GetComponent<T>();
            if (component is not null) return component;
        }

        return null;
    }

    public List<T> FindObjectsOfType<T>(bool includeInactive) where T : class
    {
        var found = new List<T>();
        foreach (var o in objects)
        {
            if (o.IsDestroyed || (!includeInactive && !o.ActiveInHierarchy)) continue;
            foreach (var component in o.Components)
            {
                // Tested per component, since one can be destroyed while its object lives; an
                // object with two matches adds both.
                if (component is T match && !component.IsDestroyed) found.Add(match);
            }
        }

        return found;
    }
}
