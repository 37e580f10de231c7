namespace KitchenPlay.Game.Kitchens.Cakes;

public abstract partial class CakeSceneBuilder
{
    /// <summary>
    /// The steel bowl: child 0 the batter, 1 the layer that rises (children 0 and 1 its trims, 3 its heat), 2 the
    /// front rim, 3 its stars, 4 a shine, 5 and 6 the mitts that lift it out, 7 the hint to move the layer.
    /// </summary>
    protected GameObject SteelBowl(Transform frame, Script d, string bowlToOven, string bowltap, string layerTap, float bakeSeconds)
    {
        var bowl = Pic(frame, "steelBowl", "steel-bowl", new Vector2(-1200f, CakeOven.BowlOutY)).Scaled(0.7f);
        SceneKit.Layer(bowl, SceneKit.PropLayer + 1);
        var b = bowl.transform;
        Pic(b, "batter", "batter-top", new Vector2(0f, 96f));
        var layer = Pic(b, "bigLayer", "cake-sponge", new Vector2(0f, 90f), new Vector2(0.5f, 0f), null);
        layer.transform.localScale = new Vector3(1f, 0.05f, 1f);
        Clip(layer, new AnimationClip("rising", bakeSeconds).Scale("", (0f, new Vector3(1f, 0.05f, 1f)), (bakeSeconds, Vector3.one)));
        var l = layer.transform;
        Pic(l, "trimLeft", "sponge-trim", new Vector2(-175f, -150f), new Vector2(0.5f, 0f), null).Hidden();
        var right = Pic(l, "trimRight", "sponge-trim", new Vector2(175f, -150f), new Vector2(0.5f, 0f), null).Hidden();
        right.transform.localScale = new Vector3(-1f, 1f, 1f);
        SceneKit.Ui(l, "crumbs");
        SceneKit.Smoke(l, new Vector2(0f, 200f));
        TapTo(layer, d, layerTap, on: false);
        Pic(b, "front", "steel-bowl-front", new Vector2(0f, -30f)).GetComponent<Image>()!.raycastTarget = true;
        SceneKit.Sparkles(b, "stars", new Vector2(0f, 60f), playOnAwake: false, radius: 300f);
        SceneKit.Ui(b, "shine");
        foreach (var side in new[] { -1f, 1f })
        {
            var mitt = Pic(b, side < 0 ? "mittLeft" : "mittRight", "oven-mitt", new Vector2(300f * side, -2000f), new Vector2(0.5f, 0f), null);
            mitt.transform.localScale = new Vector3(-2f * side, 2f, 1f);
        }
        // On the baked layer, low enough to stay in view when the bowl waits high beside the plate.
        ItemHint(b, "ArrowIndi", new Vector2(0f, 180f));

        Clip(bowl, new AnimationClip("into-oven", 1.2f)
            .Move("", (0f, new Vector2(0f, CakeOven.BowlOutY)), (1.2f, new Vector2(0f, 398f)))
            .Scale("", (0f, 0.7f), (1.2f, 0.55f))
            .Event(1.2f, "BowlAnimEvent"));
        TapTo(bowl, d, bowlToOven, on: false);
        TapTo(bowl, d, bowltap);
        return bowl;
    }

    /// <summary>The oven timer, waiting above the screen: its hand (child 0) turns once while it ticks; the end of its clip rings it.</summary>
    protected GameObject Timer(Transform frame, float bakeSeconds)
    {
        var watch = Pic(frame, "watch", "timer", new Vector2(0f, 1200f));
        var hand = Pic(watch.transform, "hand", "timer-hand", new Vector2(0f, -10f), new Vector2(0.5f, 0.1f), null);
        Clip(hand, new AnimationClip("hand", bakeSeconds).Rotate("", (0f, 0f), (bakeSeconds, -360f)));
        Clip(watch, new AnimationClip("ticking", bakeSeconds)
            .Scale("", (0f, 1f), (bakeSeconds * 0.25f, 1.06f), (bakeSeconds * 0.5f, 1f), (bakeSeconds * 0.75f, 1.06f), (bakeSeconds, 1f))
            .Event(bakeSeconds, "Watch"));
        return watch;
    }

    /// <summary>
    /// The oven, hidden until its panel shows it, with a door of two objects (closed, open) and the invisible hit
    /// area that takes the door tap (the oven's child 0). Drawn in this order: the body, the bowl that goes inside, the doors, the hit area.
    /// </summary>
    protected GameObject OvenWithDoors(Transform p, Vector2 at, Script d, string doorTap, out GameObject doorOpen, out GameObject doorClose)
    {
        var oven = Pic(p, "oven", "oven", at).Scaled(0.85f);
        SceneKit.Layer(oven, SceneKit.PropLayer);
        var o = oven.transform;
        var doorHit = Pic(o, "door", "oven-door-closed", new Vector2(0f, -20f));
        doorHit.GetComponent<Image>()!.color = SceneKit.Invisible;
        doorClose = Pic(o, "doorClose", "oven-door-closed", new Vector2(0f, -20f));
        doorOpen = Pic(o, "doorOpen", "oven-door-open", new Vector2(-400f, -40f)).Hidden();
        ItemHint(doorOpen.transform, "inside", new Vector2(330f, 160f));
        SceneKit.Layer(doorClose, SceneKit.PropLayer + 2);
        SceneKit.Layer(doorOpen, SceneKit.PropLayer + 2);
        SceneKit.Layer(doorHit, SceneKit.PropLayer + 3);
        TapTo(doorHit, d, doorTap);
        oven.SetActive(false);
        return oven;
    }
}
