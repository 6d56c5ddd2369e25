using System.Numerics;
using Tilda.Platform.Input;
using Tilda.Platform.Scene;

namespace Tilda.Platform.Hosting;

/// <summary>
/// Runs a world without a window at a fixed frame time, with scripted touches and keys. Tests and
/// the headless command line use it; the scenes are the same as in the window.
/// </summary>
public sealed class HeadlessHost
{
    private readonly InputFrame frame = new();
    private readonly Dictionary<int, (Vector2 Position, bool IsNew, bool Moved, bool Released)> fingers = [];
    private readonly HashSet<Key> held = [];
    private readonly HashSet<Key> tapped = [];

    public HeadlessHost(World world, float frameSeconds = 1f / 60f)
    {
        World = world;
        FrameSeconds = frameSeconds;
    }

    public World World { get; }
    public float FrameSeconds { get; set; }
    /// <summary>Called at the drawing step of every frame (a window host draws; the bot decides).</summary>
    public Action? OnDraw { get; set; }
    public Vector2 Stick { get; set; }

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
            StepOnce(FrameSeconds);
    }

    /// <summary>One frame of a given real length (a stall, say).</summary>
    public void StepOnce(float realSeconds)
    {
        BuildFrame();
        World.Step(realSeconds, frame, OnDraw);
        AfterFrame();
    }

    /// <summary>Steps until the condition holds; false when it did not within the frame limit.</summary>
    public bool RunUntil(Func<bool> condition, int maxFrames)
    {
        for (int i = 0; i < maxFrames; i++)
        {
            if (condition())
                return true;
            Step();
        }
        return condition();
    }

    public void TouchDown(Vector2 screen, int finger = 0) => fingers[finger] = (screen, true, false, false);

    public void TouchMove(Vector2 screen, int finger = 0)
    {
        if (fingers.TryGetValue(finger, out var f))
            fingers[finger] = (screen, f.IsNew, f.Position != screen, false);
    }

    public void TouchUp(int finger = 0)
    {
        if (fingers.TryGetValue(finger, out var f))
            fingers[finger] = (f.Position, f.IsNew, false, true);
    }

    /// <summary>A finger down for one frame and lifted on the next (a tap, or a click).</summary>
    public void Tap(Vector2 screen, int finger = 0)
    {
        TouchDown(screen, finger);
        Step();
        TouchUp(finger);
        Step();
    }

    public void HoldKey(Key key) => held.Add(key);
    public void ReleaseKey(Key key) => held.Remove(key);

    /// <summary>A key held for the next frame only.</summary>
    public void PressKey(Key key) => tapped.Add(key);

    private void BuildFrame()
    {
        frame.Clear();
        foreach (var (id, f) in fingers)
        {
            var phase = f.Released ? TouchPhase.Ended : f.IsNew ? TouchPhase.Began : f.Moved ? TouchPhase.Moved : TouchPhase.Stationary;
            frame.Touches.Add(new Touch(id, f.Position, phase));
        }
        frame.KeysHeld.UnionWith(held);
        frame.KeysHeld.UnionWith(tapped);
        frame.Stick = Stick;
    }

    private void AfterFrame()
    {
        tapped.Clear();
        foreach (var id in fingers.Keys.ToArray())
        {
            var f = fingers[id];
            if (f.Released)
                fingers.Remove(id);
            else
                fingers[id] = (f.Position, false, false, false);
        }
    }
}
