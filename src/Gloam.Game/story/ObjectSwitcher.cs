using Gloam.Engine;

namespace Gloam.Game;

/// <summary>Opens a lock's animator once a watched object (the zombie) has been switched off, and keeps
/// telling it so every frame after.</summary>
public sealed class ObjectSwitcher : Behaviour
{
    public const string OpenParameter = "open";

    public GameObject Zombie = null!;
    public Animator zlock = null!;

    protected override void Update()
    {
        if (!Zombie.activeSelf) zlock.SetBool(OpenParameter, true);
    }
}
