using System.Numerics;
using FlashlightComponent = Tilda.Game.Flashlight.Flashlight;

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
    private const float ConeCos = 0.951f; // cos 18°: inside the beam's 20° half-angle, with a margin
    private const float LowCourage = 40f;
    private const float DesperateCourage = 22f;
    private const float LowBattery = 6f;
    private const float Overrun = 18f;
    // With no light left at all, the parents come as soon as the room fills a little.
    private const float Lightless = 6f;
    private const int BogeymanRetryFrames = 30;
    // Thrift: when the battery left (with the spares) comes to less than this per night still to
    // go, courage is spent instead of light on what only nibbles at it.
    private const float ThriftBatteryPerNight = 45f;
    private const float ThriftTentacleCourage = 55f;

    private ItemUse wanted = ItemUse.None;
    private int bogeymanUnlitFrames;

    public void Play(NightView night, BotHands hands)
    {
        if (night.MenuOpen)
        {
            UseItem(night, hands);
            return;
        }
        var aim = BestAim(night, Thrifty(night), out float urgency, out bool atBogeyman);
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

    /// <summary>
    /// The beam's direction (one of the twelve it snaps to) that covers the most urgency in reach,
    /// and a world point along it at the distance of the nearest monster it covers.
    /// </summary>
    private static Vector2? BestAim(NightView night, bool thrifty, out float total, out bool atBogeyman)
    {
        float courage = night.Player.Courage;
        var threats = night.Scan.Threats;
        var from = night.Flashlight.Transform.Position;
        total = 0f;
        for (int i = 0; i < threats.Count; i++)
            total += threats[i].Urgency;
        Vector2? best = null;
        float bestScore = 0f;
        atBogeyman = false;
        var angles = FlashlightComponent.SnappedAngles;
        for (int row = 0; row < angles.Length; row++)
        {
            float radians = angles[row] * MathF.PI / 180f;
            var direction = new Vector2(MathF.Cos(radians), MathF.Sin(radians));
            float score = 0f, nearest = float.MaxValue;
            bool bogeyman = false;
            for (int j = 0; j < threats.Count; j++)
            {
                var t = threats[j];
                if (t.Distance > ThreatScan.Reach || t.Urgency <= 0f || t.Distance < 1e-3f)
                    continue;
                // A ghost burns in half a second, always worth it; a tentacle takes seconds of light.
                if (thrifty && t.Kind == ThreatKind.Tentacle && courage >= ThriftTentacleCourage)
                    continue;
                if (Vector2.Dot((t.AimPoint - from) / t.Distance, direction) < ConeCos)
                    continue;
                score += t.Urgency;
                nearest = MathF.Min(nearest, t.Distance);
                bogeyman |= t.Kind == ThreatKind.Bogeyman;
            }
            if (score > bestScore)
            {
                bestScore = score;
                best = from + direction * nearest;
                atBogeyman = bogeyman;
            }
        }
        return best;
    }

    private static bool Thrifty(NightView night)
    {
        int spares = night.Inventory?.BatteryAmount ?? 0;
        float reserve = MathF.Max(night.Flashlight.BatteryLife, 0f) + 100f * spares;
        int nightsLeft = Math.Max(night.Game.NightsMax - night.Game.Night + 1, 1);
        return reserve / nightsLeft < ThriftBatteryPerNight;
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
        bool lightless = night.Flashlight.BatteryLife <= 0f && inventory.BatteryAmount == 0;
        if (night.Player.CallAvailable && night.Game.remainingTime > 4f
            && (courage < DesperateCourage || (urgency > Overrun && courage < 60f) || (lightless && urgency > Lightless)))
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
