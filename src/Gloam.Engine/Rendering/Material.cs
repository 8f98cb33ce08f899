using System.Numerics;

namespace Gloam.Engine;

/// <summary>
/// How a surface looks. Drawn colour = "_Color" × "_TintColor" × main texture × the renderer's colour, lit by
/// the nearest lights, plus "_EmissionColor" while the "_EMISSION" keyword is on. A colour alpha below 1
/// (or <see cref="alphaBlend"/>) draws it in the transparent pass, sorted back to front. Several renderers
/// share one material: a change to it shows on all of them.
/// </summary>
public sealed class Material
{
    public const string ColorProperty = "_Color";
    public const string MainTextureProperty = "_MainTex";
    public const string TintColorProperty = "_TintColor";
    public const string EmissionColorProperty = "_EmissionColor";
    public const string GlossinessProperty = "_Glossiness";
    public const string EmissionKeyword = "_EMISSION";

    Vector4 mainColor = Vector4.One;
    Vector4 tintColor = Vector4.One;
    Vector4 emissionColor = new(0, 0, 0, 1);
    float glossiness = 0.25f;
    Texture2D? mainTex;
    bool emission;
    Dictionary<string, Vector4>? colors;
    Dictionary<string, float>? floats;
    Dictionary<string, Texture2D?>? textures;
    HashSet<string>? keywords;

    public string name = "";

    /// <summary>Texture repeats per metre, laid on from the surface's position (world position for static
    /// geometry, the object's own frame for moving objects); 0 uses the mesh's texture coordinates.</summary>
    public float worldTiling;

    public Vector2 mainTextureScale = Vector2.One;
    public Vector2 mainTextureOffset = Vector2.Zero;

    /// <summary>Blends by the texture's alpha even when the colour is opaque (decals, cut-outs).</summary>
    public bool alphaBlend;

    /// <summary>Ignores lights and fog (skies, lines, glowing screens).</summary>
    public bool unlit;

    public Material() { }

    public Material(string name) => this.name = name;

    /// <summary>A copy with every property and keyword of the source.</summary>
    public Material(Material source)
    {
        ArgumentNullException.ThrowIfNull(source);
        name = source.name;
        mainColor = source.mainColor;
        tintColor = source.tintColor;
        emissionColor = source.emissionColor;
        glossiness = source.glossiness;
        mainTex = source.mainTex;
        emission = source.emission;
        worldTiling = source.worldTiling;
        mainTextureScale = source.mainTextureScale;
        mainTextureOffset = source.mainTextureOffset;
        alphaBlend = source.alphaBlend;
        unlit = source.unlit;
        if (source.colors != null) colors = new(source.colors);
        if (source.floats != null) floats = new(source.floats);
        if (source.textures != null) textures = new(source.textures);
        if (source.keywords != null) keywords = new(source.keywords);
    }

    public Vector4 color
    {
        get => mainColor;
        set => mainColor = value;
    }

    public Texture2D? mainTexture
    {
        get => mainTex;
        set => mainTex = value;
    }

    internal Vector4 tint => tintColor;

    internal Vector4 emissionValue => emission ? emissionColor : Vector4.Zero;

    internal float specular => glossiness;

    internal bool isTransparent => alphaBlend || mainColor.W * tintColor.W < 0.999f;

    public void SetColor(string property, Vector4 value)
    {
        switch (property)
        {
            case ColorProperty: mainColor = value; break;
            case TintColorProperty: tintColor = value; break;
            case EmissionColorProperty: emissionColor = value; break;
            default: (colors ??= new())[property] = value; break;
        }
    }

    /// <summary>The colour of the property; a property never set reads as transparent black.</summary>
    public Vector4 GetColor(string property) => property switch
    {
        ColorProperty => mainColor,
        TintColorProperty => tintColor,
        EmissionColorProperty => emissionColor,
        _ => colors != null && colors.TryGetValue(property, out var c) ? c : Vector4.Zero,
    };

    public void SetFloat(string property, float value)
    {
        if (property == GlossinessProperty) glossiness = value;
        else (floats ??= new())[property] = value;
    }

    public float GetFloat(string property) =>
        property == GlossinessProperty ? glossiness : floats != null && floats.TryGetValue(property, out var f) ? f : 0f;

    public void SetTexture(string property, Texture2D? value)
    {
        if (property == MainTextureProperty) mainTex = value;
        else (textures ??= new())[property] = value;
    }

    public Texture2D? GetTexture(string property) =>
        property == MainTextureProperty ? mainTex : textures != null && textures.TryGetValue(property, out var t) ? t : null;

    /// <summary>The built-in properties always exist; others once something has been set on them.</summary>
    public bool HasProperty(string property) =>
        property is ColorProperty or MainTextureProperty or TintColorProperty or EmissionColorProperty or GlossinessProperty
        || (colors?.ContainsKey(property) ?? false)
        || (floats?.ContainsKey(property) ?? false)
        || (textures?.ContainsKey(property) ?? false);

    public void EnableKeyword(string keyword)
    {
        if (keyword == EmissionKeyword) emission = true;
        else (keywords ??= new()).Add(keyword);
    }

    public void DisableKeyword(string keyword)
    {
        if (keyword == EmissionKeyword) emission = false;
        else keywords?.Remove(keyword);
    }

    public bool IsKeywordEnabled(string keyword) => keyword == EmissionKeyword ? emission : keywords?.Contains(keyword) ?? false;

    public override string ToString() => $"Material '{name}'";
}
