using System.Runtime.CompilerServices;
using Gloam.Engine;

namespace Gloam.Game;

/// <summary>
/// Every sound of the game, synthesised on first use and kept for the rest of the run, so the game ships no
/// audio files. Names are lower case with underscores ("footstep_wood_1", "door_open"); a property gives
/// the sound its name spells (<see cref="doorOpen"/> is "door_open"). The recipes are in <see cref="GameSounds"/>.
/// </summary>
public static class SoundBank
{
    /// <summary>Footstep variants per surface.</summary>
    public const int FootstepVariants = GameSounds.FootstepVariants;

    /// <summary>Hit variants.</summary>
    public const int HitVariants = GameSounds.HitVariants;

    static SoundBank() => GameSounds.Register();

    /// <summary>Makes sure the game's sounds are known to the engine's library by name (the game calls this at start).</summary>
    public static void Register() { }

    /// <summary>The surfaces that have footsteps: wood, concrete, tile, grass, metal, carpet.</summary>
    public static IReadOnlyList<string> surfaces => GameSounds.surfaces;

    /// <summary>Every name the bank can make, in a fixed order.</summary>
    public static IReadOnlyList<string> names => SoundLibrary.names;

    /// <summary>The clip of that name, made now if this is its first use.</summary>
    /// <exception cref="ArgumentException">There is no sound of that name.</exception>
    public static AudioClip Get(string name) => SoundLibrary.Get(name);

    public static bool TryGet(string name, out AudioClip? clip) => SoundLibrary.TryGet(name, out clip);

    /// <summary>Makes every sound now (a loading screen can call this to keep the first plays smooth).</summary>
    public static void GenerateAll() => SoundLibrary.GenerateAll();

    /// <summary>The footstep variants of a surface, as a new array each call (callers reorder their own lists).</summary>
    /// <exception cref="ArgumentException">The surface has no footsteps.</exception>
    public static AudioClip[] Footsteps(string surface)
    {
        if (Array.IndexOf(GameSounds.surfaces, surface) < 0)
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

    public static AudioClip jump => Clip();
    public static AudioClip land => Clip();
    public static AudioClip doorOpen => Clip();
    public static AudioClip doorClose => Clip();
    public static AudioClip lockRattle => Clip();
    public static AudioClip keyPickup => Clip();
    public static AudioClip switchClick => Clip();
    public static AudioClip keypadBeep => Clip();
    public static AudioClip codeRight => Clip();
    public static AudioClip codeWrong => Clip();
    public static AudioClip pistolShot => Clip();
    public static AudioClip dryFire => Clip();
    public static AudioClip reload => Clip();
    public static AudioClip impact => Clip();
    public static AudioClip flashlightClick => Clip();

    /// <summary>The creature's chase: footfalls and breathing, a seamless loop.</summary>
    public static AudioClip creatureRun => Clip();
    public static AudioClip creatureScream => Clip();

    /// <summary>The creature's walk, a loop of one stride.</summary>
    public static AudioClip creatureSteps => Clip();

    /// <summary>The growl as a chase ends.</summary>
    public static AudioClip creatureLost => Clip();

    /// <summary>The chase music, an 8 s loop.</summary>
    public static AudioClip chaseMusic => Clip();

    /// <summary>One beat (lub-dub), meant to loop.</summary>
    public static AudioClip heartbeat => Clip();

    /// <summary>Loops: the rooms of the house, the night outside, the basement, the laboratory.</summary>
    public static AudioClip ambientHouse => Clip();

    /// <summary>The old house settling: low air and a creak now and then, a loop.</summary>
    public static AudioClip ambientCreaks => Clip();
    public static AudioClip ambientNight => Clip();
    public static AudioClip ambientBasement => Clip();
    public static AudioClip ambientLab => Clip();

    public static AudioClip menuHover => Clip();
    public static AudioClip menuClick => Clip();

    /// <summary>The elevator's travel, a loop.</summary>
    public static AudioClip elevatorHum => Clip();

    /// <summary>The main menu's music, a 16 s loop.</summary>
    public static AudioClip menuMusic => Clip();

    /// <summary>A television without a signal, a loop.</summary>
    public static AudioClip tvStatic => Clip();

    public static AudioClip pageTurn => Clip();
    public static AudioClip breaker => Clip();
    public static AudioClip chainOpen => Clip();
    public static AudioClip woodBreak => Clip();
    public static AudioClip heal => Clip();
    public static AudioClip ladder => Clip();
    public static AudioClip elevatorDoor => Clip();
    public static AudioClip message => Clip();

    /// <summary>The record player's music, an 8 s loop.</summary>
    public static AudioClip recordMusic => Clip();

    static AudioClip Clip([CallerMemberName] string property = "") => Get(GameSounds.KeyOf(property));
}
