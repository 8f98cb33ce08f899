/*
 * Pins down the conventions that the maths helpers, animation curves and transforms share: +Z is
 * forward, +X is right, +Y is up, and angles are in degrees. The rotation tests apply a quaternion
 * to a known axis and compare the resulting vector, so they don't depend on the quaternion's sign.
 * The last test needs a headless host because it works on real game objects, while the others call
 * the helpers directly.
 */
using System.Numerics;

namespace Gloam.Engine.Tests.Core;

public class MathTests
{
    [Theory]
    [InlineData(0, 90, 0, 1, 0, 0)]     // yaw right
    [InlineData(0, -90, 0, -1, 0, 0)]
    [InlineData(-90, 0, 0, 0, 1, 0)]    // negative pitch looks up
    [InlineData(0, 180, 0, 0, 0, -1)]
    public void EulerTurnsForwardAsThePlayerExpects(float x, float y, float z, float fx, float fy, float fz)
    {
        var f = Vector3.Transform(Vec3.Forward, Quat.Euler(x, y, z));
        Assert.True(Vec3.Approximately(f, new Vector3(fx, fy, fz)), f.ToString());
    }

    [Theory]
    [InlineData(10, 20, 30)]
    [InlineData(350, 45, 0)]
    [InlineData(0, 270, 0)]
    [InlineData(80, 10, 5)]
    public void Euler_reads_back_in_zero_to_360(float x, float y, float z)
    {
        // Reading back yields angles from 0 up to 360, so a yaw of -30 returns as 330. The pitches
        // here stay clear of 90 degrees up or down, where yaw and roll can no longer be told
        // apart.
        var e = Quat.ToEuler(Quat.Euler(x, y, z));
        Assert.Equal(x % 360, e.X, 2);
        Assert.Equal(y % 360, e.Y, 2);
        Assert.Equal(z % 360, e.Z, 2);
        var neg = Quat.ToEuler(Quat.Euler(0, -30, 0));
        Assert.Equal(330f, neg.Y, 2);
    }

    [Fact]
    public void Look_and_from_to_rotations_point_where_asked()
    {
        var dir = Vector3.Normalize(new Vector3(1, 1, 2));
        var q = Quat.LookRotation(dir, Vec3.Up);
        Assert.True(Vec3.Approximately(Vector3.Transform(Vec3.Forward, q), dir));
        var up = Vector3.Transform(Vec3.Up, q);
        // Up can't stay exactly +Y because it must be perpendicular to a direction that climbs, so
        // the check asks just that it isn't flipped.
        Assert.True(up.Y > 0);
        var ft = Quat.FromToRotation(Vec3.Right, Vec3.Back);
        Assert.True(Vec3.Approximately(Vector3.Transform(Vec3.Right, ft), Vec3.Back));
        // Opposite vectors have a zero cross product and so give no rotation axis. Any
        // perpendicular axis will do, which is why the test checks where the vector lands and not
        // the quaternion.
        var opposite = Quat.FromToRotation(Vec3.Up, Vec3.Down);
        Assert.True(Vec3.Approximately(Vector3.Transform(Vec3.Up, opposite), Vec3.Down));
    }

    [Fact]
    public void Zero_vectors_normalise_to_zero_and_have_no_angle()
    {
        // A length of 1e-6 counts as zero, which avoids blowing noise up into a unit vector.
        Assert.Equal(Vector3.Zero, Vec3.Normalize(new Vector3(1e-6f, 0, 0)));
        Assert.Equal(Vector3.UnitX, Vec3.Normalize(new Vector3(3, 0, 0)));
        Assert.Equal(0f, Vec3.Angle(Vector3.Zero, Vec3.Up));
        Assert.Equal(90f, Vec3.Angle(Vec3.Right, Vec3.Up), 3);
        Assert.Equal(new Vector3(1, 0, 1), Vec3.ProjectOnPlane(new Vector3(1, 5, 1), Vec3.Up));
        Assert.Equal(new Vector3(1, 1, 0), Vec3.Reflect(new Vector3(1, -1, 0), Vec3.Up));
        Assert.Equal(new Vector3(0, 0, 1), Vec3.MoveTowards(Vector3.Zero, new Vector3(0, 0, 5), 1));
    }

    /// <summary>
    /// The relative bound scales with the inputs: a gap of about 9e-5 passes at 100, while 2e-6
    /// fails at 1. Near zero that bound vanishes, so a few of the smallest float steps are still
    /// accepted.
    /// </summary>
    [Theory]
    [InlineData(1f, 1.0000009f, true)]
    [InlineData(1f, 1.000002f, false)]
    [InlineData(0f, 1e-45f, true)]
    [InlineData(0f, 1.2e-44f, false)]
    [InlineData(100f, 100.00009f, true)]
    public void Approximately_uses_the_relative_and_tiny_absolute_bound(float a, float b, bool expected) =>
        Assert.Equal(expected, GMath.Approximately(a, b));

    [Theory]
    [InlineData(0.5f, 0)]
    [InlineData(1.5f, 2)]
    [InlineData(2.5f, 2)]
    [InlineData(-0.5f, 0)]
    [InlineData(2.6f, 3)]
    public void Rounding_goes_half_to_even(float v, int expected) => Assert.Equal(expected, GMath.RoundToInt(v));

    [Fact]
    public void Curves_evaluate_hermite_segments_and_clamp_outside()
    {
        var flat = new AnimationCurve(new Keyframe(0, 0), new Keyframe(1, 1));
        Assert.Equal(0.5f, flat.Evaluate(0.5f), 4);
        // With zero tangents the segment is 3t² - 2t³, so t = 0.2 gives 0.12 - 0.016 = 0.104.
        Assert.Equal(0.104f, flat.Evaluate(0.2f), 3); // flat tangents ease in
        Assert.Equal(0f, flat.Evaluate(-1f));
        Assert.Equal(1f, flat.Evaluate(9f));
        Assert.Equal(1f, flat.lastKeyTime);
        var line = AnimationCurve.Linear(0, 0, 2, 4);
        Assert.Equal(1f, line.Evaluate(0.5f), 4);
    }

    [Fact]
    public void Transforms_combine_parents_and_keep_world_placement_when_asked()
    {
        using var host = new Backends.Headless.HeadlessHost();
        host.LoadScene(() => { });
        var parent = new GameObject("p");
        parent.transform.position = new Vector3(10, 0, 0);
        parent.transform.rotation = Quat.Euler(0, 90, 0);
        parent.transform.localScale = new Vector3(2, 2, 2);
        var child = new GameObject("c");
        child.transform.position = new Vector3(10, 0, 2);
        child.transform.SetParent(parent.transform, true);
        Assert.True(Vec3.Approximately(child.transform.position, new Vector3(10, 0, 2)));
        // The world offset (0, 0, 2) turned back by 90 degrees is (-2, 0, 0), and dividing by the
        // parent scale of 2 gives (-1, 0, 0).
        Assert.True(Vec3.Approximately(child.transform.localPosition, new Vector3(-1, 0, 0)));
        var other = new GameObject("o");
        other.transform.localPosition = new Vector3(0, 0, 1);
        other.transform.SetParent(parent.transform, false);
        // Passing false keeps the local values, so (0, 0, 1) is doubled, turned to +X and added to
        // 10, giving 12.
        Assert.True(Vec3.Approximately(other.transform.position, new Vector3(12, 0, 0)));
        Assert.True(Vec3.Approximately(other.transform.forward, Vec3.Right));
        other.transform.Translate(Vec3.Forward);
        // Translate moves along the object's own axes but ignores the parent's scale: forward is
        // world +X here, and the step is 1, not 2.
        Assert.True(Vec3.Approximately(other.transform.position, new Vector3(13, 0, 0)));
        other.transform.LookAt(new Vector3(13, 0, 10));
        Assert.True(Vec3.Approximately(other.transform.forward, Vec3.Forward));
    }
}
