namespace Gloam.Engine;

/// <summary>
/// One effect of a post-processing profile. The effect works while <see cref="enabled"/>'s value is true;
/// each other parameter counts only while its override flag is set, and otherwise keeps its neutral default.
/// </summary>
public abstract class PostProcessEffect
{
    public PostProcessParameter<bool> enabled { get; } = new(true);
}
