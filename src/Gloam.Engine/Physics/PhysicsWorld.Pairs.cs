/*
 * Turns the outcome of a simulation step into enter, stay and exit events, then calls the hooks.
 * FindContacts reads solid pairs from Jitter's arbiters and FindOverlaps finds trigger pairs with
 * tree queries. Each first compacts its list, stamps the pairs it meets with stepCount, then
 * sweeps the list: a stale stamp normally means an exit. Both only queue events, and Deliver runs
 * the hooks once both sweeps are over, so hooks may drop pairs. A dropped pair leaves its map at
 * once but stays in the list, flagged removed, until the next Compact pools it.
 */
using System.Numerics;
using System.Runtime.InteropServices;
using Jitter2.Collision;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Gloam.Engine;

// Trigger overlaps and solid contacts found after each step, and the hooks they call.
internal static partial class PhysicsWorld
{
    /// <summary>Two colliders that overlap (a trigger pair) or touch (a solid pair).</summary>
    sealed class Pair
    {
        /// <summary>
        /// Both are set to null when the pair goes back to the pool, so the pool keeps no collider
        /// alive through them.
        /// </summary>
        public Collider a = null!;
        public Collider b = null!;
        public ulong key;
        /// <summary>
        /// The stepCount value at which the pair was last confirmed. Comparing it with the current
        /// step also stops a pair being handled twice in one step.
        /// </summary>
        public int seen;
        /// <summary>
        /// True from creation until the pair's enter event is queued or a later step confirms it,
        /// which is what tells enter from stay.
        /// </summary>
        public bool fresh;
        public bool removed;
        /// <summary>Bumped when the pair is dropped, so events queued for it are skipped.</summary>
        public int serial;
        // Solid pairs only: what each side is told, and whether anyone listens between enter and exit.
        public Collision? forA;
        public Collision? forB;
        public bool wantsStay;
        /// <summary>
        /// The component count for which wantsStay was worked out; -1 matches no real count and so
        /// forces a lookup.
        /// </summary>
        public int componentCount = -1;
    }

    /// <summary>
    /// Carries the pair's serial as it was when queued; Deliver skips the event if the pair's
    /// serial has moved on since.
    /// </summary>
    readonly record struct PairEvent(ContactHook hook, Pair pair, int serial);

    /// <summary>
    /// Each kind of pair has a map for lookup by key and a list for sweeping by index. A live pair
    /// is in both; a removed one is only in the list.
    /// </summary>
    static readonly Dictionary<ulong, Pair> triggerPairs = new();
    static readonly List<Pair> triggerList = new();
    static readonly Dictionary<ulong, Pair> contactPairs = new();
    static readonly List<Pair> contactList = new();
    static readonly Stack<Pair> pairPool = new();
    static readonly List<PairEvent> events = new();
    static readonly List<IDynamicTreeProxy> candidates = new();

    static void ResetPairs()
    {
        triggerPairs.Clear();
        triggerList.Clear();
        contactPairs.Clear();
        contactList.Clear();
        events.Clear();
        candidates.Clear();
    }

    /// <summary>
    /// Gives the same key whichever way round the colliders come, by putting the lower id in the
    /// upper 32 bits. Ids 7 and 3 give (3 &lt;&lt; 32) | 7 = 12884901895 in either order.
    /// </summary>
    static ulong KeyOf(Collider x, Collider y)
    {
        uint i = (uint)x.id, j = (uint)y.id;
        return i < j ? ((ulong)i << 32) | j : ((ulong)j << 32) | i;
    }

    /// <summary>
    /// Takes a pair from the pool or makes one, and stamps it as seen this step. The serial is left
    /// as it was, since restarting it could let an old event match a reused pair. The caller must
    /// add the pair to the map and the list.
    /// </summary>
    static Pair NewPair(Collider x, Collider y, ulong key)
    {
        var p = pairPool.Count > 0 ? pairPool.Pop() : new Pair();
        p.a = x;
        p.b = y;
        p.key = key;
        p.seen = stepCount;
        p.fresh = true;
        p.removed = false;
        p.componentCount = -1;
        return p;
    }

    /// <summary>Forgets every pair of a collider without telling anyone.</summary>
    static void DropPairs(Collider c)
    {
        DropFrom(triggerPairs, triggerList, c);
        DropFrom(contactPairs, contactList, c);
    }

    /// <summary>
    /// Marks the pairs rather than taking them out of the list, so none is pooled while an event
    /// still refers to it. Pairs already removed are skipped: their serial stays put, and an exit
    /// queued for them can still be delivered.
    /// </summary>
    static void DropFrom(Dictionary<ulong, Pair> map, List<Pair> list, Collider c)
    {
        for (int i = 0; i < list.Count; i++)
        {
            var p = list[i];
            if (p.removed || (!ReferenceEquals(p.a, c) && !ReferenceEquals(p.b, c))) continue;
            map.Remove(p.key);
            p.removed = true;
            p.serial++;
        }
    }

    /// <summary>Drops removed pairs from a list and returns them to the pool (never while hooks run).</summary>
    static void Compact(List<Pair> list)
    {
        // Kept pairs slide down to the write index in their old order. With [A, removed B, C], A
        // stays at 0, C moves to 1, and the one leftover slot is cut off.
        int w = 0;
        for (int r = 0; r < list.Count; r++)
        {
            var p = list[r];
            if (p.removed)
            {
                p.a = null!;
                p.b = null!;
                pairPool.Push(p);
            }
            else list[w++] = p;
        }
        list.RemoveRange(w, list.Count - w);
    }

    // ---- Solid contacts: Jitter's arbiters of every dynamic body -----------------------------------

    static void FindContacts()
    {
        Compact(contactList);
        int stamp = stepCount;
        for (int i = 0; i < bodies.Count; i++)
        {
            var rb = bodies[i];
            var body = rb.body;
            // Only dynamic bodies are walked. A contact with a static or kinematic body is found
            // from the dynamic side, and two kinematic bodies produce no pair.
            if (body == null || rb.isKinematic) continue;
            foreach (var arbiter in body.Contacts)
            {
                ref ContactData cd = ref arbiter.Handle.Data;
                // An arbiter can exist without a live contact point. Skipping it leaves the pair
                // unstamped, so a pair that has parted gets its exit.
                if ((cd.UsageMask & ContactData.MaskContactAll) == 0) continue;
                if (!shapesById.TryGetValue(cd.Key.Key1, out var s1) || !shapesById.TryGetValue(cd.Key.Key2, out var s2)) continue;
                var c1 = s1.collider;
                var c2 = s2.collider;
                ulong key = KeyOf(c1, c2);
                // One hash lookup both finds and inserts. The ref points into the map's storage,
                // so nothing may be added to or removed from contactPairs while slot is in use,
                // and a new entry is null until NewPair fills it.
                ref var slot = ref CollectionsMarshal.GetValueRefOrAddDefault(contactPairs, key, out bool exists);
                if (exists)
                {
                    // The same pair comes up again when both bodies are dynamic or when it has
                    // several arbiters. The first arbiter met supplies the contact points for the
                    // step.
                    if (slot!.seen == stamp) continue;
                    slot.seen = stamp;
                    slot.fresh = false;
                }
                else
                {
                    slot = NewPair(c1, c2, key);
                    // Records are made once per pooled pair and then reused, so a hook that keeps
                    // a Collision will see its contents change later.
                    slot.forA ??= new Collision();
                    slot.forB ??= new Collision();
                    // Speeds from before the solver ran, as the impact has already changed the
                    // current ones. With A at (5,0,0) and B at rest, A is told (-5,0,0) and B
                    // (5,0,0). They are set on entry only, so stay and exit events repeat the
                    // entry value.
                    var va = VelocityOf(c1);
                    var vb = VelocityOf(c2);
                    slot.forA.relativeVelocity = vb - va;
                    slot.forB.relativeVelocity = va - vb;
                    contactList.Add(slot);
                }
                // Contact points are read on entry, and every step only when a stay hook listens.
                if (slot.fresh || WantsStay(slot)) FillContacts(slot, arbiter, ref cd, s1);
            }
        }
        for (int i = 0; i < contactList.Count; i++)
        {
            var p = contactList[i];
            if (p.removed) continue;
            // No arbiter confirmed the pair this step. It leaves the map now, so a later touch
            // makes a new pair, while the object keeps its colliders and records for the queued
            // exit.
            if (p.seen != stamp)
            {
                contactPairs.Remove(p.key);
                p.removed = true;
                events.Add(new PairEvent(ContactHook.OnCollisionExit, p, p.serial));
            }
            else if (p.fresh) events.Add(new PairEvent(ContactHook.OnCollisionEnter, p, p.serial));
            else if (WantsStay(p)) events.Add(new PairEvent(ContactHook.OnCollisionStay, p, p.serial));
        }
    }

    /// <summary>Whether a component on either side has a stay hook (looked up again when components come or go).</summary>
    static bool WantsStay(Pair p)
    {
        int count = ComponentCount(p.a) + ComponentCount(p.b);
        if (count != p.componentCount)
        {
            p.componentCount = count;
            p.wantsStay = Listens(p.a, ContactHook.OnCollisionStay) || Listens(p.b, ContactHook.OnCollisionStay);
        }
        return p.wantsStay;
    }

    /// <summary>
    /// Folds two counts into one number, with the host's shifted up so that opposite changes don't
    /// cancel out. Three components on the collider's object and two on the host give 3 + 512 =
    /// 515; moving one from host to collider gives 4 + 256 = 260.
    /// </summary>
    static int ComponentCount(Collider c)
    {
        int n = c.gameObject.components.Count;
        if (c.host != null) n += c.host.gameObject.components.Count << 8;
        return n;
    }

    /// <summary>
    /// Looks at the same two objects that Send delivers to: the collider's own and its host's.
    /// </summary>
    static bool Listens(Collider c, ContactHook hook)
    {
        if (ContactHooks.Listens(c.gameObject, hook)) return true;
        return c.host != null && ContactHooks.Listens(c.host.gameObject, hook);
    }

    /// <summary>
    /// A collider with neither a host nor a controller counts as standing still.
    /// </summary>
    static Vector3 VelocityOf(Collider c)
    {
        if (c.host != null) return c.host.preStepVelocity;
        if (c is CharacterController cc) return cc.velocity;
        return Vector3.Zero;
    }

    static void FillContacts(Pair p, Arbiter arbiter, ref ContactData cd, ColliderShape s1)
    {
        // Jitter's body 1 holds the lower shape id; its normal points from body 1 towards body 2.
        var a = p.forA!;
        var b = p.forB!;
        // Compared afresh on each fill, because a rebuilt shape gets a new id and the pair's
        // colliders may then come in the other order.
        bool aIsFirst = ReferenceEquals(p.a, s1.collider);
        a.thisCollider = p.a;
        a.collider = p.b;
        b.thisCollider = p.b;
        b.collider = p.a;
        var origin1 = arbiter.Body1.Position;
        var origin2 = arbiter.Body2.Position;
        int n = 0;
        uint mask = cd.UsageMask;
        // Live contacts are packed to the front: with slots 0 and 2 in use they land in points[0]
        // and points[1], and the count is 2. Entries past pointCount may be left from an earlier
        // fill.
        if ((mask & ContactData.MaskContact0) != 0) AddPoint(a, b, n++, in cd.Contact0, origin1, origin2, aIsFirst);
        if ((mask & ContactData.MaskContact1) != 0) AddPoint(a, b, n++, in cd.Contact1, origin1, origin2, aIsFirst);
        if ((mask & ContactData.MaskContact2) != 0) AddPoint(a, b, n++, in cd.Contact2, origin1, origin2, aIsFirst);
        if ((mask & ContactData.MaskContact3) != 0) AddPoint(a, b, n++, in cd.Contact3, origin1, origin2, aIsFirst);
        a.pointCount = n;
        b.pointCount = n;
    }

    /// <summary>
    /// Writes one contact from both points of view. The normal each side gets points from the other
    /// collider towards itself.
    /// </summary>
    static void AddPoint(Collision a, Collision b, int i, in ContactData.Contact c, JVector origin1, JVector origin2, bool aIsFirst)
    {
        var p1 = (origin1 + c.RelativePosition1).ToV();
        var p2 = (origin2 + c.RelativePosition2).ToV();
        var normal = c.Normal.ToV();
        var point = (p1 + p2) * 0.5f;
        // Negative when the shapes sink into each other. With normal (1,0,0), p1.x = 1.02 and p2.x
        // = 1.00, the separation is -0.02 and the shared point lies at x = 1.01.
        float separation = Vector3.Dot(p2 - p1, normal);
        var towardsFirst = -normal;
        a.points[i] = new ContactPoint
        {
            point = point,
            normal = aIsFirst ? towardsFirst : -towardsFirst,
            thisCollider = a.thisCollider,
            otherCollider = a.collider,
            separation = separation,
        };
        b.points[i] = new ContactPoint
        {
            point = point,
            normal = aIsFirst ? -towardsFirst : towardsFirst,
            thisCollider = b.thisCollider,
            otherCollider = b.collider,
            separation = separation,
        };
    }

    // ---- Trigger overlaps: moving colliders against Jitter's tree ---------------------------------

    /// <summary>A moving collider queries the tree this step unless its body sleeps (nothing about it changed).</summary>
    static bool Queries(Collider c) => c.shape != null && (c.recheck || (c.moving && c.shape.RigidBody.IsActive));

    static void FindOverlaps()
    {
        Compact(triggerList);
        for (int i = 0; i < movers.Count; i++)
        {
            var m = movers[i];
            if (Queries(m)) Overlaps(m);
        }
        // Newly placed or teleported colliders that do not move by themselves look once.
        for (int i = 0; i < recheck.Count; i++)
        {
            var c = recheck[i];
            // Movers flagged for a recheck were already handled by the loop above, since Queries
            // accepts the flag.
            if (!c.moving && c.shape != null) Overlaps(c);
        }

        int stamp = stepCount;
        for (int i = 0; i < triggerList.Count; i++)
        {
            var p = triggerList[i];
            if (p.removed) continue;
            if (p.seen != stamp)
            {
                // Neither side looked this step (both asleep or static): nothing moved, so the overlap stands.
                if (!Queries(p.a) && !Queries(p.b) && p.a.shape != null && p.b.shape != null)
                {
                    p.seen = stamp;
                    p.fresh = false;
                }
                else
                {
                    // At least one side looked and did not find the other, or a shape is gone, so
                    // the overlap has ended.
                    triggerPairs.Remove(p.key);
                    p.removed = true;
                    events.Add(new PairEvent(ContactHook.OnTriggerExit, p, p.serial));
                    continue;
                }
            }
            events.Add(new PairEvent(p.fresh ? ContactHook.OnTriggerEnter : ContactHook.OnTriggerStay, p, p.serial));
            p.fresh = false;
        }

        // Flags are cleared only after the sweep, which reads them through Queries. Cleared
        // sooner, a static trigger teleported off a sleeping body would look as if it had not
        // searched, and the old overlap would stand.
        for (int i = 0; i < recheck.Count; i++) recheck[i].recheck = false;
        recheck.Clear();
    }

    /// <summary>
    /// Searches by bounding box first, then runs cheap rejections before the exact shape test. It
    /// only stamps or creates pairs; FindOverlaps decides on the events.
    /// </summary>
    static void Overlaps(Collider m)
    {
        var ms = m.shape!;
        var box = ms.WorldBoundingBox;
        candidates.Clear();
        world.DynamicTree.Query(candidates, in box);
        bool mQueries = Queries(m);
        for (int i = 0; i < candidates.Count; i++)
        {
            if (candidates[i] is not ColliderShape cs || ReferenceEquals(cs, ms)) continue;
            var c = cs.collider;
            if (!m.isTrigger && !c.isTrigger) continue;
            if (!m.moving && !c.moving) continue;
            var mb = ms.RigidBody;
            var cb = cs.RigidBody;
            if (ReferenceEquals(mb, cb)) continue;
            // Both look this step: the one with the lower id tests the pair.
            if (mQueries && c.id < m.id && Queries(c) && c.moving) continue;
            if (!Physics.LayersCollide(m.gameObject.layer, c.gameObject.layer)) continue;
            ulong key = KeyOf(m, c);
            // Catches a pair the other side has already confirmed this step, as can happen when a
            // rechecked static collider and a mover both look.
            if (triggerPairs.TryGetValue(key, out var known) && known.seen == stepCount) continue;
            var mo = mb.Orientation;
            var co = cb.Orientation;
            var mp = mb.Position;
            var cp = cb.Position;
            // A failed test leaves a known pair unstamped, which is how the sweep learns that it
            // has ended.
            if (!NarrowPhase.Overlap(ms, cs, mo, co, mp, cp)) continue;
            if (known != null)
            {
                known.seen = stepCount;
            }
            else
            {
                var p = NewPair(m, c, key);
                triggerPairs.Add(key, p);
                triggerList.Add(p);
            }
        }
        candidates.Clear();
    }

    // ---- Calling the hooks ------------------------------------------------------------------------

    static void Deliver()
    {
        if (events.Count == 0) return;
        // If a hook throws, the remaining events are discarded, not replayed on the next step, and
        // the exception carries on to the caller.
        try
        {
            for (int i = 0; i < events.Count; i++)
            {
                var e = events[i];
                var p = e.pair;
                if (p.serial != e.serial) continue;
                // Each side of a trigger pair hears of the other collider; each side of a solid pair gets its own record.
                bool trigger = (e.hook & ContactHook.Triggers) != 0;
                Send(p.a, e.hook, trigger ? p.b : p.forA!, p, e.serial);
                Send(p.b, e.hook, trigger ? p.a : p.forB!, p, e.serial);
            }
        }
        finally
        {
            events.Clear();
        }
    }

    static void Send(Collider self, ContactHook hook, object arg, Pair p, int serial)
    {
        // Checked for each side, because the hook just run for the other side may have dropped the
        // pair or destroyed this collider.
        if (p.serial != serial || self.destroyed) return;
        var go = self.gameObject;
        if (go.activeInHierarchy) ContactHooks.Deliver(go, hook, arg);
        // The body's object hears about its child colliders too.
        var host = self.host;
        // The serial is tested again since the hook on the collider's own object may have dropped
        // the pair.
        if (host != null && !host.destroyed && p.serial == serial)
        {
            var hgo = host.gameObject;
            // When the collider sits on the body's own object, that object has already been told
            // once.
            if (!ReferenceEquals(hgo, go) && hgo.activeInHierarchy) ContactHooks.Deliver(hgo, hook, arg);
        }
    }
}
