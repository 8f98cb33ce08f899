using System.Numerics;

namespace Gloam.Engine;

/// <summary>Placement of an interface element inside its parent's rectangle (canvas units, origin bottom left).</summary>
public sealed class RectTransform : Component
{
    public Vector2 anchorMin = new(0.5f, 0.5f);
    public Vector2 anchorMax = new(0.5f, 0.5f);
    public Vector2 pivot = new(0.5f, 0.5f);
    public Vector2 sizeDelta = new(100f, 100f);
    public Vector2 anchoredPosition;

    public Vector3 localScale
    {
        get => transform.localScale;
        set => transform.localScale = value;
    }
}
