/*
 * Checks how a camera maps between world and screen points, how Camera.main is chosen, and which
 * cameras RenderPlan.OrderCameras keeps for drawing. Each test opens its own HeadlessHost, builds
 * cameras inside LoadScene, then reads the results from the camera or from the static Camera and
 * RenderPlan members. The expected pixels rest on the host's 1280 x 720 screen.
 */
using System.Numerics;
using Gloam.Engine;
using Gloam.Engine.Backends.Headless;

namespace Gloam.Engine.Tests.Rendering;

public class CameraTests
{
    /// <summary>
    /// The position is set before LookAt because the turn depends on where the object stands. The
    /// camera leaves the scene callback through a captured variable, which is filled by the time
    /// LoadScene returns.
    /// </summary>
    static Camera MakeCamera(HeadlessHost host, Vector3 position, Vector3 lookAt, string tag = "MainCamera")
    {
        Camera? cam = null;
        host.LoadScene(() =>
        {
            var go = new GameObject("Camera") { tag = tag };
            go.transform.position = position;
            go.transform.LookAt(lookAt);
            cam = go.AddComponent<Camera>();
        });
        return cam!;
    }

    // A camera at the origin looking forward (+z), 60 degrees high, on the 1280 x 720 headless screen:
    // at 10 m the view is 11.547 m high and 20.528 m wide.
    [Theory]
    [InlineData(0f, 0f, 10f, 640f, 360f)]
    [InlineData(0f, 5.7735f, 10f, 640f, 720f)]
    [InlineData(0f, -5.7735f, 10f, 640f, 0f)]
    [InlineData(10.2640f, 0f, 10f, 1280f, 360f)]
    [InlineData(-10.2640f, -5.7735f, 10f, 0f, 0f)]
    [InlineData(1f, 1f, 2f, 640f + 0.5f / 1.02640f * 640f, 360f + 0.5f / 0.57735f * 360f)]
    public void WorldToScreenPoint_has_its_origin_at_the_bottom_left_and_z_is_depth(float x, float y, float z, float sx, float sy)
    {
        using var host = new HeadlessHost();
        var cam = MakeCamera(host, Vector3.Zero, Vec3.Forward);
        // In the last row, at 2 m, half the view height is 2 x 0.57735 = 1.1547 m, so y = 1 lies
        // 0.866 of the way up and lands at 360 + 311.8 = 671.8.
        var p = cam.WorldToScreenPoint(new Vector3(x, y, z));
        Assert.Equal(sx, p.X, 1);
        Assert.Equal(sy, p.Y, 1);
        Assert.Equal(z, p.Z, 4);
    }

    [Fact]
    public void Screen_and_world_points_round_trip_for_a_turned_camera()
    {
        using var host = new HeadlessHost();
        var cam = MakeCamera(host, new Vector3(3, 1.6f, -2), new Vector3(-4, 0.5f, 6));
        var world = new Vector3(-1.5f, 0.8f, 2.5f);
        var screen = cam.WorldToScreenPoint(world);
        Assert.True(screen.Z > 0);
        var back = cam.ScreenToWorldPoint(screen);
        Assert.True(Vector3.Distance(world, back) < 1e-3f, $"{world} came back as {back}");

        var ray = cam.ScreenPointToRay(screen);
        // The distance is measured from ray.origin, not from the camera, because the ray starts on
        // the near plane. GetPoint reaches the world point only if the direction has length 1,
        // which is asserted below.
        var along = ray.GetPoint(Vector3.Distance(ray.origin, world));
        Assert.True(Vector3.Distance(world, along) < 1e-3f);
        Assert.Equal(1f, ray.direction.Length(), 4);
    }

    [Fact]
    public void A_ray_through_the_screen_centre_starts_on_the_near_plane_and_runs_forward()
    {
        using var host = new HeadlessHost();
        var cam = MakeCamera(host, new Vector3(0, 2, 0), new Vector3(0, 2, 5));
        cam.nearClipPlane = 0.3f;
        var ray = cam.ScreenPointToRay(new Vector2(640, 360));
        Assert.True(Vector3.Distance(new Vector3(0, 2, 0.3f), ray.origin) < 1e-4f);
        Assert.True(Vector3.Distance(Vec3.Forward, ray.direction) < 1e-4f);
    }

    [Fact]
    public void Main_is_the_enabled_camera_tagged_MainCamera_and_follows_switching()
    {
        using var host = new HeadlessHost();
        Camera? a = null, b = null, other = null;
        host.LoadScene(() =>
        {
            other = new GameObject("Other").AddComponent<Camera>();
            a = new GameObject("A") { tag = "MainCamera" }.AddComponent<Camera>();
            b = new GameObject("B") { tag = "MainCamera" }.AddComponent<Camera>();
        });
        Assert.Same(a, Camera.main);
        Assert.Equal(3, Camera.allCamerasCount);
        a!.gameObject.SetActive(false);
        Assert.Same(b, Camera.main);
        // "Other" is still enabled here, but without the tag it does not become main, so the
        // result is null.
        b!.enabled = false;
        Assert.Null(Camera.main);
        Assert.Single(Camera.allCameras);
        Assert.Same(other, Camera.allCameras[0]);
    }

    [Fact]
    public void Cameras_draw_by_depth_and_a_clearing_camera_hides_the_ones_before_it()
    {
        using var host = new HeadlessHost();
        Camera? low = null, high = null, overlay = null;
        host.LoadScene(() =>
        {
            high = new GameObject("High").AddComponent<Camera>();
            high.depth = 5;
            overlay = new GameObject("Overlay").AddComponent<Camera>();
            overlay.depth = 9;
            overlay.clearFlags = CameraClearFlags.Depth;
            low = new GameObject("Low").AddComponent<Camera>();
            low.depth = -1;
        });
        RenderPlan.OrderCameras();
        // "Low" clears the screen but "High" clears it again later, so only High and the overlay draw.
        Assert.Equal(new[] { high, overlay }, RenderPlan.cameraOrder);

        // Once High no longer clears, it hides nothing drawn before it, so Low comes back at the
        // front of the order (-1, 5, 9).
        high!.clearFlags = CameraClearFlags.Nothing;
        RenderPlan.OrderCameras();
        Assert.Equal(new[] { low, high, overlay }, RenderPlan.cameraOrder);
    }
}
