using Gloam.Engine;

namespace Gloam.Game;

/// <summary>
/// The code keypad of the keypad doors. The right code shows "Right" and switches <see cref="OpenDoor"/> on,
/// which the door watches; nothing switches it off again. While the panel is open its overlay
/// (<see cref="AllActiveKeyPad"/>) is up as well.
/// </summary>
public sealed class NewKeypad : CodeKeypad
{
    public GameObject AllActiveKeyPad = null!;
    public GameObject OpenDoor = null!;

    protected override void Update()
    {
        if (right) OpenDoor.SetActive(true);
        if (HoldOpenState()) AllActiveKeyPad.SetActive(true);
        if (CloseKeyPressed()) CloseWithGuard();
        FollowHud();
    }
}
