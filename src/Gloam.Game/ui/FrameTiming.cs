namespace Gloam.Game;

/// <summary>How long a frame took, in milliseconds, on the processor and on the graphics card.</summary>
public struct FrameTiming
{
    public double cpuFrameTime;
    public double gpuFrameTime;
}
