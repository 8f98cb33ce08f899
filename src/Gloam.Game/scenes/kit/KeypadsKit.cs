using System.Globalization;
using System.Numerics;
using Gloam.Engine;

namespace Gloam.Game;

/// <summary>
/// Code keypads: the on-screen panel (display, digits, clear, enter, exit) on the player's canvas with its
/// keypad component, and the place in the world it is opened from. The panels share one pause guard
/// ("StopPause") and point their weapon and flashlight fields at stand-ins, because closing a panel switches
/// those on: the real ones would hand the player a flashlight or a pistol not yet found. The guard is the one
/// the pause menu watches.
/// </summary>
internal static class KeypadsKit
{
    public const string StopPauseName = "StopPause";
    public const string PromptText = "Press E";
    const string PhonePromptText = "Use";

    static readonly Vector2 panelSize = new(340f, 540f);
    static readonly Vector2 keySize = new(92f, 64f);
    const float KeyGap = 12f;

    /// <summary>A panel named <paramref name="panelName"/> (a blocker of the pause menu and the map) worked by a new
    /// keypad component of type <typeparamref name="T"/> that expects <paramref name="answer"/>.</summary>
    public static T Panel<T>(GameLevel level, string panelName, string answer) where T : CodeKeypad, new()
    {
        var canvas = level.playerCanvas;
        var holder = Groups.Add(canvas, panelName + "Keypad");
        var pad = holder.AddComponent<T>();
        pad.answer = answer;
        pad.player = level.player;
        pad.hud = level.continueGame.hud;
        pad.inv = level.inventory.gameObject;
        pad.StopPause = level.pauseMenu.pause.StopPause ?? Shared(canvas, StopPauseName);
        pad.Weapon = Shared(canvas, "WeaponStandIn", active: true);
        pad.FlashLigthAccept = Shared(canvas, "FlashlightStandIn", active: true);
        pad.button = UiSound(holder, "Button", SoundBank.keypadBeep);
        pad.correct = UiSound(holder, "Correct", SoundBank.codeRight);
        pad.wrong = UiSound(holder, "Wrong", SoundBank.codeWrong);

        var panel = Ui.Panel(canvas, panelName, UiSpot.Centre(), panelSize, active: false).transform;
        pad.keypadOB = panel.gameObject;
        Words.Both(Ui.Label(panel, "Title", "Enter the code", UiSpot.Top(0f, -14f), new Vector2(300f, 30f), UiStyle.BodySize, TextAnchor.MiddleCenter),
            "Enter the code", "Введите код");
        var screen = Ui.Element(panel, "Screen", UiSpot.Top(0f, -52f), new Vector2(300f, 64f));
        Ui.Paint(screen, new Vector4(0.02f, 0.05f, 0.03f, 1f));
        pad.textOB = Ui.Label(screen.transform, "Display", "", UiSpot.Centre(), new Vector2(290f, 60f), 40, TextAnchor.MiddleCenter);
        pad.textOB.color = new Vector4(0.45f, 1f, 0.55f, 1f);

        for (int digit = 0; digit <= 9; digit++)
        {
            // Telephone order: 1 2 3 across the top, 0 in the middle of the bottom row.
            int cell = digit == 0 ? 10 : digit - 1;
            int d = digit;
            Key(panel, cell, "Key" + d.ToString(CultureInfo.InvariantCulture), d.ToString(CultureInfo.InvariantCulture)).onClick.AddListener(() => pad.Number(d));
        }
        Key(panel, 9, "Clear", "C").onClick.AddListener(pad.Clear);
        Key(panel, 11, "Enter", "OK").onClick.AddListener(pad.Execute);

        var exit = Words.Both(Ui.Button(panel, "Exit", "Exit", UiSpot.Bottom(0f, 44f), new Vector2(300f, 44f)), "Exit", "Выход");
        exit.onClick.AddListener(pad.Exit);
        UiSound(exit.gameObject, "Click", SoundBank.switchClick, onOwner: true);
        exit.onClick.AddListener(exit.gameObject.AddComponent<Playsound>().Clicky);
        Words.Both(Ui.Label(panel, "Hint", "Q: close", UiSpot.Bottom(0f, 12f), new Vector2(300f, 24f), UiStyle.BodySize - 6, TextAnchor.MiddleCenter),
            "Q: close", "Q: закрыть");
        return pad;
    }

    /// <summary>The keypad of a keypad door, with the dark overlay ("AllOpenKeyPad") behind its panel while it is open.</summary>
    public static NewKeypad DoorPanel(GameLevel level, string panelName, string answer, GameObject openDoor)
    {
        var overlay = Ui.Cover(level.playerCanvas, "AllOpenKeyPad", new Vector4(0f, 0f, 0f, 0.6f), active: false);
        var pad = Panel<NewKeypad>(level, panelName, answer);
        pad.AllActiveKeyPad = overlay;
        pad.OpenDoor = openDoor;
        var off = pad.gameObject.AddComponent<OffNewKP>();
        off.keypadob = pad.keypadOB;
        off.allkp = overlay;
        return pad;
    }

    /// <summary>The place in the world a panel is opened from: a trigger box with the prompt.</summary>
    public static OpenKeyPad Point(GameLevel level, Transform parent, string name, Vector3 at, Vector3 size, GameObject panel)
    {
        var point = Volumes.Add(parent, name, at, size).AddComponent<OpenKeyPad>();
        point.keypadOB = panel;
        bool phone = level.platform.selectedPlatform == PlatformType.Mobile;
        point.keypadText = DoorsKit.Prompt(level, name + "Text", phone ? PhonePromptText : PromptText, phone ? "Использовать" : "Нажмите E");
        point.Pause = level.pauseMenu.pause.menu;
        return point;
    }

    static Button Key(Transform panel, int cell, string name, string caption)
    {
        float x = (cell % 3 - 1) * (keySize.X + KeyGap);
        float y = -130f - cell / 3 * (keySize.Y + KeyGap);
        return Ui.Button(panel, name, caption, UiSpot.Top(x, y), keySize);
    }

    /// <summary>One object of this name on the canvas, made by the first panel that needs it.</summary>
    static GameObject Shared(Transform canvas, string name, bool active = false) =>
        canvas.Find(name)?.gameObject ?? Groups.Add(canvas, name, active: active);

    static AudioSource UiSound(GameObject owner, string name, AudioClip clip, bool onOwner = false)
    {
        var source = (onOwner ? owner : new GameObject(name, owner.transform)).AddComponent<AudioSource>();
        source.playOnAwake = false;
        source.clip = clip;
        source.spatialBlend = 0f;
        return source;
    }
}
