/*
 * Computes the game's effects, ambience and music as arrays of samples. Register binds names to
 * recipes in SoundLibrary; a recipe layers tones, noise and clicks into a buffer with the Synth
 * helpers, sets the level with Normalize and returns the array. One-shot recipes fade their edges,
 * while loops close their seam with an overlap given to Loop, with AddWrapped or with a looped
 * reverb. The generator comes in by reference and each draw advances it, so adding, removing or
 * moving a draw alters the later ones and with them the sound.
 */
using System.Runtime.CompilerServices;
using Gloam.Engine;
using static Gloam.Engine.Synth;

namespace Gloam.Game;

/// <summary>How each of the game's sounds is made. Every recipe takes the generator seeded by the sound's
/// name, so variants differ and every run sounds the same. A recipe's name gives the sound's name
/// (<c>DoorOpen</c> is "door_open"); <see cref="Register"/> lists them all.</summary>
internal static class GameSounds
{
    /// <summary>Surfaces with footsteps, in the order their variants are registered.</summary>
    internal static readonly string[] surfaces = { "wood", "concrete", "tile", "grass", "metal", "carpet" };

    /// <summary>
    /// Variant names count from 1 up to and including these numbers: footstep_wood_1 to
    /// footstep_wood_4, and hit_1 to hit_3.
    /// </summary>
    internal const int FootstepVariants = 4, HitVariants = 3;

    /// <summary>Hands every recipe to the engine's library; runs once, from <see cref="SoundBank"/>'s set-up.</summary>
    internal static void Register()
    {
        foreach (var surface in surfaces)
        {
            // The lambda captures the surface, while the index goes only into the name. The four
            // variants therefore run the same recipe and differ through the generator they are
            // handed. Six surfaces make 24 names.
            string s = surface;
            for (int i = 1; i <= FootstepVariants; i++)
                SoundLibrary.Register($"footstep_{s}_{i}", (ref SynthRandom r) => Footstep(s, ref r));
        }
        // From here a method's own name becomes its sound name, so renaming a recipe also renames
        // the sound that callers ask for.
        Named(Jump);
        Named(Land);
        Named(DoorOpen);
        Named(DoorClose);
        Named(LockRattle);
        Named(KeyPickup);
        Named(SwitchClick);
        Named(KeypadBeep);
        Named(CodeRight);
        Named(CodeWrong);
        Named(PistolShot);
        Named(DryFire);
        Named(Reload);
        Named(Impact);
        Named(FlashlightClick);
        Named(CreatureRun);
        Named(CreatureScream);
        Named(CreatureSteps);
        Named(CreatureLost);
        Named(ChaseMusic);
        // Registered by hand because one recipe serves several names; Named would give it the
        // single name "hit".
        for (int i = 1; i <= HitVariants; i++) SoundLibrary.Register($"hit_{i}", Hit);
        Named(Heartbeat);
        Named(AmbientHouse);
        Named(AmbientCreaks);
        Named(AmbientNight);
        Named(AmbientBasement);
        Named(AmbientLab);
        Named(MenuHover);
        Named(MenuClick);
        Named(ElevatorHum);
        Named(MenuMusic);
        Named(TvStatic);
        WorldSounds.Register();
    }

    /// <summary>
    /// Reads the name from the delegate's method, so pass a named method. A lambda would carry a
    /// generated name and be registered under that.
    /// </summary>
    static void Named(SoundRecipe recipe) => SoundLibrary.Register(KeyOf(recipe.Method.Name), recipe);

    /// <summary>The sound name for a recipe or property name: words split at capitals, lower case, joined by underscores.</summary>
    internal static string KeyOf(string member)
    {
        var sb = new System.Text.StringBuilder(member.Length + 4);
        for (int i = 0; i < member.Length; i++)
        {
            char c = member[i];
            // The underscore is skipped at index 0, so "TvStatic" gives "tv_static". Each capital
            // is split off on its own: "TVStatic" would give "t_v_static". Digits and lower-case
            // letters pass through unchanged, and an empty name stays empty.
            if (char.IsUpper(c))
            {
                if (i > 0) sb.Append('_');
                sb.Append(char.ToLowerInvariant(c));
            }
            else sb.Append(c);
        }
        return sb.ToString();
    }

    const Biquad.Kind LP = Biquad.Kind.LowPass, HP = Biquad.Kind.HighPass, BP = Biquad.Kind.BandPass;

    // ---- Footsteps, jump and landing ----

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float[] Footstep(string surface, ref SynthRandom r)
    {
        // One draw scales most of the pitches below together, by up to 10% either way, so a
        // variant sounds like a slightly different step and not a detuned mixture.
        float v = r.Range(0.9f, 1.1f);
        float[] s;
        switch (surface)
        {
            case "wood":
                s = Buffer(0.3f);
                Tone(s, 0f, 0.12f, 115f * v, 75f * v, 0.8f, 0.002f, 0.035f);
                Noise(s, ref r, 0f, 0.12f, 0.7f, 0.001f, 0.022f, BP, 750f * v, 1.8f);
                Noise(s, ref r, 0.004f, 0.2f, 0.35f, 0.002f, 0.06f, BP, 310f * v, 6f);
                // This late, quiet layer is added only when the draw falls below 0.5, so some
                // wooden steps have it and others do not. The noise itself also uses the
                // generator, so the two cases leave it in different states.
                if (r.Next() < 0.5f) Noise(s, ref r, 0.05f, 0.12f, 0.12f, 0.02f, 0.04f, BP, 1300f * v, 14f);
                new SynthReverb(0.2f, 0.6f, 0.5f).Apply(s, 0.12f);
                Normalize(s, 0.6f);
                break;
            case "concrete":
                s = Buffer(0.32f);
                Noise(s, ref r, 0f, 0.1f, 0.8f, 0.0008f, 0.016f, HP, 1500f * v, 0.8f);
                Tone(s, 0f, 0.1f, 80f * v, 60f * v, 0.5f, 0.002f, 0.025f);
                // Five small clicks at random moments shortly after the impact give the grit. Each
                // takes its time, level and pitch from separate draws, in that argument order.
                for (int k = 0; k < 5; k++) Click(s, ref r, 0.01f + r.Next() * 0.05f, r.Range(0.1f, 0.3f), r.Range(2500f, 6000f), 0.002f);
                new SynthReverb(0.45f, 0.4f, 0.8f).Apply(s, 0.18f);
                Normalize(s, 0.55f);
                break;
            case "tile":
                s = Buffer(0.3f);
                Noise(s, ref r, 0f, 0.06f, 0.9f, 0.0005f, 0.008f, BP, 3400f * v, 4f);
                Tone(s, 0f, 0.15f, 2450f * v, 2400f * v, 0.12f, 0.0005f, 0.03f);
                Tone(s, 0f, 0.08f, 95f * v, 70f * v, 0.4f, 0.002f, 0.02f);
                new SynthReverb(0.5f, 0.2f, 0.6f).Apply(s, 0.22f);
                Normalize(s, 0.55f);
                break;
            case "grass":
                {
                    s = Buffer(0.32f);
                    // The rustle gets its own buffer so that the grain levels below shape it
                    // alone; the low thud is added to the main buffer afterwards and stays smooth.
                    var rustle = Buffer(0.28f);
                    Noise(rustle, ref r, 0f, 0.28f, 0.6f, 0.03f, 0.08f, BP, 3000f * v, 0.7f);
                    // Grains: many leaves, not one noise burst.
                    float grain = 1f;
                    for (int i = 0; i < rustle.Length; i++)
                    {
                        // A new level is drawn at every 90th sample and held in between. Index 0
                        // qualifies too, so the starting value of 1 is replaced before it is used.
                        if (i % 90 == 0) grain = r.Range(0.2f, 1f);
                        rustle[i] *= grain;
                    }
                    Add(s, rustle, 0f, 1f);
                    Noise(s, ref r, 0f, 0.12f, 0.5f, 0.004f, 0.04f, LP, 220f, 0.8f);
                    Normalize(s, 0.4f);
                    break;
                }
            case "metal":
                s = Buffer(0.5f);
                Tone(s, 0f, 0.12f, 100f * v, 80f * v, 0.5f, 0.002f, 0.03f);
                // The partials lie at uneven multiples of the base (430, about 1122, 1961 and 2890
                // Hz when v is 1), which the ear hears as struck metal and not as a musical note.
                // The three arrays are parallel: ratio, level and decay of each partial.
                Partials(s, 0f, 430f * v, new[] { 1f, 2.61f, 4.56f, 6.72f }, new[] { 0.35f, 0.25f, 0.15f, 0.1f }, new[] { 0.15f, 0.1f, 0.07f, 0.05f }, 1f);
                Click(s, ref r, 0f, 0.4f, 4000f, 0.005f);
                Normalize(s, 0.6f);
                break;
            case "carpet":
                s = Buffer(0.2f);
                Noise(s, ref r, 0f, 0.18f, 0.9f, 0.005f, 0.035f, LP, 350f * v, 0.8f);
                Tone(s, 0f, 0.12f, 62f * v, 50f * v, 0.4f, 0.004f, 0.03f);
                Normalize(s, 0.35f);
                break;
            default:
                // A surface added to the surfaces array needs a case here as well, or its
                // registered recipes throw when they are run.
                throw new ArgumentException($"No footsteps for the surface '{surface}'.", nameof(surface));
        }
        // Shared by all the surfaces. It comes after each case's Normalize, whose differing peaks
        // keep the steps in proportion: carpet 0.35, grass 0.4, tile and concrete 0.55, wood and
        // metal 0.6.
        FadeEdges(s, 0f, 0.02f);
        return s;
    }

    /// <summary>
    /// Two noise layers make the sound: a longer sweep from 800 towards 2000 Hz and a brief high
    /// scuff at the start. The attribute has the runtime optimise the method fully on its first
    /// call instead of starting in the quick tier, which suits long sample loops that run only a
    /// few times.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float[] Jump(ref SynthRandom r)
    {
        var s = Buffer(0.3f);
        Noise(s, ref r, 0f, 0.26f, 0.7f, 0.02f, 0.06f, BP, 800f, 1.2f, 2000f);
        Noise(s, ref r, 0f, 0.06f, 0.4f, 0.001f, 0.015f, HP, 1500f, 0.8f);
        Normalize(s, 0.4f);
        FadeEdges(s, 0f, 0.02f);
        return s;
    }

    /// <summary>
    /// A sinking low tone carries the weight, with dull noise over it and a short brighter slap 5
    /// ms later. It peaks at 0.7, above the jump's 0.4.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float[] Land(ref SynthRandom r)
    {
        var s = Buffer(0.4f);
        Tone(s, 0f, 0.3f, 75f, 45f, 1f, 0.003f, 0.07f);
        Noise(s, ref r, 0f, 0.2f, 0.7f, 0.002f, 0.04f, LP, 600f, 0.8f);
        Noise(s, ref r, 0.005f, 0.08f, 0.3f, 0.001f, 0.015f, BP, 2000f, 1f);
        Normalize(s, 0.7f);
        FadeEdges(s, 0f, 0.03f);
        return s;
    }

    // ---- Doors, locks, keys, switches, keypads ----

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float[] DoorOpen(ref SynthRandom r)
    {
        var s = Buffer(1.6f);
        // The latch lets go...
        Click(s, ref r, 0f, 0.5f, 2500f, 0.006f);
        Tone(s, 0f, 0.1f, 1800f, 1750f, 0.1f, 0.0005f, 0.02f);
        // ...then the hinge creaks: a stick-slip pulse train through the resonances of the door.
        var pulses = Buffer(1.3f);
        // The phase counts pulses: it grows by rate / Rate per sample, so at a rate of 45 it
        // passes 1 about 45 times a second.
        double phase = 0;
        float rate = 45f;
        for (int i = 0; i < pulses.Length; i++)
        {
            // Every 441 samples the rate wanders by up to 9 either way, which makes the creak
            // uneven. The clamp keeps the wandering from leaving the range 28 to 95 pulses a
            // second.
            if (i % 441 == 0) rate = Math.Clamp(rate + r.Range(-9f, 9f), 28f, 95f);
            phase += rate / Rate;
            if (phase >= 1)
            {
                // Subtracting 1 instead of resetting to 0 keeps the fraction left over, so
                // rounding to whole samples does not slow the train. Samples between pulses stay
                // zero.
                phase -= 1;
                pulses[i] = r.Range(0.6f, 1f);
            }
        }
        var body = new float[pulses.Length];
        // Three resonances ring at each pulse. A filter carries its state from sample to sample,
        // so each one must be fed every sample once, in order, including the silent ones between
        // pulses.
        var f1 = Biquad.Make(BP, 640f, 14f);
        var f2 = Biquad.Make(BP, 1430f, 11f);
        var f3 = Biquad.Make(BP, 2150f, 9f);
        for (int i = 0; i < pulses.Length; i++)
        {
            float x = pulses[i];
            float u = (float)i / pulses.Length;
            // The half sine starts at zero and returns close to it at the end, so the creak has no
            // hard edge. The second factor wavers between 0.4 and 1 on the way.
            float swell = MathF.Sin(MathF.PI * u) * (0.7f + 0.3f * MathF.Sin(u * 23f));
            body[i] = (f1.Process(x) * 1f + f2.Process(x) * 0.6f + f3.Process(x) * 0.3f) * swell;
        }
        // The creak carries the sound; the latch only starts it.
        Normalize(body, 1f);
        // Because the body was first brought to a peak of 1, the gain of 0.9 sets its level
        // whatever the filters gave. It starts at 0.15 s and lasts 1.3 s, ending at 1.45 s inside
        // the 1.6 s buffer.
        Add(s, body, 0.15f, 0.9f);
        new SynthReverb(0.35f, 0.5f, 0.7f).Apply(s, 0.2f);
        Normalize(s, 0.6f);
        FadeEdges(s, 0f, 0.05f);
        return s;
    }

    /// <summary>
    /// A soft rush of air swells up to the slam at 0.12 s, where the low tone and the noise start
    /// together; the latch follows at 0.14 s as a click with a short ring. Move the members of a
    /// pair together, or the one event splits in two.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float[] DoorClose(ref SynthRandom r)
    {
        var s = Buffer(1f);
        Noise(s, ref r, 0f, 0.13f, 0.25f, 0.1f, 0f, LP, 400f, 0.7f);
        Tone(s, 0.12f, 0.5f, 78f, 52f, 1f, 0.002f, 0.09f);
        Noise(s, ref r, 0.12f, 0.3f, 0.8f, 0.001f, 0.04f, BP, 500f, 1f);
        Click(s, ref r, 0.14f, 0.5f, 3000f, 0.005f);
        Tone(s, 0.14f, 0.15f, 2100f, 2050f, 0.08f, 0.0005f, 0.025f);
        new SynthReverb(0.45f, 0.5f, 0.8f).Apply(s, 0.3f);
        Normalize(s, 0.8f);
        FadeEdges(s, 0f, 0.08f);
        return s;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float[] LockRattle(ref SynthRandom r)
    {
        var s = Buffer(0.7f);
        Tone(s, 0f, 0.1f, 180f, 150f, 0.5f, 0.002f, 0.03f);
        float t = 0.02f;
        int clicks = r.Range(6, 10);
        // Stops at the drawn count or at 0.6 s, whichever comes first, which leaves the last click
        // room in the 0.7 s buffer. With the widest gap of 0.09 s the clicks fall at 0.02, 0.11
        // and so on to 0.56, seven in all.
        for (int k = 0; k < clicks && t < 0.6f; k++)
        {
            // One level serves both the click and its metallic ring, so a hard knock also rings
            // louder.
            float a = r.Range(0.5f, 1f);
            Click(s, ref r, t, a, r.Range(2000f, 4000f), 0.006f, 8f);
            Partials(s, t, r.Range(2200f, 2500f), new[] { 1f, 1.61f }, new[] { 0.5f, 0.3f }, new[] { 0.025f, 0.018f }, a * 0.3f);
            t += r.Range(0.035f, 0.09f);
        }
        Normalize(s, 0.6f);
        FadeEdges(s, 0f, 0.03f);
        return s;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float[] KeyPickup(ref SynthRandom r)
    {
        var s = Buffer(0.7f);
        // The gaps widen from 0.04 to 0.07 s, so the jingle slows as it settles. Each jingle draws
        // its own pitch and strength.
        float[] times = { 0f, 0.04f, 0.09f, 0.15f, 0.22f };
        foreach (var t in times)
        {
            float f = r.Range(3000f, 5200f);
            Partials(s, t, f, new[] { 1f, 2.76f, 5.4f }, new[] { 0.6f, 0.3f, 0.1f }, new[] { 0.08f, 0.05f, 0.03f }, r.Range(0.5f, 1f));
            Click(s, ref r, t, 0.3f, 6000f, 0.002f);
        }
        new SynthReverb(0.3f, 0.3f, 0.6f).Apply(s, 0.15f);
        Normalize(s, 0.5f);
        FadeEdges(s, 0f, 0.05f);
        return s;
    }

    /// <summary>
    /// Two clicks 35 ms apart, the second at half the level, with a short tone under the first to
    /// give it body.
    /// </summary>
    public static float[] SwitchClick(ref SynthRandom r)
    {
        var s = Buffer(0.12f);
        Click(s, ref r, 0f, 1f, 3500f, 0.003f);
        Tone(s, 0f, 0.05f, 900f, 850f, 0.3f, 0.0003f, 0.008f);
        Click(s, ref r, 0.035f, 0.5f, 2800f, 0.003f);
        Normalize(s, 0.5f);
        FadeEdges(s, 0f, 0.01f);
        return s;
    }

    /// <summary>
    /// A steady tone with a faint octave above it (2500 is twice 1250). Nothing here is random; the
    /// parameter is there so that the method fits SoundRecipe.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float[] KeypadBeep(ref SynthRandom r)
    {
        var s = Buffer(0.13f);
        Tone(s, 0f, 0.12f, 1250f, 1250f, 0.8f, 0.003f, 0f);
        Tone(s, 0f, 0.12f, 2500f, 2500f, 0.1f, 0.003f, 0f);
        Normalize(s, 0.4f);
        FadeEdges(s, 0f, 0.02f);
        return s;
    }

    /// <summary>
    /// Two notes, the second half as high again as the first (1320 / 880 = 1.5, a fifth). The first
    /// ends at 0.12 s and the next begins at 0.15 s, so they stay separate.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float[] CodeRight(ref SynthRandom r)
    {
        var s = Buffer(0.45f);
        Tone(s, 0f, 0.12f, 880f, 880f, 0.7f, 0.004f, 0f);
        Tone(s, 0f, 0.12f, 880f, 880f, 0.2f, 0.004f, 0f, Wave.Triangle);
        Tone(s, 0.15f, 0.28f, 1320f, 1320f, 0.7f, 0.004f, 0.2f);
        Tone(s, 0.15f, 0.28f, 1320f, 1320f, 0.2f, 0.004f, 0.2f, Wave.Triangle);
        Normalize(s, 0.45f);
        FadeEdges(s, 0f, 0.02f);
        return s;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float[] CodeWrong(ref SynthRandom r)
    {
        var s = Buffer(0.5f);
        Tone(s, 0f, 0.18f, 150f, 150f, 0.6f, 0.004f, 0f, Wave.Square);
        Tone(s, 0.24f, 0.22f, 140f, 140f, 0.6f, 0.004f, 0f, Wave.Square);
        // The filter runs once over both buzzes, taking the sharp upper harmonics off the square
        // waves before the level is set.
        Filter(s, LP, 1200f);
        Normalize(s, 0.45f);
        FadeEdges(s, 0f, 0.02f);
        return s;
    }

    // ---- The pistol ----

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float[] PistolShot(ref SynthRandom r)
    {
        var s = Buffer(1.3f);
        Noise(s, ref r, 0f, 0.06f, 1f, 0.0004f, 0.008f, HP, 300f, 0.7f);
        Noise(s, ref r, 0f, 0.25f, 0.9f, 0.0005f, 0.04f, LP, 6000f, 0.7f, 400f);
        Tone(s, 0f, 0.35f, 90f, 48f, 0.8f, 0.001f, 0.09f);
        Tone(s, 0f, 0.2f, 180f, 100f, 0.3f, 0.001f, 0.05f);
        Click(s, ref r, 0.002f, 0.4f, 4000f, 0.003f);
        // Clipping comes before the reverb, so the blast is thickened but its echo is not
        // distorted. Normalize then sets the final peak, whatever clipping and reverb did to the
        // level.
        SoftClip(s, 1.6f);
        new SynthReverb(0.8f, 0.35f).Apply(s, 0.35f);
        Normalize(s, 0.95f);
        FadeEdges(s, 0f, 0.15f);
        return s;
    }

    /// <summary>
    /// The same kind of two-part click as a switch, but 12 ms apart, so the parts nearly merge.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float[] DryFire(ref SynthRandom r)
    {
        var s = Buffer(0.15f);
        Click(s, ref r, 0f, 1f, 2800f, 0.004f, 6f);
        Tone(s, 0f, 0.1f, 3400f, 3300f, 0.2f, 0.0003f, 0.015f);
        Click(s, ref r, 0.012f, 0.4f, 3600f, 0.003f, 5f);
        Normalize(s, 0.5f);
        FadeEdges(s, 0f, 0.02f);
        return s;
    }

    /// <summary>
    /// Timed as a sequence: a release click at 0 s, a slide from 0.08 s, a knock at 0.45 s, a
    /// second slide from 0.75 s and a closing snap at 0.88 s. Layers with the same start time form
    /// one event and have to be moved together.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float[] Reload(ref SynthRandom r)
    {
        var s = Buffer(1.15f);
        Click(s, ref r, 0f, 0.7f, 2500f, 0.005f);
        Noise(s, ref r, 0.08f, 0.14f, 0.35f, 0.05f, 0.04f, BP, 1500f, 2f);
        Tone(s, 0.45f, 0.08f, 200f, 160f, 0.6f, 0.001f, 0.015f);
        Click(s, ref r, 0.45f, 1f, 1800f, 0.012f, 2f);
        Noise(s, ref r, 0.75f, 0.1f, 0.4f, 0.03f, 0.04f, BP, 2200f, 2f, 3200f);
        Click(s, ref r, 0.88f, 1f, 3500f, 0.006f);
        Tone(s, 0.88f, 0.2f, 1700f, 1650f, 0.2f, 0.0005f, 0.04f);
        Tone(s, 0.88f, 0.08f, 150f, 120f, 0.5f, 0.001f, 0.02f);
        new SynthReverb(0.2f, 0.5f, 0.5f).Apply(s, 0.1f);
        Normalize(s, 0.6f);
        FadeEdges(s, 0f, 0.03f);
        return s;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float[] Impact(ref SynthRandom r)
    {
        var s = Buffer(0.45f);
        Tone(s, 0f, 0.2f, 130f, 95f, 0.9f, 0.001f, 0.04f);
        Noise(s, ref r, 0f, 0.2f, 0.8f, 0.0008f, 0.03f, BP, 600f, 1.2f);
        // Three small clicks follow the blow like falling bits. With gaps of 0.03 to 0.07 s the
        // last starts between 0.09 and 0.17 s, well inside the buffer.
        float t = 0.03f;
        for (int k = 0; k < 3; k++)
        {
            Click(s, ref r, t, r.Range(0.15f, 0.35f), r.Range(1200f, 3000f), 0.004f, 4f);
            t += r.Range(0.03f, 0.07f);
        }
        new SynthReverb(0.3f, 0.5f, 0.6f).Apply(s, 0.15f);
        Normalize(s, 0.6f);
        FadeEdges(s, 0f, 0.04f);
        return s;
    }

    /// <summary>
    /// Shorter and higher than SwitchClick, with its second click after 20 ms and not 35.
    /// </summary>
    public static float[] FlashlightClick(ref SynthRandom r)
    {
        var s = Buffer(0.08f);
        Click(s, ref r, 0f, 1f, 4500f, 0.0025f, 4f);
        Tone(s, 0f, 0.04f, 1800f, 1700f, 0.3f, 0.0003f, 0.006f);
        Click(s, ref r, 0.02f, 0.4f, 3800f, 0.002f, 4f);
        Normalize(s, 0.45f);
        FadeEdges(s, 0f, 0.01f);
        return s;
    }

    // ---- The creature and the player's body ----

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float[] CreatureRun(ref SynthRandom r)
    {
        const float loop = 1.6f, fade = 0.2f;
        var s = Buffer(loop + fade);
        // Uneven gaps of 0.36 and 0.44 s give a gallop. The step at 1.6 s is the first one again,
        // one loop later, so that the overlap handed to Loop holds the same step as the start.
        float[] steps = { 0f, 0.36f, 0.8f, 1.16f, 1.6f };
        foreach (var t in steps)
        {
            Tone(s, t + 0.02f, 0.25f, 62f, 44f, 1f, 0.002f, 0.06f);
            Noise(s, ref r, t + 0.02f, 0.15f, 0.6f, 0.001f, 0.04f, LP, 500f, 0.8f);
            Click(s, ref r, t + 0.02f, 0.25f, 1800f, 0.006f, 1.5f);
        }
        // Ragged breathing with a growl in it.
        var breath = Buffer(loop + fade);
        Noise(breath, ref r, 0f, loop + fade, 1f, 0.001f, 0f, BP, 420f, 3f);
        for (int i = 0; i < breath.Length; i++)
        {
            float t = (float)i / Rate;
            // A breath lasts 0.8 s, so two fit the 1.6 s loop exactly. The value is 0 at the
            // start, 1 at 0.4 s and 0 again at 0.8 s; squaring it below lengthens the quiet
            // between breaths.
            float cycle = 0.5f - 0.5f * MathF.Cos(MathF.Tau * t / 0.8f);
            // A 31 Hz flutter between 0.2 and 1 roughens the breath into a growl.
            float growl = 0.6f + 0.4f * MathF.Sin(MathF.Tau * 31f * t);
            breath[i] *= cycle * cycle * growl;
        }
        Add(s, breath, 0f, 0.5f);
        // Two low saws 3.3 Hz apart beat against each other about three times a second, which
        // keeps the drone uneasy.
        Tone(s, 0f, loop + fade, 55f, 55f, 0.15f, 0.01f, 0f, Wave.Saw);
        Tone(s, 0f, loop + fade, 58.3f, 58.3f, 0.15f, 0.01f, 0f, Wave.Saw);
        Filter(s, LP, 2500f);
        var looped = Loop(s, fade);
        Normalize(looped, 0.7f);
        return looped;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float[] CreatureScream(ref SynthRandom r)
    {
        var s = Buffer(2.6f);
        var voice = Buffer(2f);
        // Pitch in Hz against time in seconds: up from 520 to 900 over the first 0.3 s, then down
        // to 600 at 2 s. At 0.15 s it is 710 and at 1.15 s it is 750. Math.Min holds it at 600 for
        // any later time.
        static float Contour(float t) => t < 0.3f ? 520f + (900f - 520f) * (t / 0.3f) : 900f - 300f * Math.Min(1f, (t - 0.3f) / 1.7f);
        float[] detune = { 1f, 1.013f, 0.991f };
        foreach (var d in detune)
        {
            // Each of the three detuned voices starts its vibrato at its own point, so they do not
            // waver in step and sound like one rough throat.
            float vibPhase = r.Next() * MathF.Tau;
            float dd = d;
            Tone(voice, 0f, 2f, t => Contour(t) * dd * (1f + 0.03f * MathF.Sin(MathF.Tau * 7f * t + vibPhase)), 0.35f, 0.04f, 0f, Wave.Saw);
        }
        Tone(voice, 0f, 2f, t => Contour(t) * 0.5f, 0.3f, 0.06f, 0f, Wave.Saw);
        Filter(voice, BP, 1800f, 1.5f);
        Noise(voice, ref r, 0f, 2f, 0.3f, 0.05f, 0f, BP, 2500f, 1.2f);
        for (int i = 0; i < voice.Length; i++)
        {
            float t = (float)i / Rate;
            // Full level up to 1.4 s, then a straight fall to zero at 2 s; at 1.7 s the factor is
            // 0.5. It runs before SoftClip, so the distortion eases as the voice dies away.
            if (t > 1.4f) voice[i] *= Math.Max(0f, 1f - (t - 1.4f) / 0.6f);
        }
        SoftClip(voice, 2f);
        // The voice is 2 s long in a 2.6 s buffer, which leaves 0.6 s for the reverb to ring out.
        Add(s, voice, 0f, 1f);
        new SynthReverb(0.85f, 0.3f).Apply(s, 0.35f);
        Normalize(s, 0.9f);
        FadeEdges(s, 0.005f, 0.2f);
        return s;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float[] Hit(ref SynthRandom r)
    {
        float v = r.Range(0.85f, 1.15f);
        var s = Buffer(0.4f);
        Tone(s, 0f, 0.25f, 95f * v, 60f * v, 1f, 0.001f, 0.05f);
        Noise(s, ref r, 0f, 0.15f, 0.6f, 0.0005f, 0.025f, LP, 1500f, 0.7f);
        // A grunt: a buzzy low voice through one formant.
        var grunt = Buffer(0.3f);
        Tone(grunt, 0f, 0.3f, 125f * v, 100f * v, 1f, 0.01f, 0.12f, Wave.Saw);
        // The grunt is filtered in its own buffer, so the band-pass does not thin out the thump
        // already in the main one.
        Filter(grunt, BP, 700f * v, 2f);
        Add(s, grunt, 0.01f, 0.8f);
        Normalize(s, 0.8f);
        FadeEdges(s, 0f, 0.03f);
        return s;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float[] Heartbeat(ref SynthRandom r)
    {
        var s = Buffer(0.9f);
        Tone(s, 0f, 0.25f, 55f, 42f, 1f, 0.004f, 0.045f);
        Noise(s, ref r, 0f, 0.12f, 0.3f, 0.004f, 0.03f, LP, 150f, 0.8f);
        // The second beat comes 0.28 s after the first at three quarters of its level and ends by
        // 0.53 s; the rest of the 0.9 s is the pause before another pair.
        Tone(s, 0.28f, 0.25f, 65f, 48f, 0.75f, 0.004f, 0.04f);
        Filter(s, LP, 220f);
        Normalize(s, 0.8f);
        FadeEdges(s, 0.002f, 0.05f);
        return s;
    }

    // ---- Ambience (all seamless loops) ----

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float[] AmbientHouse(ref SynthRandom r)
    {
        const float loop = 10f, fade = 0.6f;
        var s = Buffer(loop + fade);
        Tone(s, 0f, loop + fade, 50f, 50f, 0.25f, 0.01f, 0f);
        Tone(s, 0f, loop + fade, 100f, 100f, 0.06f, 0.01f, 0f);
        Tone(s, 0f, loop + fade, 150f, 150f, 0.03f, 0.01f, 0f);
        Noise(s, ref r, 0f, loop + fade, 1.5f, 0.01f, 0f, LP, 300f, 0.6f);
        // Swell is given the loop length without the overlap, so the overlap after 10 s gets the
        // same levels as the start it is joined to.
        Swell(s, loop, 1, 0.35f);
        var looped = Loop(s, fade);
        Normalize(looped, 0.3f);
        return looped;
    }

    /// <summary>An old house settling: low air, and now and then a beam or a floorboard creaking somewhere.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float[] AmbientCreaks(ref SynthRandom r)
    {
        const float loop = 12f, fade = 0.6f;
        var air = Buffer(loop + fade);
        Noise(air, ref r, 0f, loop + fade, 1.2f, 0.01f, 0f, LP, 220f, 0.6f);
        Tone(air, 0f, loop + fade, 50f, 50f, 0.08f, 0.01f, 0f);
        // The air is looped first and the creaks are added to the finished loop, so a creak
        // crossing the end can go on at the beginning.
        var s = Loop(air, fade);
        // Each creak a slow stick-slip through the resonances of a length of old timber, wrapped round the seam.
        float at = r.Range(0.5f, 2f);
        // Four creaks, with the start time moved on after each. The last starts between 7.1 and
        // 12.2 s, so it can fall past the 12 s end; AddWrapped brings such a start back into
        // range.
        for (int k = 0; k < 4; k++, at += r.Range(2.2f, 3.4f))
        {
            var pulses = Buffer(r.Range(0.4f, 0.9f));
            double phase = 0;
            float rate = r.Range(18f, 40f);
            for (int i = 0; i < pulses.Length; i++)
            {
                if (i % 441 == 0) rate = Math.Clamp(rate + r.Range(-6f, 6f), 12f, 60f);
                phase += rate / Rate;
                if (phase >= 1) { phase -= 1; pulses[i] = r.Range(0.5f, 1f); }
            }
            float pitch = r.Range(0.7f, 1.3f);
            var f1 = Biquad.Make(BP, 320f * pitch, 12f);
            var f2 = Biquad.Make(BP, 780f * pitch, 9f);
            var creak = new float[pulses.Length];
            for (int i = 0; i < pulses.Length; i++)
            {
                float u = (float)i / pulses.Length;
                creak[i] = (f1.Process(pulses[i]) + 0.5f * f2.Process(pulses[i])) * MathF.Sin(MathF.PI * u);
            }
            Normalize(creak, 1f);
            AddWrapped(s, creak, (int)(at * Rate), r.Range(0.25f, 0.5f));
        }
        // The looped reverb is used here because the seam is already closed: an ordinary tail
        // would be cut off at the end.
        new SynthReverb(0.6f, 0.5f, 0.6f).ApplyLooped(s, 0.35f);
        Normalize(s, 0.35f);
        return s;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float[] AmbientNight(ref SynthRandom r)
    {
        const float loop = 10f, fade = 0.8f;
        var s = Buffer(loop + fade);
        var filter = Biquad.Make(BP, 500f, 2f);
        for (int i = 0; i < s.Length; i++)
        {
            float t = (float)i / Rate;
            // The filter is retuned only every 64 samples, which is often enough for so slow a
            // sweep and saves the trigonometry in between. Index 0 qualifies, so the settings
            // given to Make are replaced before the first sample.
            if ((i & 63) == 0)
                filter.Set(BP, 600f + 250f * MathF.Sin(MathF.Tau * 0.2f * t) + 120f * MathF.Sin(MathF.Tau * 0.3f * t + 1f), 2.5f);
            // The gust moves between 0.1 and 1. Its rates of 0.1 and 0.4 Hz, like the sweep's 0.2
            // and 0.3, make whole numbers of cycles in 10 s (1, 4, 2 and 3), so the wind meets
            // itself at the seam.
            float gust = 0.55f + 0.3f * MathF.Sin(MathF.Tau * 0.1f * t) + 0.15f * MathF.Sin(MathF.Tau * 0.4f * t + 2f);
            s[i] = filter.Process(r.Signed()) * gust;
        }
        Noise(s, ref r, 0f, loop + fade, 0.6f, 0.01f, 0f, LP, 90f, 0.7f);
        var looped = Loop(s, fade);
        Normalize(looped, 0.35f);
        return looped;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float[] AmbientBasement(ref SynthRandom r)
    {
        const float loop = 10f, fade = 0.6f;
        var s = Buffer(loop + fade);
        Noise(s, ref r, 0f, loop + fade, 2f, 0.01f, 0f, LP, 80f, 0.7f);
        // The tones at 41 and 43.6 Hz beat 2.6 times a second, a slow throb under the rumble.
        Tone(s, 0f, loop + fade, 41f, 41f, 0.2f, 0.01f, 0f);
        Tone(s, 0f, loop + fade, 43.6f, 43.6f, 0.15f, 0.01f, 0f);
        Tone(s, 0f, loop + fade, 82f, 82f, 0.05f, 0.01f, 0f, Wave.Triangle);
        // Drips, kept clear of the seam.
        var drips = Buffer(loop + fade);
        // The last drip starts before 9 s and lasts 0.15 s, so it has ended before the 10 s seam.
        // Each one rises in pitch, from 1500–2500 Hz to 2600–3200 Hz.
        for (float t = r.Range(0.5f, 1.5f); t < loop - 1f; t += r.Range(1.2f, 2.8f))
            Tone(drips, t, 0.15f, r.Range(1500f, 2500f), r.Range(2600f, 3200f), r.Range(0.2f, 0.4f), 0.001f, 0.025f);
        // Only the drips are given reverb; the rumble in the main buffer stays dry.
        new SynthReverb(0.8f, 0.4f).ApplyLooped(drips, 0.6f);
        Add(s, drips, 0f, 1f);
        Swell(s, loop, 2, 0.2f);
        var looped = Loop(s, fade);
        Normalize(looped, 0.4f);
        return looped;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float[] AmbientLab(ref SynthRandom r)
    {
        const float loop = 8f, fade = 0.5f;
        var s = Buffer(loop + fade);
        float[] harmonics = { 60f, 120f, 180f, 240f };
        float[] levels = { 0.2f, 0.12f, 0.05f, 0.04f };
        // The frequencies are multiples of 60 Hz and make whole numbers of cycles in 8 s, so the
        // hum is in step with itself at the seam. The two arrays are read side by side and need
        // equal lengths.
        for (int k = 0; k < harmonics.Length; k++) Tone(s, 0f, loop + fade, harmonics[k], harmonics[k], levels[k], 0.01f, 0f);
        var buzz = Buffer(loop + fade);
        Tone(buzz, 0f, loop + fade, 120f, 120f, 0.05f, 0.01f, 0f, Wave.Square);
        Filter(buzz, LP, 2000f);
        Add(s, buzz, 0f, 1f);
        Noise(s, ref r, 0f, loop + fade, 0.4f, 0.01f, 0f, LP, 1000f, 0.6f);
        var looped = Loop(s, fade);
        Normalize(looped, 0.3f);
        return looped;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float[] ElevatorHum(ref SynthRandom r)
    {
        const float loop = 4f, fade = 0.4f;
        var s = Buffer(loop + fade);
        Tone(s, 0f, loop + fade, 98f, 98f, 0.5f, 0.01f, 0f, Wave.Saw, 0.5f, 0.01f);
        // Filtered before the other layers go in, so the low-pass dulls only the saw.
        Filter(s, LP, 400f);
        Tone(s, 0f, loop + fade, 49f, 49f, 0.3f, 0.01f, 0f);
        Tone(s, 0f, loop + fade, 196f, 196f, 0.05f, 0.01f, 0f);
        Noise(s, ref r, 0f, loop + fade, 0.5f, 0.01f, 0f, LP, 700f, 0.6f);
        // Ticks at 0.3, 1.3, 2.3 and 3.3 s. In a 4 s loop the next one comes at 4.3 s, so the
        // one-second beat holds across the seam.
        for (float t = 0.3f; t < loop - 0.2f; t += 1f) Click(s, ref r, t, 0.08f, 1500f, 0.01f, 2f);
        var looped = Loop(s, fade);
        Normalize(looped, 0.4f);
        return looped;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float[] TvStatic(ref SynthRandom r)
    {
        const float loop = 3f, fade = 0.3f;
        var s = Buffer(loop + fade);
        Noise(s, ref r, 0f, loop + fade, 0.6f, 0.005f, 0f, HP, 200f, 0.7f);
        Filter(s, LP, 7000f);
        Tone(s, 0f, loop + fade, 50f, 50f, 0.08f, 0.01f, 0f);
        Tone(s, 0f, loop + fade, 150f, 150f, 0.03f, 0.01f, 0f);
        // The crackles start between 0.2 and 2.8 s, which keeps them out of the overlap after 3 s.
        for (int k = 0; k < 20; k++) Click(s, ref r, r.Range(0.2f, loop - 0.2f), r.Range(0.1f, 0.4f), r.Range(1000f, 5000f), 0.002f, 1f);
        var looped = Loop(s, fade);
        Normalize(looped, 0.45f);
        return looped;
    }

    // ---- The interface and the menu music ----

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float[] MenuHover(ref SynthRandom r)
    {
        var s = Buffer(0.06f);
        Tone(s, 0f, 0.05f, 1800f, 1700f, 0.6f, 0.0008f, 0.01f);
        Click(s, ref r, 0f, 0.3f, 5000f, 0.002f);
        Normalize(s, 0.25f);
        FadeEdges(s, 0f, 0.01f);
        return s;
    }

    /// <summary>
    /// The tone falls from 600 to 400 Hz. It peaks at 0.45 against the hover's 0.25, so choosing an
    /// entry stands out from passing over it.
    /// </summary>
    public static float[] MenuClick(ref SynthRandom r)
    {
        var s = Buffer(0.16f);
        Click(s, ref r, 0f, 0.8f, 2500f, 0.003f);
        Tone(s, 0f, 0.15f, 600f, 400f, 0.6f, 0.001f, 0.04f);
        Normalize(s, 0.45f);
        FadeEdges(s, 0f, 0.02f);
        return s;
    }

    /// <summary>A slow dark loop in A minor: a pad over a low drone and a sparse music box, 16 s long.
    /// Every note is written round the loop's end, so the seam needs no fade.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float[] MenuMusic(ref SynthRandom r)
    {
        const float loop = 16f;
        var s = Buffer(loop);
        // MIDI note numbers for four chords of 4 s each: A minor, F major, D minor and E major,
        // whose G sharp (44) leads back to A minor when the loop restarts.
        int[][] chords = { new[] { 45, 48, 52 }, new[] { 41, 45, 48 }, new[] { 38, 41, 45 }, new[] { 40, 44, 47 } };
        var note = Buffer(6f);
        for (int c = 0; c < chords.Length; c++)
        {
            // One buffer is reused for all the chords and the tones are added to it, so it must be
            // emptied or each chord would contain the ones before.
            Array.Clear(note);
            foreach (var midi in chords[c])
            {
                float f = Midi(midi);
                // Two saws 0.4% above and below the note beat slowly and widen the pad.
                Tone(note, 0f, 5.5f, f * 1.004f, f * 1.004f, 0.5f, 1.2f, 2.5f, Wave.Saw);
                Tone(note, 0f, 5.5f, f * 0.996f, f * 0.996f, 0.5f, 1.2f, 2.5f, Wave.Saw);
            }
            Filter(note, LP, 900f, 0.8f);
            // A chord sounds for 5.5 s but the next begins after 4, so they overlap by 1.5 s. The
            // last starts at 12 s and runs to 17.5 s, its final 1.5 s landing on the start of the
            // loop.
            AddWrapped(s, note, At(c * 4f), 0.25f);
        }
        Tone(s, 0f, loop, Midi(33), Midi(33), 0.25f, 0.01f, 0f);
        // Applied before the melody is added, so the bells do not rise and fall with the pad.
        Swell(s, loop, 2, 0.3f);
        (float t, int midi)[] melody =
        {
            (0.5f, 76), (1.25f, 72), (2f, 69), (3f, 71), (4.5f, 72), (5.25f, 69), (6f, 65), (7f, 64),
            (8.5f, 74), (9.25f, 77), (10f, 69), (11f, 72), (12.5f, 71), (13.25f, 68), (14f, 64), (15f, 71),
        };
        var bell = Buffer(2f);
        foreach (var (t, midi) in melody)
        {
            Array.Clear(bell);
            Partials(bell, 0f, Midi(midi), new[] { 1f, 2f, 3f, 4.2f }, new[] { 0.6f, 0.25f, 0.1f, 0.05f }, new[] { 0.6f, 0.4f, 0.25f, 0.15f }, r.Range(0.25f, 0.35f));
            // The last bell starts at 15 s in a 2 s buffer, so its second half continues at the
            // start of the loop.
            AddWrapped(s, bell, At(t), 1f);
        }
        new SynthReverb(0.85f, 0.5f).ApplyLooped(s, 0.4f);
        Normalize(s, 0.5f);
        return s;
    }

    /// <summary>
    /// Equal temperament from A4: 69 gives 440 Hz and each 12 steps double or halve it, so 57 gives
    /// 220 and 33 gives 55.
    /// </summary>
    static float Midi(int note) => 440f * MathF.Pow(2f, (note - 69) / 12f);

    /// <summary>
    /// Adds src onto dst from a sample index and carries on at index 0 on reaching the end. With 10
    /// samples in dst, a start of 8 and 4 in src, it writes to 8, 9, 0 and 1. The start may lie
    /// past the end but must not be negative, and dst must not be empty.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static void AddWrapped(float[] dst, float[] src, int start, float gain)
    {
        int j = start % dst.Length;
        for (int i = 0; i < src.Length; i++)
        {
            dst[j] += src[i] * gain;
            if (++j == dst.Length) j = 0;
        }
    }

    /// <summary>A slow rise and fall of level, a whole number of times per loop so it meets itself.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static void Swell(float[] s, float loop, int cycles, float depth)
    {
        for (int i = 0; i < s.Length; i++)
        {
            float t = (float)i / Rate;
            float phase = cycles * t / loop;
            // The factor runs between 1 - depth and 1, starting halfway. With loop 16, cycles 2
            // and depth 0.3 it is 0.85 at 0 s, 1 at 2 s and 0.7 at 6 s. Taking off the whole part
            // keeps the phase within one cycle.
            s[i] *= 1f - depth * (0.5f - 0.5f * Sine(phase - MathF.Floor(phase)));
        }
    }

    // ---- The creature's walk, the end of a chase and the chase music ----

    /// <summary>Slow, heavy bare steps with a drag between them: one stride of 1.2 s, looping.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float[] CreatureSteps(ref SynthRandom r)
    {
        const float loop = 1.2f, fade = 0.15f;
        var s = Buffer(loop + fade);
        // Two steps 0.6 s apart; the third time is the first plus the 1.2 s loop, so the overlap
        // repeats the opening step.
        foreach (var t in new[] { 0.02f, 0.62f, 1.22f })
        {
            Tone(s, t, 0.3f, 70f, 48f, 0.9f, 0.003f, 0.07f);
            Noise(s, ref r, t, 0.12f, 0.5f, 0.001f, 0.03f, LP, 700f, 0.9f);
            Click(s, ref r, t + 0.01f, 0.2f, 1400f, 0.005f, 1.2f);
            Noise(s, ref r, t + 0.12f, 0.35f, 0.12f, 0.08f, 0.12f, BP, 1800f, 1.5f, 900f);
        }
        Filter(s, LP, 3000f);
        var looped = Loop(s, fade);
        Normalize(looped, 0.6f);
        return looped;
    }

    /// <summary>A long, sinking growl as the creature gives up the chase.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float[] CreatureLost(ref SynthRandom r)
    {
        var s = Buffer(2.4f);
        // The two saws start 3 Hz apart and end 2 Hz apart, so their beating slows as the growl
        // sinks.
        Tone(s, 0f, 2.2f, 110f, 62f, 0.5f, 0.15f, 0.9f, Wave.Saw, 6f, 0.03f);
        Tone(s, 0f, 2.2f, 113f, 64f, 0.4f, 0.2f, 0.9f, Wave.Saw, 5f, 0.04f);
        Noise(s, ref r, 0f, 2.2f, 0.35f, 0.3f, 0.8f, BP, 500f, 2f, 250f);
        Filter(s, LP, 1200f);
        FadeEdges(s, 0.05f, 0.6f);
        // Here the fades come before Normalize, so the peak is measured on what is left after
        // them.
        Normalize(s, 0.6f);
        return s;
    }

    /// <summary>The chase: a scream over a pounding low pulse and scraping strings, 8 s that loop.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float[] ChaseMusic(ref SynthRandom r)
    {
        const float loop = 8f;
        var s = Buffer(loop);
        // Sixteen pulses, from 0 to 7.5 s; one at 8 s would be the first pulse of the next round.
        // The clicks below fall halfway between pulses, once a second.
        for (float t = 0f; t < loop - 0.01f; t += 0.5f)
        {
            Tone(s, t, 0.4f, 58f, 40f, 1f, 0.002f, 0.09f);
            Noise(s, ref r, t, 0.1f, 0.4f, 0.001f, 0.03f, LP, 400f, 1f);
        }
        for (float t = 0.25f; t < loop; t += 1f) Click(s, ref r, t, 0.35f, 3200f, 0.01f, 2f);
        // Two pairs of neighbouring semitones, 49 with 50 and 55 with 56, which clash on purpose
        // of tension. Each string also creeps up by 1% over the loop.
        float[] cluster = { 49, 50, 55, 56 };
        foreach (var midi in cluster)
        {
            float f = Midi((int)midi);
            Tone(s, 0f, loop, f, f * 1.01f, 0.12f, 0.5f, 0f, Wave.Saw, 5.5f, 0.006f);
        }
        Noise(s, ref r, 0f, loop, 0.08f, 0.5f, 0f, BP, 2400f, 4f);
        Swell(s, loop, 2, 0.35f);
        Filter(s, LP, 4000f);
        // The buffer is exactly one loop long, so the reverb's tail has to run on into the start
        // instead of past the end.
        new SynthReverb(0.6f, 0.4f).ApplyLooped(s, 0.25f);
        Normalize(s, 0.55f);
        return s;
    }
}
