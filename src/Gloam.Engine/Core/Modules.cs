namespace Gloam.Engine;

/// <summary>The engine's areas that take part in the frame, called by the loop in this order in every phase.</summary>
public static class Modules
{
    static readonly EngineModule[] all =
    {
        // Simulation inside each fixed step; nothing else here steps.
        new PhysicsModule(),
        // Pointer events before the frame hooks; the canvas's layout before the renderer reads it.
        new UiModule(),
        // Animators before agents, so a destination set by a state behaviour counts in the same frame.
        new AnimationModule(),
        new NavigationModule(),
        // Static batches are built after the after-frame hooks have moved things, just before drawing.
        new RenderModule(),
        // Last before drawing, so the listener and the sources are where this frame left them.
        new AudioModule(),
        // Service starts that have run their time end here, for routines polling them next frame.
        new ServicesModule(),
    };

    public static T? Get<T>() where T : EngineModule
    {
        foreach (var m in all)
            if (m is T t) return t;
        return null;
    }

    internal static void Reset() { foreach (var m in all) m.Reset(); }

    internal static void FixedStep(float dt) { foreach (var m in all) m.FixedStep(dt); }

    internal static void UiEvents() { foreach (var m in all) m.UiEvents(); }

    internal static void Animate(float dt) { foreach (var m in all) m.Animate(dt); }

    internal static void PreRender() { foreach (var m in all) m.PreRender(); }

    internal static void SceneBuilt(Scene s) { foreach (var m in all) m.SceneBuilt(s); }

    internal static void SceneUnloaded(Scene s) { foreach (var m in all) m.SceneUnloaded(s); }

    internal static void ObjectDeactivated(GameObject go) { foreach (var m in all) m.ObjectDeactivated(go); }

    internal static void ComponentDestroyed(Component c) { foreach (var m in all) m.ComponentDestroyed(c); }

    internal static void Quit() { foreach (var m in all) m.Quit(); }
}
