namespace Tilda.Game.Story;

/// <summary>
/// The attitude of an answer, or the plushie it leans on. The plushie intents are the plushie
/// numbers plus 4, so an intent of 4 or more needs the plushie numbered intent - 4.
/// </summary>
public enum Intent
{
    angry = 0,
    meek = 1,
    distant = 2,
    curious = 3,
    jz = 4,
    bow = 5,
    fz = 6,
    zen = 7,
    wolf = 8,
    corgi = 9,
}
