using System.Numerics;
using Tilda.Game.Audio;
using Tilda.Platform.Animation;
using Tilda.Platform.Rendering;
using Tilda.Platform.Scene;

namespace Tilda.Game.Scenes;

/// <summary>
/// Lightning through the window: the glass and a long shaft blaze white-blue twice, the bolt shows
/// in the window, the room flashes pale, and thunder rolls. Its animator's "Strike" trigger plays
/// it; the night's lightning hook does that, with the crack and the thunder, and the flash scares
/// every monster in the room away.
/// </summary>
internal static class LightningBuilder
{
    public const float StrikeSeconds = 1.2f;
    public const int OverlayOrder = 45;
    /// <summary>The animator's flag for the softened strike (reduced flashing).</summary>
    public const string SoftParameter = "Soft";
    public const float SoftOverlayPeak = 0.28f;

    public static Animator Build(World world)
    {
        var lightning = world.CreateObject("Lightning");
        var flash = world.CreateObject("WindowFlash", lightning);
        flash.Transform.LocalPosition = new Vector2(-3.5f, 0f);
        var light = flash.AddComponent<Light2D>();
        light.Cookie = Art.Picture(world, "light/lightning_flash");
        light.Color = ColorRgba.FromHex(0xE6ECFF);
        light.Intensity = 2.5f;
        flash.SetActive(false);
        var bolt = Art.Place(world, "Bolt", "fx/lightning_bolt", new Vector2(-4.1f, 2.65f), 3, lightning);
        bolt.GetComponent<SpriteRenderer>()!.Unlit = true;
        bolt.SetActive(false);
        var overlay = Art.Place(world, "Overlay", "fx/flash_overlay", Vector2.Zero, OverlayOrder, lightning);
        var overlayRenderer = overlay.GetComponent<SpriteRenderer>()!;
        overlayRenderer.Unlit = true;
        overlayRenderer.Color = ColorRgba.White.WithAlpha(0f);

        var quiet = new AnimationClip("Lightning_Idle", 0.5f, loop: true)
            .Active(flash.Name, (0f, false))
            .Active(bolt.Name, (0f, false))
            .Alpha(overlay.Name, (0f, 0f));
        var strike = new AnimationClip("Lightning_Strike", StrikeSeconds)
            .Active(flash.Name, (0f, true), (0.09f, false), (0.17f, true), (0.5f, false))
            .Active(bolt.Name, (0f, true), (0.06f, false), (0.17f, true), (0.3f, false))
            .Alpha(bolt.Name, (0f, 1f))
            .Alpha(overlay.Name, (0f, 0f), (0.04f, 0.75f), (0.1f, 0.15f), (0.19f, 0.65f), (0.9f, 0f));
        // With reduced flashing: no blaze of the window light, one slow swell of pale light and
        // the bolt fading in and out, a single gentle change of brightness.
        var soft = new AnimationClip("Lightning_StrikeSoft", StrikeSeconds)
            .Active(flash.Name, (0f, false))
            .Active(bolt.Name, (0f, true), (StrikeSeconds, false))
            .Alpha(bolt.Name, (0f, 0f), (0.35f, 0.8f), (StrikeSeconds, 0f))
            .Alpha(overlay.Name, (0f, 0f), (0.4f, SoftOverlayPeak), (StrikeSeconds, 0f));
        var controller = new AnimatorController("Lightning");
        controller.AddTrigger("Strike");
        controller.AddBool(SoftParameter);
        controller.AddState("Idle", quiet);
        controller.AddState("Strike", strike);
        controller.AddState("StrikeSoft", soft);
        controller.AddAnyStateTransition("Strike").WhenTrigger("Strike").WhenBool(SoftParameter, false).AllowTransitionToSelf();
        // A second strike during a soft one waits for it to fade out instead of cutting it off.
        controller.AddAnyStateTransition("StrikeSoft").WhenTrigger("Strike").WhenBool(SoftParameter, true);
        controller.AddTransition("Strike", "Idle").AfterExitTime(1f);
        controller.AddTransition("StrikeSoft", "Idle").AfterExitTime(1f);
        var animator = lightning.AddComponent<Animator>();
        animator.Controller = controller;
        lightning.AddComponent<Lighting>();
        return animator;
    }

    /// <summary>What the night's lightning hook does.</summary>
    public static void Strike(GameSceneParts scene)
    {
        scene.Lightning.SetTrigger("Strike");
        var audio = AudioManager.Instance;
        audio?.PlayOnce("LightningCrack");
        audio?.PlayOnce("Thunder");
        scene.GameManager.DestroyMonsters();
    }
}
