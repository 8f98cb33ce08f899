using System.Numerics;
using Gloam.Engine;

namespace Gloam.Game;

/// <summary>
/// What the menu camera looks at, far from the level: a patch of wet grass at the edge of a wood, a
/// broken fence, a lamp post whose warm light goes out on hardcore, and the thin creature standing in the
/// fog beyond it. Everything stands within the shortest view distance, so it reads at every setting.
/// </summary>
internal static class MenuSet
{
    static readonly Vector4 Bark = new(0.09f, 0.075f, 0.065f, 1f);
    static readonly Vector4 Skin = new(0.08f, 0.078f, 0.085f, 1f);

    public static (GameObject aiMenu, GameObject lampLight) Build(Transform root)
    {
        var set = Groups.Add(root, "AIMenu");
        var t = set.transform;
        var grass = new Material("MenuGrass") { mainTexture = ProceduralTextures.Grass, worldTiling = 0.5f, color = new Vector4(0.6f, 0.64f, 0.5f, 1f) };
        var wood = new Material("MenuWood") { mainTexture = ProceduralTextures.Wood, worldTiling = 1f };
        Surface(t, "Ground", new Vector3(0f, -0.05f, 6f), new Vector3(40f, 0.1f, 40f), grass);
        Surface(t, "Path", new Vector3(0.6f, -0.015f, 4f), new Vector3(1.4f, 0.06f, 12f), new Material("MenuPath")
        {
            mainTexture = ProceduralTextures.Concrete,
            worldTiling = 0.7f,
            color = new Vector4(0.55f, 0.52f, 0.48f, 1f),
        });

        // The fence, with a gap where a plank has gone.
        for (int i = 0; i < 9; i++)
        {
            if (i == 5) continue;
            float x = -5f + i * 0.9f;
            Surface(t, "Fence" + i, new Vector3(x, 0.55f, 7f), new Vector3(0.12f, 1.1f + (i % 3) * 0.08f, 0.06f), wood);
        }
        Surface(t, "FenceRail", new Vector3(-1.9f, 0.8f, 7f), new Vector3(7.6f, 0.08f, 0.05f), wood);

        // Bare trees behind the fence.
        Tree(t, "Tree1", new Vector3(-3.6f, 0f, 10f), 4.6f);
        Tree(t, "Tree2", new Vector3(4.8f, 0f, 11.5f), 5.2f);
        Tree(t, "Tree3", new Vector3(-7f, 0f, 13f), 5f);
        Tree(t, "Tree4", new Vector3(1.2f, 0f, 15f), 4.4f);

        // The lamp post and its light.
        Props.Add(t, "LampPost", new Vector3(2.4f, 1.4f, 5.2f), new Vector3(0.09f, 2.8f, 0.09f), Props.Metal, shape: PrimitiveType.Cylinder);
        var lamp = Props.Add(t, "LampHead", new Vector3(2.4f, 2.85f, 5.2f), new Vector3(0.26f, 0.22f, 0.26f), new Vector4(1f, 0.86f, 0.55f, 1f));
        lamp.GetComponent<MeshRenderer>()!.sharedMaterial = new Material("MenuLampGlass") { color = new Vector4(1f, 0.86f, 0.55f, 1f), unlit = true };
        var lampLight = Groups.Add(t, "LampLight", new Vector3(2.4f, 2.6f, 5.2f));
        var light = lampLight.AddComponent<LightSource>();
        light.color = new Vector4(1f, 0.78f, 0.5f, 1f);
        light.intensity = 2.2f;
        light.range = 9f;

        // The creature, tall and thin, half in the fog past the fence.
        var figure = Groups.Add(t, "Figure", new Vector3(1.0f, 0f, 7.9f));
        figure.transform.localRotation = Quat.Euler(0f, 200f, 0f);
        var f = figure.transform;
        Props.Add(f, "Legs", new Vector3(0f, 0.95f, 0f), new Vector3(0.22f, 1.9f, 0.14f), Skin);
        Props.Add(f, "Body", new Vector3(0f, 2.25f, 0f), new Vector3(0.34f, 0.9f, 0.2f), Skin);
        Props.Add(f, "Head", new Vector3(0f, 2.9f, 0.03f), new Vector3(0.22f, 0.3f, 0.22f), Skin, shape: PrimitiveType.Sphere);
        var armL = Props.Add(f, "ArmLeft", new Vector3(-0.24f, 1.75f, 0f), new Vector3(0.07f, 1.5f, 0.07f), Skin);
        armL.transform.localRotation = Quat.Euler(0f, 0f, -6f);
        var armR = Props.Add(f, "ArmRight", new Vector3(0.25f, 1.8f, 0.05f), new Vector3(0.07f, 1.5f, 0.07f), Skin);
        armR.transform.localRotation = Quat.Euler(-8f, 0f, 7f);
        var eye = new Material("MenuEyes") { color = new Vector4(0.95f, 0.9f, 0.75f, 1f), unlit = true };
        foreach (var (name, x) in new[] { ("EyeLeft", -0.05f), ("EyeRight", 0.05f) })
            Props.Add(f, name, new Vector3(x, 2.93f, 0.12f), new Vector3(0.03f, 0.018f, 0.01f), Vector4.One)
                .GetComponent<MeshRenderer>()!.sharedMaterial = eye;
        // Cold light on the ground behind it makes a silhouette; a faint one in front shows the face.
        Light(t, "FigureBacklight", new Vector3(1.0f, 0.8f, 9.7f), 2.4f, 5f);
        Light(t, "FigureFill", new Vector3(-0.1f, 2.5f, 6.2f), 0.8f, 2.8f);
        return (set, lampLight);
    }

    static void Light(Transform parent, string name, Vector3 at, float intensity, float range)
    {
        var light = Groups.Add(parent, name, at).AddComponent<LightSource>();
        light.color = new Vector4(0.55f, 0.65f, 0.9f, 1f);
        light.intensity = intensity;
        light.range = range;
    }

    static void Tree(Transform parent, string name, Vector3 at, float height)
    {
        var tree = Groups.Add(parent, name, at).transform;
        Props.Add(tree, "Trunk", new Vector3(0f, height * 0.5f, 0f), new Vector3(0.28f, height, 0.28f), Bark, shape: PrimitiveType.Cylinder);
        for (int i = 0; i < 3; i++)
        {
            var branch = Props.Add(tree, "Branch" + i, new Vector3(0f, height * (0.55f + 0.13f * i), 0f), new Vector3(0.07f, 1.6f - 0.3f * i, 0.07f), Bark);
            branch.transform.localRotation = Quat.Euler(0f, 70f * i, i % 2 == 0 ? 48f : -52f);
        }
    }

    static void Surface(Transform parent, string name, Vector3 at, Vector3 size, Material material)
    {
        var go = Groups.Add(parent, name, at);
        go.isStatic = true;
        go.transform.localScale = size;
        go.AddComponent<MeshRenderer>().sharedMaterial = material;
    }
}
