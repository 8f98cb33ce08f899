/*
 * Checks the spatial queries (rays, lines, sphere casts and overlaps) along with the layer masks
 * and global settings that filter them. Many tests share Corridor, a row of boxes along +z whose
 * distances can be worked out by hand; the others build a scene of their own. Queries run directly
 * against the loaded scene, mostly without any stepping. The Physics settings are static, so a
 * test changes them only after its host exists, and one test checks that a new host restores the
 * defaults.
 */
using System.Numerics;
using Gloam.Engine;

namespace Gloam.Engine.Tests;

public class QueryTests
{
    /// <summary>
    /// A layer number, not a mask: queries need it shifted, as in 1 &lt;&lt; Obstruction.
    /// </summary>
    const int Obstruction = 11;

    // Along +z from (0, 1, 0): Zone (trigger, Default) at 1.5, Volume (trigger, Ignore Raycast) at 3,
    // WallA (Default) at 4.75, WallB (Obstruction) at 9.75; a floor below.
    static Backends.Headless.HeadlessHost Corridor()
    {
        // Not disposed here, because the live host passes to the caller, who must dispose it.
        var host = PhysicsScene.Host();
        host.LoadScene(() =>
        {
            PhysicsScene.Floor();
            PhysicsScene.Box("Zone", new Vector3(0, 1, 2), new Vector3(2, 2, 1), trigger: true);
            PhysicsScene.Box("Volume", new Vector3(0, 1, 3.5f), new Vector3(2, 2, 1), layer: 2, trigger: true);
            PhysicsScene.Box("WallA", new Vector3(0, 1, 5), new Vector3(4, 4, 0.5f));
            PhysicsScene.Box("WallB", new Vector3(0, 1, 10), new Vector3(4, 4, 0.5f), layer: Obstruction);
        });
        return host;
    }

    /// <summary>
    /// Distances count from the start z, so from 2.6 WallA is 4.75 - 2.6 = 2.15 away. A collider
    /// that holds the start point is not reported: from z = 5, inside WallA, the ray finds WallB at
    /// 9.75 - 5 = 4.75. A null name means a miss, and the last number is then not read.
    /// </summary>
    public static TheoryData<string, float, float, int, QueryTriggerInteraction, bool, string?, float> RayCases => new()
    {
        // case, start z, max distance, mask, trigger rule, global hits-triggers, expected, distance
        { "nearest is the trigger zone", 0f, float.PositiveInfinity, Physics.DefaultRaycastLayers, QueryTriggerInteraction.UseGlobal, true, "Zone", 1.5f },
        { "ignoring triggers", 0f, float.PositiveInfinity, Physics.DefaultRaycastLayers, QueryTriggerInteraction.Ignore, true, "WallA", 4.75f },
        { "global rule off", 0f, float.PositiveInfinity, Physics.DefaultRaycastLayers, QueryTriggerInteraction.UseGlobal, false, "WallA", 4.75f },
        { "query overrides global", 0f, float.PositiveInfinity, Physics.DefaultRaycastLayers, QueryTriggerInteraction.Collide, false, "Zone", 1.5f },
        { "mask picks a layer", 0f, float.PositiveInfinity, 1 << Obstruction, QueryTriggerInteraction.UseGlobal, true, "WallB", 9.75f },
        { "default mask skips ignore-raycast", 2.6f, float.PositiveInfinity, Physics.DefaultRaycastLayers, QueryTriggerInteraction.Collide, true, "WallA", 2.15f },
        { "all layers see it", 2.6f, float.PositiveInfinity, Physics.AllLayers, QueryTriggerInteraction.Collide, true, "Volume", 0.4f },
        { "too short", 0f, 4f, Physics.DefaultRaycastLayers, QueryTriggerInteraction.Ignore, true, null, 0f },
        { "starts inside a wall", 5f, float.PositiveInfinity, Physics.AllLayers, QueryTriggerInteraction.UseGlobal, true, "WallB", 4.75f },
        { "starts inside a trigger", 2f, float.PositiveInfinity, Physics.AllLayers, QueryTriggerInteraction.UseGlobal, true, "Volume", 1f },
        { "empty mask", 0f, float.PositiveInfinity, 0, QueryTriggerInteraction.UseGlobal, true, null, 0f },
    };

    [Theory]
    [MemberData(nameof(RayCases))]
    public void A_ray_hits_the_nearest_collider_its_mask_and_trigger_rule_allow(string name, float startZ, float maxDistance, int mask, QueryTriggerInteraction qti, bool globalTriggers, string? expected, float distance)
    {
        using var host = Corridor();
        // Only the rows with UseGlobal depend on this; Ignore and Collide override it. It is set
        // after Corridor because creating a host resets it.
        Physics.queriesHitTriggers = globalTriggers;
        var origin = new Vector3(0, 1, startZ);
        bool any = Physics.Raycast(origin, Vec3.Forward, out var hit, maxDistance, mask, qti);
        Assert.True(any == (expected != null), name);
        // The same ray with a direction of length 3 must agree, so maxDistance is in world units
        // and not in multiples of the direction. In the "too short" row, scaling 4 by 3 would
        // reach 12 and wrongly hit WallA at 4.75.
        Assert.Equal(any, Physics.Raycast(new Ray(origin, Vec3.Forward * 3f), maxDistance, mask, qti));
        // On a miss there is no collider in hit to read.
        if (expected == null) return;
        Assert.Equal(expected, hit.collider.name);
        Assert.Equal(distance, hit.distance, 3);
        Assert.Equal(origin.Z + distance, hit.point.Z, 3);
        // The normal faces back along the ray, so a +z ray sees -1.
        Assert.Equal(-1f, hit.normal.Z, 3);
        Assert.Same(hit.collider.gameObject, hit.gameObject);
        Assert.Null(hit.rigidbody);
    }

    [Fact]
    public void Linecast_and_raycast_all()
    {
        using var host = Corridor();
        // The line stops at 1.4, just short of the Zone's face at 1.5.
        Assert.False(Physics.Linecast(new Vector3(0, 1, 0), new Vector3(0, 1, 1.4f)));
        // Ignoring triggers lets the line pass through Zone and Volume to the first solid box.
        Assert.True(Physics.Linecast(new Vector3(0, 1, 0), new Vector3(0, 1, 6f), out var hit, Physics.DefaultRaycastLayers, QueryTriggerInteraction.Ignore));
        Assert.Equal("WallA", hit.collider.name);
        // The carry line ends inside the prop it looks at; only what lies between counts.
        Assert.False(Physics.Linecast(new Vector3(0, 1, 5.6f), new Vector3(0, 1, 10f), 1 << 0));

        // A reach of 20 goes past WallB at 9.75, and AllLayers is needed for Volume, whose layer
        // the default mask leaves out.
        var all = Physics.RaycastAll(new Vector3(0, 1, 0), Vec3.Forward, 20f, Physics.AllLayers);
        Assert.Equal(new[] { "Zone", "Volume", "WallA", "WallB" }, all.Select(h => h.collider.name));
    }

    [Fact]
    public void Ground_probe_sphere_cast_ignores_the_players_own_capsule_and_triggers()
    {
        using var host = PhysicsScene.Host();
        CharacterController cc = null!;
        host.LoadScene(() =>
        {
            PhysicsScene.Floor();
            // Fills y 0 to 0.4, between the capsule and the floor, so a probe that counted
            // triggers would stop here first.
            PhysicsScene.Box("FloorTrigger", new Vector3(0, 0.2f, 0), new Vector3(3, 0.4f, 3), layer: 2, trigger: true);
            cc = PhysicsScene.Player(Vector3.Zero);
        });
        host.Step(2);
        var pos = cc.transform.position;
        // The cast starts at the capsule's own centre, yet the first hit must be the floor. The
        // sphere has to travel about 0.77 - 0.3 = 0.47, which is within the limit of 0.75.
        Assert.True(Physics.SphereCast(pos, cc.radius, Vec3.Down, out var hit, cc.height / 2f, Physics.AllLayers, QueryTriggerInteraction.Ignore));
        Assert.Equal("Floor", hit.collider.name);
        Assert.Equal(0f, hit.point.Y, 2);
        Assert.Equal(1f, hit.normal.Y, 3);
        Assert.Equal(pos.Y - cc.radius, hit.distance, 2);
        // Starting 5 higher, the sphere's lowest point gets to about 5.77 - 1 - 0.3 = 4.47, well
        // above both player and floor.
        Assert.False(Physics.SphereCast(pos + new Vector3(0, 5, 0), 0.3f, Vec3.Down, out _, 1f));
    }

    [Fact]
    public void Overlap_sphere_lists_colliders_in_creation_order_and_check_sphere_agrees()
    {
        using var host = PhysicsScene.Host();
        host.LoadScene(() =>
        {
            // C, A and B all lie 0.5 from the origin with radius 0.2, so their nearest surfaces
            // are 0.3 away. A query of 0.4 touches them and one of 0.25 does not. Equal distances
            // and unsorted names leave creation order as the only order that gives C, A, B.
            PhysicsScene.Sphere("C", new Vector3(0.5f, 0, 0), 0.2f);
            PhysicsScene.Sphere("A", new Vector3(-0.5f, 0, 0), 0.2f, layer: 8);
            PhysicsScene.Sphere("B", new Vector3(0, 0.5f, 0), 0.2f, trigger: true);
            PhysicsScene.Sphere("Far", new Vector3(3, 0, 0), 0.2f);
        });
        Assert.Equal(new[] { "C", "A", "B" }, Physics.OverlapSphere(Vector3.Zero, 0.4f).Select(c => c.name));
        Assert.Equal(new[] { "A" }, Physics.OverlapSphere(Vector3.Zero, 0.4f, 1 << 8).Select(c => c.name));
        Assert.Equal(new[] { "C", "A" }, Physics.OverlapSphere(Vector3.Zero, 0.4f, Physics.AllLayers, QueryTriggerInteraction.Ignore).Select(c => c.name));
        Assert.True(Physics.CheckSphere(Vector3.Zero, 0.4f, 1 << 8));
        Assert.False(Physics.CheckSphere(Vector3.Zero, 0.25f));
        // Three colliders overlap but the buffer holds two, so the call fills it and returns 2
        // rather than growing it or failing.
        var buffer = new Collider[2];
        Assert.Equal(2, Physics.OverlapSphereNonAlloc(Vector3.Zero, 0.4f, buffer));
    }

    [Fact]
    public void Disabled_colliders_and_inactive_objects_are_missed()
    {
        using var host = Corridor();
        var zone = GameObject.Find("Zone")!;
        // No step follows, so the next ray must already see the change. Zone would otherwise be
        // the first hit.
        zone.GetComponent<BoxCollider>()!.enabled = false;
        Assert.True(Physics.Raycast(new Vector3(0, 1, 0), Vec3.Forward, out var hit));
        Assert.Equal("WallA", hit.collider.name);
        GameObject.Find("WallA")!.SetActive(false);
        // AllLayers brings in Volume at z = 3, while the disabled Zone in front of it is still
        // passed over.
        Assert.True(Physics.Raycast(new Vector3(0, 1, 0), Vec3.Forward, out hit, 100f, Physics.AllLayers));
        Assert.Equal("Volume", hit.collider.name);
    }

    [Fact]
    public void A_new_host_starts_with_an_empty_world_and_default_settings()
    {
        // The block disposes the first host before the second is created, so the two worlds do not
        // overlap in time.
        using (var first = Corridor())
        {
            Physics.gravity = new Vector3(0, -1, 0);
            Physics.queriesHitTriggers = false;
            Physics.IgnoreLayerCollision(0, 8);
            // Shows that the first world really had something to hit, which gives the miss in the
            // second one its meaning.
            Assert.True(Physics.Raycast(new Vector3(0, 1, 0), Vec3.Forward));
        }
        using var second = PhysicsScene.Host();
        Assert.False(Physics.Raycast(new Vector3(0, 1, 0), Vec3.Forward));
        Assert.Equal(new Vector3(0, -9.81f, 0), Physics.gravity);
        Assert.True(Physics.queriesHitTriggers);
        Assert.False(Physics.GetIgnoreLayerCollision(0, 8));
    }

    [Fact]
    public void Layer_names_and_masks()
    {
        using var host = PhysicsScene.Host();
        Assert.Equal(2, LayerMask.NameToLayer("Ignore Raycast"));
        LayerMask.SetLayerName(8, "Walkers");
        LayerMask.SetLayerName(10, "Fliers");
        Assert.Equal("Fliers", LayerMask.LayerToName(10));
        // An unknown name adds no bit and does not throw: the result is 256 + 1024 = 1280.
        Assert.Equal((1 << 8) | (1 << 10), LayerMask.GetMask("Walkers", "Fliers", "NoSuchLayer"));
        Assert.Equal(-1, LayerMask.NameToLayer("NoSuchLayer"));
        LayerMask.SetLayerName(12, "Props");
        // GetMask gives an int that converts to LayerMask here and back to int below without
        // losing bits.
        LayerMask m = LayerMask.GetMask("Props");
        Assert.Equal(1 << 12, (int)m);
        // Every bit is set except that of layer 2, Ignore Raycast.
        Assert.Equal(~(1 << 2), Physics.DefaultRaycastLayers);
        Assert.Equal(new Vector3(0, -9.81f, 0), Physics.gravity);
    }

    [Fact]
    public void Collider_bounds_closest_point_and_own_ray()
    {
        using var host = PhysicsScene.Host();
        BoxCollider box = null!;
        host.LoadScene(() =>
        {
            var go = PhysicsScene.Box("Crate", new Vector3(1, 2, 3), new Vector3(1, 2, 1));
            // Scale multiplies the collider's size, so the width becomes 1 * 2 = 2 and the bounds
            // run from x = 0 to 2 around the centre at 1.
            go.transform.localScale = new Vector3(2, 1, 1);
            box = go.GetComponent<BoxCollider>()!;
        });
        var b = box.bounds;
        Assert.Equal(new Vector3(0, 1, 2.5f), Round(b.min));
        Assert.Equal(new Vector3(2, 3, 3.5f), Round(b.max));
        Assert.Equal(new Vector3(2, 2, 3), Round(box.ClosestPoint(new Vector3(5, 2, 3))));
        // A point inside the box comes back unchanged, whereas the outside point above is clamped
        // to the face at x = 2.
        Assert.Equal(new Vector3(1, 2, 3), box.ClosestPoint(new Vector3(1, 2, 3)));
        // The top face is at y = 3, so a ray from y = 10 travels 7.
        Assert.True(box.Raycast(new Ray(new Vector3(1, 10, 3), Vec3.Down), out var hit, 20f));
        Assert.Equal(7f, hit.distance, 3);
    }

    /// <summary>
    /// Rounds away float noise so that whole vectors can be compared with exact equality.
    /// </summary>
    static Vector3 Round(Vector3 v) => new(MathF.Round(v.X, 2), MathF.Round(v.Y, 2), MathF.Round(v.Z, 2));
}
