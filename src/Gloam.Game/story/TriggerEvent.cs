using Gloam.Engine;

namespace Gloam.Game;

/// <summary>Raises a list of calls set in the scene each time the player walks in.</summary>
public sealed class TriggerEvent : Behaviour
{
    public EventList? onTriggerEnter;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.CompareTag(GameTags.Player)) onTriggerEnter?.Invoke();
    }
}
