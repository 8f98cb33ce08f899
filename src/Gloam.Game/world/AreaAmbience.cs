using System.Numerics;
using Gloam.Engine;

namespace Gloam.Game;

/// <summary>
/// Follows the player from area to area: the loop of the zone the player stands in (the first of
/// <see cref="zones"/> that holds it) fades in while the last one fades out, and the colours of the fog and of
/// the ambient light ease towards the zone's, by night once <see cref="night"/> is on (the fog's thickness is the
/// view-distance setting's). Where the fog hides the sky by day, the sky set by the settings is kept aside until
/// night or another zone. While the player is off (menus,
/// cutscenes) the loops fall silent and the air follows the camera that shows the world.
/// </summary>
public sealed class AreaAmbience : Behaviour
{
    public readonly List<AmbienceZone> zones = new();

    /// <summary>The player's body.</summary>
    public Transform? player;

    /// <summary>The night group: while it is on, the zones' night air holds.</summary>
    public GameObject? night;

    /// <summary>Seconds a loop takes to fade in or out.</summary>
    public float fadeTime = 2f;

    /// <summary>How quickly the air turns to a new zone's (per second).</summary>
    public float airRate = 2.5f;

    readonly AudioSource[] voices = new AudioSource[2];
    int current;
    AmbienceZone? heard;
    bool airSet;
    Material? hiddenSky;

    /// <summary>The zone whose loop plays now (null: none).</summary>
    public AmbienceZone? currentZone => heard;

    protected override void Awake()
    {
        for (int i = 0; i < voices.Length; i++)
        {
            var v = gameObject.AddComponent<AudioSource>();
            v.loop = true;
            v.playOnAwake = false;
            v.spatialBlend = 0f;
            v.volume = 0f;
            voices[i] = v;
        }
    }

    protected override void Update()
    {
        bool playing = player != null && player.gameObject.activeInHierarchy;
        var eye = playing ? player!.position : Camera.main is { } cam ? cam.transform.position : (Vector3?)null;
        var zone = eye is { } p ? ZoneAt(p) : null;

        Listen(playing ? zone : null);
        if (zone != null) Breathe(zone);
    }

    AmbienceZone? ZoneAt(Vector3 p)
    {
        foreach (var z in zones)
            if (z.Contains(p)) return z;
        return null;
    }

    void Listen(AmbienceZone? zone)
    {
        if (!ReferenceEquals(zone, heard))
        {
            heard = zone;
            if (zone?.loop != null)
            {
                current ^= 1;
                var v = voices[current];
                v.clip = zone.loop;
                v.volume = 0f;
                v.Play();
            }
        }
        var manager = AudioManager.Instance;
        float effects = manager is not null && manager ? manager.EffectsVolume : 1f;
        float step = fadeTime > 0f ? Time.deltaTime / fadeTime : 1f;
        for (int i = 0; i < voices.Length; i++)
        {
            var v = voices[i];
            float target = i == current && heard?.loop != null ? heard.volume * effects : 0f;
            v.volume = MoveTowards(v.volume, target, step * MathF.Max(target, 0.1f));
            if (v.volume <= 0f && target <= 0f && v.isPlaying) v.Stop();
        }
    }

    void Breathe(AmbienceZone zone)
    {
        bool dark = night != null && night.activeInHierarchy;
        var fog = dark ? zone.nightFog : zone.dayFog;
        var ambient = dark ? zone.nightAmbient : zone.dayAmbient;
        // The first zone seen sets the air at once; after that it eases, so walking through a door is no cut.
        float t = airSet ? 1f - MathF.Exp(-airRate * Time.deltaTime) : 1f;
        airSet = true;
        RenderSettings.fog = !zone.clearAir;
        RenderSettings.fogColor = Vector4.Lerp(RenderSettings.fogColor, fog, t);
        RenderSettings.ambientLight = Vector4.Lerp(RenderSettings.ambientLight, ambient, t);

        bool hideSky = !dark && zone.fogHidesSkyByDay;
        if (hideSky && RenderSettings.skybox != null)
        {
            hiddenSky = RenderSettings.skybox;
            RenderSettings.skybox = null;
        }
        else if (!hideSky && hiddenSky != null)
        {
            RenderSettings.skybox ??= hiddenSky;
            hiddenSky = null;
        }
    }

    static float MoveTowards(float value, float target, float step) =>
        value < target ? MathF.Min(target, value + step) : MathF.Max(target, value - step);
}
