using System.Numerics;
using Gloam.Engine;

namespace Gloam.Game;

/// <summary>A small lit room with a camera: proves the loop draws before the real scenes exist.</summary>
public static class TestRoom
{
    public const string Name = "TestRoom";

    public static void Build()
    {
        Box("Floor", new Vector3(0, -0.05f, 0), new Vector3(8, 0.1f, 8), new Vector4(0.45f, 0.38f, 0.3f, 1));
        Box("Ceiling", new Vector3(0, 2.65f, 0), new Vector3(8, 0.1f, 8), new Vector4(0.75f, 0.75f, 0.72f, 1));
        Box("WallNorth", new Vector3(0, 1.3f, 4), new Vector3(8, 2.6f, 0.1f), new Vector4(0.55f, 0.6f, 0.5f, 1));
        Box("WallSouth", new Vector3(0, 1.3f, -4), new Vector3(8, 2.6f, 0.1f), new Vector4(0.55f, 0.6f, 0.5f, 1));
        Box("WallEast", new Vector3(4, 1.3f, 0), new Vector3(0.1f, 2.6f, 8), new Vector4(0.5f, 0.55f, 0.6f, 1));
        Box("WallWest", new Vector3(-4, 1.3f, 0), new Vector3(0.1f, 2.6f, 8), new Vector4(0.5f, 0.55f, 0.6f, 1));
        Box("Table", new Vector3(0.8f, 0.4f, 1.5f), new Vector3(1.2f, 0.8f, 0.7f), new Vector4(0.4f, 0.25f, 0.12f, 1));
        Box("Crate", new Vector3(-1.8f, 0.3f, 2.2f), new Vector3(0.6f, 0.6f, 0.6f), new Vector4(0.6f, 0.45f, 0.2f, 1));

        var light = new GameObject("Lamp");
        light.transform.position = new Vector3(0, 2.4f, 0);
        light.AddComponent<LightSource>().range = 8f;

        var cam = new GameObject("Camera") { tag = "MainCamera" };
        cam.transform.position = new Vector3(0, 1.6f, -3.2f);
        cam.transform.LookAt(new Vector3(0, 1.0f, 2f));
        cam.AddComponent<Camera>();

        TestRoomCanvas.Build();
    }

    static void Box(string name, Vector3 position, Vector3 size, Vector4 color)
    {
        var go = new GameObject(name);
        go.transform.position = position;
        go.transform.localScale = size;
        go.AddComponent<MeshRenderer>().color = color;
    }
}
