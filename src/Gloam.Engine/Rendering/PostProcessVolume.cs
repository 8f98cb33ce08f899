namespace Gloam.Engine;

/// <summary>Applies a profile to the view while enabled.</summary>
public sealed class PostProcessVolume : Behaviour
{
    public PostProcessProfile? profile;
}
