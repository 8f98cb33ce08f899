namespace Gloam.Engine;

/// <summary>What the window backend plugs into the interface; unused in headless runs.</summary>
internal static class UiBackend
{
    /// <summary>Writes the raw pointer state and the window size (<see cref="UiPointer"/>, <see cref="UiScreen"/>).</summary>
    internal static Action? samplePointers;

    /// <summary>Draws one immediate-mode command at once, inside the frame's drawing.</summary>
    internal static Action<GuiCommand>? drawGui;

    /// <summary>The window is closing: release fonts and textures.</summary>
    internal static Action? release;
}
