using Tilda.Platform.Physics;
using Tilda.Platform.Scene;

namespace Tilda.Game.Threats;

/// <summary>
/// The boss of every seventh night and the last. It cannot be killed: it creeps along its move
/// animation, drains courage for as long as it attacks, and the beam drives it back along the same
/// path. The beam does nothing until its entry animation reports <see cref="SpawnDone"/>.
/// </summary>
public sealed class Bogeyman : Behaviour
{
    internal int damage = 1;
    internal bool inLight;
    internal bool canTakeDamage;
    internal BogeymanAnimationHelper? helper;

    private bool InLight
    {
        get => inLight;
        set
        {
            inLight = value;
            if (value)
                helper?.Retreat();
            else
                helper?.Attack();
        }
    }

    protected override void Awake() => helper = GetComponent<BogeymanAnimationHelper>();

    protected override void OnEnable()
    {
        helper?.changeOrder(BogeymanAnimationHelper.HandsOrder);
        canTakeDamage = false;
    }

    /// <summary>Called by the entry animation once the bogeyman has fully appeared.</summary>
    public void SpawnDone() => canTakeDamage = true;

    protected override void Update()
    {
        if (helper?.anim is { } anim && anim.CurrentState.IsName(BogeymanAnimationHelper.AttackState))
            GameManager.Instance?.Player?.LoseCourage(World.Time.DeltaTime * damage);
    }

    // Only entering and leaving count: a beam already on it when it becomes vulnerable does nothing
    // until it leaves and comes back.
    protected override void OnTriggerEnter(TriggerArea other)
    {
        if (canTakeDamage && other.Owner.CompareTag("Flashlight"))
            InLight = true;
    }

    protected override void OnTriggerExit(TriggerArea other)
    {
        if (canTakeDamage && other.Owner.CompareTag("Flashlight"))
            InLight = false;
    }
}
