namespace Tilda.Platform.Input;

/// <summary>
/// Something that adds to a frame's input before the world reads it: a finger placed by the
/// keyboard or a gamepad's stick, say. It sees what the host sampled (touches, keys, stick) and may
/// add touches or keys, so that whatever reads the input afterwards cannot tell them apart.
/// </summary>
public interface IInputSource
{
    void AddTo(InputFrame frame);
}
