/*
 * Narrows candidate shape pairs down to real contacts and tells the scripts on both sides how each
 * contact changed since the last step. Collect fills a sorted list of this step's contacts, and
 * Dispatch must follow it, since it merges that list with the pairs carried over from the step
 * before. The merge only queues events; the script calls run afterwards and recheck what earlier
 * calls may have switched off. Pairs live on from step to step and are recycled once their exit
 * has run.
 */
using System;
using System.Collections.Generic;

namespace KitchenPlay.Engine;

/// <summary>
/// Turns each step's overlapping pairs into enter, stay and exit calls. Pairs are kept sorted by the
/// creation order of their shapes, so the calls come in a fixed order. All calls of a step are decided
/// before the first one runs, so a script that destroys or disables things cannot upset the step.
/// </summary>
sealed class ContactTracker
{
    enum Phase : byte { Enter, Stay, Exit }

    /// <summary>
    /// Trigger and the reports are copied because Merge may restart the same pair right after
    /// queuing its Exit; the Exit then still carries the old contact's reports.
    /// </summary>
    readonly struct ContactEvent
    {
        public readonly ContactPair Pair;
        public readonly Phase Phase;
        public readonly bool Trigger;
        public readonly Collision2D ForA;
        public readonly Collision2D ForB;

        public ContactEvent(ContactPair pair, Phase phase)
        {
            Pair = pair;
            Phase = phase;
            Trigger = pair.Trigger;
            ForA = pair.ForA;
            ForB = pair.ForB;
        }
    }

    static readonly Comparison<Candidate> byKey = static (x, y) => x.Key.CompareTo(y.Key);

    readonly struct Candidate
    {
        public readonly long Key;
        public readonly ShapePair Pair;
        public readonly bool Trigger;

        public Candidate(ShapePair pair, bool trigger)
        {
            Key = pair.Key;
            Pair = pair;
            Trigger = trigger;
        }
    }

    /// <summary>
    /// Ascending by key, which both the merge and the binary search in IsTouching depend on.
    /// </summary>
    List<ContactPair> active = new();
    List<ContactPair> next = new();
    readonly List<Candidate> current = new();
    readonly List<ContactEvent> events = new();
    readonly List<ContactPair> ended = new();
    readonly Stack<ContactPair> pool = new();
    readonly List<Script> receivers = new();

    /// <summary>Tests the broad-phase pairs and keeps those that report contacts.</summary>
    public void Collect(List<ShapePair> pairs)
    {
        current.Clear();
        for (var i = 0; i < pairs.Count; i++)
        {
            var p = pairs[i];
            var trigger = p.A.isTrigger || p.B.isTrigger;
            // Solid shapes need a live dynamic body on at least one side; triggers report without
            // one.
            if (!trigger && !IsDynamic(p.A.body) && !IsDynamic(p.B.body)) continue;
            // Reads the world shapes as they stand, without a Refresh. The Slop that BodySolver
            // leaves after a push keeps a resting contact overlapping here.
            if (!ShapeMath.Overlap(p.A.shape, p.B.shape, out _, out _)) continue;
            current.Add(new Candidate(p, trigger));
        }
        if (current.Count > 1) current.Sort(byKey);
    }

    /// <summary>Compares this step's pairs with the last step's, then makes the calls.</summary>
    public void Dispatch()
    {
        Merge();
        for (var i = 0; i < events.Count; i++) Run(events[i]);
        events.Clear();
        // Recycling waits until the events have run, because an Exit still reads its shapes from
        // the pair.
        for (var i = 0; i < ended.Count; i++)
        {
            ended[i].Clear();
            pool.Push(ended[i]);
        }
        ended.Clear();
    }

    /// <summary>
    /// Walks both sorted lists in step. With active keys 3, 5, 8 and current keys 5, 8, 9 it queues
    /// Exit 3, Stay 5, Stay 8, Enter 9, given that 5 and 8 had entered and still match.
    /// </summary>
    void Merge()
    {
        next.Clear();
        int i = 0, j = 0;
        while (i < active.Count || j < current.Count)
        {
            if (j >= current.Count || (i < active.Count && active[i].Key < current[j].Key))
            {
                var gone = active[i++];
                if (gone.Entered) events.Add(new ContactEvent(gone, Phase.Exit));
                ended.Add(gone);
            }
            else if (i >= active.Count || current[j].Key < active[i].Key)
            {
                var c = current[j++];
                var pair = pool.Count > 0 ? pool.Pop() : new ContactPair();
                pair.Start(c.Pair, c.Trigger);
                next.Add(pair);
                events.Add(new ContactEvent(pair, Phase.Enter));
            }
            else
            {
                var pair = active[i++];
                var c = current[j++];
                // A pair whose Enter was held back is not entered, so it takes the other branch
                // and tries Enter again.
                if (pair.Entered && pair.Matches(c.Pair, c.Trigger))
                {
                    events.Add(new ContactEvent(pair, Phase.Stay));
                }
                else
                {
                    // A shape went away and came back (or turned trigger) since the last step.
                    if (pair.Entered) events.Add(new ContactEvent(pair, Phase.Exit));
                    pair.Start(c.Pair, c.Trigger);
                    events.Add(new ContactEvent(pair, Phase.Enter));
                }
                next.Add(pair);
            }
        }
        (active, next) = (next, active);
        // The swap comes before any script call, so IsTouching inside a handler already searches
        // this step's pairs.
        next.Clear();
    }

    void Run(in ContactEvent e)
    {
        var pair = e.Pair;
        var a = pair.A;
        var b = pair.B;
        switch (e.Phase)
        {
            case Phase.Enter:
                // An earlier call in this step may have turned a shape off. The pair stays
                // un-entered, so no Exit follows.
                if (!a.IsLive || !b.IsLive) { pair.Entered = false; return; }
                pair.Entered = true;
                break;
            case Phase.Stay:
                // Skips only this Stay; Entered remains set, so the Exit still comes later. Exit
                // itself has no such check, which lets a disabled shape's contact end.
                if (!a.IsLive || !b.IsLive) return;
                break;
        }
        if (!e.Trigger) pair.UpdateReports();
        Deliver(a, b, e.Phase, e.Trigger, e.ForA);
        Deliver(b, a, e.Phase, e.Trigger, e.ForB);
    }

    /// <summary>Calls every script on the shape's object, and on its body's object when that is another one.</summary>
    void Deliver(Collider2D self, Collider2D other, Phase phase, bool trigger, Collision2D report)
    {
        var go = self.gameObject;
        DeliverTo(go, other, phase, trigger, report);
        var bodyObject = self.body?.gameObject;
        if (bodyObject is not null && !ReferenceEquals(bodyObject, go)) DeliverTo(bodyObject, other, phase, trigger, report);
    }

    void DeliverTo(GameObject go, Collider2D other, Phase phase, bool trigger, Collision2D report)
    {
        if (go is null || go.isDestroyed || !go.activeInHierarchyFlag) return;
        // Works from a copied list, as a handler may add or remove components while the calls run.
        receivers.Clear();
        var comps = go.components;
        for (var i = 0; i < comps.Count; i++)
            if (comps[i] is Script s && !s.isDestroyed) receivers.Add(s);
        for (var i = 0; i < receivers.Count; i++)
        {
            var s = receivers[i];
            // Checked again for each script, since the one before it may have destroyed or
            // deactivated the object.
            if (s.isDestroyed || go.isDestroyed || !go.activeInHierarchyFlag) continue;
            if (trigger)
            {
                if (phase == Phase.Enter) s.RaiseTriggerEnter2D(other);
                else if (phase == Phase.Stay) s.RaiseTriggerStay2D(other);
                else s.RaiseTriggerExit2D(other);
            }
            else
            {
                if (phase == Phase.Enter) s.RaiseCollisionEnter2D(report);
                else if (phase == Phase.Stay) s.RaiseCollisionStay2D(report);
                else s.RaiseCollisionExit2D(report);
            }
        }
        receivers.Clear();
    }

    /// <summary>Whether the two shapes were in contact at the last step.</summary>
    public bool IsTouching(Collider2D x, Collider2D y)
    {
        if (ReferenceEquals(x, y)) return false;
        var key = new ShapePair(x, y).Key;
        int lo = 0, hi = active.Count - 1;
        while (lo <= hi)
        {
            var mid = (lo + hi) >> 1;
            var k = active[mid].Key;
            // False before the Enter has run, and at once when either shape goes off, even though
            // the pair is still listed.
            if (k == key) return active[mid].Entered && x.IsLive && y.IsLive;
            if (k < key) lo = mid + 1;
            else hi = mid - 1;
        }
        return false;
    }

    /// <summary>After a fault in the middle of a step: drops the calls still pending.</summary>
    public void Recover()
    {
        // The active list is kept. A pair whose Enter was dropped is still un-entered and gets it
        // at the next merge if it still overlaps; dropped Exits are not sent again.
        events.Clear();
        ended.Clear();
        receivers.Clear();
    }

    /// <summary>
    /// Forgets contacts without sending Exits, so shapes that still overlap enter afresh. The pool
    /// may stay, as its pairs were cleared before being pushed.
    /// </summary>
    public void Reset()
    {
        active.Clear();
        next.Clear();
        current.Clear();
        events.Clear();
        ended.Clear();
        receivers.Clear();
    }

    static bool IsDynamic(Rigidbody2D? rb) => rb is not null && rb.bodyType == RigidbodyType2D.Dynamic && rb.IsLive;
}
