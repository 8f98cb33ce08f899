/*
 * Lays out captioned sliders, dropdowns and toggles on a panel, one row under another. Each public
 * row method takes the next spot from a shared UiColumn, through Caption or directly for a
 * heading, so the order of calls is the order on screen. Controls are then placed by a sideways
 * shift from the row's left edge.
 */
using System.Numerics;
using Gloam.Engine;

namespace Gloam.Game;

/// <summary>Rows of an options panel, top to bottom: a caption at the left, its control beside it, and for
/// sliders a number after the control.</summary>
internal sealed class OptionRows
{
    public const float Width = 680f;
    const float CaptionWidth = 230f;
    const float ControlWidth = 300f;

    readonly Transform panel;
    readonly UiColumn column = new();

    public OptionRows(Transform panel) => this.panel = panel;

    public float depth => column.depth;

    public void Heading(string english, string russian) =>
        Words.Both(Ui.Label(panel, "Heading", "", column.Next(44f), new Vector2(Width - 2f * UiStyle.Padding, 44f), UiStyle.HeadingSize),
            english, russian);

    public Slider Slider(string name, string english, string russian, out Text number)
    {
        // Takes the row, so it runs once and before the control is placed.
        var at = Caption(name, english, russian);
        // The slider is 24 high, so it drops by half the height left over to sit mid-row; a row 40
        // high would give 8.
        var slider = Ui.Slider(panel, name, at.Moved(CaptionWidth, -(UiStyle.RowHeight - 24f) / 2f), new Vector2(ControlWidth, 24f));
        // Starts 530 plus the gap from the row's left edge and is 80 wide, so wider captions or
        // controls must still leave it inside Width. It is created empty, and the caller fills it.
        number = Ui.Label(panel, name + "Value", "", at.Moved(CaptionWidth + ControlWidth + UiStyle.Gap, 0f), new Vector2(80f, UiStyle.RowHeight),
            UiStyle.BodySize, TextAnchor.MiddleLeft);
        return slider;
    }

    public Dropdown Dropdown(string name, string english, string russian)
    {
        var at = Caption(name, english, russian);
        return Ui.Dropdown(panel, name, at.Moved(CaptionWidth, -4f), new Vector2(ControlWidth, UiStyle.RowHeight - 8f));
    }

    public Toggle Toggle(string name, string english, string russian, bool on)
    {
        var at = Caption(name, english, russian);
        // The toggle's own text stays empty because the row's caption already names it.
        return Ui.Toggle(panel, name, "", at.Moved(CaptionWidth, -7f), 60f, on);
    }

    /// <summary>
    /// Advances the column by one row and returns that row's left edge, from which the control is
    /// offset.
    /// </summary>
    UiSpot Caption(string name, string english, string russian)
    {
        var at = column.Next();
        Words.Both(Ui.Label(panel, name + "Caption", "", at, new Vector2(CaptionWidth, UiStyle.RowHeight), UiStyle.BodySize, TextAnchor.MiddleLeft),
            english, russian);
        return at;
    }
}
