using Gloam.Engine;
using static Gloam.Engine.KeyCode;

namespace Gloam.Game;

/// <summary>A cheat: the player's health switched off, so nothing can kill the player any more.</summary>
public sealed class Sercet4 : SequenceCheat
{
    public GameObject player = null!;

    public Sercet4() : base(U, N, D, Y, I, N, G, S, O, U, L, S) { }

    protected override void Apply() => player.GetComponent<PlayerHealth>()!.enabled = false;
}
