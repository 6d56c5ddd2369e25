/*
 * Feeds DiaryContentReader the diary.xml that lies beside the test binaries, then a malformed
 * string, to check that a failed read reports through its error value and empty lists instead of
 * throwing.
 */
using Tilda.Game.Story;

namespace Tilda.Game.Tests.Story;

public class DiaryContentTests
{
    [Fact]
    public void The_shipped_diary_has_five_phases_of_at_least_seven_intros_and_lines_for_later_nights()
    {
        var path = Path.Combine(AppContext.BaseDirectory, "assets", "dialogue", "diary.xml");

        var content = DiaryContentReader.Read(File.ReadAllText(path), "diary.xml", out var error);

        Assert.Null(error);
        Assert.Equal(5, content.Phases.Count);
        Assert.All(content.Phases, p => Assert.True(p.Intros.Count >= 7 && p.Entries.Count > 0));
        Assert.NotEmpty(content.RandomTexts);
        // Intros are pooled over the phases before comparing, so a line repeated in two different
        // phases fails too.
        var intros = content.Phases.SelectMany(p => p.Intros).ToList();
        Assert.Equal(intros.Count, intros.Distinct().Count());
    }

    [Fact]
    public void A_broken_diary_file_names_its_line_and_gives_no_texts()
    {
        var content = DiaryContentReader.Read("<diary>\n<phase>\n<intro>x</phase>\n</diary>", "diary.xml", out var error);

        Assert.StartsWith("diary.xml, line 3: not well-formed", error);
        Assert.Empty(content.Phases);
    }
}
