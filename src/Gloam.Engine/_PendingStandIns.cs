using System.Numerics;

namespace Gloam.Engine;

// Temporary: the members the game needs from input, storage and physics before those areas exist.
// The whole file goes once they land.

public sealed class InputSnapshot
{
    public void Clear() { }
}

/// <summary>Named buttons; "went down" holds for the whole frame in which the button was pressed.</summary>
public static class Input
{
    static readonly HashSet<string> held = new(StringComparer.Ordinal);
    static readonly HashSet<string> heldLastFrame = new(StringComparer.Ordinal);
    static readonly HashSet<string> heldThisFrame = new(StringComparer.Ordinal);

    public static bool GetButtonDown(string buttonName) => heldThisFrame.Contains(buttonName) && !heldLastFrame.Contains(buttonName);

    public static bool GetButton(string buttonName) => heldThisFrame.Contains(buttonName);

    /// <summary>Scripted presses for headless runs; they count from the next frame on.</summary>
    public static void StandInPress(string buttonName) => held.Add(buttonName);

    public static void StandInRelease(string buttonName) => held.Remove(buttonName);

    internal static void BeginFrame(InputSnapshot snapshot, float unscaledDeltaTime)
    {
        heldLastFrame.Clear();
        heldLastFrame.UnionWith(heldThisFrame);
        heldThisFrame.Clear();
        heldThisFrame.UnionWith(held);
    }

    internal static void Reset()
    {
        held.Clear();
        heldLastFrame.Clear();
        heldThisFrame.Clear();
        Cursor.lockState = CursorLockMode.None;
        Cursor.visible = true;
    }
}

public enum CursorLockMode
{
    None,
    Locked,
    Confined,
}

public static class Cursor
{
    public static CursorLockMode lockState { get; set; }

    public static bool visible { get; set; } = true;
}

/// <summary>The preference store without files: each data directory keeps what was last saved into it
/// for the life of the process, so a fresh host on the same directory sees only saved values.</summary>
public static class Preferences
{
    static readonly Dictionary<string, Dictionary<string, object>> savedByDirectory = new(StringComparer.Ordinal);
    static Dictionary<string, object> values = new(StringComparer.Ordinal);
    static string directory = "";

    public static string defaultDirectory => "";

    public static void SetInt(string key, int value) => values[key] = value;

    public static int GetInt(string key, int defaultValue = 0) => values.TryGetValue(key, out var v) && v is int i ? i : defaultValue;

    public static void SetFloat(string key, float value) => values[key] = value;

    public static float GetFloat(string key, float defaultValue = 0f) => values.TryGetValue(key, out var v) && v is float f ? f : defaultValue;

    public static void SetString(string key, string value) => values[key] = value;

    public static string GetString(string key, string defaultValue = "") => values.TryGetValue(key, out var v) && v is string s ? s : defaultValue;

    public static bool HasKey(string key) => values.ContainsKey(key);

    public static void DeleteKey(string key) => values.Remove(key);

    public static void DeleteAll() => values.Clear();

    public static void Save() => savedByDirectory[directory] = new Dictionary<string, object>(values, StringComparer.Ordinal);

    internal static void UseDirectory(string? dir)
    {
        directory = dir ?? "";
        values = savedByDirectory.TryGetValue(directory, out var saved)
            ? new Dictionary<string, object>(saved, StringComparer.Ordinal)
            : new Dictionary<string, object>(StringComparer.Ordinal);
    }

    internal static void SaveAtQuit() => Save();
}

public abstract partial class Component
{
    /// <summary>A collider entered this object's trigger volume (or this trigger entered another).</summary>
    protected virtual void OnTriggerEnter(Collider other) { }

    protected virtual void OnTriggerExit(Collider other) { }
}

public abstract class Collider : Behaviour
{
    public bool isTrigger;
}

public sealed class BoxCollider : Collider
{
    public Vector3 center;
    public Vector3 size = Vector3.One;
}

public sealed class SphereCollider : Collider
{
    public Vector3 center;
    public float radius = 0.5f;
}

public sealed class CharacterController : Collider
{
    public Vector3 center;
    public float height = 2f;
    public float radius = 0.5f;
}

public sealed class Rigidbody : Component
{
    public bool isKinematic;
    public bool useGravity = true;
}
