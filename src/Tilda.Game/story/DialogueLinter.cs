/*
 * Turns the text of a dialogue file into a list of findings with line numbers. Check reads the
 * text through DialogueFileReader; a failed read becomes the single error of the report, otherwise
 * a fresh linter runs over the records. Run indexes the nodes by id first, since the later checks
 * look ids up there, then checks each node with its options, and finally follows the possible
 * paths through DialoguePaths. The records carry no line numbers, so the XML elements are kept
 * beside them and matched by position.
 */
using System.Globalization;
using System.Xml.Linq;

namespace Tilda.Game.Story;

/// <summary>
/// Checks a dialogue file before it ships. Errors are faults the game cannot play through (a
/// broken file, a missing start or end, an answer leading nowhere, a card without its texts, an
/// unknown intent, a drawing without a number); warnings are things that are legal but almost
/// always a mistake (a second node with an id, nodes nobody reaches, a fourth option, paths that do
/// not last the 31 choices between the first and the last night, a node that may offer nothing).
/// </summary>
public sealed class DialogueLinter
{
    public const int ExpectedChoices = 31;

    private readonly DialogueItems items;
    /// <summary>
    /// Element n belongs to items.nodes[n], both in file order; the line lookups depend on this
    /// pairing.
    /// </summary>
    private readonly List<XElement> nodeElements;
    private readonly List<LintMessage> messages = new();
    /// <summary>
    /// Holds the first node of each id, the one the game uses; later duplicates are left out.
    /// </summary>
    private readonly Dictionary<int, Node> firstById = new();

    private DialogueLinter(DialogueItems items, XDocument document)
    {
        this.items = items;
        // Root is present because the reader refuses a document without one.
        nodeElements = document.Root!.Elements("node").ToList();
    }

    public static LintReport Check(string text, string fileName)
    {
        var read = DialogueFileReader.Read(text, fileName);
        if (!read.Succeeded)
            return new LintReport(new[] { new LintMessage(LintSeverity.Error, read.ErrorLine, ReasonOf(read, fileName)) });
        var linter = new DialogueLinter(read.Items!, read.Document!);
        linter.Run();
        return new LintReport(linter.messages);
    }

    private void Run()
    {
        // Must come first: CheckNode indexes firstById directly and would throw on an id that is
        // not there yet.
        IndexNodes();
        if (!firstById.ContainsKey(DialogueWalk.StartNode))
            Error(0, $"there is no node {DialogueWalk.StartNode}: a new game starts there");
        if (!firstById.ContainsKey(DialogueWalk.EndNode))
            Error(0, $"there is no node {DialogueWalk.EndNode}: the dialogue ends there");
        for (var n = 0; n < items.nodes.Count; n++)
            CheckNode(n);
        // Without a start node there is no path to follow, and its absence is already reported
        // above.
        if (firstById.ContainsKey(DialogueWalk.StartNode))
            CheckPaths();
    }

    private void IndexNodes()
    {
        for (var n = 0; n < items.nodes.Count; n++)
        {
            var node = items.nodes[n];
            if (firstById.TryGetValue(node.nodeID, out var first))
                Warn(NodeLine(n), $"node {node.nodeID} appears again (first at line {NodeLine(items.nodes.IndexOf(first))}); the first one is always used");
            else
                firstById[node.nodeID] = node;
        }
    }

    private void CheckNode(int n)
    {
        var node = items.nodes[n];
        // A later duplicate is not shown and the end node only closes the dialogue, so their
        // options need no card texts.
        var used = node.nodeID != DialogueWalk.EndNode && ReferenceEquals(firstById[node.nodeID], node);
        // Option indexes start at 0, so index CardCount is the first option that gets no card, and
        // the warning points at its line.
        if (node.options.Count > DialoguePaths.CardCount)
            Warn(OptionLine(n, DialoguePaths.CardCount), $"node {node.nodeID} has {node.options.Count} options; only the first {DialoguePaths.CardCount} are shown");

        for (var i = 0; i < node.options.Count; i++)
            CheckOption(n, i, used && i < DialoguePaths.CardCount);

        var onCards = node.options.Take(DialoguePaths.CardCount).ToList();
        // The count test matters because All is true for an empty list; a reachable node without
        // options is reported by CheckPaths as a dead end instead.
        if (used && onCards.Count > 0 && onCards.All(HasRequirement))
            Warn(NodeLine(n), $"node {node.nodeID}: every option has a requirement; a player who meets none of them cannot go on");
    }

    private void CheckOption(int n, int i, bool choosable)
    {
        var node = items.nodes[n];
        var option = node.options[i];
        var line = OptionLine(n, i);
        var name = $"node {node.nodeID}, option {i + 1}";

        // Texts are demanded only of options that can appear on a card. The checks after this
        // block cover every option, shown or not.
        if (choosable)
        {
            var missing = new List<string>();
            if (option.intent is null)
                missing.Add("\"intent\"");
            if (string.IsNullOrWhiteSpace(option.optionText))
                missing.Add("\"optiontext\"");
            if (string.IsNullOrWhiteSpace(option.fullText))
                missing.Add("\"fulltext\"");
            // Only an absent diary element counts as missing; an empty one passes, unlike the two
            // texts above.
            if (option.diaryText is null)
                missing.Add("\"diary\"");
            if (missing.Count > 0)
                Error(line, $"{name} has no {string.Join(", ", missing)}");
        }
        if (option.intent is not null && !IntentNames.TryParse(option.intent, out _))
            Error(line, $"{name}: intent \"{option.intent}\" is not one of {string.Join(", ", Enum.GetNames<Intent>())}");
        if (option.diaryText is { picture: true } diary && !IsPictureNumber(diary.Value))
            Error(line, $"{name}: the diary picture \"{diary.Value}\" is not a decimal number");
        // An answer that ends the dialogue is no exception: the end node must be in the file as
        // well.
        if (!firstById.ContainsKey(option.nextNode))
            Error(line, $"{name}: nextnode {option.nextNode} names no node");
    }

    /// <summary>
    /// Reports what DialoguePaths.Explore found. Faults that stop the story are errors; loops, odd
    /// lengths and unreached nodes are warnings, which leave the command's exit code at 0.
    /// </summary>
    private void CheckPaths()
    {
        var paths = DialoguePaths.Explore(items);
        if (paths.Start.Kind == WalkStopKind.Missing)
            Error(0, $"the walk from node {DialogueWalk.StartNode} falls through to node {paths.Start.Id}, which does not exist");
        // The fallback is Id + 1 because ShowDialogueNode raises the id by one while a node's key
        // is locked.
        foreach (var fall in paths.FallThroughs)
            Error(LineOfId(fall.Id), $"node {fall.Id} needs key {fall.Key}, which can still be locked when it is reached, and there is no node {fall.Id + 1} to fall back to");
        foreach (var dead in paths.DeadEnds)
            Error(LineOf(dead), $"node {dead.nodeID} has no options: the story would stop there");
        foreach (var id in paths.Loops)
            Warn(LineOfId(id), $"a path comes back to node {id}, so it can go on for ever");
        if (paths.Truncated)
            Warn(0, $"more than {DialoguePaths.StateLimit} states: the path check stopped early");

        // Each differing count is reported with one example path: 30 choices give a warning, 31
        // none.
        foreach (var (count, example) in paths.ChoiceCounts)
        {
            if (count != ExpectedChoices)
                Warn(0, $"a path from node {DialogueWalk.StartNode} to node {DialogueWalk.EndNode} takes {count} choices, not {ExpectedChoices}: {string.Join(" > ", example)}");
        }

        // Goes through the first nodes only, since duplicates were already reported by IndexNodes.
        foreach (var node in firstById.Values)
        {
            if (node.nodeID == DialogueWalk.EndNode || paths.Shown.Contains(node))
                continue;
            var why = node.required > 0 ? $" (it needs key {node.required}; without it the walk goes on to node {node.nodeID + 1})" : "";
            Warn(LineOf(node), $"node {node.nodeID} is never shown: no path reaches it{why}");
        }
    }

    /// <summary>
    /// Amounts of 0 or below ask for nothing. An intent that needs a plushie counts as a
    /// requirement even when all four amounts are 0.
    /// </summary>
    private static bool HasRequirement(Option option) =>
        option.sanityRequired > 0 || option.socialRequired > 0 || option.careRequired > 0 || option.actionRequired > 0
        || (IntentNames.TryParse(option.intent, out var intent) && IntentNames.NeedsPlushie(intent));

    private static bool IsPictureNumber(string? value)
    {
        var text = value?.Trim();
        // The digit test refuses signs and decimal points, and TryParse then refuses numbers too
        // large for an int: " 7 " passes, while "-1", "1.5" and "9999999999" fail.
        return !string.IsNullOrEmpty(text) && text.All(char.IsAsciiDigit)
            && int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out _);
    }

    private static string ReasonOf(DialogueReadResult read, string fileName)
    {
        // The reader's message starts with the file and line; the report prints those itself.
        var error = read.Error!;
        // Searching for a colon followed by a space skips the colon before the line number:
        // "a.xml:12: bad root" is cut to "bad root".
        var separator = error.IndexOf(": ", StringComparison.Ordinal);
        return separator >= 0 && error.StartsWith(fileName, StringComparison.Ordinal) ? error[(separator + 2)..] : error;
    }

    /// <summary>
    /// Gives 0, meaning no known line, when no element matches the record.
    /// </summary>
    private int NodeLine(int n) => n < nodeElements.Count ? DialogueFileReader.LineOf(nodeElements[n]) : 0;

    private int OptionLine(int n, int i)
    {
        if (n >= nodeElements.Count)
            return 0;
        var option = nodeElements[n].Elements("option").ElementAtOrDefault(i);
        // An option without its own element falls back to the line of its node, so the finding
        // still leads near the right place.
        return option is null ? NodeLine(n) : DialogueFileReader.LineOf(option);
    }

    private int LineOf(Node node) => NodeLine(items.nodes.IndexOf(node));

    /// <summary>
    /// Resolves to the first node with the id, matching the one the game would show; an unknown id
    /// gives 0.
    /// </summary>
    private int LineOfId(int id) => firstById.TryGetValue(id, out var node) ? LineOf(node) : 0;

    private void Error(int line, string text) => messages.Add(new LintMessage(LintSeverity.Error, line, text));

    private void Warn(int line, string text) => messages.Add(new LintMessage(LintSeverity.Warning, line, text));
}
