using Tilda.Platform.Events;
using Tilda.Platform.Scene;

namespace Tilda.Platform.Animation;

/// <summary>
/// Plays a controller's state machine on its object: advances the current state by the frame time
/// (after the routines), fires the events whose times it crosses, takes the first transition whose
/// conditions hold, and writes the state's clip onto the object and its children. One layer.
/// Deactivating the object returns it to its default state and parameter values (unless
/// <see cref="KeepStateOnDisable"/>), so an object that is switched on plays from the start.
/// </summary>
public sealed class Animator : Component, IFrameAdvanced
{
    private static readonly AnimatorStateInfo NoState = new("", 0f, 0f, false);
    private AnimatorController? controller;
    private int setupVersion = -1;
    private float[] floats = [];
    private int[] ints = [];
    private BoundClip?[] bound = [];
    private int current = -1;
    private double time;
    private bool entered;
    // Events lying exactly at the time a state was entered at fire on its first advance.
    private bool atStart;
    // Goes up whenever the state changes, so that a walk over events or transitions can tell.
    private int stateVersion;
    private HashSet<string>? warned;

    public AnimatorController? Controller
    {
        get => controller;
        set
        {
            controller = value;
            Rebind();
        }
    }

    /// <summary>A disabled animator is frozen: its time stands still and no events fire.</summary>
    public bool Enabled { get; set; } = true;
    /// <summary>Multiplies the speed of every state.</summary>
    public float Speed { get; set; } = 1f;
    /// <summary>Advance by real time, unaffected by the global time scale (pause screens).</summary>
    public bool UseUnscaledTime { get; set; }
    public bool KeepStateOnDisable { get; set; }

    /// <summary>Raised with a sub-state machine's name when playback arrives at its entry state from outside it.</summary>
    public EventHook<string> SubStateMachineEntered { get; } = new();

    public override bool IsActiveAndEnabled => Enabled && base.IsActiveAndEnabled;

    public AnimatorStateInfo CurrentState
    {
        get
        {
            if (!EnsureEntered())
                return NoState;
            var state = controller!.States[current];
            return new AnimatorStateInfo(state.Name, (float)time, state.Length, state.Loop);
        }
    }

    public string CurrentStateName => CurrentState.Name;

    /// <summary>How many clips are playing: 1 while the current state has a clip, else 0.</summary>
    public int PlayingClipCount => EnsureEntered() && controller!.States[current].Clip != null ? 1 : 0;

    public bool HasState(string stateName) => controller?.IndexOfState(stateName) >= 0;

    // ---- parameters ----

    public void SetTrigger(string name)
    {
        int i = Parameter(name, AnimatorParameterType.Trigger);
        if (i >= 0)
            ints[i] = 1;
    }

    public void ResetTrigger(string name)
    {
        int i = Parameter(name, AnimatorParameterType.Trigger);
        if (i >= 0)
            ints[i] = 0;
    }

    /// <summary>Whether a trigger is set and not yet used by a transition.</summary>
    public bool IsTriggerSet(string name)
    {
        int i = Parameter(name, AnimatorParameterType.Trigger);
        return i >= 0 && ints[i] != 0;
    }

    public void SetBool(string name, bool value)
    {
        int i = Parameter(name, AnimatorParameterType.Bool);
        if (i >= 0)
            ints[i] = value ? 1 : 0;
    }

    public bool GetBool(string name)
    {
        int i = Parameter(name, AnimatorParameterType.Bool);
        return i >= 0 && ints[i] != 0;
    }

    public void SetInteger(string name, int value)
    {
        int i = Parameter(name, AnimatorParameterType.Int);
        if (i >= 0)
            ints[i] = value;
    }

    public int GetInteger(string name)
    {
        int i = Parameter(name, AnimatorParameterType.Int);
        return i >= 0 ? ints[i] : 0;
    }

    public void SetFloat(string name, float value)
    {
        int i = Parameter(name, AnimatorParameterType.Float);
        if (i >= 0)
            floats[i] = value;
    }

    public float GetFloat(string name)
    {
        int i = Parameter(name, AnimatorParameterType.Float);
        return i >= 0 ? floats[i] : 0f;
    }

    // ---- playing ----

    /// <summary>Jumps to a state now, at a normalised time (which may lie outside 0..1).</summary>
    public void Play(string stateName, float normalizedTime = 0f)
    {
        if (!Setup())
        {
            WarnOnce("\0controller", $"Animator on '{Owner.Name}' has no controller; cannot play '{stateName}'.");
            return;
        }
        int index = controller!.IndexOfState(stateName);
        int dot = stateName.LastIndexOf('.');
        if (index < 0 && dot >= 0)
            index = controller.IndexOfState(stateName[(dot + 1)..]);
        if (index < 0)
        {
            WarnOnce("\0state " + stateName, $"Animator on '{Owner.Name}': no state '{stateName}'.");
            return;
        }
        Enter(index, normalizedTime, entered ? current : -1);
        ApplyPose();
    }

    /// <summary>Back to the default state at time 0 with the parameters' starting values.</summary>
    public void Reset()
    {
        if (controller != null && setupVersion == controller.Version)
            ResetRuntime();
    }

    /// <summary>Like <see cref="Reset"/>, and finds the animated children and event operations again.</summary>
    public void Rebind()
    {
        setupVersion = -1;
        bound = [];
        current = -1;
        entered = false;
    }

    public void Advance(float scaledDeltaTime, float unscaledDeltaTime)
    {
        if (!EnsureEntered())
            return;
        int state = current;
        var info = controller!.States[state];
        float dt = UseUnscaledTime ? unscaledDeltaTime : scaledDeltaTime;
        double from = time;
        time += dt * EffectiveSpeed(state) / info.Length;
        bool includeStart = atStart;
        atStart = false;
        int version = stateVersion;
        FireEvents(state, from, time, includeStart);
        if (version != stateVersion || !IsActiveAndEnabled)
            return;
        TakeTransition(state);
        ApplyPose();
    }

    internal override void RunDisable()
    {
        if (!KeepStateOnDisable)
            Reset();
    }

    // ---- inside ----

    private bool Setup()
    {
        if (controller == null)
            return false;
        if (setupVersion == controller.Version)
            return true;
        setupVersion = controller.Version;
        floats = new float[controller.Parameters.Count];
        ints = new int[controller.Parameters.Count];
        bound = new BoundClip?[controller.States.Count];
        ResetRuntime();
        foreach (string name in controller.UndeclaredParameters())
            WarnOnce("\0param " + name, $"Animator on '{Owner.Name}': controller '{controller.Name}' uses an undeclared parameter '{name}'.");
        return true;
    }

    private void ResetRuntime()
    {
        var parameters = controller!.Parameters;
        for (int i = 0; i < parameters.Count; i++)
        {
            floats[i] = parameters[i].DefaultFloat;
            ints[i] = parameters[i].DefaultInt;
        }
        current = -1;
        time = 0;
        entered = false;
        atStart = false;
    }

    private bool EnsureEntered()
    {
        if (!Setup())
            return false;
        if (!entered)
        {
            entered = true;
            if (controller!.DefaultState is { } first)
                Enter(controller.IndexOfState(first), 0f, -1);
        }
        return current >= 0;
    }

    private void Enter(int index, float normalizedTime, int from)
    {
        current = index;
        time = normalizedTime;
        atStart = true;
        entered = true;
        stateVersion++;
        var states = controller!.States;
        var state = states[index];
        if (state.SubStateMachine is { } machine && machine.Entry == state && (from < 0 || states[from].SubStateMachine != machine))
            SubStateMachineEntered.Invoke(machine.Name);
    }

    private float EffectiveSpeed(int state)
    {
        float speed = Speed * controller!.States[state].Speed;
        int parameter = controller.SpeedParameterOf(state);
        return parameter >= 0 ? speed * floats[parameter] : speed;
    }

    private BoundClip? Bound(int state)
    {
        var clip = controller!.States[state].Clip;
        if (clip == null)
            return null;
        var b = bound[state];
        if (b == null || b.Version != clip.Version)
            bound[state] = b = new BoundClip(clip, Owner, World.Log);
        return b;
    }

    private void ApplyPose()
    {
        if (current < 0 || Bound(current) is not { } b)
            return;
        var state = controller!.States[current];
        double position = state.Loop ? time - Math.Floor(time) : Math.Clamp(time, 0.0, 1.0);
        b.Apply((float)(position * b.Clip.Length));
    }

    /// <summary>
    /// Fires, in playing order, every event whose time (repeated in every loop of a looping state)
    /// lies between the old and the new normalised time: after the old time and up to the new one.
    /// On the first advance of a state an event exactly at its starting time fires too (once: on a
    /// loop's seam, the end event when playing backwards and the start event when playing forwards).
    /// </summary>
    private void FireEvents(int state, double from, double to, bool includeStart)
    {
        var info = controller!.States[state];
        if (info.Clip is not { Events.Count: > 0 } clip)
            return;
        var events = clip.Events;
        var b = Bound(state)!;
        int count = events.Count;
        int version = stateVersion;
        if (to > from || (to == from && includeStart))
        {
            long first = info.Loop ? (long)Math.Floor(from) - 1 : 0, last = info.Loop ? (long)Math.Floor(to) : 0;
            long startLoop = info.Loop ? (long)Math.Floor(from) : 0;
            for (long k = first; k <= last; k++)
                for (int i = 0; i < count; i++)
                {
                    double t = k + events[i].NormalizedTime;
                    if ((t > from || (includeStart && t == from && k == startLoop)) && t <= to && !Fire(b, i, version))
                        return;
                }
        }
        else if (to < from)
        {
            long first = info.Loop ? (long)Math.Floor(from) : 0, last = info.Loop ? (long)Math.Floor(to) - 1 : 0;
            long startLoop = info.Loop ? (long)Math.Ceiling(from) - 1 : 0;
            for (long k = first; k >= last; k--)
                for (int i = count - 1; i >= 0; i--)
                {
                    double t = k + events[i].NormalizedTime;
                    if ((t < from || (includeStart && t == from && k == startLoop)) && t >= to && !Fire(b, i, version))
                        return;
                }
        }
    }

    /// <summary>Calls one event; false when it changed the state or stopped the animator.</summary>
    private bool Fire(BoundClip b, int index, int version)
    {
        var calls = b.Event(index);
        for (int i = 0; i < calls.Length; i++)
        {
            try
            {
                calls[i]();
            }
            catch (Exception e) when (!World.RethrowExceptions)
            {
                World.Log.Error($"Exception in animation event '{b.Clip.Events[index].Operation}' on '{Owner.Name}': {e}");
            }
            if (version != stateVersion || !IsActiveAndEnabled)
                return false;
        }
        return true;
    }

    private void TakeTransition(int state)
    {
        foreach (var t in controller!.AnyStateTransitions)
            if ((t.ToIndex != state || t.CanTransitionToSelf) && Passes(t, state))
            {
                Take(t, state);
                return;
            }
        foreach (var t in controller.TransitionsFrom(state))
            if (Passes(t, state))
            {
                Take(t, state);
                return;
            }
    }

    private bool Passes(AnimatorTransition transition, int state)
    {
        if (transition.HasExitTime && !ExitTimeReached(transition.ExitTime, state))
            return false;
        foreach (var c in transition.Compiled)
            if (c.ParameterIndex < 0 || !c.Passes(floats[c.ParameterIndex], ints[c.ParameterIndex]))
                return false;
        return true;
    }

    private bool ExitTimeReached(float exitTime, int state)
    {
        if (controller!.States[state].Loop && exitTime < 1f)
            return time - Math.Floor(time) >= exitTime;
        return time >= exitTime;
    }

    private void Take(AnimatorTransition transition, int state)
    {
        foreach (var c in transition.Compiled)
            if (c.Type == AnimatorParameterType.Trigger && c.ParameterIndex >= 0)
                ints[c.ParameterIndex] = 0;
        Enter(transition.ToIndex, transition.Offset, state);
    }

    private int Parameter(string name, AnimatorParameterType type)
    {
        if (!Setup())
        {
            WarnOnce("\0controller", $"Animator on '{Owner.Name}' has no controller; parameter '{name}' ignored.");
            return -1;
        }
        int i = controller!.IndexOfParameter(name);
        if (i < 0)
        {
            WarnOnce("\0param " + name, $"Animator on '{Owner.Name}': no parameter '{name}'.");
            return -1;
        }
        var declared = controller.Parameters[i].Type;
        if (declared != type)
        {
            WarnOnce("\0type " + name, $"Animator on '{Owner.Name}': parameter '{name}' is a {declared}, not a {type}.");
            return -1;
        }
        return i;
    }

    private void WarnOnce(string key, string message)
    {
        if ((warned ??= new HashSet<string>(StringComparer.Ordinal)).Add(key))
            World.Log.Warning(message);
    }
}
