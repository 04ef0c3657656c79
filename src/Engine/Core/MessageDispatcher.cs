/*
 * Looks up a method by name on a component's type and calls it through reflection. Send offers the
 * call to each component of an object that isn't destroyed, while InvokeOn targets a single one;
 * both end in Invoke, which fits the argument and reports errors.
 */
using System.Reflection;
using ZoomHills.Engine.Diagnostics;

namespace ZoomHills.Engine.Core;

/// <summary>Runs named methods on an object's components (the "send a message" facility).</summary>
internal static class MessageDispatcher
{
    public static void Send(GameObject target, string methodName, object? argument, bool requireReceiver)
    {
        var received = false;
        // Iterates over a copy, so a called method may add or remove components; the check below
        // skips those destroyed by an earlier receiver.
        foreach (var component in target.Components.ToArray())
        {
            if (component.IsDestroyed) continue;
            var method = ComponentTypeInfo.Get(component.GetType()).FindMessageMethod(methodName);
            if (method is null) continue;
            received = true;
            Invoke(component, method, argument);
        }

        if (!received && requireReceiver)
        {
            Log.Warn($"Message '{methodName}' sent to '{target.Name}' found no component with that method.");
        }
    }

    /// <summary>Calls one component's method by name (delayed calls use this).</summary>
    public static bool InvokeOn(Component component, string methodName)
    {
        var method = ComponentTypeInfo.Get(component.GetType()).FindMessageMethod(methodName);
        if (method is null)
        {
            Log.Warn($"{component} has no method '{methodName}' to call.");
            return false;
        }

        Invoke(component, method, null);
        // True means the method was found and called, even if it threw and Invoke reported the
        // error.
        return true;
    }

    private static void Invoke(Component component, MethodInfo method, object? argument)
    {
        var parameters = method.GetParameters();
        // A parameterless method drops the argument; null sent to an int parameter becomes 0.
        object?[]? args = parameters.Length == 0 ? null : new[] { argument ?? DefaultFor(parameters[0].ParameterType) };
        try
        {
            method.Invoke(component, args);
        }
        catch (TargetInvocationException wrapped) when (wrapped.InnerException is not null)
        {
            // Reports the inner exception and returns, so Send continues with the next component.
            component.GameObject.Runtime.ReportError(wrapped.InnerException, $"{component}.{method.Name}");
        }
    }

    private static object? DefaultFor(Type type) => type.IsValueType ? Activator.CreateInstance(type) : null;
}
