using System.Numerics;
using Tilda.Platform.Scene;

namespace Tilda.Game.Flashlight;

/// <summary>
/// Tilda turns her arm, her head and the flashlight in her hand towards the first finger: one
/// prepared set of sprites per sector of the beam, exactly one set shown. With no finger she
/// rests (the lowered arm, no pose head); over the UI, or in a gap between sectors, she keeps
/// the pose she has.
/// </summary>
public sealed class BodyRotation : Behaviour
{
    private const int RestPose = 5;

    // The pose index of each sector row: clockwise from 0 (up and right) to 11 (up).
    private static readonly int[] PoseOfRow = [11, 0, 1, 2, 3, 4, 5, 10, 9, 8, 7, 6];

    internal SceneObject[] armPositions = [];
    internal SceneObject[] flashLightPositions = [];
    internal SceneObject[] headPositions = [];
    // The set shown now (ShownRest for the rest pose), so a frame that keeps the pose changes nothing.
    private const int ShownRest = -1;
    private const int ShownNone = -2;
    private int shown = ShownNone;

    protected override void Start() => ShowRestPose();

    protected override void Update()
    {
        var input = World.Input;
        var pointer = input.TouchCount >= 1 ? input.GetTouch(0).Position : Vector2.Zero;
        if (pointer == Vector2.Zero)
        {
            ShowRestPose();
            return;
        }
        if (World.Ui.RaycastAny(pointer) || World.MainCamera is not { } camera)
            return;
        var direction = AimSector.Normalized(camera.ScreenToWorld(pointer) - Transform.Position);
        LookAt(direction);
    }

    private void LookAt(Vector2 direction)
    {
        int row = AimSector.RowOf(direction);
        if (row != AimSector.None)
            SetRotation(PoseOfRow[row]);
    }

    private void ShowRestPose()
    {
        if (shown == ShownRest)
            return;
        shown = ShownRest;
        RotationReset();
        armPositions[RestPose].SetActive(true);
        flashLightPositions[RestPose].SetActive(true);
    }

    private void SetRotation(int index)
    {
        if (shown == index)
            return;
        shown = index;
        RotationReset();
        armPositions[index].SetActive(true);
        flashLightPositions[index].SetActive(true);
        headPositions[index].SetActive(true);
    }

    private void RotationReset()
    {
        for (int i = 0; i < armPositions.Length; i++)
        {
            armPositions[i].SetActive(false);
            flashLightPositions[i].SetActive(false);
            headPositions[i].SetActive(false);
        }
    }
}
