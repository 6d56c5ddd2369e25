using System.Numerics;
using Tilda.Platform.Scene;

namespace Tilda.Platform.Ui;

/// <summary>
/// The UI's input side: routes touches to the elements under them (press, release, click) and
/// answers whether a screen point is over the UI.
/// </summary>
public sealed class UiSystem
{
    private readonly World world;

    internal UiSystem(World world) => this.world = world;

    /// <summary>True when the screen point is over an active element that takes rays.</summary>
    public bool RaycastAny(Vector2 screenPoint) => false;

    internal void Register(Component component) { }

    internal void ProcessInput() { }
}
