/*
 * Checks where interface elements end up for given anchors, pivots, sizes, scales and windows.
 * Results are read from RectTransform in pixels and from UiTree.nodes, which UiTree.Build fills
 * and whose rectangles are in canvas units. The scale follows the window height alone: 720 pixels
 * make one pixel per unit, and 1080 make 1.5. Other tests cover scaling about the pivot, mapping
 * points in and out of local coordinates, and which nodes the tree holds in what order.
 */
using System.Numerics;
using Gloam.Engine.Backends.Headless;

namespace Gloam.Engine.Tests.UI;

public class LayoutTests
{
    /// <summary>
    /// Describes one element directly under a canvas. Position and size are in canvas units, while
    /// the expected rectangle is in window pixels from the bottom left.
    /// </summary>
    public sealed record Case(int screenW, int screenH, Vector2 anchorMin, Vector2 anchorMax, Vector2 pivot, Vector2 position, Vector2 size, Rect expected);

    /// <summary>
    /// In the 1080p row the canvas is 1280 units wide. The top right pivot lies at (1270, 700), so
    /// the lower left corner is at (1070, 600), and times 1.5 that makes (1605, 900). In the narrow
    /// row the canvas is only 1000 units wide, so the same element moves left but keeps its size.
    /// </summary>
    public static TheoryData<string, Case> Cases => new()
    {
        { "centred", new(1280, 720, new(0.5f), new(0.5f), new(0.5f), Vector2.Zero, new(100, 50), new Rect(590, 335, 100, 50)) },
        { "top right corner", new(1280, 720, new(1, 1), new(1, 1), new(1, 1), new(-10, -20), new(200, 100), new Rect(1070, 600, 200, 100)) },
        { "stretched with margins", new(1280, 720, Vector2.Zero, Vector2.One, new(0.5f), Vector2.Zero, new(-40, -20), new Rect(20, 10, 1240, 700)) },
        { "bottom strip", new(1280, 720, Vector2.Zero, new(1, 0), new(0.5f, 0), new(0, 10), new(0, 60), new Rect(0, 10, 1280, 60)) },
        { "pivot at the corner", new(1280, 720, new(0.25f, 0.5f), new(0.25f, 0.5f), Vector2.Zero, new(5, 5), new(10, 10), new Rect(325, 365, 10, 10)) },
        { "1080p scales by 1.5", new(1920, 1080, new(1, 1), new(1, 1), new(1, 1), new(-10, -20), new(200, 100), new Rect(1605, 900, 300, 150)) },
        { "half size window", new(640, 360, new(0.5f), new(0.5f), new(0.5f), Vector2.Zero, new(100, 50), new Rect(295, 167.5f, 50, 25)) },
        { "narrow window keeps height, loses width", new(1000, 720, new(1, 1), new(1, 1), new(1, 1), new(-10, -20), new(200, 100), new Rect(790, 600, 200, 100)) },
        { "wide window stretches in canvas units", new(2560, 720, Vector2.Zero, new(1, 0), new(0.5f, 0), Vector2.Zero, new(0, 60), new Rect(0, 0, 2560, 60)) },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Rectangles_follow_anchors_pivot_and_the_window_height(string name, Case c)
    {
        using var host = new HeadlessHost();
        UiScreen.width = c.screenW;
        UiScreen.height = c.screenH;
        RectTransform rt = null!;
        host.LoadScene(() =>
        {
            var canvas = new GameObject("Canvas").AddComponent<Canvas>();
            rt = new GameObject(name, canvas.transform).AddComponent<RectTransform>();
            rt.anchorMin = c.anchorMin;
            rt.anchorMax = c.anchorMax;
            rt.pivot = c.pivot;
            rt.anchoredPosition = c.position;
            rt.sizeDelta = c.size;
        });

        AssertRect(c.expected, rt.screenRect);
        UiTree.Build();
        // Single also demands that the element appears in the tree exactly once.
        var node = UiTree.nodes.Single(n => n.go == rt.gameObject);
        // The node keeps canvas units, so it is multiplied by its unit to be compared with the
        // same pixels as screenRect.
        var inPixels = new Rect(node.rect.x * node.unit, node.rect.y * node.unit, node.rect.width * node.unit, node.rect.height * node.unit);
        AssertRect(c.expected, inPixels);
    }

    [Fact]
    public void Local_scale_scales_an_element_and_its_children_about_its_pivot()
    {
        using var host = new HeadlessHost();
        RectTransform parent = null!, child = null!, stretched = null!;
        host.LoadScene(() =>
        {
            var canvas = UiFixture.Canvas();
            parent = UiFixture.At(canvas.transform, "Parent", 100, 100, 200, 100);
            // The pivot is the lower left corner here, so the parent grows up and to the right and
            // its corner stays at (100, 100).
            parent.localScale = new Vector3(2, 2, 1);
            child = UiFixture.At(parent.transform, "Child", 10, 10, 10, 10);
            stretched = new GameObject("Stretched", parent.transform).AddComponent<RectTransform>();
            // Anchored to all sides with no margin, so it should match the parent's rectangle,
            // scale included.
            stretched.anchorMin = Vector2.Zero;
            stretched.anchorMax = Vector2.One;
            stretched.sizeDelta = Vector2.Zero;
        });

        AssertRect(new Rect(100, 100, 400, 200), parent.screenRect);
        // The offset inside the parent is scaled along with the size: 100 + 10 * 2 = 120, and 10 *
        // 2 = 20.
        AssertRect(new Rect(120, 120, 20, 20), child.screenRect);
        AssertRect(new Rect(100, 100, 400, 200), stretched.screenRect);
        // The local rectangle leaves the element's own scale out, so it keeps the size of 200 by
        // 100.
        AssertRect(new Rect(0, 0, 200, 100), parent.rect);
    }

    [Fact]
    public void Screen_points_map_into_local_coordinates_and_positions_back_out()
    {
        using var host = new HeadlessHost();
        UiScreen.width = 1920;
        UiScreen.height = 1080;
        RectTransform parent = null!, rt = null!;
        host.LoadScene(() =>
        {
            var canvas = UiFixture.Canvas();
            parent = UiFixture.At(canvas.transform, "Parent", 100, 100, 400, 400);
            parent.localScale = new Vector3(0.5f, 0.5f, 1);
            rt = UiFixture.At(parent.transform, "Element", 0, 0, 100, 50);
            // Changing the pivot leaves the anchored position at zero, so the centre of the
            // element, not its corner, now sits on the parent's corner.
            rt.pivot = new Vector2(0.5f, 0.5f);
        });

        // The pivot sits on the parent's corner, 100 canvas units in: 150 pixels at 1.5 pixels per unit.
        var pivot = rt.position;
        Assert.Equal(150f, pivot.X, 3);
        Assert.Equal(150f, pivot.Y, 3);
        Assert.Equal(Vector2.Zero, rt.ScreenToLocalPoint(new Vector2(pivot.X, pivot.Y)));
        Assert.True(rt.ContainsScreenPoint(new Vector2(pivot.X, pivot.Y)));

        // Assigning position moves the pivot to that window pixel, whatever scales lie above the
        // element.
        rt.position = new Vector3(600, 300, 42);
        Assert.Equal(600f, rt.position.X, 3);
        Assert.Equal(300f, rt.position.Y, 3);
        // The lower left corner is (-50, -25) from the centred pivot. Window scale 1.5 and parent
        // scale 0.5 make 0.75 pixels per unit, an offset of (-37.5, -18.75), and the mapping has
        // to undo both.
        var corner = rt.ScreenToLocalPoint(new Vector2(600, 300) + new Vector2(-50, -25) * 1.5f * 0.5f);
        Assert.Equal(-50f, corner.X, 3);
        Assert.Equal(-25f, corner.Y, 3);
    }

    [Fact]
    public void Elements_of_an_inactive_branch_are_not_laid_out_and_canvases_draw_in_sorting_order()
    {
        using var host = new HeadlessHost();
        GameObject hidden = null!, front = null!, back = null!;
        host.LoadScene(() =>
        {
            // Created first but with the higher sorting order, so its elements must come later in
            // the node list than those of Bottom.
            var top = UiFixture.Canvas("Top", sortingOrder: 5);
            front = UiFixture.At(top.transform, "Front", 0, 0, 10, 10).gameObject;
            var bottom = UiFixture.Canvas("Bottom");
            back = UiFixture.At(bottom.transform, "Back", 0, 0, 10, 10).gameObject;
            var branch = UiFixture.At(bottom.transform, "Branch", 0, 0, 10, 10).gameObject;
            hidden = UiFixture.At(branch.transform, "Hidden", 0, 0, 10, 10).gameObject;
            // Only the branch is switched off. Hidden keeps its own active flag and must still
            // drop out because of its parent.
            branch.SetActive(false);
        });

        UiTree.Build();
        var order = UiTree.nodes.Select(n => n.go.name).ToList();
        Assert.DoesNotContain("Hidden", order);
        Assert.DoesNotContain("Branch", order);
        Assert.True(order.IndexOf("Back") < order.IndexOf("Front"));
    }

    /// <summary>
    /// Compares to three decimals, since scaling by the unit and the pivot leaves small float
    /// errors.
    /// </summary>
    static void AssertRect(Rect expected, Rect actual)
    {
        Assert.Equal(expected.x, actual.x, 3);
        Assert.Equal(expected.y, actual.y, 3);
        Assert.Equal(expected.width, actual.width, 3);
        Assert.Equal(expected.height, actual.height, 3);
    }
}
