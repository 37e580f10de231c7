/*
 * Builds the frying station: stove and pan, oil bottle, the plate of raw kababs, the plate for
 * fried ones and the spoon that carries them. Each object is stored in a field or an InItems slot
 * of the GrindingMachine, which is how the game's logic reaches it. The kababs exist in several
 * sets of five, one for each place a kabab can be, so a move can be shown by switching between
 * sets. BuildDecoration hangs a burger layer on InItems[16], so this method has to run before it.
 */
namespace KitchenPlay.Game.Kitchens.Burger;

public sealed partial class KeemaBurgerScene
{
    void BuildFrying(Transform root, GrindingMachine m, Transform effects)
    {
        var stove = Element(root, "StoveStation", new Vector2(-40f, -150f), new Vector2(40f, -994f));
        m.InItems[17] = stove.gameObject;
        Pic(stove, "Stove", KitchenArt.StoveTop, new Vector2(0f, -40f), new Vector2(700f, 300f));
        var pan = Pic(stove, BurgerSceneCollission.Pan, KitchenArt.FryingPan, Vector2.zero, new Vector2(560f, 230f));
        var zone = pan.AddComponent<BoxCollider2D>();
        zone.isTrigger = true;
        zone.size = new Vector2(420f, 200f);
        m.FrypanOil = Pic(pan.transform, "Oil", KitchenArt.OilPoolPan, new Vector2(-60f, 10f), new Vector2(300f, 130f));
        m.FrypanOil.transform.localScale = new Vector3(0.1f, 0.1f, 1f);
        // Places run left to right 45 apart, with the odd ones 18 higher: (-140, 20), (-95, 38),
        // up to (40, 20). Raw and fried kababs share them, so a fried one lies exactly over its
        // raw one.
        var spots = new Vector2[5];
        for (var i = 0; i < 5; i++) spots[i] = new Vector2(-140f + 45f * i, 20f + (i % 2) * 18f);
        m.FryPanKabab = Hidden(pan.transform, "RawKabab", Art("kabab-raw"), spots, new Vector2(180f, 74f));
        // These are active but drawn fully transparent, and come after the raw set, so raising
        // their opacity makes the fried look appear over the raw one.
        m.LowOpacityKaba = new GameObject[5];
        for (var i = 0; i < 5; i++)
            m.LowOpacityKaba[i] = SceneKit.Picture(pan.transform, "FriedKabab" + i, KitchenArt.KababFried, spots[i], new Vector2(180f, 74f), SceneKit.Invisible).gameObject;
        m.frieedparticles = SceneKit.Smoke(effects, new Vector2(-40f, 0f));
        m.frybowlparticles = Sparkle(effects, "PanSparkle", new Vector2(-40f, -150f));

        m.Lights = Pic(stove, "Light", "grinder-light-dim", new Vector2(330f, 60f), new Vector2(80f, 80f));
        // Index 0 is lit and 1 is dim, which is the picture the light starts with.
        m.LightSprites = new[] { Sprite("grinder-light"), Sprite("grinder-light-dim") };
        // The handler is given as plain text, so renaming FryButton in GrindingMachine would not
        // be caught by the compiler. The button ignores presses until it is enabled.
        var button = SceneKit.ButtonTo(stove, "StoveButton", KitchenArt.StoveSwitchOff, new Vector2(330f, -80f), m, "FryButton", new Vector2(150f, 150f));
        button.enabled = false;
        m.FryLightButton = button.gameObject;
        m.FryLightIndication = SceneKit.Hint(stove, "StoveHint", new Vector2(400f, -160f), active: false, angle: 20f);

        var oilFrame = SceneKit.Frame(root, "OilFrame", new Vector2(-560f, 80f));
        var oil = Item(oilFrame, m, BurgerSceneCollission.Oil, KitchenArt.OilBottle, new Vector2(-1300f, 0f), new Vector2(120f, 220f), Shape.Box,
            home: Vector2.zero);
        m.InItems[18] = oil;
        SceneKit.Stream(oil.transform, "Stream", new Vector2(0f, -130f), new Color(1f, 0.85f, 0.3f, 1f));
        // Both entries are the same picture, so the bottle looks alike whichever index is used.
        oil.GetComponent<BurgerSceneCollission>()!.sponessprites = new[] { SceneKit.Art(KitchenArt.OilBottle), SceneKit.Art(KitchenArt.OilBottle) };

        var raw = Element(root, "RawKababPlate", new Vector2(-640f, -300f), new Vector2(-1300f, 0f));
        m.InItems[15] = raw.gameObject;
        Pic(raw, "Plate", KitchenArt.Plate, Vector2.zero, new Vector2(420f, 200f));
        m.FryDraggingKaba = new GameObject[5];
        // Counts down so that kabab 0 is made last and lies on top: 4 is at y -40 and 0 at y 48.
        // Only the top one starts with its shape on, so those beneath cannot be picked first.
        for (var i = 4; i >= 0; i--)
            m.FryDraggingKaba[i] = Item(raw, m, "Kabab" + i, Art("kabab-raw"), new Vector2(0f, -40f + 22f * (4 - i)), new Vector2(200f, 80f),
                Shape.Circle, tag: BurgerSceneCollission.KababTag, shapeOn: i == 0);

        var fried = Element(root, "FriedKababPlate", new Vector2(620f, -300f), new Vector2(1500f, 0f));
        m.InItems[16] = fried.gameObject;
        Pic(fried, "Plate", KitchenArt.Plate, Vector2.zero, new Vector2(420f, 200f));
        var stack = new Vector2[5];
        // Here index 0 is the bottom and 4 the top, at y 48. BuildDecoration puts its kabab layer
        // at that same height, so change both together.
        for (var i = 0; i < 5; i++) stack[i] = new Vector2(0f, -40f + 22f * i);
        m.FinalFriedKaba = Hidden(fried, "Fried", KitchenArt.KababFried, stack, new Vector2(200f, 80f));
        m.friedplait = Sparkle(effects, "FriedPlateSparkle", new Vector2(620f, -300f));

        var spoonFrame = SceneKit.Frame(root, "FrySpoonFrame", new Vector2(-120f, -400f));
        var spoon = Item(spoonFrame, m, BurgerSceneCollission.FrySpoon, KitchenArt.Spoon1, new Vector2(1920f, 1077f), new Vector2(360f, 100f),
            Shape.Box, home: new Vector2(568f, 540f));
        // The pivot is 0.15 * 360 = 54 units from the left end, the same x as the kababs at -126
        // from the centre, so they hardly shift when the spoon turns.
        Pivot(spoon, new Vector2(0.15f, 0.5f));
        m.FrySpone = spoon;
        spoon.GetComponent<BurgerSceneCollission>()!.sponessprites = new[] { SceneKit.Art(KitchenArt.Spoon1), SceneKit.Art(KitchenArt.Spoon1) };
        m.FrySpneChild = Hidden(spoon.transform, "OnSpoon", KitchenArt.KababFried, Fill(5, new Vector2(-126f, 20f)), new Vector2(150f, 62f));
    }
}
