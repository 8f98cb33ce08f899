using System.Numerics;

namespace Gloam.Engine;

/// <summary>A light as the shaders take it, gathered once per frame.</summary>
internal struct LightData
{
    /// <summary>The component it came from (none for lights made without one).</summary>
    public LightSource? source;
    public LightType type;
    public Vector3 position;
    /// <summary>Where the light shines (spot and directional).</summary>
    public Vector3 direction;
    /// <summary>Colour times intensity.</summary>
    public Vector3 color;
    public float range;
    public float cosOuter;
    public float cosInner;
}

/// <summary>One draw call: a mesh with a material at a placement, and the lights that reach it.</summary>
internal struct DrawItem
{
    public Mesh mesh;
    public Material material;
    public Matrix4x4 world;
    /// <summary>World to the frame that world-tiled textures are laid on from.</summary>
    public Matrix4x4 uvFrame;
    public Vector4 color;
    public Vector3 min, max;
    public float sortKey;
    public bool mirrored;
    public bool isBatch;
    public int lightStart;
    public int lightCount;
    /// <summary>How many of the lights, the last ones of the run, are spot lights.</summary>
    public int spotCount;
}

/// <summary>What one camera draws this frame.</summary>
internal readonly record struct CameraView(Camera camera, Matrix4x4 view, Matrix4x4 projection, Vector3 position, Vector3 forward);

/// <summary>
/// Decides what is drawn, without touching the screen: camera order, lights, culling, sorting and the
/// lights of each draw. The backend turns the lists into draw calls; tests read them.
/// </summary>
internal static class RenderPlan
{
    internal const int MaxLightsPerDraw = 8;

    internal static readonly List<Camera> cameraOrder = new();

    internal static LightData[] lights = new LightData[16];
    internal static int lightCount;

    internal static DrawItem[] opaque = new DrawItem[256];
    internal static int opaqueCount;
    internal static DrawItem[] transparent = new DrawItem[64];
    internal static int transparentCount;
    /// <summary>The camera's overlay layers, drawn after the world over a cleared depth.</summary>
    internal static DrawItem[] overlay = new DrawItem[16];
    internal static int overlayCount;
    internal static DrawItem[] overlayTransparent = new DrawItem[8];
    internal static int overlayTransparentCount;
    static float[] keys = new float[256];

    /// <summary>Indices into <see cref="lights"/> of the lights that can reach anything the view shows: every
    /// draw picks among these only, so lights elsewhere in the level cost a view nothing past one test each.</summary>
    internal static int[] viewLights = new int[16];
    internal static int viewLightCount;
    static int[] everyLight = Enumerable.Range(0, 16).ToArray();

    /// <summary>Indices into <see cref="lights"/>, a run per draw.</summary>
    internal static int[] lightIndices = new int[1024];
    static int lightIndexCount;

    internal static readonly List<LineRenderer> visibleLines = new();

    internal static void Reset()
    {
        cameraOrder.Clear();
        lightCount = 0;
        Array.Clear(lights);
        Array.Clear(opaque);
        Array.Clear(transparent);
        Array.Clear(overlay);
        Array.Clear(overlayTransparent);
        opaqueCount = transparentCount = overlayCount = overlayTransparentCount = 0;
        visibleLines.Clear();
    }

    /// <summary>Enabled cameras by depth (ties keep the order they were switched on), leaving out those
    /// wholly painted over by a later camera that clears the screen.</summary>
    internal static void OrderCameras()
    {
        cameraOrder.Clear();
        var all = RenderWorld.cameras;
        for (int i = 0; i < all.Count; i++)
        {
            var c = all[i];
            int j = cameraOrder.Count;
            cameraOrder.Add(c);
            while (j > 0 && cameraOrder[j - 1].depth > c.depth)
            {
                cameraOrder[j] = cameraOrder[j - 1];
                j--;
            }
            cameraOrder[j] = c;
        }
        for (int i = cameraOrder.Count - 1; i > 0; i--)
        {
            var f = cameraOrder[i].clearFlags;
            if (f == CameraClearFlags.Skybox || f == CameraClearFlags.SolidColor)
            {
                cameraOrder.RemoveRange(0, i);
                break;
            }
        }
    }

    internal static CameraView ViewOf(Camera cam, float aspect)
    {
        var t = cam.transform;
        return new CameraView(cam, cam.worldToCameraMatrix, cam.Projection(aspect), t.position, t.forward);
    }

    internal static void GatherLights()
    {
        var all = RenderWorld.lights;
        if (lights.Length < all.Count) Array.Resize(ref lights, all.Count * 2);
        lightCount = 0;
        for (int i = 0; i < all.Count; i++)
        {
            var l = all[i];
            if (l.intensity <= 0f || (l.type != LightType.Directional && l.range <= 0f)) continue;
            var t = l.transform;
            lights[lightCount++] = Gather(l.type, t.position, t.forward, l.color, l.intensity, l.range, l.spotAngle, l);
        }
        // Until a view narrows them, every light is a candidate.
        if (viewLights.Length < lightCount) viewLights = new int[lights.Length];
        for (int i = 0; i < lightCount; i++) viewLights[i] = i;
        viewLightCount = lightCount;
    }

    /// <summary>Keeps as candidates the lights whose reach (a sphere of their range) touches the view.</summary>
    internal static void CullLights(in Frustum frustum)
    {
        viewLightCount = 0;
        for (int i = 0; i < lightCount; i++)
        {
            ref var l = ref lights[i];
            if (l.type != LightType.Directional && !frustum.IntersectsSphere(l.position, l.range)) continue;
            viewLights[viewLightCount++] = i;
        }
    }

    /// <summary>Culls and sorts everything one camera sees and picks the lights of each draw.</summary>
    internal static void Build(in CameraView view)
    {
        var vp = view.view * view.projection;
        var frustum = Frustum.FromViewProjection(vp);
        CullLights(frustum);
        opaqueCount = transparentCount = overlayCount = overlayTransparentCount = 0;
        lightIndexCount = 0;
        int overlayLayers = view.camera.overlayLayers;
        visibleLines.Clear();

        var batches = RenderWorld.batcher.batches;
        for (int i = 0; i < batches.Count; i++)
        {
            var b = batches[i];
            if (b.members.count == 0 || b.mesh.vertexCount == 0 || !frustum.Intersects(b.min, b.max)) continue;
            Add(view, false, new DrawItem
            {
                mesh = b.mesh,
                material = b.material,
                world = Matrix4x4.Identity,
                uvFrame = Matrix4x4.Identity,
                color = Vector4.One,
                min = b.min,
                max = b.max,
                isBatch = true,
            });
        }

        var dyn = RenderWorld.dynamic;
        for (int i = 0; i < dyn.count; i++)
        {
            var r = (MeshRenderer)dyn[i];
            var mesh = r.drawMesh;
            if (mesh.vertexCount == 0) continue;
            var t = r.transform;
            var w = t.localToWorldMatrix;
            WorldBounds(mesh, w, out var min, out var max);
            if (!frustum.Intersects(min, max)) continue;
            var material = r.drawMaterial;
            bool over = overlayLayers != 0 && (overlayLayers & (1 << r.gameObject.layer)) != 0;
            Add(view, over, new DrawItem
            {
                mesh = mesh,
                material = material,
                world = w,
                uvFrame = material.worldTiling != 0f
                    ? Matrix4x4.CreateTranslation(-t.position) * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(t.rotation))
                    : Matrix4x4.Identity,
                color = r.color,
                min = min,
                max = max,
                mirrored = w.GetDeterminant() < 0f,
            });
        }

        var lines = RenderWorld.lines;
        for (int i = 0; i < lines.count; i++)
        {
            var l = (LineRenderer)lines[i];
            if (l.positionCount >= 2) visibleLines.Add(l);
        }

        Sort(opaque, opaqueCount);
        Sort(transparent, transparentCount);
        Sort(overlay, overlayCount);
        Sort(overlayTransparent, overlayTransparentCount);
        RenderStats.visibleDraws = opaqueCount + transparentCount + overlayCount + overlayTransparentCount;
    }

    static void Add(in CameraView view, bool over, DrawItem item)
    {
        var centre = (item.min + item.max) * 0.5f;
        var closest = Vector3.Clamp(view.position, item.min, item.max);
        PickLights(ref item);
        if (item.material.isTransparent)
        {
            // Back to front.
            item.sortKey = -Vector3.DistanceSquared(view.position, centre);
            if (over) Append(ref overlayTransparent, ref overlayTransparentCount, item);
            else Append(ref transparent, ref transparentCount, item);
        }
        else
        {
            // Front to back, so hidden pixels fail the depth test before they are shaded.
            item.sortKey = Vector3.Distance(view.position, closest) + 0.01f * Vector3.Distance(view.position, centre);
            if (over) Append(ref overlay, ref overlayCount, item);
            else Append(ref opaque, ref opaqueCount, item);
        }
    }

    static void Append(ref DrawItem[] list, ref int count, in DrawItem item)
    {
        if (count == list.Length) Array.Resize(ref list, list.Length * 2);
        list[count++] = item;
    }

    static void Sort(DrawItem[] list, int count)
    {
        if (count < 2) return;
        if (keys.Length < count) keys = new float[list.Length];
        for (int i = 0; i < count; i++) keys[i] = list[i].sortKey;
        Array.Sort(keys, list, 0, count);
    }

    /// <summary>The lights that reach a box, nearest (relative to their range) first, at most eight.</summary>
    internal static void PickLights(ref DrawItem item)
    {
        if (lightIndices.Length < lightIndexCount + MaxLightsPerDraw) Array.Resize(ref lightIndices, lightIndices.Length * 2);
        int n = PickLights(item.min, item.max, lights, viewLights.AsSpan(0, viewLightCount), lightIndices.AsSpan(lightIndexCount, MaxLightsPerDraw), out int spots);
        item.lightStart = lightIndexCount;
        item.lightCount = n;
        item.spotCount = spots;
        lightIndexCount += n;
    }

    /// <summary>Picks the lights whose range reaches the box (and whose cone touches it), nearest relative to their
    /// range first, at most eight, into picked: lights without a cone first, then spots, since the shader skips
    /// the cone test for the first group. Returns how many.</summary>
    internal static int PickLights(Vector3 min, Vector3 max, LightData[] from, int count, Span<int> picked, out int spots)
    {
        if (everyLight.Length < count) everyLight = Enumerable.Range(0, Math.Max(count, everyLight.Length * 2)).ToArray();
        return PickLights(min, max, from, everyLight.AsSpan(0, count), picked, out spots);
    }

    /// <summary>As above, among the candidates only (indices into <paramref name="from"/>).</summary>
    internal static int PickLights(Vector3 min, Vector3 max, LightData[] from, ReadOnlySpan<int> candidates, Span<int> picked, out int spots)
    {
        Span<int> best = stackalloc int[MaxLightsPerDraw];
        Span<float> score = stackalloc float[MaxLightsPerDraw];
        int n = 0;
        var centre = (min + max) * 0.5f;
        float radius = Vector3.Distance(max, centre);
        for (int c = 0; c < candidates.Length; c++)
        {
            int i = candidates[c];
            ref var l = ref from[i];
            float s;
            if (l.type == LightType.Directional) s = -1f;
            else
            {
                var closest = Vector3.Clamp(l.position, min, max);
                float d2 = Vector3.DistanceSquared(l.position, closest);
                if (d2 >= l.range * l.range) continue;
                if (l.type == LightType.Spot && !ConeTouchesSphere(l, centre, radius)) continue;
                s = d2 / (l.range * l.range);
            }
            int j = n < MaxLightsPerDraw ? n++ : MaxLightsPerDraw;
            if (j == MaxLightsPerDraw)
            {
                if (s >= score[MaxLightsPerDraw - 1]) continue;
                j = MaxLightsPerDraw - 1;
            }
            while (j > 0 && score[j - 1] > s)
            {
                best[j] = best[j - 1];
                score[j] = score[j - 1];
                j--;
            }
            best[j] = i;
            score[j] = s;
        }
        int k = 0;
        spots = 0;
        for (int i = 0; i < n; i++)
            if (from[best[i]].type != LightType.Spot) picked[k++] = best[i];
        for (int i = 0; i < n; i++)
            if (from[best[i]].type == LightType.Spot) { picked[k++] = best[i]; spots++; }
        return n;
    }

    /// <summary>What the shader needs of a light placed at a position, facing a direction.</summary>
    internal static LightData Gather(LightType type, Vector3 position, Vector3 direction, Vector4 color, float intensity, float range, float spotAngle, LightSource? source = null)
    {
        float half = Math.Clamp(spotAngle, 0.1f, 179f) * 0.5f * MathF.PI / 180f;
        return new LightData
        {
            source = source,
            type = type,
            position = position,
            direction = direction,
            color = new Vector3(color.X, color.Y, color.Z) * intensity,
            range = range,
            cosOuter = MathF.Cos(half),
            // The outer third of the cone fades out: a soft edge.
            cosInner = MathF.Cos(half * 0.65f),
        };
    }

    static bool ConeTouchesSphere(in LightData l, Vector3 centre, float radius)
    {
        var v = centre - l.position;
        float d2 = v.LengthSquared();
        if (d2 <= radius * radius) return true;
        float along = Vector3.Dot(v, l.direction);
        float sin = MathF.Sqrt(MathF.Max(0f, 1f - l.cosOuter * l.cosOuter));
        // Distance from the sphere's centre to the cone's surface, negative inside the cone.
        float across = MathF.Sqrt(MathF.Max(0f, d2 - along * along));
        float distance = across * l.cosOuter - along * sin;
        return distance <= radius && along > -radius;
    }

    internal static void WorldBounds(Mesh mesh, in Matrix4x4 w, out Vector3 min, out Vector3 max)
    {
        var c = Vector3.Transform(mesh.boundsCenter, w);
        var e = mesh.boundsSize * 0.5f;
        var ext = new Vector3(
            MathF.Abs(w.M11) * e.X + MathF.Abs(w.M21) * e.Y + MathF.Abs(w.M31) * e.Z,
            MathF.Abs(w.M12) * e.X + MathF.Abs(w.M22) * e.Y + MathF.Abs(w.M32) * e.Z,
            MathF.Abs(w.M13) * e.X + MathF.Abs(w.M23) * e.Y + MathF.Abs(w.M33) * e.Z);
        min = c - ext;
        max = c + ext;
    }
}
