using Gloam.Engine;

namespace Gloam.Game;

/// <summary>A door that the creature opens by walking into its volume and that shuts behind it.</summary>
public sealed class DoorController : Behaviour
{
    public Animator doorAnimator = null!;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.CompareTag(GameTags.AI)) return;
        Log.Info("AI Open Door");
        doorAnimator.SetBool("Open", true);
        doorAnimator.SetBool("Closed", false);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (!other.CompareTag(GameTags.AI)) return;
        Log.Info("AI Closed Door");
        doorAnimator.SetBool("Open", false);
        doorAnimator.SetBool("Closed", true);
    }
}
