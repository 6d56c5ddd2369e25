using Tilda.Platform.Animation;
using Tilda.Platform.Scene;

namespace Tilda.Game;

/// <summary>
/// Picks one of a character's two idle animations each time its animator enters the idle
/// sub-state machine: "IdleInt" 1 on 15 entries in 100, else 0.
/// </summary>
public sealed class IdleHandler : Behaviour
{
    private const int RarerIdleChance = 15;

    internal int roll;
    /// <summary>The animator whose sub-state machine carries this handler, and that machine's name.</summary>
    internal Animator? animator;
    internal string subStateMachine = "";

    protected override void Awake() => animator?.SubStateMachineEntered.Add(OnStateMachineEnter);

    private void OnStateMachineEnter(string machine)
    {
        if (machine != subStateMachine || animator == null)
            return;
        roll = World.Random.Range(0, 100);
        animator.SetInteger("IdleInt", roll < RarerIdleChance ? 1 : 0);
    }
}
