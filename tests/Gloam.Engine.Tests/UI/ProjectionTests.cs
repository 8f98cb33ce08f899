/*
 * Checks UiProjection.WorldToScreen for a 1280 × 720 window against hand-worked pixels. Each case
 * turns a fresh camera by its yaw, projects one point, then compares the visibility result and,
 * when visible, the pixel position.
 */
using System.Numerics;
using Gloam.Engine.Backends.Headless;

namespace Gloam.Engine.Tests.UI;

public class ProjectionTests
{
    /// <summary>
    /// At 90 degrees the half height equals the depth, so y = 10 at depth 10 reaches the top edge:
    /// 360 + 360 = 720.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 10f, 0f, true, 640f, 360f)]
    [InlineData(0f, 10f, 10f, 0f, true, 640f, 720f)]
    [InlineData(0f, -5f, 10f, 0f, true, 640f, 180f)]
    [InlineData(17.7777778f, 0f, 10f, 0f, true, 1280f, 360f)]
    [InlineData(10f, 0f, 0f, 90f, true, 640f, 360f)]
    [InlineData(0f, 0f, -10f, 0f, false, 0f, 0f)]
    public void World_points_project_through_the_camera_with_the_origin_at_the_bottom_left(float x, float y, float z, float yaw, bool visible, float sx, float sy)
    {
        using var host = new HeadlessHost();
        var cam = new GameObject("Camera").AddComponent<Camera>();
        cam.fieldOfView = 90f;
        cam.transform.rotation = Quat.Euler(0f, yaw, 0f);

        bool front = UiProjection.WorldToScreen(cam, new Vector3(x, y, z), 1280, 720, out var s);

        Assert.Equal(visible, front);
        if (!visible) return;
        Assert.Equal(sx, s.X, 2);
        Assert.Equal(sy, s.Y, 2);
    }
}
