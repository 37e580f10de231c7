namespace KitchenPlay.Game.Kitchens.SweetShop;

/// <summary>A character dragged freely but kept inside a rectangle of its parent's space; it stays where it is let go.</summary>
public abstract class CharacterDragArea : ActionEventDrag
{
    /// <summary>The rectangle, in local position: x from, x to, y from, y to.</summary>
    protected abstract (float xFrom, float xTo, float yFrom, float yTo) Area { get; }

    protected override void OnMoved()
    {
        var (xFrom, xTo, yFrom, yTo) = Area;
        var p = transform.localPosition;
        transform.localPosition = new Vector3(Clamp(p.x, xFrom, xTo), Clamp(p.y, yFrom, yTo), 0f);
    }

    // The lower bound first, then the smaller of the value and the upper bound.
    static float Clamp(float v, float from, float to) => v < from ? from : MathF.Min(v, to);
}
