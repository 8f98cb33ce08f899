using System.Numerics;
using System.Reflection;
using Gloam.Engine;
using Gloam.Engine.Backends.Headless;

namespace Gloam.Game.Tests.Playthrough;

/// <summary>
/// A player at the keyboard over the real game: walks with W and the mouse along the player's own walkable
/// area, presses E in reach, clicks a keypad's digits, reads notes and puts them away with Q. Where a step
/// cannot be walked, <see cref="Teleport"/> moves the player and writes down why, so a route lists every
/// place the level still has to join up.
/// </summary>
internal sealed class Play : IDisposable
{
    public const float Frame = 1f / 60f;

    public HeadlessHost host { get; private set; }
    HeadlessHost? previous;
    readonly Log.CaptureScope log;

    /// <summary>Every step a route could not play as a player would, in order.</summary>
    public readonly List<string> teleports = new();

    public Play()
    {
        Time.timeScale = 1f;
        AudioListener.volume = 1f;
        GameScenes.RegisterAll();
        host = new HeadlessHost(Frame);
        log = Log.Capture();
    }

    public void Dispose()
    {
        log.Dispose();
        host.Dispose();
        previous?.Dispose();
        Time.timeScale = 1f;
        AudioListener.volume = 1f;
    }

    public ScriptedInput input => host.input;

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            host.Step();
            var body = EngineObject.FindObjectsOfType<FirstPersonController>(false).FirstOrDefault();
            if (body != null && body.GetComponent<CharacterController>()!.isGrounded) safe = body.transform.position;
            if (deathAt == null && body != null && body.GetComponent<PlayerHealth>()!.health <= 0f) deathAt = body.transform.position;
        }
    }

    Vector3? safe;

    /// <summary>Where the player died on the way, if they did.</summary>
    public Vector3? deathAt;
    float? lowest;

    /// <summary>A player who has dropped out of the level is put back where they last stood, and the fall written down.</summary>
    void Rescue(string before)
    {
        lowest ??= EngineObject.FindObjectsOfType<BoxCollider>(false).Where(b => !b.isTrigger && b.gameObject.isStatic).Min(b => b.bounds.min.Y);
        var at = player.transform.position;
        if (at.Y >= lowest || safe == null) return;
        faults.Add($"the player fell out of the level (to {Round(at)}) before {before}; put back at {Round(safe.Value)}");
        player.transform.position = safe.Value + new Vector3(0f, 0.1f, 0f);
        host.Step(3);
    }

    public void Seconds(float s) => Step(Math.Max(1, (int)Math.Ceiling(s / Frame - 1e-4)));

    /// <summary>Waits for what should follow; written down as a fault when it does not.</summary>
    public bool Soon(Func<bool> condition, float seconds, string what)
    {
        try
        {
            Until(condition, seconds, what);
            return true;
        }
        catch (Xunit.Sdk.XunitException)
        {
            faults.Add($"{what}: not within {seconds} s");
            return false;
        }
    }

    /// <summary>An assertion whose message carries the steps teleported so far.</summary>
    public void Check(bool condition, string what) => Assert.True(condition, what + Gaps());

    public void Until(Func<bool> condition, float seconds, string what)
    {
        try
        {
            host.StepUntil(condition, (int)(seconds / Frame));
        }
        catch (TimeoutException)
        {
            throw new Xunit.Sdk.XunitException($"{what}: not within {seconds} s (player at {PlayerPosition()}){Gaps()}");
        }
    }

    string Gaps() => teleports.Count == 0 ? "" : "; teleported: " + string.Join(" | ", teleports);

    Vector3 PlayerPosition() => EngineObject.FindObjectsOfType<FirstPersonController>(true).FirstOrDefault()?.transform.position ?? default;

    // ---- the game from outside ----

    /// <summary>The launch scene: consent, a key, and the game's own scene at its title.</summary>
    public void Launch()
    {
        host.LoadScene(GameScenes.first);
        host.Step();
        Assert.True(SceneLookup.Named("PPPanel").activeSelf, "the consent panel shows at a first launch");
        SceneLookup.Click("Accept");
        var prompt = SceneLookup.Named("PressSpace");
        Until(() => prompt.activeSelf, 3f, "the press-a-key prompt after consent");
        input.Tap(KeyCode.Space);
        Until(() => SceneManager.GetActiveScene().name == GameScene.Name, 15f, "the game scene loading");
        host.Step();
        Assert.True(SceneLookup.Named("MainMenu").activeSelf, "the main menu shows when the game has loaded");
    }

    /// <summary>Straight into the game scene at its title (a launch that has consented before).</summary>
    public void LoadGame()
    {
        host.LoadScene(GameScene.Name);
        host.Step();
    }

    /// <summary>The next run of the game on the same store, at its title.</summary>
    public void Restart()
    {
        previous?.Dispose();
        previous = host;
        host = Stage.Restart(host);
        LoadGame();
    }

    public GameObject player => SceneLookup.Named("Player");

    public FirstPersonController controller => player.GetComponent<FirstPersonController>()!;

    Transform eye => player.transform.Find("MainCamera")!;

    public string Goal => SceneLookup.Named("GoalText").GetComponent<Text>()!.text;

    public void GoalIs(int n) => Assert.True(GoalTexts.all[n].english == Goal, $"goal {n} \"{GoalTexts.all[n].english}\" shows, not \"{Goal}\"{Gaps()}");

    public static int Stored(string key) => Preferences.GetInt(key);

    /// <summary>The route's end: nothing logged an error and (unless deaths are part of it) the player did not die on the way.</summary>
    public void NoErrors(bool deathsAllowed = false)
    {
        if (deathsAllowed) deathAt = null;
        if (deathAt is { } d) faults.Add($"the player died on the way, at {Round(d)}");
        var errors = log.entries.Where(e => e.level == LogLevel.Error).Select(e => e.text).ToList();
        Assert.True(errors.Count == 0, "errors logged: " + string.Join(" | ", errors));
        Assert.True(deathAt == null, $"the player died on the way, at {Round(deathAt ?? default)}{Gaps()}");
    }

    /// <summary>Steps until the player is awake and free to move (the starting overlay gone).</summary>
    public void UntilAwake(float seconds, string what)
    {
        Until(() => player.activeInHierarchy && controller.enabled && !SceneLookup.Named("StartingOverlay").activeInHierarchy
            && !SceneLookup.Named("bsstart").activeInHierarchy, seconds, what);
        Step(5);
    }

    // ---- moving ----

    float yaw => Quat.ToEuler(player.transform.rotation).Y;

    float pitch => GMath.DeltaAngle(0f, Quat.ToEuler(eye.localRotation).X);

    static float YawTowards(Vector3 from, Vector3 to) => MathF.Atan2(to.X - from.X, to.Z - from.Z) * GMath.Rad2Deg;

    /// <summary>Turns with the mouse until the eye looks at the point.</summary>
    public void Face(Vector3 point)
    {
        for (int i = 0; i < 120; i++)
        {
            var from = eye.position;
            float dy = GMath.DeltaAngle(yaw, YawTowards(from, point));
            var flat = new Vector2(point.X - from.X, point.Z - from.Z).Length();
            // Positive pitch looks down.
            float wantPitch = -MathF.Atan2(point.Y - from.Y, MathF.Max(flat, 0.01f)) * GMath.Rad2Deg;
            float dp = Math.Clamp(wantPitch, -80f, 80f) - pitch;
            if (MathF.Abs(dy) < 1f && MathF.Abs(dp) < 2f) return;
            input.MoveMouse(new Vector2(Math.Clamp(dy, -30f, 30f) * 5f, Math.Clamp(dp, -20f, 20f) * 5f));
            Step();
        }
    }

    /// <summary>The player's capsule: 1.5 m tall and 0.3 m round, climbing what the level calls a step.</summary>
    static readonly NavMeshBuildSettings Walker = new() { agentRadius = 0.3f, agentHeight = 1.6f, stepHeight = Architecture.MaxStep };

    /// <summary>The corners of the player's walk from where the player stands to <paramref name="to"/>, or none.</summary>
    static List<Vector3>? PathTo(Vector3 from, Vector3 to)
    {
        // The level's walkable boxes, and every fixed solid box the level marks none on (the flat's rooms).
        var sources = EngineObject.FindObjectsOfType<NavMeshSource>(false).Select(s =>
        {
            var t = s.transform;
            return new NavMeshBuildSource(t.TransformPoint(s.center), s.size * Vector3.Abs(t.lossyScale), t.rotation, s.walkable);
        }).ToList();
        foreach (var box in EngineObject.FindObjectsOfType<BoxCollider>(false))
        {
            var go = box.gameObject;
            if (box.isTrigger || !box.enabled || go.GetComponent<NavMeshSource>() != null || go.GetComponentInParent<Rigidbody>() != null) continue;
            // Doors, gates and boards are walked up to and opened on the way.
            if (go.GetComponentInParent<Interactable>() != null) continue;
            var t = box.transform;
            sources.Add(new NavMeshBuildSource(t.TransformPoint(box.center), box.size * Vector3.Abs(t.lossyScale), t.rotation, true));
        }
        var data = NavMesh.Build(sources, Walker);
        // Plan on the player's grids alone: the creatures' own grids (wider, with locked doors carved out) lie
        // under the same floors and would be found first. The query runs between frames; the list is put back as it was.
        var all = (System.Collections.IList)typeof(NavMesh).GetField("grids", BindingFlags.NonPublic | BindingFlags.Static)!.GetValue(null)!;
        var mine = (System.Collections.IList)typeof(NavMeshData).GetField("grids", BindingFlags.NonPublic | BindingFlags.Instance)!.GetValue(data)!;
        var kept = all.Cast<object>().ToList();
        all.Clear();
        foreach (var g in mine) all.Add(g);
        try
        {
            var path = new NavMeshPath();
            if (!NavMesh.CalculatePath(from, to, path)) return null;
            return path.corners.ToList();
        }
        finally
        {
            all.Clear();
            foreach (var g in kept) all.Add(g);
            NavMesh.RemoveNavMeshData(data);
        }
    }

    /// <summary>Walks with W, steering with the mouse, to within <paramref name="near"/> of the point; false when
    /// the walk stalls (a wall, a closed door, no floor joining the two).</summary>
    public bool WalkTo(Vector3 target, float near = 0.25f, float seconds = 40f)
    {
        // From the feet to the floor under the target: a thing lying on a table is walked up to, not onto.
        var feet = player.transform.position - new Vector3(0f, controller.standHeight / 2f, 0f);
        // A target on this storey is sought on the floor the feet stand on, not on the table or bed beside it.
        var ground = MathF.Abs(target.Y - 0.8f - feet.Y) < 1.5f ? new Vector3(target.X, feet.Y, target.Z) : target - new Vector3(0f, 0.8f, 0f);
        var corners = PathTo(feet, ground);
        // Pressed against furniture the feet may lie off the open floor: start from a step away.
        for (int i = 0; corners == null && i < 8; i++)
        {
            float a = i * MathF.PI / 4f;
            var aside = feet + new Vector3(MathF.Sin(a), 0f, MathF.Cos(a)) * 0.6f;
            corners = PathTo(aside, ground);
            corners?.Insert(0, aside);
        }
        // A path ends on the open floor nearest the target (before a table, beside a bed).
        if (corners is { Count: > 0 } && Flat(corners[^1] - target) < 1.2f) target = corners[^1];
        else corners = new List<Vector3> { target };
        lastPath = corners;
        int frames = (int)(seconds / Frame);
        var lastProgress = player.transform.position;
        int stalled = 0;
        int next = 0;
        var opened = new HashSet<Interactable>();
        input.Press(KeyCode.W);
        try
        {
            for (int i = 0; i < frames; i++)
            {
                var at = player.transform.position;
                while (next < corners.Count - 1 && Flat(corners[next] - at) < 0.5f) next++;
                if (next == corners.Count - 1 && Flat(target - at) < near) return true;
                float delta = GMath.DeltaAngle(yaw, YawTowards(at, corners[next]));
                if (MathF.Abs(delta) > 0.5f) input.MoveMouse(new Vector2(Math.Clamp(delta, -20f, 20f) * 5f, 0f));
                if (MathF.Abs(delta) > 60f) input.Release(KeyCode.W);
                else input.Press(KeyCode.W);
                Step();
                if (Flat(player.transform.position - lastProgress) > 0.3f)
                {
                    lastProgress = player.transform.position;
                    stalled = 0;
                }
                else if (++stalled > 60)
                {
                    if (!OpenDoorAhead(opened)) return false;
                    lastProgress = player.transform.position;
                    stalled = 0;
                }
            }
            return false;
        }
        finally
        {
            input.Release(KeyCode.W);
            Step(10);
        }
    }

    /// <summary>A door in the way: the nearest shut door within 2 m not tried on this walk is looked at and pressed
    /// (E), and given time to swing. False when there is none.</summary>
    bool OpenDoorAhead(HashSet<Interactable> tried)
    {
        var at = player.transform.position;
        var door = EngineObject.FindObjectsOfType<Interactable>(false)
            .Where(d => d is Doors or DoorsWithLock && !tried.Contains(d))
            .Select(d => (d, far: Vector3.Distance(Centre(d.gameObject), at)))
            .Where(x => x.far < 2.2f)
            .OrderBy(x => x.far)
            .Select(x => x.d)
            .FirstOrDefault();
        if (door == null) return false;
        tried.Add(door);
        input.Release(KeyCode.W);
        Face(Centre(door.gameObject));
        Step(3);
        input.Tap(KeyCode.E);
        host.StepSeconds(1.5f);
        input.Press(KeyCode.W);
        return true;
    }

    /// <summary>The corners of the last walk, for a message when it stalls.</summary>
    public List<Vector3> lastPath = new();

    static float Flat(Vector3 v) => new Vector2(v.X, v.Z).Length();

    /// <summary>Faults of the level met on the way and worked round.</summary>
    public readonly List<string> faults = new();

    public void Fault(string what) => faults.Add(what);

    /// <summary>Puts the player at a place the route cannot walk to yet, and writes down why.</summary>
    public void Teleport(Vector3 to, string why)
    {
        if (!Physics.Raycast(to, -Vec3.Up, out _, 3f, ~(1 << GameLayers.IgnoreRaycast | 1 << GameLayers.Player)))
        {
            teleports.Add(why + $"; no floor under {Round(to)}, so the player stays at {Round(player.transform.position)}");
            return;
        }
        teleports.Add(why);
        player.transform.position = to;
        Step(3);
    }

    /// <summary>The object of this name when the level has it (the first found), else null and the gap written down.</summary>
    public GameObject? Find(string name, string forWhat)
    {
        var found = EngineObject.FindObjectsOfType<Transform>(true).FirstOrDefault(t => t.name == name)?.gameObject;
        if (found == null) teleports.Add($"no object \"{name}\" in the scene ({forWhat})");
        return found;
    }

    /// <summary>Takes the thing when it lies there to be taken; writes down why not otherwise.</summary>
    public bool TakeIf(string name, string forWhat)
    {
        var thing = Find(name, forWhat);
        if (thing == null) return false;
        if (!thing.activeInHierarchy)
        {
            var key = thing.GetComponent<PickUpKey>();
            if (key != null && key.invOB.activeSelf) faults.Add($"\"{name}\" ({forWhat}) was taken by the press meant for the thing beside it");
            else teleports.Add($"\"{name}\" ({forWhat}) is switched off where it lies");
            return false;
        }
        return Take(thing, $"take {name} ({forWhat})");
    }

    /// <summary>Walks into a volume and waits for what it does; false (and the gap written down) when the level has no such volume.</summary>
    public bool Enter(string name, Func<bool> done, string what, float wait = 3f)
    {
        var volume = Find(name, what);
        if (volume == null) return false;
        if (!volume.activeInHierarchy)
        {
            teleports.Add($"\"{name}\" ({what}) is switched off when the player comes");
            return false;
        }
        Go(volume.transform.position, what, 0.2f);
        try
        {
            Until(done, wait, what);
        }
        catch (Xunit.Sdk.XunitException)
        {
            faults.Add($"{what}: walking into {name} did nothing within {wait} s (player at {Round(player.transform.position)})");
            return false;
        }
        return true;
    }

    /// <summary>Uses the thing when the level has it, switched on.</summary>
    public bool UseIf(string name, Func<bool> done, string what)
    {
        var thing = Find(name, what);
        if (thing == null) return false;
        if (!thing.activeInHierarchy)
        {
            teleports.Add($"\"{name}\" ({what}) is switched off when the player comes");
            return false;
        }
        if (thing.GetComponentInChildren<ReachSensor>() == null)
        {
            teleports.Add($"\"{name}\" ({what}) has nothing the player's reach works (no interactable on it)");
            return false;
        }
        return Use(thing, done, what);
    }

    /// <summary>Puts the player on a marker of the level (a checkpoint's spawn, an arrival) for a step the level cannot play yet.</summary>
    public void TeleportTo(string marker, string why)
    {
        var to = SceneLookup.Named(marker).transform.position;
        Teleport(to + new Vector3(0f, 0.2f, 0f), why + $": placed at {marker}");
    }

    /// <summary>Walks to the point, or teleports there when the walk stalls, writing down which walk failed.</summary>
    public void Go(Vector3 to, string what, float near = 0.3f)
    {
        Rescue(what);
        var from = player.transform.position;
        if (WalkTo(to, near)) return;
        Teleport(OnFloor(to), $"walk to {what} stalled at {Round(player.transform.position)} (from {Round(from)} to {Round(to)} by {string.Join(" ", lastPath.Select(Round))})");
    }

    /// <summary>The panels showing on the player's and the story's canvases.</summary>
    static string Shown() => string.Join(", ", new[] { "PlayerCanvas", "StoryCanvas" }
        .Select(c => EngineObject.FindObjectsOfType<Transform>(true).FirstOrDefault(t => t.name == c))
        .Where(c => c != null)
        .SelectMany(c => c!.Children())
        .Where(t => t.gameObject.activeSelf)
        .Select(t => t.name));

    public static string Round(Vector3 v) => $"({v.X:0.0}, {v.Y:0.0}, {v.Z:0.0})";

    // ---- using things ----

    /// <summary>Where a thing is reached: the middle of its reach volume (a door leaf's pivot lies on the floor).</summary>
    public static Vector3 Centre(GameObject thing)
    {
        var volume = thing.GetComponents<Collider>().FirstOrDefault(c => c.isTrigger) ?? thing.GetComponentInChildren<Collider>();
        return volume != null ? volume.bounds.center : thing.transform.position;
    }

    /// <summary>Where the player stands to reach a thing: 0.75 m short of it on the floor under that spot (the reach
    /// sphere sits 0.9 m ahead of the eye).</summary>
    Vector3 StandPointFor(Vector3 thing)
    {
        var at = player.transform.position;
        var away = new Vector3(at.X - thing.X, 0f, at.Z - thing.Z);
        away = away.LengthSquared() < 1e-4f ? Vec3.Forward : Vector3.Normalize(away);
        var spot = new Vector3(thing.X, thing.Y, thing.Z) + away * 0.75f;
        return OnFloor(spot);
    }

    /// <summary>The body's place over the floor below a point (the point itself when there is none).</summary>
    public static Vector3 OnFloor(Vector3 spot)
    {
        var solid = ~(1 << GameLayers.IgnoreRaycast | 1 << GameLayers.Player);
        if (Physics.Raycast(spot + new Vector3(0f, 1.2f, 0f), -Vec3.Up, out var hit, 4f, solid)) return hit.point + new Vector3(0f, 0.8f, 0f);
        return spot;
    }

    /// <summary>Walks up to the thing, looks at it, and presses E until <paramref name="done"/> holds.</summary>
    public bool Use(GameObject thing, Func<bool> done, string what)
    {
        Rescue(what);
        if (!thing.activeInHierarchy)
        {
            var key = thing.GetComponent<PickUpKey>();
            if (key != null && key.invOB.activeSelf) faults.Add($"{what}: {thing.name} was taken by the press meant for the thing beside it");
            else faults.Add($"{what}: {thing.name} is switched off when the player comes");
            return false;
        }
        var sensor = thing.GetComponent<ReachSensor>() ?? thing.GetComponentInChildren<ReachSensor>();
        var point = Centre(thing);
        if (!sensor || !sensor!.inReach)
        {
            var stand = StandPointFor(point);
            if (!WalkTo(stand, 0.3f))
                Teleport(stand, $"walk to {what} stalled at {Round(player.transform.position)}{(controller.enabled ? "" : $" with the controller off (time scale {Time.timeScale}; shown: {Shown()})")} (to {Round(stand)} by {string.Join(" ", lastPath.Select(Round))})");
            Face(point);
            Step(3);
        }
        for (int i = 0; i < 4 && !done(); i++)
        {
            input.Tap(KeyCode.E);
            Step(3);
        }
        Step(2);
        CloseStray(what, thing);
        if (done()) return true;
        faults.Add($"{what}: pressing E at {thing.name} did nothing (in reach: {(sensor ? sensor!.inReach.ToString() : "no interactable")}, player at {Round(player.transform.position)})");
        return false;
    }

    /// <summary>A keypad or note the same press opened as well (their volumes overlap the thing's): written down and
    /// put away with Q, as a player would.</summary>
    void CloseStray(string what, GameObject meant)
    {
        var strays = EngineObject.FindObjectsOfType<CodeKeypad>(false).Where(k => k.keypadOB.activeSelf).Select(k => k.keypadOB)
            .Concat(EngineObject.FindObjectsOfType<ReadNotes>(false).Where(n => n.on).Select(n => n.noteUI))
            .Where(panel => meant.GetComponent<OpenKeyPad>()?.keypadOB != panel && meant.GetComponent<ReadNotes>()?.noteUI != panel)
            .ToList();
        if (strays.Count == 0) return;
        faults.Add($"{what}: the press also opened {string.Join(", ", strays.Select(p => p.name))}");
        input.Tap(KeyCode.Q);
        Step(5);
    }

    /// <summary>Takes a thing lying about (a key, a book, the flashlight): done when it is gone.</summary>
    public bool Take(GameObject thing, string what) => Use(thing, () => !thing.activeInHierarchy, what);

    public bool Take(string name) => Take(SceneLookup.Named(name), "take " + name);

    /// <summary>Reads note Nn (its panel shows), then puts it away with Q.</summary>
    public void Read(int n)
    {
        var paper = Find("N" + n, "note N" + n);
        if (paper == null) return;
        var note = paper.GetComponent<ReadNotes>()!;
        if (!Use(paper, () => note.on, "read N" + n)) return;
        Step(10);
        input.Tap(KeyCode.Q);
        Step(5);
        Assert.False(note.noteUI.activeSelf, $"Q puts note N{n} away");
        if (!controller.enabled)
        {
            faults.Add($"after Q put note N{n} away the player still cannot move (showing: {Shown()})");
            CloseStray($"note N{n}", paper);
            Step(5);
        }
        Check(controller.enabled, $"the player moves again after note N{n}");
        Assert.Equal(1, Stored("Note" + n));
    }

    /// <summary>Opens a keypad from its place in the world, clicks the code's digits and OK, and closes it with Q.</summary>
    public void Code(OpenKeyPad place, string code, string what)
    {
        var panel = place.keypadOB;
        if (!Use(place.gameObject, () => panel.activeSelf, what)) return;
        var pad = EngineObject.FindObjectsOfType<CodeKeypad>(true).Single(k => k.keypadOB == panel);
        foreach (var c in code)
        {
            panel.transform.Find("Key" + c)!.GetComponent<Button>()!.Click();
            Step();
        }
        panel.transform.Find("Enter")!.GetComponent<Button>()!.Click();
        Step(3);
        Assert.True(pad.textOB.text == CodeKeypad.RightText, $"{what}: the keypad reads \"{pad.textOB.text}\" after {code}");
        input.Tap(KeyCode.Q);
        Step(5);
        Assert.False(panel.activeSelf, $"{what}: Q closes the keypad");
    }

    /// <summary>Carries a loose thing to a place: walk up, look at it, hold the left button, walk, let go over the place.</summary>
    public void Carry(GameObject thing, Vector3 to, string what)
    {
        var pickup = thing.GetComponent<objPickup>();
        if (pickup == null)
        {
            teleports.Add($"{thing.name} cannot be carried (no objPickup) for {what}: put at {Round(to)}");
            thing.transform.position = to;
            Step(3);
            return;
        }
        Go(thing.transform.position, what + " (to the thing)", 1f);
        Face(thing.transform.position);
        Step(3);
        input.MouseDown(0);
        Step(3);
        if (!pickup.pickedup)
        {
            input.MouseUp(0);
            teleports.Add($"{thing.name} would not lift (looking at it from {Round(player.transform.position)}) for {what}: put at {Round(to)}");
            thing.transform.position = to;
            Step(3);
            return;
        }
        Go(to, what + " (carrying)", 1f);
        Face(to);
        Step(10);
        input.MouseUp(0);
        Step(60);
    }

    public OpenKeyPad KeypadPlace(string name) => SceneLookup.Named(name).GetComponent<OpenKeyPad>()!;
}
