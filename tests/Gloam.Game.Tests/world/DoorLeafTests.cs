/*
 * Runs real hinged doors from DoorsKit and measures how far the leaf turns, not just which
 * animator flags are set. Each test puts a door component on the built root, hands it the kit's
 * animator, leaf collider and sounds, then uses it and lets time pass. Swing turns the hinge
 * rotation into an angle that the checks compare at chosen moments.
 */
using System.Numerics;
using Gloam.Engine;

namespace Gloam.Game.Tests.World;

/// <summary>The leaves the scenes hang in doorways, driven by the door components through their animators.</summary>
public sealed class DoorLeafTests : IDisposable
{
    WorldStage stage = null!;

    public void Dispose() => stage.Dispose();

    /// <summary>
    /// Gives the unsigned turn away from the shut position. DeltaAngle takes the shorter way round,
    /// so a yaw of 265 degrees reads as 95 and the swing direction does not matter.
    /// </summary>
    static float Swing(Animator hinge) => MathF.Abs(GMath.DeltaAngle(Quat.ToEuler(hinge.transform.localRotation).Y, 0f));

    [Fact]
    public void A_keypad_doors_leaf_swings_open_on_the_one_frame_of_its_use_stays_open_to_walk_through_and_shuts_by_itself()
    {
        DoorsKeyPad door = null!;
        stage = new WorldStage(() =>
        {
            var built = DoorsKit.Hinged(null!, "LobbyDoor", Vector3.Zero, 0f, 1f, 2.1f, ApartmentKit.Finishes.DarkWood, DoorsKit.HingedKind.Keypad);
            door = built.root.AddComponent<DoorsKeyPad>();
            door.door = built.animator;
            door.openText = Stage.Object("OpenText", active: false);
            door.Nokey = Stage.Object("Nokey", active: false);
            // Active from the start, so the door is usable at once and the test is only about the
            // leaf.
            door.OpenDoor = Stage.Object("opendooron", active: true);
            door.boxCollider = built.leaf;
            door.doorSound = built.sound;
        });
        Stage.Enter(door, stage.reach);
        stage.Press();
        // Closed is already set when the press returns, yet the leaf must still swing fully open.
        // The checks follow at about 1.5, 3.5 and 6.5 seconds: open, still open, shut.
        Assert.True(door.door.GetBool("Closed"));
        stage.host.StepSeconds(1.5f);
        Assert.InRange(Swing(door.door), 90f, 100f);
        Assert.True(door.boxCollider.enabled);
        stage.host.StepSeconds(2f);
        Assert.InRange(Swing(door.door), 90f, 100f);
        stage.host.StepSeconds(3f);
        Assert.InRange(Swing(door.door), 0f, 1f);
    }

    [Fact]
    public void A_locked_doors_leaf_shivers_with_the_rattle_and_swings_once_the_key_opens_it()
    {
        DoorsWithLock door = null!;
        GameObject key = null!;
        stage = new WorldStage(() =>
        {
            var built = DoorsKit.Hinged(null!, "FlatDoor", Vector3.Zero, 0f, 1f, 2.1f, ApartmentKit.Finishes.DarkWood, DoorsKit.HingedKind.Locked);
            door = built.root.AddComponent<DoorsWithLock>();
            door.door = built.animator;
            door.openText = Stage.Object("Locked", active: false);
            door.ocText = Stage.Object("Open", active: false);
            key = Stage.Object("KeyIcon", active: false);
            door.KeyINV = key;
            door.boxCollider = built.leaf;
            door.doorSound = built.sound;
            door.lockedSound = built.lockedSound;
        });
        Stage.Enter(door, stage.reach);
        stage.host.HoldInteract();
        stage.Step(3);
        stage.host.ReleaseInteract();
        // The shiver moves back and forth, so a single frame could catch the leaf near zero. The
        // largest angle over twelve frames is checked instead.
        float most = 0f;
        for (int i = 0; i < 12; i++)
        {
            most = MathF.Max(most, Swing(door.door));
            stage.Step();
        }
        Assert.InRange(most, 0.2f, 3f);
        stage.host.StepSeconds(0.5f);
        Assert.InRange(Swing(door.door), 0f, 0.3f);

        key.SetActive(true);
        // The reach never left, so the same visit that rattled now opens the door once the key is
        // on.
        stage.Press();
        stage.host.StepSeconds(1.5f);
        Assert.True(door.unlocked);
        Assert.InRange(Swing(door.door), 90f, 100f);
    }
}
