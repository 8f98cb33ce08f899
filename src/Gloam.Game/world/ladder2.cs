using Gloam.Engine;

namespace Gloam.Game;

#pragma warning disable CS8981 // the class keeps the name the scene binds to

/// <summary>A ladder: a press puts the player at the top (or bottom) at once, facing the way they faced.</summary>
public sealed class ladder2 : Interactable
{
    public GameObject openText = null!;
    public Transform teleportPosition = null!;
    public AudioSource? ladderSound;
    public GameObject PlayerObject = null!;

    protected override GameObject? prompt => openText;

    protected override void Update()
    {
        if (!inReach) return;
        if (InteractPressed()) Interact = true;
        if (!Interact) return;
        ladder();
        Interact = false;
    }

    public void ladder()
    {
        PlayerObject.transform.position = teleportPosition.position;
        if (ladderSound) ladderSound.Play();
    }
}
