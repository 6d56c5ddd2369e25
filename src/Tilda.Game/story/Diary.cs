using Tilda.Platform.Scene;

namespace Tilda.Game.Story;

/// <summary>
/// Tilda's diary. So far the night intros, grouped in phases of seven nights: a random intro of the
/// current phase introduces each night and is removed once the night is survived. The diary page
/// itself comes with the story screens.
/// </summary>
public sealed partial class Diary : Behaviour
{
    internal string[] randomTexts = [];
    internal Phase[] mainPhases = [];
    internal int lastPhase = -1;
    internal int lastUsedIntroIndex = -1;
    private readonly int phaseLenght = 7;

    /// <summary>Phase i covers nights 7i + 1 to 7i + 7.</summary>
    private int CurrentPhase => ((GameManager.Instance?.Night ?? 1) - 1) / phaseLenght;

    private bool IsValidPhase(int phase) => phase >= 0 && phase < mainPhases.Length;

    public string GetRandomIntro()
    {
        int phase = CurrentPhase;
        if (!IsValidPhase(phase))
            return randomTexts.Length == 0 ? "" : randomTexts[World.Random.Range(0, randomTexts.Length)];
        var intros = mainPhases[phase].intros;
        // An exhausted phase has nothing left to draw; the night simply has no intro.
        if (intros.Count == 0)
            return "";
        int index = World.Random.Range(0, intros.Count);
        lastPhase = phase;
        lastUsedIntroIndex = index;
        return intros[index];
    }

    public void RemoveLatestIntro()
    {
        if (lastUsedIntroIndex == -1 || lastPhase == -1 || lastPhase >= mainPhases.Length
            || lastUsedIntroIndex >= mainPhases[lastPhase].intros.Count)
            return;
        mainPhases[lastPhase].intros.RemoveAt(lastUsedIntroIndex);
        lastPhase = -1;
        lastUsedIntroIndex = -1;
    }

    public List<string>? GetRemainingIntros() => IsValidPhase(CurrentPhase) ? mainPhases[CurrentPhase].intros : null;

    public List<string>? GetRemainingEntries() => IsValidPhase(CurrentPhase) ? mainPhases[CurrentPhase].entries : null;

    public void SetRemainingIntros(List<string>? list)
    {
        if (IsValidPhase(CurrentPhase) && list != null)
            mainPhases[CurrentPhase].intros = list;
    }

    public void SetRemainingEntries(List<string>? list)
    {
        if (IsValidPhase(CurrentPhase) && list != null)
            mainPhases[CurrentPhase].entries = list;
    }
}
