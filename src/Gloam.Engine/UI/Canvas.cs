namespace Gloam.Engine;

/// <summary>The root of a screen-space interface (reference 1280x720, scaled by height).</summary>
public sealed class Canvas : Behaviour
{
    public int sortingOrder;
}
