namespace Gloam.Engine;

/// <summary>Advances every enabled animator in the animation phase of the frame, in the order they were enabled.</summary>
internal sealed class AnimationModule : EngineModule
{
    struct Slot : ISetSlot<Animator>
    {
        public static ref int Of(Animator item, int key) => ref item.moduleIndex;
    }

    static readonly IndexedSet<Animator, Slot> items = new(true, capacity: 64);

    public override void Reset() => items.Clear();

    internal static int enabledCount => items.liveCount;

    internal static void Add(Animator a) => items.Add(a);

    internal static void Remove(Animator a) => items.Remove(a);

    public override void Animate(float dt)
    {
        if (dt <= 0f) return;
        // Animators enabled during this pass start next frame.
        int n = items.Count;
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
        items.Compact();
    }
}
