using System.Numerics;
using Tilda.Game.Flashlight;
using Tilda.Game.Items;
using Tilda.Platform.Rendering;
using Tilda.Platform.Scene;
using Tilda.Platform.Ui;
using FlashlightComponent = Tilda.Game.Flashlight.Flashlight;

namespace Tilda.Game.Autoplay;

/// <summary>What a player sees of a running night: Tilda, her light and items, the monsters.</summary>
public sealed class NightView(World world)
{
    public World World { get; } = world;
    public ThreatScan Scan { get; } = new();
    public GameManager Game { get; private set; } = null!;
    public Player Player { get; private set; } = null!;
    public FlashlightComponent Flashlight { get; private set; } = null!;
    public Inventory? Inventory { get; private set; }
    public Camera2D? Camera { get; private set; }
    /// <summary>The unseen button over Tilda that opens her item menu.</summary>
    public Selectable? TildaButton { get; set; }

    public bool MenuOpen => Inventory?.actionMenuCanvas is { ActiveInHierarchy: true };

    private GameManager? seenGame;
    private Threats.Bogeyman? bogeyman;

    public bool Refresh(GameManager game)
    {
        if (game.Player is not { } player || game.Flashlight is not { } flashlight)
            return false;
        Game = game;
        Player = player;
        Flashlight = flashlight;
        Inventory = Inventory.Instance;
        if (seenGame != game || Camera is not { IsDestroyed: false })
        {
            // Once per game scene: the camera and the bogeyman stay for the scene's life.
            seenGame = game;
            Camera = World.MainCamera;
            bogeyman = game.Bogeyman?.GetComponent<Threats.Bogeyman>();
        }
        Scan.Scan(World, bogeyman, player.Transform.Position, flashlight.Transform.Position);
        return true;
    }

    /// <summary>A screen point that aims the beam at a world point: on screen, off the UI, in the same direction.</summary>
    public Vector2? AimPointFor(Vector2 target)
    {
        if (Camera is not { } camera)
            return null;
        var from = Flashlight.Transform.Position;
        var along = target - from;
        float distance = along.Length();
        if (distance < 1e-3f)
            return null;
        var direction = along / distance;
        int row = AimSector.RowOf(direction);
        ReadOnlySpan<float> reaches = [distance, distance * 1.25f, distance * 0.8f, 7.5f, 5.5f, 3.5f, 9.5f, 2.5f];
        foreach (float reach in reaches)
        {
            var point = camera.WorldToScreen(from + direction * reach);
            if (point.X < 2f || point.Y < 2f || point.X > World.Screen.Width - 2f || point.Y > World.Screen.Height - 2f)
                continue;
            if (World.Ui.RaycastAny(point))
                continue;
            var seen = AimSector.Normalized(camera.ScreenToWorld(point) - from);
            if (AimSector.RowOf(seen) != row)
                continue;
            return point;
        }
        return null;
    }
}
