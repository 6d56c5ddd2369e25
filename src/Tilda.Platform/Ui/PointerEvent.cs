using System.Numerics;

namespace Tilda.Platform.Ui;

/// <summary>A press or release of the UI's pointer: where (screen pixels, origin bottom-left) and which finger.</summary>
public readonly record struct PointerEvent(Vector2 Position, int FingerId);
