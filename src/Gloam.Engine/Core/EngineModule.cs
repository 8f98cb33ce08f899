namespace Gloam.Engine;

/// <summary>
/// An engine area that takes part in the frame (physics, animation, navigation, interface, audio,
/// drawing). <see cref="Modules"/> lists them in the order they run.
/// </summary>
public abstract class EngineModule
{
    /// <summary>A new host starts: drop all state.</summary>
    public virtual void Reset() { }

    /// <summary>Inside each fixed step, after the step hooks: simulate and deliver contact events.</summary>
    public virtual void FixedStep(float dt) { }

    /// <summary>User-interface events, after the fixed steps and before the frame hooks.</summary>
    public virtual void UiEvents() { }

    /// <summary>Animators and agents, after routines and before after-frame hooks (game delta; 0 when paused).</summary>
    public virtual void Animate(float dt) { }

    /// <summary>After the after-frame hooks, before drawing.</summary>
    public virtual void PreRender() { }

    public virtual void SceneBuilt(Scene scene) { }

    public virtual void SceneUnloaded(Scene scene) { }

    public virtual void ObjectDeactivated(GameObject go) { }

    public virtual void ComponentDestroyed(Component c) { }

    /// <summary>The process is about to end.</summary>
    public virtual void Quit() { }
}
