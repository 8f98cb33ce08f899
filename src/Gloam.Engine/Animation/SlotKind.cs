namespace Gloam.Engine;

/// <summary>What an animated value drives on its target object.</summary>
internal enum SlotKind : byte
{
    Position,
    Rotation,
    Scale,
    Active,
    Float,
}

/// <summary>One animated value of a controller: clips that name the same key blend into the same slot.</summary>
internal readonly record struct SlotKey(string path, SlotKind kind, FloatBinding? binding);
