/*
 * Checks how PlatformSelector fits the scene to the chosen platform: it switches two object lists,
 * ambient occlusion and the map's scale, and reveals the item buttons once the items are owned.
 * Run builds the scene for one mode and steps a frame, so the first adaptation is done when it
 * returns. The tests compare the result with the starting states, or change an item or button and
 * step again.
 */
using System.Numerics;
using Gloam.Engine;
using Gloam.Engine.Backends.Headless;

namespace Gloam.Game.Tests;

public sealed class PlatformSelectorTests : IDisposable
{
    HeadlessHost? host;
    PlatformSelector selector = null!;
    GameObject shownOnPhones = null!, hiddenOnPhones = null!;
    AmbientOcclusion occlusion = null!;

    /// <summary>
    /// The host is created in Run, so it can still be null here if a test fails before that.
    /// </summary>
    public void Dispose() => host?.Dispose();

    void Run(PlatformType mode, bool withLists = true)
    {
        host = Stage.Run(() =>
        {
            selector = Stage.Object("Platform").AddComponent<PlatformSelector>();
            selector.selectedPlatform = mode;
            shownOnPhones = Stage.Object("Joystick", active: false);
            hiddenOnPhones = Stage.Object("KeyHints");
            if (withLists)
            {
                // The null comes first in this list and last in the other, so an entry after a
                // null must still be handled and a trailing null must do no harm.
                selector.mobileObjectsOn.AddRange(new[] { null, shownOnPhones });
                selector.mobileObjectsOff.AddRange(new[] { hiddenOnPhones, null });
            }
            var profile = new PostProcessProfile();
            occlusion = profile.AddSettings<AmbientOcclusion>();
            // Starts opposite to what the mode should produce: on for phones, where it must end
            // off, and off for the keyboard mode, where it must end on.
            occlusion.enabled.value = mode == PlatformType.Mobile;
            occlusion.enabled.overrideState = true;
            selector.profile = profile;
            selector.MapUI = Stage.Object("MapFrame").AddComponent<RectTransform>();
            // The flashlight counts as owned from the start and the pistol does not, which gives
            // one button revealed in the first frame and one revealed later.
            selector.AcceptFlashlight = Stage.Object("FlashLightAccept");
            selector.FlashlightButton = Stage.Object("FlashlightButton", active: false);
            selector.AcceptPistol = Stage.Object("pistolInventory", active: false);
            selector.PistolButton = Stage.Object("PistolButton", active: false);
        });
        host.Step();
    }

    [Fact]
    public void Keyboard_mode_leaves_the_phone_lists_and_turns_occlusion_on()
    {
        Run(PlatformType.Windows);
        Assert.False(shownOnPhones.activeSelf);
        Assert.True(hiddenOnPhones.activeSelf);
        Assert.True(occlusion.enabled.value);
        Assert.Equal(new Vector3(0.20170943f, 0.203f, 1f), selector.MapUI!.localScale);
    }

    [Fact]
    public void Phone_mode_switches_the_lists_past_null_entries_and_turns_occlusion_off()
    {
        Run(PlatformType.Mobile);
        Assert.True(shownOnPhones.activeSelf);
        Assert.False(hiddenOnPhones.activeSelf);
        Assert.False(occlusion.enabled.value);
        Assert.True(occlusion.enabled.overrideState);
        Assert.Equal(new Vector3(0.1680912f, 0.1691667f, 1f), selector.MapUI!.localScale);
    }

    /// <summary>
    /// The lists and the other settings are independent: with nothing to switch, the joystick stays
    /// off while occlusion and map scale still change.
    /// </summary>
    [Fact]
    public void Phone_mode_with_empty_lists_still_adapts_the_rest()
    {
        Run(PlatformType.Mobile, withLists: false);
        Assert.False(shownOnPhones.activeSelf);
        Assert.False(occlusion.enabled.value);
        Assert.Equal(new Vector3(0.1680912f, 0.1691667f, 1f), selector.MapUI!.localScale);
    }

    [Fact]
    public void An_item_button_is_revealed_once_and_then_left_alone()
    {
        Run(PlatformType.Mobile);
        // Owned from the start: shown in the first frame.
        Assert.True(selector.FlashlightButton!.activeSelf);
        Assert.True(selector.ActiveFlashlight);

        // Hidden again while the flashlight is still owned: the button must stay hidden, because
        // the reveal happens once and is not repeated each frame.
        selector.FlashlightButton.SetActive(false);
        host!.Step();
        Assert.False(selector.FlashlightButton.activeSelf);

        Assert.False(selector.PistolButton!.activeSelf);
        selector.AcceptPistol!.SetActive(true);
        host.Step();
        Assert.True(selector.PistolButton.activeSelf);
        // Losing the item does not take the button away again.
        selector.AcceptPistol.SetActive(false);
        host.Step();
        Assert.True(selector.PistolButton.activeSelf);
    }
}
