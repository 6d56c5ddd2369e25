namespace Tilda.Game.Autoplay;

/// <summary>What the bot does with its finger while a night runs.</summary>
public interface INightTactics
{
    void Play(NightView night, BotHands hands);
}
