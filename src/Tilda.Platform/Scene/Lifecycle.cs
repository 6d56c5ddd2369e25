namespace Tilda.Platform.Scene;

/// <summary>
/// Runs the creation, activation, deactivation and destruction steps of components at the
/// moments the scene graph changes.
/// </summary>
internal sealed class Lifecycle(World world)
{
    /// <summary>While above zero (building a scene or a template), creation steps wait until the build ends.</summary>
    public int DeferDepth { get; set; }

    public void ComponentAdded(Component component)
    {
        world.Register(component);
        if (DeferDepth > 0 || !component.Owner.ActiveInHierarchy)
            return;
        AwakeAndEnable(component);
    }

    public void Activated(SceneObject sceneObject)
    {
        if (DeferDepth > 0)
            return;
        AwakeAndEnableTree(sceneObject);
    }

    /// <summary>Runs creation and activation for an object tree that has just become active.</summary>
    public void AwakeAndEnableTree(SceneObject sceneObject)
    {
        if (!sceneObject.ActiveInHierarchy)
            return;
        // Copy: a creation step may add components or children.
        var components = Snapshot(sceneObject.Components);
        for (int i = 0; i < components.Count; i++)
        {
            if (!sceneObject.ActiveInHierarchy)
            {
                Release(components);
                return;
            }
            AwakeAndEnable(components[i]);
        }
        Release(components);
        var children = Snapshot(sceneObject.Children);
        for (int i = 0; i < children.Count; i++)
            AwakeAndEnableTree(children[i]);
        Release(children);
    }

    internal void AwakeAndEnableTreeComponent(Component component) => AwakeAndEnable(component);

    private void AwakeAndEnable(Component component)
    {
        if (component.IsDestroyed)
            return;
        if (!component.Awoken)
        {
            component.Awoken = true;
            world.Guard(component, "Awake", component.RunAwake);
        }
        if (component.IsDestroyed || !component.Owner.ActiveInHierarchy)
            return;
        if (component is not Behaviour { Enabled: false })
            world.Guard(component, "OnEnable", component.RunEnable);
    }

    public void Deactivated(SceneObject sceneObject)
    {
        var components = Snapshot(sceneObject.Components);
        for (int i = 0; i < components.Count; i++)
            Disable(components[i]);
        Release(components);
        var children = Snapshot(sceneObject.Children);
        for (int i = 0; i < children.Count; i++)
            if (children[i].ActiveSelf)
                Deactivated(children[i]);
        Release(children);
    }

    // Copies of component and child lists for the walks above (a step may change the lists),
    // kept for reuse: switching an object on and off every frame must not make garbage.
    private readonly Stack<List<Component>> freeComponentLists = new();
    private readonly Stack<List<SceneObject>> freeObjectLists = new();

    private List<Component> Snapshot(IReadOnlyList<Component> source)
    {
        var copy = freeComponentLists.Count > 0 ? freeComponentLists.Pop() : [];
        for (int i = 0; i < source.Count; i++)
            copy.Add(source[i]);
        return copy;
    }

    private List<SceneObject> Snapshot(IReadOnlyList<SceneObject> source)
    {
        var copy = freeObjectLists.Count > 0 ? freeObjectLists.Pop() : [];
        for (int i = 0; i < source.Count; i++)
            copy.Add(source[i]);
        return copy;
    }

    private void Release(List<Component> copy)
    {
        copy.Clear();
        freeComponentLists.Push(copy);
    }

    private void Release(List<SceneObject> copy)
    {
        copy.Clear();
        freeObjectLists.Push(copy);
    }

    private void Disable(Component component)
    {
        if (!component.Awoken || component.IsDestroyed)
            return;
        world.Guard(component, "OnDisable", component.RunDisable);
        if (component is Behaviour behaviour)
            world.Routines.StopAll(behaviour);
    }

    /// <summary>Destroys an object tree now: deactivation, destruction, routines stopped.</summary>
    public void DestroyTree(SceneObject sceneObject)
    {
        if (sceneObject.IsDestroyed)
            return;
        if (sceneObject.ActiveInHierarchy)
            Deactivated(sceneObject);
        DestroyRecursive(sceneObject);
        sceneObject.DetachFromParent();
    }

    private void DestroyRecursive(SceneObject sceneObject)
    {
        foreach (var child in sceneObject.Children.ToArray())
            DestroyRecursive(child);
        foreach (var component in sceneObject.Components.ToArray())
            DestroyComponentNow(component, alreadyDisabled: true);
        sceneObject.IsDestroyed = true;
        world.Unregister(sceneObject);
    }

    public void DestroyComponentNow(Component component, bool alreadyDisabled = false)
    {
        if (component.IsDestroyed)
            return;
        if (!alreadyDisabled && component.Owner.ActiveInHierarchy)
            Disable(component);
        if (component is Behaviour behaviour)
            world.Routines.StopAll(behaviour);
        if (component.Awoken)
            world.Guard(component, "OnDestroy", component.RunDestroy);
        component.IsDestroyed = true;
        if (!alreadyDisabled)
            component.Owner.RemoveComponent(component);
    }
}
