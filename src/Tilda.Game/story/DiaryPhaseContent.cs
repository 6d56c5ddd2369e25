namespace Tilda.Game.Story;

/// <summary>The texts of one diary phase as the diary file holds them.</summary>
public sealed record DiaryPhaseContent(IReadOnlyList<string> Intros, IReadOnlyList<string> Entries);
