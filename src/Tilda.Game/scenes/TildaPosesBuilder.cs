using System.Numerics;
using Tilda.Game.Flashlight;
using Tilda.Platform.Scene;

namespace Tilda.Game.Scenes;

/// <summary>
/// Her twelve poses: per direction an arm (the painted arm holds the flashlight too, so the
/// hand-held flashlight of a pose is that same object) and a head looking that way.
/// </summary>
internal static class TildaPosesBuilder
{
    public const int PoseCount = 12;

    public static BodyRotation Build(World world, SceneObject tilda)
    {
        var arms = new SceneObject[PoseCount];
        var heads = new SceneObject[PoseCount];
        for (int i = 0; i < PoseCount; i++)
        {
            arms[i] = Art.Place(world, $"Arm{i}", $"tilda/arm_{i}", Vector2.Zero, TildaBuilder.ArmOrder, tilda);
            heads[i] = Art.Place(world, $"Head{i}", $"tilda/head_{i}", Vector2.Zero, TildaBuilder.PoseHeadOrder, tilda);
            arms[i].SetActive(false);
            heads[i].SetActive(false);
        }
        var rotation = tilda.AddComponent<BodyRotation>();
        rotation.armPositions = arms;
        rotation.flashLightPositions = arms;
        rotation.headPositions = heads;
        return rotation;
    }
}
