using Gloam.Engine;

namespace Gloam.Game;

/// <summary>
/// The reach protocol: entering reach puts <see cref="InteractSwitch"/> on the shared on-screen
/// interact button; a click of that button or a press of the input button "Interact" sets the press
/// latch <see cref="Interact"/>; leaving takes the listener off and drops the latch, so a press in the
/// frame of leaving does nothing.
/// <para>
/// A class follows it in three pieces: its prompt (override <see cref="ReachSensor.prompt"/>, or
/// <see cref="ReachSensor.ReachEntered"/> / <see cref="ReachSensor.ReachLeft"/> for a choice of prompts),
/// its conditions (<see cref="ReachSensor.CanEnterReach"/>, <see cref="ReachSensor.CanLeaveReach"/>), and
/// its action in its own frame hook:
/// <code>
/// protected override void Update()
/// {
///     if (!PollInteract()) return;          // in reach and pressed
///     if (Pause.activeSelf) return;         // a failed condition leaves the press pending
///     Open();
///     Interact = false;                     // one press, one action
/// }
/// </code>
/// A refusal clears <see cref="Interact"/> itself; a one-shot clears <see cref="ReachSensor.inReach"/>
/// as well, so further presses wait for a new entry.
/// </para>
/// </summary>
public abstract class Interactable : ReachSensor
{
    public bool Interact;

    Action? listener;

    /// <summary>The shared button's listener: sets the latch and nothing else.</summary>
    public void InteractSwitch() => Interact = true;

    /// <summary>Also adds the listener. Entering twice without leaving adds it twice; one leave removes both.</summary>
    protected override void EnterReach(GameObject? shown)
    {
        base.EnterReach(shown);
        InteractButtonManager.Instance.InteractButton.onClick.AddListener(listener ??= InteractSwitch);
    }

    protected override void LeaveReach(GameObject? hidden, GameObject? alsoHidden = null)
    {
        base.LeaveReach(hidden, alsoHidden);
        InteractButtonManager.Instance.InteractButton.onClick.RemoveListener(listener ??= InteractSwitch);
        Interact = false;
    }

    /// <summary>The per-frame keyboard poll: a press this frame while in reach sets the latch.
    /// True when the latch is set while in reach, that is, when the class should act.</summary>
    protected bool PollInteract()
    {
        if (InteractPressed()) Interact = true;
        return inReach && Interact;
    }
}
