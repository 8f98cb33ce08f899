namespace Gloam.Engine;

/// <summary>What a camera fills the screen with before drawing its view.</summary>
public enum CameraClearFlags
{
    /// <summary>The sky of the render settings (the background colour when there is none).</summary>
    Skybox,
    SolidColor,
    /// <summary>Keeps the picture of earlier cameras; only depth is cleared, so this view draws on top.</summary>
    Depth,
    Nothing,
}
