/*
 * Types the hidden codes in the real scene, where the objects they act on are wired up by the
 * scene and not by the test. The constructor wakes the player in the flat, and Type feeds a code
 * letter by letter through the host's input. The tests then look at the named scene objects each
 * code should have switched.
 */
using System.Numerics;
using Gloam.Engine;
using Gloam.Engine.Backends.Headless;

namespace Gloam.Game.Tests.Story;

/// <summary>The codes typed in the game scene once the player is awake in the flat.</summary>
public sealed class HiddenCodeSceneTests : IDisposable
{
    readonly HeadlessHost host;
    readonly GameObject player;

    public HiddenCodeSceneTests()
    {
        host = StoryPlay.Open();
        player = StoryPlay.Wake(host);
        Assert.True(player.activeSelf);
    }

    public void Dispose()
    {
        Time.timeScale = 1f;
        // The texture limit and the time scale are static settings that codes or play can change,
        // so both go back to their defaults for the next test.
        QualitySettings.globalTextureMipmapLimit = 0;
        host.Dispose();
    }

    void Type(string letters)
    {
        foreach (char c in letters)
        {
            // Typing a letter also presses its key.
            host.input.Type(c.ToString().ToLowerInvariant());
            // Two frames a letter leave a gap between presses, so the doubled letters in KNOTTY
            // and KIPPY count as two.
            host.Step(2);
        }
    }

    [Fact]
    public void The_free_camera_code_flies_the_rig_from_the_player_s_view_and_E_brings_the_player_there()
    {
        var rig = SceneLookup.Named("FreeCameraRig");
        var eye = SceneLookup.Named("MainCamera").transform;
        Type("ZULPOKMINBADGHSX");
        Assert.True(rig.activeSelf);
        Assert.False(player.activeSelf);
        // The rig must start at the player's eye, which is the main camera's position and not the
        // player's own origin.
        Assert.True(Vector3.Distance(eye.position, rig.transform.position) < 0.01f);
        Assert.Same(rig.GetComponent<Camera>(), Assert.Single(Camera.allCameras));
        Assert.True(SceneLookup.Named("FreeCameraLabel").activeInHierarchy);

        var start = rig.transform.position;
        host.input.Press(KeyCode.W);
        host.StepSeconds(0.5f);
        host.input.Release(KeyCode.W);
        host.Step();
        // Half a second of flight at 5 units a second is 2.5 units; the range leaves room for a
        // frame or so either way.
        Assert.InRange(Vector3.Distance(start, rig.transform.position), 2f, 3f);

        host.input.Tap(KeyCode.L);
        host.Step();
        Assert.True(SceneLookup.Named("Headlight").activeSelf);

        // Taken before E, which also lifts the rig. One frame of lift would be about 0.08 units,
        // over the 0.01 allowed, so leaving has to happen before the rig moves.
        var there = rig.transform.position;
        host.input.Tap(KeyCode.E);
        host.Step();
        Assert.False(rig.activeSelf);
        Assert.True(player.activeSelf);
        Assert.False(SceneLookup.Named("Headlight").activeSelf);
        Assert.True(Vector3.Distance(there, player.transform.position) < 0.01f);
    }

    [Fact]
    public void The_weapon_code_unlocks_three_weapons_on_the_number_keys()
    {
        Type("PLUMBIXVODRAS");
        Assert.True(SceneLookup.Named("Secret7Text").activeSelf);
        host.input.Tap(KeyCode.Alpha2);
        host.Step();
        Assert.True(SceneLookup.Named("Shotgun").activeInHierarchy);
        // Choosing another weapon must also put the former one away.
        host.input.Tap(KeyCode.Alpha1);
        host.Step();
        Assert.False(SceneLookup.Named("Shotgun").activeSelf);
        Assert.True(SceneLookup.Named("Pistol").activeInHierarchy);
    }

    [Fact]
    public void The_sequence_cheats_open_the_hidden_room_and_keep_the_player_alive()
    {
        var room = SceneLookup.Named("HiddenRoom");
        Type("KNOTTYPIGBOXY");
        Assert.True(room.activeInHierarchy);
        Assert.True(SceneLookup.Named("Sercet2Text").activeSelf);

        Type("KIPPYTONGBOX");
        // Zero health would normally bring the death screen, so the five frames give it time to
        // appear if the code had not worked.
        player.GetComponent<PlayerHealth>()!.health = 0f;
        host.Step(5);
        Assert.False(SceneLookup.Named("DeathScreen").activeSelf);
        Assert.True(player.GetComponent<FirstPersonController>()!.enabled);

        Type("NOVIZBIT");
        Assert.False(SceneLookup.Named("HUD").activeSelf);
    }
}
