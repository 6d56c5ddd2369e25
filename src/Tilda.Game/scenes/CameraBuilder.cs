using Tilda.Game.Feedback;
using Tilda.Platform.Animation;
using Tilda.Platform.Rendering;

namespace Tilda.Game.Scenes;

/// <summary>
/// The game camera with its post-processing (the vignette is the night's darkness, the colour
/// grading follows Tilda's sanity) and the dark blue-violet of the unlit room.
/// </summary>
internal static class CameraBuilder
{
    /// <summary>The least darkness: a faint vignette even at full courage.</summary>
    public const float InitialVignette = 0.25f;

    public static void Build(GameSceneParts scene)
    {
        var world = scene.World;
        world.Lighting.Enabled = true;
        world.Lighting.Ambient = ColorRgba.FromHex(0x3A366A);

        var camera = world.CreateObject("Main Camera");
        scene.Camera = camera.AddComponent<Camera2D>();
        scene.PostProcess = camera.AddComponent<PostProcessVolume>();
        scene.PostProcess.Profile = new PostProcessProfile
        {
            Vignette = new Vignette { Intensity = InitialVignette, Color = ColorRgba.FromHex(0x07061A) },
            ColorGrading = new ColorGrading(),
        };

        var saturation = camera.AddComponent<SaturationController>();
        saturation.gamePostProcessVolume = scene.PostProcess;
        // Sanity 0 greys the room out completely, 50 leaves it as painted, 100 is a little richer.
        saturation.sanitySaturationCurve = new AnimationCurve((0f, -1f), (0.5f, 0f), (1f, 0.2f));
        scene.Saturation = saturation;
    }
}
