using Gloam.Engine;

namespace Gloam.Game;

/// <summary>Selects goal <see cref="number"/> when the player walks in, then switches itself off, so it
/// fires once per scene load.</summary>
public sealed class GoalTrigger : Behaviour
{
    public int number;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.CompareTag(GameTags.Player)) return;
        GoalManager.Instance.ShowGoal(number);
        gameObject.SetActive(false);
    }
}
