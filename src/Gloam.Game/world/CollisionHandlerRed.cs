using Gloam.Engine;

namespace Gloam.Game;

/// <summary>The red pad: its lamp is lit while a red cube rests on it. Contacts are not counted, so the first
/// red cube to leave puts it out.</summary>
public sealed class CollisionHandlerRed : Behaviour
{
    public GameObject objectTA = null!;

    protected override void OnCollisionEnter(Collision collision)
    {
        if (collision.gameObject.CompareTag(GameTags.Cubeqred)) objectTA.SetActive(true);
    }

    protected override void OnCollisionExit(Collision collision)
    {
        if (collision.gameObject.CompareTag(GameTags.Cubeqred)) objectTA.SetActive(false);
    }
}
