using System.Runtime.CompilerServices;

namespace Gloam.Engine;

/// <summary>The stand-in services' part of the frame: every run starts with fresh local services and the first
/// language, and pending service starts end on the main loop, paused or not.</summary>
internal sealed class ServicesModule : EngineModule
{
#pragma warning disable CA2255
    [ModuleInitializer]
#pragma warning restore CA2255
    internal static void Register() => Modules.Register(new ServicesModule());

    public override void Reset()
    {
        OnlineServices.Reset();
        Localization.Reset();
    }

    public override void PreRender() => OnlineServices.Tick();
}
