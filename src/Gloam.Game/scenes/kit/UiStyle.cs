using System.Numerics;
using Gloam.Engine;

namespace Gloam.Game;

/// <summary>The look of every menu and panel: a dark theme with one warm accent, type sizes and spacing in canvas units.</summary>
internal static class UiStyle
{
    public static readonly Vector4 Backdrop = new(0.02f, 0.02f, 0.03f, 0.78f);
    public static readonly Vector4 Panel = new(0.055f, 0.058f, 0.068f, 0.93f);
    public static readonly Vector4 PanelEdge = new(0.2f, 0.19f, 0.18f, 0.9f);
    public static readonly Vector4 Widget = new(0.13f, 0.135f, 0.15f, 0.95f);
    public static readonly Vector4 Accent = new(0.66f, 0.17f, 0.12f, 1f);
    public static readonly Vector4 AccentDark = new(0.42f, 0.1f, 0.08f, 1f);
    public static readonly Vector4 Text = new(0.93f, 0.91f, 0.87f, 1f);
    public static readonly Vector4 TextDim = new(0.62f, 0.6f, 0.57f, 1f);

    /// <summary>The phone's on-screen controls: see-through so the view stays readable behind them.</summary>
    public static readonly Vector4 Touch = new(0.12f, 0.12f, 0.14f, 0.7f);

    public static readonly Vector4 Black = new(0f, 0f, 0f, 1f);

    public const int TitleSize = 76;
    public const int HeadingSize = 34;
    public const int BodySize = 22;
    public const int SmallSize = 18;

    /// <summary>Inside a panel, from its edge to its contents.</summary>
    public const float Padding = 28f;

    /// <summary>Between two widgets of a column or a row.</summary>
    public const float Gap = 12f;

    /// <summary>One line of a settings list: a label and its widget.</summary>
    public const float RowHeight = 46f;

    public static readonly Vector2 ButtonSize = new(340f, 54f);
    public static readonly Vector2 SmallButtonSize = new(150f, 42f);

    /// <summary>Hover brightens a widget clearly (the tint multiplies its dark colour); a press dims it.</summary>
    public static ColorBlock WidgetTints => new()
    {
        normalColor = Vector4.One,
        highlightedColor = new Vector4(1.9f, 1.85f, 1.8f, 1f),
        pressedColor = new Vector4(0.75f, 0.75f, 0.75f, 1f),
        disabledColor = new Vector4(0.7f, 0.7f, 0.7f, 0.5f),
    };
}
