/*
 * Holds an object's local position, angles and scale with its links to parent and children, and
 * derives world values from them. Local setters end in Moved, which marks the cached matrices of
 * the subtree stale; WorldMatrix rebuilds them on the next read, parents first. World setters
 * convert through the parent and store local values. Only x and y go through the 2D matrices,
 * while z is summed up the chain on its own. SetParent relinks the sibling lists, scene and active
 * state, so the links should not be changed singly.
 */
using System;
using System.Collections;
using System.Collections.Generic;

namespace KitchenPlay.Engine;

/// <summary>Position, z-rotation and scale of an object, and its place in the hierarchy.</summary>
public class Transform : Component, IEnumerable<Transform>
{
    /// <summary>
    /// Null for a root. A child must also stand in its parent's children list, and a root in its
    /// scene's RootTransforms, so link and list change together.
    /// </summary>
    internal Transform? parentInternal;
    internal readonly List<Transform> children = new();
    Vector3 localPos;
    /// <summary>
    /// Degrees. The localEulerAngles setter wraps each axis into 0 to 360, but SetLocalRaw stores
    /// what it is given.
    /// </summary>
    Vector3 localEuler;
    Vector3 localScaleValue = Vector3.one;

    /// <summary>Bumped on every change of this transform; lets renderers cache derived data.</summary>
    internal int version;

    // The world matrix and its angle, worked out when first read after a change here or above. A transform whose
    // matrix is stale has stale ones below it too, so marking a subtree stops where it finds one already marked.
    Affine2 world;
    float worldAngle;
    bool worldValid;
    bool angleValid;

    /// <summary>Bumped each time the world matrix is worked out afresh, so what was derived from it can tell it is stale.</summary>
    internal int worldVersion;

    /// <summary>Goes up with every change of any transform's parent, so what was found up the hierarchy can tell it is stale.</summary>
    internal static int ParentChanges { get; private set; }

    public Transform? parent
    {
        get => parentInternal;
        set => SetParent(value, true);
    }

    public Transform root
    {
        get
        {
            var t = this;
            while (t.parentInternal != null) t = t.parentInternal;
            return t;
        }
    }

    public int childCount => children.Count;

    public Vector3 localPosition
    {
        get => localPos;
        set { localPos = value; Moved(); }
    }

    public Vector3 localEulerAngles
    {
        get => localEuler;
        set { localEuler = new Vector3(Wrap(value.x), Wrap(value.y), Wrap(value.z)); Moved(); }
    }

    public Quaternion localRotation
    {
        get => new(localEuler);
        set => localEulerAngles = value.eulerAngles;
    }

    public Vector3 localScale
    {
        get => localScaleValue;
        set { localScaleValue = value; Moved(); }
    }

    public Vector3 position
    {
        get
        {
            var p = parentInternal == null ? localPos : parentInternal.TransformPoint(localPos);
            return p;
        }
        set
        {
            if (parentInternal == null) { localPosition = value; return; }
            localPosition = parentInternal.InverseTransformPoint(value);
        }
    }

    public Vector3 eulerAngles
    {
        get
        {
            var e = localEuler;
            // Adds the angles up the chain and ignores scale, whereas WorldAngle reads the matrix,
            // which includes it. A child at 20 under a parent at 350 sums to 370 and wraps to 10.
            for (var p = parentInternal; p != null; p = p.parentInternal) e += p.localEuler;
            return new Vector3(Wrap(e.x), Wrap(e.y), Wrap(e.z));
        }
        set
        {
            var pe = parentInternal?.eulerAngles ?? Vector3.zero;
            // The local setter wraps the difference: world 10 under a parent at 350 gives -340,
            // stored as 20.
            localEulerAngles = value - pe;
        }
    }

    public Quaternion rotation
    {
        get => new(eulerAngles);
        set => eulerAngles = value.eulerAngles;
    }

    public Vector3 lossyScale
    {
        get
        {
            var s = localScaleValue;
            // Multiplies axis by axis without regard to rotation, so under turned parents with
            // uneven scales this is only an approximation.
            for (var p = parentInternal; p != null; p = p.parentInternal) s = Vector3.Scale(s, p.localScaleValue);
            return s;
        }
    }

    /// <summary>
    /// The matrix's first column is the local x axis in the world; normalizing removes the scale's
    /// size but keeps the flip of a negative one.
    /// </summary>
    public Vector3 right { get { var m = WorldMatrix; return new Vector3(m.a, m.b, 0).normalized; } }
    public Vector3 up { get { var m = WorldMatrix; return new Vector3(m.c, m.d, 0).normalized; } }

    internal Affine2 LocalMatrix => Affine2.FromLocal(localPos, localEuler, localScaleValue);

    internal Affine2 WorldMatrix
    {
        get
        {
            if (!worldValid)
            {
                // Reading the parent's matrix brings every ancestor up to date first, so a valid
                // matrix never sits below a stale one. InvalidateWorld relies on that to stop
                // early.
                world = parentInternal == null ? LocalMatrix : parentInternal.WorldMatrix * LocalMatrix;
                worldValid = true;
                // The cached angle came from the previous matrix, so it has to be worked out
                // again.
                angleValid = false;
                worldVersion++;
            }
            return world;
        }
    }

    /// <summary>Direction of the object's x axis in the world, in degrees counter-clockwise (-180..180].</summary>
    internal float WorldAngle
    {
        get
        {
            var m = WorldMatrix;
            if (!angleValid)
            {
                worldAngle = MathF.Atan2(m.b, m.a) * Mathf.Rad2Deg;
                angleValid = true;
            }
            return worldAngle;
        }
    }

    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.AggressiveInlining)]
    void Moved()
    {
        // Rises even if the matrix was already stale. Descendants keep their version and show the
        // move through worldVersion instead.
        version++;
        if (worldValid) InvalidateWorld();
    }

    /// <summary>Marks the world matrix of this transform and everything below it stale.</summary>
    void InvalidateWorld()
    {
        if (!worldValid) return;
        worldValid = false;
        for (var i = 0; i < children.Count; i++) children[i].InvalidateWorld();
    }

    /// <summary>
    /// Multiplies pure rotations from the root down, with zero position and unit scale, so lengths
    /// are kept. Nothing is cached; each read walks up the parents.
    /// </summary>
    Affine2 WorldRotation
    {
        get
        {
            var m = Affine2.FromLocal(Vector3.zero, localEuler, Vector3.one);
            return parentInternal == null ? m : parentInternal.WorldRotation * m;
        }
    }

    /// <summary>
    /// Plain sum of the local z values: neither scale nor rotation of a parent affects depth.
    /// </summary>
    internal float WorldZ
    {
        get
        {
            var z = localPos.z;
            for (var p = parentInternal; p != null; p = p.parentInternal) z += p.localPos.z;
            return z;
        }
    }

    public Vector3 TransformPoint(Vector3 local)
    {
        var p = WorldMatrix.Apply(local.x, local.y);
        return new Vector3(p.x, p.y, WorldZ + local.z);
    }

    public Vector3 InverseTransformPoint(Vector3 world)
    {
        var p = WorldMatrix.Inverse().Apply(world.x, world.y);
        return new Vector3(p.x, p.y, world.z - WorldZ);
    }

    public Vector3 TransformVector(Vector3 v) { var p = WorldMatrix.ApplyVector(v.x, v.y); return new Vector3(p.x, p.y, v.z); }
    public Vector3 InverseTransformVector(Vector3 v) { var p = WorldMatrix.Inverse().ApplyVector(v.x, v.y); return new Vector3(p.x, p.y, v.z); }

    /// <summary>
    /// Moves by the translation in world units, along the object's own axes (<see cref="Space.Self"/>, the default)
    /// or the world's. The object's own axes follow its rotation and its parents', not their scale.
    /// </summary>
    public void Translate(Vector3 translation, Space relativeTo = Space.Self)
    {
        if (relativeTo == Space.Self)
        {
            // With the object turned 90 degrees, a translation of (1, 0) becomes (0, 1) in the
            // world before it is added to the position.
            var d = WorldRotation.ApplyVector(translation.x, translation.y);
            translation = new Vector3(d.x, d.y, translation.z);
        }
        position += translation;
    }

    public void Translate(float x, float y, float z, Space relativeTo = Space.Self) => Translate(new Vector3(x, y, z), relativeTo);

    public void Rotate(Vector3 euler) => localEulerAngles = localEuler + euler;
    public void Rotate(float x, float y, float z) => Rotate(new Vector3(x, y, z));

    public void SetPositionAndRotation(Vector3 pos, Quaternion rot) { position = pos; rotation = rot; }

    public Transform GetChild(int index)
    {
        if (index < 0 || index >= children.Count)
            throw new ArgumentOutOfRangeException(nameof(index), $"'{name}' has {children.Count} children; no child {index}");
        return children[index];
    }

    public int GetSiblingIndex()
    {
        var list = SiblingList();
        // A root that belongs to no scene has no list and reports 0.
        return list?.IndexOf(this) ?? 0;
    }

    public void SetSiblingIndex(int index)
    {
        var list = SiblingList();
        if (list == null) return;
        // Removed before the index is clamped, so the index counts places among the other
        // siblings: moving A to 1 in A, B, C gives B, A, C. The clamp also lets int.MaxValue mean
        // last.
        list.Remove(this);
        index = Math.Clamp(index, 0, list.Count);
        list.Insert(index, this);
        version++;
    }

    public void SetAsFirstSibling() => SetSiblingIndex(0);
    public void SetAsLastSibling() => SetSiblingIndex(int.MaxValue);

    List<Transform>? SiblingList() =>
        parentInternal != null ? parentInternal.children : gameObject.sceneData?.RootTransforms;

    public bool IsChildOf(Transform other)
    {
        // Starts at this transform, so it counts as its own child; SetParent needs that to refuse
        // parenting an object to itself.
        for (var t = this; t != null; t = t.parentInternal) if (t == other) return true;
        return false;
    }

    /// <summary>Finds a child by name, or a descendant by a path of names; inactive ones too.</summary>
    public Transform? Find(string path)
    {
        var t = this;
        foreach (var part in path.Split('/'))
        {
            Transform? next = null;
            // The first match in sibling order wins, and one missing step of the path makes the
            // whole search return null.
            foreach (var c in t.children)
                if (c.gameObject.name == part && !c.isDestroyed) { next = c; break; }
            if (next == null) return null;
            t = next;
        }
        return t;
    }

    public void SetParent(Transform? newParent) => SetParent(newParent, true);

    public void SetParent(Transform? newParent, bool worldPositionStays)
    {
        if (newParent == parentInternal || isDestroyed) return;
        if (newParent != null && newParent.IsChildOf(this))
        {
            Log.Warning($"Cannot parent '{name}' under its own child '{newParent.name}'");
            return;
        }
        // Read before relinking, since these getters go through the current parent.
        var worldPos = position;
        var worldEuler = eulerAngles;
        var worldScale = lossyScale;

        if (parentInternal != null) parentInternal.children.Remove(this);
        else gameObject.sceneData?.RootTransforms.Remove(this);

        parentInternal = newParent;
        if (newParent != null)
        {
            newParent.children.Add(this);
            World.SetSceneRecursive(gameObject, newParent.gameObject.sceneData);
        }
        else
        {
            // An object that loses its parent stays in its own scene; one without a scene joins
            // the active scene, if there is one.
            var scene = gameObject.sceneData ?? World.ActiveSceneData;
            scene?.RootTransforms.Add(this);
            World.SetSceneRecursive(gameObject, scene);
        }

        // The setters now work through the new parent and find local values that give the old
        // world ones. Without this step the local values stay and the object moves with its new
        // parent.
        if (worldPositionStays)
        {
            position = worldPos;
            eulerAngles = worldEuler;
            var ps = newParent?.lossyScale ?? Vector3.one;
            localScale = new Vector3(Div(worldScale.x, ps.x), Div(worldScale.y, ps.y), Div(worldScale.z, ps.z));
        }
        // Needed when the world position is not kept, as no setter has then marked the matrices
        // stale.
        Moved();
        ParentChanges++;
        OnParentChanged();
        Lifecycle.RefreshActiveState(gameObject);
    }

    /// <summary>After the parent changed: a UI rectangle's size follows its new parent's.</summary>
    internal virtual void OnParentChanged() { }

    public void DetachChildren()
    {
        // Loops over a copy because SetParent removes each child from this very list. The children
        // keep their world placement.
        foreach (var c in children.ToArray()) c.SetParent(null);
    }

    /// <summary>
    /// Takes the other transform's place in the hierarchy: its values, its parent, its children and
    /// its slot among the siblings. The other's own fields are left as they were.
    /// </summary>
    internal void CopyTransformFrom(Transform other)
    {
        localPos = other.localPos;
        localEuler = other.localEuler;
        localScaleValue = other.localScaleValue;
        parentInternal = other.parentInternal;
        children.AddRange(other.children);
        foreach (var c in children) c.parentInternal = this;
        if (parentInternal != null)
        {
            var i = parentInternal.children.IndexOf(other);
            // Replaced in place, so the order of siblings does not change.
            if (i >= 0) parentInternal.children[i] = this;
        }
        else if (gameObject.sceneData != null)
        {
            var i = gameObject.sceneData.RootTransforms.IndexOf(other);
            if (i >= 0) gameObject.sceneData.RootTransforms[i] = this;
        }
        version++;
        ParentChanges++;
        foreach (var c in children)
        {
            // The children's matrices were built on the other transform; marking them stale
            // reaches their descendants too.
            c.InvalidateWorld();
            c.OnParentChanged();
        }
    }

    internal void SetLocalRaw(Vector3 pos, Vector3 euler, Vector3 scale)
    {
        // Sets all three values for a single invalidation, without wrapping the angles.
        localPos = pos; localEuler = euler; localScaleValue = scale; Moved();
    }

    /// <summary>
    /// A divisor near zero returns the dividend, which keeps infinities out of localScale when the
    /// new parent is scaled to nothing. World scale 2 under a parent of 4 gives 0.5.
    /// </summary>
    static float Div(float a, float b) => MathF.Abs(b) < 1e-9f ? a : a / b;

    static float Wrap(float deg)
    {
        // The remainder keeps the sign of its input, so -30 stays -30 here and becomes 330 below.
        deg %= 360f;
        if (deg < 0) deg += 360f;
        return deg;
    }

    public IEnumerator<Transform> GetEnumerator()
    {
        // Walks the live list by index. Changing it inside a loop does not throw, but removing the
        // current child makes the loop skip the next one.
        for (var i = 0; i < children.Count; i++) yield return children[i];
    }

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
