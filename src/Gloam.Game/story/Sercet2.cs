using Gloam.Engine;
using static Gloam.Engine.KeyCode;

namespace Gloam.Game;

/// <summary>A cheat: a set of objects switched on (the hidden room).</summary>
public sealed class Sercet2 : SequenceCheat
{
    public GameObject[] ActiveObj = [];

    public Sercet2() : base(K, N, O, T, T, Y, P, I, G, B, O, X, Y) { }

    protected override void Apply()
    {
        foreach (var go in ActiveObj) go.SetActive(true);
    }
}
