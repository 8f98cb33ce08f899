using System.Numerics;

namespace Gloam.Engine;

/// <summary>
/// A text label standing in the 3D world at its object's position, seen through the main camera: it
/// always faces the viewer, shrinks with distance and is drawn over the 3D view, under the canvas
/// (walls do not hide it). Nothing is drawn behind the camera.
/// </summary>
public sealed class WorldText : Behaviour
{
    public string text = "";

    /// <summary>Em height in world units.</summary>
    public float characterSize = 0.25f;

    public Vector4 color = new(1f, 1f, 1f, 1f);

    /// <summary>Which point of the text block sits on the object's position.</summary>
    public TextAnchor alignment = TextAnchor.MiddleCenter;

    public float lineSpacing = 1f;

    protected override void OnEnable() => UiRegistry.worldTexts.Add(this);

    protected override void OnDisable() => UiRegistry.worldTexts.Remove(this);
}
