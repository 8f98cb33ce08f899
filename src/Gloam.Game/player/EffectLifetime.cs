using Gloam.Engine;

namespace Gloam.Game;

/// <summary>On a muzzle flash, hit effect or shell template: the copy removes itself after a while.</summary>
public sealed class EffectLifetime : Behaviour
{
    public float lifetime = 0.1f;

    protected override void Start() => Destroy(gameObject, lifetime);
}
