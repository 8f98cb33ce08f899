using System.Numerics;
using Gloam.Engine;
using Gloam.Engine.Backends.Headless;

namespace Gloam.Game.Tests.Menus;

public class HintManagerTests
{
    sealed class Hints
    {
        public HintManager manager = null!;
        public GameObject[] targets = null!;
    }

    /// <summary>A camera at the origin looking along +z, and targets 10 m ahead of it side by side.</summary>
    static HeadlessHost Run(out Hints h, int count = 3, Action<Hints>? setUp = null)
    {
        var built = new Hints();
        var host = UiStage.Run(() =>
        {
            var camera = new GameObject("Camera").AddComponent<Camera>();
            var canvas = Ui.Screen(null, "Canvas").GetComponent<RectTransform>()!;
            var prefab = Ui.Icon(canvas.transform, "HintIcon", UiSpot.BottomLeft(0f, 0f), Vector4.One, active: false);
            prefab.rectTransform!.pivot = new Vector2(0.5f, 0.5f);
            built.manager = new GameObject("HintManager").AddComponent<HintManager>();
            built.manager.cam = camera;
            built.manager.canvas = canvas;
            built.manager.iconPrefab = prefab;
            built.targets = new GameObject[count];
            for (int i = 0; i < count; i++)
            {
                built.targets[i] = Groups.Add(null, "Target" + i, new Vector3(i - 1f, 0f, 10f));
                built.manager.targets.Add(built.targets[i]);
            }
            setUp?.Invoke(built);
        });
        h = built;
        return host;
    }

    static void PressH(HeadlessHost host)
    {
        host.input.Tap(KeyCode.H);
        host.Step(2);
    }

    static int Icons() => EngineObject.FindObjectsOfType<Image>(true).Count(i => i.gameObject.name.EndsWith("(Clone)") && !i.isDestroyed);

    [Fact]
    public void Hints_come_in_list_order_skipping_what_is_gone_and_start_again_after_the_last()
    {
        using var host = Run(out var h, setUp: b => b.targets[1].SetActive(false));
        PressH(host);
        Assert.Same(h.targets[0], h.manager.currentTarget);
        Assert.Equal(0, h.manager.currentIndex);

        // A live hint stays as it is.
        var icon = h.manager.currentIcon;
        h.manager.OnHintButton();
        Assert.Same(icon, h.manager.currentIcon);
        Assert.Equal(1, Icons());

        // Its step done, the icon goes in the next frame; the next request skips the switched-off target.
        h.targets[0].SetActive(false);
        host.Step();
        Assert.Null(h.manager.currentIcon);
        Assert.Equal(0, Icons());
        PressH(host);
        Assert.Same(h.targets[2], h.manager.currentTarget);
        Assert.Equal(2, h.manager.currentIndex);

        // After the last target one request shows nothing, the next starts from the first active target.
        h.targets[2].SetActive(false);
        host.Step();
        h.targets[1].SetActive(true);
        PressH(host);
        Assert.Null(h.manager.currentIcon);
        Assert.Equal(-1, h.manager.currentIndex);
        PressH(host);
        Assert.Same(h.targets[1], h.manager.currentTarget);
        Assert.Equal(1, Icons());
    }

    [Fact]
    public void An_empty_list_shows_nothing()
    {
        using var host = Run(out var h, count: 0);
        h.manager.targets.Add(null);
        PressH(host);
        Assert.Null(h.manager.currentIcon);
        Assert.Equal(-1, h.manager.currentIndex);
    }

    [Theory]
    // Straight ahead: the middle of the screen.
    [InlineData(0f, 0f, 10f, 640f, 360f)]
    // Far to the right ahead: pinned 50 px inside the right edge.
    [InlineData(100f, 0f, 10f, 1230f, 360f)]
    // Behind, the whole screen point is negated, so straight behind lands in the bottom-left corner.
    [InlineData(0f, 0f, -10f, 50f, 50f)]
    // Behind and to the right: the projection flips it left, the negation brings it right again.
    [InlineData(100f, 0f, -10f, 1230f, 50f)]
    // Behind and above: likewise at the top.
    [InlineData(0f, 100f, -10f, 50f, 670f)]
    public void The_icon_follows_its_target_mirrored_behind_and_pinned_50_px_inside_the_edges(float x, float y, float z, float sx, float sy)
    {
        using var host = Run(out var h, count: 1);
        h.targets[0].transform.position = new Vector3(x, y, z);
        PressH(host);
        host.Step();
        var at = h.manager.currentIcon!.rectTransform!.position;
        Assert.Equal(sx, at.X, 1);
        Assert.Equal(sy, at.Y, 1);
    }

    [Fact]
    public void The_icon_lives_through_a_pause()
    {
        using var host = Run(out var h, count: 1);
        PressH(host);
        Time.timeScale = 0f;
        host.Step(30);
        Assert.NotNull(h.manager.currentIcon);
        Time.timeScale = 1f;
    }
}
