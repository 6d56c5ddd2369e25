namespace Tilda.Game.Items;

/// <summary>The six plushies by number, as the owned-plushie list stores them; <c>none</c> is no plushie.</summary>
public enum PlushEnum
{
    jz = 0,
    bow = 1,
    fz = 2,
    zen = 3,
    wolf = 4,
    corgi = 5,
    none = 6,
}
