namespace Tilda.Game.Autoplay;

/// <summary>Sits the night out: never aims and never opens the item menu.</summary>
public sealed class PassiveNight : INightTactics
{
    public void Play(NightView night, BotHands hands)
    {
        if (hands.Finger.IsDown)
            hands.Finger.Lift();
    }
}
