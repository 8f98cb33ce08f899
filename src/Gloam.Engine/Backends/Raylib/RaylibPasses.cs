namespace Gloam.Engine.Backends.Raylib;

/// <summary>Drawing passes that other areas plug into the frame, between the 3D view and the immediate-mode pass.</summary>
internal static class RaylibPasses
{
    /// <summary>The screen-space canvas (user interface), drawn after every camera.</summary>
    internal static Action? canvas;
}
