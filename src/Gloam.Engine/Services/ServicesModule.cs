namespace Gloam.Engine;

/// <summary>The stand-in services' part of the frame: every run starts with fresh local services and the first
/// language, and pending service starts and advertisement events end on the main loop, paused or not.</summary>
internal sealed class ServicesModule : EngineModule
{
    public override void Reset()
    {
        OnlineServices.Reset();
        AdMediation.Reset();
        Localization.Reset();
    }

    public override void PreRender()
    {
        OnlineServices.Tick();
        AdMediation.Tick();
    }
}
