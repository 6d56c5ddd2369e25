/*
 * Collects the text the game can show, as pairs of repository-relative path and text, for the font
 * tests to compare with the shipped font. All finds the repository through RepositoryRoot, takes
 * text assets whole, and passes the C# sources through LiteralText, a single forward scan that
 * keeps what stands inside literals. All is a lazy iterator, so files are read while the caller
 * enumerates.
 */
using System.Text;

namespace Tilda.Game.Tests.Fonts;

/// <summary>
/// Every text the game can show: its text files under assets/ (dialogue, diary, and any other .xml,
/// .json, .txt or .md there, but not the font's own licence) and the string and character literals of
/// the code under src/. The same sources the font subset script reads.
/// </summary>
internal static class GameTexts
{
    private static readonly string[] TextSuffixes = [".xml", ".json", ".txt", ".md"];

    public static string RepositoryRoot
    {
        get
        {
            // Climbs from the folder of the test binaries to the first one holding Tilda.sln;
            // Parent is null above the drive's root, which ends the loop and leads to the
            // exception.
            for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
                if (File.Exists(Path.Combine(dir.FullName, "Tilda.sln")))
                    return dir.FullName;
            throw new DirectoryNotFoundException("The repository (Tilda.sln) is not above the test's folder.");
        }
    }

    /// <summary>Each source file with the text it can show.</summary>
    public static IEnumerable<(string File, string Text)> All()
    {
        string root = RepositoryRoot;
        string assets = Path.Combine(root, "assets");
        // Ordinal sorting makes the sequence independent of the file system's own order.
        foreach (var file in Directory.EnumerateFiles(assets, "*", SearchOption.AllDirectories).Order(StringComparer.Ordinal))
        {
            var relative = Path.GetRelativePath(assets, file);
            if (TextSuffixes.Contains(Path.GetExtension(file).ToLowerInvariant()) && !relative.StartsWith("fonts", StringComparison.Ordinal))
                yield return (Path.GetRelativePath(root, file), File.ReadAllText(file));
        }
        foreach (var file in Directory.EnumerateFiles(Path.Combine(root, "src"), "*.cs", SearchOption.AllDirectories).Order(StringComparer.Ordinal))
        {
            var parts = file.Split(Path.DirectorySeparatorChar);
            // Build folders can contain generated C# files, which are not the game's own source.
            if (parts.Contains("bin") || parts.Contains("obj"))
                continue;
            yield return (Path.GetRelativePath(root, file), LiteralText(File.ReadAllText(file)));
        }
    }

    /// <summary>The contents of the string and character literals of C# source, comments skipped.</summary>
    public static string LiteralText(string source)
    {
        var text = new StringBuilder();
        int i = 0, n = source.Length;
        while (i < n)
        {
            char c = source[i];
            // The order of the branches matters: comments come first so that quotes inside them
            // open nothing, and three quotes are tested before one, or a raw literal would read as
            // an empty string.
            if (At(source, i, "//"))
            {
                int end = source.IndexOf('\n', i);
                i = end < 0 ? n : end;
            }
            else if (At(source, i, "/*"))
            {
                int end = source.IndexOf("*/", i + 2, StringComparison.Ordinal);
                i = end < 0 ? n : end + 2;
            }
            else if (At(source, i, "\"\"\""))
            {
                int quotes = 3;
                while (i + quotes < n && source[i + quotes] == '"')
                    quotes++;
                // A raw literal closes only at a run as long as its opening one, so shorter runs
                // inside are content. Without a closing run the rest of the source is taken.
                int end = source.IndexOf(new string('"', quotes), i + quotes, StringComparison.Ordinal);
                end = end < 0 ? n : end;
                text.Append(source, i + quotes, end - i - quotes);
                i = end + quotes;
            }
            else if (c == '"')
            {
                // The quote has been reached already, so the prefix is found by looking back. A
                // verbatim literal changes two rules: a backslash is plain text and a doubled
                // quote does not close it.
                bool verbatim = (i > 0 && source[i - 1] == '@') || (i > 1 && (At(source, i - 2, "@$") || At(source, i - 2, "$@")));
                int j = i + 1;
                while (j < n)
                {
                    if (verbatim && At(source, j, "\"\""))
                    {
                        j += 2;
                        continue;
                    }
                    if (!verbatim && source[j] == '\\')
                    {
                        j += 2;
                        continue;
                    }
                    // An ordinary literal also ends at a line break, so an unclosed quote cannot
                    // swallow the lines after it.
                    if (source[j] == '"' || (!verbatim && source[j] == '\n'))
                        break;
                    j++;
                }
                // Skipping an escape can step past the end. For a source of three characters, a
                // quote, a and a backslash, j reaches 4 and is cut back to 3, which keeps the
                // Append length within the source.
                j = Math.Min(j, n);
                text.Append(source, i + 1, j - i - 1);
                i = j + 1;
            }
            else if (c == '\'')
            {
                int j = i + 1;
                // Character literals need their own branch: a double quote between single quotes
                // would otherwise open a string. A backslash skips two characters, so an escaped
                // single quote does not close the literal.
                while (j < n && source[j] != '\'' && source[j] != '\n')
                    j += source[j] == '\\' ? 2 : 1;
                j = Math.Min(j, n);
                text.Append(source, i + 1, j - i - 1);
                i = j + 1;
            }
            else
                i++;
        }
        return text.ToString();
    }

    /// <summary>
    /// CompareOrdinal copes with fewer characters left than it is asked to compare and reports them
    /// as unequal, so callers need only a valid start index.
    /// </summary>
    private static bool At(string s, int i, string what) => string.CompareOrdinal(s, i, what, 0, what.Length) == 0;
}
