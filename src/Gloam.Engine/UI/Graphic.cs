using System.Numerics;

namespace Gloam.Engine;

/// <summary>Something a canvas draws in its object's rectangle (an image or a text label).</summary>
public abstract class Graphic : Behaviour
{
    RectTransform? cachedRect;

    public Vector4 color = new(1f, 1f, 1f, 1f);

    /// <summary>Whether the pointer can hit this graphic; a hit goes to the nearest receiver up the hierarchy.</summary>
    public bool raycastTarget = true;

    /// <summary>The colour a button or other widget multiplies in for hover and press.</summary>
    internal Vector4 tint = Vector4.One;

    public RectTransform? rectTransform => cachedRect != null ? cachedRect : cachedRect = GetComponent<RectTransform>();

    /// <summary>The colour drawn: own colour times the widget tint.</summary>
    internal Vector4 drawColor => color * tint;
}
