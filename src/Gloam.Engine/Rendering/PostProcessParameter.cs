namespace Gloam.Engine;

/// <summary>A value of a post-processing effect and whether the profile overrides it.</summary>
public sealed class PostProcessParameter<T>
{
    readonly T neutral;

    public T value;
    public bool overrideState;

    public PostProcessParameter(T value)
    {
        this.value = value;
        neutral = value;
    }

    public void Override(T v)
    {
        overrideState = true;
        value = v;
    }

    /// <summary>What the picture uses: the value while overridden, the default otherwise.</summary>
    internal T effective => overrideState ? value : neutral;
}
