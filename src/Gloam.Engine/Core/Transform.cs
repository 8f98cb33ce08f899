/*
 * Stores local position, rotation and scale, and derives the world placement only when it is read.
 * A setter changes the local values, calls MarkDirty to invalidate this transform and its
 * descendants, and then raises placementSet. The next read of position, rotation or
 * localToWorldMatrix runs UpdateWorld, which pulls fresh values up the parent chain and caches
 * them. Parent links and children lists, or the scene's roots list for an object without a parent,
 * must change together, which SetParent takes care of.
 */
using System.Numerics;

namespace Gloam.Engine;

/// <summary>Placement of an object: local position, rotation and scale under an optional parent.</summary>
public sealed partial class Transform : Component
{
    /// <summary>
    /// List order is the sibling order. A transform is in its parent's list exactly once, so
    /// parentTransform and this list must be edited as a pair.
    /// </summary>
    internal readonly List<Transform> children = new();
    Transform? parentTransform;
    Vector3 localPos;
    Quaternion localRot = Quaternion.Identity;
    Vector3 localScl = Vector3.One;

    /// <summary>
    /// The three world fields below may be trusted only while this is false; it starts true so that
    /// the first read computes them.
    /// </summary>
    bool worldDirty = true;
    Vector3 worldPos;
    Quaternion worldRot = Quaternion.Identity;
    Matrix4x4 worldMatrix = Matrix4x4.Identity;

    /// <summary>Bumped whenever this transform or an ancestor moves; systems use it to notice teleports.</summary>
    public int version { get; private set; }

    /// <summary>Raised when the world placement is set directly (not through a parent); physics teleports on it.</summary>
    internal Action<Transform>? placementSet;

    internal void AttachTo(GameObject go) => SetOwner(go);

    public Transform? parent
    {
        get => parentTransform;
        set => SetParent(value, true);
    }

    public Transform root
    {
        get
        {
            var t = this;
            while (t.parentTransform != null) t = t.parentTransform;
            return t;
        }
    }

    public int childCount => children.Count;

    public Transform GetChild(int index) => children[index];

    /// <summary>
    /// Without a parent the index comes from the scene's roots list, or is 0 when the object has no
    /// scene.
    /// </summary>
    public int GetSiblingIndex() => parentTransform?.children.IndexOf(this) ?? SceneRootIndex();

    int SceneRootIndex() => gameObject.ownerScene?.roots.IndexOf(gameObject) ?? 0;

    public void SetAsLastSibling()
    {
        // Roots are ordered by the scene's list, not by a children list, so this call leaves them
        // where they are.
        if (parentTransform == null) return;
        parentTransform.children.Remove(this);
        parentTransform.children.Add(this);
    }

    public void SetSiblingIndex(int index)
    {
        if (parentTransform == null) return;
        parentTransform.children.Remove(this);
        // The clamp uses the count after removal: with three children, index 5 becomes 2, the last
        // place.
        parentTransform.children.Insert(Math.Clamp(index, 0, parentTransform.children.Count), this);
    }

    /// <summary>A direct child by name, or a path of names separated by '/'.</summary>
    public Transform? Find(string path)
    {
        Transform? current = this;
        foreach (var part in path.Split('/'))
        {
            // Takes the first child with a matching name and never backtracks: for "Arm/Hand" with
            // two children named Arm, only the first is searched for Hand.
            Transform? next = null;
            foreach (var c in current!.children)
                if (c.gameObject.name == part) { next = c; break; }
            if (next == null) return null;
            current = next;
        }
        return current;
    }

    /// <summary>Depth-first search of all descendants by name.</summary>
    public Transform? FindDeep(string childName)
    {
        // A child's whole subtree is searched before its next sibling, so a deep match under the
        // first child beats a direct match on the second.
        foreach (var c in children)
        {
            if (c.gameObject.name == childName) return c;
            var d = c.FindDeep(childName);
            if (d != null) return d;
        }
        return null;
    }

    /// <summary>
    /// Counts a transform as its own child, which is how SetParent also refuses to parent a
    /// transform to itself.
    /// </summary>
    public bool IsChildOf(Transform other)
    {
        for (var t = this; t != null; t = t.parentTransform)
            if (ReferenceEquals(t, other)) return true;
        return false;
    }

    /// <summary>
    /// This is the live list: reparenting a child inside a foreach over it makes the enumerator
    /// throw, so copy it first.
    /// </summary>
    public IEnumerable<Transform> Children() => children;

    public void SetParent(Transform? newParent) => SetParent(newParent, true);

    /// <summary>Reparents; with worldPositionStays the world placement is kept, otherwise the local one.</summary>
    public void SetParent(Transform? newParent, bool worldPositionStays)
    {
        if (ReferenceEquals(newParent, parentTransform)) return;
        if (newParent != null && newParent.IsChildOf(this)) throw new InvalidOperationException("A transform cannot be parented under its own descendant.");
        // World values must be read before the links change, since afterwards they would be
        // computed through the new parent.
        Vector3 wp = position;
        Quaternion wr = rotation;
        Vector3 ws = lossyScale;

        var go = gameObject;
        if (parentTransform != null) parentTransform.children.Remove(this);
        else go.ownerScene?.roots.Remove(go);

        parentTransform = newParent;
        if (newParent != null)
        {
            // Joining the list comes before the scene check; an object entering another scene's
            // hierarchy is then moved to that scene.
            newParent.children.Add(this);
            if (newParent.gameObject.ownerScene != null && go.ownerScene != newParent.gameObject.ownerScene)
                Lifecycle.MoveToScene(go, newParent.gameObject.ownerScene);
        }
        else go.ownerScene?.roots.Add(go);

        if (worldPositionStays)
        {
            if (newParent == null)
            {
                localPos = wp; localRot = wr; localScl = ws;
            }
            else
            {
                // Expresses the saved world values in the new parent's space. Scale is divided per
                // axis: world scale 2 under a parent of scale 4 gives local scale 0.5. When
                // parents are rotated and unevenly scaled, this keeps lossyScale, not the exact
                // world matrix.
                var pr = newParent.rotation;
                localRot = Quaternion.Normalize(Quaternion.Inverse(pr) * wr);
                localPos = newParent.InverseTransformPoint(wp);
                var ps = newParent.lossyScale;
                localScl = new Vector3(SafeDiv(ws.X, ps.X), SafeDiv(ws.Y, ps.Y), SafeDiv(ws.Z, ps.Z));
            }
        }
        // The caches are invalidated before anyone is told, so that listeners reading position get
        // the new placement.
        MarkDirty();
        Lifecycle.HierarchyChanged(go);
        placementSet?.Invoke(this);
    }

    /// <summary>
    /// A divisor within 1e-12 of zero returns the world scale undivided, which avoids infinity or
    /// NaN under a flattened parent.
    /// </summary>
    static float SafeDiv(float a, float b) => MathF.Abs(b) < 1e-12f ? a : a / b;

    public Vector3 localPosition
    {
        get => localPos;
        set { localPos = value; MarkDirty(); placementSet?.Invoke(this); }
    }

    public Quaternion localRotation
    {
        get => localRot;
        // Normalizing on each write stops rounding errors from building up over repeated
        // rotations. MarkDirty must come before placementSet, or a handler would read the old
        // world values.
        set { localRot = Quaternion.Normalize(value); MarkDirty(); placementSet?.Invoke(this); }
    }

    public Vector3 localScale
    {
        get => localScl;
        set { localScl = value; MarkDirty(); placementSet?.Invoke(this); }
    }

    public Vector3 localEulerAngles
    {
        get => Quat.ToEuler(localRot);
        set => localRotation = Quat.Euler(value);
    }

    public Vector3 position
    {
        get { UpdateWorld(); return worldPos; }
        set
        {
            localPos = parentTransform == null ? value : parentTransform.InverseTransformPoint(value);
            MarkDirty();
            placementSet?.Invoke(this);
        }
    }

    public Quaternion rotation
    {
        get { UpdateWorld(); return worldRot; }
        set
        {
            var v = Quaternion.Normalize(value);
            // Cancels the parent's rotation in advance: UpdateWorld computes parent * local, and
            // parent * (inverse parent * v) gives v.
            localRot = parentTransform == null ? v : Quaternion.Normalize(Quaternion.Inverse(parentTransform.rotation) * v);
            MarkDirty();
            placementSet?.Invoke(this);
        }
    }

    public Vector3 eulerAngles
    {
        get => Quat.ToEuler(rotation);
        set => rotation = Quat.Euler(value);
    }

    /// <summary>
    /// Multiplies local scales up the chain axis by axis, ignoring rotation, and is not cached, so
    /// each read costs one step per ancestor.
    /// </summary>
    public Vector3 lossyScale
    {
        get
        {
            var s = localScl;
            for (var p = parentTransform; p != null; p = p.parentTransform) s *= p.localScl;
            return s;
        }
    }

    public Vector3 forward
    {
        get => Vector3.Transform(Vec3.Forward, rotation);
        set => rotation = Quat.LookRotation(value, Vec3.Up);
    }

    public Vector3 right
    {
        get => Vector3.Transform(Vec3.Right, rotation);
        // Replaces the whole rotation with one that takes the world's right axis to the value; the
        // current rotation is not an input.
        set => rotation = Quat.FromToRotation(Vec3.Right, value);
    }

    public Vector3 up
    {
        get => Vector3.Transform(Vec3.Up, rotation);
        set => rotation = Quat.FromToRotation(Vec3.Up, value);
    }

    /// <summary>Local-to-world matrix (row-vector convention of System.Numerics: p' = p * M).</summary>
    public Matrix4x4 localToWorldMatrix
    {
        get { UpdateWorld(); return worldMatrix; }
    }

    public Matrix4x4 worldToLocalMatrix
    {
        get
        {
            Matrix4x4.Invert(localToWorldMatrix, out var inv);
            return inv;
        }
    }

    /// <summary>
    /// Does both writes with one version bump and one placementSet call, where setting position and
    /// rotation separately would give two of each.
    /// </summary>
    public void SetPositionAndRotation(Vector3 pos, Quaternion rot)
    {
        var v = Quaternion.Normalize(rot);
        localRot = parentTransform == null ? v : Quaternion.Normalize(Quaternion.Inverse(parentTransform.rotation) * v);
        localPos = parentTransform == null ? pos : parentTransform.InverseTransformPoint(pos);
        MarkDirty();
        placementSet?.Invoke(this);
    }

    public void SetLocalPositionAndRotation(Vector3 pos, Quaternion rot)
    {
        localPos = pos;
        localRot = Quaternion.Normalize(rot);
        MarkDirty();
        placementSet?.Invoke(this);
    }

    public Vector3 TransformPoint(Vector3 p) => Vector3.Transform(p, localToWorldMatrix);

    public Vector3 InverseTransformPoint(Vector3 p) => Vector3.Transform(p, worldToLocalMatrix);

    /// <summary>
    /// Applies rotation only, so length is kept; TransformVector also applies scale, and
    /// TransformPoint scale and translation.
    /// </summary>
    public Vector3 TransformDirection(Vector3 d) => Vector3.Transform(d, rotation);

    public Vector3 InverseTransformDirection(Vector3 d) => Vector3.Transform(d, Quaternion.Inverse(rotation));

    public Vector3 TransformVector(Vector3 v) => Vector3.TransformNormal(v, localToWorldMatrix);

    public void Translate(Vector3 translation, Space relativeTo = Space.Self)
    {
        // Scale does not affect the distance: a Self translation of 2 along z moves 2 world units
        // along forward, even on an object scaled by 10.
        position += relativeTo == Space.Self ? TransformDirection(translation) : translation;
    }

    public void Translate(float x, float y, float z, Space relativeTo = Space.Self) => Translate(new Vector3(x, y, z), relativeTo);

    /// <summary>Rotates by Euler angles in degrees, about local axes (Self) or world axes (World).</summary>
    public void Rotate(Vector3 eulers, Space relativeTo = Space.Self)
    {
        var q = Quat.Euler(eulers);
        // The right-hand factor acts first, so localRot * q turns about the object's own axes and
        // q * rotation about the world's.
        if (relativeTo == Space.Self) localRotation = localRot * q;
        else rotation = q * rotation;
    }

    public void Rotate(float x, float y, float z, Space relativeTo = Space.Self) => Rotate(new Vector3(x, y, z), relativeTo);

    public void Rotate(Vector3 axis, float angle, Space relativeTo = Space.Self)
    {
        var q = Quat.AngleAxis(angle, axis);
        if (relativeTo == Space.Self) localRotation = localRot * q;
        else rotation = q * rotation;
    }

    public void RotateAround(Vector3 point, Vector3 axis, float angle)
    {
        var q = Quat.AngleAxis(angle, axis);
        // Swings the offset from the point, then turns the object by the same angle. With point
        // (1,0,0), position (3,0,0) and 180 degrees about up, the offset (2,0,0) becomes (-2,0,0)
        // and the position (-1,0,0).
        position = point + Vector3.Transform(position - point, q);
        rotation = q * rotation;
    }

    public void LookAt(Vector3 worldPosition) => LookAt(worldPosition, Vec3.Up);

    public void LookAt(Vector3 worldPosition, Vector3 worldUp)
    {
        var dir = worldPosition - position;
        // Closer than 1e-6 units there is no usable direction, so the rotation is left alone.
        if (dir.LengthSquared() < 1e-12f) return;
        rotation = Quat.LookRotation(dir, worldUp);
    }

    public void LookAt(Transform target) => LookAt(target.position, Vec3.Up);

    void MarkDirty()
    {
        version++;
        if (worldDirty) { MarkChildrenDirty(); return; }
        worldDirty = true;
        MarkChildrenDirty();
    }

    void MarkChildrenDirty()
    {
        // Goes through the whole subtree even where transforms are already dirty, because version
        // has to rise for each move. Descendants get no placementSet call; they show the move only
        // through version.
        for (int i = 0; i < children.Count; i++)
        {
            var c = children[i];
            c.version++;
            c.worldDirty = true;
            c.MarkChildrenDirty();
        }
    }

    void UpdateWorld()
    {
        if (!worldDirty) return;
        // With row vectors the leftmost matrix acts first: scale, then rotation, then translation.
        var local = Matrix4x4.CreateScale(localScl) * Matrix4x4.CreateFromQuaternion(localRot) * Matrix4x4.CreateTranslation(localPos);
        if (parentTransform == null)
        {
            worldMatrix = local;
            worldPos = localPos;
            worldRot = localRot;
        }
        else
        {
            // Reading the parent's matrix updates the parent first, and so on up to the nearest
            // clean ancestor. With a parent at x = 10 and scale 2, a child at local x = 1 lands at
            // 1 * 2 + 10 = 12.
            worldMatrix = local * parentTransform.localToWorldMatrix;
            worldRot = Quaternion.Normalize(parentTransform.rotation * localRot);
            worldPos = new Vector3(worldMatrix.M41, worldMatrix.M42, worldMatrix.M43);
        }
        worldDirty = false;
    }

    /// <summary>
    /// Leaves the parent link alone and, unlike the setters, does not raise placementSet.
    /// </summary>
    internal void CopyLocalFrom(Transform src)
    {
        localPos = src.localPos;
        localRot = src.localRot;
        localScl = src.localScl;
        MarkDirty();
    }
}
