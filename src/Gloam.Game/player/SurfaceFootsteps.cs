using Gloam.Engine;

namespace Gloam.Game;

/// <summary>
/// On the player body: when the capsule stands on a floor marked with a <see cref="FloorSurface"/>, the
/// controller's footsteps become that floor's.
/// </summary>
public sealed class SurfaceFootsteps : Behaviour
{
    public FirstPersonController controller = null!;

    Collider? lastFloor;

    protected override void OnControllerColliderHit(ControllerColliderHit hit)
    {
        // Only what is underfoot counts, not walls brushed on the way.
        if (hit.normal.Y < 0.5f || hit.collider == lastFloor) return;
        lastFloor = hit.collider;
        var surface = hit.collider.GetComponentInParent<FloorSurface>();
        if (surface != null && surface.footstepSounds.Length > 0) controller.m_FootstepSounds = surface.footstepSounds;
    }
}
