namespace Gloam.Engine;

/// <summary>
/// Code attached to a controller state. Each animator has its own instance per state, so fields last from
/// one entry of the state to the next. Called in the animation phase of the frame, never while paused.
/// </summary>
public abstract class StateBehaviour : EngineObject
{
    /// <summary>The state was entered (also when the animator restarts its default state).</summary>
    public virtual void OnStateEnter(Animator animator, AnimatorStateInfo stateInfo, int layerIndex) { }

    /// <summary>Every later frame in the state.</summary>
    public virtual void OnStateUpdate(Animator animator, AnimatorStateInfo stateInfo, int layerIndex) { }

    /// <summary>A transition or a play call is leaving the state.</summary>
    public virtual void OnStateExit(Animator animator, AnimatorStateInfo stateInfo, int layerIndex) { }
}
