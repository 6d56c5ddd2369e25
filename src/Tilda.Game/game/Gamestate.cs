namespace Tilda.Game;

/// <summary>The top-level state of a game, saved as its number in the progress file.</summary>
public enum Gamestate
{
    Tutorial = 0,
    Choice = 1,
    Diary = 2,
    Shop = 3,
    Game = 4,
}
