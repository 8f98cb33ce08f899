using Gloam.Engine;
using Gloam.Engine.Backends.Headless;

namespace Gloam.Game.Tests;

/// <summary>Small scenes, contacts and presses for the component tests.</summary>
internal static class Stage
{
    public const float Frame = 1f / 60f;

    /// <summary>A host running a scene made by <paramref name="build"/>; the scene has started when this returns.</summary>
    public static HeadlessHost Run(Action build, string? dataDirectory = null)
    {
        var host = new HeadlessHost(dataDirectory: dataDirectory);
        host.LoadScene(build);
        return host;
    }

    /// <summary>The next run of the game on the same store: only what was saved is there.</summary>
    public static HeadlessHost Restart(HeadlessHost host) => new(dataDirectory: host.dataDirectory);

    /// <summary>A collider on its own object with this tag, as the player's body or reach volume.</summary>
    public static Collider Body(string tag, bool trigger = false)
    {
        var go = new GameObject(tag) { tag = tag };
        var sphere = go.AddComponent<SphereCollider>();
        sphere.isTrigger = trigger;
        return sphere;
    }

    public static Collider Reach() => Body("Reach", trigger: true);

    // Contacts reach the volume's components by name, as the physics step delivers them (an inactive
    // object gets none).
    public static void Enter(GameObject volume, Collider other) => volume.SendMessage("OnTriggerEnter", other);

    public static void Exit(GameObject volume, Collider other) => volume.SendMessage("OnTriggerExit", other);

    public static void Enter(Component volume, Collider other) => Enter(volume.gameObject, other);

    public static void Exit(Component volume, Collider other) => Exit(volume.gameObject, other);

    public static void HoldInteract(this HeadlessHost host) => host.input.Press(KeyCode.E);

    public static void ReleaseInteract(this HeadlessHost host) => host.input.Release(KeyCode.E);

    public static GameObject Object(string name, bool active = true, Transform? parent = null)
    {
        var go = new GameObject(name, parent);
        if (!active) go.SetActive(false);
        return go;
    }
}
