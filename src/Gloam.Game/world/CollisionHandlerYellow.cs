using Gloam.Engine;

namespace Gloam.Game;

/// <summary>The yellow pad: its lamp is lit while a yellow cube rests on it. Contacts are not counted, so the first
/// yellow cube to leave puts it out.</summary>
public sealed class CollisionHandlerYellow : Behaviour
{
    public GameObject objectTA = null!;

    protected override void OnCollisionEnter(Collision collision)
    {
        if (collision.gameObject.CompareTag(GameTags.Cubeqyellow)) objectTA.SetActive(true);
    }

    protected override void OnCollisionExit(Collision collision)
    {
        if (collision.gameObject.CompareTag(GameTags.Cubeqyellow)) objectTA.SetActive(false);
    }
}
