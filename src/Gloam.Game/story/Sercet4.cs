using Gloam.Engine;
using static Gloam.Engine.KeyCode;

namespace Gloam.Game;

/// <summary>A cheat: the player's health switched off, so nothing can kill the player any more.</summary>
public sealed class Sercet4 : SequenceCheat
{
    public GameObject player = null!;

    public Sercet4() : base(K, I, P, P, Y, T, O, N, G, B, O, X) { }

    protected override void Apply() => player.GetComponent<PlayerHealth>()!.enabled = false;
}
