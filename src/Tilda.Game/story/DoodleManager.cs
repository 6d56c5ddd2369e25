using Tilda.Platform.Rendering;
using Tilda.Platform.Scene;

namespace Tilda.Game.Story;

/// <summary>
/// Tilda's doodles on the bedroom walls: six groups, each shown once her sanity has sunk to its
/// threshold, so the room fills with crayon scribbles as she loses her grip on the light.
/// </summary>
public sealed class DoodleManager : Behaviour
{
    internal SpriteRenderer[] firstDoodles = [];
    internal SpriteRenderer[] secondDoodles = [];
    internal SpriteRenderer[] thirdDoodles = [];
    internal SpriteRenderer[] fourthDoodles = [];
    internal SpriteRenderer[] fifthDoodles = [];
    internal SpriteRenderer[] sixthDoodles = [];
    private readonly int firstTreshold = 40;
    private readonly int secondTreshold = 35;
    private readonly int thirdTreshold = 30;
    private readonly int fourthTreshold = 25;
    private readonly int fifthTreshold = 20;
    private readonly int sixthTreshold = 15;

    protected override void Start() => CheckDoodleStatus();

    /// <summary>Shows each group whose threshold the saved sanity has reached, hides the others.</summary>
    public void CheckDoodleStatus()
    {
        int sanity = DataManager.Instance?.currentData?.sanity ?? 50;
        World.Log.Info("Sanity: " + sanity);
        Show(firstDoodles, firstTreshold >= sanity);
        Show(secondDoodles, secondTreshold >= sanity);
        Show(thirdDoodles, thirdTreshold >= sanity);
        Show(fourthDoodles, fourthTreshold >= sanity);
        Show(fifthDoodles, fifthTreshold >= sanity);
        Show(sixthDoodles, sixthTreshold >= sanity);
    }

    private static void Show(SpriteRenderer[] group, bool shown)
    {
        foreach (var doodle in group)
            doodle.Enabled = shown;
    }
}
