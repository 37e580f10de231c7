using System;

namespace KitchenPlay.Engine;

/// <summary>Something drawn in the world, ordered by sorting layer, then order.</summary>
public abstract class Renderer : Behaviour
{
    Material? materialValue;
    bool ownsMaterial;

    public int sortingOrder { get; set; }
    public string sortingLayerName { get; set; } = "Default";

    internal SortingLayerSlot layerSlot;

    /// <summary>The sorting layer's position, looked up once per name.</summary>
    internal int SortingLayerIndex => layerSlot.IndexOf(sortingLayerName);

    /// <summary>
    /// How it is drawn: a material of its own, made on first use (a copied object gets a copy of it), unless one was
    /// set; its texture offset and scale pick the part of a sprite drawn (a flip-book's frame).
    /// </summary>
    [System.Diagnostics.CodeAnalysis.AllowNull]
    public Material material
    {
        get
        {
            if (materialValue is null)
            {
                materialValue = new Material("Default Sprite Material");
                ownsMaterial = true;
            }
            return materialValue;
        }
        set
        {
            materialValue = value;
            ownsMaterial = false;
        }
    }

    /// <summary>The material when one has been made or set, without making one.</summary>
    internal Material? MaterialOrNull => materialValue;

    internal override void OnCloned(CloneMap map)
    {
        if (ownsMaterial && materialValue is not null) materialValue = materialValue.Copy();
    }

    /// <summary>
    /// The axis-aligned box in world space around what it draws (depth: none, at the object's z). A point at the
    /// object's position when it draws nothing or the engine does not know its extent (a world text, whose glyphs
    /// the host measures). Switching the renderer off does not change it.
    /// </summary>
    public virtual Bounds bounds => new(transform.position, Vector3.zero);

    /// <summary>The world box around a rectangle of the object's local space.</summary>
    internal Bounds WorldBox(float x0, float y0, float x1, float y1)
    {
        var m = transform.WorldMatrix;
        var p0 = m.Apply(x0, y0);
        var p1 = m.Apply(x0, y1);
        var p2 = m.Apply(x1, y1);
        var p3 = m.Apply(x1, y0);
        var z = transform.position.z;
        var b = new Bounds();
        b.SetMinMax(
            new Vector3(MathF.Min(MathF.Min(p0.x, p1.x), MathF.Min(p2.x, p3.x)), MathF.Min(MathF.Min(p0.y, p1.y), MathF.Min(p2.y, p3.y)), z),
            new Vector3(MathF.Max(MathF.Max(p0.x, p1.x), MathF.Max(p2.x, p3.x)), MathF.Max(MathF.Max(p0.y, p1.y), MathF.Max(p2.y, p3.y)), z));
        return b;
    }
}
