namespace Arcade.Platform;

/// <summary>
/// A recipe for an object tree: a function that builds it fresh on a scene. Instantiating a
/// template (or any object built from one) runs the function again.
/// </summary>
public sealed class Template
{
    private readonly Func<Scene, GameObject> build;

    public Template(string name, Func<Scene, GameObject> build)
    {
        Name = name;
        this.build = build;
    }

    public string Name { get; }

    internal GameObject Build(Scene scene) => build(scene);

    public override string ToString() => Name;
}
