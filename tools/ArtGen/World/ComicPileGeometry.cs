namespace Tilda.ArtGen.World;

/// <summary>Where the nine comics of the pile go: stacked on the mat, each a little higher and askew.</summary>
public static class ComicPileGeometry
{
    public const int Count = 9;
    private static readonly float[] Shift = [0, 6, -5, 9, -3, 4, -8, 2, -4];

    public static float X(int i) => Places.Wx(Places.ComicPile.X + Shift[i]);
    public static float Y(int i) => Places.Wy(Places.ComicPile.Y - 8 - i * 10);
}
