namespace Gloam.Engine;

/// <summary>Whether lines below a label's rectangle are drawn (Overflow) or dropped (Truncate).</summary>
public enum VerticalWrapMode
{
    Overflow,
    Truncate,
}
