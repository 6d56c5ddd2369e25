/*
 * Builds the animator controller for Tilda in code and attaches it with the audio and idle
 * components it works with. The normal round runs from Awake through Idle_Pick to either Idle_Look
 * or Idle_Yawn and back, while Scream can cut in from any state and returns to Awake. The clips
 * address children by the names "Body", "Face" and "IdleFace", so TildaBuilder creates those
 * before it calls Build.
 */
using System.Numerics;
using Tilda.Game.Audio;
using Tilda.Platform.Animation;
using Tilda.Platform.Rendering;
using Tilda.Platform.Scene;

namespace Tilda.Game.Scenes;

/// <summary>
/// Tilda's animator: she sits awake, now and then an idle (mostly a look around, sometimes a big
/// yawn, picked by <see cref="IdleHandler"/> on entering the "Idle" sub-state machine), and the
/// "Scream" trigger makes her hunch up and cry out from whatever she was doing.
/// </summary>
internal static class TildaAnimationBuilder
{
    public const string IdleMachine = "Idle";
    private const float AwakeSeconds = 5f;

    public static Animator Build(World world, SceneObject tilda)
    {
        var calm = Art.Picture(world, "tilda/body");
        var hunched = Art.Picture(world, "tilda/body_scream");
        var look = Art.Picture(world, "tilda/head_look");
        var lookRight = Art.Picture(world, "tilda/head_look_right");
        var yawn = Art.Picture(world, "tilda/head_yawn");

        // Restates the calm body and hides both faces, so that whatever clip ran before leaves no
        // picture behind.
        var awake = new AnimationClip("Tilda_Awake", AwakeSeconds)
            .SpriteFrames("Body", (0f, calm))
            .Active("Face", (0f, false))
            .Active("IdleFace", (0f, false));
        // The idle's first state only gives the handler its moment to pick.
        var pick = new AnimationClip("Tilda_IdlePick", 0.05f).Active("IdleFace", (0f, false));
        // The face turns right halfway, at 1.2 s, and is hidden at 2.3 s, just before the 2.4 s
        // clip ends.
        var lookAround = new AnimationClip("Tilda_IdleLook", 2.4f)
            .Active("IdleFace", (0f, true), (2.3f, false))
            .SpriteFrames("IdleFace", (0f, look), (1.2f, lookRight));
        var yawning = new AnimationClip("Tilda_IdleYawn", 2f)
            .Active("IdleFace", (0f, true), (1.9f, false))
            .SpriteFrames("IdleFace", (0f, yawn))
            .Scale("Body", (0f, Vector2.One), (0.8f, new Vector2(1f, 1.02f)), (1.6f, Vector2.One));
        // A scream may interrupt a yawn, so it hides the idle face and takes over the body's
        // scale, bringing it back to one at 0.6 s. The hunched body and the scream face leave
        // together at 0.55 s.
        var scream = new AnimationClip("Tilda_Scream", 0.6f)
            .SpriteFrames("Body", (0f, hunched), (0.55f, calm))
            .Active("Face", (0f, true), (0.55f, false))
            .Active("IdleFace", (0f, false))
            .Scale("Body", (0f, new Vector2(1f, 0.97f)), (0.3f, new Vector2(1.02f, 1f)), (0.6f, Vector2.One))
            .Event(0f, nameof(AudioEvent.PlaySound), "Scream");

        var controller = new AnimatorController("Tilda");
        controller.AddTrigger("Scream");
        controller.AddInt("IdleInt");
        var awakeState = controller.AddState("Awake", awake);
        var pickState = new AnimatorState("Idle_Pick", pick);
        var lookState = new AnimatorState("Idle_Look", lookAround);
        var yawnState = new AnimatorState("Idle_Yawn", yawning);
        controller.AddSubStateMachine(IdleMachine, pickState, lookState, yawnState);
        controller.AddState("Scream", scream);
        // Allowing a transition to itself lets a second trigger restart a scream that is still
        // running.
        controller.AddAnyStateTransition("Scream").WhenTrigger("Scream").AllowTransitionToSelf();
        controller.AddTransition("Scream", "Awake").AfterExitTime(1f);
        controller.AddTransition(awakeState, pickState).AfterExitTime(1f);
        // IdleInt selects the branch: 1 yawns and 0 looks around. With any other value neither
        // condition holds, so a new idle needs its own state, number and transition.
        controller.AddTransition(pickState, yawnState).AfterExitTime(1f).WhenInt("IdleInt", Comparison.Equals, 1);
        controller.AddTransition(pickState, lookState).AfterExitTime(1f).WhenInt("IdleInt", Comparison.Equals, 0);
        controller.AddTransition(lookState, awakeState).AfterExitTime(1f);
        controller.AddTransition(yawnState, awakeState).AfterExitTime(1f);

        var animator = tilda.AddComponent<Animator>();
        animator.Controller = controller;
        // The scream clip's event names AudioEvent.PlaySound, so this component has to be on Tilda
        // for the sound to play.
        tilda.AddComponent<AudioEvent>();
        var idle = tilda.AddComponent<IdleHandler>();
        idle.animator = animator;
        // The handler gets the same constant that named the sub-state machine above, which keeps
        // the two in step.
        idle.subStateMachine = IdleMachine;
        return animator;
    }
}
