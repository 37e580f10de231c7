/*
 * Builds the last four tables: toppings, oven, ketchup and the finished pizza. Tables 5 to 7 take
 * the following table as an argument, so they have to be built from the last one backwards. Four
 * topping fades bring up the arrow of table 5, while the end of the baking fade swaps table 6 for
 * table 7 without an arrow. On table 7 the end of the ketchup clip shows the arrow and fades the
 * bottle. Table 8 has no later step and offers the camera button.
 */
namespace KitchenPlay.Game.Kitchens.SweetShop;

public sealed partial class TablePizzaScene
{
    static readonly Vector2 PizzaAt = new(0f, -60f);
    static readonly Vector2 PizzaSize = new(460f, 460f);

    /// <summary>Each topping plate: its name, where it waits, where it is tipped (the plate's move target), its pieces.</summary>
    static readonly (string plate, Vector2 at, Vector2 tipAt, string piece)[] ToppingPlates =
    {
        ("CapsicumPlate", new Vector2(-700f, 110f), new Vector2(330f, 80f), "art/kitchen/capsicum-ring"),
        ("PlateChicken", new Vector2(-700f, -200f), new Vector2(-330f, 40f), "chicken-piece"),
        ("PlateMushroom", new Vector2(700f, 110f), new Vector2(-330f, 160f), "mushroom-slice"),
        ("PlateOlives", new Vector2(700f, -200f), new Vector2(330f, -60f), "olive-ring"),
    };

    /// <summary>Table 5: four plates of toppings tipped over the sauced pizza.</summary>
    GameObject BuildTable5(GameObject table6)
    {
        var table = Table<_PizzaSCriptTable5>("Table5");
        var p = table.transform;
        var dough = SceneKit.Picture(p, "Dough", A("pizza-base"), PizzaAt, PizzaSize).gameObject;
        SceneKit.Picture(dough.transform, "sauce", A("sauce-layer"), Vector2.zero, PizzaSize * 0.86f);
        var shape = dough.AddComponent<BoxCollider2D>();
        shape.isTrigger = true;
        // The drop area is 414 wide, a little more than the sauce at about 396, so a plate counts
        // when it reaches the rim.
        shape.size = PizzaSize * 0.9f;
        dough.AddComponent<_PizzaDoughIngredients>();
        var done = SceneKit.Node(p, "ToppingsDone");
        var next = NextTo(table, table6, new Vector2(780f, 40f));
        // Matches the four rows of ToppingPlates, each of which reports once. A fifth topping
        // needs a 5 here and in the array below.
        Switch(done, 4, show: new[] { next });
        d.Table5Essentials = new GameObject[4];
        for (var k = 0; k < ToppingPlates.Length; k++)
        {
            var (name, at, tipAt, piece) = ToppingPlates[k];
            // The plate's name is the key to its row, so a name in ToppingPlates must also exist
            // in _PizzaDoughIngredients.Plates.
            var row = _PizzaDoughIngredients.Plates[name];
            // The frame is shifted so that the row's fixed local target falls on tipAt. Taking the
            // same origin from the starting place below leaves the plate waiting at its table
            // position.
            var frame = SceneKit.Frame(p, name + "Frame", tipAt - new Vector2(row.plate.x, row.plate.y));
            var plate = Item(frame, name, KitchenArt.Plate, at - (tipAt - new Vector2(row.plate.x, row.plate.y)), new Vector2(300f, 105f),
                shapeSize: new Vector2(300f, 150f));
            var pieces = SceneKit.Group(plate.transform, "pieces", Vector2.zero, Vector2.zero);
            for (var i = 0; i < 4; i++)
                SceneKit.Picture(pieces, "piece" + i, A(piece), new Vector2(-75f + 50f * i, 20f + (i % 2) * 16f), new Vector2(60f, 54f));
            SceneKit.Picture(plate.transform, "shine", SharedArt.Sparkle, new Vector2(110f, 30f), new Vector2(40f, 40f));
            var topping = SceneKit.Group(dough.transform, "topping" + k, Vector2.zero, Vector2.zero).gameObject;
            // A CanvasGroup gives the six pieces one common alpha, so a single tween can fade the
            // whole topping in from nothing.
            var group = topping.AddComponent<CanvasGroup>();
            group.alpha = 0f;
            for (var i = 0; i < 6; i++)
            {
                // Pieces stand 60 degrees apart, and each topping is turned 17 degrees further so
                // that they do not cover one another. For k = 1 and i = 2 the angle is 137 degrees
                // and the radius 150, which gives about (-110, 102). Each radius of 70, 110 and
                // 150 occurs twice, on opposite sides.
                var angle = (i * 60f + k * 17f) * Mathf.Deg2Rad;
                var r = 70f + 40f * (i % 3);
                SceneKit.Picture(topping.transform, "piece" + i, A(piece), new Vector2(Mathf.Cos(angle) * r, Mathf.Sin(angle) * r), new Vector2(56f, 50f));
            }
            // Two tweens share the id Fade: this one shows the topping and reports to the node,
            // the next fades the emptied plate without reporting. Were both to report, the arrow
            // would come after two plates.
            Tween(topping, "Fade", TweenAnimationKind.Fade, Vector3.zero, 0.5f, endFloat: 1f, then: done, method: nameof(PizzaStepSwitch.Switch));
            Tween(topping, "Fade", TweenAnimationKind.Fade, Vector3.zero, 0.4f, endFloat: 0f, target: plate);
            d.Table5Essentials[k] = topping;
        }
        return table;
    }

    static readonly Vector2 OvenAt = new(300f, 100f);
    /// <summary>The pan's frame: the oven moves the pan to (10, 400) of it, and its drag keeps it within x ±100, y -100 to 800.</summary>
    static readonly Vector2 PanFrame6 = OvenAt + new Vector2(-30f, -400f);

    /// <summary>Table 6: the pizza in its pan goes into the oven; the oven's button bakes it.</summary>
    GameObject BuildTable6(GameObject table7)
    {
        var table = Table<_PizzaSCriptTable6>("Table6");
        var p = table.transform;
        var oven = SceneKit.Picture(p, "Oven", KitchenArt.Oven, OvenAt, new Vector2(640f, 600f)).gameObject;
        var shape = oven.AddComponent<BoxCollider2D>();
        shape.isTrigger = true;
        // Smaller than the 640 by 600 picture, so the pan has to reach the oven's middle and not
        // just touch its edge.
        shape.size = new Vector2(500f, 420f);
        var receiver = oven.AddComponent<_PizzaPanCollisionWithOven>();
        var inside = SceneKit.Group(oven.transform, "inside", Vector2.zero, Vector2.zero).gameObject;

        var panFrame = SceneKit.Frame(p, "panFrame", PanFrame6);
        // The frame lies at (270, -300), so the pan waits at (270, -320) on the table. Its oven
        // target (10, 400) comes out at (280, 100).
        var pan = Item(panFrame, _PizzaDrag1.PanName, A("pizza-pan"), new Vector2(0f, -20f), new Vector2(300f, 300f), hintAt: new Vector2(-150f, -60f));
        var pizza = SceneKit.Group(pan.transform, "pizza", Vector2.zero, Vector2.zero);
        SceneKit.Picture(pizza, "dough", A("pizza-base"), Vector2.zero, new Vector2(256f, 256f));
        SceneKit.Picture(pizza, "sauce", A("sauce-layer"), Vector2.zero, new Vector2(220f, 220f));
        SceneKit.Picture(pan.transform, "shine", SharedArt.Sparkle, new Vector2(110f, 110f), new Vector2(40f, 40f));

        // The offset of -20 puts this picture at (280, 100), exactly where the pan comes to rest,
        // so the baked pizza appears in the same spot.
        var baked = SceneKit.Picture(inside.transform, "bakedPizza", KitchenArt.PizzaBaked1, new Vector2(-20f, 0f), new Vector2(190f, 190f));
        baked.color = new Color(1f, 1f, 1f, 0f);
        var button = SceneKit.ButtonTo(p, "OvenButton", KitchenArt.OvenKnob, OvenAt + new Vector2(420f, -60f), d, nameof(_PizzaGameplayScript.Baked), new Vector2(150f, 150f));
        SceneKit.Layer(button.gameObject, SceneKit.PropLayer + 1);
        // The knob is visible but cannot be pressed yet, so baking cannot be started with an empty
        // oven.
        button.enabled = false;
        var hand = SceneKit.Hint(p, "ovenHint", OvenAt + new Vector2(460f, -150f), false);
        receiver.Hand = hand;
        var baking = SceneKit.Group(p, "Baking", Vector2.zero, Vector2.zero).gameObject;
        // Activating the group starts the bake: the pizza's alpha rises for 2.5 s, then the switch
        // on the same group changes tables. The fade is therefore also the baking time.
        Tween(baking, "Bake", TweenAnimationKind.Fade, Vector3.zero, 2.5f, endFloat: 1f, then: baking, method: nameof(PizzaStepSwitch.Switch),
            autoPlay: true, target: baked.gameObject);
        Switch(baking, 1, hide: new[] { table }, show: new[] { table7 });
        var glow = SceneKit.Picture(baking.transform, "glow", SharedArt.GlowRing, OvenAt + new Vector2(-20f, 0f), new Vector2(420f, 420f));
        glow.color = new Color(1f, 0.6f, 0.2f, 0.5f);
        baking.SetActive(false);
        // Besides calling Baked on d, a press shows the baking group, which starts the timer
        // above, and removes the hand.
        button.AlsoSetActive(baking, true).AlsoSetActive(hand, false);
        d.Table6Essentials = new[] { oven, panFrame.gameObject, inside, pan, baked.gameObject, button.gameObject };
        return table;
    }

    static readonly Vector2 Pan7At = new(0f, -120f);
    /// <summary>
    /// Works out at (40, 0), so the bottle's waiting place (-620, 0) becomes local (-660, 0).
    /// </summary>
    static readonly Vector2 BottleFrame = Pan7At + new Vector2(40f, 120f);

    /// <summary>Table 7: ketchup poured over the baked pizza.</summary>
    GameObject BuildTable7(GameObject table8)
    {
        var table = Table<_PizzaSCriptTable7>("Table7");
        var p = table.transform;
        var pan = SceneKit.Picture(p, _PizzaDrag1.PanName, A("pizza-pan"), Pan7At, new Vector2(460f, 460f)).gameObject;
        SceneKit.Picture(pan.transform, "pizza", KitchenArt.PizzaBaked1, Vector2.zero, new Vector2(390f, 390f));
        var shape = pan.AddComponent<BoxCollider2D>();
        shape.isTrigger = true;
        shape.size = new Vector2(420f, 420f);
        var pour = pan.AddComponent<_PizzaKetchupCollision>();
        var zigzag = SceneKit.Picture(pan.transform, "ketchup", A("ketchup-zigzag"), Vector2.zero, new Vector2(300f, 237f)).gameObject;
        // Zero height makes the ketchup invisible while the object stays active. The clip
        // stretches it to full height, as if it were being drawn down the pizza.
        zigzag.transform.localScale = new Vector3(1f, 0f, 1f);
        var next = NextTo(table, table8, new Vector2(780f, 40f));
        var draw = new AnimationClip("pizza-ketchup", 1.5f)
            .Scale("", (0f, new Vector3(1f, 0f, 1f)), (1.5f, Vector3.one))
            .Event(1.5f, nameof(PizzaStepSwitch.Switch));
        var animator = zigzag.AddComponent<Animator>();
        animator.runtimeAnimatorController = AnimatorController.Single(draw);
        // Disabled so that the drawing waits for the bottle; the pan's script gets the zigzag to
        // start it.
        animator.enabled = false;
        var bottleGone = SceneKit.Group(p, "bottleGone", Vector2.zero, Vector2.zero).gameObject;
        // The clip's event is delivered to the zigzag, so the switch has to sit there. One report
        // is enough, since the clip runs as a single pour.
        Switch(zigzag, 1, show: new[] { next, bottleGone });
        pour.sauceanim = zigzag;

        var frame = SceneKit.Frame(p, "bottleFrame", BottleFrame);
        var bottle = Item(frame, "Bottle", KitchenArt.Ketchup, new Vector2(-620f, 0f) - BottleFrame, new Vector2(130f, 279f), hintAt: new Vector2(60f, -120f));
        // An empty group used as a trigger: when the switch activates it, its self-playing tween
        // fades the bottle, which is a different object.
        Tween(bottleGone, "Gone", TweenAnimationKind.Fade, Vector3.zero, 0.4f, endFloat: 0f, autoPlay: true, target: bottle);
        bottleGone.SetActive(false);
        d.Table7Essentials = new[] { bottle };
        return table;
    }

    /// <summary>Table 8: the baked pizza, a slice ready to eat, the camera, and home.</summary>
    GameObject BuildTable8()
    {
        var table = Table<_PizzaSCriptTable8>("Table8");
        var p = table.transform;
        SceneKit.RoundEffect(p, new Vector2(0f, 0f)).SetActive(true);
        SceneKit.Picture(p, "board", KitchenArt.PizzaBoard, new Vector2(0f, -120f), new Vector2(900f, 573f));
        var pizza = SceneKit.Picture(p, "pizza", KitchenArt.PizzaBaked1, new Vector2(-80f, -60f), new Vector2(440f, 440f));
        SceneKit.Picture(pizza.transform, "ketchup", A("ketchup-zigzag"), Vector2.zero, new Vector2(300f, 237f));
        SceneKit.Picture(p, "slice", A("pizza-slice"), new Vector2(300f, -110f), new Vector2(220f, 232f)).transform.localEulerAngles = new Vector3(0f, 0f, -20f);
        SceneKit.Confetti(SceneKit.Effects(p), "confetti", new Vector2(0f, 600f), playOnAwake: true);
        var dip = SceneKit.Picture(p, "dip", A("bowl-3"), new Vector2(-520f, -200f), new Vector2(228f, 132f));
        // Stored on d so that the dip's sauce can be changed to suit the player's choice. It sits
        // 37 above the bowl's centre, near the rim.
        d.Mixturebject3 = SceneKit.Picture(p, "dipSauce", A("pot-sauce-0"), new Vector2(-520f, -163f), new Vector2(190f, 56f)).gameObject;
        // Comes after the sauce so that the bowl's front covers its lower edge, and it takes its
        // position from the dip so that the two halves stay together.
        SceneKit.Picture(p, "dipFront", A("bowl-front-3"), dip.rectTransform.anchoredPosition, new Vector2(228f, 132f));
        PhotoSetup.AddCameraButton(p);
        return table;
    }
}
