/*
 * Checks a pool that makes a fixed number of surface marks up front and hands them out in a ring.
 * MakePool builds the pool in a loaded scene, and the tests then call Place and look at the marks
 * as children of the pool's transform.
 */
using System.Numerics;
using Gloam.Engine;
using Gloam.Engine.Backends.Headless;

namespace Gloam.Engine.Tests.Rendering;

public class DecalPoolTests
{
    /// <summary>
    /// Size and name are set in the scene callback right after AddComponent, so they are in place
    /// when the marks are made: the children carry this name and match this count.
    /// </summary>
    static DecalPool MakePool(HeadlessHost host, int size)
    {
        DecalPool? pool = null;
        host.LoadScene(() =>
        {
            pool = new GameObject("Holes").AddComponent<DecalPool>();
            pool.poolSize = size;
            pool.markName = "bullet_hole12";
        });
        return pool!;
    }

    [Fact]
    public void Marks_are_hidden_children_until_placed_and_then_reused_oldest_first()
    {
        using var host = new HeadlessHost();
        var pool = MakePool(host, 3);
        Assert.Equal(3, pool.transform.childCount);
        for (int i = 0; i < 3; i++)
        {
            var child = pool.transform.GetChild(i).gameObject;
            Assert.Equal("bullet_hole12", child.name);
            Assert.False(child.activeSelf);
        }

        var placed = new List<GameObject>();
        for (int i = 0; i < 5; i++) placed.Add(pool.Place(new Vector3(i, 0, 0), Quaternion.Identity));
        Assert.Equal(new[] { 0, 1, 2, 0, 1 }, placed.Select(g => pool.transform.Children().ToList().IndexOf(g.transform)));
        // Five placements in three slots leave the next slot at 5 mod 3 = 2. Slot 0 was last used
        // by the placement with i = 3, hence the X checked below.
        Assert.Equal(2, pool.nextIndex);
        Assert.All(placed, g => Assert.True(g.activeSelf));
        // The reused mark sits at its latest point.
        Assert.Equal(3f, pool.GetMark(0)!.transform.position.X, 4);
    }

    [Fact]
    public void A_mark_lies_on_the_surface_with_its_up_axis_along_the_normal()
    {
        using var host = new HeadlessHost();
        var pool = MakePool(host, 2);
        pool.surfaceOffset = 0.01f;
        var toWall = Quat.FromToRotation(Vec3.Up, Vec3.Back);
        var mark = pool.Place(new Vector3(0, 1, 5), toWall);
        // The wall's normal points to -z, so the 0.01 offset along it moves z from 5 to 4.99.
        Assert.True(Vector3.Distance(new Vector3(0, 1, 4.99f), mark.transform.position) < 1e-4f);
        Assert.True(Vector3.Distance(Vec3.Back, mark.transform.up) < 1e-4f);
        var r = mark.GetComponent<MeshRenderer>()!;
        Assert.True(r.drawMaterial.isTransparent);
    }

    [Fact]
    public void A_destroyed_mark_is_made_again_when_its_turn_comes()
    {
        using var host = new HeadlessHost();
        var pool = MakePool(host, 2);
        var first = pool.Place(Vector3.Zero, Quaternion.Identity);
        EngineObject.Destroy(first);
        host.Step();
        // This placement takes slot 1. The next one wraps round to slot 0, whose mark was
        // destroyed.
        pool.Place(Vector3.Zero, Quaternion.Identity);
        var again = pool.Place(Vector3.One, Quaternion.Identity);
        Assert.False(again.isDestroyed);
        Assert.NotSame(first, again);
        Assert.Equal("bullet_hole12", again.name);
        Assert.Same(pool.transform, again.transform.parent);
    }
}
