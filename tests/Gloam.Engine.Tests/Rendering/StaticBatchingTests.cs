/*
 * Checks how static box renderers are merged into batches and how those batches follow later
 * changes. Scenes are built inside LoadScene with the Box helper, and a host step then brings
 * RenderWorld up to date, so batches are read only after a step. A renderer is either in a batch,
 * seen through its batch property, or counted in RenderWorld.dynamic and drawn by itself. Most
 * tests count vertices, since the total tells how many boxes are merged at that moment.
 */
using System.Numerics;
using Gloam.Engine;
using Gloam.Engine.Backends.Headless;

namespace Gloam.Engine.Tests.Rendering;

public class StaticBatchingTests
{
    /// <summary>
    /// No mesh is assigned, so the renderer uses the one it starts with, a box that the tests count
    /// as 24 vertices (four for each of six faces). A null scale means one on all axes, because a
    /// Vector3 other than its default cannot be a default argument.
    /// </summary>
    static MeshRenderer Box(string name, Vector3 position, Material material, bool isStatic = true, Vector3? scale = null)
    {
        var go = new GameObject(name) { isStatic = isStatic };
        go.transform.position = position;
        go.transform.localScale = scale ?? Vector3.One;
        var r = go.AddComponent<MeshRenderer>();
        r.sharedMaterial = material;
        return r;
    }

    /// <summary>
    /// Sums over the current batches, so dividing by 24 gives the number of merged boxes, however
    /// they are spread over materials and cells.
    /// </summary>
    static int BatchedVertices() => RenderWorld.batcher.batches.Sum(b => b.mesh.vertexCount);

    [Fact]
    public void Static_boxes_merge_per_material_and_cell_while_moving_ones_draw_alone()
    {
        using var host = new HeadlessHost();
        var wall = new Material("Wall");
        var floor = new Material("Floor");
        var statics = new List<MeshRenderer>();
        var moving = new List<MeshRenderer>();
        host.LoadScene(() =>
        {
            // 400 boxes over a 16 x 16 m square (four 8 m cells), two materials.
            for (int i = 0; i < 400; i++)
                statics.Add(Box("S" + i, new Vector3(i % 20 * 0.8f + 0.4f, 0.5f, i / 20 * 0.8f + 0.4f), i % 2 == 0 ? wall : floor));
            for (int i = 0; i < 5; i++) moving.Add(Box("M" + i, new Vector3(i, 1, 1), wall, isStatic: false));
        });
        host.Step();

        var batches = RenderWorld.batcher.batches;
        // Four cells times two materials. Columns 0 to 9 lie at x 0.4 to 7.6 and columns 10 to 19
        // at 8.4 to 15.6, and rows split the same way on z. Materials alternate by column, so a
        // cell of 100 boxes gives two batches of 50.
        Assert.Equal(8, batches.Count);
        Assert.All(statics, r => Assert.NotNull(r.batch));
        Assert.All(moving, r => Assert.Null(r.batch));
        Assert.Equal(5, RenderWorld.dynamic.count);
        Assert.Equal(400 * 24, BatchedVertices());
        Assert.All(batches, b => Assert.True(b.mesh.vertexCount <= Mesh.MaxDrawableVertices));

        // The merged mesh is in world space: a box at (0.4, 0.5, 0.4) reaches from 0 to 1 on y.
        Assert.Equal(0f, batches.Min(b => b.min.Y), 4);
        // The box is one unit high around its centre at y 0.5, so its top is at 1. Vertices left
        // in local space would give -0.5 and 0.5 instead.
        Assert.Equal(1f, batches.Max(b => b.max.Y), 4);
    }

    [Fact]
    public void Batches_follow_renderers_switched_off_moved_or_given_another_material()
    {
        using var host = new HeadlessHost();
        var stone = new Material("Stone");
        var wood = new Material("Wood");
        var boxes = new List<MeshRenderer>();
        host.LoadScene(() =>
        {
            for (int i = 0; i < 10; i++) boxes.Add(Box("B" + i, new Vector3(i * 0.5f, 0, 0), stone));
        });
        host.Step();
        // The boxes stand at x 0 to 4.5 with one material, so they share a single cell and a
        // single batch.
        Assert.Single(RenderWorld.batcher.batches);
        Assert.Equal(240, BatchedVertices());

        // Two ways to leave a batch, by the object and by the component. Both must take 24
        // vertices away, leaving 8 of 10 boxes.
        boxes[0].gameObject.SetActive(false);
        boxes[1].enabled = false;
        host.Step();
        Assert.Equal(8 * 24, BatchedVertices());

        boxes[0].gameObject.SetActive(true);
        host.Step();
        Assert.Equal(9 * 24, BatchedVertices());

        // A static object that moves leaves its batch and is drawn on its own.
        boxes[2].transform.position += new Vector3(0, 1, 0);
        host.Step();
        Assert.Null(boxes[2].batch);
        Assert.Equal(1, RenderWorld.dynamic.count);
        Assert.Equal(8 * 24, BatchedVertices());

        // The box stays merged but in a batch of its own, because a batch holds one material. The
        // vertex total does not change.
        boxes[3].sharedMaterial = wood;
        host.Step();
        Assert.Equal(2, RenderWorld.batcher.batches.Count);
        Assert.Same(wood, boxes[3].batch!.material);

        EngineObject.Destroy(boxes[4].gameObject);
        host.Step();
        host.Step();
        // Seven boxes are left: box 1 is disabled, box 2 has moved out and box 4 is destroyed.
        Assert.Equal(7 * 24, BatchedVertices());
    }

    [Fact]
    public void Transparent_static_surfaces_are_sorted_one_by_one_instead_of_merged()
    {
        using var host = new HeadlessHost();
        var glass = new Material("Glass") { color = new Vector4(1, 1, 1, 0.4f) };
        MeshRenderer? r = null;
        host.LoadScene(() => r = Box("Window", Vector3.Zero, glass));
        host.Step();
        // Blending depends on drawing order, which a merged mesh would fix once for all its boxes,
        // so an alpha of 0.4 keeps the box out of the batcher.
        Assert.Null(r!.batch);
        Assert.Empty(RenderWorld.batcher.batches);
        Assert.Equal(1, RenderWorld.dynamic.count);
    }

    [Fact]
    public void A_mirroring_scale_keeps_the_faces_pointing_outwards()
    {
        using var host = new HeadlessHost();
        // A negative scale on one axis reverses the winding of the triangles. Baked without
        // turning them round again, the faces would point inwards and be culled.
        host.LoadScene(() => Box("Mirrored", new Vector3(2, 0, 0), new Material(), scale: new Vector3(-1, 2, 1)));
        host.Step();
        var mesh = RenderWorld.batcher.batches.Single().mesh;
        MeshTests.AssertFrontFacing(mesh);
    }

    [Fact]
    public void The_renderer_colour_is_baked_into_the_batch()
    {
        using var host = new HeadlessHost();
        MeshRenderer? r = null;
        host.LoadScene(() => r = Box("Tinted", Vector3.Zero, new Material()));
        host.Step();
        Assert.All(RenderWorld.batcher.batches[0].mesh.colors!, c => Assert.Equal(Vector4.One, c));
        // The colour lives in the vertices of the merged mesh, so changing it must rebuild them.
        // The batch is looked up again after the step instead of being kept from before.
        r!.color = new Vector4(1, 0, 0, 1);
        host.Step();
        Assert.All(RenderWorld.batcher.batches[0].mesh.colors!, c => Assert.Equal(new Vector4(1, 0, 0, 1), c));
    }
}
