/*
 * Assembles the pistol from primitive shapes and sets every number its Weapon works with, so
 * tuning the gun means editing values here. Build makes the model first, then the inactive effect
 * templates, then the Weapon that refers to both. The bullet marks are made apart from the pistol,
 * by BuildBulletHolePool, and the two are tied by the pool's name alone. Both methods are
 * therefore needed for a scene in which shots leave marks.
 */
using System.Numerics;
using Gloam.Engine;

namespace Gloam.Game;

/// <summary>
/// The pistol: hit-scan, semi-automatic, 4 shots a second, 100 m, a magazine of 12 and a 2 s reload, firing
/// along the view; its model, muzzle flash, hit spark and ejected shells; and the scene's default pool of
/// bullet marks, "BulletHolePool", whose marks are "bullet_hole12".
/// </summary>
internal static class PlayerWeaponBuilder
{
    /// <summary>
    /// Names the pool's object and is also the name handed to the weapon, so both sides have to
    /// keep using this constant.
    /// </summary>
    public const string BulletHolePoolName = "BulletHolePool";
    public const string BulletHoleName = "bullet_hole12";
    const int BulletHoles = 40;

    static readonly Vector4 Gunmetal = new(0.16f, 0.16f, 0.18f, 1f);
    static readonly Vector4 Grip = new(0.09f, 0.08f, 0.07f, 1f);
    static readonly Vector4 Brass = new(0.78f, 0.62f, 0.26f, 1f);
    static readonly Vector4 Flash = new(1f, 0.85f, 0.45f, 1f);

    /// <summary>
    /// Returns the weapon and hands out its object, which is left switched off;
    /// PlayerParts.GivePistol is what turns it on.
    /// </summary>
    public static Weapon Build(Transform holder, Transform view, out GameObject pistol)
    {
        pistol = new GameObject("Pistol", holder);
        pistol.SetActive(false);

        var model = new GameObject("PistolModel", pistol.transform);
        Part(model.transform, "Slide", new Vector3(0f, 0.02f, 0.03f), new Vector3(0.032f, 0.035f, 0.19f), Gunmetal);
        Part(model.transform, "Frame", new Vector3(0f, -0.005f, 0.02f), new Vector3(0.03f, 0.02f, 0.15f), Gunmetal);
        Part(model.transform, "Grip", new Vector3(0f, -0.055f, -0.04f), new Vector3(0.028f, 0.09f, 0.045f), Grip)
            .transform.localRotation = Quat.Euler(-12f, 0f, 0f);
        // The slide's front face is at 0.03 + 0.19 / 2 = 0.125, so this point sits 5 mm ahead of
        // it at the slide's own height. Move it if the slide changes. As a child of the model, it
        // follows any movement of the model.
        var muzzle = new GameObject("Muzzle", model.transform);
        muzzle.transform.localPosition = new Vector3(0f, 0.02f, 0.13f);
        // Sits 4 mm outside the slide, whose side is at 0.032 / 2 = 0.016, so shells start clear
        // of it.
        var ejector = new GameObject("ShellEjector", model.transform);
        ejector.transform.localPosition = new Vector3(0.02f, 0.03f, 0.03f);
        ejector.transform.localRotation = Quat.Euler(0f, -20f, 0f);

        // Templates sit under an inactive holder: they never run, their copies (made at the root) do.
        var templates = new GameObject("EffectTemplates", pistol.transform);
        templates.SetActive(false);

        var weapon = pistol.AddComponent<Weapon>();
        weapon.type = WeaponType.Raycast;
        weapon.auto = Auto.Semi;
        // Four shots a second means 0.25 s between shots, so a full magazine of 12 lasts 11 x 0.25
        // = 2.75 s from first shot to last.
        weapon.rateOfFire = 4f;
        weapon.range = 100f;
        weapon.ammoCapacity = 12;
        weapon.reloadTime = 2f;
        weapon.power = 35f;
        weapon.forceMultiplier = 4f;
        weapon.accuracy = 92f;
        // Starts equal to accuracy, so the first shot is not fired from a lowered value.
        weapon.currentAccuracy = 92f;
        weapon.accuracyDropPerShot = 4f;
        weapon.accuracyRecoverRate = 3f;
        // Shots start at the view and not at the muzzle, which places the effects alone.
        weapon.raycastStartSpot = view;
        weapon.weaponModel = model;
        weapon.recoilKickBackMin = 0.02f;
        weapon.recoilKickBackMax = 0.035f;
        weapon.recoilRotationMin = 3f;
        weapon.recoilRotationMax = 6f;
        weapon.recoilRecoveryRate = 10f;
        weapon.muzzleEffectsPosition = muzzle.transform;
        weapon.muzzleEffects = new List<GameObject?> { MuzzleFlash(templates.transform) };
        weapon.hitEffects = new List<GameObject?> { HitSpark(templates.transform) };
        weapon.spitShells = true;
        weapon.shell = Shell(templates.transform);
        weapon.shellSpitPosition = ejector.transform;
        weapon.shellSpitForce = 0.6f;
        weapon.shellForceRandom = 0.3f;
        weapon.shellSpitTorqueX = 0.002f;
        weapon.shellTorqueRandom = 0.002f;
        weapon.defaultBulletHolePoolNames = new List<string> { BulletHolePoolName };
        // One empty entry to match the one name above: the pool is given by name, since PlayerRig
        // builds it after the player's parts.
        weapon.defaultBulletHoles = new List<DecalPool?> { null };
        // The heads-up display shows the count beside the pistol's icon; a second, bare number would sit
        // under the health bar.
        weapon.showCurrentAmmo = false;
        weapon.crosshairTexture = Texture2D.white;
        weapon.crosshairLength = 8;
        weapon.crosshairWidth = 2;
        weapon.startingCrosshairSize = 6f;
        weapon.fireSound = SoundBank.pistolShot;
        weapon.reloadSound = SoundBank.reload;
        weapon.dryFireSound = SoundBank.dryFire;

        var audio = pistol.AddComponent<AudioSource>();
        // Keeps the source silent when the pistol is switched on.
        audio.playOnAwake = false;
        return weapon;
    }

    /// <summary>The ring of bullet marks the pistol places (a scene root, so marks stay where they were placed).</summary>
    public static DecalPool BuildBulletHolePool()
    {
        var pool = new GameObject(BulletHolePoolName).AddComponent<DecalPool>();
        pool.markName = BulletHoleName;
        pool.poolSize = BulletHoles;
        pool.size = 0.06f;
        pool.material = ProceduralTextures.bulletMarkMaterial;
        return pool;
    }

    /// <summary>
    /// Size is applied as scale, which children would inherit, so the muzzle and ejector hang from
    /// the unscaled model instead of from a part. No collider is added; a part that needs one, like
    /// the shell, adds its own.
    /// </summary>
    static GameObject Part(Transform parent, string name, Vector3 at, Vector3 size, Vector4 color, PrimitiveType shape = PrimitiveType.Cube)
    {
        var go = new GameObject(name, parent);
        go.transform.localPosition = at;
        go.transform.localScale = size;
        var mesh = go.AddComponent<MeshRenderer>();
        mesh.primitive = shape;
        mesh.color = color;
        return go;
    }

    static GameObject MuzzleFlash(Transform templates)
    {
        var flash = Part(templates, "MuzzleFlash", Vector3.Zero, new Vector3(0.05f, 0.05f, 0.05f), Flash, PrimitiveType.Sphere);
        var light = flash.AddComponent<LightSource>();
        light.color = Flash;
        light.intensity = 2.5f;
        light.range = 4f;
        // Light and sphere share one object and so one lifetime. At 0.05 s, against 0.25 s between
        // shots, one flash is over before the next begins.
        flash.AddComponent<EffectLifetime>().lifetime = 0.05f;
        return flash;
    }

    static GameObject HitSpark(Transform templates)
    {
        var spark = Part(templates, "HitSpark", Vector3.Zero, new Vector3(0.03f, 0.03f, 0.03f), new Vector4(1f, 0.6f, 0.2f, 1f), PrimitiveType.Sphere);
        spark.AddComponent<EffectLifetime>().lifetime = 0.08f;
        return spark;
    }

    static GameObject Shell(Transform templates)
    {
        var shell = Part(templates, "Shell", Vector3.Zero, new Vector3(0.009f, 0.01f, 0.009f), Brass, PrimitiveType.Cylinder);
        // Lays the cylinder on its side, as its long axis is otherwise upright.
        shell.transform.localRotation = Quat.Euler(0f, 0f, 90f);
        // Off the ray layers, so a shell in flight never stops a shot.
        shell.layer = GameLayers.IgnoreRaycast;
        shell.AddComponent<BoxCollider>();
        var body = shell.AddComponent<Rigidbody>();
        body.mass = 0.01f;
        // Longer than the 2.75 s a magazine takes to empty, so all 12 shells of a fast burst can
        // exist at once. Raising it or the fire rate adds more physics bodies.
        shell.AddComponent<EffectLifetime>().lifetime = 4f;
        return shell;
    }
}
