/*
 * Supplies the 3 that the base trigger stores under "Save".
 */
namespace Gloam.Game;

/// <summary>Checkpoint 3's trigger.</summary>
public sealed class CheckPointSave3 : CheckPointSave
{
    protected override int checkpoint => 3;
}
