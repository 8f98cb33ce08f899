/*
 * Finds the breaker box once, in Start, and clears its powerIsOn when a collider with the player
 * tag enters; TurnPowerOn's own Update then puts the lights out.
 */
using Gloam.Engine;

namespace Gloam.Game;

/// <summary>A zone where the power fails: the player's body walking in switches the breaker box off.</summary>
public sealed class TurnPowerOff : Behaviour
{
    public GameObject? player;
    public GameObject? breakerBox;
    public bool destroyAfterUse;

    protected override void Start()
    {
        player = GameObject.FindWithTag(GameTags.Player);
        breakerBox = GameObject.Find(TurnPowerOn.ObjectName);
        if (!breakerBox) Log.Warning("No active object named \"" + TurnPowerOn.ObjectName + "\" for the power-cut zone " + name);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.CompareTag(GameTags.Player)) return;
        // Without a box or its component the cut is skipped, yet destroyAfterUse still applies.
        var box = breakerBox ? breakerBox.GetComponent<TurnPowerOn>() : null;
        if (box) box.powerIsOn = false;
        if (destroyAfterUse) Destroy(gameObject);
    }
}
