using System.Runtime.CompilerServices;

namespace Gloam.Engine;

/// <summary>Keeps the drawing state in step with the frame: resets it per host and batches static geometry before drawing.</summary>
internal sealed class RenderModule : EngineModule
{
#pragma warning disable CA2255 // the engine's areas register themselves when the engine loads
    [ModuleInitializer]
    internal static void Install() => Modules.Register(new RenderModule());
#pragma warning restore CA2255

    public override int order => 100;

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
