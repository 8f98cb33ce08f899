namespace Gloam.Engine;

/// <summary>A set of layers as a bit mask, and the table of layer names.</summary>
public struct LayerMask
{
    static readonly string[] names = new string[32];

    int mask;

    static LayerMask() => ResetNames();

    public int value
    {
        readonly get => mask;
        set => mask = value;
    }

    public static implicit operator int(LayerMask m) => m.mask;

    public static implicit operator LayerMask(int v) => new() { mask = v };

    /// <summary>The layer's name, or "" for an unnamed or invalid layer.</summary>
    public static string LayerToName(int layer) => (uint)layer < 32 ? names[layer] : "";

    /// <summary>The layer with this name, or -1.</summary>
    public static int NameToLayer(string layerName)
    {
        if (string.IsNullOrEmpty(layerName)) return -1;
        for (int i = 0; i < 32; i++)
            if (names[i] == layerName) return i;
        return -1;
    }

    /// <summary>The mask of the named layers; unknown names are skipped.</summary>
    public static int GetMask(params string[] layerNames)
    {
        int m = 0;
        foreach (var n in layerNames)
        {
            int l = NameToLayer(n);
            if (l >= 0) m |= 1 << l;
        }
        return m;
    }

    /// <summary>Names a layer (scene setup may add its own layers).</summary>
    public static void SetLayerName(int layer, string layerName)
    {
        if ((uint)layer >= 32) throw new ArgumentOutOfRangeException(nameof(layer), "A layer is 0..31.");
        names[layer] = layerName ?? "";
    }

    internal static void ResetNames()
    {
        Array.Fill(names, "");
        names[0] = "Default";
        names[1] = "TransparentFX";
        names[2] = "Ignore Raycast";
        names[4] = "Water";
        names[5] = "UI";
    }

    public override readonly string ToString() => mask.ToString();
}
