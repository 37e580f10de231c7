using System;

namespace KitchenPlay.Engine;

/// <summary>
/// Moves its object's transform in the physics step. Dynamic bodies fall by gravity × <see cref="gravityScale"/>
/// and are pushed out of solid shapes; kinematic bodies move only by their velocity and <see cref="MovePosition"/>;
/// static bodies never move.
/// </summary>
public sealed class Rigidbody2D : Component
{
    RigidbodyType2D type = RigidbodyType2D.Dynamic;
    Vector2 velocityValue;
    float angularVelocityValue;
    float massValue = 1f;
    bool sleeping;

    internal Vector2 force;
    internal bool hasMoveTarget;
    internal Vector2 moveTarget;
    internal bool hasRotationTarget;
    internal float rotationTarget;
    /// <summary>Velocity before this step's contacts changed it; what contact reports show.</summary>
    internal Vector2 impactVelocity;

    public RigidbodyType2D bodyType
    {
        get => type;
        set
        {
            type = value;
            if (value == RigidbodyType2D.Static) { velocityValue = Vector2.zero; angularVelocityValue = 0f; }
            WakeUp();
        }
    }

    public bool isKinematic
    {
        get => type == RigidbodyType2D.Kinematic;
        set => bodyType = value ? RigidbodyType2D.Kinematic : RigidbodyType2D.Dynamic;
    }

    /// <summary>Whether the body and its shapes take part in physics at all.</summary>
    public bool simulated { get; set; } = true;

    public float gravityScale { get; set; } = 1f;
    public RigidbodyConstraints2D constraints { get; set; }

    public bool freezeRotation
    {
        get => (constraints & RigidbodyConstraints2D.FreezeRotation) != 0;
        set => constraints = value ? constraints | RigidbodyConstraints2D.FreezeRotation : constraints & ~RigidbodyConstraints2D.FreezeRotation;
    }

    /// <summary>Linear damping per second.</summary>
    public float drag { get; set; }
    public float angularDrag { get; set; } = 0.05f;

    public float mass
    {
        get => massValue;
        set => massValue = MathF.Max(1e-4f, value);
    }

    /// <summary>World units per second.</summary>
    public Vector2 velocity
    {
        get => velocityValue;
        set
        {
            if (type == RigidbodyType2D.Static) return;
            velocityValue = value;
            WakeUp();
        }
    }

    /// <summary>Degrees per second about z.</summary>
    public float angularVelocity
    {
        get => angularVelocityValue;
        set
        {
            if (type == RigidbodyType2D.Static) return;
            angularVelocityValue = value;
            WakeUp();
        }
    }

    /// <summary>World x and y of the object.</summary>
    public Vector2 position
    {
        get => transform.position;
        set { var z = transform.position.z; transform.position = new Vector3(value.x, value.y, z); }
    }

    /// <summary>World z angle in degrees.</summary>
    public float rotation
    {
        get => transform.eulerAngles.z;
        set { var e = transform.eulerAngles; transform.eulerAngles = new Vector3(e.x, e.y, value); }
    }

    public void AddForce(Vector2 f, ForceMode2D mode = ForceMode2D.Force)
    {
        if (type != RigidbodyType2D.Dynamic) return;
        if (mode == ForceMode2D.Impulse) velocityValue += f / massValue;
        else force += f;
        WakeUp();
    }

    /// <summary>Moves the body to the world point in the next physics step.</summary>
    public void MovePosition(Vector2 target)
    {
        if (type == RigidbodyType2D.Static) return;
        moveTarget = target;
        hasMoveTarget = true;
        WakeUp();
    }

    /// <summary>Turns the body to the world z angle in the next physics step.</summary>
    public void MoveRotation(float angle)
    {
        if (type == RigidbodyType2D.Static) return;
        rotationTarget = angle;
        hasRotationTarget = true;
        WakeUp();
    }

    public void Sleep() => sleeping = true;
    public void WakeUp() => sleeping = false;
    public bool IsSleeping() => sleeping;
    public bool IsAwake() => !sleeping;

    internal bool IsLive => !isDestroyed && running && simulated && gameObject.activeInHierarchyFlag;

    internal override void OnAttached() => PhysicsWorld.Register(this);

    internal override void ResetForClone()
    {
        force = Vector2.zero;
        hasMoveTarget = false;
        hasRotationTarget = false;
        PhysicsWorld.Register(this);
    }

    internal void SetVelocityRaw(Vector2 v) => velocityValue = v;
    internal void SetAngularVelocityRaw(float w) => angularVelocityValue = w;
}
