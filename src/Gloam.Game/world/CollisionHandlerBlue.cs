using Gloam.Engine;

namespace Gloam.Game;

/// <summary>The blue pad: its lamp is lit while a blue cube rests on it. Contacts are not counted, so the first
/// blue cube to leave puts it out.</summary>
public sealed class CollisionHandlerBlue : Behaviour
{
    public GameObject objectTA = null!;

    protected override void OnCollisionEnter(Collision collision)
    {
        if (collision.gameObject.CompareTag(GameTags.Cubeqblue)) objectTA.SetActive(true);
    }

    protected override void OnCollisionExit(Collision collision)
    {
        if (collision.gameObject.CompareTag(GameTags.Cubeqblue)) objectTA.SetActive(false);
    }
}
