/*
 * Checks which pool a shot's mark is taken from and where the mark is put. Build makes a gun,
 * three surfaces and two pools; the tests then hand made-up hits straight to PlaceBulletHole,
 * without firing, and read the result as the active children of a pool through Shown. The
 * remaining tests cover how pool names become pools when the scene starts, and which MeshRenderer
 * is taken to belong to a hit object.
 */
using System.Numerics;
using Gloam.Engine;

namespace Gloam.Game.Tests.Player;

public class BulletHoleTests
{
    /// <summary>Three surfaces told apart the way a rule looks: one an exception, one with its own marks, one plain.</summary>
    sealed class Range
    {
        public Weapon weapon = null!;
        public DecalPool woodMarks = null!, defaultMarks = null!;
        public Collider glass = null!, wood = null!, plaster = null!;
    }

    /// <summary>
    /// The range is filled in while the scene loads, and the step after it lets the weapon and
    /// pools start up before a test places a mark.
    /// </summary>
    static Range Build(PlayerStage stage, BulletHoleSystem rule)
    {
        var r = new Range();
        stage.Load(() =>
        {
            var glassMaterial = new Material("Glass");
            var woodMaterial = new Material("Wood");
            var glassSurface = new PhysicMaterial { name = "Glass" };
            var woodSurface = new PhysicMaterial { name = "Wood" };

            // Gives a surface its tag, render material and physic material together, so one scene
            // serves the three rules. The boxes all stay at the origin, which does no harm because
            // no ray is cast at them.
            Collider Surface(string name, string tag, Material m, PhysicMaterial pm)
            {
                var go = new GameObject(name) { tag = tag };
                go.AddComponent<MeshRenderer>().sharedMaterial = m;
                var box = go.AddComponent<BoxCollider>();
                box.sharedMaterial = pm;
                return box;
            }
            r.glass = Surface("Window", "Glass", glassMaterial, glassSurface);
            r.wood = Surface("Door", "Wood", woodMaterial, woodSurface);
            // Neither its tag nor its materials appear in a group, so it falls through to the
            // default pool under each rule.
            r.plaster = Surface("Wall", "Untagged", new Material("Plaster"), new PhysicMaterial { name = "Plaster" });

            r.woodMarks = Pool("WoodMarks");
            r.defaultMarks = Pool("DefaultMarks");
            r.weapon = new GameObject("Gun").AddComponent<Weapon>();
            r.weapon.type = WeaponType.Raycast;
            r.weapon.bhSystem = rule;
            // An exception needs no pool, since a match means that no mark is placed.
            r.weapon.bulletHoleExceptions.Add(new SmartBulletHoleGroup("Glass", glassMaterial, glassSurface, null));
            r.weapon.bulletHoleGroups.Add(new SmartBulletHoleGroup("Wood", woodMaterial, woodSurface, r.woodMarks));
            r.weapon.defaultBulletHoles.Add(r.defaultMarks);
        });
        stage.Step();
        return r;
    }

    /// <summary>
    /// Four marks are enough: no test here places more than one in the same pool.
    /// </summary>
    static DecalPool Pool(string name)
    {
        var pool = new GameObject(name).AddComponent<DecalPool>();
        pool.markName = "bullet_hole12";
        pool.poolSize = 4;
        return pool;
    }

    /// <summary>
    /// A pool keeps its marks as children and the unused ones inactive, so the active children are
    /// the marks on show. The array is a snapshot and does not follow later shots.
    /// </summary>
    static GameObject[] Shown(DecalPool pool) =>
        pool.transform.Children().Select(t => t.gameObject).Where(g => g.activeSelf).ToArray();

    static RaycastHit Hit(Collider c, Vector3 point, Vector3 normal) => new() { collider = c, point = point, normal = normal, distance = 1f };

    public static TheoryData<BulletHoleSystem> Rules => new() { BulletHoleSystem.Tag, BulletHoleSystem.Material, BulletHoleSystem.Physic_Material };

    [Theory]
    [MemberData(nameof(Rules))]
    public void Exceptions_leave_no_mark_matching_groups_get_theirs_and_the_rest_the_default(BulletHoleSystem rule)
    {
        using var stage = new PlayerStage();
        var r = Build(stage, rule);

        r.weapon.PlaceBulletHole(Hit(r.glass, new Vector3(0f, 1f, 2f), -Vec3.Forward));
        Assert.Empty(Shown(r.woodMarks));
        Assert.Empty(Shown(r.defaultMarks));

        r.weapon.PlaceBulletHole(Hit(r.wood, new Vector3(1f, 1f, 2f), -Vec3.Forward));
        var mark = Assert.Single(Shown(r.woodMarks));
        Assert.Empty(Shown(r.defaultMarks));
        Assert.Equal("bullet_hole12", mark.name);
        // The centimetre of tolerance leaves room for a mark that stands slightly off the surface.
        Assert.True(Vector3.Distance(new Vector3(1f, 1f, 2f), mark.transform.position) < 0.01f);
        // The mark lies on the surface: its up axis is the hit normal.
        Assert.True(Vector3.Distance(-Vec3.Forward, mark.transform.up) < 1e-4f);

        r.weapon.PlaceBulletHole(Hit(r.plaster, new Vector3(2f, 1f, 2f), Vec3.Right));
        // Still the mark from the door: the shot at the plaster added one to the default pool and
        // left this pool alone.
        Assert.Single(Shown(r.woodMarks));
        Assert.Single(Shown(r.defaultMarks));
    }

    [Fact]
    public void Without_bullet_holes_or_any_pool_nothing_is_placed_and_nothing_fails()
    {
        using var stage = new PlayerStage();
        var r = Build(stage, BulletHoleSystem.Tag);
        // The plaster matches no group, so with the defaults gone there is no pool left to draw
        // from.
        r.weapon.defaultBulletHoles.Clear();
        r.weapon.PlaceBulletHole(Hit(r.plaster, Vector3.Zero, Vec3.Up));

        // The door does have a pool, so here the switch alone holds the mark back.
        r.weapon.makeBulletHoles = false;
        r.weapon.PlaceBulletHole(Hit(r.wood, Vector3.Zero, Vec3.Up));
        Assert.Empty(Shown(r.woodMarks));
        Assert.Empty(Shown(r.defaultMarks));
    }

    [Fact]
    public void Pools_are_found_by_object_name_before_the_first_frame_and_a_missing_one_is_reported()
    {
        using var stage = new PlayerStage();
        // Capturing starts before the scene loads, because the warning is written while the weapon
        // starts up.
        using var log = Log.Capture();
        Weapon w = null!;
        DecalPool stone = null!, plain = null!;
        stage.Load(() =>
        {
            stone = Pool("StonePool");
            plain = Pool("BulletHolePool");
            w = new GameObject("Gun").AddComponent<Weapon>();
            w.bulletHoleGroups.Add(new SmartBulletHoleGroup { tag = "Stone" });
            w.bulletHoleGroups.Add(new SmartBulletHoleGroup { tag = "Metal" });
            // Names are paired with groups by index: "StonePool" fills the first group, and
            // "NoSuchPool" leaves the second without a pool.
            w.bulletHolePoolNames.AddRange(new[] { "StonePool", "NoSuchPool" });
            w.defaultBulletHolePoolNames.Add("BulletHolePool");
        });
        stage.Step();

        Assert.Same(stone, w.bulletHoleGroups[0].bulletHole);
        Assert.Null(w.bulletHoleGroups[1].bulletHole);
        Assert.Same(plain, Assert.Single(w.defaultBulletHoles));
        Assert.Contains(log.entries, e => e.level == LogLevel.Warning && e.text.Contains("NoSuchPool"));
    }

    [Fact]
    public void The_mesh_renderer_of_a_hit_is_its_own_else_a_descendant_else_an_ancestor_but_none_behind_another_renderer()
    {
        using var stage = new PlayerStage();
        GameObject bare = null!, lined = null!, childless = null!;
        MeshRenderer below = null!, above = null!;
        stage.Load(() =>
        {
            var root = new GameObject("Root");
            above = root.AddComponent<MeshRenderer>();
            bare = new GameObject("Bare", root.transform);
            below = new GameObject("Below", bare.transform).AddComponent<MeshRenderer>();
            lined = new GameObject("Lined", root.transform);
            lined.AddComponent<LineRenderer>();
            new GameObject("Inside", lined.transform).AddComponent<MeshRenderer>();
            childless = new GameObject("Childless", root.transform);
        });

        // Bare has a mesh renderer both below it and above it on Root; the one below wins.
        Assert.Same(below, Weapon.FindMeshRenderer(bare));
        Assert.Same(above, Weapon.FindMeshRenderer(childless));
        Assert.Same(above, Weapon.FindMeshRenderer(above.gameObject));
        // The LineRenderer on the object itself ends the search, although Inside below and Root
        // above both carry a mesh renderer.
        Assert.Null(Weapon.FindMeshRenderer(lined));
    }
}
