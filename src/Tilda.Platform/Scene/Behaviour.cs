using System.Collections;
using Tilda.Platform.Physics;
using Tilda.Platform.Routines;

namespace Tilda.Platform.Scene;

/// <summary>
/// A component with a lifecycle: <see cref="Awake"/> on creation, <see cref="OnEnable"/> and
/// <see cref="OnDisable"/> on (de)activation, <see cref="Start"/> once before the first
/// <see cref="Update"/>, <see cref="OnDestroy"/>, trigger contacts, and timed routines that stop
/// with its object.
/// </summary>
public abstract class Behaviour : Component
{
    private bool enabled = true;

    internal bool Started { get; set; }
    internal bool EnableCalled { get; set; }

    /// <summary>Switching a behaviour off skips its frame steps and runs <see cref="OnDisable"/>.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            if (enabled == value)
                return;
            enabled = value;
            if (!Awoken || IsDestroyed || !Owner.ActiveInHierarchy)
                return;
            if (value)
                RunEnable();
            else
                RunDisable();
        }
    }

    public override bool IsActiveAndEnabled => enabled && base.IsActiveAndEnabled;

    protected virtual void Awake() { }
    protected virtual void OnEnable() { }
    protected virtual void Start() { }
    protected virtual void Update() { }
    protected virtual void OnDisable() { }
    protected virtual void OnDestroy() { }
    protected internal virtual void OnTriggerEnter(TriggerArea other) { }
    protected internal virtual void OnTriggerStay(TriggerArea other) { }
    protected internal virtual void OnTriggerExit(TriggerArea other) { }

    internal override void RunAwake() => Awake();

    internal override void RunEnable()
    {
        if (EnableCalled)
            return;
        EnableCalled = true;
        OnEnable();
    }

    internal override void RunDisable()
    {
        if (!EnableCalled)
            return;
        EnableCalled = false;
        OnDisable();
    }

    internal override void RunDestroy() => OnDestroy();
    internal void RunStart() => Start();
    internal void RunUpdate() => Update();

    /// <summary>
    /// Starts a timed routine. Its first step runs now, inside this call, up to its first wait.
    /// The routine stops when this behaviour's object is deactivated or destroyed.
    /// </summary>
    public Routine StartRoutine(IEnumerator steps)
    {
        if (IsDestroyed || !Owner.ActiveInHierarchy)
        {
            World.Log.Warning($"Routine not started: '{Owner.Name}' is inactive.");
            return Routine.Finished;
        }
        return World.Routines.Start(this, steps);
    }

    public void StopRoutine(Routine? routine) => routine?.Stop();
    public void StopAllRoutines() => World.Routines.StopAll(this);

    /// <summary>Calls a parameterless public operation of this behaviour after a delay in scaled seconds.</summary>
    public void Invoke(Action action, float delaySeconds) => StartRoutine(InvokeAfter(action, delaySeconds));

    private static IEnumerator InvokeAfter(Action action, float delaySeconds)
    {
        yield return Wait.Seconds(delaySeconds);
        action();
    }
}
