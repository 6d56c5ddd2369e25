using System.Numerics;

namespace Tilda.Game.Autoplay;

/// <summary>
/// A careful player's night. The beam goes where the most urgent monsters in reach are (the
/// twelve beam directions are wide, so one direction often covers several) and is switched off
/// while nothing is in reach, to save the battery. Between monsters she opens the item menu:
/// chocolate when courage runs low, a fresh battery when the old one is nearly empty, and the
/// parents when the room is overrun and nothing else helps.
/// </summary>
public sealed class SkilledNight : INightTactics
{
    private const float ConeCos = 0.961f; // cos 16°: what the aimed direction surely covers
    private const float LowCourage = 40f;
    private const float DesperateCourage = 22f;
    private const float LowBattery = 6f;
    private const float Overrun = 18f;
    private const int BogeymanRetryFrames = 30;

    private ItemUse wanted = ItemUse.None;
    private int bogeymanUnlitFrames;

    public void Play(NightView night, BotHands hands)
    {
        if (night.MenuOpen)
        {
            UseItem(night, hands);
            return;
        }
        var aim = BestAim(night, out float urgency, out bool atBogeyman);
        wanted = ChooseItem(night, urgency);
        if (wanted != ItemUse.None && night.Game.playOutro)
        {
            if (hands.Finger.IsDown)
                hands.Finger.Lift();
            else if (!hands.Tap(night.TildaButton))
                wanted = ItemUse.None;
            return;
        }
        if (aim is not { } target || night.AimPointFor(target) is not { } point)
        {
            hands.Finger.Lift();
            return;
        }
        if (RelightBogeyman(night, atBogeyman))
        {
            hands.Finger.Lift();
            return;
        }
        if (hands.Finger.IsDown)
            hands.Finger.MoveTo(point);
        else
            hands.Finger.Press(point);
    }

    /// <summary>The point to aim at: the most urgent monster in reach, scored with those its direction also covers.</summary>
    private static Vector2? BestAim(NightView night, out float total, out bool atBogeyman)
    {
        var threats = night.Scan.Threats;
        var from = night.Flashlight.Transform.Position;
        Vector2? best = null;
        float bestScore = 0f;
        total = 0f;
        atBogeyman = false;
        for (int i = 0; i < threats.Count; i++)
        {
            var t = threats[i];
            total += t.Urgency;
            if (t.Distance > ThreatScan.Reach)
                continue;
            var direction = Vector2.Normalize(t.AimPoint - from);
            float score = 0f;
            for (int j = 0; j < threats.Count; j++)
            {
                var other = threats[j];
                if (other.Distance > ThreatScan.Reach)
                    continue;
                if (i == j || Vector2.Dot(Vector2.Normalize(other.AimPoint - from), direction) >= ConeCos)
                    score += other.Urgency;
            }
            if (score > bestScore)
            {
                bestScore = score;
                best = t.AimPoint;
                atBogeyman = t.Kind == ThreatKind.Bogeyman;
            }
        }
        return best;
    }

    /// <summary>
    /// The bogeyman only feels a beam that comes onto it: one already on it when it could first be
    /// hurt does nothing. If the light has been on it a while without driving it back, lift and aim again.
    /// </summary>
    private bool RelightBogeyman(NightView night, bool atBogeyman)
    {
        var bogeyman = night.Game.Bogeyman?.GetComponent<Threats.Bogeyman>();
        if (!atBogeyman || bogeyman == null || bogeyman.inLight || !night.Flashlight.TurnedOn)
        {
            bogeymanUnlitFrames = 0;
            return false;
        }
        if (++bogeymanUnlitFrames < BogeymanRetryFrames)
            return false;
        bogeymanUnlitFrames = 0;
        return true;
    }

    private static ItemUse ChooseItem(NightView night, float urgency)
    {
        if (night.Inventory is not { } inventory)
            return ItemUse.None;
        float courage = night.Player.Courage;
        if (courage < LowCourage && inventory.ChocolateAmount > 0)
            return ItemUse.Chocolate;
        if (night.Flashlight.BatteryLife < LowBattery && inventory.BatteryAmount > 0 && night.Game.remainingTime > 3f)
            return ItemUse.Battery;
        if (night.Player.CallAvailable && night.Game.remainingTime > 4f
            && (courage < DesperateCourage || (urgency > Overrun && courage < 60f)))
            return ItemUse.Parents;
        return ItemUse.None;
    }

    private void UseItem(NightView night, BotHands hands)
    {
        var inventory = night.Inventory!;
        var bubble = wanted switch
        {
            ItemUse.Chocolate => inventory.chocolateBubble,
            ItemUse.Battery => inventory.batteryBubble,
            ItemUse.Parents => inventory.parentBubble,
            _ => null,
        };
        // Nothing (any more) to use: a tap beside the cloud closes the menu.
        if (!hands.Tap(bubble))
            hands.Tap(inventory.actionMenuCanvas?.GetChild(0));
        wanted = ItemUse.None;
    }
}
