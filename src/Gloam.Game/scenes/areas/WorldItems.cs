using System.Globalization;
using System.Numerics;
using Gloam.Engine;

namespace Gloam.Game;

/// <summary>
/// The things the player finds, reads, uses and collects, and the panels they open: the note panels, the
/// examine view, the map, the book counter, prompts and messages. The area files (<c>*Items</c>) say where
/// each thing lies; this class knows how one is made. A place an area marks by name (a "BookPlace8" marker)
/// is used where it exists, otherwise the item stands at the position given.
/// </summary>
internal sealed class WorldItems
{
    public readonly GameLevel level;
    public readonly SaveGame save;
    public readonly GameObject hud;
    public readonly GameObject pause;
    public readonly GameObject stopPause;
    public readonly GameObject weaponHolder;
    public readonly FirstPersonController controller;

    /// <summary>Rule of the notes and keypads: closing one switches its flashlight and weapon fields on, so
    /// those point here and not at the real flashlight before it is found.</summary>
    public readonly GameObject flashlightDummy;
    public readonly GameObject weaponDummy;

    readonly Transform prompts;
    readonly Transform messages;
    readonly GameObject[] notePanels = new GameObject[6];
    readonly GameObject examinePanel;
    readonly Transform viewPoint;
    readonly Transform mapFrame;
    readonly Text booksLabel;
    readonly GameObject booksText;
    readonly GameObject booksComplete;
    readonly GameObject cheatButton;
    readonly GameObject healFlash;

    public static readonly string[] NoteKeys = { "Note1", "Note2", "Note3", "Note4", "Note5", "Note6" };

    WorldItems(GameLevel level)
    {
        this.level = level;
        save = level.continueGame;
        hud = save.hud;
        var canvas = level.playerCanvas;
        // The pause menu's panel and its guard are built with the player's canvas.
        pause = FindOrAdd(canvas, "Pause", () => Ui.Group(canvas, "Pause", active: false));
        stopPause = FindOrAdd(canvas, "StopPause", () => Ui.Group(canvas, "StopPause", active: false));
        weaponHolder = level.player.transform.FindDeep("WeaponHolder")!.gameObject;
        controller = level.player.GetComponent<FirstPersonController>()!;

        var dummies = Groups.Add(level.world, "PanelDummies").transform;
        flashlightDummy = Groups.Add(dummies, "FlashLightDummy", active: false);
        weaponDummy = Groups.Add(dummies, "WeaponDummy", active: false);

        prompts = Ui.Group(hud.transform, "Prompts").transform;
        messages = Ui.Group(canvas, "Messages").transform;

        for (int i = 0; i < notePanels.Length; i++)
            notePanels[i] = Ui.Group(canvas, i == 0 ? "Note" : "Note" + i.ToString(CultureInfo.InvariantCulture), active: false);

        examinePanel = Ui.Group(canvas, "Examine", active: false);
        Ui.Label(examinePanel.transform, "Hint", "Hold the left mouse button and drag to turn it  ·  Q to put it back",
            UiSpot.Bottom(0f, 40f), new Vector2(900f, 30f), UiStyle.SmallSize, TextAnchor.MiddleCenter).color = UiStyle.TextDim;
        var eye = level.player.transform.Find("MainCamera")!;
        viewPoint = Markers.Add(eye, "ExamineViewPoint", new Vector3(0f, 0f, 0.55f));

        (mapFrame, var map) = BuildMap(level);

        var books = Ui.Group(canvas, "Books").transform;
        booksText = Ui.Panel(books, "BooksText", UiSpot.TopRight(-24f, -24f), new Vector2(200f, 64f)).gameObject;
        Ui.Label(booksText.transform, "Caption", "Books", UiSpot.TopLeft(16f, -8f), new Vector2(100f, 24f), UiStyle.SmallSize).color = UiStyle.TextDim;
        booksLabel = Ui.Label(booksText.transform, "Count", "", UiSpot.BottomLeft(16f, 6f), new Vector2(170f, 34f), UiStyle.HeadingSize - 6);
        booksComplete = Ui.Label(books, "TextComp", "All ten books found. The code book is open to you.",
            UiSpot.TopRight(-24f, -96f), new Vector2(520f, 30f), UiStyle.BodySize, TextAnchor.MiddleRight, active: false).gameObject;
        cheatButton = Ui.Button(map.transform, "ButtonCheatCode", "Code book", UiSpot.BottomRight(-24f, 24f), UiStyle.SmallButtonSize).gameObject;
        var codeBook = Ui.Panel(map.transform, "CodeBook", UiSpot.BottomRight(-24f, 80f), new Vector2(420f, 110f), active: false);
        Ui.Label(codeBook.transform, "Text", "Whatever is typed on the keyboard is listened to. The books hint at the words.",
            UiSpot.TopLeft(UiStyle.Padding, -UiStyle.Padding), new Vector2(364f, 60f), UiStyle.SmallSize);
        cheatButton.GetComponent<Button>()!.onClick.AddListener(() => codeBook.gameObject.SetActive(!codeBook.gameObject.activeSelf));
        Groups.Add(level.world, "ButtonCC").AddComponent<ButtonCC>().Button = cheatButton;

        healFlash = Ui.Cover(canvas, "HealFlash", new Vector4(0.35f, 0.9f, 0.45f, 0.18f), active: false);
    }

    /// <summary>Builds the panels and the map, then lets every area place its things.</summary>
    public static void Place(GameLevel level)
    {
        var items = new WorldItems(level);
        ApartmentItems.Build(items);
        EstateItems.Build(items);
        HouseItems.Build(items);
        BasementItems.Build(items);
        DungeonItems.Build(items);
        ElevatorLobbyItems.Build(items);
        LaboratoryItems.Build(items);
    }

    static GameObject FindOrAdd(Transform under, string name, Func<GameObject> add) => under.FindDeep(name)?.gameObject ?? add();

    (Transform frame, GameObject panel) BuildMap(GameLevel level)
    {
        var mapRoot = level.playerCanvas.Find("MapInventory")!.gameObject;
        var panel = mapRoot.transform.Find("Map")!.gameObject;
        var frameRect = panel.transform.Find("MapFrame")!.GetComponent<RectTransform>()!;
        Ui.Paint(Ui.Area(panel.transform, "Backdrop", Vector2.Zero, Vector2.One), UiStyle.Backdrop);
        panel.transform.Find("Backdrop")!.SetSiblingIndex(0);
        // The frame is shrunk to a fifth at the start (its picture is drawn large); the sheet undoes that
        // for the keyboard's scale, so it is laid out in screen units.
        var holder = Ui.Group(frameRect.transform, "MapSheetHolder");
        holder.transform.localScale = new Vector3(1f / 0.20170943f, 1f / 0.203f, 1f);
        var sheet = Ui.Panel(holder.transform, "Sheet", UiSpot.Centre(), new Vector2(760f, 520f));
        Ui.Label(sheet.transform, "Title", "Map of the estate", UiSpot.TopLeft(UiStyle.Padding, -18f), new Vector2(500f, 40f), UiStyle.HeadingSize);
        Ui.Label(sheet.transform, "Empty", "Pieces of the map you find are laid out here.", UiSpot.Centre(0f, -200f),
            new Vector2(600f, 30f), UiStyle.SmallSize, TextAnchor.MiddleCenter).color = UiStyle.TextDim;
        Ui.Label(panel.transform, "Hint", "Tab to close", UiSpot.Bottom(0f, 24f), new Vector2(300f, 30f), UiStyle.SmallSize,
            TextAnchor.MiddleCenter).color = UiStyle.TextDim;

        var map = mapRoot.AddComponent<MapInventory>();
        map.menu = panel;
        map.ui = hud;
        map.componentToDisable = controller;
        map.Weapon = weaponHolder;
        save.componentToDisable2 = map;
        var sound = mapRoot.AddComponent<MapSoundScript>();
        sound.MapSound = Source(mapRoot.transform, "MapSound", SoundBank.pageTurn, spatial: false);
        var close = Ui.Button(panel.transform, "CloseMap", "Close", UiSpot.TopRight(-24f, -24f), UiStyle.SmallButtonSize);
        close.onClick.AddListener(sound.ButtonClick);
        close.onClick.AddListener(map.CloseMap);
        return (sheet.transform, panel);
    }

    /// <summary>Last of all, when every panel of the level exists: the map's blockers, found by their names.
    /// One the level does not have (yet) is an object that never switches on.</summary>
    public static void WireMapBlockers(GameLevel level)
    {
        var canvas = level.playerCanvas;
        var map = canvas.Find("MapInventory")!.GetComponent<MapInventory>()!;
        GameObject? standIn = null;
        GameObject On(string name) => canvas.FindDeep(name)?.gameObject
            ?? (standIn ??= Groups.Add(level.world.Find("PanelDummies"), "MapBlockerStandIn", active: false));
        map.Note = On("Note");
        map.Note1 = On("Note1");
        map.Note2 = On("Note2");
        map.Note3 = On("Note3");
        map.Note4 = On("Note4");
        map.Note5 = On("Note5");
        map.Examine = On("Examine");
        map.Pause = On("Pause");
        map.StopPause = On("StopPause");
        map.OffPauseMap = On("OffPauseMap");
        map.KeyPad = On("KeyPad");
        map.KeyPad1 = On("KeyPad1");
        map.KeyPad2 = On("KeyPad2");
        map.AllOpenKeyPad = On("AllOpenKeyPad");
        // The cutscene blocker is the intro's root, wherever the story keeps it.
        map.CS = level.world.FindDeep("CS1")?.gameObject
            ?? EngineObject.FindObjectsOfType<Transform>(true).FirstOrDefault(t => t.name == "CS1")?.gameObject
            ?? On("CS1");
    }

    // ---- places ----

    /// <summary>The place of that name an area marked anywhere in the world, or a new marker under
    /// <paramref name="area"/> at <paramref name="fallback"/> (in the area's coordinates).</summary>
    public static Transform Spot(Transform area, string name, Vector3 fallback)
    {
        var world = area;
        while (world.parent != null) world = world.parent;
        return world.FindDeep(name) ?? Markers.Add(area, name, fallback);
    }

    /// <summary>A marker at <paramref name="offset"/> from the thing of that name the level put somewhere (a
    /// table, a shelf), or, where there is none, the place <see cref="Spot"/> gives.</summary>
    public Transform Near(string anchor, Vector3 offset, Transform area, string name, Vector3 fallback)
    {
        if (level.world.FindDeep(anchor) is not { } thing) return Spot(area, name, fallback);
        var marker = Markers.Add(area, name, Vector3.Zero);
        marker.position = thing.position + offset;
        return marker;
    }

    /// <summary>The area or room of that name anywhere in the world.</summary>
    public Transform Area(string name) => level.world.FindDeep(name) ?? throw new InvalidOperationException($"No area '{name}' in the world.");

    // ---- interface pieces ----

    /// <summary>A prompt near the middle of the screen, hidden until its thing is in reach.</summary>
    public GameObject Prompt(string name, string text) => Caption(prompts, name, text, -90f);

    /// <summary>A message under the prompts (found, refused, explained), hidden until shown.</summary>
    public GameObject Message(string name, string text) => Caption(messages, name, text, -140f);

    /// <summary>A line of text on a dark band as wide as it needs, readable over a lit wall.</summary>
    static GameObject Caption(Transform parent, string name, string text, float y)
    {
        var band = Ui.Element(parent, name, UiSpot.Centre(0f, y), new Vector2(18f + 11.5f * text.Length, 38f), active: false);
        Ui.Paint(band, new Vector4(0f, 0f, 0f, 0.55f)).raycastTarget = false;
        Ui.Label(band.transform, "Text", text, UiSpot.Centre(), band.sizeDelta, UiStyle.BodySize, TextAnchor.MiddleCenter);
        return band.gameObject;
    }

    public static AudioSource Source(Transform parent, string name, AudioClip clip, bool loop = false, bool spatial = true, float volume = 1f)
    {
        var go = Groups.Add(parent, name);
        var source = go.AddComponent<AudioSource>();
        source.clip = clip;
        source.playOnAwake = false;
        source.loop = loop;
        source.volume = volume;
        source.spatialBlend = spatial ? 1f : 0f;
        return source;
    }

    /// <summary>Makes an object feel the player's reach: a trigger box of <paramref name="worldSize"/> on it, whatever its scale.</summary>
    public static T Reachable<T>(GameObject go, Vector3 worldSize, Vector3 center = default) where T : Component, new()
    {
        go.layer = GameLayers.IgnoreRaycast;
        var scale = go.transform.localScale;
        Volumes.Box(go, center, new Vector3(worldSize.X / scale.X, worldSize.Y / scale.Y, worldSize.Z / scale.Z));
        return go.AddComponent<T>();
    }

    /// <summary>A trigger volume carrying a component.</summary>
    public static T Zone<T>(Transform parent, string name, Vector3 at, Vector3 size, bool active = true) where T : Component, new() =>
        Volumes.Add(parent, name, at, size, active).AddComponent<T>();

    /// <summary>The reach of a small thing: tall, so one lying on the floor is reached standing.</summary>
    static readonly Vector3 SmallThing = new(0.7f, 1.8f, 0.7f);

    // ---- keys ----

    /// <summary>Makes an item lying in the world (with its inventory icon) a key to take; with a save key its flag is stored.</summary>
    public PickUpKey Key(GameObject item, GameObject icon, string text, string? saveKey = null)
    {
        var key = Reachable<PickUpKey>(item, SmallThing);
        key.keyOB = item;
        key.invOB = icon;
        key.pickUpText = Prompt(item.name + "Prompt", text);
        key.keySound = Source(item.transform.parent ?? level.world, item.name + "Sound", SoundBank.keyPickup);
        if (saveKey != null)
        {
            key.Save = true;
            key.saveKey = saveKey;
        }
        return key;
    }

    /// <summary>A piece of the map: taking it lays it out on the map and says so for a while.</summary>
    public void MapPiece(GameObject item, GameObject icon, int n, Vector2 onSheet)
    {
        var key = Key(item, icon, "Take the piece of the map");
        var rect = icon.GetComponent<RectTransform>()!;
        icon.transform.SetParent(mapFrame, false);
        rect.anchorMin = rect.anchorMax = rect.pivot = new Vector2(0.5f, 0.5f);
        rect.anchoredPosition = onSheet;
        rect.sizeDelta = new Vector2(220f, 300f);
        var image = icon.GetComponent<Image>()!;
        image.color = new Vector4(0.78f, 0.72f, 0.58f, 1f);
        var ink = new Vector4(0.2f, 0.16f, 0.1f, 1f);
        Ui.Label(icon.transform, "Caption", "Part " + n.ToString(CultureInfo.InvariantCulture), UiSpot.Top(0f, -10f),
            new Vector2(200f, 30f), UiStyle.SmallSize, TextAnchor.MiddleCenter).color = ink;
        // A few pencilled rooms, different on each piece.
        var rooms = new[] { (-50f, 40f, 90f, 70f), (45f, 55f, 70f, 100f), (-30f, -70f, 130f, 60f), (55f, -60f, 60f, 80f) };
        for (int i = 0; i < rooms.Length; i++)
        {
            var (x, y, w, h) = rooms[(i + n) % rooms.Length];
            var room = Ui.Element(icon.transform, "Room" + i.ToString(CultureInfo.InvariantCulture), UiSpot.Centre(x * (n == 2 ? -1f : 1f), y - 15f),
                new Vector2(w, h));
            Ui.Paint(room, new Vector4(0.55f, 0.48f, 0.36f, 1f)).raycastTarget = false;
            Ui.Paint(Ui.Area(room.transform, "Floor", Vector2.Zero, Vector2.One, 3f), new Vector4(0.74f, 0.68f, 0.54f, 1f)).raycastTarget = false;
        }
        // The message stands on its own object, switched off by the taking: a continue that hides the piece
        // it implies is held says nothing.
        var found = Groups.Add(messages, item.name + "Found");
        key.onCustomEvent.AddSetActive(found, false);
        var atm = found.AddComponent<ATMItem>();
        atm.textOB = Message(item.name + "Message", "A piece of the map. Tab opens the map.");
        atm.SoundMessageText = Source(messages, item.name + "MessageSound", SoundBank.message, spatial: false);
    }

    // ---- notes ----

    /// <summary>Note number <paramref name="n"/> (1 to 6) lying at a place: its panel shows the text; reading it is stored.</summary>
    public ReadNotes Note(Transform parent, int n, Vector3 at, float yaw, string title, string text)
    {
        var paper = Props.Add(parent, "N" + n.ToString(CultureInfo.InvariantCulture), at, new Vector3(0.21f, 0.005f, 0.3f), Props.Paper);
        paper.transform.localRotation = Quat.Euler(0f, yaw, 0f);
        var note = Reachable<ReadNotes>(paper, SmallThing);
        var panel = notePanels[n - 1];
        BuildNotePanel(panel.transform, title, text, note);
        note.noteUI = panel;
        note.FlashLightAccept = flashlightDummy;
        note.player = level.player;
        note.hud = hud;
        note.inv = level.inventory.gameObject;
        note.StopPause = stopPause;
        note.Weapon = weaponHolder;
        note.Pause = pause;
        note.pickUpText = Prompt(paper.name + "Prompt", "Read the note");
        note.pickUpSound = Source(parent, paper.name + "Sound", SoundBank.pageTurn);
        note.AddNote = true;
        note.saveKey = NoteKeys[n - 1];
        note.NoteCollect = level.Icon("NoteCollect" + n.ToString(CultureInfo.InvariantCulture));
        note.NoteCollect.GetComponent<Image>()!.color = Props.Paper;
        return note;
    }

    static void BuildNotePanel(Transform panel, string title, string text, ReadNotes note)
    {
        Ui.Paint(Ui.Area(panel, "Backdrop", Vector2.Zero, Vector2.One), UiStyle.Backdrop);
        var sheet = Ui.Element(panel, "Sheet", UiSpot.Centre(), new Vector2(620f, 600f));
        Ui.Paint(sheet, new Vector4(0.84f, 0.8f, 0.69f, 1f));
        var ink = new Vector4(0.16f, 0.13f, 0.1f, 1f);
        Ui.Label(sheet.transform, "Title", title, UiSpot.TopLeft(40f, -32f), new Vector2(540f, 44f), UiStyle.HeadingSize - 4).color = ink;
        Ui.Label(sheet.transform, "Text", text, UiSpot.TopLeft(40f, -92f), new Vector2(540f, 440f), UiStyle.BodySize).color = ink;
        Ui.Label(panel, "Hint", "Q to put it away", UiSpot.Bottom(0f, 24f), new Vector2(300f, 30f), UiStyle.SmallSize,
            TextAnchor.MiddleCenter).color = UiStyle.TextDim;
        Ui.Button(panel, "Close", "Close", UiSpot.TopRight(-24f, -24f), UiStyle.SmallButtonSize).onClick.AddListener(note.ExitButton);
    }

    // ---- books ----

    /// <summary>One of the ten books, lying at a place; its component sits on the book, so hiding it ends collecting.</summary>
    public T Book<T>(Transform place, string name, float yaw = 0f) where T : BookCollector<T>, new()
    {
        var book = Props.Add(place, name, Vector3.Zero, new Vector3(0.16f, 0.05f, 0.23f), new Vector4(0.35f, 0.12f, 0.1f, 1f));
        book.transform.localRotation = Quat.Euler(0f, yaw, 0f);
        var b = Reachable<T>(book, SmallThing);
        b.collectedBooksText = booksLabel;
        b.BooksText = booksText;
        b.pickUpText = Prompt(name + "Prompt", "Take the book");
        b.keySound = Source(place, name + "Sound", SoundBank.pageTurn);
        b.Off = book;
        b.ButtonCC = cheatButton;
        b.TextComp = booksComplete;
        return b;
    }

    // ---- looking at things ----

    /// <summary>An object to take a close look at: <paramref name="closeUp"/> is the copy shown in front of the eyes.</summary>
    public ExamineScript Examinable(GameObject thing, GameObject closeUp, string about)
    {
        var ex = Reachable<ExamineScript>(thing, new Vector3(0.8f, 0.8f, 0.8f));
        ex.Hud = hud;
        ex.player = controller;
        ex.targetObject = viewPoint;
        ex.InteractText = Prompt(thing.name + "Prompt", "Look closer");
        ex.ExamineUI = examinePanel;
        ex.Pause = pause;
        ex.aboutText = Ui.Label(examinePanel.transform, thing.name + "About", about, UiSpot.Top(0f, -40f), new Vector2(900f, 60f),
            UiStyle.BodySize, TextAnchor.MiddleCenter, active: false).gameObject;
        ex.target = closeUp.transform;
        ex.targetobject = closeUp;
        ex.speedx = 4f;
        ex.speedy = 4f;
        return ex;
    }

    /// <summary>A thing that tells what it is when looked at (keyboard only).</summary>
    public LookAtObjects Description(GameObject thing, string description, Vector3 reachSize)
    {
        var look = Reachable<LookAtObjects>(thing, reachSize);
        look.textOB = Ui.Label(prompts, thing.name + "Description", "", UiSpot.Centre(0f, -130f), new Vector2(800f, 34f),
            UiStyle.BodySize, TextAnchor.MiddleCenter);
        look.description = description;
        return look;
    }

    /// <summary>A place that only explains itself while the player stands at it.</summary>
    public infoitem Info(GameObject volume, string text)
    {
        var info = volume.AddComponent<infoitem>();
        info.openText = Prompt(volume.name + "Info", text);
        return info;
    }

    // ---- health ----

    public HealthPickUp FirstAid(Transform place, string name)
    {
        var kit = Props.Add(place, name, Vector3.Zero, new Vector3(0.3f, 0.12f, 0.2f), new Vector4(0.85f, 0.85f, 0.82f, 1f));
        Props.Add(kit.transform, "Cross", new Vector3(0f, 0.51f, 0f), new Vector3(0.5f, 0.02f, 0.15f), Props.Red);
        Props.Add(kit.transform, "CrossBar", new Vector3(0f, 0.51f, 0f), new Vector3(0.17f, 0.02f, 0.45f), Props.Red);
        kit.AddComponent<BoxCollider>();
        var aid = Reachable<HealthPickUp>(Volumes.Add(place, name + "Reach", Vector3.Zero, Vector3.One), new Vector3(0.8f, 0.8f, 0.8f));
        aid.pickUpOB = kit;
        aid.player = level.player;
        aid.pickUpText = Prompt(name + "Prompt", "Use the first-aid kit");
        aid.cannotPickUpText = Message(name + "Full", "You are not hurt");
        aid.healthPickUpSound = Source(place, name + "Sound", SoundBank.heal);
        aid.screenFX = healFlash;
        return aid;
    }

    // ---- lamps ----

    /// <summary>A lamp: a glowing bulb with a point light under it; the returned object switches both.</summary>
    public static GameObject Lamp(Transform parent, string name, Vector3 at, float range = 6f, float intensity = 1.2f, Vector4? color = null,
        bool active = true)
    {
        var c = color ?? new Vector4(1f, 0.88f, 0.7f, 1f);
        var lamp = Groups.Add(parent, name, at, active);
        var bulb = Props.Add(lamp.transform, "Bulb", Vector3.Zero, new Vector3(0.14f, 0.14f, 0.14f), c, shape: PrimitiveType.Sphere);
        bulb.GetComponent<MeshRenderer>()!.material = Glow(c);
        var light = Groups.Add(lamp.transform, "Light", new Vector3(0f, -0.12f, 0f)).AddComponent<LightSource>();
        light.range = range;
        light.intensity = intensity;
        light.color = c;
        return lamp;
    }

    /// <summary>A lamp that blinks at random between <paramref name="min"/> and <paramref name="max"/> seconds,
    /// its bulb going dark with its light.</summary>
    public static BlinkingLamp FailingLamp(Transform place, string name, float range, float intensity, Vector4 color, float min, float max)
    {
        var lamp = Lamp(place, name, Vector3.Zero, range, intensity, color);
        var blink = lamp.AddComponent<BlinkingLamp>();
        blink.lampObject = lamp.transform.Find("Light")!.gameObject;
        blink.lampRenderer = lamp.transform.Find("Bulb")!.GetComponent<MeshRenderer>();
        blink.materialOn = Glow(color);
        blink.materialOff = Glow(new Vector4(color.X * 0.12f, color.Y * 0.12f, color.Z * 0.12f, 1f));
        blink.minBlinkInterval = min;
        blink.maxBlinkInterval = max;
        return blink;
    }

    public static Material Glow(Vector4 color)
    {
        var m = new Material("Glow") { unlit = true };
        m.color = color;
        return m;
    }
}
