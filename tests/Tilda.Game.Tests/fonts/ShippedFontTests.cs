/*
 * Checks the font file under the repository's assets against the texts gathered by GameTexts and
 * against the measurements that text layout relies on. FontMetrics supplies code points, advances
 * and the placing of quotes, and FontCache measures whole strings with the same file. The last
 * test covers GameTexts.LiteralText itself, since the coverage check is only as good as the
 * literals it extracts.
 */
using System.Text;
using Tilda.Desktop.Rendering;

namespace Tilda.Game.Tests.Fonts;

public class ShippedFontTests
{
    private static FontMetrics ShippedFont() =>
        FontMetrics.Read(File.ReadAllBytes(Path.Combine(GameTexts.RepositoryRoot, "assets", FontCache.FontFile)));

    private static int[] FontCodepoints() => ShippedFont().Codepoints;

    [Fact]
    public void Every_character_the_game_can_show_is_in_the_shipped_font()
    {
        var inFont = FontCodepoints().ToHashSet();
        var missing = new List<string>();
        foreach (var (file, text) in GameTexts.All())
        {
            // Runes keep a surrogate pair together as one code point. Control characters such as
            // line breaks are left out because they need no glyph.
            var absent = text.EnumerateRunes()
                .Where(r => r.Value >= 0x20 && !inFont.Contains(r.Value))
                .Select(r => r.ToString())
                .Distinct()
                .ToList();
            if (absent.Count > 0)
                missing.Add($"{file}: {string.Concat(absent)}");
        }
        // The assertion waits until all the texts are read, so one failure lists each file with
        // its missing characters.
        Assert.True(missing.Count == 0, "Not in the font (run tools/fonts/subset-font.sh):\n" + string.Join("\n", missing));
    }

    [Fact]
    public void The_font_has_printable_ascii_and_the_texts_characters_but_not_a_whole_cjk_block()
    {
        var codepoints = FontCodepoints();
        for (int c = 0x20; c < 0x7F; c++)
            Assert.Contains(c, codepoints);
        Assert.Contains((int)'夜', codepoints);
        // A subset: a few hundred ideographs, not the tens of thousands of the source font.
        Assert.InRange(codepoints.Count(c => c >= 0x4E00 && c <= 0x9FFF), 100, 4000);
    }

    [Fact]
    public void Advances_come_from_the_font_in_font_sizes_so_layout_does_not_depend_on_the_window()
    {
        var font = ShippedFont();
        Assert.Equal(1000, font.UnitsPerEm);
        // raylib sizes a font by ascender to descender (1160 + 288 units here), as stb_truetype does.
        Assert.Equal(1448, font.LineUnits);
        // CJK ideographs and full-width punctuation are one em; Latin letters are narrower and differ.
        Assert.Equal(1000f / 1448f, font.Advance('夜')!.Value, 5);
        Assert.Equal(font.Advance('夜'), font.Advance('，'));
        Assert.InRange(font.Advance('i')!.Value, 0.1f, 0.3f);
        Assert.InRange(font.Advance('W')!.Value, 0.45f, 0.69f);
        // An absent character gives null, not zero. This one must stay out of the game's texts:
        // once it is used, the subset needs it and this check no longer holds.
        Assert.Null(font.Advance('鑫'));
    }

    [Theory]
    [InlineData('n', '\u2019', 't', '\'', false)]   // can’t
    [InlineData('e', '\u201D', ' ', '"', false)]    // “like”
    [InlineData(' ', '\u2018', 'W', '\'', true)]    // ‘Well
    [InlineData('：', '\u201C', 'O', '"', true)]     // ：“OK
    [InlineData('好', '\u2019', '的', '\0', false)]  // among Chinese: full-width
    [InlineData('“', '\u201C', '夜', '\0', false)]
    public void Curly_quotes_beside_latin_letters_take_the_straight_quotes_advance(char previous, char quote, char next, char straight, bool opening)
    {
        var font = ShippedFont();
        float full = font.Advance(quote)!.Value;
        // In the rows that narrow, the Latin letter is on the quote's inner side: before a closing
        // quote, after an opening one. The full-width colon before an opening quote therefore does
        // not prevent it.
        var (advance, shift) = font.Place(previous, quote, next);
        // A NUL in the row means that no straight quote stands in: the full advance is kept and
        // nothing is shifted.
        if (straight == '\0')
        {
            Assert.Equal((full, 0f), (advance, shift));
            return;
        }
        float narrow = font.Advance(straight)!.Value;
        // The narrowing can only be observed if the two advances clearly differ, so this is
        // checked before the result is compared.
        Assert.True(narrow < full / 2f, "the font's curly quotes are full-width");
        Assert.Equal(narrow, advance);
        // An opening quote's ink sits at the right of its square: drawn left by the room saved.
        Assert.Equal(opening ? full - narrow : 0f, shift, 5);
    }

    [Fact]
    public void An_ending_text_measures_as_with_straight_apostrophes()
    {
        var fonts = new FontCache(Path.Combine(GameTexts.RepositoryRoot, "assets", FontCache.FontFile), new Tilda.Platform.Logging.Log());
        const string curly = "I can\u2019t remember that she\u2019d ever smile like that";
        Assert.Equal(fonts.Measure(curly.Replace('\u2019', '\''), 40f), fonts.Measure(curly, 40f), 3);
        // Beside Chinese both quotes keep their full advance, so they add exactly twice that
        // advance times the size of 40.
        Assert.Equal(fonts.Measure("你好", 40f) + 2 * 40f * ShippedFont().Advance('\u201C')!.Value, fonts.Measure("\u201C你好\u201D", 40f), 3);
    }

    [Fact]
    public void Bytes_that_are_not_a_font_read_as_an_empty_one()
    {
        // Empty input and plain text both give no code points instead of an exception.
        Assert.Empty(FontMetrics.Read([]).Codepoints);
        Assert.Empty(FontMetrics.Read("not a font at all, just some text here"u8).Codepoints);
    }

    [Theory]
    [InlineData("var s = \"夜晚\"; // 注释\n", "夜晚")]
    [InlineData("/* 注释 */ var c = '蒂';", "蒂")]
    [InlineData("var v = @\"a \"\"引\"\" b\";", "a \"\"引\"\" b")]
    [InlineData("var r = \"\"\"\n  多行 \"引号\"\n  \"\"\";", "\n  多行 \"引号\"\n  ")]
    [InlineData("var e = \"转义\\\"号\";", "转义\\\"号")]
    [InlineData("var i = $\"第{n}夜\";", "第{n}夜")]
    public void Literals_are_read_and_comments_skipped(string source, string expected)
    {
        // The rows pin what the scan leaves untouched: the backslash of an escaped quote, both
        // halves of a doubled quote, the line breaks of a raw literal and the {n} of an
        // interpolated one.
        Assert.Equal(expected, GameTexts.LiteralText(source));
    }
}
