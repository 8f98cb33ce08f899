namespace Gloam.Engine;

/// <summary>Plugs physics into the frame: a fresh world per host, one simulation step per fixed step.</summary>
internal sealed class PhysicsModule : EngineModule
{

    public override void Reset() => PhysicsWorld.Reset();

    public override void FixedStep(float dt) => PhysicsWorld.Step(dt);
}
