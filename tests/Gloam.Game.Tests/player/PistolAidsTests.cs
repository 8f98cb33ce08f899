/*
 * Covers three small helpers around the pistol: the take and put-away buttons, the component that
 * hides the weapon while a crosshair shows, and the one that removes bullet marks from an object.
 * Each test builds one helper with plain objects and reads the active states or the children that
 * are left after a frame.
 */
using Gloam.Engine;

namespace Gloam.Game.Tests.Player;

public class PistolAidsTests
{
    [Fact]
    public void The_take_and_put_away_buttons_follow_the_pistol_whoever_switches_it()
    {
        using var stage = new PlayerStage();
        TakePistol take = null!;
        stage.Load(() =>
        {
            take = new GameObject("PistolButtons").AddComponent<TakePistol>();
            take.Pistol = new GameObject("Pistol");
            take.Pistol.SetActive(false);
            take.ButtonTake = new GameObject("Take");
            take.ButtonRemove = new GameObject("Remove");
        });
        stage.Step();
        Assert.True(take.ButtonTake.activeSelf);
        Assert.False(take.ButtonRemove.activeSelf);

        // The call switches the pistol and both buttons itself, so no frame is needed before the
        // asserts.
        take.ButtonTakePistol();
        Assert.True(take.Pistol.activeSelf);
        Assert.True(take.ButtonRemove.activeSelf);
        Assert.False(take.ButtonTake.activeSelf);

        // Something else puts the pistol away: the buttons catch up in the next frame.
        take.Pistol.SetActive(false);
        stage.Step();
        Assert.True(take.ButtonTake.activeSelf);
        Assert.False(take.ButtonRemove.activeSelf);
    }

    [Fact]
    public void The_weapon_hides_while_the_crosshair_shows_and_comes_back_even_if_it_was_off_before()
    {
        using var stage = new PlayerStage();
        OffWeapon off = null!;
        stage.Load(() =>
        {
            off = new GameObject("Aid").AddComponent<OffWeapon>();
            off.Weapon = new GameObject("Weapon");
            // The weapon is off from the start, and yet it is switched on once the crosshair goes:
            // the earlier state is not remembered.
            off.Weapon.SetActive(false);
            off.Crosshair = new GameObject("Crosshair");
            off.Crosshair.SetActive(false);
        });
        stage.Step();
        Assert.False(off.Weapon.activeSelf);

        off.Crosshair.SetActive(true);
        stage.Step();
        // While this flag is set the weapon still has to be handed back; doing so clears it.
        Assert.True(off.tr);

        off.Crosshair.SetActive(false);
        stage.Step();
        Assert.True(off.Weapon.activeSelf);
        Assert.False(off.tr);

        // Once handed back, the weapon is left to others.
        off.Weapon.SetActive(false);
        stage.Step(3);
        Assert.False(off.Weapon.activeSelf);
    }

    [Fact]
    public void The_destroyer_removes_only_direct_children_named_as_bullet_marks()
    {
        using var stage = new PlayerStage();
        GameObject door = null!;
        stage.Load(() =>
        {
            door = new GameObject("Door");
            door.AddComponent<ObjectDestroyer>();
            // Four of the six names match. Both numbers, 12 and 13, count with or without
            // "(Clone)", but 14 does not.
            foreach (var name in new[] { "bullet_hole12", "bullet_hole13", "bullet_hole12(Clone)", "bullet_hole13(Clone)", "bullet_hole14", "Handle" })
                new GameObject(name, door.transform);
            // This one has a matching name but sits one level deeper, and so must survive.
            new GameObject("bullet_hole12", door.transform.Find("Handle"));
        });
        stage.Step();
        var left = door.transform.Children().Select(t => t.gameObject.name).OrderBy(n => n).ToArray();
        Assert.Equal(new[] { "Handle", "bullet_hole14" }, left);
        Assert.Equal(1, door.transform.Find("Handle")!.childCount);
    }
}
