using Gloam.Engine;
using static Gloam.Engine.KeyCode;

namespace Gloam.Game;

/// <summary>A cheat: a light switched off (the hardcore dark).</summary>
public sealed class Sercet3 : SequenceCheat
{
    public GameObject Offlight = null!;

    public Sercet3() : base(O, B, T, I, N, K, Y, P, I, G, Z, O, O, N) { }

    protected override void Apply() => Offlight.SetActive(false);
}
