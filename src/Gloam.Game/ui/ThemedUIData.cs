using System.Numerics;

namespace Gloam.Game;

/// <summary>The menu's three colour presets and the current colours its themed elements read.</summary>
public sealed class ThemedUIData
{
    public ThemeColors custom1;
    public ThemeColors custom2;
    public ThemeColors custom3;

    public Vector4 currentColor;
    public Vector4 textColor;
}
