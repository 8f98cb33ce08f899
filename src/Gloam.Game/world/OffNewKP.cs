using Gloam.Engine;

namespace Gloam.Game;

/// <summary>Takes the keypad overlay down once its panel has closed.</summary>
public sealed class OffNewKP : Behaviour
{
    public GameObject keypadob = null!;
    public GameObject allkp = null!;

    protected override void Update()
    {
        if (!keypadob.activeSelf) allkp.SetActive(false);
    }
}
