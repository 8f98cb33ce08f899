using Gloam.Engine;

namespace Gloam.Game;

/// <summary>A second copy for a second pair (mirrors its own enabled state): enabled shows <see cref="On"/>, disabled shows <see cref="Off"/>.</summary>
public sealed class LightController2 : Behaviour
{
    public GameObject On = null!;
    public GameObject Off = null!;

    protected override void OnEnable()
    {
        On.SetActive(true);
        Off.SetActive(false);
    }

    protected override void OnDisable()
    {
        On.SetActive(false);
        Off.SetActive(true);
    }
}
