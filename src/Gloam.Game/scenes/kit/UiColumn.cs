namespace Gloam.Game;

/// <summary>Stacks elements down a panel from its top-left corner, with the theme's padding and gap between them.</summary>
internal sealed class UiColumn
{
    readonly float x;
    readonly float gap;
    float y;

    /// <summary>A column starting <paramref name="x"/> in from the left and <paramref name="top"/> down from the top.</summary>
    public UiColumn(float x = UiStyle.Padding, float top = UiStyle.Padding, float gap = UiStyle.Gap)
    {
        this.x = x;
        this.gap = gap;
        y = top;
    }

    /// <summary>The spot of the next element of that height (its top-left corner); the column moves below it.</summary>
    public UiSpot Next(float height = UiStyle.RowHeight)
    {
        var spot = UiSpot.TopLeft(x, -y);
        y += height + gap;
        return spot;
    }

    /// <summary>Leaves an empty band (between groups of rows).</summary>
    public void Skip(float height) => y += height;

    /// <summary>How far down the column has reached, gap included.</summary>
    public float depth => y;
}
