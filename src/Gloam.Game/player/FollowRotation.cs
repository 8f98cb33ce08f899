using Gloam.Engine;

namespace Gloam.Game;

/// <summary>Copies another object's world rotation after each frame; the position is left alone.</summary>
public sealed class FollowRotation : Behaviour
{
    public Transform? target;

    protected override void LateUpdate()
    {
        if (target != null) transform.rotation = target.rotation;
    }
}
