using Tilda.Game.Story;

namespace Tilda.Game.Autoplay;

/// <summary>
/// Picks one of the available cards by its sanity gain: the highest (good), the lowest (bad), the
/// nearest to zero (neutral), or any at random. Ties go to the card shown first.
/// </summary>
public sealed class AnswerPolicy(AnswerKind kind, Random random)
{
    public AnswerKind Kind { get; } = kind;

    public Choice? Pick(IReadOnlyList<Choice> available)
    {
        if (available.Count == 0)
            return null;
        if (Kind == AnswerKind.Random)
            return available[random.Next(available.Count)];
        Choice best = available[0];
        for (int i = 1; i < available.Count; i++)
            if (Score(available[i]) > Score(best))
                best = available[i];
        return best;
    }

    private int Score(Choice card) => Kind switch
    {
        AnswerKind.Good => card.gainedSanity,
        AnswerKind.Bad => -card.gainedSanity,
        _ => -Math.Abs(card.gainedSanity),
    };
}
