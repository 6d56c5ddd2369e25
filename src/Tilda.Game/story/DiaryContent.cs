namespace Tilda.Game.Story;

/// <summary>The diary's texts: the phases in order and the lines for nights past the last phase.</summary>
public sealed record DiaryContent(IReadOnlyList<DiaryPhaseContent> Phases, IReadOnlyList<string> RandomTexts)
{
    public static readonly DiaryContent Empty = new(Array.Empty<DiaryPhaseContent>(), Array.Empty<string>());
}
