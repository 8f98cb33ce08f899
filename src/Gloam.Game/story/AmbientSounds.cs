using Gloam.Engine;

namespace Gloam.Game;

/// <summary>A sound zone: its ambience comes on as the player enters (if <see cref="Enter"/>) and goes off
/// as the player leaves (if <see cref="Exit"/>).</summary>
public sealed class AmbientSounds : Behaviour
{
    public GameObject Ambient = null!;
    public bool Exit;
    public bool Enter;

    protected override void OnTriggerEnter(Collider other)
    {
        if (Enter && other.CompareTag(GameTags.Player)) Ambient.SetActive(true);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (Exit && other.CompareTag(GameTags.Player)) Ambient.SetActive(false);
    }
}
