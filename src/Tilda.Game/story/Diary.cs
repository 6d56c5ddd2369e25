using System.Globalization;
using Tilda.Game.Audio;
using Tilda.Game.Feedback;
using Tilda.Platform.Events;
using Tilda.Platform.Scene;
using Tilda.Platform.Ui;

namespace Tilda.Game.Story;

/// <summary>
/// Tilda's diary page after each choice: the night, her courage and the battery in per cent, and
/// the entry the choice left (a text or one of her drawings). It also keeps the night intros,
/// grouped in phases of seven nights: a random intro of the current phase opens each night and is
/// removed once the night is survived, so each is shown once.
/// </summary>
public sealed partial class Diary : Behaviour
{
    public const string PicturePrefix = "image:";
    public const string Salutation = "亲爱的日记,";

    internal TextLabel? nightTitle;
    internal TextLabel? diaryTitle;
    internal TextLabel? text;
    internal UiImage? image;
    internal TextLabel? courageIndicator;
    internal TextLabel? batteryIndicator;
    internal string[] randomTexts = [];
    internal Phase[] mainPhases = [];
    internal SaturationController? saturationController;
    internal readonly EventHook onContinue = new();
    internal int lastPhase = -1;
    internal int lastUsedIntroIndex = -1;
    private readonly int phaseLenght = 7;

    /// <summary>Phase i covers nights 7i + 1 to 7i + 7.</summary>
    private int CurrentPhase => ((GameManager.Instance?.Night ?? 1) - 1) / phaseLenght;

    private bool IsValidPhase(int phase) => phase >= 0 && phase < mainPhases.Length;

    protected override void OnEnable() => FillPage();

    /// <summary>The page's continue button.</summary>
    public void Continue() => onContinue.Invoke();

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

    private void FillPage()
    {
        GameManager.Instance?.SetGameState(Gamestate.Diary);
        AudioManager.Instance?.PlayOnce("PageTurn");
        saturationController?.DefaultSaturationValues();

        var game = GameManager.Instance;
        if (nightTitle != null)
            nightTitle.Text = "夜晚 " + (game?.Night ?? 1).ToString(CultureInfo.InvariantCulture);
        if (courageIndicator != null)
            courageIndicator.Text = Percent(game?.Player?.Courage ?? 0f);
        if (batteryIndicator != null)
            batteryIndicator.Text = Percent(game?.Flashlight?.BatteryLife ?? 0f);

        var entry = DialogueManager.Instance?.CurrentDiaryText ?? "";
        if (entry.Contains(PicturePrefix, StringComparison.Ordinal))
            ShowPicture(entry);
        else
            ShowText(entry);
        World.AnnounceScreen("diary");
    }

    private void ShowPicture(string entry)
    {
        if (text != null)
            text.Text = "";
        if (diaryTitle != null)
            diaryTitle.Text = "";
        var pieces = entry.Split(':');
        var picture = int.TryParse(pieces[1], NumberStyles.Integer, CultureInfo.InvariantCulture, out int number)
            ? DialogueManager.Instance?.GetDiaryImage(number)
            : null;
        if (image != null)
        {
            image.Sprite = picture;
            // A number that is no number shows no picture rather than an empty frame.
            image.Owner.SetActive(picture != null);
        }
    }

    private void ShowText(string entry)
    {
        image?.Owner.SetActive(false);
        if (text != null)
            text.Text = entry;
        if (diaryTitle != null)
            diaryTitle.Text = Salutation;
    }

    /// <summary>A share shown as a whole per cent, rounded up: 42.1 reads 43%.</summary>
    internal static string Percent(float value) =>
        ((int)MathF.Ceiling(value)).ToString(CultureInfo.InvariantCulture) + "%";
}
