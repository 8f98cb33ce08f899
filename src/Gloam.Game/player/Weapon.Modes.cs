/*
 * Fires the weapon's projectiles and beam, and lets another controller pull the trigger. Launch
 * spends one round and makes shotPerRound copies of the projectile. Beam and StopBeam are
 * per-frame opposites that share beamHeat, beamGO and the audio source. RemoteFire leads to
 * AIFiring, which picks by weapon type: ray and projectile shots pass through a coroutine that
 * waits before firing, while a beam runs directly until heat or cooling stops it.
 */
using System.Collections;
using System.Numerics;
using Gloam.Engine;

namespace Gloam.Game;

// The projectile and beam modes, and firing by a controller other than the player.
public sealed partial class Weapon
{
    readonly List<Vector3> beamPoints = new();

    /// <summary>One projectile shot.</summary>
    public void Launch()
    {
        StartShot();
        // Without a round to spend the shot ends here, before any projectile or AfterShot.
        if (!SpendRound()) return;

        var spawn = projectileSpawnSpot!;
        for (int i = 0; i < shotPerRound; i++)
        {
            if (projectile == null)
            {
                Log.Info("Projectile to be instantiated is null.  Make sure to set the Projectile field in the inspector.");
                continue;
            }
            var copy = Instantiate(projectile, spawn.position, spawn.rotation);
            if (!warmup) continue;
            // The charge goes with the first projectile of the shot.
            if (multiplyPower) copy.SendMessage("MultiplyDamage", heat * powerMultiplier);
            // Both messages must arrive before the copy's Start, where Projectile turns
            // initialSpeed into velocity. A heat of 2 with a multiplier of 1.5 triples the value.
            if (multiplyForce) copy.SendMessage("MultiplyInitialForce", heat * initialForceMultiplier);
            heat = 0f;
        }

        AfterShot();
    }

    /// <summary>One frame of beam: heats up, bounces off surfaces, damages what it touches and draws itself.</summary>
    public void Beam()
    {
        SendMessageUpwards("OnArmoryforgeBeaming");
        beaming = true;
        // Heat counts seconds of beaming, and StopBeam takes it away at the same rate.
        if (!infiniteBeam) beamHeat += Time.deltaTime;

        if (beamGO == null)
        {
            beamGO = new GameObject(beamTypeName, transform);
            beamGO.AddComponent<LineRenderer>();
        }
        var line = beamGO.GetComponent<LineRenderer>()!;
        line.useWorldSpace = true;
        line.material = beamMaterial!;
        line.material.SetColor("_TintColor", beamColor);
        line.startWidth = startBeamWidth;
        line.endWidth = endBeamWidth;

        var start = raycastStartSpot!;
        beamPoints.Clear();
        beamPoints.Add(start.position);
        var origin = start.position;
        var previous = origin;
        var direction = Vec3.Normalize(start.forward);
        int reflections = 0;
        // Each pass follows one leg of up to range. Since the limits are tested after the hit, the
        // first surface is struck even with maxReflections at 0. Two bounces and then a miss give
        // four points.
        while (true)
        {
            if (!Physics.Raycast(origin, direction, out var hit, range))
            {
                beamPoints.Add(origin + direction * range);
                break;
            }

            var incoming = hit.point - previous;
            direction = Vec3.Normalize(Vec3.Reflect(incoming, hit.normal));
            previous = origin = hit.point;
            MakeHitEffects(hit);
            hit.collider.gameObject.SendMessageUpwards("ChangeHealth", -beamPower);
            if (shooterAIEnabled) hit.collider.gameObject.SendMessageUpwards("Damage", beamPower / 100f);
            reflections++;
            beamPoints.Add(hit.point);

            if (reflections >= maxReflections || !reflect) break;
            // Without a reflectionMaterial any surface reflects; with one, the beam ends at the
            // first surface whose renderer does not share it.
            if (reflectionMaterial != null)
            {
                var mesh = FindMeshRenderer(hit.collider.gameObject);
                if (mesh == null || mesh.sharedMaterial != reflectionMaterial) break;
            }
        }

        // The span views the list's own storage, so beamPoints must not grow while it is in use.
        line.SetPositions(System.Runtime.InteropServices.CollectionsMarshal.AsSpan(beamPoints));

        if (makeMuzzleEffects && muzzleEffects.Count > 0)
        {
            var at = muzzleEffectsPosition!;
            // Point 0 is the beam's start, so these effects begin at the first hit or end point.
            for (int i = 1; i < beamPoints.Count; i++)
            {
                var effect = muzzleEffects[Dice.Range(0, muzzleEffects.Count)];
                if (effect != null) Instantiate(effect, beamPoints[i], at.rotation);
            }
            var own = muzzleEffects[Dice.Range(0, muzzleEffects.Count)];
            if (own != null) Instantiate(own, at.position, at.rotation, start);
        }

        // Beam runs every frame, so starting the clip only when silent keeps it from restarting
        // each time.
        if (!weaponAudio.isPlaying)
        {
            weaponAudio.clip = fireSound;
            weaponAudio.Play();
        }
    }

    /// <summary>One frame of not beaming: cools down and removes the drawing.</summary>
    public void StopBeam()
    {
        beamHeat = MathF.Max(0f, beamHeat - Time.deltaTime);
        weaponAudio.Stop();
        if (beamGO != null)
        {
            Destroy(beamGO);
            beamGO = null;
        }
        SendMessageUpwards("OnArmoryforgeStopBeaming");
    }

    /// <summary>One frame of firing by a controller other than the player.</summary>
    public void RemoteFire() => AIFiring();

    void AIFiring()
    {
        if (type == WeaponType.Raycast && gateOpen) StartCoroutine(DelayFire());
        if (type == WeaponType.Projectile && fireTimer >= actualROF && canFire) StartCoroutine(DelayLaunch());

        AdvanceBurst(Time.deltaTime);

        if (type == WeaponType.Beam)
        {
            if (beamHeat <= maxBeamHeat && !coolingDown) Beam();
            else StopBeam();
            // Comes last so that it works with the heat this frame has just changed.
            UpdateCooling();
        }
    }

    // The gate closes at once; the shot itself, which counts again, comes after the delay.
    IEnumerator DelayFire()
    {
        StartShot();
        SendMessageUpwards("OnArmoryforgeFire");
        yield return new WaitForSeconds(delayBeforeFire);
        Fire();
    }

    /// <summary>
    /// The spawn spot is read in Launch, after the wait, so the projectile leaves from where the
    /// shooter points by then.
    /// </summary>
    IEnumerator DelayLaunch()
    {
        StartShot();
        SendMessageUpwards("OnArmoryforgeLaunch");
        yield return new WaitForSeconds(delayBeforeFire);
        Launch();
    }
}
