using System.Runtime.CompilerServices;

namespace Gloam.Engine;

/// <summary>Advances every enabled animator in the animation phase of the frame, in the order they were enabled.</summary>
internal sealed class AnimationModule : EngineModule
{
    static Animator?[] items = new Animator?[64];
    static int count;
    static bool holes;

#pragma warning disable CA2255 // The engine's areas join the frame loop this way, so the loop needs no list of them.
    [ModuleInitializer]
#pragma warning restore CA2255

    internal static void Install() => Modules.Register(new AnimationModule());

    /// <summary>Before navigation, so that destinations set by state behaviours count in the same frame.</summary>
    public override int order => -10;

    public override void Reset()
    {
        Array.Clear(items, 0, count);
        count = 0;
        holes = false;
    }

    internal static int enabledCount
    {
        get
        {
            int n = 0;
            for (int i = 0; i < count; i++)
                if (items[i] != null) n++;
            return n;
        }
    }

    internal static void Add(Animator a)
    {
        if (a.moduleIndex >= 0 && a.moduleIndex < count && ReferenceEquals(items[a.moduleIndex], a)) return;
        if (count == items.Length) Array.Resize(ref items, count * 2);
        a.moduleIndex = count;
        items[count++] = a;
    }

    internal static void Remove(Animator a)
    {
        int i = a.moduleIndex;
        a.moduleIndex = -1;
        if (i < 0 || i >= count || !ReferenceEquals(items[i], a)) return;
        items[i] = null;
        holes = true;
    }

    public override void Animate(float dt)
    {
        if (dt <= 0f) return;
        // Animators enabled during this pass start next frame.
        int n = count;
        for (int i = 0; i < n; i++)
        {
            var a = items[i];
            if (a == null) continue;
            try
            {
                a.Tick(dt);
            }
            catch (Exception e)
            {
                Safe.Report(a, "Animator", e);
            }
        }
        if (holes) Compact();
    }

    static void Compact()
    {
        int w = 0;
        for (int r = 0; r < count; r++)
        {
            var a = items[r];
            if (a == null) continue;
            a.moduleIndex = w;
            items[w++] = a;
        }
        Array.Clear(items, w, count - w);
        count = w;
        holes = false;
    }
}
