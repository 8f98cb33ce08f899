/*
 * Passes eight keys to SequenceCheat, whose Update matches them and calls Apply; repeating the
 * sequence leaves UI off.
 */
using Gloam.Engine;
using static Gloam.Engine.KeyCode;

namespace Gloam.Game;

/// <summary>A cheat: the interface hidden.</summary>
public sealed class Sercet5 : SequenceCheat
{
    public GameObject UI = null!;

    public Sercet5() : base(N, O, V, I, Z, B, I, T) { }

    protected override void Apply() => UI.SetActive(false);
}
