using System.Runtime.CompilerServices;

namespace Gloam.Engine;

/// <summary>Plugs physics into the frame: a fresh world per host, one simulation step per fixed step.</summary>
internal sealed class PhysicsModule : EngineModule
{
#pragma warning disable CA2255 // engine areas register themselves when the engine assembly loads
    [ModuleInitializer]
    internal static void Register() => Modules.Register(new PhysicsModule());
#pragma warning restore CA2255

    public override void Reset() => PhysicsWorld.Reset();

    public override void FixedStep(float dt) => PhysicsWorld.Step(dt);
}
