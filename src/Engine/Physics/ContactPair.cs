namespace KitchenPlay.Engine;

/// <summary>Two shapes in contact since an earlier step, with the reports handed to each side.</summary>
sealed class ContactPair
{
    public long Key;
    public Collider2D A = null!;
    public Collider2D B = null!;
    public int GenerationA;
    public int GenerationB;
    public bool Trigger;
    /// <summary>False until the Enter has been delivered; a pair that never entered never exits.</summary>
    public bool Entered;
    /// <summary>The report A's scripts receive (its <c>collider</c> is B), and B's; new for each contact between solid shapes, so a script may keep it.</summary>
    public Collision2D ForA = null!;
    public Collision2D ForB = null!;

    public void Start(in ShapePair pair, bool trigger)
    {
        Key = pair.Key;
        A = pair.A;
        B = pair.B;
        GenerationA = A.generation;
        GenerationB = B.generation;
        Trigger = trigger;
        Entered = false;
        if (trigger)
        {
            ForA = ForB = null!;
            return;
        }
        ForA = new Collision2D { collider = B, otherCollider = A };
        ForB = new Collision2D { collider = A, otherCollider = B };
    }

    public bool Matches(in ShapePair pair, bool trigger) =>
        GenerationA == pair.A.generation && GenerationB == pair.B.generation && Trigger == trigger;

    /// <summary>Fills in the bodies and velocities of the reports from this step.</summary>
    public void UpdateReports()
    {
        if (Trigger) return;
        var ba = A.body;
        var bb = B.body;
        var va = ba is null ? Vector2.zero : ba.impactVelocity;
        var vb = bb is null ? Vector2.zero : bb.impactVelocity;
        ForA.rigidbody = bb;
        ForA.otherRigidbody = ba;
        ForA.relativeVelocity = vb - va;
        ForB.rigidbody = ba;
        ForB.otherRigidbody = bb;
        ForB.relativeVelocity = va - vb;
    }

    public void Clear()
    {
        A = B = null!;
        ForA = ForB = null!;
    }
}
