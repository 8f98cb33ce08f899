namespace Gloam.Engine;

/// <summary>
/// Every sound of the game, synthesised on first use and kept for the rest of the run, so the game
/// ships no audio files. Names are lower case with underscores ("footstep_wood_1", "door_open");
/// the same name always gives the same clip instance and the same samples.
/// </summary>
public static class SoundBank
{
    delegate float[] Recipe(ref SynthRandom random);

    static readonly string[] surfaceNames = { "wood", "concrete", "tile", "grass", "metal", "carpet" };

    /// <summary>Footstep variants per surface.</summary>
    public const int FootstepVariants = 4;

    /// <summary>Hit variants.</summary>
    public const int HitVariants = 3;

    static readonly List<string> order = new();
    static readonly Dictionary<string, Recipe> recipes = BuildRecipes();
    static readonly Dictionary<string, AudioClip> cache = new();
    static readonly object gate = new();

    /// <summary>The surfaces that have footsteps: wood, concrete, tile, grass, metal, carpet.</summary>
    public static IReadOnlyList<string> surfaces => surfaceNames;

    /// <summary>Every name the bank can make, in a fixed order.</summary>
    public static IReadOnlyList<string> names => order;

    /// <summary>The clip of that name, made now if this is its first use.</summary>
    /// <exception cref="ArgumentException">There is no sound of that name.</exception>
    public static AudioClip Get(string name)
    {
        if (TryGet(name, out var clip)) return clip!;
        throw new ArgumentException($"There is no sound named '{name}'.", nameof(name));
    }

    public static bool TryGet(string name, out AudioClip? clip)
    {
        lock (gate)
        {
            if (cache.TryGetValue(name, out clip)) return true;
            if (!recipes.TryGetValue(name, out var recipe))
            {
                clip = null;
                return false;
            }
            clip = new AudioClip(name, Synthesize(recipe, name));
            cache[name] = clip;
            return true;
        }
    }

    /// <summary>Makes the samples afresh, bypassing the cache (to check that a sound always comes out the same).</summary>
    internal static float[] Synthesize(string name) => Synthesize(recipes[name], name);

    static float[] Synthesize(Recipe recipe, string name)
    {
        var random = SynthRandom.FromName(name);
        return recipe(ref random);
    }

    /// <summary>Makes every sound now (a loading screen can call this to keep the first plays smooth).</summary>
    public static void GenerateAll()
    {
        foreach (var name in order) Get(name);
    }

    /// <summary>The footstep variants of a surface, as a new array each call (callers reorder their own lists).</summary>
    /// <exception cref="ArgumentException">The surface has no footsteps.</exception>
    public static AudioClip[] Footsteps(string surface)
    {
        if (Array.IndexOf(surfaceNames, surface) < 0)
            throw new ArgumentException($"There are no footsteps for the surface '{surface}'.", nameof(surface));
        var clips = new AudioClip[FootstepVariants];
        for (int i = 0; i < clips.Length; i++) clips[i] = Get($"footstep_{surface}_{i + 1}");
        return clips;
    }

    /// <summary>The hit variants, as a new array each call.</summary>
    public static AudioClip[] hits
    {
        get
        {
            var clips = new AudioClip[HitVariants];
            for (int i = 0; i < clips.Length; i++) clips[i] = Get($"hit_{i + 1}");
            return clips;
        }
    }

    public static AudioClip jump => Get("jump");
    public static AudioClip land => Get("land");
    public static AudioClip doorOpen => Get("door_open");
    public static AudioClip doorClose => Get("door_close");
    public static AudioClip lockRattle => Get("lock_rattle");
    public static AudioClip keyPickup => Get("key_pickup");
    public static AudioClip switchClick => Get("switch_click");
    public static AudioClip keypadBeep => Get("keypad_beep");
    public static AudioClip codeRight => Get("code_right");
    public static AudioClip codeWrong => Get("code_wrong");
    public static AudioClip pistolShot => Get("pistol_shot");
    public static AudioClip dryFire => Get("dry_fire");
    public static AudioClip reload => Get("reload");
    public static AudioClip impact => Get("impact");
    public static AudioClip flashlightClick => Get("flashlight_click");

    /// <summary>The creature's chase: footfalls and breathing, a seamless loop.</summary>
    public static AudioClip creatureRun => Get("creature_run");
    public static AudioClip creatureScream => Get("creature_scream");

    /// <summary>One beat (lub-dub), meant to loop.</summary>
    public static AudioClip heartbeat => Get("heartbeat");

    /// <summary>Loops: the rooms of the house, the night outside, the basement, the laboratory.</summary>
    public static AudioClip ambientHouse => Get("ambient_house");
    public static AudioClip ambientCreaks => Get("ambient_creaks");
    public static AudioClip ambientNight => Get("ambient_night");
    public static AudioClip ambientBasement => Get("ambient_basement");
    public static AudioClip ambientLab => Get("ambient_lab");

    public static AudioClip menuHover => Get("menu_hover");
    public static AudioClip menuClick => Get("menu_click");

    /// <summary>The elevator's travel, a loop.</summary>
    public static AudioClip elevatorHum => Get("elevator_hum");

    /// <summary>The main menu's music, a 16 s loop.</summary>
    public static AudioClip menuMusic => Get("menu_music");

    /// <summary>A television without a signal, a loop.</summary>
    public static AudioClip tvStatic => Get("tv_static");

    static Dictionary<string, Recipe> BuildRecipes()
    {
        var d = new Dictionary<string, Recipe>();
        void Add(string name, Recipe recipe)
        {
            d.Add(name, recipe);
            order.Add(name);
        }

        foreach (var surface in surfaceNames)
        {
            string s = surface;
            for (int i = 1; i <= FootstepVariants; i++) Add($"footstep_{s}_{i}", (ref SynthRandom r) => SoundRecipes.Footstep(s, ref r));
        }
        Add("jump", SoundRecipes.Jump);
        Add("land", SoundRecipes.Land);
        Add("door_open", SoundRecipes.DoorOpen);
        Add("door_close", SoundRecipes.DoorClose);
        Add("lock_rattle", SoundRecipes.LockRattle);
        Add("key_pickup", SoundRecipes.KeyPickup);
        Add("switch_click", SoundRecipes.SwitchClick);
        Add("keypad_beep", SoundRecipes.KeypadBeep);
        Add("code_right", SoundRecipes.CodeRight);
        Add("code_wrong", SoundRecipes.CodeWrong);
        Add("pistol_shot", SoundRecipes.PistolShot);
        Add("dry_fire", SoundRecipes.DryFire);
        Add("reload", SoundRecipes.Reload);
        Add("impact", SoundRecipes.Impact);
        Add("flashlight_click", SoundRecipes.FlashlightClick);
        Add("creature_run", SoundRecipes.CreatureRun);
        Add("creature_scream", SoundRecipes.CreatureScream);
        for (int i = 1; i <= HitVariants; i++) Add($"hit_{i}", SoundRecipes.Hit);
        Add("heartbeat", SoundRecipes.Heartbeat);
        Add("ambient_house", SoundRecipes.AmbientHouse);
        Add("ambient_creaks", SoundRecipes.AmbientCreaks);
        Add("ambient_night", SoundRecipes.AmbientNight);
        Add("ambient_basement", SoundRecipes.AmbientBasement);
        Add("ambient_lab", SoundRecipes.AmbientLab);
        Add("menu_hover", SoundRecipes.MenuHover);
        Add("menu_click", SoundRecipes.MenuClick);
        Add("elevator_hum", SoundRecipes.ElevatorHum);
        Add("menu_music", SoundRecipes.MenuMusic);
        Add("tv_static", SoundRecipes.TvStatic);
        return d;
    }
}
