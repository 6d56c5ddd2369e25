namespace Tilda.Game.Tests.Save;

/// <summary>
/// A progress record of another shape, written under the progress record's own name: everything
/// in place except that courage is a whole number.
/// </summary>
[Serializable]
public sealed class MisshapenRecord
{
    public int night = 1;
    public List<string> remainingEntries = [];
    public List<string> remainingIntros = [];
    public List<int> dialogueKeys = [];
    public List<int> ownedPlueshies = [];
    public int courage = 100;
    public int money;
    public float batteryLife = 100;
    public int chocolateAmount;
    public int batteryAmount;
    public int comicAmount;
    public int sanity;
    public int social;
    public int care;
    public int action;
    public int currentNode = 100;
    public int currentGameState;
    public string currentDiaryEntry = "";
}
