namespace Tilda.ArtGen.World;

/// <summary>Where each of the six plushies sits in the bedroom (world units, centre of its room picture).</summary>
public static class PlushieSpots
{
    public sealed record Spot(string Name, float X, float Y, string Where);

    public static readonly Spot[] All =
    [
        new("jz", Places.Wx(1282), Places.Wy(356), "on the wall shelf, left"),
        new("bow", Places.Wx(1412), Places.Wy(356), "on the wall shelf, right"),
        new("fz", Places.Wx(1348), Places.Wy(506), "on the toy chest's lid"),
        new("zen", Places.Wx(472), Places.Wy(378), "on the windowsill"),
        new("wolf", Places.Wx(372), Places.Wy(790), "on the floor beside the closet"),
        new("corgi", Places.Wx(1160), Places.Wy(748), "on the foot of the bed"),
    ];
}
