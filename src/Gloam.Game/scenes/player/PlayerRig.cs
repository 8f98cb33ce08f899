using System.Numerics;
using Gloam.Engine;

namespace Gloam.Game;

/// <summary>
/// The player of the "Game" scene, built by <see cref="PlayerBuilder"/>: inactive beside the bed until the
/// intro ends or a continue places it, and wired into the systems: the continue, the goal text, the
/// tutorial group, the pause menu and map stand-ins, and the shared on-screen buttons beside the phone controls.
/// </summary>
internal static class PlayerRig
{
    public static void Build(GameLevel level)
    {
        var save = level.continueGame;
        var parts = PlayerBuilder.BuildParts(null, Apartment.bedSpawn, Apartment.bedSpawnYaw, active: false);
        PlayerWeaponBuilder.BuildBulletHolePool();
        level.player = parts.player;
        save.PlayerObject = parts.player;
        // The pistol in hand is the sign that it is held.
        save.pistolInventory = parts.pistol;
        save.FlashLightAccept = parts.flashLightAccept;

        BuildCanvas(level, parts);
    }

    static void BuildCanvas(GameLevel level, PlayerParts parts)
    {
        var save = level.continueGame;
        var canvas = parts.canvas.transform;
        level.playerCanvas = canvas;

        save.hud = parts.hud;
        level.goals.goalText = Ui.Label(parts.hud.transform, "GoalText", "", UiSpot.Centre(-400f, 320f), new Vector2(440f, 36f), 22);
        level.inventory = parts.inventory.transform;
        save.alleducation = Ui.Group(canvas, "AllEducation");

        level.playerParts = parts;
        level.pauseMenu = PauseMenu.Build(Ui.Group(canvas, "PauseMenu"), level, parts);
        save.componentToDisable = level.pauseMenu.pause;

        var map = Ui.Group(canvas, "MapInventory");
        save.componentToDisable2 = map.AddComponent<PanelStandIn>();
        var mapPanel = Ui.Group(map.transform, "Map", active: false);
        level.platform.MapUI = Ui.Group(mapPanel.transform, "MapFrame").GetComponent<RectTransform>();

        BuildPhoneControls(level, parts);
    }

    static void BuildPhoneControls(GameLevel level, PlayerParts parts)
    {
        parts.Wire(level.platform);
        level.platform.mobileObjectsOn.Add(parts.mobileControls);

        var c = parts.mobileControls.transform;
        var size = new Vector2(110f, 110f);
        level.buttons.InteractButton = Ui.TouchButton(c, "InteractButton", "Use", UiSpot.Centre(520f, 80f), size);
        level.buttons.CloseExamineButton = Ui.TouchButton(c, "CloseExamineButton", "Close", UiSpot.Centre(520f, 260f), size);
        level.buttons.ThrowButton = Ui.TouchButton(c, "ThrowButton", "Throw", UiSpot.Centre(380f, 80f), size, active: false);
    }
}
