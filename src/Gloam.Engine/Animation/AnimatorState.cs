namespace Gloam.Engine;

/// <summary>A state of a controller: the clip it plays, its transitions and the behaviours each animator
/// gets for it.</summary>
public sealed class AnimatorState
{
    readonly AnimatorController owner;
    readonly List<AnimatorTransition> transitionList = new();
    readonly List<Func<StateBehaviour>> factories = new();
    string stateName;
    AnimationClip? motion;

    /// <summary>Playback rate of this state, times the animator's speed.</summary>
    public float speed = 1f;

    internal AnimatorState(AnimatorController owner, string name, AnimationClip? clip)
    {
        this.owner = owner;
        stateName = name;
        motion = clip;
    }

    internal AnimatorController controller => owner;

    public string name
    {
        get => stateName;
        set
        {
            stateName = value;
            owner.Changed();
        }
    }

    /// <summary>The clip played; a state without one holds every animated value at the object's own value.</summary>
    public AnimationClip? clip
    {
        get => motion;
        set
        {
            motion = value;
            owner.Changed();
        }
    }

    public AnimatorTransition[] transitions => transitionList.ToArray();

    internal List<AnimatorTransition> transitionsLive => transitionList;

    internal List<Func<StateBehaviour>> behaviourFactories => factories;

    public AnimatorTransition AddTransition(AnimatorState destination)
    {
        if (destination.owner != owner) throw new ArgumentException("The destination belongs to another controller.", nameof(destination));
        var t = new AnimatorTransition(owner, destination);
        transitionList.Add(t);
        owner.Changed();
        return t;
    }

    /// <summary>Every animator playing the controller gets its own instance, kept for as long as it plays it.</summary>
    public AnimatorState AddBehaviour<T>() where T : StateBehaviour, new() => AddBehaviour(static () => new T());

    public AnimatorState AddBehaviour(Func<StateBehaviour> factory)
    {
        factories.Add(factory);
        owner.Changed();
        return this;
    }
}
