using Tilda.Platform.Events;
using Tilda.Platform.Scene;

namespace Tilda.Platform.Ui;

/// <summary>
/// Press, release and click of the pointer on this object's graphics (or its children's, when no
/// control nearer to them takes the pointer). A click is a release over the object that was pressed.
/// </summary>
public sealed class PointerArea : Behaviour
{
    public EventHook<PointerEvent> OnPointerDown { get; } = new();
    public EventHook<PointerEvent> OnPointerUp { get; } = new();
    public EventHook<PointerEvent> OnPointerClick { get; } = new();
}
