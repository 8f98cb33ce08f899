using Gloam.Engine;

namespace Gloam.Game;

/// <summary>The effects volume for the whole run: read once from the store at creation, changed by the
/// settings panels, announced to every listening source through <see cref="OnVolumeChanged"/>.</summary>
public sealed class AudioManager : Behaviour
{
    public const string EffectsVolumeKey = "EffectsVolume";

    public static AudioManager Instance = null!;

    public float EffectsVolume { get; set; }

    public event Action<float>? OnVolumeChanged;

    protected override void Awake()
    {
        // Every visit to the launch scene builds another one; the first survives and keeps the volume.
        if (Instance != null && Instance != this)
        {
            Destroy(gameObject);
            return;
        }
        Instance = this;
        DontDestroyOnLoad(gameObject);
        EffectsVolume = Preferences.GetFloat(EffectsVolumeKey, 1f);
    }

    protected override void OnDestroy()
    {
        // A listener torn down later must find no manager rather than a dead one.
        if (Instance == this) Instance = null!;
    }

    /// <summary>Stores and announces a new volume; a value within float noise of the current one changes
    /// nothing. The write waits for the next save of the store.</summary>
    public void SetEffectsVolume(float value)
    {
        if (Approximately(value, EffectsVolume)) return;
        EffectsVolume = value;
        Preferences.SetFloat(EffectsVolumeKey, value);
        OnVolumeChanged?.Invoke(value);
    }

    // Relative tolerance of one part in a million, with a floor a few subnormals wide so that values
    // near zero still compare.
    internal static bool Approximately(float a, float b) =>
        MathF.Abs(b - a) < MathF.Max(1e-6f * MathF.Max(MathF.Abs(a), MathF.Abs(b)), float.Epsilon * 8f);
}
