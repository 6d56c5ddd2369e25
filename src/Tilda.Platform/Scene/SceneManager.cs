namespace Tilda.Platform.Scene;

/// <summary>
/// Scenes by name and build index. A load requested during a frame happens at the frame's end:
/// the old scene's objects (all but those kept across loads) are destroyed, the new one is built,
/// then <see cref="SceneLoaded"/> is raised.
/// </summary>
public sealed class SceneManager
{
    private readonly World world;
    private readonly List<(SceneInfo Info, Action<World> Build)> scenes = [];
    private SceneInfo? pending;
    private SceneLoadOperation? background;

    internal SceneManager(World world) => this.world = world;

    public SceneInfo Active { get; private set; } = new("", -1);
    public string ActiveSceneName => Active.Name;
    public int ActiveSceneIndex => Active.BuildIndex;

    /// <summary>Raised after a scene has been built and its objects have run their creation steps.</summary>
    public event Action<SceneInfo>? SceneLoaded;

    public void Register(string name, int buildIndex, Action<World> build) => scenes.Add((new SceneInfo(name, buildIndex), build));

    public bool Exists(string name) => scenes.Any(s => s.Info.Name == name);

    public void Load(string name) => pending = Lookup(s => s.Name == name, name);
    public void Load(int buildIndex) => pending = Lookup(s => s.BuildIndex == buildIndex, buildIndex.ToString());

    /// <summary>Prepares a scene whose switch waits for <see cref="SceneLoadOperation.AllowSceneActivation"/>.</summary>
    public SceneLoadOperation LoadInBackground(string name)
    {
        var info = Lookup(s => s.Name == name, name) ?? new SceneInfo(name, -1);
        background = new SceneLoadOperation(info);
        return background;
    }

    public SceneLoadOperation LoadInBackground(int buildIndex)
    {
        var info = Lookup(s => s.BuildIndex == buildIndex, buildIndex.ToString()) ?? new SceneInfo("", buildIndex);
        background = new SceneLoadOperation(info);
        return background;
    }

    private SceneInfo? Lookup(Func<SceneInfo, bool> match, string what)
    {
        foreach (var s in scenes)
            if (match(s.Info))
                return s.Info;
        world.Log.Error($"Scene '{what}' is not registered.");
        return null;
    }

    /// <summary>Builds a scene at once (used by hosts at start-up and by tests).</summary>
    public void LoadNow(string name)
    {
        var info = Lookup(s => s.Name == name, name);
        if (info != null)
            Switch(info.Value);
    }

    /// <summary>
    /// End of frame: carries out a requested or released scene change. A full-screen film stands
    /// for a call that returns only when the film has ended, so no change happens while one plays.
    /// </summary>
    internal void ApplyPending()
    {
        if (world.Film is { IsPlaying: true })
            return;
        if (background is { AllowSceneActivation: true } op)
        {
            background = null;
            op.IsDone = true;
            if (op.Scene.BuildIndex >= 0)
                Switch(op.Scene);
            pending = null;
            return;
        }
        if (pending is { } next)
        {
            pending = null;
            Switch(next);
        }
    }

    private void Switch(SceneInfo next)
    {
        world.UnloadScene();
        Active = next;
        var build = scenes.First(s => s.Info == next).Build;
        world.BuildScene(build);
        SceneLoaded?.Invoke(next);
    }
}
