/*
 * Checks how DialogueFileReader turns dialogue XML into nodes and options, or into an error that
 * names the file and line. Read takes the text plus a name used only for messages here, while
 * ReadFile takes a path. Either way the outcome comes back in one result: Items when it succeeded,
 * Error and ErrorLine when it did not. Bad input is therefore asserted on the result and not as a
 * thrown exception.
 */
using Tilda.Game.Story;
using static Tilda.Game.Tests.Story.DialogueFixtures;

namespace Tilda.Game.Tests.Story;

public class DialogueFileReaderTests
{
    [Fact]
    public void Binds_every_attribute_and_element_and_ignores_unknown_content()
    {
        // The option's children and the node's text stand in an unusual order, so binding must not
        // depend on element order. The values also cover other spellings: end="1" has to read as
        // true and "+5" as 5.
        var text = File(
            "<node id=\"120\" required=\"7\" end=\"1\" colour=\"blue\"><unknown><deep/></unknown><option intent=\"zen\" "
            + "requiredsanity=\"60\" requiredsocial=\"+5\" requiredcare=\"3\" requiredction=\"4\" gainedsanity=\"-5\" gainedsocial=\"2\" "
            + "gainedcare=\"1\" gainedaction=\"9\" key=\"12\" nextnode=\"0\" requiredaction=\"99\"><diary picture=\"true\">2</diary>"
            + "<fulltext>全文</fulltext><optiontext>短</optiontext></option><text>问题</text></node>",
            "<node id=\"0\" />");

        var read = DialogueFileReader.Read(text, "story.xml");

        Assert.True(read.Succeeded, read.Error);
        var node = read.Items!.nodes[0];
        Assert.Equal((120, 7, true, "问题"), (node.nodeID, node.required, node.endNode, node.textPrompt));
        var option = Assert.Single(node.options);
        // "requiredction" is the attribute for action; the correctly spelled one is not read.
        Assert.Equal((60, 5, 3, 4), (option.sanityRequired, option.socialRequired, option.careRequired, option.actionRequired));
        Assert.Equal((-5, 2, 1, 9), (option.sanityPoint, option.socialPoint, option.carePoint, option.actionPoint));
        Assert.Equal(("zen", "短", "全文", 12, 0), (option.intent, option.optionText, option.fullText, option.gainedKeyIndex, option.nextNode));
        Assert.True(option.diaryText!.picture);
        Assert.Equal("2", option.diaryText.Value);

        var end = read.Items.nodes[1];
        // A node with nothing but an id gets required 0, no end flag and a null prompt, but an
        // empty option list and not null.
        Assert.Equal((0, 0, false, null), (end.nodeID, end.required, end.endNode, end.textPrompt));
        Assert.Empty(end.options);
    }

    [Fact]
    public void An_option_without_attributes_keeps_the_defaults()
    {
        var read = DialogueFileReader.Read(File("<node id=\"100\"><option /></node>"), "story.xml");

        var option = Assert.Single(read.Items!.nodes[0].options);
        Assert.Equal(0, option.nextNode + option.sanityRequired + option.socialRequired + option.careRequired + option.actionRequired);
        Assert.Equal(0, option.sanityPoint + option.socialPoint + option.carePoint + option.actionPoint + option.gainedKeyIndex);
        Assert.Null(option.intent);
        Assert.Null(option.diaryText);
    }

    [Fact]
    public void An_empty_dialogue_has_an_empty_node_list()
    {
        // The node list must exist even when the root has no children, so that callers can loop
        // over it without a null check.
        var read = DialogueFileReader.Read("<dialogue/>", "story.xml");

        Assert.NotNull(read.Items);
        Assert.Empty(read.Items!.nodes);
    }

    /// <summary>
    /// The cases cover a mismatched closing tag, an id written with letters O, a picture flag that
    /// is not a boolean, and a wrong root. A root called dialogue inside a namespace counts as
    /// wrong too. Empty text has no position to report, so its line is 0.
    /// </summary>
    [Theory]
    [InlineData("<dialogue>\n<node id=\"100\">\n<text>t</node>\n</dialogue>", 3, "not well-formed")]
    [InlineData("<dialogue>\n<node id=\"1OO\" />\n</dialogue>", 2, "value cannot be read")]
    [InlineData("<dialogue>\n<node id=\"100\"><option><diary picture=\"yes\">1</diary></option></node>\n</dialogue>", 2, "value cannot be read")]
    [InlineData("<?xml version=\"1.0\"?>\n<story />", 2, "root element is <story>")]
    [InlineData("<dialogue xmlns=\"urn:x\" />", 1, "root element is <dialogue xmlns=\"urn:x\">")]
    [InlineData("", 0, "")]
    public void A_broken_file_is_an_error_naming_the_file_and_the_line(string text, int line, string reason)
    {
        var read = DialogueFileReader.Read(text, "story.xml");

        Assert.False(read.Succeeded);
        Assert.Equal(line, read.ErrorLine);
        Assert.StartsWith(line > 0 ? $"story.xml, line {line}: " : "story.xml", read.Error);
        Assert.Contains(reason, read.Error);
    }

    [Fact]
    public void A_missing_file_is_an_error_not_an_exception()
    {
        // The random folder name makes the folder missing as well as the file. The message carries
        // just the file name, without its path.
        var read = DialogueFileReader.ReadFile(Path.Combine(Path.GetTempPath(), Guid.NewGuid().ToString("N"), "dialogue.xml"));

        Assert.False(read.Succeeded);
        Assert.StartsWith("dialogue.xml: cannot be read", read.Error);
    }
}
