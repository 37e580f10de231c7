using System;
using System.Collections.Generic;

namespace KitchenPlay.Engine;

/// <summary>
/// Moves bodies and pushes dynamic ones out of solid shapes. A push leaves a small overlap
/// (<see cref="Slop"/>) so that a resting body keeps touching its floor and sits still; one friction for every
/// contact (<see cref="Friction"/>) stops a body that slides along its floor, so pieces come to rest in a pan.
/// </summary>
static class BodySolver
{
    /// <summary>Overlap in world units that contacts may keep without being pushed apart.</summary>
    public const float Slop = 0.005f;
    /// <summary>Sliding speed a contact takes away, as a share of the speed it stops along its normal.</summary>
    public const float Friction = 0.4f;
    const int VelocityPasses = 8;

    static readonly List<BodyContact> touching = new();

    public static void Integrate(List<Rigidbody2D> bodies, float dt, bool firstSubstep)
    {
        var g = Physics2D.gravity;
        for (var i = 0; i < bodies.Count; i++)
        {
            var rb = bodies[i];
            rb.impactVelocity = rb.bodyType == RigidbodyType2D.Static ? Vector2.zero : rb.velocity;
            if (rb.bodyType == RigidbodyType2D.Static || !rb.IsLive || rb.IsSleeping()) continue;
            var frozen = rb.constraints;
            var v = rb.velocity;
            var w = rb.angularVelocity;
            if (rb.bodyType == RigidbodyType2D.Dynamic)
            {
                v += (g * rb.gravityScale + rb.force / rb.mass) * dt;
                if (rb.drag > 0f) v *= 1f / (1f + rb.drag * dt);
                if (rb.angularDrag > 0f) w *= 1f / (1f + rb.angularDrag * dt);
            }
            if ((frozen & RigidbodyConstraints2D.FreezePositionX) != 0) v.x = 0f;
            if ((frozen & RigidbodyConstraints2D.FreezePositionY) != 0) v.y = 0f;
            if ((frozen & RigidbodyConstraints2D.FreezeRotation) != 0) w = 0f;
            rb.SetVelocityRaw(v);
            rb.SetAngularVelocityRaw(w);
            rb.impactVelocity = v;

            var t = rb.transform;
            if (firstSubstep && rb.hasMoveTarget)
            {
                rb.hasMoveTarget = false;
                var p = t.position;
                t.position = new Vector3(rb.moveTarget.x, rb.moveTarget.y, p.z);
            }
            else if (v.x != 0f || v.y != 0f)
            {
                var p = t.position;
                t.position = new Vector3(p.x + v.x * dt, p.y + v.y * dt, p.z);
            }
            if (firstSubstep && rb.hasRotationTarget)
            {
                rb.hasRotationTarget = false;
                SetAngle(t, rb.rotationTarget);
            }
            else if (w != 0f) SetAngle(t, t.eulerAngles.z + w * dt);
        }
    }

    public static void ClearForces(List<Rigidbody2D> bodies)
    {
        for (var i = 0; i < bodies.Count; i++) bodies[i].force = Vector2.zero;
    }

    /// <summary>
    /// Separates every overlapping solid pair with a dynamic body, then removes the velocity into each contact
    /// (a few passes, so a body resting on another settles as well).
    /// </summary>
    public static void Resolve(List<ShapePair> pairs)
    {
        touching.Clear();
        for (var i = 0; i < pairs.Count; i++)
        {
            var a = pairs[i].A;
            var b = pairs[i].B;
            if (a.isTrigger || b.isTrigger) continue;
            var ma = Movable(a.body);
            var mb = Movable(b.body);
            // A sleeping body stays put until an awake one runs into it.
            var awakeA = ma is not null && !ma.IsSleeping();
            var awakeB = mb is not null && !mb.IsSleeping();
            if (!awakeA && !awakeB) continue;
            if (!a.Refresh() || !b.Refresh()) continue;
            if (!ShapeMath.Overlap(a.shape, b.shape, out var n, out var depth)) continue;
            if (!awakeA) ma?.WakeUp();
            if (!awakeB) mb?.WakeUp();
            var contact = new BodyContact(ma, mb, a.body, b.body, n);
            var push = depth - Slop;
            if (push > 0f)
            {
                if (ma is not null) Move(ma, n * (-push * contact.ShareA));
                if (mb is not null) Move(mb, n * (push * contact.ShareB));
            }
            touching.Add(contact);
        }
        for (var pass = 0; pass < VelocityPasses; pass++)
            for (var i = 0; i < touching.Count; i++) touching[i].StopApproach();
        touching.Clear();
    }

    /// <summary>A solid contact of this sub-step; the normal points from A to B.</summary>
    readonly struct BodyContact
    {
        readonly Rigidbody2D? movableA, movableB, bodyA, bodyB;
        readonly Vector2 normal;
        public readonly float ShareA, ShareB;

        public BodyContact(Rigidbody2D? movableA, Rigidbody2D? movableB, Rigidbody2D? bodyA, Rigidbody2D? bodyB, Vector2 normal)
        {
            this.movableA = movableA;
            this.movableB = movableB;
            this.bodyA = bodyA;
            this.bodyB = bodyB;
            this.normal = normal;
            var wa = movableA is null ? 0f : 1f / movableA.mass;
            var wb = movableB is null ? 0f : 1f / movableB.mass;
            ShareA = wa / (wa + wb);
            ShareB = wb / (wa + wb);
        }

        /// <summary>
        /// Inelastic: the approach speed along the normal goes to zero, and the sliding speed across it drops
        /// by <see cref="Friction"/> times that change (never past zero).
        /// </summary>
        public void StopApproach()
        {
            var relative = VelocityOf(bodyB) - VelocityOf(bodyA);
            var approach = Vector2.Dot(relative, normal);
            if (approach >= 0f) return;
            var slide = relative - normal * approach;
            var slideSpeed = slide.magnitude;
            var change = normal * approach;
            if (slideSpeed > 1e-7f) change += slide * (MathF.Min(slideSpeed, -approach * Friction) / slideSpeed);
            if (movableA is not null) SetVelocity(movableA, movableA.velocity + change * ShareA);
            if (movableB is not null) SetVelocity(movableB, movableB.velocity - change * ShareB);
        }
    }

    /// <summary>The body when contacts may move it: dynamic and free along some axis.</summary>
    static Rigidbody2D? Movable(Rigidbody2D? rb)
    {
        if (rb is null || rb.bodyType != RigidbodyType2D.Dynamic || !rb.IsLive) return null;
        return (rb.constraints & RigidbodyConstraints2D.FreezePosition) == RigidbodyConstraints2D.FreezePosition ? null : rb;
    }

    static Vector2 VelocityOf(Rigidbody2D? rb) =>
        rb is null || rb.bodyType == RigidbodyType2D.Static || !rb.IsLive ? Vector2.zero : rb.velocity;

    static void Move(Rigidbody2D rb, Vector2 d)
    {
        var frozen = rb.constraints;
        if ((frozen & RigidbodyConstraints2D.FreezePositionX) != 0) d.x = 0f;
        if ((frozen & RigidbodyConstraints2D.FreezePositionY) != 0) d.y = 0f;
        if (d.x == 0f && d.y == 0f) return;
        var t = rb.transform;
        var p = t.position;
        t.position = new Vector3(p.x + d.x, p.y + d.y, p.z);
    }

    static void SetVelocity(Rigidbody2D rb, Vector2 v)
    {
        var frozen = rb.constraints;
        if ((frozen & RigidbodyConstraints2D.FreezePositionX) != 0) v.x = 0f;
        if ((frozen & RigidbodyConstraints2D.FreezePositionY) != 0) v.y = 0f;
        rb.SetVelocityRaw(v);
    }

    static void SetAngle(Transform t, float z)
    {
        var e = t.localEulerAngles;
        var parentZ = t.parentInternal?.eulerAngles.z ?? 0f;
        t.localEulerAngles = new Vector3(e.x, e.y, z - parentZ);
    }
}
