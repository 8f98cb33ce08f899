namespace Gloam.Engine;

/// <summary>Whether a label breaks lines at its rectangle's width.</summary>
public enum HorizontalWrapMode
{
    Wrap,
    Overflow,
}
