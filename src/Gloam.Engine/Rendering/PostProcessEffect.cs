namespace Gloam.Engine;

/// <summary>One effect of a post-processing profile; its enabled parameter switches it.</summary>
public abstract class PostProcessEffect
{
    public PostProcessParameter<bool> enabled { get; } = new(true);
}
