/*
 * Builds the step in which fruit sauce is carried by spoon from a pot to the baked cake.
 * BuildCream prepares a picture for each combination of tin, fruit and cream layer in advance, all
 * switched off, so that the controller only has to reveal the right ones. The controller sits on
 * the drop zone, and arrays in TinNames and FruitNames order tie its choices to the pictures.
 */
namespace KitchenPlay.Game.Kitchens.WeddingcakeDonutPie;

public sealed partial class WeddingCakeScene
{
    /// <summary>The cream panel: the pot of sauce, the cake plate carrying the baked cakes, the big spoon and Next.</summary>
    Scene4Controller BuildCream(Transform root)
    {
        var panel = Panel(root, "scene4", KitchenArt.KitchenBackgroundPink);
        var p = panel.transform;

        var potFrame = SceneKit.Frame(p, "potFrame", new Vector2(-620f, -250f));
        var pot = Pic(potFrame, "bigBowl", "pot", new Vector2(-1200f, 240f), new Vector2(400f, 233f));
        var sauces = SceneKit.Frame(pot.transform, "sauces", new Vector2(0f, 57f));
        foreach (var fruit in FruitNames) Pic(sauces, fruit, $"sauce-{fruit}-0", Vector2.zero, new Vector2(296f, 59f)).SetActive(false);

        var plateFrame = SceneKit.Frame(p, "plateFrame", new Vector2(-50f, -400f));
        var plate = Pic(plateFrame, "cakePlatel", "cake-stand", new Vector2(-1400f, 0f));
        // The zone is a child of the plate, so the drop area travels with it from 1400 to the
        // left.
        var zone = SceneKit.Zone(plate.transform, "Scene4Controller", new Vector2(0f, 210f), new Vector2(380f, 340f));
        var c = zone.gameObject.AddComponent<Scene4Controller>();
        c.scene4 = panel;
        c.bigBowl = pot;
        c.cakePlatel = plate;
        c.cakes = new GameObject[TinNames.Length];
        for (var t = 0; t < TinNames.Length; t++)
        {
            var cake = Pic(plate.transform, "cake-" + TinNames[t], "cake-" + TinNames[t], new Vector2(0f, 1400f), new Vector2(0.5f, 0.28f), null);
            for (var f = 0; f < FruitNames.Length; f++)
            {
                var holder = SceneKit.Frame(cake.transform, FruitNames[f], Vector2.zero);
                for (var layer = 1; layer <= 2; layer++)
                {
                    // A cream is reached by tin index, then the fruit's holder, then layer 1 or 2.
                    // The holders stay active and the layers are off, so each layer can be shown
                    // by itself, starting from 0.6 of its full size.
                    var cream = Clear(holder, "layer" + layer, $"cream-{TinNames[t]}-{FruitNames[f]}-{layer}", Vector2.zero);
                    cream.transform.localScale = new Vector3(0.6f, 0.6f, 1f);
                    cream.SetActive(false);
                }
            }
            c.cakes[t] = cake;
        }

        var spoonFrame = SceneKit.Frame(p, "spoonFrame", new Vector2(-140f, -570f));
        // The pivot at 0.78 of the width makes the spoon's position refer to a point nearer its
        // right end, and it turns and scales about that point.
        var spoon = Prop(spoonFrame, "newSpoon", "big-spoon", new Vector2(-1500f, 780f), Scene4Controller.SpoonTag, drag: true,
            pivot: new Vector2(0.78f, 0.5f), shapeSize: new Vector2(300f, 110f));
        foreach (var fruit in FruitNames)
            Pic(spoon.transform, fruit, "spoon-sauce-" + fruit, new Vector2(118f, 4f)).SetActive(false);
        c.bigSpoon = spoon;
        c.spoonInBowl = Sprite("big-spoon-in");
        c.normalSpoon = Sprite("big-spoon");

        var fx = SceneKit.Effects(p);
        c.cakeLiquids = new ParticleSystem[FruitNames.Length];
        for (var f = 0; f < FruitNames.Length; f++)
            c.cakeLiquids[f] = SceneKit.Stream(fx, "cakeLiquid-" + FruitNames[f], new Vector2(100f, -30f), FruitColours[f], fall: 120f, seconds: 2f);
        c.endParti = SceneKit.Sparkles(fx, "endParti", new Vector2(0f, -200f), playOnAwake: false);
        var next = SceneKit.NextButton(p, new Vector2(700f, -300f), c, nameof(Scene4Controller.Next));
        next.gameObject.SetActive(false);
        c.nextBtn = next.gameObject;
        return c;
    }
}
