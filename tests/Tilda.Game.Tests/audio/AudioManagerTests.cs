/*
 * Exercises AudioManager and SceneMusic against a headless world, so that sources, stored volumes
 * and started clips can be read back without a sound device. Each test passes its sounds to Build,
 * which registers and loads a "Menu" scene holding both components, and then drives the manager by
 * name or through its volume properties. The constructor must have made the world, log sink and
 * host first, because Build and the assertions share them. Time passes only through host.Step, and
 * Dispose removes the folder where the settings were stored.
 */
using Tilda.Game.Audio;
using Tilda.Platform.Audio;
using Tilda.Platform.Hosting;
using Tilda.Platform.Logging;
using Tilda.Platform.Scene;
using Tilda.Platform.Storage;

namespace Tilda.Game.Tests.Audio;

public sealed class AudioManagerTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("tilda-audio-").FullName;
    private readonly CapturingLogSink captured = new();
    private readonly World world;
    private readonly HeadlessHost host;

    public AudioManagerTests()
    {
        var log = new Log();
        log.AddSink(captured);
        world = WorldFactory.Headless(folder, folder, seed: 1, log);
        world.RethrowExceptions = true;
        host = new HeadlessHost(world);
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);

    private static AudioClip Clip(string name, float seconds = 2f) => new(name, name + ".wav", seconds);

    private static Sound Sound(string name, SoundType type, bool loop = false, float seconds = 2f) =>
        new() { name = name, type = type, loop = loop, clip = Clip(name, seconds) };

    /// <summary>
    /// The sounds are assigned after AddComponent returns, so the manager cannot make its sources
    /// while it is being added. LoadNow runs the scene's set-up before it returns, which is why the
    /// captured variable is filled by the last line and callers can read each source at once.
    /// </summary>
    private AudioManager Build(params Sound[] sounds)
    {
        AudioManager? manager = null;
        world.Scenes.Register("Menu", 0, w =>
        {
            var o = w.CreateObject("Audio");
            manager = o.AddComponent<AudioManager>();
            manager.sounds = sounds;
            o.AddComponent<SceneMusic>();
        });
        // An empty scene: after a load of it, a manager found in the world can only be the one
        // carried over from "Menu".
        world.Scenes.Register("Ending", 2, _ => { });
        world.Scenes.LoadNow("Menu");
        return manager!;
    }

    private HeadlessAudioBackend Backend => (HeadlessAudioBackend)world.Audio;

    [Fact]
    public void First_run_sets_the_default_volumes_on_the_sources_and_stores_them()
    {
        var audio = Build(Sound("Tilda", SoundType.Music, loop: true), Sound("Ghost", SoundType.SFX));

        Assert.Equal(0.5f, audio.Sounds[0].source!.Volume);
        Assert.Equal(0.25f, audio.Sounds[1].source!.Volume);
        Assert.True(audio.Sounds[0].source!.Loop);
        Assert.False(audio.Sounds[1].source!.Loop);
        // A second StoredSettings over the same folder reads what was written to storage, not the
        // values the world holds in memory. The -1 fallback lies outside the volume range, so a
        // missing key cannot pass for a stored volume.
        var stored = new StoredSettings(new DataFolder(folder), new Log());
        Assert.Equal(0.5f, stored.GetFloat("musicVolume", -1f));
        Assert.Equal(0.25f, stored.GetFloat("sfxVolume", -1f));
    }

    [Fact]
    public void Stored_volumes_are_taken_up_on_creation_and_each_setter_touches_only_its_own_kind()
    {
        // Written before Build because the manager takes its volumes up on creation. Both differ
        // from the defaults of 0.5 and 0.25, so a manager that ignored them would be noticed.
        world.Settings.SetFloat("musicVolume", 0.8f);
        world.Settings.SetFloat("sfxVolume", 0.1f);
        var audio = Build(Sound("Tilda", SoundType.Music), Sound("Ghost", SoundType.SFX));
        Assert.Equal(0.8f, audio.Sounds[0].source!.Volume);
        Assert.Equal(0.1f, audio.Sounds[1].source!.Volume);

        audio.MusicVolume = 0.3f;
        Assert.Equal(0.3f, audio.Sounds[0].source!.Volume);
        Assert.Equal(0.1f, audio.Sounds[1].source!.Volume);

        audio.SfxVolume = 0.9f;
        Assert.Equal(0.3f, audio.Sounds[0].source!.Volume);
        Assert.Equal(0.9f, audio.Sounds[1].source!.Volume);
        Assert.Equal(0.9f, world.Settings.GetFloat("sfxVolume", -1f));
    }

    [Fact]
    public void The_first_sound_of_a_name_is_the_only_one_ever_played_stopped_paused_or_resumed()
    {
        var audio = Build(Sound("Mom", SoundType.SFX), Sound("Mom", SoundType.SFX));
        var first = audio.Sounds[0].source!;
        var second = audio.Sounds[1].source!;

        audio.Play("Mom");
        Assert.True(first.IsPlaying);
        Assert.False(second.IsPlaying);

        // Started through its own source, since the name only reaches the first sound. With both
        // sounding, Pause and Stop by name can be seen to leave this one alone.
        second.Play();
        audio.Pause("Mom");
        Assert.False(first.IsPlaying);
        Assert.True(second.IsPlaying);
        audio.Resume("Mom");
        Assert.True(first.IsPlaying);
        audio.Stop("Mom");
        Assert.False(first.IsPlaying);
        Assert.True(second.IsPlaying);
    }

    [Fact]
    public void Playing_a_sound_that_is_still_sounding_neither_restarts_it_nor_stacks_a_one_shot()
    {
        var audio = Build(Sound("BackGroundMusic", SoundType.Music, loop: true), Sound("Ghost", SoundType.SFX, seconds: 0.5f));
        audio.Play("BackGroundMusic");
        // The music loops, so it is still sounding after these steps although its clip lasts only
        // two seconds.
        host.Step(120);
        audio.Play("BackGroundMusic");
        audio.PlayOnce("BackGroundMusic");
        Assert.Equal(1, Backend.Started.Count(n => n == "BackGroundMusic"));

        audio.PlayOnce("Ghost");
        // Ten steps leave the half-second clip sounding, so the next two calls must start nothing.
        // The 40 further steps below carry it past its end, and the count then goes from 1 to 2.
        host.Step(10);
        audio.PlayOnce("Ghost");
        audio.Play("Ghost");
        Assert.Equal(1, Backend.Started.Count(n => n == "Ghost"));
        // Once the one-shot has ended it may sound again.
        host.Step(40);
        audio.PlayOnce("Ghost");
        Assert.Equal(2, Backend.Started.Count(n => n == "Ghost"));
    }

    [Fact]
    public void An_unknown_name_is_logged_and_does_nothing_else()
    {
        var audio = Build(Sound("Ghost", SoundType.SFX));
        // Only the capital letter differs from the registered "Ghost", which shows that names are
        // matched by case.
        audio.Play("ghost");
        audio.Stop("Nope");
        Assert.Equal(1, captured.Count("Sound named ghost was not found."));
        Assert.Equal(1, captured.Count("Sound named Nope was not found."));
        Assert.Empty(Backend.Started);
    }

    [Fact]
    public void Scene_music_follows_the_scene_and_a_kept_manager_survives_the_load()
    {
        var audio = Build(Sound("Tilda", SoundType.Music, loop: true), Sound("BackGroundMusic", SoundType.Music, loop: true));
        Assert.True(audio.Sounds[0].source!.IsPlaying);

        // Load is followed by a step before anything is checked, unlike the LoadNow in Build. The
        // same manager must come through it, with its music stopped and its SceneMusic holding the
        // new scene's name.
        world.Scenes.Load("Ending");
        host.Step();
        Assert.False(audio.IsDestroyed);
        Assert.Same(audio, AudioManager.Instance);
        Assert.All(audio.Sounds, s => Assert.False(s.source!.IsPlaying));
        Assert.Equal("Ending", audio.GetComponent<SceneMusic>()!.sceneName);
    }

    [Fact]
    public void A_second_manager_in_the_same_world_removes_itself()
    {
        var audio = Build(Sound("Tilda", SoundType.Music, loop: true));
        // This object has the same name but a different sound list and no SceneMusic. After two
        // steps the manager from "Menu" must still be the instance and the only one left in the
        // world.
        world.Scenes.Register("Game", 1, w => w.CreateObject("Audio").AddComponent<AudioManager>().sounds = [Sound("X", SoundType.SFX)]);
        world.Scenes.Load("Game");
        host.Step(2);
        Assert.Same(audio, AudioManager.Instance);
        Assert.Single(world.FindAll<AudioManager>());
    }
}
