/*
 * Checks the weapon's count every frame but rewrites the text only when the number has changed.
 */
using Gloam.Engine;

namespace Gloam.Game;

/// <summary>Shows the weapon's rounds left.</summary>
public sealed class ShowAmmo : Behaviour
{
    public Weapon script1Instance = null!;
    public Text Ammo = null!;

    /// <summary>
    /// Starts at a value no normal count has, so the first Update writes the text even for 0
    /// rounds.
    /// </summary>
    int shown = int.MinValue;

    protected override void Start() => Log.Info("{0}", script1Instance.currentAmmo);

    protected override void Update()
    {
        int n = script1Instance.currentAmmo;
        if (n == shown) return;
        shown = n;
        Ammo.text = UiNumbers.Whole(n);
    }
}
