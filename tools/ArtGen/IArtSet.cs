namespace Tilda.ArtGen;

/// <summary>A group of related pictures (the bedroom, the monsters, the diary...) painted together.</summary>
public interface IArtSet
{
    /// <summary>Paints every picture of the set into <paramref name="output"/>.</summary>
    void Paint(ArtOutput output);
}
