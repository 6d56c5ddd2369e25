/*
 * Gives the animation tests a world, a host to step it and a log they can read back. The
 * constructor joins the capturing sink to the log before the world is made, so warnings from the
 * world's start are caught too. Tests call Actor for an object with a recorder, or Animate for one
 * they built themselves.
 */
using Tilda.Platform.Animation;
using Tilda.Platform.Hosting;
using Tilda.Platform.Logging;
using Tilda.Platform.Scene;

namespace Tilda.Platform.Tests.Animation;

/// <summary>A headless world stepping a quarter second a frame, so normalised times come out exact.</summary>
internal sealed class AnimatorRig
{
    public AnimatorRig(float frameSeconds = 0.25f)
    {
        var log = new Log();
        log.AddSink(Captured);
        World = WorldFactory.Headless(Path.Combine(Path.GetTempPath(), "tilda-animation-tests"), log: log);
        World.RethrowExceptions = true;
        Host = new HeadlessHost(World, frameSeconds);
    }

    public World World { get; }
    public HeadlessHost Host { get; }
    public CapturingLogSink Captured { get; } = new();

    public IEnumerable<string> Warnings => Captured.Messages(LogLevel.Warning);

    public Animator Animate(SceneObject target, AnimatorController controller)
    {
        var animator = target.AddComponent<Animator>();
        animator.Controller = controller;
        return animator;
    }

    public (SceneObject Actor, Animator Animator, EventRecorder Recorder) Actor(AnimatorController controller)
    {
        var actor = World.CreateObject("Actor");
        // The recorder goes on before the controller, so it is in place for an event at time 0.
        var recorder = actor.AddComponent<EventRecorder>();
        return (actor, Animate(actor, controller), recorder);
    }
}
