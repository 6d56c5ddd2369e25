namespace Tilda.Platform.Scene;

/// <summary>A piece of data or behaviour attached to a scene object.</summary>
public abstract class Component
{
    private SceneObject? owner;

    /// <summary>The object this component belongs to.</summary>
    public SceneObject Owner => owner ?? throw new InvalidOperationException($"{GetType().Name} is not attached to an object.");

    public Transform Transform => Owner.Transform;
    public World World => Owner.World;
    public string Tag => Owner.Tag;
    public bool IsDestroyed { get; internal set; }
    internal bool Awoken { get; set; }

    internal bool IsAttached => owner != null;

    internal void Attach(SceneObject sceneObject) => owner = sceneObject;

    /// <summary>Whether the component takes part in the frame (always true for plain components).</summary>
    public virtual bool IsActiveAndEnabled => !IsDestroyed && Owner.ActiveInHierarchy;

    public T? GetComponent<T>() where T : class => Owner.GetComponent<T>();
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class => Owner.GetComponentInChildren<T>(includeInactive);
    public List<T> GetComponentsInChildren<T>(bool includeInactive = false) where T : class => Owner.GetComponentsInChildren<T>(includeInactive);

    internal virtual void RunAwake() { }
    internal virtual void RunEnable() { }
    internal virtual void RunDisable() { }
    internal virtual void RunDestroy() { }
}
