using System.Numerics;
using Tilda.Game.Threats;
using Tilda.Platform.Rendering;
using Tilda.Platform.Scene;
using GameData = DataManager.GameData;
using FlashlightComponent = Tilda.Game.Flashlight.Flashlight;

namespace Tilda.Game.Tests.Threats;

/// <summary>
/// The real game scene resumed on a chosen night, with a finger to aim the real flashlight and
/// the real monster templates to put into the room by hand.
/// </summary>
internal sealed class NightThreats : IDisposable
{
    public NightThreats(int night, bool spawners = false, int seed = 1)
    {
        Scene = new GameSceneFixture(seed);
        Scene.Resume(new GameData
        {
            night = night,
            currentGameState = (int)Gamestate.Game,
            sanity = 50, social = 50, care = 50, action = 50,
        });
        Scene.StepUntilNightRuns();
        if (!spawners)
            Game.DisableSpawners();
    }

    public GameSceneFixture Scene { get; }
    public World World => Scene.World;
    public GameManager Game => Scene.Game;
    public Player Player => Scene.Player;
    public FlashlightComponent Flashlight => Game.Flashlight!;
    public MonsterSpawner GhostSpawner => Game.ghostSpawner!.GetComponent<MonsterSpawner>()!;
    public MonsterSpawner TentacleSpawner => Game.tentacleSpawner!.GetComponent<MonsterSpawner>()!;
    public Camera2D Camera => World.MainCamera!;

    public void Step(int frames = 1) => Scene.Step(frames);
    public void StepSeconds(float seconds) => Scene.StepSeconds(seconds);

    /// <summary>The spawners' own template of that kind of monster (the plain ghost, the tentacle).</summary>
    public Template TemplateOf<T>() where T : class =>
        (typeof(T) == typeof(Tentacle) ? TentacleSpawner : GhostSpawner).monsters[0].prefab!;

    public T Spawn<T>(Vector2 position) where T : class => World.Instantiate(TemplateOf<T>(), position).GetComponent<T>()!;

    /// <summary>A finger held on the screen over a world point (moved there if it is already down).</summary>
    public void Aim(Vector2 world, int finger = 0) => Scene.Host.TouchDown(Camera.WorldToScreen(world), finger);

    public void Release(int finger = 0) => Scene.Host.TouchUp(finger);

    public int MonsterCount => World.FindAllWithTag("Monster").Count;

    public void Dispose() => Scene.Dispose();
}
