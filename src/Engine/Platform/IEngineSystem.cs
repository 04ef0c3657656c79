namespace ZoomHills.Engine.Platform;

/// <summary>
/// A service the loop drives (physics, UI, drawing, audio). Each hook runs at its place in the
/// frame; every hook is optional.
/// </summary>
public interface IEngineSystem
{
    /// <summary>After input is read, before the updates.</summary>
    void OnFrameStart() { }

    /// <summary>Inside each physics step, after the components' FixedUpdate.</summary>
    void OnFixedStep(float stepSeconds) { }

    /// <summary>After LateUpdate and the end-of-frame routines.</summary>
    void OnFrameEnd() { }

    /// <summary>Draw the frame (only when the platform can show it).</summary>
    void OnDraw() { }

    void Dispose() { }
}
