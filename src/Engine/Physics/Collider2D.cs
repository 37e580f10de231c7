namespace KitchenPlay.Engine;

/// <summary>
/// A 2D collision shape, given in its object's local units and placed in the world through the object's
/// transform (rotation about z and scale apply). Trigger shapes report contacts but never stop a body.
/// </summary>
public abstract class Collider2D : Behaviour
{
    Vector2 offsetValue;

    /// <summary>Creation order; orders contacts and queries.</summary>
    internal int id;
    /// <summary>Bumped on every enable, so a shape that goes away and comes back within a frame still exits and enters again.</summary>
    internal int generation;
    /// <summary>Bumped when the local shape changes.</summary>
    internal int shapeVersion;
    internal WorldShape shape = new();
    /// <summary>The body found by the last <see cref="Refresh"/>.</summary>
    internal Rigidbody2D? body;
    /// <summary>The parent changes and bodies added when <see cref="body"/> was looked for; it stands until either changes.</summary>
    (int Parents, int Bodies) bodyFoundAt = (-1, -1);

    public bool isTrigger { get; set; }

    /// <summary>Shift of the shape's centre in local units.</summary>
    public Vector2 offset
    {
        get => offsetValue;
        set { offsetValue = value; shapeVersion++; }
    }

    /// <summary>The Rigidbody2D on this object or its nearest parent that has one.</summary>
    public Rigidbody2D? attachedRigidbody => FindBody();

    /// <summary>The shape's axis-aligned box in world space.</summary>
    public Bounds bounds
    {
        get
        {
            Refresh(evenIfOff: true);
            var s = shape;
            var z = transform.position.z;
            var b = new Bounds();
            b.SetMinMax(new Vector3(s.MinX, s.MinY, z), new Vector3(s.MaxX, s.MaxY, z));
            return b;
        }
    }

    /// <summary>Whether the world point lies inside the shape; false while the shape is off.</summary>
    public bool OverlapPoint(Vector2 point) => Refresh() && ShapeMath.Contains(shape, point);

    /// <summary>Whether the two shapes were in contact at the last physics step.</summary>
    public bool IsTouching(Collider2D collider) => PhysicsWorld.IsTouching(this, collider);

    internal override void OnAttached() => PhysicsWorld.Register(this);

    internal override void ResetForClone()
    {
        shape = new WorldShape();
        body = null;
        bodyFoundAt = (-1, -1);
        generation = 0;
        CopyShapeForClone();
        PhysicsWorld.Register(this);
    }

    /// <summary>A copy made by Instantiate gets its own shape data.</summary>
    internal virtual void CopyShapeForClone() { }

    internal override void EngineEnable() => generation++;

    /// <summary>Builds the world shape from the local one through the object's world matrix.</summary>
    internal abstract void BuildShape(in Affine2 world);

    /// <summary>Whether the shape takes part in physics now: enabled, on an active object, its body simulated.</summary>
    internal bool IsLive =>
        !isDestroyed && running && gameObject.activeInHierarchyFlag && !gameObject.isDestroyed
        && (body is null || (!body.isDestroyed && body.simulated));

    /// <summary>
    /// Finds the body (again only when the hierarchy or the bodies changed) and, when the shape or the world matrix
    /// changed, rebuilds the world shape (only for a live shape unless asked), so a still shape costs next to
    /// nothing; returns <see cref="IsLive"/>.
    /// </summary>
    internal bool Refresh(bool evenIfOff = false)
    {
        if (isDestroyed || gameObject == null) return false;
        var t = transform;
        var stamp = (Transform.ParentChanges, PhysicsWorld.BodiesAdded);
        if (bodyFoundAt != stamp || (body is not null && body.isDestroyed))
        {
            body = FindBody();
            bodyFoundAt = stamp;
        }
        var isLive = IsLive;
        if (!isLive && !evenIfOff) return false;
        var world = t.WorldMatrix;
        var key = ((long)t.worldVersion << 32) | (uint)shapeVersion;
        if (!ReferenceEquals(shape.Source, t) || shape.Key != key)
        {
            BuildShape(world);
            shape.Source = t;
            shape.Key = key;
        }
        return isLive;
    }

    Rigidbody2D? FindBody()
    {
        if (isDestroyed || gameObject == null) return null;
        for (var p = transform; p is not null; p = p.parentInternal)
        {
            var rb = BodyOn(p.gameObject);
            if (rb != null) return rb;
        }
        return null;
    }

    static Rigidbody2D? BodyOn(GameObject go)
    {
        var comps = go.components;
        for (var i = 0; i < comps.Count; i++)
            if (comps[i].Role == ComponentRole.Rigidbody && !comps[i].isDestroyed) return (Rigidbody2D)comps[i];
        return null;
    }
}
