using System.Numerics;
using Tilda.Platform.Assets;
using Tilda.Platform.Audio;
using Tilda.Platform.Device;
using Tilda.Platform.Film;
using Tilda.Platform.Input;
using Tilda.Platform.Logging;
using Tilda.Platform.Physics;
using Tilda.Platform.Randomness;
using Tilda.Platform.Rendering;
using Tilda.Platform.Routines;
using Tilda.Platform.Storage;
using Tilda.Platform.Timing;
using Tilda.Platform.Ui;

namespace Tilda.Platform.Scene;

/// <summary>
/// The running engine: the objects of the scene and every service they use, stepped one frame at a
/// time by a host (the window or the headless runner) in a fixed order.
/// </summary>
public sealed class World
{
    private readonly List<SceneObject> objects = [];
    private readonly List<Behaviour> behaviours = [];
    private readonly List<IFrameAdvanced> advanced = [];
    private readonly List<SpriteRenderer> sprites = [];
    private readonly List<Light2D> lights = [];
    private readonly List<ParticleEmitter> emitters = [];
    private readonly List<(SceneObject Target, double At)> delayedDestroys = [];
    private readonly List<SceneObject> destroyQueue = [];
    private readonly List<IInputSource> inputSources = [];
    private readonly List<Component> componentDestroyQueue = [];
    private readonly Predicate<Behaviour> behaviourGone = b => b.IsDestroyed;
    private readonly Predicate<SceneObject> objectGone = o => o.IsDestroyed;
    private readonly Predicate<SpriteRenderer> spriteGone = s => s.IsDestroyed;
    private readonly Predicate<Light2D> lightGone = l => l.IsDestroyed;
    private readonly Predicate<ParticleEmitter> emitterGone = e => e.IsDestroyed;
    private readonly Predicate<IFrameAdvanced> advancedGone = a => ((Component)a).IsDestroyed;
    private int nextObjectId = 1;
    private bool anyDestroyed;

    public World(WorldServices services)
    {
        Current = this;
        Log = services.Log;
        DataFolder = services.DataFolder;
        Assets = services.Assets;
        Device = services.Device;
        Audio = services.Audio;
        GameService = services.GameService;
        Film = services.Film;
        Random = new GameRandom(services.Seed);
        ClockSeed = services.ClockSeed;
        Settings = new StoredSettings(DataFolder, Log);
        Lifecycle = new Lifecycle(this);
        Routines = new RoutineScheduler(this);
        Scenes = new SceneManager(this);
        Triggers = new TriggerSystem(this);
        Ui = new UiSystem(this);
    }

    /// <summary>
    /// The world being run (the last created or stepped). The game's class-wide accessors
    /// (<c>GameManager.Instance</c> and the like) log through it and find in it; there is one world
    /// at a time in a process, which is also why the game's tests do not run in parallel.
    /// </summary>
    public static World? Current { get; private set; }

    public GameTime Time { get; } = new();
    public InputState Input { get; } = new();
    public ScreenInfo Screen { get; } = new();
    public Lighting Lighting { get; } = new();
    public SceneManager Scenes { get; }
    public RoutineScheduler Routines { get; }
    public TriggerSystem Triggers { get; }
    public UiSystem Ui { get; }
    public Log Log { get; }
    public IDataFolder DataFolder { get; }
    public StoredSettings Settings { get; }
    public AssetStore Assets { get; }
    public IDevice Device { get; }
    public IAudioBackend Audio { get; }
    public IGameService? GameService { get; }
    public IFilmPlayer? Film { get; }
    public GameRandom Random { get; }
    public Func<int> ClockSeed { get; }
    internal Lifecycle Lifecycle { get; }

    /// <summary>When true (tests), exceptions in components escape instead of being logged.</summary>
    public bool RethrowExceptions { get; set; }

    /// <summary>The camera that shows the world: the first active one.</summary>
    public Camera2D? MainCamera => Find<Camera2D>();

    /// <summary>
    /// Raised when a game screen opens (the choice screen, the diary, the shop...): the desktop host
    /// takes a screenshot on it when asked to, and tools can follow the game's flow by it.
    /// </summary>
    public event Action<string>? ScreenShown;

    /// <summary>Called by a game screen when it opens.</summary>
    public void AnnounceScreen(string name) => ScreenShown?.Invoke(name);

    /// <summary>Set by the game's quit button; the host closes after the frame.</summary>
    public bool QuitRequested { get; private set; }

    public void Quit() => QuitRequested = true;

    /// <summary>Set by the game's pause button; a host with a pause overlay opens it and clears this.</summary>
    public bool PauseRequested { get; set; }

    public IReadOnlyList<SceneObject> Objects => objects;
    public IReadOnlyList<SpriteRenderer> Sprites => sprites;
    public IReadOnlyList<Light2D> Lights => lights;
    public IReadOnlyList<ParticleEmitter> Emitters => emitters;

    // ---- objects ----

    public SceneObject CreateObject(string name, SceneObject? parent = null)
    {
        var created = new SceneObject(this, name);
        objects.Add(created);
        if (parent != null)
            created.SetParent(parent);
        return created;
    }

    /// <summary>
    /// Builds a fresh instance of a template at a world position; its objects run their creation
    /// and activation steps inside this call.
    /// </summary>
    public SceneObject Instantiate(Template template, Vector2 position, float rotation = 0f, SceneObject? parent = null)
    {
        Lifecycle.DeferDepth++;
        SceneObject root;
        try
        {
            root = template.Build(this);
            root.SetParent(parent);
            root.Transform.Position = position;
            root.Transform.Rotation = rotation;
        }
        finally
        {
            Lifecycle.DeferDepth--;
        }
        if (Lifecycle.DeferDepth == 0)
            Lifecycle.AwakeAndEnableTree(root);
        return root;
    }

    /// <summary>Destroys an object at the end of this frame, or after a delay in scaled seconds.</summary>
    public void Destroy(SceneObject? target, float delaySeconds = 0f)
    {
        if (target == null || target.IsDestroyed)
            return;
        if (delaySeconds > 0f)
        {
            delayedDestroys.Add((target, Time.Time + delaySeconds));
            return;
        }
        if (!target.DestroyRequested)
        {
            target.DestroyRequested = true;
            destroyQueue.Add(target);
        }
    }

    /// <summary>Removes one component at the end of this frame.</summary>
    public void Destroy(Component? component)
    {
        if (component != null && !component.IsDestroyed)
            componentDestroyQueue.Add(component);
    }

    /// <summary>Keeps a root object (and its children) alive when another scene is loaded.</summary>
    public void DontDestroyOnLoad(SceneObject target)
    {
        if (target.Parent != null)
            target.SetParent(null);
        target.KeptAcrossLoads = true;
    }

    // ---- finding ----

    /// <summary>The first component of the class on an active object, in creation order.</summary>
    public T? Find<T>(bool includeInactive = false) where T : class
    {
        foreach (var o in objects)
            if (!o.IsDestroyed && (includeInactive || o.ActiveInHierarchy) && o.GetComponent<T>() is { } found)
                return found;
        return null;
    }

    public List<T> FindAll<T>(bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        foreach (var o in objects)
            if (!o.IsDestroyed && (includeInactive || o.ActiveInHierarchy))
                found.AddRange(o.GetComponents<T>());
        return found;
    }

    public SceneObject? FindWithTag(string tag)
    {
        foreach (var o in objects)
            if (!o.IsDestroyed && o.ActiveInHierarchy && o.CompareTag(tag))
                return o;
        return null;
    }

    public List<SceneObject> FindAllWithTag(string tag) =>
        objects.Where(o => !o.IsDestroyed && o.ActiveInHierarchy && o.CompareTag(tag)).ToList();

    /// <summary>The first object of the given name anywhere in the scene (active or not).</summary>
    public SceneObject? FindByName(string name) => objects.FirstOrDefault(o => !o.IsDestroyed && o.Name == name);

    // ---- input ----

    /// <summary>Adds a source whose touches and keys join every frame's input, before it is read.</summary>
    public void AddInputSource(IInputSource source)
    {
        if (!inputSources.Contains(source))
            inputSources.Add(source);
    }

    public void RemoveInputSource(IInputSource source) => inputSources.Remove(source);

    // ---- the frame ----

    /// <summary>
    /// One frame: input, first runs, triggers, frame steps, routines, animation, drawing,
    /// end-of-frame routines, destruction, then a requested scene change.
    /// </summary>
    public void Step(float realFrameSeconds, InputFrame input, Action? draw = null)
    {
        Current = this;
        Time.Advance(realFrameSeconds);
        Audio.Update(Time.RealTime);
        for (int i = 0; i < inputSources.Count; i++)
            inputSources[i].AddTo(input);
        Input.Apply(input);
        Ui.ProcessInput();
        RunStarts();
        Triggers.Step();
        RunUpdates();
        Routines.ResumeFrame();
        AdvanceAnimation();
        draw?.Invoke();
        Routines.ResumeEndOfFrame();
        RunDestroys();
        Scenes.ApplyPending();
    }

    private void RunStarts()
    {
        for (int i = 0; i < behaviours.Count; i++)
        {
            var b = behaviours[i];
            if (b.Started || !b.Awoken || !b.IsActiveAndEnabled)
                continue;
            b.Started = true;
            Guard(b, "Start", b.RunStart);
        }
    }

    private void RunUpdates()
    {
        int count = behaviours.Count;
        for (int i = 0; i < count; i++)
        {
            var b = behaviours[i];
            if (!b.Started || !b.IsActiveAndEnabled)
                continue;
            try
            {
                b.RunUpdate();
            }
            catch (Exception e) when (!RethrowExceptions)
            {
                Log.Error($"Exception in {b.GetType().Name}.Update on '{b.Owner.Name}': {e}");
            }
        }
    }

    private void AdvanceAnimation()
    {
        float scaled = Time.DeltaTime, real = Time.UnscaledDeltaTime;
        int count = advanced.Count;
        for (int i = 0; i < count; i++)
        {
            var a = advanced[i];
            if (((Component)a).IsActiveAndEnabled)
                a.Advance(scaled, real);
        }
        Film?.Advance(real);
    }

    private void RunDestroys()
    {
        for (int i = delayedDestroys.Count - 1; i >= 0; i--)
        {
            if (delayedDestroys[i].At > Time.Time)
                continue;
            Destroy(delayedDestroys[i].Target);
            delayedDestroys.RemoveAt(i);
        }
        for (int i = 0; i < componentDestroyQueue.Count; i++)
        {
            Lifecycle.DestroyComponentNow(componentDestroyQueue[i]);
            anyDestroyed = true;
        }
        componentDestroyQueue.Clear();
        for (int i = 0; i < destroyQueue.Count; i++)
            Lifecycle.DestroyTree(destroyQueue[i]);
        destroyQueue.Clear();
        Compact();
    }

    private void Compact()
    {
        if (!anyDestroyed)
            return;
        anyDestroyed = false;
        objects.RemoveAll(objectGone);
        behaviours.RemoveAll(behaviourGone);
        sprites.RemoveAll(spriteGone);
        lights.RemoveAll(lightGone);
        emitters.RemoveAll(emitterGone);
        advanced.RemoveAll(advancedGone);
    }

    // ---- scenes ----

    internal void BuildScene(Action<World> build)
    {
        int first = objects.Count;
        Lifecycle.DeferDepth++;
        try
        {
            build(this);
        }
        finally
        {
            Lifecycle.DeferDepth--;
        }
        // Creation and activation in creation order, once every object of the scene exists.
        for (int i = first; i < objects.Count; i++)
        {
            var o = objects[i];
            if (o.IsDestroyed || !o.ActiveInHierarchy)
                continue;
            foreach (var component in o.Components.ToArray())
                if (!component.Awoken || component is Behaviour { EnableCalled: false, Enabled: true })
                    Lifecycle.AwakeAndEnableTreeComponent(component);
        }
    }

    internal void UnloadScene()
    {
        foreach (var o in objects.ToArray())
            if (!o.IsDestroyed && o.Parent == null && !o.KeptAcrossLoads)
                Lifecycle.DestroyTree(o);
        delayedDestroys.RemoveAll(d => d.Target.IsDestroyed);
        destroyQueue.Clear();
        Compact();
    }

    // ---- bookkeeping ----

    internal int NextObjectId() => nextObjectId++;

    internal void Register(Component component)
    {
        switch (component)
        {
            case Behaviour b: behaviours.Add(b); break;
            case SpriteRenderer s: sprites.Add(s); break;
            case Light2D l: lights.Add(l); break;
            case TriggerArea t: Triggers.Add(t); break;
        }
        if (component is ParticleEmitter e)
            emitters.Add(e);
        if (component is IFrameAdvanced a)
            advanced.Add(a);
        Ui.Register(component);
    }

    internal void Unregister(SceneObject _) => anyDestroyed = true;

    /// <summary>Runs a lifecycle step, logging (not throwing) what goes wrong in it.</summary>
    internal void Guard(Component component, string step, Action action)
    {
        try
        {
            action();
        }
        catch (Exception e) when (!RethrowExceptions)
        {
            Log.Error($"Exception in {component.GetType().Name}.{step} on '{component.Owner.Name}': {e}");
        }
    }
}
