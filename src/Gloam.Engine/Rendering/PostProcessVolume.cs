namespace Gloam.Engine;

/// <summary>Applies its profile to every camera's picture while it is enabled on an active object;
/// switching it off turns the whole profile off. With several volumes, later ones win.</summary>
public sealed class PostProcessVolume : Behaviour
{
    public PostProcessProfile? profile;

    protected override void OnEnable() => RenderWorld.volumes.Add(this);

    protected override void OnDisable() => RenderWorld.volumes.Remove(this);
}
