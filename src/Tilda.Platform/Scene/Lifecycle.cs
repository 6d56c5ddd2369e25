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
        foreach (var component in sceneObject.Components.ToArray())
        {
            if (!sceneObject.ActiveInHierarchy)
                return;
            AwakeAndEnable(component);
        }
        foreach (var child in sceneObject.Children.ToArray())
            AwakeAndEnableTree(child);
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
        foreach (var component in sceneObject.Components.ToArray())
            Disable(component);
        foreach (var child in sceneObject.Children.ToArray())
            if (child.ActiveSelf)
                Deactivated(child);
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
