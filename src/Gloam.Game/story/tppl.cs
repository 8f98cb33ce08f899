using Gloam.Engine;

namespace Gloam.Game;

#pragma warning disable CS8981 // the class keeps the name the scene binds to

/// <summary>A plain teleport: whoever walks in is put at the marker, facing its way, every time.</summary>
public sealed class tppl : Behaviour
{
    public Transform teleportPosition = null!;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.CompareTag(GameTags.Player)) return;
        other.transform.SetPositionAndRotation(teleportPosition.position, teleportPosition.rotation);
    }
}
