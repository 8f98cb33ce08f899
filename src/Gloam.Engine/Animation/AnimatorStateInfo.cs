namespace Gloam.Engine;

/// <summary>Where an animator is in its current state.</summary>
public readonly struct AnimatorStateInfo
{
    readonly AnimatorState? state;

    internal AnimatorStateInfo(AnimatorState state, float normalizedTime, float length, float speed, bool loop)
    {
        this.state = state;
        this.normalizedTime = normalizedTime;
        this.length = length;
        this.speed = speed;
        this.loop = loop;
    }

    /// <summary>Passes played: 0.5 halfway through the first, above 1 once the state has played through.</summary>
    public float normalizedTime { get; }

    /// <summary>Seconds of one pass; a state without a clip, or with an instant one, counts as one second.</summary>
    public float length { get; }

    public float speed { get; }

    public bool loop { get; }

    /// <summary>The state's name ("" when the animator plays nothing).</summary>
    public string name => state?.name ?? "";

    public bool IsName(string name) => state != null && state.name == name;
}
