/*
 * Checks how a LineRenderer stores its points, turns them into world space and is copied. Each
 * test makes the line in a loaded headless scene and then changes it directly.
 */
using System.Numerics;
using Gloam.Engine;
using Gloam.Engine.Backends.Headless;

namespace Gloam.Engine.Tests.Rendering;

public class LineRendererTests
{
    [Fact]
    public void Points_are_kept_through_count_changes_and_checked()
    {
        using var host = new HeadlessHost();
        LineRenderer? line = null;
        host.LoadScene(() => line = new GameObject("Beam").AddComponent<LineRenderer>());
        line!.positionCount = 2;
        line.SetPosition(0, new Vector3(1, 2, 3));
        line.SetPosition(1, new Vector3(4, 5, 6));
        line.positionCount = 6;
        Assert.Equal(new Vector3(1, 2, 3), line.GetPosition(0));
        Assert.Equal(Vector3.Zero, line.GetPosition(5));
        // Shrinking to one point and growing again must not bring back the old (4, 5, 6): a point
        // that returns starts at zero.
        line.positionCount = 1;
        line.positionCount = 2;
        Assert.Equal(Vector3.Zero, line.GetPosition(1));
        // The limit is the current count of 2, even though the line held six points earlier.
        Assert.Throws<ArgumentOutOfRangeException>(() => line.SetPosition(2, Vector3.One));
        Assert.Throws<ArgumentOutOfRangeException>(() => line.positionCount = -1);

        line.SetPositions([Vector3.One, Vector3.UnitX, Vector3.UnitY]);
        Assert.Equal(3, line.positionCount);
        Assert.Equal(Vector3.UnitY, line.GetPosition(2));
    }

    [Fact]
    public void Local_points_follow_the_object_and_copies_keep_their_own_points()
    {
        using var host = new HeadlessHost();
        LineRenderer? line = null;
        host.LoadScene(() =>
        {
            var go = new GameObject("Beam");
            go.transform.position = new Vector3(0, 0, 10);
            line = go.AddComponent<LineRenderer>();
        });
        line!.useWorldSpace = false;
        line.positionCount = 1;
        line.SetPosition(0, new Vector3(1, 0, 0));
        // The object is not turned or scaled, so its position is simply added: (1, 0, 0) + (0, 0,
        // 10).
        Assert.Equal(new Vector3(1, 0, 10), line.WorldPoint(0));

        var copy = EngineObject.Instantiate(line.gameObject).GetComponent<LineRenderer>()!;
        copy.SetPosition(0, Vector3.Zero);
        Assert.Equal(new Vector3(1, 0, 0), line.GetPosition(0));
        // The copy registers itself in RenderWorld.lines beside the first line, without a step in
        // between.
        Assert.Equal(2, RenderWorld.lines.count);
    }
}
