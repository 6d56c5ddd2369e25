using System.Numerics;
using Tilda.Platform.Hosting;
using Tilda.Platform.Input;

namespace Tilda.Game.Tests.Faults;

/// <summary>
/// A player who presses everything: every key, now tapped, now held; one finger or two, down,
/// dragged and lifted anywhere on the screen and a little past its edges; the stick pushed about.
/// </summary>
internal sealed class Monkey(HeadlessHost host, int seed)
{
    private static readonly Key[] Keys = Enum.GetValues<Key>();
    private readonly Random random = new(seed);
    private readonly bool[] down = new bool[2];

    public int Taps { get; private set; }
    public int KeysPressed { get; private set; }

    /// <summary>One frame of mischief, then the frame.</summary>
    public void Step()
    {
        if (random.NextDouble() < 0.25)
        {
            host.PressKey(Keys[random.Next(Keys.Length)]);
            KeysPressed++;
        }
        if (random.NextDouble() < 0.02)
        {
            var key = Keys[random.Next(Keys.Length)];
            if (random.Next(2) == 0) host.HoldKey(key); else host.ReleaseKey(key);
        }
        for (int finger = 0; finger < down.Length; finger++)
        {
            double chance = finger == 0 ? 0.2 : 0.03;
            if (random.NextDouble() < chance)
            {
                if (down[finger])
                {
                    host.TouchUp(finger);
                }
                else
                {
                    host.TouchDown(Anywhere(), finger);
                    Taps++;
                }
                down[finger] = !down[finger];
            }
            else if (down[finger] && random.NextDouble() < 0.3)
            {
                host.TouchMove(Anywhere(), finger);
            }
        }
        if (random.NextDouble() < 0.01)
        {
            host.Stick = new Vector2(random.NextSingle() * 2f - 1f, random.NextSingle() * 2f - 1f);
        }
        host.Step();
    }

    private Vector2 Anywhere() => new(random.NextSingle() * 2000f - 40f, random.NextSingle() * 1160f - 40f);
}
