/*
 * Checks TextLayout on plain numbers, without a host: one test cuts strings into lines and
 * compares slices and widths, the other places a line inside a box for each anchor.
 */
namespace Gloam.Engine.Tests.UI;

/// <summary>Headless metrics: every glyph is half an em wide, so at size 10 each character is 5 units.</summary>
public class TextLayoutTests
{
    /// <summary>
    /// A line keeps its trailing spaces or carriage return in its slice but not in its width: "abc
    /// " measures 3 × 5 = 15. With no space to break at, a word is cut where the next glyph would
    /// pass the limit, so 20 units hold four. The emoji takes two chars yet counts as one glyph,
    /// hence 10 together with the ×.
    /// </summary>
    [Theory]
    [InlineData("abc def", false, 0f, new[] { "abc def" }, new[] { 35f })]
    [InlineData("abc def", true, 100f, new[] { "abc def" }, new[] { 35f })]
    [InlineData("abc def", true, 20f, new[] { "abc ", "def" }, new[] { 15f, 15f })]
    [InlineData("abc   def", true, 20f, new[] { "abc   ", "def" }, new[] { 15f, 15f })]
    [InlineData("abcdefgh", true, 20f, new[] { "abcd", "efgh" }, new[] { 20f, 20f })]
    [InlineData("ab cdefghij", true, 20f, new[] { "ab ", "cdef", "ghij" }, new[] { 10f, 20f, 20f })]
    [InlineData("Строка 1\nСтрока 2", true, 1000f, new[] { "Строка 1", "Строка 2" }, new[] { 40f, 40f })]
    [InlineData("a\n", false, 0f, new[] { "a", "" }, new[] { 5f, 0f })]
    [InlineData("a\r\nb", false, 0f, new[] { "a\r", "b" }, new[] { 5f, 5f })]
    [InlineData("\U0001F600×", false, 0f, new[] { "\U0001F600×" }, new[] { 10f })]
    public void Text_breaks_at_newlines_and_spaces_and_inside_words_too_long(string text, bool wrap, float width, string[] expected, float[] widths)
    {
        var lines = new List<TextLine>();
        TextLayout.Layout(text, 10f, wrap, width, lines);
        Assert.Equal(expected, lines.Select(l => text.Substring(l.start, l.length)).ToArray());
        Assert.Equal(widths, lines.Select(l => l.width).ToArray());
    }

    /// <summary>
    /// Free space is 100 - 20 = 80 across and 50 - 10 = 40 down; centring takes half of it, the far
    /// side all.
    /// </summary>
    [Theory]
    [InlineData(TextAnchor.UpperLeft, 0f, 0f)]
    [InlineData(TextAnchor.UpperCenter, 40f, 0f)]
    [InlineData(TextAnchor.UpperRight, 80f, 0f)]
    [InlineData(TextAnchor.MiddleLeft, 0f, 20f)]
    [InlineData(TextAnchor.MiddleCenter, 40f, 20f)]
    [InlineData(TextAnchor.MiddleRight, 80f, 20f)]
    [InlineData(TextAnchor.LowerLeft, 0f, 40f)]
    [InlineData(TextAnchor.LowerCenter, 40f, 40f)]
    [InlineData(TextAnchor.LowerRight, 80f, 40f)]
    public void Alignment_places_a_line_of_20_by_10_in_a_box_of_100_by_50(TextAnchor anchor, float x, float yFromTop)
    {
        Assert.Equal(x, TextLayout.AlignX(anchor, 100f, 20f));
        Assert.Equal(yFromTop, TextLayout.AlignYFromTop(anchor, 50f, 10f));
    }
}
