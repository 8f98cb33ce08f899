using Gloam.Engine;

namespace Gloam.Game;

/// <summary>
/// Knows whether the player's reach volume (tag "Reach") is inside this object's trigger volume.
/// Keyboard-only readers of reach (a light switch, a picture to look at, an info text) derive from this
/// directly and test <see cref="InteractPressed"/>; everything the shared on-screen button can also
/// operate derives from <see cref="Interactable"/>.
/// <para>
/// The default entry shows <see cref="prompt"/> and sets <see cref="inReach"/>; the default exit undoes
/// both. A class picks its own variation by overriding:
/// <list type="bullet">
/// <item><see cref="prompt"/>: the one prompt object shown while in reach.</item>
/// <item><see cref="CanEnterReach"/> / <see cref="CanLeaveReach"/>: a state flag the entry (and, for
/// some one-shots, the exit too) requires. A gated exit that is refused keeps everything as it is.</item>
/// <item><see cref="ReachEntered"/> / <see cref="ReachLeft"/>: choose between prompts at the moment of
/// entering or leaving, then call <see cref="EnterReach"/> / <see cref="LeaveReach"/> with the choice.</item>
/// <item><see cref="OnTriggerEnter"/> / <see cref="OnTriggerExit"/>: call the base for the reach volume
/// and add reactions to other tags (the creature opening doors).</item>
/// </list>
/// </para>
/// </summary>
public abstract class ReachSensor : Behaviour
{
    public const string InteractButtonName = "Interact";

    public bool inReach;

    /// <summary>The prompt the default entry shows and the default exit hides; none by default.</summary>
    protected virtual GameObject? prompt => null;

    protected virtual bool CanEnterReach() => true;

    protected virtual bool CanLeaveReach() => true;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.CompareTag(GameTags.Reach) && CanEnterReach()) ReachEntered();
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.CompareTag(GameTags.Reach) && CanLeaveReach()) ReachLeft();
    }

    protected virtual void ReachEntered() => EnterReach(prompt);

    protected virtual void ReachLeft() => LeaveReach(prompt);

    /// <summary>In reach, with this prompt shown.</summary>
    protected virtual void EnterReach(GameObject? shown)
    {
        inReach = true;
        if (shown) shown.SetActive(true);
    }

    /// <summary>Out of reach, with these prompts hidden.</summary>
    protected virtual void LeaveReach(GameObject? hidden, GameObject? alsoHidden = null)
    {
        inReach = false;
        if (hidden) hidden.SetActive(false);
        if (alsoHidden) alsoHidden.SetActive(false);
    }

    /// <summary>The input button "Interact" went down this frame while in reach. Holding it is not a press.</summary>
    protected bool InteractPressed() => inReach && Input.GetButtonDown(InteractButtonName);
}
