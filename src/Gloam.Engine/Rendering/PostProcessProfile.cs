using System.Diagnostics.CodeAnalysis;

namespace Gloam.Engine;

/// <summary>A set of full-screen effects, at most one of each kind, with per-parameter values and override flags.</summary>
public sealed class PostProcessProfile
{
    readonly List<PostProcessEffect> effects = new();

    public IReadOnlyList<PostProcessEffect> settings => effects;

    public bool TryGetSettings<T>([MaybeNullWhen(false)] out T effect) where T : PostProcessEffect
    {
        foreach (var e in effects)
            if (e is T t) { effect = t; return true; }
        effect = null;
        return false;
    }

    /// <summary>Adds a new effect of the kind with default values; a profile holds one of each kind.</summary>
    public T AddSettings<T>() where T : PostProcessEffect, new()
    {
        if (HasSettings<T>()) throw new InvalidOperationException($"The profile already has {typeof(T).Name} settings.");
        var e = new T();
        effects.Add(e);
        return e;
    }

    public bool HasSettings<T>() where T : PostProcessEffect => TryGetSettings<T>(out _);
}
