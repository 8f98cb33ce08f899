using System.Collections;
using System.Globalization;
using Gloam.Engine;

namespace Gloam.Game;

/// <summary>
/// The object-state store: the active flags of a list of world objects, stored at a checkpoint under
/// "saved_object_" + list index, applied 3 s into a continue, and cleared by a new game. A flag belongs to
/// its list position, not to the object, so the list may only ever grow at its end.
/// </summary>
public sealed class ObjectStateSaver : Behaviour
{
    public const string KeyPrefix = "saved_object_";
    const float RestoreDelay = 3f;

    public static ObjectStateSaver Instance { get; private set; } = null!;

    public List<GameObject?> objectsToSave = new();

    protected override void Awake() => Instance = this;

    public static string KeyFor(int index) => KeyPrefix + index.ToString(CultureInfo.InvariantCulture);

    /// <summary>Writes every listed object's own active flag and saves the store at once.</summary>
    public void SaveState()
    {
        if (objectsToSave.Count == 0) return;
        for (int i = 0; i < objectsToSave.Count; i++)
        {
            var o = objectsToSave[i];
            if (o) Preferences.SetInt(KeyFor(i), o.activeSelf ? 1 : 0);
        }
        Preferences.Save();
    }

    /// <summary>Applies the stored flags 3 s of game time from now; returns at once.</summary>
    public void LoadState() => StartCoroutine(RestoreLater());

    IEnumerator RestoreLater()
    {
        yield return new WaitForSeconds(RestoreDelay);
        for (int i = 0; i < objectsToSave.Count; i++)
        {
            var o = objectsToSave[i];
            string key = KeyFor(i);
            if (o && Preferences.HasKey(key)) o.SetActive(Preferences.GetInt(key) == 1);
        }
    }

    /// <summary>Switches every listed object off, stores 0 for each and saves the store at once.</summary>
    public void ResetAllObjects()
    {
        if (objectsToSave.Count == 0) return;
        for (int i = 0; i < objectsToSave.Count; i++)
        {
            var o = objectsToSave[i];
            if (!o) continue;
            o.SetActive(false);
            Preferences.SetInt(KeyFor(i), 0);
        }
        Preferences.Save();
    }
}
