/*
 * Keeps the registries of enabled agents and obstacles and drives navigation from the engine's
 * module callbacks. When a scene is built, its sources become boxes that go to NavMesh in one
 * batch, tagged with the scene so that unloading it can remove them. Each frame, moved obstacles
 * are carved again before agents tick. The static sets and scratch lists are shared by all scenes,
 * and Reset empties the sets.
 */
namespace Gloam.Engine;

/// <summary>Builds each scene's navigation mesh when the scene is built, keeps obstacles carved and moves
/// the enabled agents in the animation phase of the frame.</summary>
internal sealed class NavigationModule : EngineModule
{
    internal struct AgentSlot : ISetSlot<NavMeshAgent>
    {
        /// <summary>
        /// Hands the set a reference into the item itself, so an item's place is stored in its own
        /// registryIndex field.
        /// </summary>
        public static ref int Of(NavMeshAgent item, int key) => ref item.registryIndex;
    }

    internal struct ObstacleSlot : ISetSlot<NavMeshObstacle>
    {
        public static ref int Of(NavMeshObstacle item, int key) => ref item.registryIndex;
    }

    internal static readonly IndexedSet<NavMeshAgent, AgentSlot> agents = new(keepOrder: false);
    internal static readonly IndexedSet<NavMeshObstacle, ObstacleSlot> obstacles = new(keepOrder: false);
    static readonly List<NavMeshSource> scratchSources = new();
    static readonly List<NavMeshBuildSource> scratchBoxes = new();


    public override void Reset()
    {
        agents.Clear();
        obstacles.Clear();
        NavMesh.Reset();
    }

    public override void SceneBuilt(Scene scene)
    {
        scratchSources.Clear();
        foreach (var root in scene.GetRootGameObjects())
            scratchSources.AddRange(root.GetComponentsInChildren<NavMeshSource>(true));
        // A scene without sources never reaches NavMesh, so existing grids stay as they are.
        if (scratchSources.Count == 0) return;
        scratchBoxes.Clear();
        foreach (var s in scratchSources) scratchBoxes.Add(s.ToBuildSource());
        scratchSources.Clear();
        // A failed build is logged rather than thrown, so the scene still loads, and the scratch
        // boxes are cleared either way.
        try
        {
            NavMesh.Add(scratchBoxes, NavMeshBuildSettings.Default, scene);
        }
        catch (Exception e)
        {
            Log.Error("Building the navigation mesh of scene '{0}' failed: {1}", scene.name, e);
        }
        scratchBoxes.Clear();
    }

    public override void SceneUnloaded(Scene scene) => NavMesh.SceneUnloaded(scene);

    public override void Animate(float dt)
    {
        // Runs even when dt is zero, so an obstacle moved while time stands still is carved at its
        // new place.
        SyncObstacles();
        if (dt <= 0f) return;
        for (int i = 0; i < agents.Count; i++) agents[i]!.Tick(dt);
    }

    /// <summary>Re-carves obstacles that moved since they were last carved.</summary>
    internal static void SyncObstacles()
    {
        for (int i = 0; i < obstacles.Count; i++) obstacles[i]!.SyncIfMoved();
    }

    /// <summary>Grids were added or removed: obstacles carve afresh, agents find their footing again.</summary>
    internal static void MeshChanged()
    {
        // Calls Recarve directly because SyncIfMoved would skip an obstacle whose transform has
        // not changed. Obstacles go first, so agents look for footing on grids that are already
        // carved.
        for (int i = 0; i < obstacles.Count; i++) obstacles[i]!.Recarve();
        for (int i = 0; i < agents.Count; i++) agents[i]!.MeshChanged();
    }

    internal static void AddObstacle(NavMeshObstacle o) => obstacles.Add(o);

    internal static void RemoveObstacle(NavMeshObstacle o) => obstacles.Remove(o);

    internal static void AddAgent(NavMeshAgent a) => agents.Add(a);

    internal static void RemoveAgent(NavMeshAgent a) => agents.Remove(a);
}
