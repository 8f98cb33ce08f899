namespace Gloam.Game;

/// <summary>How a hit surface is matched to bullet marks: by its object's tag, its render material or its physics material.</summary>
public enum BulletHoleSystem
{
    Tag = 0,
    Material = 1,
    Physic_Material = 2,
}
