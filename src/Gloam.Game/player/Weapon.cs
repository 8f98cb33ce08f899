/*
 * Runs one gun frame by frame: Update moves accuracy and the rate timer on, turns player input
 * into shots, refills an empty magazine, then settles the recoiled model and the beam. Hit-scan
 * and projectile shots wait on a gate made of fireTimer, burstCounter and canFire, which StartShot
 * closes and later frames reopen. A hit-scan shot goes through Fire, which spends a round, casts
 * its rays, handles what they hit and ends in AfterShot. Start must run first, because it supplies
 * the audio source and the fallback transforms used later. OnGUI draws the overlay from the state
 * these steps leave.
 */
using System.Globalization;
using System.Numerics;
using Gloam.Engine;

namespace Gloam.Game;

/// <summary>
/// A gun: hit-scan rays, launched projectiles or a continuous beam, with ammunition, reloading, bursts,
/// spread, recoil, shells, muzzle and hit effects, bullet marks and the crosshair and ammunition overlay.
/// Damage reaches targets only as messages sent up the hit object's hierarchy.
/// </summary>
public sealed partial class Weapon : Behaviour
{
    const string Fire1 = "Fire1";

    public WeaponType type = WeaponType.Projectile;
    public bool shooterAIEnabled;
    public Auto auto = Auto.Full;
    public bool playerWeapon = true;
    public GameObject? weaponModel;
    public Transform? raycastStartSpot;
    public float delayBeforeFire;
    public bool warmup;
    public float maxWarmup = 2f;
    public bool multiplyForce = true;
    public bool multiplyPower;
    public float powerMultiplier = 1f;
    public float initialForceMultiplier = 1f;
    public bool allowCancel;
    /// <summary>
    /// Charge in seconds of holding the fire button. It stops growing once it reaches maxWarmup, so
    /// it can pass that by a part of one frame.
    /// </summary>
    public float heat;
    public GameObject? projectile;
    public Transform? projectileSpawnSpot;
    public bool reflect = true;
    public Material? reflectionMaterial;
    public int maxReflections = 5;
    public string beamTypeName = "laser_beam";
    public float maxBeamHeat = 1f;
    public bool infiniteBeam;
    public Material? beamMaterial;
    public Vector4 beamColor = new(1f, 0f, 0f, 1f);
    public float startBeamWidth = 0.5f;
    public float endBeamWidth = 1f;
    public float beamHeat;
    /// <summary>
    /// Latch kept by UpdateCooling: set at full heat and held until the heat is down to half, so
    /// the beam cannot flicker on and off at the limit.
    /// </summary>
    public bool coolingDown;
    public GameObject? beamGO;
    /// <summary>
    /// Holds for one frame only: Update lowers it at its end, so it must be raised again before the
    /// next check or the beam is stopped.
    /// </summary>
    public bool beaming;
    public float power = 80f;
    public float forceMultiplier = 10f;
    public float beamPower = 1f;
    public float range = 9999f;
    public float rateOfFire = 10f;
    /// <summary>
    /// Seconds between shots, not shots per second: Start sets it to the inverse of rateOfFire, so
    /// 10 gives 0.1.
    /// </summary>
    public float actualROF;
    /// <summary>
    /// Seconds since the last shot started. Reload sets it below zero, which is how the reload time
    /// is added to the wait.
    /// </summary>
    public float fireTimer;
    public bool infiniteAmmo;
    public int ammoCapacity = 12;
    public int shotPerRound = 1;
    public int currentAmmo;
    public float reloadTime = 2f;
    public bool showCurrentAmmo = true;
    public bool reloadAutomatically = true;
    public float accuracy = 80f;
    public float currentAccuracy;
    public float accuracyDropPerShot = 1f;
    public float accuracyRecoverRate = 0.1f;
    public int burstRate = 3;
    public float burstPause;
    public int burstCounter;
    public float burstTimer;
    public bool recoil = true;
    public float recoilKickBackMin = 0.1f;
    public float recoilKickBackMax = 0.3f;
    public float recoilRotationMin = 0.1f;
    public float recoilRotationMax = 0.25f;
    public float recoilRecoveryRate = 0.01f;
    public bool spitShells;
    public GameObject? shell;
    public float shellSpitForce = 1f;
    public float shellForceRandom = 0.5f;
    public float shellSpitTorqueX;
    public float shellSpitTorqueY;
    public float shellTorqueRandom = 1f;
    public Transform? shellSpitPosition;
    public bool makeMuzzleEffects = true;
    public List<GameObject?> muzzleEffects = new() { null };
    public Transform? muzzleEffectsPosition;
    public bool makeHitEffects = true;
    public List<GameObject?> hitEffects = new() { null };
    public bool makeBulletHoles = true;
    public BulletHoleSystem bhSystem = BulletHoleSystem.Tag;
    /// <summary>
    /// Paired by index with bulletHoleGroups: the pool found under name i becomes the pool of group
    /// i.
    /// </summary>
    public List<string> bulletHolePoolNames = new();
    public List<string> defaultBulletHolePoolNames = new();
    public List<SmartBulletHoleGroup> bulletHoleGroups = new();
    public List<DecalPool?> defaultBulletHoles = new();
    public List<SmartBulletHoleGroup> bulletHoleExceptions = new();
    public bool showCrosshair = true;
    public Texture2D? crosshairTexture;
    public int crosshairLength = 10;
    public int crosshairWidth = 4;
    public float startingCrosshairSize = 10f;
    public float currentCrosshairSize;
    public AudioClip? fireSound;
    public AudioClip? reloadSound;
    public AudioClip? dryFireSound;
    /// <summary>
    /// Cleared by StartShot on a semi-automatic weapon and set again when the fire button is
    /// released.
    /// </summary>
    public bool canFire = true;
    /// <summary>
    /// A pending request for a hit-scan shot. It stays set while the gate is closed, so a request
    /// made between two shots is served once the gate opens.
    /// </summary>
    public bool Interact;

    /// <summary>
    /// Null until Start has run, so Reload and the firing methods must not be called before that.
    /// </summary>
    AudioSource weaponAudio = null!;
    /// <summary>
    /// Scratch list of PlaceBulletHole, kept between hits to spare an allocation; its content means
    /// nothing outside that call.
    /// </summary>
    readonly List<SmartBulletHoleGroup> matchingHoles = new();
    /// <summary>
    /// Reusable wrappers that let the default pools be drawn from the same list as the matching
    /// groups; entry i wraps defaultBulletHoles[i].
    /// </summary>
    readonly List<SmartBulletHoleGroup> defaultGroups = new();

    // The overlay's texts, remade only when their numbers change.
    string ammoLabel = "0";
    /// <summary>
    /// Starts at 0 to agree with the text "0" above; the two must change together or a stale number
    /// is shown.
    /// </summary>
    int ammoLabelValue;
    string heatLabel = "Heat: 0/0";
    /// <summary>
    /// No real heat gives -1, so the first read of ammoText builds the label.
    /// </summary>
    int heatLabelValue = -1;
    int heatLabelMax = -1;

    /// <summary>
    /// Reads the selector on each call, so a PlatformSelector has to exist before the first input
    /// check of a player's weapon.
    /// </summary>
    static bool keyboardMode => PlatformSelector.Instance.selectedPlatform == PlatformType.Windows;

    protected override void Start()
    {
        fireTimer = 0f;
        currentAmmo = ammoCapacity;
        currentCrosshairSize = startingCrosshairSize;
        // A rate of zero would divide by zero, so it becomes a wait of 0.01 seconds instead.
        actualROF = rateOfFire != 0f ? 1f / rateOfFire : 0.01f;

        weaponAudio = GetComponent<AudioSource>() ?? gameObject.AddComponent<AudioSource>();
        weaponAudio.playOnAwake = false;

        // Missing spots fall back to the weapon's own transform, which is why later code can use
        // them without a null check.
        if (raycastStartSpot == null) raycastStartSpot = transform;
        if (muzzleEffectsPosition == null) muzzleEffectsPosition = transform;
        if (projectileSpawnSpot == null) projectileSpawnSpot = transform;
        if (weaponModel == null) weaponModel = gameObject;
        crosshairTexture ??= Gui.emptyTexture;

        // A name that finds no pool, or has no group at its index, only logs a warning; the group
        // keeps whatever pool it already had.
        for (int i = 0; i < bulletHolePoolNames.Count; i++)
        {
            var pool = FindPool(bulletHolePoolNames[i]);
            if (pool == null)
                Log.Warning("The bullet hole pool object '{0}' is missing or carries no decal pool.", bulletHolePoolNames[i]);
            else if (i >= bulletHoleGroups.Count)
                Log.Warning("The bullet hole pool '{0}' has no bullet hole group at index {1}.", bulletHolePoolNames[i], i);
            else
                bulletHoleGroups[i].bulletHole = pool;
        }
        // The list is padded with nulls up to index i, so each pool lands at the index of its name
        // even when earlier names failed. With only the third name found, an empty list becomes
        // null, null, pool.
        for (int i = 0; i < defaultBulletHolePoolNames.Count; i++)
        {
            var pool = FindPool(defaultBulletHolePoolNames[i]);
            if (pool == null)
            {
                Log.Warning("The default bullet hole pool object '{0}' is missing or carries no decal pool.", defaultBulletHolePoolNames[i]);
                continue;
            }
            while (defaultBulletHoles.Count <= i) defaultBulletHoles.Add(null);
            defaultBulletHoles[i] = pool;
        }
    }

    /// <summary>
    /// Null stands for both a missing object and an object without a DecalPool, hence the double
    /// wording of the warnings.
    /// </summary>
    static DecalPool? FindPool(string objectName)
    {
        var go = GameObject.Find(objectName);
        return go != null ? go.GetComponent<DecalPool>() : null;
    }

    protected override void Update()
    {
        float dt = Time.deltaTime;
        // Closes a share of the remaining gap each frame, so recovery slows as it nears the
        // target. With a rate of 0.1 and a frame of 0.02 s, a gap of 10 shrinks by 0.02.
        currentAccuracy += (accuracy - currentAccuracy) * GMath.Clamp01(accuracyRecoverRate * dt);
        // Lost accuracy widens the crosshair: at accuracy 80 and current accuracy 70, a starting
        // size of 10 becomes 10 + 10 * 0.8 = 18.
        currentCrosshairSize = startingCrosshairSize + (accuracy - currentAccuracy) * 0.8f;
        fireTimer += dt;

        if (playerWeapon) CheckForUserInput();

        // Comes after input, so the shot that spends the last round is followed by the reload in
        // the same frame, and the reload's negative timer replaces the zero set by StartShot.
        if (reloadAutomatically && currentAmmo <= 0) Reload();

        // Eases the model back to the weapon's own transform, undoing the kick that Recoil gives
        // it.
        if (playerWeapon && recoil && type != WeaponType.Beam && weaponModel != null)
        {
            float t = GMath.Clamp01(recoilRecoveryRate * dt);
            var model = weaponModel.transform;
            model.position = Vector3.Lerp(model.position, transform.position, t);
            model.rotation = Quat.Lerp(model.rotation, transform.rotation, t);
        }

        if (type == WeaponType.Beam)
        {
            // Stops a beam that nobody renewed since the last check, which also covers weapons
            // that skip the player input.
            if (!beaming) StopBeam();
            beaming = false;
        }
    }

    /// <summary>
    /// All three must hold: the time between shots has passed, the burst has rounds left, and a
    /// semi-automatic trigger has been let go.
    /// </summary>
    bool gateOpen => fireTimer >= actualROF && burstCounter < burstRate && canFire;

    void CheckForUserInput()
    {
        float dt = Time.deltaTime;
        // In keyboard mode a hit-scan weapon fires on release, not on press. Elsewhere the request
        // comes through PistolButton.
        if (Input.GetButtonUp(Fire1) && keyboardMode) Interact = true;

        if (type == WeaponType.Raycast && gateOpen)
        {
            if (!warmup)
            {
                if (Interact)
                {
                    // Cleared before the shot so that one request gives one shot, however long the
                    // gate then stays open.
                    Interact = false;
                    Fire();
                }
            }
            else
            {
                // A charged hit-scan weapon charges while the fire button is held and fires with that charge on
                // the request its release makes; "Cancel" held at that moment throws the charge away instead.
                // (A request from the on-screen button has had no hold, so it fires uncharged.)
                if (keyboardMode && Input.GetButton(Fire1) && heat < maxWarmup) heat += dt;
                if (Interact)
                {
                    Interact = false;
                    if (!allowCancel || !Input.GetButton("Cancel")) Fire();
                    // The shot spends the charge whether or not its ray met anything.
                    heat = 0f;
                }
            }
        }

        // Without warmup, holding the button launches each time the gate opens. With warmup,
        // holding builds the charge and the release launches; that release is not stored, so it
        // counts only in a frame where the gate is open.
        if (type == WeaponType.Projectile && gateOpen)
        {
            if (Input.GetButton(Fire1))
            {
                if (!warmup) Launch();
                else if (heat < maxWarmup) heat += dt;
            }
            if (warmup && Input.GetButtonUp(Fire1))
            {
                if (allowCancel && Input.GetButton("Cancel")) heat = 0f;
                else Launch();
            }
        }

        // Runs after the shots, so a burst filled in this frame starts its pause at once.
        AdvanceBurst(dt);

        if (type == WeaponType.Beam)
        {
            if (Input.GetButton(Fire1) && beamHeat <= maxBeamHeat && !coolingDown) Beam();
            else StopBeam();
            // Follows the beam call so the latch sees the heat that call leaves; a latch set here
            // blocks the beam from the next frame on.
            UpdateCooling();
        }

        if (Input.GetButtonDown("Reload")) Reload();
        // Must stay behind the firing code: a semi-automatic hit-scan shot made on release clears
        // canFire, and this line sets it again in the same frame.
        if (Input.GetButtonUp(Fire1)) canFire = true;
    }

    void AdvanceBurst(float dt)
    {
        // The pause is counted only once the burst is full. With burstRate 3 the third shot closes
        // the gate until burstPause has passed; with a pause of 0 the counter resets in the same
        // call, so bursts have no effect.
        if (burstCounter < burstRate) return;
        burstTimer += dt;
        if (burstTimer >= burstPause)
        {
            burstCounter = 0;
            burstTimer = 0f;
        }
    }

    void UpdateCooling()
    {
        // Between half and full heat neither branch applies and the latch keeps its state. With a
        // maximum of 1 it sets at 1 and clears at 0.5.
        if (beamHeat >= maxBeamHeat) coolingDown = true;
        else if (beamHeat <= maxBeamHeat * 0.5f) coolingDown = false;
    }

    /// <summary>Listener of the on-screen fire button.</summary>
    public void PistolButton() => Interact = true;

    /// <summary>Every shot, charge or delayed shot restarts the rate timer and counts towards the burst;
    /// a semi-automatic weapon then waits for the trigger to be let go.</summary>
    void StartShot()
    {
        fireTimer = 0f;
        burstCounter++;
        if (auto == Auto.Semi) canFire = false;
    }

    /// <summary>Takes one round, or clicks dry and refuses when the magazine is empty.</summary>
    bool SpendRound()
    {
        // Infinite ammunition only skips the count down; the magazine must still hold at least one
        // round.
        if (currentAmmo <= 0)
        {
            weaponAudio.PlayOneShot(dryFireSound);
            return false;
        }
        if (!infiniteAmmo) currentAmmo--;
        return true;
    }

    /// <summary>One hit-scan shot.</summary>
    void Fire()
    {
        // Comes before the ammunition check, so a dry click also restarts the rate timer and
        // cannot repeat every frame.
        StartShot();
        if (!SpendRound()) return;

        var start = raycastStartSpot!;
        // One round pays for all the rays. Each ray lowers the accuracy after using it, so later
        // rays of the same round scatter more.
        for (int i = 0; i < shotPerRound; i++)
        {
            // Largest offset on each axis, added to a forward vector of length 1. Accuracy 80
            // gives 0.02, and accuracy 0 gives 0.1.
            float spread = (100f - currentAccuracy) / 1000f;
            var direction = start.forward + new Vector3(Dice.Range(-spread, spread), Dice.Range(-spread, spread), Dice.Range(-spread, spread));
            currentAccuracy = MathF.Max(0f, currentAccuracy - accuracyDropPerShot);
            // The offsets change the length, and the push below scales with this vector, so it is
            // brought back to length 1.
            direction = Vec3.Normalize(direction);

            if (!Physics.Raycast(start.position, direction, out var hit, range)) continue;

            float damage = power;
            if (warmup)
            {
                // Damage grows with the seconds held: power 80, a charge of 1.5 and a multiplier
                // of 1 give 120.
                damage = power * heat * powerMultiplier;
                heat = 0f;
            }
            // The amount is a change of health, so damage goes out negative. The "Damage" message
            // takes a positive value in hundredths instead: 80 is sent as 0.8.
            hit.collider.gameObject.SendMessageUpwards("ChangeHealth", -damage);
            if (shooterAIEnabled) hit.collider.gameObject.SendMessageUpwards("Damage", damage / 100f);

            PlaceBulletHole(hit);
            MakeHitEffects(hit);

            var body = hit.rigidbody;
            // The push uses power rather than damage, so the charge does not alter it: 80 * 10
            // gives a force of 800 along the ray.
            if (body != null) body.AddForce(direction * power * forceMultiplier);
        }

        // Reached even when every ray missed, since the gun still kicks, flashes and sounds.
        AfterShot();
    }

    /// <summary>Recoil, muzzle flash, shell and sound, common to every kind of shot.</summary>
    void AfterShot()
    {
        if (recoil) Recoil();

        if (makeMuzzleEffects && muzzleEffects.Count > 0)
        {
            // A null entry is a valid draw and means no flash for this shot.
            var flash = muzzleEffects[Dice.Range(0, muzzleEffects.Count)];
            if (flash != null) Instantiate(flash, muzzleEffectsPosition!.position, muzzleEffectsPosition.rotation);
        }

        if (spitShells && shell != null)
        {
            var at = shellSpitPosition ?? transform;
            var copy = Instantiate(shell, at.position, at.rotation);
            var body = copy.GetComponent<Rigidbody>();
            if (body != null)
            {
                // The random part only adds to the sideways push (1 to 1.5 by default), while the
                // spin below varies both ways around its set value.
                body.AddRelativeForce(new Vector3(shellSpitForce + Dice.Range(0f, shellForceRandom), 0f, 0f), ForceMode.Impulse);
                body.AddRelativeTorque(new Vector3(
                    shellSpitTorqueX + Dice.Range(-shellTorqueRandom, shellTorqueRandom),
                    shellSpitTorqueY + Dice.Range(-shellTorqueRandom, shellTorqueRandom), 0f), ForceMode.Impulse);
            }
        }

        weaponAudio.PlayOneShot(fireSound);
    }

    void MakeHitEffects(in RaycastHit hit)
    {
        if (!makeHitEffects) return;
        // Turns the effect's up axis onto the surface normal, so it stands out from the wall or
        // floor that was hit.
        var rotation = Quat.FromToRotation(Vec3.Up, hit.normal);
        for (int i = 0; i < hitEffects.Count; i++)
        {
            var effect = hitEffects[i];
            if (effect != null) Instantiate(effect, hit.point, rotation);
        }
    }

    /// <summary>A bullet mark for a hit, unless the surface is an exception: a group matching the surface, else a default pool.</summary>
    internal void PlaceBulletHole(in RaycastHit hit)
    {
        for (int i = 0; i < bulletHoleExceptions.Count; i++)
            if (Matches(bulletHoleExceptions[i], hit)) return;
        if (!makeBulletHoles) return;

        matchingHoles.Clear();
        for (int i = 0; i < bulletHoleGroups.Count; i++)
            if (Matches(bulletHoleGroups[i], hit)) matchingHoles.Add(bulletHoleGroups[i]);
        if (matchingHoles.Count == 0)
        {
            for (int i = 0; i < defaultBulletHoles.Count; i++)
            {
                // Wrappers are made only when the list is too short, then refilled on each use so
                // they follow changes in defaultBulletHoles.
                if (defaultGroups.Count <= i) defaultGroups.Add(new SmartBulletHoleGroup("Default", null, null, null));
                defaultGroups[i].bulletHole = defaultBulletHoles[i];
                matchingHoles.Add(defaultGroups[i]);
            }
        }
        if (matchingHoles.Count == 0) return;

        // Each candidate has the same chance, and one without a pool still takes part: with one
        // pool and one null, about half the hits leave no mark.
        var chosen = matchingHoles[Dice.Range(0, matchingHoles.Count)];
        if (chosen.bulletHole != null) chosen.bulletHole.Place(hit.point, Quat.FromToRotation(Vec3.Up, hit.normal));
    }

    bool Matches(SmartBulletHoleGroup group, in RaycastHit hit)
    {
        var hitObject = hit.collider.gameObject;
        switch (bhSystem)
        {
            case BulletHoleSystem.Tag:
                return hitObject.tag == group.tag;
            case BulletHoleSystem.Material:
                var mesh = FindMeshRenderer(hitObject);
                // An object without a usable mesh renderer matches no group, so its hits go on to
                // the default pools.
                return mesh != null && mesh.sharedMaterial == group.material;
            default:
                return hit.collider.sharedMaterial == group.physicMaterial;
        }
    }

    /// <summary>
    /// The mesh renderer that stands for a hit object: its own when it has a renderer (none when that is another
    /// kind), else the first among its descendants, else the first going up through its parents.
    /// </summary>
    internal static MeshRenderer? FindMeshRenderer(GameObject go)
    {
        var own = go.GetComponent<MeshRenderer>();
        if (own != null) return own;
        if (go.GetComponent<Renderer>() != null) return null;

        var below = go.GetComponentInChildren<MeshRenderer>();
        if (below != null) return below;

        for (var t = go.transform.parent; t != null; t = t.parent)
        {
            var up = t.gameObject.GetComponent<MeshRenderer>();
            if (up != null) return up;
        }
        return null;
    }

    /// <summary>Fills the magazine at once; the next shot waits the reload time plus the time between shots.</summary>
    public void Reload()
    {
        currentAmmo = ammoCapacity;
        // With a reload time of 2 and 0.1 between shots, the timer climbs from -2 to 0.1, a wait
        // of 2.1 seconds. A reload of a full magazine costs the same.
        fireTimer = -reloadTime;
        weaponAudio.PlayOneShot(reloadSound);
        SendMessageUpwards("OnArmoryforgeReload");
    }

    void Recoil()
    {
        if (!playerWeapon) return;
        if (weaponModel == null)
        {
            Log.Info("Weapon Model is null.  Make sure to set the Weapon Model field in the inspector.");
            return;
        }
        float kickBack = Dice.Range(recoilKickBackMin, recoilKickBackMax);
        float kickRotation = Dice.Range(recoilRotationMin, recoilRotationMax);
        var model = weaponModel.transform;
        // Moves back along the model's own axis and tips it about its own X axis; kicks add up
        // until Update has eased them away.
        model.Translate(new Vector3(0f, 0f, -kickBack), Space.Self);
        model.Rotate(new Vector3(-kickRotation, 0f, 0f), Space.Self);
    }

    protected override void OnGUI()
    {
        // These types do not scatter through currentAccuracy here, so it is reset and the next
        // Update gives the crosshair its starting size.
        if (type is WeaponType.Projectile or WeaponType.Beam) currentAccuracy = accuracy;

        if (showCrosshair)
        {
            for (int bar = 0; bar < 4; bar++) Gui.DrawTexture(CrosshairRect(bar), crosshairTexture);
        }

        if (showCurrentAmmo) Gui.Label(ammoRect, ammoText);
    }

    /// <summary>Bars left, right, top and bottom of the screen centre, <see cref="currentCrosshairSize"/> apart from it.</summary>
    internal Rect CrosshairRect(int bar)
    {
        // On a 1920 by 1080 screen with length 10, width 4 and size 10, the left bar starts at x
        // 940, y 538 and ends at 950, 10 short of the centre.
        int cx = Gui.screenWidth / 2, cy = Gui.screenHeight / 2, h = crosshairWidth / 2;
        float L = crosshairLength, W = crosshairWidth, s = currentCrosshairSize;
        return bar switch
        {
            0 => new Rect(cx - L - s, cy - h, L, W),
            1 => new Rect(cx + s, cy - h, L, W),
            2 => new Rect(cx - h, cy - L - s, W, L),
            _ => new Rect(cx - h, cy + s, W, L),
        };
    }

    internal Rect ammoRect => type == WeaponType.Beam
        ? new Rect(10f, Gui.screenHeight - 30, 100f, 20f)
        : new Rect(10f, Gui.screenHeight - 30, 500f, 500f);

    internal string ammoText
    {
        get
        {
            if (type != WeaponType.Beam)
            {
                if (currentAmmo != ammoLabelValue)
                {
                    ammoLabelValue = currentAmmo;
                    ammoLabel = currentAmmo.ToString(CultureInfo.InvariantCulture);
                }
                return ammoLabel;
            }
            // Heat is shown in whole hundredths, cut off rather than rounded: 0.257 of 1 reads
            // "Heat: 25/100". Changes too small to alter these numbers reuse the old text.
            int value = (int)(beamHeat * 100f), max = (int)(maxBeamHeat * 100f);
            if (value != heatLabelValue || max != heatLabelMax)
            {
                heatLabelValue = value;
                heatLabelMax = max;
                heatLabel = "Heat: " + value.ToString(CultureInfo.InvariantCulture) + "/" + max.ToString(CultureInfo.InvariantCulture);
            }
            return heatLabel;
        }
    }
}
