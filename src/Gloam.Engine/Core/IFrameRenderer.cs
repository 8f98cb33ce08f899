namespace Gloam.Engine;

/// <summary>Draws a frame: the cameras, the canvas, then the immediate-mode pass it is handed.</summary>
public interface IFrameRenderer
{
    void DrawFrame(Action immediatePass);
}
