/*
 * Gives clips one way to get and set a float on a component, either through a caller's pair of
 * delegates or through a member named by a string. A binding is part of SlotKey, so its equality
 * decides whether two clips share a slot: DelegateFloatBinding compares its delegates, while
 * MemberFloatBinding relies on its cache handing out one instance per type and path. The string
 * form is resolved by reflection in Build, which compiles expression trees into the delegates that
 * Get and Set then call.
 */
using System.Collections.Concurrent;
using System.Linq.Expressions;
using System.Numerics;
using System.Reflection;

namespace Gloam.Engine;

/// <summary>Reads and writes one float of a component type; clips share these, animators resolve the component.</summary>
internal abstract class FloatBinding
{
    internal readonly Type componentType;

    protected FloatBinding(Type componentType) => this.componentType = componentType;

    /// <summary>
    /// The component must be of componentType or derived from it, because both subclasses cast it
    /// before use.
    /// </summary>
    internal abstract float Get(Component c);

    internal abstract void Set(Component c, float value);
}

internal sealed class DelegateFloatBinding<T> : FloatBinding where T : Component
{
    readonly Func<T, float> getter;
    readonly Action<T, float> setter;

    internal DelegateFloatBinding(Func<T, float> getter, Action<T, float> setter) : base(typeof(T))
    {
        this.getter = getter;
        this.setter = setter;
    }

    internal override float Get(Component c) => getter((T)c);

    internal override void Set(Component c, float value) => setter((T)c, value);

    // The same accessor pair in two clips drives one value, so the clips can blend into each other.
    public override bool Equals(object? obj) =>
        obj is DelegateFloatBinding<T> o && o.getter.Equals(getter) && o.setter.Equals(setter);

    /// <summary>
    /// Has to agree with Equals: ControllerPlan finds slots through a dictionary keyed by SlotKey,
    /// and equal bindings with different hashes would end up in separate slots.
    /// </summary>
    public override int GetHashCode() => HashCode.Combine(typeof(T), getter, setter);
}

/// <summary>A float field or property by name, or one channel of a vector one ("color.a", "offset.y").</summary>
internal sealed class MemberFloatBinding : FloatBinding
{
    static readonly ConcurrentDictionary<(Type, string), MemberFloatBinding> cache = new();

    readonly Func<Component, float> getter;
    readonly Action<Component, float> setter;

    MemberFloatBinding(Type type, Func<Component, float> getter, Action<Component, float> setter) : base(type)
    {
        this.getter = getter;
        this.setter = setter;
    }

    internal override float Get(Component c) => getter(c);

    internal override void Set(Component c, float value) => setter(c, value);

    /// <summary>
    /// The constructor is private, so instances come from here. When two threads ask for a new key
    /// at once, Build may run twice, but GetOrAdd returns the one stored instance to both, which
    /// keeps comparison by reference valid. A path that Build rejects throws and leaves nothing in
    /// the cache.
    /// </summary>
    internal static MemberFloatBinding For(Type componentType, string member)
    {
        if (!typeof(Component).IsAssignableFrom(componentType))
            throw new ArgumentException($"{componentType.Name} is not a component.", nameof(componentType));
        return cache.GetOrAdd((componentType, member), static k => Build(k.Item1, k.Item2));
    }

    /// <summary>
    /// Splits "color.a" into the member "color" and the channel "a"; a path without a dot, such as
    /// "intensity", must name a float member itself. More than two parts or an empty member name
    /// throw.
    /// </summary>
    static MemberFloatBinding Build(Type type, string path)
    {
        var parts = path.Split('.');
        if (parts.Length is < 1 or > 2 || parts[0].Length == 0)
            throw new ArgumentException($"'{path}' is not a member name or a member and a channel.", nameof(path));

        var info = FindMember(type, parts[0]) ?? throw new ArgumentException($"{type.Name} has no field or property '{parts[0]}'.", nameof(path));
        var memberType = info is FieldInfo f ? f.FieldType : ((PropertyInfo)info).PropertyType;

        var c = Expression.Parameter(typeof(Component), "c");
        var v = Expression.Parameter(typeof(float), "v");
        // The compiled delegates take a plain Component, so the cast to the concrete type is built
        // into them.
        var member = Expression.MakeMemberAccess(Expression.Convert(c, type), info);

        Expression read;
        Expression write;
        if (parts.Length == 1)
        {
            if (memberType != typeof(float)) throw new ArgumentException($"{type.Name}.{parts[0]} is not a float.", nameof(path));
            read = member;
            write = Expression.Assign(member, v);
        }
        else
        {
            string channel = Channel(memberType, parts[1]) ?? throw new ArgumentException($"'{parts[1]}' is not a channel of {type.Name}.{parts[0]}.", nameof(path));
            read = Expression.Field(member, channel);
            if (info is FieldInfo)
            {
                // A field is a storage location, so its channel can be assigned in place and the
                // other channels stay untouched.
                write = Expression.Assign(Expression.Field(member, channel), v);
            }
            else
            {
                // A struct behind a property: read it, change the channel, write it back.
                var tmp = Expression.Variable(memberType, "tmp");
                // The property's getter returns a copy, and setting a channel on that alone would
                // be lost. For "offset.y" the block runs tmp = offset, tmp.Y = v, offset = tmp, so
                // each write calls both the getter and the setter.
                write = Expression.Block(new[] { tmp },
                    Expression.Assign(tmp, member),
                    Expression.Assign(Expression.Field(tmp, channel), v),
                    Expression.Assign(member, tmp));
            }
        }
        var getter = Expression.Lambda<Func<Component, float>>(read, c).Compile();
        var setter = Expression.Lambda<Action<Component, float>>(write, c, v).Compile();
        return new MemberFloatBinding(type, getter, setter);
    }

    /// <summary>
    /// Climbs from the type through its bases one level at a time, because reflection on a derived
    /// type does not return the private members of its bases. The most derived match wins, and a
    /// field comes before a property on the same level. Readonly fields, indexers and properties
    /// without both accessors are passed over and the search goes on.
    /// </summary>
    static MemberInfo? FindMember(Type type, string name)
    {
        const BindingFlags flags = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
        for (var t = type; t != null && t != typeof(object); t = t.BaseType)
        {
            var field = t.GetField(name, flags | BindingFlags.DeclaredOnly);
            if (field != null && !field.IsInitOnly) return field;
            var prop = t.GetProperty(name, flags | BindingFlags.DeclaredOnly);
            if (prop != null && prop.CanRead && prop.CanWrite && prop.GetIndexParameters().Length == 0) return prop;
        }
        return null;
    }

    /// <summary>
    /// Gives the name of the vector's field for a channel letter in either case. "G" on a Vector2
    /// has index 1 and yields "Y"; "a" on a Vector3 has index 3, which is not below its 3
    /// dimensions, and yields null. Types other than the three vectors count as 0 dimensions, so
    /// they yield null for every letter.
    /// </summary>
    static string? Channel(Type vectorType, string channel)
    {
        int dims = vectorType == typeof(Vector2) ? 2 : vectorType == typeof(Vector3) ? 3 : vectorType == typeof(Vector4) ? 4 : 0;
        int index = channel.ToLowerInvariant() switch
        {
            "x" or "r" => 0,
            "y" or "g" => 1,
            "z" or "b" => 2,
            "w" or "a" => 3,
            _ => -1,
        };
        return index >= 0 && index < dims ? "XYZW"[index].ToString() : null;
    }
}
