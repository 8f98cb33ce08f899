namespace Gloam.Engine;

/// <summary>The registered engine areas, called by the loop in their order.</summary>
public static class Modules
{
    static EngineModule[] all = Array.Empty<EngineModule>();

    public static void Register(EngineModule module)
    {
        foreach (var m in all)
            if (m.GetType() == module.GetType()) return;
        all = all.Append(module).OrderBy(m => m.order).ToArray();
    }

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
