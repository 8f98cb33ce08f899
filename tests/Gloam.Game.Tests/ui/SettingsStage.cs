using System.Reflection;
using Gloam.Engine;
using Gloam.Engine.Backends.Headless;

namespace Gloam.Game.Tests;

/// <summary>
/// A settings panel alone in a scene, every reference wired the way the menus wire it: each object field
/// gets an object of the field's name (labels carry a text reading "Scene", sliders a slider at 0.3, the
/// two music objects an audio source at 0.4), so a test reads what the panel did by field name.
/// </summary>
internal sealed class SettingsStage<T> : IDisposable where T : Behaviour, new()
{
    public const string SceneText = "Scene";
    public const float SceneSlider = 0.3f;
    public const float SceneVolume = 0.4f;

    public HeadlessHost host = null!;
    public T panel = null!;
    public PlatformSelector selector = null!;
    public MotionBlur blur = null!;
    public Camera otherCamera = null!;
    public AudioManager? audio;
    readonly Dictionary<string, GameObject> objects = new();

    public GameObject this[string field] => objects[field];

    public string Text(string field) => objects[field].GetComponent<Text>()!.text;

    public Slider Slider(string field) => objects[field].GetComponent<Slider>()!;

    public AudioSource Source(string field) => objects[field].GetComponent<AudioSource>()!;

    public SettingsStage<T> Run(PlatformType mode = PlatformType.Windows, bool withAudio = false, bool blurInProfile = true,
        Action<T>? more = null, string? dataDirectory = null)
    {
        host = Stage.Run(() =>
        {
            selector = Stage.Object("PlatformSelector").AddComponent<PlatformSelector>();
            selector.selectedPlatform = mode;
            if (withAudio) audio = Stage.Object("AudioManager").AddComponent<AudioManager>();
            otherCamera = Stage.Object("OtherCamera").AddComponent<Camera>();
            var holder = Stage.Object(typeof(T).Name, active: false);
            panel = holder.AddComponent<T>();
            Wire(blurInProfile);
            more?.Invoke(panel);
            holder.SetActive(true);
        }, dataDirectory);
        host.Step();
        return this;
    }

    /// <summary>Quits (the store is saved at exit) and starts the next run of the game on the same store.</summary>
    public SettingsStage<T> Restart(PlatformType mode = PlatformType.Windows, bool withAudio = false, Action<T>? more = null)
    {
        host.Quit();
        var next = new SettingsStage<T> { previous = this };
        return next.Run(mode, withAudio, more: more, dataDirectory: host.dataDirectory);
    }

    SettingsStage<T>? previous;

    void Wire(bool blurInProfile)
    {
        foreach (var field in typeof(T).GetFields(BindingFlags.Public | BindingFlags.Instance))
        {
            if (field.FieldType == typeof(GameObject))
            {
                var go = Stage.Object(field.Name);
                if (field.Name.EndsWith("text", StringComparison.OrdinalIgnoreCase) || field.Name.EndsWith("Text", StringComparison.Ordinal))
                    go.AddComponent<Text>().text = SceneText;
                if (field.Name.EndsWith("Slider", StringComparison.Ordinal))
                    go.AddComponent<Slider>().SetValueWithoutNotify(SceneSlider);
                if (field.Name is "MenuMusic" or "EffectsMusic")
                    go.AddComponent<AudioSource>().volume = SceneVolume;
                field.SetValue(panel, go);
                objects[field.Name] = go;
            }
            else if (field.FieldType == typeof(Camera))
            {
                var go = Stage.Object(field.Name);
                field.SetValue(panel, go.AddComponent<Camera>());
                objects[field.Name] = go;
            }
            else if (field.FieldType == typeof(Material)) field.SetValue(panel, new Material(field.Name));
            else if (field.FieldType == typeof(PostProcessProfile))
            {
                var profile = new PostProcessProfile();
                blur = blurInProfile ? profile.AddSettings<MotionBlur>() : new MotionBlur();
                field.SetValue(panel, profile);
            }
        }
        // The in-game panel is given its motion-blur settings directly.
        if (panel is UISettingsManagerPlay play)
        {
            blur = new MotionBlur();
            play.motionBlur = blur;
        }
    }

    public Camera camera => objects["camera"].GetComponent<Camera>()!;

    public void Dispose()
    {
        host?.Dispose();
        previous?.Dispose();
    }
}
