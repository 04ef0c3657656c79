using ZoomHills.Engine.Core;
using ZoomHills.Engine.Diagnostics;

namespace ZoomHills.Engine.Physics;

/// <summary>
/// Finds the running runtime's <see cref="PhysicsSystem"/> and remembers it. A runtime without one
/// is reported once; physics components on it then do nothing.
/// </summary>
internal static class PhysicsLocator
{
    private static EngineRuntime? cachedRuntime;
    private static PhysicsSystem? cachedSystem;
    private static EngineRuntime? reportedRuntime;

    public static PhysicsSystem? Current
    {
        get
        {
            var runtime = EngineRuntime.Current;
            if (runtime is null) return null;
            if (runtime == cachedRuntime && cachedSystem is not null) return cachedSystem;
            cachedRuntime = runtime;
            cachedSystem = runtime.GetSystem<PhysicsSystem>();
            if (cachedSystem is null && reportedRuntime != runtime)
            {
                reportedRuntime = runtime;
                Log.Warn("Physics: no PhysicsSystem was added to the runtime; bodies, colliders and ray casts do nothing.");
            }

            return cachedSystem;
        }
    }

    public static void Forget(PhysicsSystem system)
    {
        if (cachedSystem == system)
        {
            cachedSystem = null;
            cachedRuntime = null;
        }
    }
}
