using System.Numerics;

namespace Gloam.Game;

/// <summary>
/// Where an interface element sits in its parent: a point of the parent's rectangle (fractions, 0,0 bottom
/// left, 1,1 top right) that is also the element's own matching point, and an offset from it in canvas
/// units (x right, y up). So <c>TopLeft(24, -20)</c> puts the element's top-left corner 24 right of and 20
/// below the parent's, and <c>Centre()</c> centres it. Every builder of the kit places elements this way.
/// </summary>
internal readonly record struct UiSpot(Vector2 anchor, Vector2 offset)
{
    /// <summary>Offset from the parent's centre.</summary>
    public static UiSpot Centre(float x = 0f, float y = 0f) => new(new Vector2(0.5f, 0.5f), new Vector2(x, y));

    /// <summary>Offset from the parent's top-left corner (y negative goes down).</summary>
    public static UiSpot TopLeft(float x, float y) => new(new Vector2(0f, 1f), new Vector2(x, y));

    /// <summary>Offset from the parent's top-right corner.</summary>
    public static UiSpot TopRight(float x, float y) => new(new Vector2(1f, 1f), new Vector2(x, y));

    /// <summary>Offset from the parent's bottom-left corner.</summary>
    public static UiSpot BottomLeft(float x, float y) => new(new Vector2(0f, 0f), new Vector2(x, y));

    /// <summary>Offset from the parent's bottom-right corner.</summary>
    public static UiSpot BottomRight(float x, float y) => new(new Vector2(1f, 0f), new Vector2(x, y));

    /// <summary>Offset from the middle of the parent's top edge.</summary>
    public static UiSpot Top(float x, float y) => new(new Vector2(0.5f, 1f), new Vector2(x, y));

    /// <summary>Offset from the middle of the parent's bottom edge.</summary>
    public static UiSpot Bottom(float x, float y) => new(new Vector2(0.5f, 0f), new Vector2(x, y));

    /// <summary>Offset from the middle of the parent's left edge.</summary>
    public static UiSpot Left(float x, float y) => new(new Vector2(0f, 0.5f), new Vector2(x, y));

    /// <summary>Offset from the middle of the parent's right edge.</summary>
    public static UiSpot Right(float x, float y) => new(new Vector2(1f, 0.5f), new Vector2(x, y));

    /// <summary>The same point of the parent, moved further by (x, y).</summary>
    public UiSpot Moved(float x, float y) => this with { offset = offset + new Vector2(x, y) };
}
