namespace Gloam.Engine;

/// <summary>Keeps the drawing state in step with the frame: resets it per host and batches static geometry before drawing.</summary>
internal sealed class RenderModule : EngineModule
{
    public override void Reset()
    {
        RenderWorld.Reset();
        RenderPlan.Reset();
        RenderStats.Reset();
        RenderSettings.Reset();
        QualitySettings.Reset();
        Screen.Reset();
    }

    public override void PreRender()
    {
        RenderWorld.batcher.Flush(RenderWorld.dynamic);
        // Without a backend nobody frees the buffers of emptied batches; there are none.
        if (EngineLoop.frameRenderer == null) RenderWorld.batcher.retired.Clear();
    }
}
