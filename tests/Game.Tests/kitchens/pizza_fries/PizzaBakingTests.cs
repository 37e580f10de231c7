/*
 * Plays the baking panel from rolling the dough to cutting the pizza, and checks positions,
 * counters and switches after each action. Tests start from OpenBaking, directly or through
 * ToppingBar or AtTheOven, which jump ahead by writing scales, positions or the task count instead
 * of playing the earlier steps. Controllers are reached through their Instance or through the
 * scene object that carries them. Game time moves on when a test drives the game, so the waits
 * between an action and its asserts are part of what is tested.
 */
using KitchenPlay.Engine;
using KitchenPlay.Engine.Testing;
using KitchenPlay.Game.Kitchens.PizzaFries;
using Xunit;

namespace KitchenPlay.Game.Tests;

/// <summary>The baking panel: rolling, the cheese crusher, the topping slots, the oven and the pizza cutter.</summary>
public class PizzaBakingTests
{
    const string Pin = "bakingScene/rollerFrame/rollingPin";
    internal const string Base = "bakingScene/pizza/baseFrame/pizzaBoad";
    const string Crusher = "bakingScene/crusherFrame/crusher";
    const string Oven = "bakingScene/ovenFrame/oven";
    internal const string Cutter = "bakingScene/cutterFrame/cutter";

    /// <summary>
    /// Wraps a game that the caller has started and still has to dispose, and opens the panel
    /// without playing the dough panel first.
    /// </summary>
    internal static PizzaPlay OpenBaking(GameHarness game)
    {
        var play = new PizzaPlay(game);
        play.Open("bakingScene");
        return play;
    }


    [Fact]
    public void FiveTouchesOfTheEndMarks_RollTheDoughOut_InUnevenSteps()
    {
        using var game = PizzaScenes.Start(PizzaScenes.Pizza);
        var play = OpenBaking(game);
        play.PlayThrough("baking/pin");
        // Bringing the pin in must not count as a touch, otherwise the counts in the loop would be
        // one ahead.
        Assert.Equal(0, RollerController.Instance.collioncount);
        var dough = play.Find("bakingScene/BakingController/dough").transform;
        var scales = new System.Collections.Generic.List<Vector3>();
        for (var pass = 0; pass < RollerController.Passes; pass++)
        {
            // Passes 0, 2 and 4 go to the top mark, 1 and 3 to the bottom one, so each stroke
            // leaves one mark and reaches the other.
            game.Drag(play.Find(Pin), play.Find(pass % 2 == 0 ? "bakingScene/rollTop" : "bakingScene/rollBottom"));
            Assert.Equal(pass + 1, RollerController.Instance.collioncount);
            // The touch is counted by the end of the drag, but the dough grows over time. A
            // shorter wait would record a size in between.
            game.Run(1.05f);
            scales.Add(dough.localScale);
        }
        // One row for each pass: x and y grow by 0.1 from the first to the second and by 0.05
        // after that, while z stays at 1.1. The arrays are compared whole, so a change to Passes
        // needs a matching change here.
        Vector3[] expected =
        {
            new(1.1f, 1.1f, 1.1f), new(1.2f, 1.2f, 1.1f), new(1.25f, 1.25f, 1.1f), new(1.3f, 1.3f, 1.1f), new(1.35f, 1.35f, 1.1f),
        };
        Assert.Equal(expected, scales.ToArray());
        Assert.False(play.Find("bakingScene/handIndi").activeSelf);
    }

    [Fact]
    public void TouchesAfterTheFifth_ChangeNothing()
    {
        using var game = PizzaScenes.Start(PizzaScenes.Pizza);
        var play = OpenBaking(game);
        play.PlayThrough("baking/rolling");
        // The pin is still on the board for half a second: more strokes count for nothing.
        game.Drag(play.Find(Pin), play.Find("bakingScene/rollTop"));
        Assert.Equal(RollerController.Passes, RollerController.Instance.collioncount);
        play.Until(() => !play.Find(Pin).GetComponent<ClampHandler3>()!.enabled, "the rolling ended");
        // Longer than the 1.05 seconds a counted pass gets in the test above, so growth started by
        // the extra stroke would show in the final scale.
        game.Run(1.2f);
        Assert.Equal(new Vector3(1.35f, 1.35f, 1.1f), play.Find("bakingScene/BakingController/dough").transform.localScale);
    }

    /// <summary>Plays the baking panel up to the crusher loaded with cheese.</summary>
    static CrusherController UpToTheLoadedCrusher(PizzaPlay play)
    {
        play.PlayThrough("baking/cheese");
        var c = play.Find(Crusher).GetComponent<CrusherController>()!;
        // The cheese flag alone is not enough: the crusher must also stand still with its shape
        // on, or the first tap could be lost.
        play.Until(() => c.cheezAdded && play.ShapeEnabled(Crusher) && play.Still(Crusher), "the crusher is loaded");
        return c;
    }

    [Fact]
    public void TheFilledSpoon_StaysWhereItIsReleased_AwayFromTheBase()
    {
        using var game = PizzaScenes.Start(PizzaScenes.Pizza);
        var play = OpenBaking(game);
        play.PlayThrough("baking/sauce");
        const string spoon = "bakingScene/spoonFrame/sauceSpoon";
        play.Until(() => play.DragEnabled(spoon) && play.Still(spoon), "the spoon is filled");
        Assert.Equal(new Vector3(60f, -350f, 0f), play.Find(spoon).transform.localPosition);
        // The spoon is full but has not touched the base, so the first layer still has no size.
        Assert.False(play.Find(Base).transform.GetChild(0).GetChild(0).localScale.x > 0f);
        // This release is away from the base. Unlike a rejected topping, which is back at its
        // start after the same 0.6 seconds, the spoon must not return to where it was filled.
        game.DragBy(play.Find(spoon), new Vector2(200f, 200f));
        game.Run(0.6f);
        Assert.NotEqual(new Vector3(60f, -350f, 0f), play.Find(spoon).transform.localPosition);
    }

    [Fact]
    public void TheCrusher_TakesFourTaps_EachAddingALayer_AndTheFourthIsSilentAndLast()
    {
        using var game = PizzaScenes.Start(PizzaScenes.Pizza);
        var play = OpenBaking(game);
        var c = UpToTheLoadedCrusher(play);
        // The first child of the base holds the layers. Child 0 is the one the spoon test looks
        // at, children 1 to 4 belong to the four taps, and child 5 is on once the topping bar is
        // in.
        var layers = play.Find(Base).transform.GetChild(0);
        // Drops the sounds of the steps played so far, so that the counts below hold only the
        // presses.
        game.ClearSounds();
        for (var tap = 1; tap <= CrusherController.Taps; tap++)
        {
            // The shape is off during a press, so each new tap has to wait until it is on again.
            play.Until(() => play.ShapeEnabled(Crusher) && play.Still(Crusher), "the crusher is free");
            Assert.False(layers.GetChild(tap).gameObject.activeSelf);
            play.Tap(Crusher);
            // A tap during the press meets a disabled shape.
            play.Tap(Crusher);
            game.Run(1f);
            Assert.True(layers.GetChild(tap).gameObject.activeSelf);
            // For taps 1, 2, 3 and 4 the expected value is 1, 2, 3 and 3: the last tap adds its
            // layer but raises neither the counter nor the sound count.
            Assert.Equal(System.Math.Min(tap, CrusherController.Taps - 1), c.taskCount);
            Assert.Equal(System.Math.Min(tap, CrusherController.Taps - 1), game.HeardCount("cheesecrush"));
        }
        game.Run(1f);
        // After the first three presses the shape comes back for the next tap; after the fourth it
        // stays off, so a fifth layer cannot be asked for.
        Assert.False(play.ShapeEnabled(Crusher));
        Assert.Equal(3, c.taskCount);
        play.Until(() => play.Find("bakingScene/bar").transform.localScale.x > 0.99f, "the topping bar came in");
        Assert.True(layers.GetChild(5).gameObject.activeSelf);
        Assert.True(play.Find("bakingScene/indication").activeSelf);
    }

    [Fact]
    public void TapsBeforeTheCheeseIsIn_AreIgnored()
    {
        using var game = PizzaScenes.Start(PizzaScenes.Pizza);
        var play = OpenBaking(game);
        var c = play.Find(Crusher).GetComponent<CrusherController>()!;
        // Moves the crusher to where a tap can reach it without playing the cheese step. If the
        // tap missed, the asserts below would pass without testing anything.
        play.Find(Crusher).transform.localPosition = new Vector3(-70f, 0f, 0f);
        game.Step();
        play.Tap(Crusher);
        game.Run(1f);
        Assert.Equal(0, c.taskCount);
        Assert.False(play.Find(Base).transform.GetChild(0).GetChild(1).gameObject.activeSelf);
    }

    /// <summary>Brings the topping bar in at once and leaves only the named slots able to take a piece.</summary>
    static PizzaPlay ToppingBar(GameHarness game, params string[] liveSlots)
    {
        var play = OpenBaking(game);
        // Scale and position are written directly because none of the steps before the toppings is
        // played. The task count therefore starts at 0, and tests can expect exact counts.
        play.Find("bakingScene/bar").transform.localScale = Vector3.one;
        var pizzaBase = play.Find(Base);
        pizzaBase.transform.localPosition = new Vector3(0f, -570f, 0f);
        // Slots are found by the "slot " prefix of their name but matched by tag, so liveSlots
        // holds tags. Place builds the name from the same text, which works because the tag Olive
        // 2 belongs to the object slot Olive 2. With no tags given, every slot is switched off.
        foreach (var child in pizzaBase.transform)
            if (child.name.StartsWith("slot ", System.StringComparison.Ordinal))
                child.GetComponent<Collider2D>()!.enabled = System.Array.IndexOf(liveSlots, child.tag) >= 0;
        game.Step();
        return play;
    }

    /// <summary>Drags the piece onto the slot; the other slots are switched off meanwhile, so the path crosses none of them.</summary>
    static void Place(PizzaPlay play, string piece, string slot)
    {
        // Here slot is the part of the object's name after "slot ", including any space inside it,
        // as in Olive 3.
        var target = play.Find(Base + "/slot " + slot);
        var others = new System.Collections.Generic.List<Collider2D>();
        foreach (var child in play.Find(Base).transform)
        {
            var shape = child.GetComponent<Collider2D>();
            // A shape that is already off is not put on the list. Otherwise the loop at the end
            // would switch on slots that ToppingBar closed or that already hold a piece.
            if (child.gameObject == target || shape == null || !shape.enabled) continue;
            shape.enabled = false;
            others.Add(shape);
        }
        // The other shapes stay off for the whole drag and come back only when the piece has been
        // released on the target.
        play.Game.Drag(play.Find("bakingScene/bar/" + piece), target);
        foreach (var shape in others) shape.enabled = true;
    }

    /// <summary>
    /// Each row names a slot and the bar piece that filling it brings out; null marks the end of a
    /// chain. The capsicum chain runs on into the chicken slots, so Capsicum2 leads to chicken.
    /// </summary>
    [Theory]
    [InlineData("Capsicum", "capsicum2")]
    [InlineData("Capsicum2", "chicken")]
    [InlineData("Chicken", "chicken2")]
    [InlineData("Chicken2", "chicken3")]
    [InlineData("Chicken3", null)]
    [InlineData("Olive", "olive2")]
    [InlineData("Olive 2", "olive3")]
    [InlineData("Olive 3", "olive4")]
    [InlineData("Olive4", null)]
    [InlineData("Mushroom", "mushroom2")]
    [InlineData("Mushroom2", null)]
    [InlineData("Tomato", "tomato2")]
    [InlineData("Tomato2", null)]
    public void ASlot_BringsOutTheNextPieceOfItsChain(string slot, string? next)
    {
        using var game = PizzaScenes.Start(PizzaScenes.Pizza);
        var play = ToppingBar(game, slot);
        // Remembers which pieces are hidden before the drop, because only those can show what the
        // slot brought out.
        var hidden = new System.Collections.Generic.List<string>();
        foreach (var piece in play.Find("bakingScene/bar").transform)
            if (!piece.gameObject.activeSelf) hidden.Add(piece.name);
        // The same olive is used for every slot: what comes next depends on the slot and not on
        // the piece put there.
        Place(play, "olive", slot);
        game.Run(0.35f);
        Assert.Equal(1, BakingController.Instance.taskCount);
        // For the slot Olive, olive2 must now be active and all other names in the list still
        // hidden. For a null row the comparison is false for every name, so nothing may appear.
        foreach (var name in hidden)
            Assert.Equal(name == next, play.Find("bakingScene/bar/" + name).activeSelf);
        Assert.False(play.Find(Base + "/slot " + slot).GetComponent<Image>()!.enabled);
    }

    [Fact]
    public void ASlotTakesOnePiece_ASecondOneFliesBack()
    {
        using var game = PizzaScenes.Start(PizzaScenes.Pizza);
        var play = ToppingBar(game, "Mushroom");
        Place(play, "mushroom", "Mushroom");
        game.Run(0.4f);
        var start = play.Find("bakingScene/bar/tomato").transform.localPosition;
        // Place leaves the target's own shape alone, so whether this second piece is taken depends
        // only on what the first one did to the slot.
        Place(play, "tomato", "Mushroom");
        game.Run(0.6f);
        Assert.True(Vector3.Distance(start, play.Find("bakingScene/bar/tomato").transform.localPosition) < 0.01f);
        Assert.Same(play.Find("bakingScene/bar").transform, play.Find("bakingScene/bar/tomato").transform.parent);
        Assert.Equal(1, BakingController.Instance.taskCount);
    }

    [Fact]
    public void APieceOverTwoSlotsAtOnce_SettlesOnOneOnly_TheOtherStaysFree()
    {
        using var game = PizzaScenes.Start(PizzaScenes.Pizza);
        var play = ToppingBar(game, "Capsicum", "Tomato");
        var piece = play.Find("bakingScene/bar/olive");
        var capsicum = play.Find(Base + "/slot Capsicum").transform;
        var tomato = play.Find(Base + "/slot Tomato").transform;
        // Halfway between the two slots its shape overlaps both.
        piece.transform.position = (capsicum.position + tomato.position) * 0.5f;
        // The piece is not dragged here; lying over the slots is enough for one of them to take
        // it.
        game.Run(0.4f);
        Assert.Equal(1, BakingController.Instance.taskCount);
        // The equality tests bind tighter than ^, so this is true when the piece has exactly one
        // of the two slots as its parent, and false for both or neither.
        Assert.True(piece.transform.parent == capsicum ^ piece.transform.parent == tomato);
        var free = piece.transform.parent == capsicum ? tomato : capsicum;
        // The slot that lost must keep its shape and picture, otherwise no later piece could land
        // there and the toppings could not be completed.
        Assert.True(free.GetComponent<Collider2D>()!.enabled);
        Assert.True(free.GetComponent<Image>()!.enabled);
    }

    [Fact]
    public void APlacedPiece_LandsOnItsSlot_AndNeverMovesAgain()
    {
        using var game = PizzaScenes.Start(PizzaScenes.Pizza);
        var play = ToppingBar(game, "Chicken");
        var piece = play.Find("bakingScene/bar/capsicum");
        Place(play, "capsicum", "Chicken");
        game.Run(0.35f);
        var slot = play.Find(Base + "/slot Chicken");
        Assert.Same(slot.transform, piece.transform.parent);
        // The piece is now a child of the slot, so a local position of zero means it lies exactly
        // on it.
        Assert.Equal(Vector3.zero, piece.transform.localPosition);
        Assert.False(piece.GetComponent<DragDrop_Dekkow>()!.enabled);
        Assert.False(piece.GetComponent<Collider2D>()!.enabled);
        // With both the drag and the shape off, a pull on the placed piece must have no effect.
        game.DragBy(piece, new Vector2(0f, -300f));
        Assert.Equal(Vector3.zero, piece.transform.localPosition);
    }

    [Fact]
    public void FromTheSeventhPieceOn_EachPieceAsksOnceForAnInterstitial()
    {
        using var game = PizzaScenes.Start(PizzaScenes.PizzaWithAds);
        // This game starts in another scene, so the test has to wait for the pizza scene before it
        // touches the panel.
        KitchenDriver.AfterBoot(game, PizzaMakingScene.SceneName);
        var play = ToppingBar(game, "Olive", "Mushroom");
        // The olive brings the count up to AdsAfter, which is not enough for an ad; the mushroom
        // takes it one past, and that asks for one.
        BakingController.Instance.taskCount = BarObjects_Controller.AdsAfter - 1;
        Place(play, "olive", "Olive");
        game.Run(0.35f);
        Assert.True(play.Find(Base + "/slot Olive/olive").GetComponent<BarObjects_Controller>()!.onetim);
        Assert.False(AdsManager.instance.adloadingImage.activeSelf);
        Place(play, "mushroom", "Mushroom");
        game.Run(0.35f);
        // Each piece has its own onetim flag: still true on the olive, which asked for nothing,
        // and false on the mushroom once it has asked.
        Assert.False(play.Find(Base + "/slot Mushroom/mushroom").GetComponent<BarObjects_Controller>()!.onetim);
        Assert.True(AdsManager.instance.adloadingImage.activeSelf);
        Assert.Equal(1, play.CloseInterstitial());
    }

    [Fact]
    public void FillingTheFourChainEndsFirst_StillLeavesAPieceToPlace()
    {
        using var game = PizzaScenes.Start(PizzaScenes.Pizza);
        // These are the slots that bring out no further piece, so the pieces dropped here do not
        // refill the bar.
        var ends = new[] { "Chicken3", "Olive4", "Mushroom2", "Tomato2" };
        var play = ToppingBar(game, ends);
        var first = new[] { "capsicum", "olive", "mushroom", "tomato" };
        for (var i = 0; i < ends.Length; i++)
        {
            Place(play, first[i], ends[i]);
            game.Run(0.4f);
        }
        var waiting = 0;
        // Placed pieces have moved under their slots and are not counted. The one left must have
        // been in the bar from the start, and through it the remaining chains can still go on.
        foreach (var piece in play.Find("bakingScene/bar").transform)
            if (piece.gameObject.activeSelf && piece.GetComponent<DragDrop_Dekkow>()!.enabled) waiting++;
        Assert.Equal(1, waiting);
    }

    [Fact]
    public void TheToppingsEnd_RunsOnceWhenTheThirteenthIsPlaced()
    {
        using var game = PizzaScenes.Start(PizzaScenes.Pizza);
        var play = OpenBaking(game);
        var baking = BakingController.Instance;
        baking.taskCount = BakingController.Toppings - 1;
        // One short of the full count, several steps must pass without ending the toppings.
        game.Step(3);
        Assert.False(baking.hascompleted);
        baking.taskCount = BakingController.Toppings;
        game.ClearSounds();
        game.Step();
        Assert.True(baking.hascompleted);
        // A count above the limit, reached after the end has begun, must not start it again:
        // victorySound is still counted once after three seconds.
        baking.taskCount = BakingController.Toppings + 2;
        game.Run(3f);
        Assert.Equal(1, PizzaPlay.CountSounds(game, r => r.ClipName == "victorySound" && r.Kind == SoundKind.Play));
        Assert.Equal(new Vector3(-150f, 175f, 0f), play.Find(Oven).transform.localPosition);
        Assert.True(play.Find(Oven + "/closeDoorindi").activeSelf);
        Assert.Equal(new Vector3(0f, -650f, 0f), play.Find("bakingScene/rawPizzaFrame/pizza_to_Be_Baked").transform.localPosition);
    }

    /// <summary>Sends the topped pizza off at once and waits for the oven.</summary>
    static PizzaPlay AtTheOven(GameHarness game)
    {
        var play = OpenBaking(game);
        // Writing the full count is enough, because the controller notices it in its next step and
        // starts the same end as after real toppings.
        BakingController.Instance.taskCount = BakingController.Toppings;
        play.Until(() => play.Find(Oven + "/closeDoorindi").activeSelf, "the oven came in");
        return play;
    }

    [Fact]
    public void TheOven_OpensTakesThePizzaClosesAndOnlyThenTheKnobStartsIt()
    {
        using var game = PizzaScenes.Start(PizzaScenes.Pizza);
        var play = AtTheOven(game);
        var oven = OvenController.Instance;
        const string raw = "bakingScene/rawPizzaFrame/pizza_to_Be_Baked";

        // The knob before the door is closed on the pizza only clicks.
        game.ClearSounds();
        play.Tap(Oven + "/ovenButton");
        Assert.Equal(1, game.HeardCount("StoveOn"));
        game.Run(0.6f);
        // The click is heard, but the knob has not turned after 0.6 seconds, a little more than
        // the time it gets for its full turn below.
        Assert.Equal(0f, play.Find(Oven + "/ovenButton").transform.localEulerAngles.z);
        Assert.False(play.DragEnabled(raw));

        game.ClearSounds();
        // The objects are named after the state they show: closeDoor is the closed door, and
        // tapping it opens the oven. Afterwards openDoor is the visible one and waits for the tap
        // that closes it.
        play.Tap(Oven + "/closeDoor");
        Assert.Equal(1, PizzaPlay.CountSounds(game, r => r.SourceName == "Effects" && r.Kind == SoundKind.OneShot));
        Assert.False(play.Find(Oven + "/closeDoorindi").activeSelf);
        Assert.True(play.Find(Oven + "/openDoor").activeSelf);
        Assert.False(play.Find(Oven + "/closeDoor").activeSelf);
        Assert.True(play.DragEnabled(raw));
        Assert.True(play.ShapeEnabled(Oven));
        // The open door cannot be closed before the pizza is inside.
        play.Tap(Oven + "/openDoor");
        Assert.False(oven.start);

        play.DragWhenReady(raw, Oven);
        // The pizza is not moved into the oven's hierarchy: the raw one is hidden and placedPizza
        // is shown in its place.
        play.Until(() => play.Find(Oven + "/placedPizza").activeSelf, "the pizza is inside");
        Assert.False(play.Find(raw).activeSelf);
        Assert.True(play.Find(Oven + "/openDoorIndi").activeSelf);
        // The same tap that was ignored above now closes the door and sets start, and only with
        // start set does the knob turn the oven on.
        play.Tap(Oven + "/openDoor");
        Assert.True(oven.start);
        Assert.True(play.Find(Oven + "/OvenButtonIndi").activeSelf);
        Assert.True(play.Find(Oven + "/closeDoor").activeSelf);

        game.ClearSounds();
        play.Tap(Oven + "/ovenButton");
        game.Run(0.55f);
        Assert.Equal(90f, play.Find(Oven + "/ovenButton").transform.localEulerAngles.z, 1);
        Assert.Equal("ovenOn", game.LastSound("effectSource")!.ClipName);
        Assert.True(play.Find(Oven + "/redButton").GetComponent<Animator>()!.enabled);
        Assert.True(play.Find(Oven + "/ovenBar").activeSelf);
        Assert.True(oven.smokePS.isPlaying);
        // The knob is switched off once the oven runs, so the baking cannot be started twice.
        Assert.False(play.Find(Oven + "/ovenButton").GetComponent<Button>()!.enabled);
    }

    static GameObject BakeIt(PizzaPlay play)
    {
        play.Tap(Oven + "/closeDoor");
        play.DragWhenReady("bakingScene/rawPizzaFrame/pizza_to_Be_Baked", Oven);
        // The tap that closes the door works only while this button is enabled, so that is what is
        // waited for.
        play.Until(() => play.Find(Oven + "/openDoor").GetComponent<Button>()!.enabled, "the pizza is inside");
        play.Tap(Oven + "/openDoor");
        play.Tap(Oven + "/ovenButton");
        // The reference is taken before the baking ends, because the pizza then moves under
        // BakingController and the path through the oven no longer leads to it.
        var baked = play.Find(Oven + "/bakedPizza");
        // The pizza's child at index 3 marks the end of the sequence. Baking takes a while, hence
        // the limit of 20 seconds.
        play.Until(() => baked.transform.GetChild(3).gameObject.activeSelf, "the baked pizza is out", 20f);
        return baked;
    }

    [Fact]
    public void TheEndOfTheBaking_BringsThePizzaOutOntoTheBoard_AndTheCutterIn()
    {
        using var game = PizzaScenes.Start(PizzaScenes.Pizza);
        var play = AtTheOven(game);
        var baked = BakeIt(play);
        Assert.Same(play.Find("bakingScene/BakingController").transform, baked.transform.parent);
        Assert.Equal(new Vector3(0f, 520f, 0f), baked.transform.localPosition);
        Assert.Equal(new Vector3(1.1f, 1.1f, 1.1f), baked.transform.localScale);
        // The oven has left to the side, which clears the board for the cutter.
        Assert.Equal(-2000f, play.Find(Oven).transform.localPosition.x);
        Assert.Equal(new Vector3(320f, 250f, 0f), play.Find(Cutter).transform.localPosition);
        Assert.False(OvenController.Instance.smokePS.isPlaying);
    }

    [Fact]
    public void TwoCutterStrokes_CutThePizza_AndAThirdCannotHappen()
    {
        using var game = PizzaScenes.Start(PizzaScenes.Pizza);
        var play = AtTheOven(game);
        var baked = BakeIt(play);
        var cut = play.Find(Cutter).GetComponent<CutterController>()!;
        // The path goes through BakingController because the baked pizza has been moved there from
        // the oven.
        play.DragWhenReady(Cutter, "bakingScene/BakingController/bakedPizza");
        play.Until(() => cut.collisionCount == 1, "the first stroke is done");
        Assert.False(cut.line1.activeSelf);
        Assert.False(cut.pizza1.activeSelf);
        Assert.True(cut.pizza2.activeSelf);
        Assert.True(cut.line2.activeSelf);
        // After the first stroke the cutter goes to a new starting point, up and to the left of
        // its first one at (320, 250), ready for the second line.
        Assert.Equal(new Vector3(280f, 350f, 0f), play.Find(Cutter).transform.localPosition);
        play.DragWhenReady(Cutter, "bakingScene/BakingController/bakedPizza");
        play.Until(() => play.Find("bakingScene/nextButton").transform.localScale.x > 0.99f, "Next is up");
        Assert.True(cut.pizza3.activeSelf);
        Assert.False(cut.pizza2.activeSelf);
        Assert.Equal(new Vector3(1.2f, 1.2f, 1.2f), baked.transform.localScale);
        // The second stroke finishes the cutting without raising the counter, so 1 is the final
        // value.
        Assert.Equal(1, cut.collisionCount);
        Assert.Equal(1500f, play.Find(Cutter).transform.localPosition.x);
        // The cutter is off to the side with its shape switched off, so a third stroke cannot
        // touch the pizza.
        Assert.False(play.ShapeEnabled(Cutter));
        Assert.True(game.LogContains("Completed!!!"));
        Assert.True(play.Find("bakingScene/roundPS").activeSelf);
    }
}
