using System.Numerics;
using Tilda.Game.Threats;
using Tilda.Platform.Scene;

namespace Tilda.Game.Autoplay;

/// <summary>
/// Looks over the room for what is coming: every live ghost, tentacle and the bogeyman, with how
/// soon each of them will hurt Tilda. Read-only; the list is reused from frame to frame.
/// </summary>
public sealed class ThreatScan
{
    /// <summary>How far the beam reaches from the flashlight (a little short of its 9 units, to be sure).</summary>
    public const float Reach = 8.6f;
    /// <summary>Where a tentacle is best met: this far out from Tilda along its reach.</summary>
    private const float TentacleMeet = 4.6f;
    private const float GhostBiteDistance = 1.2f;
    private const float TentacleSecondsToStrike = 2f;
    private const float BogeymanUrgency = 3f;
    private const float BogeymanLightFrom = 0.55f;
    private const float BogeymanLetGo = 0.7f;
    private static readonly Vector2 BogeymanMiddle = new(0f, 0.6f);

    private const string MonsterTag = "Monster";

    private readonly List<Threat> threats = [];
    private readonly List<SceneObject> monsters = [];
    private World? lookedAt;
    private int objectsSeen = -1;

    public IReadOnlyList<Threat> Threats => threats;

    /// <summary>The monsters (found by their tag, as the night cycle finds them) and the scene's bogeyman.</summary>
    public void Scan(World world, Bogeyman? bogeyman, Vector2 tilda, Vector2 flashlight)
    {
        threats.Clear();
        FindMonsters(world);
        for (int i = 0; i < monsters.Count; i++)
        {
            var o = monsters[i];
            if (o.IsDestroyed || !o.ActiveInHierarchy)
                continue;
            if (o.GetComponent<Ghost>() is { } ghost)
                AddGhost(ghost, tilda, flashlight);
            else if (o.GetComponent<Tentacle>() is { } tentacle)
                AddTentacle(tentacle, tilda, flashlight);
            else if (o.GetComponent<Bogeyman>() is { } boss && boss != bogeyman)
                AddBogeyman(boss, flashlight);
        }
        if (bogeyman is { IsDestroyed: false, Owner.ActiveInHierarchy: true })
            AddBogeyman(bogeyman, flashlight);
    }

    /// <summary>
    /// The objects tagged as monsters, looked for again only when the scene's objects have come or
    /// gone since the last look (a monster made or destroyed).
    /// </summary>
    private void FindMonsters(World world)
    {
        var objects = world.Objects;
        if (world == lookedAt && objects.Count == objectsSeen)
            return;
        (lookedAt, objectsSeen) = (world, objects.Count);
        monsters.Clear();
        for (int i = 0; i < objects.Count; i++)
            if (objects[i].CompareTag(MonsterTag))
                monsters.Add(objects[i]);
    }

    private void AddGhost(Ghost ghost, Vector2 tilda, Vector2 flashlight)
    {
        if (ghost.speed <= 0f && ghost.damage <= 0f)
            return; // burnt, fading away
        var at = ghost.Transform.Position;
        float toBite = MathF.Max(Vector2.Distance(at, tilda) - GhostBiteDistance, 0f);
        float seconds = ghost.inRange ? 0.3f : toBite / MathF.Max(ghost.speed, 0.1f);
        threats.Add(new Threat(ThreatKind.Ghost, at, Vector2.Distance(at, flashlight), ghost.damage / MathF.Max(seconds, 0.3f)));
    }

    private void AddTentacle(Tentacle tentacle, Vector2 tilda, Vector2 flashlight)
    {
        if (tentacle.dead || tentacle.damagedone)
            return;
        var root = tentacle.Transform.Position;
        var outwards = root - tilda;
        float length = outwards.Length();
        var at = length > 1e-3f ? tilda + outwards / length * MathF.Min(TentacleMeet, length) : root;
        threats.Add(new Threat(ThreatKind.Tentacle, at, Vector2.Distance(at, flashlight), tentacle.damage / TentacleSecondsToStrike));
    }

    private void AddBogeyman(Bogeyman bogeyman, Vector2 flashlight)
    {
        if (!bogeyman.canTakeDamage || bogeyman.helper?.anim is not { } anim)
            return;
        // It only hurts once it attacks: light it late in its approach and while it attacks,
        // and keep it lit while it withdraws until it is well back.
        var state = anim.CurrentState;
        float time = state.NormalizedTime;
        float urgency = state.IsName(BogeymanAnimationHelper.AttackState) ? BogeymanUrgency
            : state.IsName(BogeymanAnimationHelper.MoveState) && time > BogeymanLightFrom ? BogeymanUrgency * time
            : state.IsName(BogeymanAnimationHelper.RetreatState) && bogeyman.inLight && time < BogeymanLetGo ? BogeymanUrgency
            : 0f;
        if (urgency <= 0f)
            return;
        var at = bogeyman.Transform.Position + BogeymanMiddle;
        threats.Add(new Threat(ThreatKind.Bogeyman, at, Vector2.Distance(at, flashlight), urgency * bogeyman.damage));
    }
}
