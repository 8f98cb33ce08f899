using Gloam.Engine;

namespace Gloam.Game;

/// <summary>The capture in the laboratory: the night restart's shape without a cutscene. Whoever walked in
/// is moved into the cell and stays on; the chain panel comes up at the next pass after the night falls,
/// and the stand-in stays 2 s.</summary>
public sealed class TeleportAndActivateObjectNight5 : NightSequence
{
    public GameObject chain = null!;

    protected override GameObject Moved(Collider other) => other.gameObject;

    protected override float EndDelay => 0f;

    protected override float PunTime => 2f;

    public override void CS1() => chain.SetActive(true);
}
