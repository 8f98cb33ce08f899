/*
 * Music is the state the rest follows: Start sets it to true, and each press flips it, then
 * derives the sound object, prompts and animator bools from it.
 */
using Gloam.Engine;

namespace Gloam.Game;

/// <summary>A record player, playing from the start; "Interact" near it stops and starts it. Keyboard only.</summary>
public sealed class RecordPlayerMusic : ReachSensor
{
    const string Play = "play";
    const string Stop = "stop";

    public GameObject musico = null!;
    public GameObject onText = null!;
    public GameObject offText = null!;
    public Animator rp = null!;
    public bool Music;

    protected override void Start()
    {
        onText.SetActive(false);
        offText.SetActive(false);
        musico.SetActive(true);
        rp.SetBool(Play, true);
        Music = true;
    }

    /// <summary>
    /// The prompt offers the opposite of the current state: offText while playing.
    /// </summary>
    protected override void ReachEntered() => EnterReach(Music ? offText : onText);

    /// <summary>
    /// Both texts are passed because a press may have swapped them since entry.
    /// </summary>
    protected override void ReachLeft() => LeaveReach(onText, offText);

    protected override void Update()
    {
        if (!InteractPressed()) return;
        Music = !Music;
        musico.SetActive(Music);
        onText.SetActive(!Music);
        offText.SetActive(Music);
        rp.SetBool(Play, Music);
        rp.SetBool(Stop, !Music);
    }
}
