/*
 * Turns raw pointer samples into interface events once a frame. UiEvents clears last frame's
 * state, samples the pointers, builds the element tree and passes each sample to Process, which
 * settles hover first and then press, drag and release. What must last between frames, such as the
 * objects that took a press, lives in one Track per pointer, found by id and pooled after use.
 * PreRender opens the immediate-mode pass that the next UiEvents closes.
 */
using System.Numerics;

namespace Gloam.Engine;

/// <summary>
/// The interface's part of the frame. In the event phase it reads the pointers and delivers enter, exit,
/// down, drag, up and click to the frontmost element under each pointer (bubbling up to the nearest
/// receiver); it runs whatever the time scale. Before drawing it applies widget tints and opens the
/// immediate-mode pass.
/// </summary>
internal sealed class UiModule : EngineModule
{
    sealed class Track
    {
        public int id;
        public bool seen;
        /// <summary>
        /// False until the first sample has given a position, so that no movement is computed from
        /// a stale one.
        /// </summary>
        public bool known;
        public Vector2 position;
        /// <summary>
        /// One object per track, overwritten by each sample: a receiver that needs the values later
        /// must copy them.
        /// </summary>
        public readonly PointerEventData data = new();
        public List<GameObject> hover = new();
        public List<GameObject> scratch = new();
        public bool pressed;
        /// <summary>
        /// The press was taken by an open dropdown list, so no drag, up or click is sent for it.
        /// </summary>
        public bool consumed;
        /// <summary>
        /// The dropdown row the press began on, or -1.
        /// </summary>
        public int row = -1;
        /// <summary>
        /// The targets are chosen at the press and kept until release, wherever the pointer goes
        /// meanwhile.
        /// </summary>
        public GameObject? press;
        public GameObject? click;
        public GameObject? drag;
    }

    static readonly List<Track> tracks = new();
    static readonly Stack<Track> spare = new();

    // Engine areas register themselves when the engine assembly loads, so the loop needs no list of them.

    public override void Reset()
    {
        tracks.Clear();
        UiRegistry.Reset();
        UiPointer.Reset();
        UiScreen.Reset();
        Gui.Reset();
        DropdownList.hoveredRow = -1;
        TextLayout.metrics = FixedGlyphMetrics.instance;
    }

    public override void UiEvents()
    {
        Gui.EndPass();
        // Must come before the samples are processed, because drags add to each zone's movement
        // for this frame.
        foreach (var z in UiRegistry.touchZones) z.BeginFrame();
        UiPointer.Sample();
        foreach (var t in tracks) t.seen = false;
        // Leaves before the sweep below, so presses and hovers survive while the window has no
        // size.
        if (UiScreen.width <= 0 || UiScreen.height <= 0) return; // minimised: nothing to point at

        UiTree.Build();
        DropdownList.hoveredRow = -1;
        var samples = UiPointer.samples;
        for (int i = 0; i < samples.Count; i++) Process(samples[i]);

        // Backwards, so that RemoveAt does not shift tracks still to be visited. A touch that has
        // lifted, or a pointer with no sample, gets its exits and returns to the pool.
        for (int i = tracks.Count - 1; i >= 0; i--)
        {
            var t = tracks[i];
            if (t.seen && (t.id == UiPointer.MouseId || t.pressed)) continue;
            SetHover(t, -1);
            if (!t.seen || t.id != UiPointer.MouseId)
            {
                tracks.RemoveAt(i);
                Recycle(t);
            }
        }
    }

    public override void PreRender()
    {
        // Runs after the events, so a hover or press shows in the frame it happens.
        foreach (var s in UiRegistry.selectables)
            if (s.targetGraphic != null) s.targetGraphic.tint = s.stateTint;
        Gui.BeginPass();
    }

    public override void Quit()
    {
        if (!Application.isHeadless) UiBackend.release?.Invoke();
    }

    static void Process(PointerSample s)
    {
        var t = TrackFor(s.id);
        t.seen = true;
        var delta = t.known ? s.position - t.position : Vector2.Zero;
        t.known = true;
        t.position = s.position;
        var data = t.data;
        data.pointerId = s.id;
        data.position = s.position;
        data.delta = delta;

        var dd = DropdownList.Current();
        int row = dd != null ? DropdownList.Hit(dd, s.position) : -1;
        // A row of the open list hides the elements behind it: they get neither hover nor press.
        int hit = row < 0 ? UiTree.HitTest(s.position) : -1;

        // A touch is over something only while it touches (its exit follows its up); the mouse always is.
        bool hovers = s.id == UiPointer.MouseId || s.held || s.down || s.up;
        // Hover goes first, so a quick tap arrives as enter, down, up, click, and the sweep in
        // UiEvents sends the exit.
        SetHover(t, hovers ? hit : -1);
        if (dd != null && hovers && row >= 0) DropdownList.hoveredRow = row;

        if (s.down) Down(t, hit, row, dd);
        else if (s.held && t.pressed && delta != Vector2.Zero && !t.consumed && t.drag != null) Send<IDragReceiver>(t.drag, data);
        // Not an else: a press and release within one sample must still give a click.
        if (s.up) Up(t, hit, row);
    }

    static void Down(Track t, int hit, int row, Dropdown? dd)
    {
        var data = t.data;
        t.pressed = true;
        t.consumed = false;
        t.row = -1;
        t.press = t.click = t.drag = null;
        data.pressPosition = data.position;
        data.pointerPress = null;
        if (dd != null)
        {
            if (row >= 0)
            {
                // Only remembered here; the choice is made in Up if the release is on the same
                // row.
                t.row = row;
                t.consumed = true;
                return;
            }
            // A press on the dropdown itself passes through to its own receivers.
            if (hit < 0 || !UiTree.ChainContains(hit, dd.gameObject))
            {
                // The open list catches the click that closes it.
                dd.Hide();
                t.consumed = true;
                return;
            }
        }
        if (hit < 0) return;
        // Each kind is searched for separately, so one press may have different targets: a
        // TouchZone takes down and drag, while the click goes to a click receiver further up.
        t.press = NodeObject(UiTree.FindUp<IPointerDownReceiver>(hit));
        t.click = NodeObject(UiTree.FindUp<IPointerClickReceiver>(hit));
        t.drag = NodeObject(UiTree.FindUp<IDragReceiver>(hit));
        data.pointerPress = t.press ?? t.click;
        if (t.press != null) Send<IPointerDownReceiver>(t.press, data);
    }

    static void Up(Track t, int hit, int row)
    {
        var data = t.data;
        if (t.row >= 0)
        {
            var dd = DropdownList.Current();
            // Looked up again, since the list may have closed during the press. Pressing row 2 and
            // releasing on row 3 changes nothing and leaves the list open.
            if (dd != null && row == t.row)
            {
                dd.value = row;
                dd.Hide();
            }
        }
        else if (!t.consumed)
        {
            // Sent even when released elsewhere, so that Selectable's press count comes down
            // again. A click also needs the release to be on the target or something inside it.
            if (t.press != null) Send<IPointerUpReceiver>(t.press, data);
            if (t.click != null && hit >= 0 && UiTree.ChainContains(hit, t.click)) Send<IPointerClickReceiver>(t.click, data);
        }
        t.pressed = false;
        t.consumed = false;
        t.row = -1;
        t.press = t.click = t.drag = null;
        data.pointerPress = null;
    }

    /// <summary>Moves a pointer's hover to the chain above a node: exits for what it left (inner first), enters for what it reached (outer first).</summary>
    static void SetHover(Track t, int node)
    {
        var next = t.scratch;
        next.Clear();
        // Builds the chain inner first; node -1 leaves it empty, so everything hovered gets an
        // exit. Moving between two buttons of one panel sends the panel nothing, as it is in both
        // chains.
        for (int n = node; n >= 0; n = UiTree.nodes[n].parent) next.Add(UiTree.nodes[n].go);
        var old = t.hover;
        for (int i = 0; i < old.Count; i++)
            if (!next.Contains(old[i])) Send<IPointerExitReceiver>(old[i], t.data);
        for (int i = next.Count - 1; i >= 0; i--)
            if (!old.Contains(next[i])) Send<IPointerEnterReceiver>(next[i], t.data);
        // The two lists swap roles, so hovering allocates no new list.
        t.scratch = old;
        t.hover = next;
        old.Clear();
    }

    static GameObject? NodeObject(int node) => node >= 0 ? UiTree.nodes[node].go : null;

    /// <summary>Calls every enabled receiver of the kind on an active object; one failing receiver does not stop the rest.</summary>
    static void Send<T>(GameObject go, PointerEventData data) where T : class
    {
        // Tracks hold objects across frames, so a target may have been destroyed or switched off
        // since it was chosen.
        if (go.destroyed || !go.activeInHierarchy) return;
        var list = go.components;
        for (int i = 0; i < list.Count; i++)
        {
            if (list[i] is not T r || list[i] is not Behaviour { isActiveAndEnabled: true } b) continue;
            try
            {
                switch (r)
                {
                    // The typeof test is needed because one component can implement several
                    // receivers: without it, a down sent to a Selectable would match this first
                    // case and count as an enter.
                    case IPointerEnterReceiver e when typeof(T) == typeof(IPointerEnterReceiver): e.OnPointerEnter(data); break;
                    case IPointerExitReceiver e when typeof(T) == typeof(IPointerExitReceiver): e.OnPointerExit(data); break;
                    case IPointerDownReceiver e when typeof(T) == typeof(IPointerDownReceiver): e.OnPointerDown(data); break;
                    case IPointerUpReceiver e when typeof(T) == typeof(IPointerUpReceiver): e.OnPointerUp(data); break;
                    case IPointerClickReceiver e when typeof(T) == typeof(IPointerClickReceiver): e.OnPointerClick(data); break;
                    case IDragReceiver e when typeof(T) == typeof(IDragReceiver): e.OnDrag(data); break;
                }
            }
            catch (Exception e)
            {
                // Names the event in the report: IPointerDownReceiver becomes PointerDown.
                Safe.Report(b, typeof(T).Name.Substring(1).Replace("Receiver", ""), e);
            }
        }
    }

    static Track TrackFor(int id)
    {
        foreach (var t in tracks)
            if (t.id == id) return t;
        var n = spare.Count > 0 ? spare.Pop() : new Track();
        n.id = id;
        n.known = false;
        tracks.Add(n);
        return n;
    }

    static void Recycle(Track t)
    {
        // A pooled track must not keep objects alive or hand its old hover chain to the next
        // pointer.
        t.hover.Clear();
        t.scratch.Clear();
        t.pressed = t.consumed = t.known = false;
        t.row = -1;
        t.press = t.click = t.drag = null;
        t.data.pointerPress = null;
        spare.Push(t);
    }
}
