using System.Numerics;

namespace Gloam.Engine;

/// <summary>The tints a widget multiplies into its target graphic in each of its states.</summary>
public struct ColorBlock
{
    public Vector4 normalColor;
    public Vector4 highlightedColor;
    public Vector4 pressedColor;
    public Vector4 disabledColor;

    public static ColorBlock defaultColorBlock => new()
    {
        normalColor = new Vector4(1f, 1f, 1f, 1f),
        highlightedColor = new Vector4(0.96f, 0.96f, 0.96f, 1f),
        pressedColor = new Vector4(0.78f, 0.78f, 0.78f, 1f),
        disabledColor = new Vector4(0.78f, 0.78f, 0.78f, 0.5f),
    };
}
