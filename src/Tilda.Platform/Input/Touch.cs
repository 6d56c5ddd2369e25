using System.Numerics;

namespace Tilda.Platform.Input;

/// <summary>A finger on the screen: position in screen pixels (origin bottom-left, y up).</summary>
public readonly record struct Touch(int FingerId, Vector2 Position, TouchPhase Phase);
