using System.Numerics;

namespace Gloam.Game;

/// <summary>One colour preset of the menu: a graphic colour in floats and a text colour in bytes.</summary>
public readonly record struct ThemeColors(Vector4 graphic, byte textR, byte textG, byte textB, byte textA)
{
    public Vector4 text => new(textR / 255f, textG / 255f, textB / 255f, textA / 255f);
}
