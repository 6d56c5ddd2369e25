/*
 * Checks when a scene change takes effect, for a plain load and for a background load. Both tests
 * register "Game", build "Menu" at once through TestWorld, request "Game", and look at the active
 * scene before and after stepping.
 */
using Tilda.Platform.Scene;

namespace Tilda.Platform.Tests.Scene;

public class SceneLoadTests
{
    [Fact]
    public void A_requested_load_happens_at_the_end_of_the_frame_and_keeps_objects_kept_across_loads()
    {
        using var t = new TestWorld();
        SceneObject? kept = null, dropped = null;
        var loaded = new List<string>();
        t.World.Scenes.SceneLoaded += s => loaded.Add($"{s.Name}:{s.BuildIndex}");
        t.World.Scenes.Register("Game", 1, w => w.CreateObject("room"));
        t.Load("Menu", w =>
        {
            kept = w.CreateObject("manager");
            w.DontDestroyOnLoad(kept);
            dropped = w.CreateObject("title");
        });
        // Discards anything the Menu load reported, so the final list covers Game alone.
        loaded.Clear();

        t.World.Scenes.Load("Game");
        // The request alone changes nothing: the old scene and its objects last until the frame
        // ends.
        Assert.Equal("Menu", t.World.Scenes.ActiveSceneName);
        Assert.False(dropped!.IsDestroyed);
        t.Host.Step();

        Assert.Equal("Game", t.World.Scenes.ActiveSceneName);
        Assert.Equal(1, t.World.Scenes.ActiveSceneIndex);
        Assert.True(dropped.IsDestroyed);
        Assert.False(kept!.IsDestroyed);
        Assert.NotNull(t.World.FindByName("room"));
        Assert.Equal(["Game:1"], loaded);
    }

    [Fact]
    public void A_background_load_waits_until_activation_is_allowed()
    {
        using var t = new TestWorld();
        t.World.Scenes.Register("Game", 1, w => w.CreateObject("room"));
        t.Load("Menu", _ => { });

        var operation = t.World.Scenes.LoadInBackground("Game");
        // However many frames pass, the operation stays unfinished until activation is allowed;
        // the next frame then completes it.
        t.Host.Step(10);
        Assert.Equal("Menu", t.World.Scenes.ActiveSceneName);
        Assert.False(operation.IsDone);

        operation.AllowSceneActivation = true;
        t.Host.Step();
        Assert.Equal("Game", t.World.Scenes.ActiveSceneName);
        Assert.True(operation.IsDone);
    }
}
