using Gloam.Engine;

namespace Gloam.Game;

/// <summary>What a floor sounds like underfoot; read by <see cref="SurfaceFootsteps"/>.</summary>
public sealed class FloorSurface : Behaviour
{
    public AudioClip[] footstepSounds = Array.Empty<AudioClip>();
}
