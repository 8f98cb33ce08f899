namespace Gloam.Engine;

/// <summary>A value of a post-processing effect and whether the profile overrides it.</summary>
public sealed class PostProcessParameter<T>
{
    public T value;
    public bool overrideState;

    public PostProcessParameter(T value) => this.value = value;

    public void Override(T v)
    {
        overrideState = true;
        value = v;
    }
}
