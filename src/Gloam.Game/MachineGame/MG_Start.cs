using Gloam.Engine;

namespace Gloam.Game;

/// <summary>
/// The arcade cabinet: using it hides the whole player and switches the minigame on; "q" or the exit
/// button brings the player back where they stood. The minigame keeps its state in between.
/// </summary>
public sealed class MG_Start : Interactable
{
    public GameObject Player = null!;
    public GameObject Text = null!;
    public GameObject MG = null!;
    public bool Play;

    protected override GameObject? prompt => Text;

    protected override void Start() => inReach = false;

    protected override void Update()
    {
        if (PollInteract() && !Play)
        {
            Play = true;
            Interact = false;
            Text.SetActive(false);
            Player.SetActive(false);
            MG.SetActive(true);
        }
        if (Play && Input.GetKeyDown("q")) Exit();
    }

    /// <summary>Leaves the minigame. The latch is dropped too, so a press made while playing does not start it again.</summary>
    public void Exit()
    {
        Play = false;
        Interact = false;
        Text.SetActive(false);
        Player.SetActive(true);
        MG.SetActive(false);
    }
}
