namespace Tilda.Platform.Scene;

/// <summary>
/// A recipe for an object tree (a monster, a card...). The builder creates the objects and
/// components and assigns their settings; creating an instance runs their creation steps afterwards.
/// </summary>
public sealed class Template(string name, Func<World, SceneObject> build)
{
    public string Name { get; } = name;
    internal SceneObject Build(World world) => build(world);
    public override string ToString() => Name;
}
