namespace ZoomHills.Engine.Core;

/// <summary>
/// A reusable object tree ("prefab"): a function that builds it. Instantiating runs the function
/// inside a build, so every component's fields are set before it wakes.
/// </summary>
public sealed class Template
{
    private readonly Func<GameObject> build;

    public Template(string name, Func<GameObject> build)
    {
        Name = name;
        this.build = build;
    }

    public string Name { get; }

    internal GameObject Build() => build();

    public override string ToString() => $"Template '{Name}'";
}
