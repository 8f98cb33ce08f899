/*
 * Start launches one endless coroutine that waits first, so the first copy appears only after a
 * full interval.
 */
using System.Collections;
using Gloam.Engine;

namespace Gloam.Game;

/// <summary>Keeps exactly one copy of <see cref="prefabToSpawn"/> alive, replacing it every <see cref="spawnInterval"/> seconds.</summary>
public sealed class MG_Spawner : Behaviour
{
    public GameObject? prefabToSpawn;
    public float spawnInterval = 10f;
    public GameObject? currentSpawnedObject;

    protected override void Start() => StartCoroutine(SpawnRoutine());

    IEnumerator SpawnRoutine()
    {
        while (true)
        {
            yield return new WaitForSeconds(spawnInterval);
            // The old copy goes before the new one is made; with no prefab set it still goes, and
            // the field becomes null.
            if (currentSpawnedObject) Destroy(currentSpawnedObject);
            currentSpawnedObject = prefabToSpawn != null
                ? Instantiate(prefabToSpawn, transform.position, transform.rotation, transform.parent)
                : null;
        }
    }
}
