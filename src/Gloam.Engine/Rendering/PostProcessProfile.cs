namespace Gloam.Engine;

/// <summary>A set of full-screen effects with per-parameter values and override flags.</summary>
public sealed class PostProcessProfile
{
    readonly List<PostProcessEffect> effects = new();

    public IReadOnlyList<PostProcessEffect> settings => effects;

    public bool TryGetSettings<T>(out T effect) where T : PostProcessEffect
    {
        foreach (var e in effects)
            if (e is T t) { effect = t; return true; }
        effect = null!;
        return false;
    }

    public T AddSettings<T>() where T : PostProcessEffect, new()
    {
        var e = new T();
        effects.Add(e);
        return e;
    }

    public bool HasSettings<T>() where T : PostProcessEffect => TryGetSettings<T>(out _);
}
