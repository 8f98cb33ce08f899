using Gloam.Engine;

namespace Gloam.Game;

/// <summary>Hides one object whenever its own object comes on.</summary>
public sealed class RemoveTextM : Behaviour
{
    public GameObject Off = null!;

    protected override void OnEnable() => Off.SetActive(false);
}
