namespace KitchenPlay.Game;

public static partial class SceneKit
{
    /// <summary>
    /// A sprite-toolkit button: a world sprite whose box shape (the sprite's size) takes taps, bound by method name.
    /// Switch it off by disabling its <see cref="PointerTrigger"/>.
    /// </summary>
    public static PointerTrigger ToolkitButton(Transform? parent, string name, string art, Vector3 at, Script target, string method, int order = 0)
    {
        var sprite = WorldSprite(parent, name, art, at, order);
        WorldShape(sprite);
        var trigger = sprite.gameObject.AddComponent<PointerTrigger>();
        trigger.On(PointerTriggerKind.PointerClick).AddPersistent(target, method);
        return trigger;
    }

    /// <summary>A world prop: a sprite with a box shape of its size and the drag script <typeparamref name="T"/>.</summary>
    public static T WorldProp<T>(Transform? parent, string name, string art, Vector3 at, int order = 0) where T : Script, new()
    {
        var sprite = WorldSprite(parent, name, art, at, order);
        WorldShape(sprite);
        return sprite.gameObject.AddComponent<T>();
    }

    /// <summary>A box shape the size of the sprite's picture.</summary>
    public static BoxCollider2D WorldShape(SpriteRenderer sprite)
    {
        var shape = sprite.gameObject.AddComponent<BoxCollider2D>();
        if (sprite.sprite != null) shape.size = sprite.sprite.WorldSize;
        return shape;
    }
}
