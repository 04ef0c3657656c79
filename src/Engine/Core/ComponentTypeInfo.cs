using System.Collections.Concurrent;
using System.Reflection;

namespace ZoomHills.Engine.Core;

/// <summary>
/// What a component type overrides and which of its methods answer a message name, worked out
/// once per type by reflection so the loop only calls what exists.
/// </summary>
internal sealed class ComponentTypeInfo
{
    private const BindingFlags Instance = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
    private static readonly ConcurrentDictionary<Type, ComponentTypeInfo> Cache = new();

    private readonly Type type;
    private readonly ConcurrentDictionary<string, MethodInfo?> messageMethods = new();

    private ComponentTypeInfo(Type type)
    {
        this.type = type;
        HasUpdate = Overrides(nameof(Component.Update));
        HasFixedUpdate = Overrides(nameof(Component.FixedUpdate));
        HasLateUpdate = Overrides(nameof(Component.LateUpdate));
        HandlesPointer = Overrides(nameof(Component.OnPointerDown)) || Overrides(nameof(Component.OnPointerUp))
            || Overrides(nameof(Component.OnPointerClick)) || Overrides(nameof(Component.OnPointerDrag));
    }

    public bool HasUpdate { get; }

    public bool HasFixedUpdate { get; }

    public bool HasLateUpdate { get; }

    public bool HandlesPointer { get; }

    public static ComponentTypeInfo Get(Type type) => Cache.GetOrAdd(type, t => new ComponentTypeInfo(t));

    /// <summary>The method named <paramref name="name"/> taking no argument or one, or null.</summary>
    public MethodInfo? FindMessageMethod(string name) => messageMethods.GetOrAdd(name, n =>
    {
        for (var t = type; t is not null && t != typeof(object); t = t.BaseType)
        {
            foreach (var method in t.GetMethods(Instance | BindingFlags.DeclaredOnly))
            {
                if (method.Name == n && method.GetParameters().Length <= 1 && !method.IsGenericMethodDefinition) return method;
            }
        }

        return null;
    });

    private bool Overrides(string methodName)
    {
        var method = type.GetMethod(methodName, Instance, Type.EmptyTypes)
            ?? type.GetMethods(Instance).FirstOrDefault(m => m.Name == methodName);
        return method is not null && method.DeclaringType != typeof(Component);
    }
}
