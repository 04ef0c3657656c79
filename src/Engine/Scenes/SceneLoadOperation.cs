namespace ZoomHills.Engine.Scenes;

/// <summary>
/// A scene load in the background. It prepares over a frame, then holds at 0.9 while
/// <see cref="AllowSceneActivation"/> is false; once allowed, the scene replaces the current one
/// at the end of that frame.
/// </summary>
public sealed class SceneLoadOperation
{
    internal SceneLoadOperation(SceneDefinition scene)
    {
        Scene = scene;
    }

    public SceneDefinition Scene { get; }

    public bool AllowSceneActivation { get; set; } = true;

    public float Progress { get; internal set; }

    public bool IsDone { get; internal set; }

    public event Action<SceneLoadOperation>? Completed;

    internal void Complete()
    {
        Progress = 1f;
        IsDone = true;
        Completed?.Invoke(this);
    }
}
