using Gloam.Engine;
using static Gloam.Engine.KeyCode;

namespace Gloam.Game;

/// <summary>A cheat: a light switched off (the hardcore dark).</summary>
public sealed class Sercet3 : SequenceCheat
{
    public GameObject Offlight = null!;

    public Sercet3() : base(P, I, T, C, H, B, L, A, C, K, N, I, G, H) { }

    protected override void Apply() => Offlight.SetActive(false);
}
