using System.Globalization;
using System.Numerics;
using Gloam.Engine;

namespace Gloam.Game;

/// <summary>
/// What the areas of the "Game" scene share while it is built: the system components they wire
/// themselves into, the roots they hang under, and builders for the pieces every area uses (goal
/// triggers, checkpoints, inventory icons).
/// </summary>
internal sealed class GameLevel
{
    public required Transform world;
    public required PlatformSelector platform;
    public required InteractButtonManager buttons;
    public required ObjectStateSaver objectStates;
    public required GoalManager goals;
    public required SaveGame continueGame;
    public required bcstart newGame;

    public GameObject player = null!;

    /// <summary>The creature of the night, switched off until it is revealed.</summary>
    public GameObject creature = null!;
    public Transform playerCanvas = null!;
    public Transform inventory = null!;
    public Transform storyCanvas = null!;
    public PlayerParts playerParts = null!;
    public PauseMenu.Built pauseMenu = null!;

    /// <summary>What only the day shows (its lights, its one-shots); gone once the night falls.</summary>
    public GameObject dayGroup = null!;

    // The object-state list, in its stored order.
    public GameObject nightGroup = null!;
    public GameObject nightRoute = null!;
    public GameObject collapsedStairs = null!;

    public readonly GameObject?[] goalTriggers = new GameObject?[GoalTexts.all.Length];

    int icons;
    int checkpoints;

    /// <summary>A goal trigger volume selecting goal <paramref name="number"/>.</summary>
    public GameObject GoalTrigger(Transform parent, int number, Vector3 at, Vector3 size, bool active = true)
    {
        var go = Volumes.Add(parent, "GoalTrigger" + number.ToString(CultureInfo.InvariantCulture), at, size, active);
        go.AddComponent<GoalTrigger>().number = number;
        goalTriggers[number] = go;
        return go;
    }

    /// <summary>A checkpoint trigger with its save message and, <paramref name="beyond"/> away from it,
    /// the marker a continue places the player at.</summary>
    public (GameObject trigger, Transform spawn) Checkpoint<T>(Transform parent, string name, Vector3 at, Vector3 size, Vector3 beyond)
        where T : CheckPointSave, new()
    {
        int n = ++checkpoints;
        var trigger = Volumes.Add(parent, name, at, size);
        var checkpoint = trigger.AddComponent<T>();
        checkpoint.SaveText = Ui.Label(playerCanvas, "SaveText" + n.ToString(CultureInfo.InvariantCulture), "Game saved",
            UiSpot.Centre(0f, -200f), new Vector2(400f, 40f), 28, TextAnchor.MiddleCenter).gameObject;
        var spawn = Markers.Add(parent, name + "Spawn", at + beyond);
        return (trigger, spawn);
    }

    /// <summary>A further box of the creature's entry trigger, centred at a world position.</summary>
    public void ShowAIBox(Vector3 worldCenter, Vector3 size)
    {
        var showAI = continueGame.ShowAI;
        Volumes.Box(showAI, worldCenter - showAI.transform.position, size);
    }

    /// <summary>An inventory icon, hidden until its item is held; icons fill rows along the bottom, the first
    /// just above the health bar so neither hides the other.</summary>
    public GameObject Icon(string name)
    {
        var at = UiSpot.Centre(-520f + 56f * (icons % 20), -256f + 56f * (icons / 20));
        icons++;
        return Ui.Icon(inventory, name, at, Props.Brass, active: false).gameObject;
    }

    /// <summary>An item lying in the world and its inventory icon.</summary>
    public (GameObject item, GameObject icon) Pickup(Transform parent, string name, Vector3 at, string iconName)
    {
        var item = Props.Item(parent, name, at);
        return (item, Icon(iconName));
    }
}
