using Tilda.Game.Audio;
using Tilda.Platform.Animation;
using Tilda.Platform.Rendering;
using Tilda.Platform.Scene;

namespace Tilda.Game.Threats;

/// <summary>
/// Drives the bogeyman's animation between approach and withdrawal. The withdrawal is the approach
/// path backwards, so switching at normalised time t of one to 1 − t of the other keeps it in place.
/// </summary>
public sealed class BogeymanAnimationHelper : Behaviour
{
    public const string MoveState = "Bogeyman_Move";
    public const string RetreatState = "Bogeyman_Retreat";
    public const string AttackState = "Bogeyman_Attack";
    internal const int HandsOrder = 2;

    internal SpriteRenderer? hands;
    internal Animator? anim;

    protected override void Start() => changeOrder(HandsOrder);

    /// <summary>Back along the path: from the mirrored point of an approach, else from the start of the withdrawal.</summary>
    public void Retreat()
    {
        if (anim == null)
            return;
        var state = anim.CurrentState;
        if (state.IsName(MoveState))
        {
            anim.Play(RetreatState, 1f - state.NormalizedTime);
            AudioManager.Instance?.Play("BoogiemanEnter");
        }
        else
        {
            anim.Play(RetreatState, 0f);
        }
        anim.SetFloat("Direction", -1f);
    }

    /// <summary>On again: from the mirrored point of a withdrawal, else from the start of the approach.</summary>
    public void Attack()
    {
        if (anim == null)
            return;
        var state = anim.CurrentState;
        if (state.IsName(RetreatState))
        {
            anim.Play(MoveState, 1f - state.NormalizedTime);
            AudioManager.Instance?.Play("BoogiemanExit");
        }
        else
        {
            anim.Play(MoveState, 0f);
        }
        anim.SetFloat("Direction", 1f);
    }

    /// <summary>Puts the hands at a draw order; also for the bogeyman's animation events.</summary>
    public void changeOrder(int layerNumber)
    {
        if (hands != null)
            hands.SortingOrder = layerNumber;
    }
}
