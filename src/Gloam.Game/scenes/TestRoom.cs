/*
 * Builds a self-contained scene for looking at rendering and interface features together: fog,
 * textured surfaces, an emissive bulb, point and spot lights, and post-processing. Build sets the
 * global render settings, makes the materials through Surface, places the geometry through Box,
 * then adds lights, effects and the camera, and finally calls TestRoomCanvas for the interface.
 * Positions are world coordinates in metres, with the floor's top at height zero and the room
 * centred on the origin.
 */
using System.Numerics;
using Gloam.Engine;

namespace Gloam.Game;

/// <summary>A small dim room: textured static walls, a lamp, a flashlight-like spot on the far wall, fog in the doorway.</summary>
public static class TestRoom
{
    public const string Name = "TestRoom";

    public static void Build()
    {
        // These settings are static rather than part of an object in the room, so they replace
        // whatever was set before.
        RenderSettings.fog = true;
        RenderSettings.fogDensity = 0.09f;
        RenderSettings.fogColor = new Vector4(0.03f, 0.035f, 0.05f, 1f);
        RenderSettings.ambientLight = new Vector4(0.035f, 0.035f, 0.045f, 1f);
        RenderSettings.skybox = ProceduralTextures.CreateNightSky();

        var wood = Surface("Floor", ProceduralTextures.Wood, 0.5f);
        var wallpaper = Surface("Wallpaper", ProceduralTextures.Wallpaper, 0.6f);
        var plaster = Surface("Ceiling", ProceduralTextures.Concrete, 0.5f);
        // Tints the shared plaster material, so the ceiling and the pillar both take the colour.
        plaster.color = new Vector4(0.85f, 0.85f, 0.82f, 1f);
        var tiles = Surface("Tiles", ProceduralTextures.Tiles, 1f);

        // A box is placed by its centre: 0.1 thick at -0.05 puts the top at 0. The ceiling's
        // underside comes to 2.65 - 0.05 = 2.6, the height of the walls.
        Box("Floor", new Vector3(0, -0.05f, 0), new Vector3(8, 0.1f, 8), wood);
        Box("Ceiling", new Vector3(0, 2.65f, 0), new Vector3(8, 0.1f, 8), plaster);
        Box("WallNorth", new Vector3(0, 1.3f, 4), new Vector3(8, 2.6f, 0.1f), wallpaper);
        Box("WallEast", new Vector3(4, 1.3f, 0), new Vector3(0.1f, 2.6f, 8), wallpaper);
        Box("WallWest", new Vector3(-4, 1.3f, 0), new Vector3(0.1f, 2.6f, 8), wallpaper);
        // The south wall has a doorway onto the dark yard.
        Box("WallSouthLeft", new Vector3(-2.5f, 1.3f, -4), new Vector3(3, 2.6f, 0.1f), wallpaper);
        // The side pieces end at x = -1 and x = 1 and the top piece starts at 2.3 - 0.3 = 2,
        // leaving an opening 2 m wide and 2 m high.
        Box("WallSouthRight", new Vector3(2.5f, 1.3f, -4), new Vector3(3, 2.6f, 0.1f), wallpaper);
        Box("WallSouthTop", new Vector3(0, 2.3f, -4), new Vector3(2, 0.6f, 0.1f), wallpaper);
        // Reaches from z = -28 to the doorway at z = -4. Its top lies at -0.01, 1 cm below the
        // room's floor.
        Box("Yard", new Vector3(0, -0.06f, -16), new Vector3(30, 0.1f, 24), Surface("Grass", ProceduralTextures.Grass, 0.4f));
        Box("Table", new Vector3(0.8f, 0.4f, 1.5f), new Vector3(1.2f, 0.8f, 0.7f), wood);
        Box("Counter", new Vector3(-3.4f, 0.45f, 2.6f), new Vector3(1.1f, 0.9f, 2.6f), tiles);
        Box("Crate", new Vector3(-1.8f, 0.3f, 2.2f), new Vector3(0.6f, 0.6f, 0.6f), wood);

        var pillar = GameObject.CreatePrimitive(PrimitiveType.Cylinder);
        pillar.transform.position = new Vector3(2.6f, 1.3f, 2.6f);
        // The cylinder's height scale counts from the middle to the end, so 1.3 at a centre height
        // of 1.3 fills the room from floor to ceiling.
        pillar.transform.localScale = new Vector3(0.35f, 1.3f, 0.35f);
        pillar.isStatic = true;
        pillar.GetComponent<MeshRenderer>()!.sharedMaterial = plaster;

        var bulb = GameObject.CreatePrimitive(PrimitiveType.Sphere);
        bulb.transform.position = new Vector3(-1.2f, 2.35f, 0.5f);
        bulb.transform.localScale = new Vector3(0.18f, 0.18f, 0.18f);
        var glow = bulb.GetComponent<MeshRenderer>()!.material;
        glow.color = new Vector4(0.2f, 0.18f, 0.1f, 1f);
        glow.EnableKeyword(Material.EmissionKeyword);
        glow.SetColor(Material.EmissionColorProperty, new Vector4(1f, 0.85f, 0.55f, 1f));

        var lamp = new GameObject("Lamp");
        // Hangs 0.15 below the bulb's centre, which is outside the bulb's radius of 0.09.
        lamp.transform.position = new Vector3(-1.2f, 2.2f, 0.5f);
        var bulbLight = lamp.AddComponent<LightSource>();
        bulbLight.range = 6f;
        bulbLight.intensity = 0.9f;
        bulbLight.color = new Vector4(1f, 0.82f, 0.55f, 1f);

        var look = new GameObject("PostProcessing").AddComponent<PostProcessVolume>();
        // The profile has to be assigned before settings can be added through it.
        look.profile = new PostProcessProfile();
        look.profile.AddSettings<AmbientOcclusion>().intensity.Override(1f);
        look.profile.AddSettings<MotionBlur>();

        var cam = new GameObject("Camera") { tag = GameTags.MainCamera };
        cam.transform.position = new Vector3(0.6f, 1.6f, -2.6f);
        // The camera is turned before the flashlight is aimed; turning it later would swing its
        // child away from the target.
        cam.transform.LookAt(new Vector3(0, 1.2f, 4f));
        cam.AddComponent<Camera>().farClipPlane = 30f;

        // A flashlight held at the camera, aimed at the far wall.
        var torch = new GameObject("Flashlight", cam.transform);
        torch.transform.localPosition = new Vector3(0.25f, -0.2f, 0f);
        // Aiming comes after placing, since the direction is worked out from where the torch
        // stands.
        torch.transform.LookAt(new Vector3(1.6f, 1.3f, 4f));
        var spot = torch.AddComponent<LightSource>();
        spot.type = LightType.Spot;
        spot.spotAngle = 38f;
        spot.range = 12f;
        spot.intensity = 1.8f;
        spot.color = new Vector4(1f, 0.95f, 0.85f, 1f);
        TestRoomCanvas.Build();
    }

    /// <summary>
    /// Tiling is given per metre of world space, so boxes of different sizes show the texture at
    /// one scale. A value of 0.5 repeats it once every 2 m.
    /// </summary>
    static Material Surface(string name, Texture2D texture, float tilesPerMetre) => new(name)
    {
        mainTexture = texture,
        worldTiling = tilesPerMetre,
    };

    /// <summary>
    /// Takes the centre and the full size. It adds a renderer but no collider, and boxes given the
    /// same material share it.
    /// </summary>
    static void Box(string name, Vector3 position, Vector3 size, Material material)
    {
        var go = new GameObject(name) { isStatic = true };
        go.transform.position = position;
        go.transform.localScale = size;
        go.AddComponent<MeshRenderer>().sharedMaterial = material;
    }
}
