/*
 * Collects typed characters in a rolling buffer until the code appears in it, then hands every
 * later frame to the number-key selection. The change is one-way, because cheatActivated is never
 * cleared.
 */
using System.Globalization;
using Gloam.Engine;

namespace Gloam.Game;

/// <summary>The weapon selector: once its code has been typed, the number keys 1 to 9 leave exactly one
/// object of the list on.</summary>
public sealed class Secret7 : Behaviour
{
    const float TextTime = 2f;

    public GameObject Text = null!;
    public List<GameObject> objects = new();
    readonly string cheatCode = "PLUMBIXVODRAS";
    string enteredCode = "";
    bool cheatActivated;

    protected override void Update()
    {
        if (!cheatActivated)
        {
            if (Input.anyKeyDown) CheckCheatCode();
            return;
        }
        HandleObjectActivation();
    }

    public void CheckCheatCode()
    {
        enteredCode += Input.inputString.ToUpperInvariant();
        // Keeps only the newest 13 characters, so earlier wrong letters slide out and a mistyped
        // start needs no reset.
        if (enteredCode.Length > cheatCode.Length) enteredCode = enteredCode[^cheatCode.Length..];
        if (!enteredCode.Contains(cheatCode, StringComparison.Ordinal)) return;
        cheatActivated = true;
        Text.SetActive(true);
        Invoke(nameof(DeactivateObject), TextTime);
    }

    public void HandleObjectActivation()
    {
        // The list's length bounds the keys: with four objects, key 5 changes nothing.
        for (int i = 1; i <= objects.Count; i++)
        {
            if (!Input.GetKeyDown(i.ToString(CultureInfo.InvariantCulture))) continue;
            // Keys count from 1 and the list from 0, so key 3 leaves only objects[2] on.
            for (int j = 0; j < objects.Count; j++) objects[j].SetActive(j + 1 == i);
            Log.Info("Object {0} activated, others deactivated.", i);
        }
    }

    public void DeactivateObject() => Text.SetActive(false);
}
