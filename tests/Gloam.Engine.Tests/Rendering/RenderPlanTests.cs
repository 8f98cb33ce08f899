/*
 * Checks how RenderPlan turns the scene into draw lists and chooses lights for each draw. The
 * tests load a scene, call GatherLights to fill RenderPlan.lights, then either pick lights for a
 * hand-made box with PickLights or call Build for a camera's view. Results land in static arrays
 * with separate counts, so just the first count entries are read. Gathering must come first,
 * because picked lights are indices into the gathered list. One further test covers creating
 * primitives.
 */
using System.Numerics;
using Gloam.Engine;
using Gloam.Engine.Backends.Headless;

namespace Gloam.Engine.Tests.Rendering;

public class RenderPlanTests
{
    /// <summary>
    /// Must be called inside a LoadScene callback, as the tests do, or with a host open. A spot
    /// still has to be aimed by the caller.
    /// </summary>
    static LightSource Light(string name, Vector3 position, float range, LightType type = LightType.Point)
    {
        var go = new GameObject(name);
        go.transform.position = position;
        var l = go.AddComponent<LightSource>();
        l.range = range;
        l.type = type;
        return l;
    }

    /// <summary>
    /// A draw item without a scene object: PickLights can work from its bounds alone, so a test can
    /// place a surface anywhere.
    /// </summary>
    static DrawItem Box(Vector3 min, Vector3 max) => new() { min = min, max = max, material = new Material() };

    /// <summary>
    /// A draw holds a start and a count into the shared lightIndices array rather than a list of
    /// its own. ToArray copies that slice, so the result stays as it is when the shared array is
    /// refilled.
    /// </summary>
    static int[] Picked(in DrawItem item) => RenderPlan.lightIndices.AsSpan(item.lightStart, item.lightCount).ToArray();

    [Fact]
    public void A_surface_takes_the_nearest_eight_lights_that_reach_it_with_spots_last()
    {
        using var host = new HeadlessHost();
        host.LoadScene(() =>
        {
            for (int i = 0; i < 10; i++) Light("P" + i, new Vector3(2 + i, 0, 0), 20f); // P9 is the furthest
            Light("Far", new Vector3(100, 0, 0), 5f);
            // The spot hangs 2 m above the top of the box and points down at it, so it is among
            // the nearest lights.
            var spot = Light("Spot", new Vector3(0, 3, 0), 10f, LightType.Spot);
            spot.transform.LookAt(Vector3.Zero);
            // Same place and range as "Spot" but aimed straight up, so it can be ruled out by its
            // direction and not by its distance.
            var behind = Light("SpotAway", new Vector3(0, 3, 0), 10f, LightType.Spot);
            behind.transform.LookAt(new Vector3(0, 10, 0));
        });
        RenderPlan.GatherLights();
        var item = Box(new Vector3(-1), new Vector3(1));
        RenderPlan.PickLights(ref item);

        // Ten point lights and one spot reach the box, but a draw takes eight. The spot uses one
        // place, which leaves seven for the point lights, and the furthest ones drop out.
        Assert.Equal(8, item.lightCount);
        Assert.Equal(1, item.spotCount);
        var names = Picked(item).Select(i => RenderPlan.lights[i].source!.name).ToArray();
        // The spot is nearer than most of the point lights, so its last place comes from its type
        // and not from its distance. spotCount then tells how many entries at the end are spots.
        Assert.Equal("Spot", names[^1]);
        Assert.DoesNotContain("Far", names);
        Assert.DoesNotContain("SpotAway", names);
        Assert.DoesNotContain("P9", names);
        Assert.DoesNotContain("P8", names);
    }

    [Fact]
    public void Lights_that_are_off_or_dark_reach_nothing_and_directional_lights_reach_everything()
    {
        using var host = new HeadlessHost();
        LightSource? off = null;
        host.LoadScene(() =>
        {
            off = Light("Off", Vector3.Zero, 10f);
            Light("Dark", Vector3.Zero, 10f).intensity = 0f;
            // The range of 0 shows that directional lights ignore range, and the box below lies
            // about 1000 m away along each axis.
            Light("Moon", new Vector3(0, 500, 0), 0f, LightType.Directional);
        });
        off!.enabled = false;
        RenderPlan.GatherLights();
        var item = Box(new Vector3(-1000), new Vector3(-999));
        RenderPlan.PickLights(ref item);
        Assert.Equal(new[] { "Moon" }, Picked(item).Select(i => RenderPlan.lights[i].source!.name));
    }

    [Fact]
    public void What_is_outside_the_view_is_culled_and_the_rest_sorted_by_pass()
    {
        using var host = new HeadlessHost();
        Camera? cam = null;
        host.LoadScene(() =>
        {
            cam = new GameObject("Camera").AddComponent<Camera>();
            cam.farClipPlane = 50f;
            var glass = new Material("Glass") { color = new Vector4(1, 1, 1, 0.5f) };
            // The objects are listed out of depth order on purpose in the glass and opaque groups'
            // expected results: with the far plane at 50, "Behind" at -5 and "Beyond" at 80 must
            // drop out.
            foreach (var (name, z, transparent) in new[] { ("Near", 3f, false), ("Mid", 8f, false), ("Behind", -5f, false), ("Beyond", 80f, false), ("GlassNear", 4f, true), ("GlassFar", 12f, true) })
            {
                var go = GameObject.CreatePrimitive(PrimitiveType.Cube);
                go.name = name;
                go.transform.position = new Vector3(0, 0, z);
                if (transparent) go.GetComponent<MeshRenderer>()!.sharedMaterial = glass;
            }
        });
        host.Step();
        RenderPlan.GatherLights();
        RenderPlan.Build(RenderPlan.ViewOf(cam!, 16f / 9f));

        // Draws are told apart by the near face of their unit cubes, half a metre before the
        // centre: 3 gives 2.5 and 8 gives 7.5.
        var opaque = RenderPlan.opaque.Take(RenderPlan.opaqueCount).Select(d => d.min.Z).ToArray();
        // Glass is drawn from the furthest to the nearest so that nearer panes blend over what
        // lies behind them. Its alpha of 0.5 is what puts it in this list.
        var transparent = RenderPlan.transparent.Take(RenderPlan.transparentCount).Select(d => d.min.Z).ToArray();
        Assert.Equal(new[] { 2.5f, 7.5f }, opaque);        // front to back; behind and beyond culled
        Assert.Equal(new[] { 11.5f, 3.5f }, transparent);  // back to front
    }

    [Fact]
    public void Held_things_on_the_cameras_overlay_layers_come_after_the_world_even_behind_a_wall()
    {
        const int held = 9;
        using var host = new HeadlessHost();
        Camera? eye = null, other = null;
        var all = new List<GameObject>();
        host.LoadScene(() =>
        {
            eye = new GameObject("Eye").AddComponent<Camera>();
            // overlayLayers is a bit mask, so layer 9 is given as 1 << 9 and not as 9.
            eye.overlayLayers = 1 << held;
            var wall = GameObject.CreatePrimitive(PrimitiveType.Cube);
            wall.name = "Wall";
            // The wall fills z from 0.5 to 0.7. The pistol below spans 0.4 to 0.8, so it sticks
            // out on both sides.
            wall.transform.position = new Vector3(0, 0, 0.6f);
            wall.transform.localScale = new Vector3(4, 4, 0.2f);
            // Pushed through the wall: nearer than it by its front face, but reaching beyond.
            var pistol = GameObject.CreatePrimitive(PrimitiveType.Cube);
            pistol.name = "Pistol";
            pistol.layer = held;
            pistol.transform.position = new Vector3(0, 0, 0.6f);
            pistol.transform.localScale = new Vector3(0.05f, 0.1f, 0.4f);
            var lens = GameObject.CreatePrimitive(PrimitiveType.Sphere);
            lens.name = "Lens";
            lens.layer = held;
            lens.transform.position = new Vector3(0.1f, 0, 0.4f);
            lens.transform.localScale = new Vector3(0.05f, 0.05f, 0.05f);
            lens.GetComponent<MeshRenderer>()!.sharedMaterial = new Material("Glass") { color = new Vector4(1, 1, 1, 0.4f) };
            all.AddRange(new[] { wall, pistol, lens });
            other = new GameObject("Cutscene").AddComponent<Camera>();
            other.enabled = false;
        });
        host.Step();
        RenderPlan.GatherLights();

        RenderPlan.Build(RenderPlan.ViewOf(eye!, 16f / 9f));
        // The wall is alone in the world list: a held object goes to an overlay list instead of
        // appearing in both.
        Assert.Equal(new[] { "Wall" }, Names(RenderPlan.opaque, RenderPlan.opaqueCount, all));
        Assert.Equal(0, RenderPlan.transparentCount);
        Assert.Equal(new[] { "Pistol" }, Names(RenderPlan.overlay, RenderPlan.overlayCount, all));
        // Overlay draws are split by transparency just like the world, so the lens with its alpha
        // of 0.4 has a separate list.
        Assert.Equal(new[] { "Lens" }, Names(RenderPlan.overlayTransparent, RenderPlan.overlayTransparentCount, all));
        // The count covers world and overlay together: wall, pistol and lens.
        Assert.Equal(3, RenderStats.visibleDraws);

        // A camera that names no overlay layers draws them with the world, depth-tested like anything else.
        other!.enabled = true;
        // Building for another camera replaces the lists, and the same objects on layer 9 now land
        // elsewhere, because the split depends on the camera and not on the object.
        RenderPlan.Build(RenderPlan.ViewOf(other, 16f / 9f));
        Assert.Equal(0, RenderPlan.overlayCount + RenderPlan.overlayTransparentCount);
        // The names are sorted, so this checks which draws are present and not their order.
        Assert.Equal(new[] { "Pistol", "Wall" }, Names(RenderPlan.opaque, RenderPlan.opaqueCount, all).Order());
        Assert.Equal(new[] { "Lens" }, Names(RenderPlan.transparent, RenderPlan.transparentCount, all));
    }

    [Fact]
    public void A_draw_picks_only_among_the_lights_that_reach_the_view_and_lamps_elsewhere_in_the_level_add_no_candidates()
    {
        using var host = new HeadlessHost();
        Camera? cam = null;
        var lamps = new List<GameObject>();
        host.LoadScene(() =>
        {
            cam = new GameObject("Camera").AddComponent<Camera>();
            cam.farClipPlane = 30f;
            var floor = GameObject.CreatePrimitive(PrimitiveType.Cube);
            floor.transform.position = new Vector3(0, -1, 10);
            floor.transform.localScale = new Vector3(20, 0.1f, 20);
            Light("Ahead", new Vector3(0, 2, 8), 6f);
            // Behind the camera, but reaching forward past it onto the floor.
            Light("BehindReaching", new Vector3(0, 1, -3), 8f);
            // With a range of 6 this light reaches no further than z = -14, well short of the
            // view, which starts at the camera at z = 0.
            Light("Behind", new Vector3(0, 1, -20), 6f);
            Light("Sun", new Vector3(0, 100, 0), 0f, LightType.Directional);
            // Rooms of a bigger level far away: none of them can reach what the camera sees.
            for (int i = 0; i < 200; i++) lamps.Add(Light("Far" + i, new Vector3(200 + 10 * (i % 20), 2, 10 * (i / 20)), 6f).gameObject);
        });
        // The 200 far lamps stand in a grid with x from 200 to 390 and z from 0 to 90. Even the
        // closest reaches back just to x = 194, while the view ends 30 m from the camera.
        host.Step();
        RenderPlan.GatherLights();
        RenderPlan.Build(RenderPlan.ViewOf(cam!, 16f / 9f));

        // viewLights holds indices into RenderPlan.lights, narrowed down once per view. Draws then
        // pick from these few, so lamps elsewhere add no work per draw.
        var candidates = RenderPlan.viewLights.Take(RenderPlan.viewLightCount).Select(i => RenderPlan.lights[i].source!.name).Order().ToArray();
        Assert.Equal(new[] { "Ahead", "BehindReaching", "Sun" }, candidates);
        Assert.Equal(1, RenderPlan.opaqueCount);
        var picked = Picked(RenderPlan.opaque[0]).Select(i => RenderPlan.lights[i].source!.name).Order();
        // The floor reaches from z = 0 to 20 with its top at y = -0.95. "BehindReaching" is about
        // 3.6 m from its near edge, within its range of 8.
        Assert.Equal(new[] { "Ahead", "BehindReaching", "Sun" }, picked);

        // The far rooms gone, the view keeps exactly the same lights.
        foreach (var l in lamps) l.SetActive(false);
        host.Step();
        RenderPlan.GatherLights();
        RenderPlan.Build(RenderPlan.ViewOf(cam!, 16f / 9f));
        // Names are compared instead of indices, since gathering again without the far lamps may
        // give a light another index.
        Assert.Equal(candidates, RenderPlan.viewLights.Take(RenderPlan.viewLightCount).Select(i => RenderPlan.lights[i].source!.name).Order());
    }

    // Draws carry no name; their placement tells the objects apart.
    static string[] Names(DrawItem[] list, int count, IEnumerable<GameObject> among) =>
        list.Take(count).Select(d => among.First(g => g.transform.localToWorldMatrix == d.world).name).ToArray();

    [Fact]
    public void Primitives_carry_the_default_material_and_report_to_the_collider_hook()
    {
        using var host = new HeadlessHost();
        var made = new List<(GameObject, PrimitiveType)>();
        // The hook is static and called for each primitive created, so it is set before the scene
        // is loaded.
        GameObject.primitiveCreated = (g, t) => made.Add((g, t));
        try
        {
            GameObject? sphere = null;
            host.LoadScene(() => sphere = GameObject.CreatePrimitive(PrimitiveType.Sphere));
            Assert.Equal("Sphere", sphere!.name);
            var r = sphere.GetComponent<MeshRenderer>()!;
            // The mesh is the shared instance from PrimitiveMeshes, not a copy, so changing it
            // would change other users of that primitive.
            Assert.Same(PrimitiveMeshes.Get(PrimitiveType.Sphere), r.drawMesh);
            Assert.Same(RenderWorld.defaultMaterial, r.sharedMaterial);
            Assert.Equal(new[] { (sphere, PrimitiveType.Sphere) }, made);
        }
        finally
        {
            // Cleared even when an assertion fails, because the static hook would otherwise
            // outlive this test and keep adding to its list.
            GameObject.primitiveCreated = null;
        }
    }
}
