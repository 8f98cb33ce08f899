namespace Gloam.Engine;

/// <summary>
/// A move to another state when every condition holds (and, with an exit time, once the state has played
/// that far). With a duration the previous pose cross-fades into the new state over that many seconds.
/// </summary>
public sealed class AnimatorTransition
{
    readonly AnimatorController owner;
    readonly List<AnimatorCondition> conditionList = new();

    /// <summary>Seconds of the cross-fade; 0 switches at once.</summary>
    public float duration;

    public bool hasExitTime;

    /// <summary>Normalised time of the source state (1 = one full pass). On a looping state below 1 it is
    /// tested once per pass.</summary>
    public float exitTime = 1f;

    /// <summary>For transitions from any state: whether one may restart the state it leads to.</summary>
    public bool canTransitionToSelf;

    public AnimatorState destination { get; }

    internal AnimatorTransition(AnimatorController owner, AnimatorState destination)
    {
        this.owner = owner;
        this.destination = destination;
    }

    public AnimatorCondition[] conditions => conditionList.ToArray();

    internal List<AnimatorCondition> conditionsLive => conditionList;

    public AnimatorTransition AddCondition(AnimatorConditionMode mode, float threshold, string parameter)
    {
        conditionList.Add(new AnimatorCondition(mode, threshold, parameter));
        owner.Changed();
        return this;
    }

    public AnimatorTransition If(string parameter) => AddCondition(AnimatorConditionMode.If, 0f, parameter);

    public AnimatorTransition IfNot(string parameter) => AddCondition(AnimatorConditionMode.IfNot, 0f, parameter);

    public AnimatorTransition Greater(string parameter, float threshold) => AddCondition(AnimatorConditionMode.Greater, threshold, parameter);

    public AnimatorTransition Less(string parameter, float threshold) => AddCondition(AnimatorConditionMode.Less, threshold, parameter);

    public AnimatorTransition WithDuration(float seconds)
    {
        duration = MathF.Max(0f, seconds);
        return this;
    }

    public AnimatorTransition WithExitTime(float normalizedTime)
    {
        hasExitTime = true;
        exitTime = normalizedTime;
        return this;
    }
}
