using System.Collections;
using System.Numerics;
using Gloam.Engine;

namespace Gloam.Game;

/// <summary>Throws a copy of <see cref="prefab"/> up every <see cref="spawnInterval"/> seconds and clears each away after <see cref="destroyDelay"/>.</summary>
public sealed class MG_ObjectSpawner : Behaviour
{
    public GameObject? prefab;
    public float spawnInterval = 1f;
    public float destroyDelay = 3f;
    public float upwardForce = 5f;
    public Vector3 spawnPositionOffset;

    protected override void Start() => StartCoroutine(SpawnRoutine());

    IEnumerator SpawnRoutine()
    {
        while (true)
        {
            // Read afresh each time, so a new interval applies from the next wait.
            yield return new WaitForSeconds(spawnInterval);
            Spawn();
        }
    }

    public void SpawnObjectManually() => Spawn();

    public void SetSpawnInterval(float newInterval) => spawnInterval = newInterval;

    void Spawn()
    {
        if (prefab == null)
        {
            Log.Warning("Префаб не назначен!");
            return;
        }
        // Copies stay with the minigame, so they hide with it when the cabinet is left.
        var copy = Instantiate(prefab, transform.position + spawnPositionOffset, Quaternion.Identity, transform.parent);
        var body = copy.GetComponent<Rigidbody>();
        if (body != null) body.AddForce(new Vector3(0f, upwardForce, 0f), ForceMode.Impulse);
        StartCoroutine(DestroyLater(copy));
    }

    IEnumerator DestroyLater(GameObject copy)
    {
        yield return new WaitForSeconds(destroyDelay);
        if (copy) Destroy(copy);
    }
}
