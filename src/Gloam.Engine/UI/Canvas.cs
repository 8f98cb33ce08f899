using System.Numerics;

namespace Gloam.Engine;

/// <summary>
/// The root of a screen-space interface. It covers the window and scales its contents so that the
/// reference height fills the window's height (1280 × 720 by default, matched by height); the width in
/// canvas units follows the window's aspect. Several canvases draw in sorting order, ties in the order they
/// were enabled; a canvas inside another one is part of the outer one.
/// </summary>
public sealed class Canvas : Behaviour
{
    public int sortingOrder;

    public Vector2 referenceResolution = new(1280f, 720f);

    /// <summary>Window pixels per canvas unit.</summary>
    public float scaleFactor => UiLayout.ScaleFor(referenceResolution.Y);

    /// <summary>The canvas rectangle's size in canvas units.</summary>
    public Vector2 size
    {
        get
        {
            float s = scaleFactor;
            return s > 0f ? new Vector2(UiScreen.width / s, UiScreen.height / s) : Vector2.Zero;
        }
    }

    protected override void OnEnable() => UiRegistry.canvases.Add(this);

    protected override void OnDisable() => UiRegistry.canvases.Remove(this);
}
