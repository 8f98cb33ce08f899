using Gloam.Engine;

namespace Gloam.Game;

/// <summary>Arms a trigger once its own object goes.</summary>
public sealed class EventOfflightl : Behaviour
{
    public GameObject trigger = null!;

    protected override void OnDisable() => trigger.SetActive(true);
}
