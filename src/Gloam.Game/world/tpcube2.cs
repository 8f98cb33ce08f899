using Gloam.Engine;

namespace Gloam.Game;

#pragma warning disable CS8981 // the class keeps the name the scene binds to

/// <summary>A surface that sends a fallen red cube back: a red cube touching it is moved to the marker.</summary>
public sealed class tpcube2 : Behaviour
{
    public Transform teleportPosition = null!;
    public GameObject objectcube = null!;

    protected override void OnCollisionEnter(Collision collision)
    {
        if (collision.gameObject.CompareTag(GameTags.Cubeqred)) TeleportObject();
    }

    public void TeleportObject() => objectcube.transform.position = teleportPosition.position;
}
