/*
 * Flips the assigned volume's enabled flag on each press, so a second press restores the earlier
 * state; with no volume assigned, a press only logs a warning.
 */
using Gloam.Engine;

namespace Gloam.Game;

/// <summary>J switches the post-processing volume on and off.</summary>
public sealed class PostProcessToggle : Behaviour
{
    public PostProcessVolume? postProcessVolume;

    protected override void Update()
    {
        if (Input.GetKeyDown(KeyCode.J)) TogglePostProcessVolume();
    }

    public void TogglePostProcessVolume()
    {
        if (postProcessVolume) postProcessVolume.enabled = !postProcessVolume.enabled;
        else Log.Warning("Объём постобработки не назначен в редакторе!");
    }
}
