/*
 * Moves the player object about the full game scene and checks what the AreaAmbience component
 * does with its audio sources and the render settings. Each test switches the player on, writes a
 * position and steps the host. The zone changes within one frame, while volumes and light take
 * longer to arrive, which is why the waits differ.
 */
using System.Numerics;
using Gloam.Engine;
using Gloam.Engine.Backends.Headless;

namespace Gloam.Game.Tests;

/// <summary>The ambience follows the player: the loop of the area the player stands in fades in, the last one
/// out, and the air turns to the area's, by night once the night group is on.</summary>
public sealed class AreaAmbienceTests : IDisposable
{
    readonly HeadlessHost host;
    readonly AreaAmbience ambience;
    readonly GameObject player;

    public AreaAmbienceTests()
    {
        // The time scale is static, so a value left by another test could otherwise slow or stop
        // the fades.
        Time.timeScale = 1f;
        GameScenes.RegisterAll();
        host = new HeadlessHost();
        host.LoadScene(GameScene.Name);
        host.Step();
        ambience = SceneLookup.Only<AreaAmbience>();
        player = SceneLookup.Named("Player");
    }

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Finds the source that carries a clip; Single throws unless exactly one does.
    /// </summary>
    AudioSource Voice(AudioClip clip) => ambience.GetComponents<AudioSource>().Single(v => v.clip == clip);

    /// <summary>
    /// Height counts as well as ground position: at x 0 and z 8 the house is found at y 1 and the
    /// basement at y -7. House and Stairwell share a loop, so the sound alone would not tell them
    /// apart and the zone's name is checked too.
    /// </summary>
    [Theory]
    [InlineData(0f, 1f, -10f, "Yard", "ambient_night")]
    [InlineData(0f, 1f, 8f, "House", "ambient_creaks")]
    [InlineData(-1f, 4f, 8f, "House", "ambient_creaks")]
    [InlineData(6.3f, -3f, 9f, "Stairwell", "ambient_creaks")]
    [InlineData(0f, -7f, 8f, "Basement", "ambient_basement")]
    [InlineData(0f, -58f, 0f, "Laboratory", "ambient_lab")]
    [InlineData(-100f, 1f, 0f, "Apartment", "ambient_house")]
    public void The_loop_of_the_area_the_player_stands_in_plays(float x, float y, float z, string area, string loop)
    {
        player.SetActive(true);
        player.transform.position = new Vector3(x, y, z);
        host.Step();
        Assert.Equal(area, ambience.currentZone?.name);
        host.StepSeconds(0.5f);
        Assert.True(Voice(SoundBank.Get(loop)).volume > 0f);
    }

    [Fact]
    public void Walking_into_the_house_fades_the_wind_out_and_the_creaks_in()
    {
        player.SetActive(true);
        player.transform.position = new Vector3(0f, 1f, -10f);
        host.StepSeconds(3f);
        var wind = Voice(SoundBank.ambientNight);
        // The wind has to be well up before the move, or the later check that it fades would prove
        // nothing.
        Assert.True(wind.volume > 0.2f);

        player.transform.position = new Vector3(0f, 1f, 8f);
        host.StepSeconds(0.5f);
        var creaks = Voice(SoundBank.ambientCreaks);
        Assert.InRange(creaks.volume, 0.01f, 0.5f);
        Assert.True(wind.volume < 0.5f && wind.volume > 0f, "the wind fades, it is not cut");
        // Once the fade is over the wind's source is stopped, not left playing at zero volume.
        host.StepSeconds(3f);
        Assert.False(wind.isPlaying);
        Assert.True(creaks.volume > 0.4f);
    }

    [Fact]
    public void The_yard_is_pale_and_skyless_by_day_dark_and_starry_by_night_and_silent_while_the_player_is_off()
    {
        player.SetActive(true);
        player.transform.position = new Vector3(0f, 1f, -10f);
        host.StepSeconds(3f);
        Assert.True(RenderSettings.fog);
        Assert.True(RenderSettings.ambientLight.X > 0.3f, $"day ambient {RenderSettings.ambientLight}");
        // The settings' starry sky stays out of the day's fog and comes back with the night.
        var stars = SceneLookup.Only<UISettingsManager>().Normal;
        RenderSettings.skybox = stars;
        host.Step();
        Assert.Null(RenderSettings.skybox);

        // The test does not assign the skybox again, so finding the same object after this shows
        // that the game put it back.
        SceneLookup.Named("NightGroup").SetActive(true);
        host.StepSeconds(3f);
        Assert.True(RenderSettings.ambientLight.X < 0.05f, $"night ambient {RenderSettings.ambientLight}");
        Assert.Same(stars, RenderSettings.skybox);

        player.SetActive(false);
        host.StepSeconds(3f);
        Assert.All(ambience.GetComponents<AudioSource>(), v => Assert.False(v.isPlaying));
    }
}
