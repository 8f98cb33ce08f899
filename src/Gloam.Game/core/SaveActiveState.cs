using Gloam.Engine;

namespace Gloam.Game;

/// <summary>Mirrors its own enabled state into a key of its own, saved at once.</summary>
public sealed class SaveActiveState : Behaviour
{
    public string saveKey2 = "ObjectActiveState";

    protected override void OnEnable() => Store(1);

    protected override void OnDisable() => Store(0);

    void Store(int value)
    {
        Preferences.SetInt(saveKey2, value);
        Preferences.Save();
    }
}
