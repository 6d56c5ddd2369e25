/*
 * Holds the states, parameters and transitions that build calls append, and turns them into index
 * tables that animators read while playing. Names map to list positions, and since nothing is ever
 * removed, a position stays valid for the controller's life. Each change to the structure raises a
 * version number, and the lookups for transitions and speeds call Compile first, which rebuilds
 * the tables only when that number has moved. Transitions report their own later edits through
 * Changed. Animators compare the same number to decide when to set themselves up again, and keep
 * their playing state outside this shared object.
 */
namespace Tilda.Platform.Animation;

/// <summary>
/// The description of a state machine: states, parameters with their starting values, transitions
/// and sub-state machines. Scene builders make one per kind of object and share it between all the
/// animators of that kind; each animator keeps its own current state and parameter values.
/// </summary>
public sealed class AnimatorController
{
    private static readonly AnimatorTransition[] NoTransitions = [];
    private readonly List<AnimatorState> states = [];
    private readonly Dictionary<string, int> stateIndex = new(StringComparer.Ordinal);
    private readonly List<AnimatorParameter> parameters = [];
    private readonly Dictionary<string, int> parameterIndex = new(StringComparer.Ordinal);
    private readonly List<AnimatorTransition> transitions = [];
    private readonly List<AnimatorSubStateMachine> subMachines = [];
    private AnimatorState? defaultState;
    /// <summary>
    /// Version starts at 0, so -1 makes the first lookup compile even an empty controller.
    /// </summary>
    private int compiledVersion = -1;
    /// <summary>
    /// Filled by Compile together with the two arrays below. The outer index is the state's
    /// position in the states list, and speedParameter uses the same index.
    /// </summary>
    private AnimatorTransition[][] fromState = [];
    private AnimatorTransition[] fromAny = [];
    private int[] speedParameter = [];

    public AnimatorController(string name = "") => Name = name;

    public string Name { get; }
    public IReadOnlyList<AnimatorState> States => states;
    public IReadOnlyList<AnimatorParameter> Parameters => parameters;
    public IReadOnlyList<AnimatorTransition> Transitions => transitions;
    public IReadOnlyList<AnimatorSubStateMachine> SubStateMachines => subMachines;

    /// <summary>The state an animator starts in (and returns to on a reset): the first added, unless set.</summary>
    public AnimatorState? DefaultState
    {
        get => defaultState ?? (states.Count > 0 ? states[0] : null);
        set
        {
            // A state with a new name is added as well, so an animator can find the default by
            // index. Setting null goes back to the first state added.
            if (value != null && !stateIndex.ContainsKey(value.Name))
                AddState(value);
            defaultState = value;
            Changed();
        }
    }

    /// <summary>Goes up with every change; animators set themselves up again when it does.</summary>
    internal int Version { get; private set; }

    /// <summary>
    /// Adding the same object twice does nothing and leaves Version alone, which lets AddTransition
    /// call this for both ends each time. A different object under a taken name throws, because
    /// names are the lookup keys.
    /// </summary>
    public AnimatorState AddState(AnimatorState state)
    {
        if (stateIndex.TryGetValue(state.Name, out int existing))
        {
            if (states[existing] == state)
                return state;
            throw new ArgumentException($"Controller '{Name}' already has a state '{state.Name}'.");
        }
        // The count before the append is the new state's position, so the index must be stored
        // before states.Add.
        stateIndex[state.Name] = states.Count;
        states.Add(state);
        Changed();
        return state;
    }

    public AnimatorState AddState(string name, AnimationClip? clip = null) => AddState(new AnimatorState(name, clip));

    public AnimatorState? FindState(string name) => stateIndex.TryGetValue(name, out int i) ? states[i] : null;

    public AnimatorController AddTrigger(string name) => AddParameter(new AnimatorParameter(name, AnimatorParameterType.Trigger));
    public AnimatorController AddBool(string name, bool value = false) => AddParameter(new AnimatorParameter(name, AnimatorParameterType.Bool, DefaultInt: value ? 1 : 0));
    public AnimatorController AddInt(string name, int value = 0) => AddParameter(new AnimatorParameter(name, AnimatorParameterType.Int, DefaultInt: value));
    public AnimatorController AddFloat(string name, float value = 0f) => AddParameter(new AnimatorParameter(name, AnimatorParameterType.Float, DefaultFloat: value));

    public AnimatorTransition AddTransition(AnimatorState from, AnimatorState to)
    {
        AddState(from);
        AddState(to);
        var transition = new AnimatorTransition(this, from, to);
        transitions.Add(transition);
        Changed();
        return transition;
    }

    /// <summary>
    /// Unlike the overload that takes states, this one adds none: both names must already be known,
    /// or StateNamed throws.
    /// </summary>
    public AnimatorTransition AddTransition(string from, string to) => AddTransition(StateNamed(from), StateNamed(to));

    /// <summary>A transition that may be taken whatever state is playing; these are tested first.</summary>
    public AnimatorTransition AddAnyStateTransition(AnimatorState to)
    {
        AddState(to);
        var transition = new AnimatorTransition(this, null, to);
        transitions.Add(transition);
        Changed();
        return transition;
    }

    public AnimatorTransition AddAnyStateTransition(string to) => AddAnyStateTransition(StateNamed(to));

    /// <summary>Groups states (added here if they are new) under a name, entered through its entry state.</summary>
    public AnimatorSubStateMachine AddSubStateMachine(string name, AnimatorState entryState, params AnimatorState[] states)
    {
        var members = new List<AnimatorState> { entryState };
        // The entry state is already first in the list. Leaving it out here lets callers repeat it
        // among the others without failing the membership check below.
        members.AddRange(states.Where(s => s != entryState));
        var machine = new AnimatorSubStateMachine(name, entryState, members);
        foreach (var state in members)
        {
            // A state belongs to at most one group, since it holds a single reference to it. A
            // non-entry state listed twice also throws here on its second pass.
            if (state.SubStateMachine != null)
                throw new ArgumentException($"State '{state.Name}' already belongs to the sub-state machine '{state.SubStateMachine.Name}'.");
            AddState(state);
            state.SubStateMachine = machine;
        }
        subMachines.Add(machine);
        Changed();
        return machine;
    }

    /// <summary>
    /// An animator that sees a new Version resets its parameters and returns to the default state,
    /// so a change during play restarts the animators sharing this controller.
    /// </summary>
    internal void Changed() => Version++;

    internal int IndexOfState(string name) => stateIndex.TryGetValue(name, out int i) ? i : -1;
    internal int IndexOfState(AnimatorState state) => IndexOfState(state.Name);
    internal int IndexOfParameter(string name) => parameterIndex.TryGetValue(name, out int i) ? i : -1;

    /// <summary>Transitions leaving the state of that index, in the order they were added.</summary>
    internal AnimatorTransition[] TransitionsFrom(int state)
    {
        Compile();
        // A position outside the table, such as -1, gives the shared empty array. Otherwise the
        // cached array itself is returned, so callers must only read it.
        return state >= 0 && state < fromState.Length ? fromState[state] : NoTransitions;
    }

    internal AnimatorTransition[] AnyStateTransitions
    {
        get
        {
            Compile();
            return fromAny;
        }
    }

    /// <summary>The index of the state's speed parameter: -1 for none, -2 when it names no float parameter.</summary>
    internal int SpeedParameterOf(int state)
    {
        // There is no range check, so the index must be that of an existing state. The animator
        // multiplies only for results of 0 or more, so -1 and -2 both leave the speed unscaled.
        Compile();
        return speedParameter[state];
    }

    /// <summary>Names the parameters that conditions and speeds refer to but nothing declares.</summary>
    internal IEnumerable<string> UndeclaredParameters()
    {
        // As an iterator, this compiles when enumeration starts, not when it is called. A
        // parameter declared with another type is reported too, and a name can come up more than
        // once.
        Compile();
        foreach (var t in transitions)
            foreach (var c in t.Compiled)
                if (c.ParameterIndex < 0)
                    yield return c.Parameter;
        for (int i = 0; i < states.Count; i++)
            if (speedParameter[i] == -2)
                yield return states[i].SpeedParameter!;
    }

    private void Compile()
    {
        if (compiledVersion == Version)
            return;
        var from = new List<AnimatorTransition>[states.Count];
        for (int i = 0; i < from.Length; i++)
            from[i] = [];
        var any = new List<AnimatorTransition>();
        foreach (var t in transitions)
        {
            // With states Idle (0) and Run (1), a transition Idle to Run gets ToIndex 1 and lands
            // in from[0], while one from any state goes to the separate list. Adding in list order
            // keeps the order in which the animator tests them.
            t.ToIndex = IndexOfState(t.To);
            t.Compiled = t.Conditions.Select(Resolve).ToArray();
            if (t.From == null)
                any.Add(t);
            else
                from[IndexOfState(t.From)].Add(t);
        }
        fromState = from.Select(l => l.ToArray()).ToArray();
        fromAny = any.ToArray();
        speedParameter = states.Select(SpeedIndex).ToArray();
        // Set last, so that an exception above leaves the tables marked as out of date.
        compiledVersion = Version;
    }

    private AnimatorCondition Resolve(AnimatorCondition condition)
    {
        int index = IndexOfParameter(condition.Parameter);
        // A type mismatch counts as missing, since floats and the other types are read from
        // different arrays. Index -1 makes the condition fail, so its transition is not taken.
        if (index >= 0 && parameters[index].Type != condition.Type)
            index = -1;
        return condition with { ParameterIndex = index };
    }

    private int SpeedIndex(AnimatorState state)
    {
        if (state.SpeedParameter == null)
            return -1;
        int index = IndexOfParameter(state.SpeedParameter);
        return index >= 0 && parameters[index].Type == AnimatorParameterType.Float ? index : -2;
    }

    private AnimatorController AddParameter(AnimatorParameter parameter)
    {
        if (parameterIndex.ContainsKey(parameter.Name))
            throw new ArgumentException($"Controller '{Name}' already has a parameter '{parameter.Name}'.");
        // One index covers all types: a float added first gets 0 and a trigger added next gets 1,
        // and each animator sizes both its value arrays to the full count.
        parameterIndex[parameter.Name] = parameters.Count;
        parameters.Add(parameter);
        Changed();
        return this;
    }

    private AnimatorState StateNamed(string name) =>
        FindState(name) ?? throw new ArgumentException($"Controller '{Name}' has no state '{name}'.");
}
