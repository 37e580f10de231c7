using System;
using System.Collections.Generic;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace KitchenPlay.Engine;

/// <summary>
/// Everything drawn this frame, in draw order, shared by the draw list and the pointer hit-test so both agree.
/// World entries (sprite renderers, world texts, particle systems outside canvases, world-space canvases) sort by
/// sorting layer, sorting order, then hierarchy order; screen-space canvas entries follow in the same way, above
/// all of them. A canvas entry holds its subtree's items in hierarchy order (later siblings on top); a nested
/// canvas with override sorting is an entry of its own. A sorting group makes the world entries of its subtree
/// one unit at its own layer and order. Sprite renderers and world texts are never part of a canvas: inside one
/// they still sort by their own layer and order among the world entries (so below every screen-space canvas),
/// untouched by canvas groups, so a raised sorting order lifts a held sprite wherever it sits. Particle systems
/// inside a canvas draw as part of it at their place in the tree, so a UI sparkle shows over its panel.
/// <para>
/// One order serves a frame: the draw list builds <see cref="Shared"/> after the frame, and the next frame's pointer
/// hit-tests that same order (what the screen shows) unless something changed from outside a frame since. Entries
/// whose keys are all as they were at the last build keep the last build's order without sorting again.
/// </para>
/// </summary>
sealed class RenderOrder
{
    /// <summary>The order the draw list built last, which the pointer hit-tests.</summary>
    public static RenderOrder Shared { get; } = new();

    internal struct Entry
    {
        /// <summary>The canvas, or the world renderer or particle system.</summary>
        public Component Root;
        public bool IsCanvas;
        /// <summary>A canvas whose root canvas is in world space.</summary>
        public bool WorldSpace;
        public int Layer;
        public int Order;
        /// <summary>Hierarchy position, depth first: breaks ties.</summary>
        public int Seq;
        public int First;
        public int Count;
        /// <summary>Draw position of the entry's first item among all items.</summary>
        public int RankBase;
        /// <summary>Innermost sorting group it lies in; -1 for none (always for screen-space canvases).</summary>
        public int Group;
    }

    internal struct Item
    {
        /// <summary>A Graphic, SpriteRenderer, TextMesh or ParticleSystem.</summary>
        public Component Component;
        public ComponentRole Role;
        /// <summary>Product of the canvas group alphas above it.</summary>
        public float Alpha;
        public bool BlocksRaycasts;
        /// <summary>A mask's own graphic with showMaskGraphic off: it clips and catches rays but is not drawn.</summary>
        public bool Hidden;
        /// <summary>Innermost UI mask it lies in; -1 for none.</summary>
        public int Mask;
    }

    internal struct MaskNode
    {
        public RectTransform Rect;
        public int Parent;
        public int Depth;
    }

    struct Pending
    {
        public Canvas Canvas;
        public Canvas Root;
        public float Alpha;
        public bool Blocks;
        public int Mask;
        public int Seq;
        public int Group;
    }

    struct GroupNode
    {
        public int Layer;
        public int Order;
        public int Seq;
        public int Parent;
        public int Depth;
    }

    /// <summary>A renderer met inside a canvas: a world entry of its own, added once the canvas's items are in.</summary>
    struct Deferred
    {
        public Renderer Renderer;
        public int Seq;
        public int Group;
    }

    /// <summary>What an entry sorts by (with the sorting groups): when every key of a list is as at the last build, so is its order.</summary>
    struct SortKey
    {
        public int Layer, Order, Seq, Group;

        public SortKey(in Entry e) { Layer = e.Layer; Order = e.Order; Seq = e.Seq; Group = e.Group; }

        public readonly bool Same(in Entry e) => Layer == e.Layer && Order == e.Order && Seq == e.Seq && Group == e.Group;
    }

    /// <summary>A list's keys at the last sort and the order it gave (positions in the list as found).</summary>
    sealed class SortMemo
    {
        public SortKey[] Keys = new SortKey[64];
        public int[] Order = new int[64];
        public int Count = -1;
    }

    readonly Comparison<int> byIndex;
    // Entries as the walk finds them, then in draw order.
    readonly List<Entry> foundWorld = new();
    readonly List<Entry> foundScreen = new();
    readonly List<Entry> world = new();
    readonly List<Entry> screen = new();
    // Builds with and without the world each keep their own, so the two kinds can follow each other in a frame.
    readonly SortMemo[] worldMemos = { new(), new() };
    readonly SortMemo[] screenMemos = { new(), new() };
    readonly List<GroupNode>[] lastGroups = { new(), new() };
    List<Entry> sorting;
    readonly List<Item> items = new();
    readonly List<MaskNode> masks = new();
    readonly List<SpriteMask> spriteMasks = new();
    readonly List<Pending> pending = new();
    readonly List<GroupNode> groups = new();
    readonly List<Deferred> deferred = new();
    int seq;
    int group = -1;
    bool withWorld;
    /// <summary>The frame after which it was built, between two frames; -1 when built during one or made stale.</summary>
    int builtAfterFrame = -1;

    public RenderOrder()
    {
        byIndex = CompareFound;
        sorting = foundWorld;
    }

    /// <summary>
    /// Whether it was built after the last frame, with the world when asked: then it is what the screen shows and a
    /// frame's pointer can use it as it is.
    /// </summary>
    public bool ShowsLastFrame(bool needWorld) =>
        builtAfterFrame >= 0 && builtAfterFrame == Time.frameCount - 1 && (withWorld || !needWorld);

    /// <summary>Something changed from outside a frame (a test, a resize): the next frame's pointer builds afresh.</summary>
    public void Invalidate() => builtAfterFrame = -1;

    public List<Entry> WorldEntries => world;
    public List<Entry> ScreenEntries => screen;
    public List<Item> Items => items;
    public List<MaskNode> Masks => masks;
    public List<SpriteMask> SpriteMasks => spriteMasks;
    public int ItemCount => items.Count;

    /// <summary>Walks the loaded scenes. Without <paramref name="includeWorld"/> only canvases are collected.</summary>
    public void Build(bool includeWorld)
    {
        foundWorld.Clear();
        foundScreen.Clear();
        items.Clear();
        masks.Clear();
        spriteMasks.Clear();
        pending.Clear();
        groups.Clear();
        deferred.Clear();
        seq = 0;
        group = -1;
        withWorld = includeWorld;
        DiscoverScene(World.ActiveSceneData);
        DiscoverScene(World.PersistentSceneData);
        var kind = withWorld ? 1 : 0;
        var groupsSame = SameGroups(lastGroups[kind]);
        var rank = 0;
        Sort(foundWorld, world, worldMemos[kind], groupsSame, ref rank);
        Sort(foundScreen, screen, screenMemos[kind], groupsSame, ref rank);
        builtAfterFrame = Runtime.Ticking ? -1 : Time.frameCount;
    }

    /// <summary>
    /// Puts the found entries into <paramref name="into"/> in draw order, each with its first item's draw position
    /// counted on from <paramref name="rank"/>: the last build's order when every key and group is as it was then,
    /// else sorted afresh.
    /// </summary>
    void Sort(List<Entry> found, List<Entry> into, SortMemo memo, bool groupsSame, ref int rank)
    {
        var n = found.Count;
        var entries = CollectionsMarshal.AsSpan(found);
        var same = groupsSame && memo.Count == n;
        for (var i = 0; same && i < n; i++) same = memo.Keys[i].Same(entries[i]);
        if (!same)
        {
            if (memo.Keys.Length < n)
            {
                memo.Keys = new SortKey[Math.Max(n, memo.Keys.Length * 2)];
                memo.Order = new int[memo.Keys.Length];
            }
            for (var i = 0; i < n; i++)
            {
                memo.Keys[i] = new SortKey(entries[i]);
                memo.Order[i] = i;
            }
            memo.Count = n;
            sorting = found;
            if (n > 1) memo.Order.AsSpan(0, n).Sort(byIndex);
        }
        CollectionsMarshal.SetCount(into, n);
        var sorted = CollectionsMarshal.AsSpan(into);
        var order = memo.Order;
        for (var i = 0; i < n; i++)
        {
            ref var e = ref sorted[i];
            e = entries[order[i]];
            e.RankBase = rank;
            rank += e.Count;
        }
    }

    /// <summary>Whether the sorting groups are those of the last build of this kind (and remembers these).</summary>
    bool SameGroups(List<GroupNode> lastGroups)
    {
        var same = lastGroups.Count == groups.Count;
        for (var i = 0; same && i < groups.Count; i++)
        {
            GroupNode a = groups[i], b = lastGroups[i];
            same = a.Layer == b.Layer && a.Order == b.Order && a.Seq == b.Seq && a.Parent == b.Parent;
        }
        if (!same)
        {
            lastGroups.Clear();
            lastGroups.AddRange(groups);
        }
        return same;
    }

    int CompareFound(int a, int b) => CompareEntries(sorting[a], sorting[b]);

    /// <summary>
    /// Draw position of what shows the object: its own drawn items, else its children's, else its nearest parent's;
    /// -1 when nothing of it is drawn. Higher is on top.
    /// </summary>
    public int RankOf(GameObject go)
    {
        int own = -1, below = -1, above = -1;
        var t = go.transform;
        Scan(world, t, ref own, ref below, ref above);
        Scan(screen, t, ref own, ref below, ref above);
        return own >= 0 ? own : below >= 0 ? below : above;
    }

    void Scan(List<Entry> list, Transform t, ref int own, ref int below, ref int above)
    {
        for (var e = 0; e < list.Count; e++)
        {
            var entry = list[e];
            for (var i = 0; i < entry.Count; i++)
            {
                var it = items[entry.First + i].Component;
                if (it.isDestroyed) continue;
                var rank = entry.RankBase + i;
                var other = it.transform;
                if (ReferenceEquals(other, t)) own = rank;
                else if (other.IsChildOf(t)) below = rank;
                else if (t.IsChildOf(other)) above = rank;
            }
        }
    }

    void DiscoverScene(SceneData scene)
    {
        var roots = scene.RootTransforms;
        for (var i = 0; i < roots.Count; i++) Discover(roots[i].gameObject, false);
    }

    /// <param name="uiOff">Under a switched-off canvas: its UI and particles are hidden, its renderers still draw.</param>
    void Discover(GameObject go, bool uiOff)
    {
        if (go.isDestroyed || !go.activeInHierarchyFlag) return;
        var comps = go.components;
        var canvas = uiOff ? null : FirstCanvas(comps);
        if (canvas != null)
        {
            canvas.Place();
            var s = seq++;
            if (canvas.enabled)
            {
                ProcessCanvas(canvas, canvas, 1f, true, -1, s);
                AddDeferred();
                return;
            }
            uiOff = true;
        }
        var outer = EnterGroup(comps);
        if (withWorld)
        {
            for (var i = 0; i < comps.Count; i++)
            {
                var c = comps[i];
                if (c.isDestroyed) continue;
                switch (c.Role)
                {
                    case ComponentRole.SpriteMask:
                        if (Unsafe.As<SpriteMask>(c).enabled) spriteMasks.Add(Unsafe.As<SpriteMask>(c));
                        break;
                    case ComponentRole.SpriteRenderer:
                    case ComponentRole.TextMesh:
                        var r = Unsafe.As<Renderer>(c);
                        if (r.enabled) AddWorld(r, r.SortingLayerIndex, r.sortingOrder, seq++, group);
                        break;
                    case ComponentRole.ParticleSystem:
                        var ps = Unsafe.As<ParticleSystem>(c);
                        if (!uiOff) AddWorld(ps, ps.SortingLayerIndex, ps.sortingOrder, seq++, group);
                        break;
                }
            }
        }
        var children = go.transform.children;
        for (var i = 0; i < children.Count; i++) Discover(children[i].gameObject, uiOff);
        group = outer;
    }

    void AddWorld(Component c, int layer, int order, int s, int inGroup)
    {
        foundWorld.Add(new Entry { Root = c, Layer = layer, Order = order, Seq = s, Group = inGroup, First = items.Count, Count = 1 });
        items.Add(new Item { Component = c, Role = c.Role, Alpha = 1f, Mask = -1 });
    }

    void AddDeferred()
    {
        for (var i = 0; i < deferred.Count; i++)
        {
            var d = deferred[i];
            AddWorld(d.Renderer, d.Renderer.SortingLayerIndex, d.Renderer.sortingOrder, d.Seq, d.Group);
        }
        deferred.Clear();
    }

    /// <summary>Makes an enabled sorting group on the object the current one; returns the one to go back to after its subtree.</summary>
    int EnterGroup(List<Component> comps)
    {
        var outer = group;
        for (var i = 0; i < comps.Count; i++)
        {
            if (comps[i].Role != ComponentRole.SortingGroup) continue;
            var g = Unsafe.As<SortingGroup>(comps[i]);
            if (g.isDestroyed || !g.enabled) continue;
            groups.Add(new GroupNode
            {
                Layer = g.sortingLayerID,
                Order = g.sortingOrder,
                Seq = seq++,
                Parent = outer,
                Depth = outer >= 0 ? groups[outer].Depth + 1 : 1,
            });
            group = groups.Count - 1;
            break;
        }
        return outer;
    }

    void ProcessCanvas(Canvas canvas, Canvas root, float alpha, bool blocks, int mask, int s)
    {
        var worldSpace = root.renderMode == RenderMode.WorldSpace;
        var list = worldSpace ? foundWorld : foundScreen;
        var index = list.Count;
        var start = pending.Count;
        var outer = EnterGroup(canvas.gameObject.components);
        list.Add(default);
        var first = items.Count;
        VisitUi(canvas.gameObject, root, true, alpha, blocks, mask);
        list[index] = new Entry
        {
            Root = canvas,
            IsCanvas = true,
            WorldSpace = worldSpace,
            Layer = canvas.sortingLayerID,
            Order = canvas.sortingOrder,
            Seq = s,
            Group = worldSpace ? group : -1,
            First = first,
            Count = items.Count - first,
        };
        // Nested canvases with their own sorting, found in this subtree, become entries after it.
        for (var i = start; i < pending.Count; i++)
        {
            var p = pending[i];
            var inside = group;
            group = p.Group;
            ProcessCanvas(p.Canvas, p.Root, p.Alpha, p.Blocks, p.Mask, p.Seq);
            group = inside;
        }
        if (pending.Count > start) pending.RemoveRange(start, pending.Count - start);
        group = outer;
    }

    void VisitUi(GameObject go, Canvas root, bool entryRoot, float alpha, bool blocks, int mask)
    {
        if (go.isDestroyed || !go.activeInHierarchyFlag) return;
        var comps = go.components;
        if (!entryRoot)
        {
            var nested = FirstCanvas(comps);
            if (nested != null)
            {
                if (!nested.enabled) return;
                if (nested.overrideSorting)
                {
                    pending.Add(new Pending { Canvas = nested, Root = root, Alpha = alpha, Blocks = blocks, Mask = mask, Seq = seq++, Group = group });
                    return;
                }
            }
        }
        var outer = entryRoot ? group : EnterGroup(comps);

        Mask? maskComp = null;
        Graphic? maskGraphic = null;
        for (var i = 0; i < comps.Count; i++)
        {
            var c = comps[i];
            if (c.isDestroyed) continue;
            switch (c.Role)
            {
                case ComponentRole.CanvasGroup:
                    var g = Unsafe.As<CanvasGroup>(c);
                    if (!g.enabled) break;
                    if (g.ignoreParentGroups) { alpha = g.alpha; blocks = g.blocksRaycasts; }
                    else { alpha *= g.alpha; blocks &= g.blocksRaycasts; }
                    break;
                case ComponentRole.Mask:
                    if (Unsafe.As<Mask>(c).enabled) maskComp = Unsafe.As<Mask>(c);
                    break;
                case ComponentRole.Image:
                case ComponentRole.Text:
                case ComponentRole.Graphic:
                    if (Unsafe.As<Graphic>(c).enabled && maskGraphic == null) maskGraphic = Unsafe.As<Graphic>(c);
                    break;
            }
        }
        if (maskComp == null) maskGraphic = null;

        for (var i = 0; i < comps.Count; i++)
        {
            var c = comps[i];
            if (c.isDestroyed) continue;
            var role = c.Role;
            switch (role)
            {
                case ComponentRole.Image:
                case ComponentRole.Text:
                case ComponentRole.Graphic:
                    if (Unsafe.As<Graphic>(c).enabled)
                        items.Add(new Item
                        {
                            Component = c,
                            Role = role,
                            Alpha = alpha,
                            BlocksRaycasts = blocks,
                            Mask = mask,
                            Hidden = maskComp != null && !maskComp.showMaskGraphic && ReferenceEquals(c, maskGraphic),
                        });
                    break;
                case ComponentRole.SpriteMask:
                    if (Unsafe.As<SpriteMask>(c).enabled && withWorld) spriteMasks.Add(Unsafe.As<SpriteMask>(c));
                    break;
                case ComponentRole.SpriteRenderer:
                case ComponentRole.TextMesh:
                    if (Unsafe.As<Renderer>(c).enabled && withWorld) deferred.Add(new Deferred { Renderer = Unsafe.As<Renderer>(c), Seq = seq++, Group = group });
                    break;
                case ComponentRole.ParticleSystem:
                    items.Add(new Item { Component = c, Role = role, Alpha = alpha, Mask = -1 });
                    break;
            }
        }

        if (maskGraphic != null && go.transform is RectTransform rt)
        {
            var depth = mask >= 0 ? masks[mask].Depth + 1 : 1;
            masks.Add(new MaskNode { Rect = rt, Parent = mask, Depth = depth });
            mask = masks.Count - 1;
        }

        var children = go.transform.children;
        for (var i = 0; i < children.Count; i++) VisitUi(children[i].gameObject, root, false, alpha, blocks, mask);
        group = outer;
    }

    static Canvas? FirstCanvas(List<Component> comps)
    {
        for (var i = 0; i < comps.Count; i++)
            if (comps[i].Role == ComponentRole.Canvas && !comps[i].isDestroyed) return Unsafe.As<Canvas>(comps[i]);
        return null;
    }

    /// <summary>By layer, order, then hierarchy; entries in different sorting groups compare by the units they belong to below their common group.</summary>
    int CompareEntries(Entry a, Entry b)
    {
        int la = a.Layer, oa = a.Order, sa = a.Seq, ga = a.Group;
        int lb = b.Layer, ob = b.Order, sb = b.Seq, gb = b.Group;
        if (ga != gb)
        {
            var da = ga < 0 ? 0 : groups[ga].Depth;
            var db = gb < 0 ? 0 : groups[gb].Depth;
            for (; da > db; da--) Lift(ref ga, ref la, ref oa, ref sa);
            for (; db > da; db--) Lift(ref gb, ref lb, ref ob, ref sb);
            while (ga != gb)
            {
                Lift(ref ga, ref la, ref oa, ref sa);
                Lift(ref gb, ref lb, ref ob, ref sb);
            }
        }
        if (la != lb) return la.CompareTo(lb);
        if (oa != ob) return oa.CompareTo(ob);
        return sa.CompareTo(sb);
    }

    /// <summary>Steps from a unit up to the group it lies in: the group's key becomes the unit's.</summary>
    void Lift(ref int g, ref int layer, ref int order, ref int s)
    {
        var n = groups[g];
        layer = n.Layer;
        order = n.Order;
        s = n.Seq;
        g = n.Parent;
    }
}
