/*
 * Runs DialogueLinter over small stories and checks which findings are errors, which are warnings
 * and which line each one names. Most warning tests start from a sound chain of 31 choices and
 * change one thing, so the finding can be put down to that change. Errors are mostly shown on tiny
 * files written out in full. The last test runs DialogueCheckCommand on real files and checks its
 * printed lines and exit codes.
 */
using Tilda.Game.Story;
using static Tilda.Game.Tests.Story.DialogueFixtures;

namespace Tilda.Game.Tests.Story;

public class DialogueLinterTests
{
    private static LintReport Check(string text) => DialogueLinter.Check(text, "story.xml");

    /// <summary>
    /// In the unchanged chain, node 100 + i sits at index i and node 0 is last, at index 31. The
    /// change may edit the list in place, as each call builds a new one.
    /// </summary>
    private static LintReport CheckChain(Func<List<string>, List<string>> change) => Check(File(change(Chain(31)).ToArray()));

    /// <summary>
    /// 31 is the path length the linter expects from node 100 to node 0. Another length brings a
    /// warning, so this is the clean baseline for the tests that alter the chain.
    /// </summary>
    [Fact]
    public void A_sound_dialogue_of_31_choices_has_nothing_to_report()
    {
        Assert.Empty(Check(File(Chain(31).ToArray())).Messages);
    }

    public static TheoryData<string, string, int, string> Errors => new()
    {
        { "broken XML", "<dialogue>\n<node id=\"100\">\n</dialogue>", 3, "not well-formed" },
        { "another root", "<?xml version=\"1.0\"?>\n<story />", 2, "root element is <story>" },
        { "no start", File(Node(101, Option(0)), "<node id=\"0\" />"), 0, "there is no node 100" },
        { "no end", File(Node(100, Option(100))), 0, "there is no node 0" },
        { "nextnode to nowhere", File(Node(100, Option(0), Option(555)), "<node id=\"0\" />"), 3, "node 100, option 2: nextnode 555 names no node" },
        {
            "a card without its texts",
            File(Node(100, "<option nextnode=\"0\" intent=\"meek\"><optiontext>o</optiontext></option>"), "<node id=\"0\" />"),
            3, "node 100, option 1 has no \"fulltext\", \"diary\""
        },
        { "a card without intent", File(Node(100, "<option nextnode=\"0\"><optiontext>o</optiontext><fulltext>f</fulltext><diary>d</diary></option>"), "<node id=\"0\" />"), 3, "has no \"intent\"" },
        { "an unknown intent", File(Node(100, Option(0).Replace("curious", "Curious")), "<node id=\"0\" />"), 3, "intent \"Curious\" is not one of" },
        { "a picture without a number", File(Node(100, Option(0, diary: "<diary picture=\"true\">two</diary>")), "<node id=\"0\" />"), 3, "diary picture \"two\" is not a decimal number" },
        { "a negative picture", File(Node(100, Option(0, diary: "<diary picture=\"1\">-1</diary>")), "<node id=\"0\" />"), 3, "not a decimal number" },
        { "a bad number", File("<node id=\"100\"><option nextnode=\"zero\" /></node>"), 3, "value cannot be read" },
        { "a locked node with no fallback", File(Node(100, Option(101)), NodeWith(101, "required=\"4\"", Option(0)), "<node id=\"0\" />"), 4, "node 101 needs key 4" },
        { "a node without options", File(Node(100, Option(101)), Node(101), "<node id=\"0\" />"), 4, "node 101 has no options" },
    };

    [Theory]
    [MemberData(nameof(Errors))]
    public void Faults_the_game_cannot_play_through_are_errors_with_their_line(string fault, string text, int line, string message)
    {
        var report = Check(text);

        // Exactly one error may contain the message, but the same file may have other errors
        // besides it.
        var error = Assert.Single(report.Errors, e => e.Text.Contains(message));
        Assert.True(line == error.Line, $"{fault}: line {error.Line}, expected {line}");
        Assert.True(report.HasErrors);
    }

    /// <summary>
    /// Three complete options fill the cards, so the bare fourth one is never shown and may lack
    /// texts and intent. The bare option on node 0 is accepted too. What remains is a warning about
    /// the number of options.
    /// </summary>
    [Fact]
    public void Cards_of_node_0_and_beyond_the_third_need_no_texts()
    {
        var report = CheckChain(nodes =>
        {
            nodes[0] = Node(100, Option(101), Option(101), Option(101), "<option nextnode=\"101\" />");
            nodes[^1] = "<node id=\"0\"><option /></node>";
            return nodes;
        });

        Assert.False(report.HasErrors);
        Assert.Contains(report.Warnings, w => w.Text == "node 100 has 4 options; only the first 3 are shown" && w.Line == LineOfNode(0));
    }

    public static TheoryData<string, Func<List<string>, List<string>>, int, string> Warnings => new()
    {
        {
            "a second node with an id",
            nodes => { nodes.Insert(5, Node(104, Option(0))); return nodes; },
            LineOfNode(5), "node 104 appears again (first at line 7); the first one is always used"
        },
        {
            "a node no answer leads to",
            nodes => { nodes.Insert(0, Node(50, Option(100))); return nodes; },
            LineOfNode(0), "node 50 is never shown: no path reaches it"
        },
        {
            "a locked node whose key is never given",
            nodes =>
            {
                // Node 149 takes the place of 109 and wants a key that no option gives, so the
                // walk passes to 150 and on to 110. That detour is as long as the step it
                // replaces, which keeps the path at 31 choices and avoids a second kind of
                // warning.
                nodes[8] = Node(108, Option(149));
                nodes[9] = NodeWith(149, "required=\"3\"", Option(110));
                nodes.Insert(10, Node(150, Option(110)));
                return nodes;
            },
            LineOfNode(9), "node 149 is never shown: no path reaches it (it needs key 3; without it the walk goes on to node 150)"
        },
        {
            "a path one choice short",
            nodes => { nodes[0] = Node(100, Option(101), Option(102)); return nodes; },
            0, "a path from node 100 to node 0 takes 30 choices, not 31: 100 > 102 > 103"
        },
        {
            "a loop",
            nodes => { nodes[3] = Node(103, Option(104), Option(101)); return nodes; },
            LineOfNode(1), "a path comes back to node 101"
        },
        {
            "only options with requirements",
            nodes => { nodes[2] = Node(102, Option(103, "requiredsocial=\"60\""), Option(103).Replace("curious", "wolf")); return nodes; },
            LineOfNode(2), "node 102: every option has a requirement"
        },
    };

    [Theory]
    [MemberData(nameof(Warnings))]
    public void Likely_mistakes_are_warnings_with_their_node_or_line(string mistake, Func<List<string>, List<string>> change, int line, string message)
    {
        var report = CheckChain(change);

        // A likely mistake must not become an error, because errors make the check command exit
        // with 1.
        Assert.False(report.HasErrors, string.Join("\n", report.Errors));
        var warning = Assert.Single(report.Warnings, w => w.Text.StartsWith(message, StringComparison.Ordinal));
        Assert.True(line == warning.Line, $"{mistake}: line {warning.Line}, expected {line}");
    }

    [Fact]
    public void A_key_unlocked_on_the_way_opens_the_gated_node_and_both_branches_are_walked()
    {
        // 100 offers the key or not; 101 needs it and skips a node, its fallback 102 does not.
        var nodes = Chain(31);
        // Both options aim at 101, but only the first gives key 9. Taking it leads 100 > 101 >
        // 103, and the other falls through to 102 and then 103.
        nodes[0] = Node(100, Option(101, "key=\"9\""), Option(101));
        nodes.Insert(1, NodeWith(101, "required=\"9\"", Option(103)));
        nodes[2] = Node(102, Option(103));
        nodes[3] = Node(103, Option(104));
        var report = Check(File(nodes.ToArray()));

        Assert.False(report.HasErrors, string.Join("\n", report.Errors));
        // Nodes 103 to 130 make 28 choices, plus 100 and 101 gives 30. Finding 101 in the path
        // shows that the key is carried along the walk.
        Assert.Contains(report.Warnings, w => w.Text.Contains("takes 30 choices") && w.Text.Contains("100 > 101 > 103"));
        // No node is unreachable, so the walk without the key must have visited 102 as well.
        Assert.DoesNotContain(report.Warnings, w => w.Text.Contains("never shown"));
    }

    [Fact]
    public void The_command_prints_each_finding_and_exits_1_on_errors_and_0_on_warnings()
    {
        var folder = Directory.CreateTempSubdirectory("tilda-lint-");
        try
        {
            var broken = Path.Combine(folder.FullName, "broken.xml");
            // The type is written with its namespace because File is also the fixture method
            // brought in by using static.
            System.IO.File.WriteAllText(broken, File(Node(100, Option(7))));
            var shortOne = Path.Combine(folder.FullName, "short.xml");
            System.IO.File.WriteAllText(shortOne, File(Chain(2).ToArray()));

            var output = new StringWriter();
            Assert.Equal(1, DialogueCheckCommand.Run(broken, output));
            Assert.Contains($"{broken}:3: error: node 100, option 1: nextnode 7 names no node", output.ToString());

            // A new writer keeps the first run's output out of the checks on the second.
            output = new StringWriter();
            Assert.Equal(0, DialogueCheckCommand.Run(shortOne, output));
            // Two choices are too few, but that is only a warning, so the exit code stays 0. The
            // finding belongs to no single line, and the prefix therefore has no line number.
            Assert.Contains($"{shortOne}: warning: a path from node 100 to node 0 takes 2 choices", output.ToString());
            Assert.Contains("0 error(s), 1 warning(s)", output.ToString());

            // A file that does not exist gives exit code 1, like an error in the story.
            Assert.Equal(1, DialogueCheckCommand.Run(Path.Combine(folder.FullName, "none.xml"), new StringWriter()));
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }
}
