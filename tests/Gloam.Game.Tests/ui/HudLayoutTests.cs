/*
 * Loads the whole game scene, runs one frame and inspects the resulting display, so the checks
 * cover the layout as the scene builds it. The time scale is reset first because it is static and
 * another test may have changed it.
 */
using Gloam.Engine;
using Gloam.Engine.Backends.Headless;

namespace Gloam.Game.Tests;

public sealed class HudLayoutTests : IDisposable
{
    readonly HeadlessHost host;

    public HudLayoutTests()
    {
        Time.timeScale = 1f;
        GameScenes.RegisterAll();
        host = new HeadlessHost();
        host.LoadScene(GameScene.Name);
        host.Step();
    }

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Strict comparisons: rectangles that merely share an edge do not overlap.
    /// </summary>
    static bool Overlap(Rect a, Rect b) => a.xMin < b.xMax && b.xMin < a.xMax && a.yMin < b.yMax && b.yMin < a.yMax;

    [Fact]
    public void No_inventory_icon_covers_the_health_bar_or_the_ammunition_count()
    {
        var inventory = SceneLookup.Named("Inventory").transform;
        // Includes inactive icons but keeps only direct children, leaving out images nested
        // deeper.
        var icons = inventory.GetComponentsInChildren<Image>(true).Where(i => i.transform.parent == inventory).ToList();
        // Without this, an empty list would let the loop below pass unchecked.
        Assert.NotEmpty(icons);
        var kept = new[] { "HealthBarFrame", "AmmoText", "PistolIcon" }
            .Select(n => (n, rect: SceneLookup.Named(n).GetComponent<RectTransform>()!.screenRect)).ToList();
        foreach (var icon in icons)
        {
            var r = icon.rectTransform!.screenRect;
            foreach (var (name, rect) in kept) Assert.False(Overlap(r, rect), $"{icon.name} at {r} covers {name} at {rect}");
        }
    }

    [Fact]
    public void The_pistols_count_is_shown_once_by_the_heads_up_display()
    {
        var pistol = SceneLookup.Only<Weapon>();
        Assert.False(pistol.showCurrentAmmo);
        Assert.NotNull(SceneLookup.Named("AmmoText").GetComponent<ShowAmmo>());
    }
}
