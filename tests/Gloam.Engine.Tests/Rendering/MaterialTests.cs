/*
 * Checks when renderers share a material and when they get a copy, and how a material stores
 * properties and keywords. Reading MeshRenderer.material gives the renderer a copy of its own,
 * while sharedMaterial reads or sets the material without copying. The sharing tests need a
 * headless host for their renderers; the property tests work on bare Material objects.
 */
using System.Numerics;
using Gloam.Engine;
using Gloam.Engine.Backends.Headless;

namespace Gloam.Engine.Tests.Rendering;

public class MaterialTests
{
    [Fact]
    public void Changing_the_main_texture_of_a_shared_material_changes_every_user()
    {
        using var host = new HeadlessHost();
        var paper = new Texture2D(4, 4, new Vector4(0.6f, 0.5f, 0.4f, 1f));
        var plaster = new Texture2D(4, 4, new Vector4(0.9f, 0.9f, 0.9f, 1f));
        var shared = new Material("Wall") { mainTexture = paper };
        var users = new List<MeshRenderer>();
        host.LoadScene(() =>
        {
            for (int i = 0; i < 3; i++)
            {
                var r = new GameObject("Wall" + i).AddComponent<MeshRenderer>();
                r.sharedMaterial = shared;
                users.Add(r);
            }
        });
        // Just reading the property makes the copy, so the order matters: read after the change,
        // the copy would hold plaster instead of paper.
        var own = users[2].material; // this one took its own copy before the change
        shared.mainTexture = plaster;
        Assert.Same(plaster, users[0].drawMaterial.mainTexture);
        Assert.Same(plaster, users[1].drawMaterial.mainTexture);
        Assert.Same(paper, own.mainTexture);
    }

    [Fact]
    public void Material_is_an_own_copy_made_once_and_leaves_the_shared_one_alone()
    {
        using var host = new HeadlessHost();
        var shared = new Material("Lamp") { color = new Vector4(1, 0, 0, 1) };
        // The keyword is switched on before the copy is made, so the copy must carry it too.
        shared.EnableKeyword(Material.EmissionKeyword);
        MeshRenderer? a = null, b = null;
        host.LoadScene(() =>
        {
            a = new GameObject("A").AddComponent<MeshRenderer>();
            b = new GameObject("B").AddComponent<MeshRenderer>();
            a.sharedMaterial = shared;
            b.sharedMaterial = shared;
        });
        var mine = a!.material;
        Assert.NotSame(shared, mine);
        // A second read returns the same object. The copy also takes the place of the shared
        // material in this renderer, so sharedMaterial now returns it, while renderer b keeps the
        // shared one.
        Assert.Same(mine, a.material);
        Assert.Same(mine, a.sharedMaterial);
        Assert.True(mine.IsKeywordEnabled(Material.EmissionKeyword));
        mine.color = new Vector4(0, 1, 0, 1);
        Assert.Equal(new Vector4(1, 0, 0, 1), shared.color);
        Assert.Same(shared, b!.sharedMaterial);

        // Assigning a material makes it shared again: the next request copies it.
        a.sharedMaterial = shared;
        Assert.NotSame(shared, a.material);
    }

    [Fact]
    public void A_copy_made_by_Instantiate_shares_the_original_material_until_it_asks_for_its_own()
    {
        using var host = new HeadlessHost();
        MeshRenderer? original = null;
        host.LoadScene(() => original = new GameObject("Crate").AddComponent<MeshRenderer>());
        // This gives the original its own material before it is cloned, so the clone has to share
        // that copy rather than the default material.
        var own = original!.material;
        var copy = EngineObject.Instantiate(original.gameObject).GetComponent<MeshRenderer>()!;
        Assert.Same(own, copy.sharedMaterial);
        // Reading material on the clone splits it off first, so the zero colour goes to the new
        // copy and own stays white.
        copy.material.color = Vector4.Zero;
        Assert.Equal(Vector4.One, own.color);
    }

    [Fact]
    public void Properties_and_keywords_read_back()
    {
        var m = new Material();
        m.SetColor("_TintColor", new Vector4(0.5f, 0.25f, 1, 0.75f));
        m.SetColor("_Custom", new Vector4(1, 2, 3, 4));
        m.SetFloat("_Glossiness", 0.6f);
        Assert.Equal(new Vector4(0.5f, 0.25f, 1, 0.75f), m.GetColor("_TintColor"));
        Assert.Equal(new Vector4(1, 2, 3, 4), m.GetColor("_Custom"));
        Assert.Equal(0.6f, m.GetFloat("_Glossiness"));
        // An unknown colour reads as zero instead of throwing, so HasProperty is the way to tell a
        // missing property from one set to zero.
        Assert.Equal(Vector4.Zero, m.GetColor("_Missing"));
        Assert.True(m.HasProperty("_Color"));
        // _EmissionColor counts as present before anything has set it, unlike _Custom, which
        // exists because of the call above.
        Assert.True(m.HasProperty("_EmissionColor"));
        Assert.True(m.HasProperty("_Custom"));
        Assert.False(m.HasProperty("_Missing"));

        m.SetColor("_EmissionColor", new Vector4(1, 0.5f, 0, 1));
        // The colour is stored but gives no emission until the _EMISSION keyword is on.
        Assert.Equal(Vector4.Zero, m.emissionValue);
        m.EnableKeyword("_EMISSION");
        Assert.Equal(new Vector4(1, 0.5f, 0, 1), m.emissionValue);
        m.DisableKeyword("_EMISSION");
        Assert.False(m.IsKeywordEnabled("_EMISSION"));

        var copy = new Material(m);
        // Writing to the copy must not reach m, so the two may not share their property storage.
        copy.SetColor("_Custom", Vector4.Zero);
        Assert.Equal(new Vector4(1, 2, 3, 4), m.GetColor("_Custom"));
    }

    /// <summary>
    /// One cause is enough: an alpha below 1 in either the main colour or the tint, or the blend
    /// flag with both alphas at 1.
    /// </summary>
    [Theory]
    [InlineData(1f, 1f, false, false)]
    [InlineData(0.5f, 1f, false, true)]
    [InlineData(1f, 0.2f, false, true)]
    [InlineData(1f, 1f, true, true)]
    public void Alpha_below_one_or_alpha_blend_draws_in_the_transparent_pass(float colorAlpha, float tintAlpha, bool blend, bool transparent)
    {
        var m = new Material { color = new Vector4(1, 1, 1, colorAlpha), alphaBlend = blend };
        m.SetColor("_TintColor", new Vector4(1, 1, 1, tintAlpha));
        Assert.Equal(transparent, m.isTransparent);
    }
}
