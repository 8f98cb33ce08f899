namespace Gloam.Engine;

/// <summary>A text label of the interface (Unicode, multi-line): font size in canvas units, wrapping, alignment.</summary>
public sealed class Text : Graphic
{
    public string text = "";

    /// <summary>Em size in canvas units (pixels at the 1280 × 720 reference).</summary>
    public int fontSize = 24;

    public TextAnchor alignment = TextAnchor.UpperLeft;

    public HorizontalWrapMode horizontalOverflow = HorizontalWrapMode.Wrap;

    public VerticalWrapMode verticalOverflow = VerticalWrapMode.Overflow;

    /// <summary>Line distance as a multiple of the font's line height.</summary>
    public float lineSpacing = 1f;
}
