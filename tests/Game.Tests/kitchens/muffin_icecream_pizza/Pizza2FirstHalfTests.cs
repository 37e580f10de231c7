/*
 * Exercises the second pizza's dough, sauce and vegetable tables up to the hand-over to
 * pizzaManager2. A recurring pattern is that Pizza2Play brings the game to a named step, the step
 * drops an item on a target, and the target's dispatcher (PizaCollision or newPizaCol) has a
 * method pending by name. WaitForForwarder measures the real time until that call is no longer
 * pending, and AssertGameDelay compares it with the delay at the slowed time scale. The state
 * after the call is then read from PizzaManager, from the target or from the sounds played.
 */
using KitchenPlay.Engine;
using KitchenPlay.Engine.Testing;
using KitchenPlay.Game.Kitchens.MuffinIceCreamPizza;
using Xunit;

namespace KitchenPlay.Game.Tests;

/// <summary>
/// The second pizza's first three tables on the real scene: each target's drop rows, the stove switch, the mixer,
/// the cuts, the hand-over and the time scale.
/// </summary>
public class Pizza2FirstHalfTests
{
    static PizzaManager M => Pizza2Play.Manager;

    static string StateOf(GameObject go) => go.GetComponent<Animator>()!.GetCurrentAnimatorStateInfo(0).stateName;

    /// <summary>
    /// Counts by clip name over the sounds the game has recorded so far, so callers take a count
    /// before an action and compare it with the one after.
    /// </summary>
    static int Cheers(GameHarness game, int k) =>
        KitchenDriver.CountSounds(game, r => r.ClipName == SoundManager.instance.arrayOfCheerUps[k].name);

    /// <summary>Steps until the forwarder has been called; returns the real seconds waited.</summary>
    static float WaitForForwarder(GameHarness game, Script dispatcher, string forwarder)
    {
        // Counts frames as real time while the named call is pending. A call that was not
        // scheduled gives 0, which is below the expected delays and so fails AssertGameDelay, and
        // the 10 s limit keeps a stuck one from looping forever.
        var waited = 0f;
        while (dispatcher.IsInvoking(forwarder) && waited < 10f)
        {
            game.Step();
            waited += GameHarness.FrameTime;
        }
        // One frame more, left out of the returned time, lets what the forwarder started take
        // effect before the caller looks.
        game.Step();
        return waited;
    }

    /// <summary>A row's delay is game time at 0.8: the forwarder comes between the delay and a quarter more in real time.</summary>
    static void AssertGameDelay(float delay, float waited) => Assert.InRange(waited, delay, delay / PizzaManager.TimeScale + 0.05f);

    /// <summary>
    /// Columns are the index in DoughItems, the method the bowl's dispatcher has pending after the
    /// drop, its delay in game seconds and the index of its cheer. The first also names the clip,
    /// as in dough-2 for the salt.
    /// </summary>
    public static TheoryData<int, string, float, int> BowlRows() => new()
    {
        { 0, "flour", 2.8f, 0 },
        { 1, "oil", 2.8f, 1 },
        { 2, "salt", 2.8f, 0 },
        { 3, "water1", 4f, 1 },
    };

    [Theory]
    [MemberData(nameof(BowlRows))]
    public void EachBowlRow_TakesItsItem_PlaysItsClip_ThenItsStepAfterItsDelay(int k, string forwarder, float delay, int cheer)
    {
        using var game = Pizza2Scenes.Start();
        var play = new Pizza2Play(game);
        var item = Pizza2Play.DoughItems[k].item;
        play.PlayUpTo("dough/" + item);
        play.PlayThrough("dough/" + item);
        var bowl = play.Find(Pizza2Play.Bowl);
        Assert.False(play.Find(Pizza2Play.DoughItem(k)).activeSelf);
        Assert.False(M.itemHand.activeSelf);
        Assert.False(bowl.GetComponent<Collider2D>()!.enabled);
        Assert.Equal("dough-" + k, StateOf(bowl));
        var dispatcher = bowl.GetComponent<PizaCollision>()!;
        Assert.True(dispatcher.IsInvoking(forwarder));
        // Taken once the drop is over, so that the cheer found later belongs to the delayed step.
        var before = Cheers(game, cheer);

        // For a delay of 2.8 s at 0.8 the call is due after 3.5 s of real time; anything from 2.8
        // to 3.55 s passes.
        AssertGameDelay(delay, WaitForForwarder(game, dispatcher, forwarder));
        Assert.True(Cheers(game, cheer) > before);
        // The bowl was closed at the drop, which keeps further items out while the clip runs; it
        // has to be open again for the next one.
        Assert.True(bowl.GetComponent<Collider2D>()!.enabled);
    }

    [Fact]
    public void TheWater_SendsTheBowlToTheMiddle_ThenTheMixerAndItsBarComeIn()
    {
        using var game = Pizza2Scenes.Start();
        var play = new Pizza2Play(game);
        play.PlayThrough("dough/water");
        play.Until(() => M.rotateArrows.activeSelf, "the mixer's arrows");
        Assert.Equal(0f, M.Main_Bowl.transform.localPosition.x);
        Assert.Equal(430f, M.loadingback.transform.localPosition.x);
        // The mixer's own position is read after it rests, since the arrows showing does not prove
        // that it has arrived.
        play.Until(() => play.Still(Pizza2Play.Mixer), "the mixer resting");
        Assert.Equal(-200f, M.Grinder.transform.localPosition.x);
        Assert.False(M.val);
    }

    /// <summary>
    /// Five rows for six pan items: the chilli, at index 5, schedules no forwarder and has its own
    /// test. The row for index 4 still needs it, as the item that comes next.
    /// </summary>
    public static TheoryData<int, string, float, int> PanRows() => new()
    {
        { 0, "panoil", 3f, 3 },
        { 1, "garlic", 4f, 4 },
        { 2, "ket", 4f, 0 },
        { 3, "salted", 4f, 1 },
        { 4, "blackpep", 4f, 5 },
    };

    [Theory]
    [MemberData(nameof(PanRows))]
    public void EachPanRow_TakesItsItem_PlaysItsClip_ThenItsStepBringsTheNext(int k, string forwarder, float delay, int cheer)
    {
        using var game = Pizza2Scenes.Start();
        var play = new Pizza2Play(game);
        var item = Pizza2Play.PanItems[k].item;
        play.PlayUpTo("sauce/" + item);
        play.PlayThrough("sauce/" + item);
        var pan = play.Find(Pizza2Play.Pan);
        Assert.False(play.Find(Pizza2Play.PanItem(k)).activeSelf);
        Assert.False(M.hand1.activeSelf);
        Assert.False(pan.GetComponent<Collider2D>()!.enabled);
        Assert.Equal("pan-" + k, StateOf(pan));
        var dispatcher = pan.GetComponent<PizaCollision>()!;
        var before = Cheers(game, cheer);

        AssertGameDelay(delay, WaitForForwarder(game, dispatcher, forwarder));
        Assert.True(Cheers(game, cheer) > before);
        // The next holder bounces in; the pan opens for it only when it has arrived.
        var next = play.Find("table2/itemFrame/" + Pizza2Play.PanItems[k + 1].holder);
        Assert.True(next.activeSelf);
        Assert.False(pan.GetComponent<Collider2D>()!.enabled);
        play.Until(() => pan.GetComponent<Collider2D>()!.enabled, "the pan open again");
        // The exact place can be compared now because the pan opens on the holder's arrival, so
        // the holder rests at -300 when the wait ends.
        Assert.Equal(-300f, next.transform.localPosition.x);
        Assert.True(M.hand1.activeSelf);
    }

    [Fact]
    public void TheKetchup_TurnsThePansContentsIntoTheMixedSauce()
    {
        using var game = Pizza2Scenes.Start();
        var play = new Pizza2Play(game);
        play.PlayThrough("sauce/ketchup");
        play.Until(() => M.all_data_inPan.activeSelf, "the mixed sauce");
        // The separate contents, children 0 to 2 of the pan, must go as the mixed sauce replaces
        // them, or both would be seen together.
        for (var i = 0; i <= 2; i++) Assert.False(M.pan.transform.GetChild(i).gameObject.activeSelf);
    }

    [Fact]
    public void TheChilli_FinishesTheSauceAtOnce_AndArmsTheSwitch25sOfGameTimeLater()
    {
        using var game = Pizza2Scenes.Start();
        var play = new Pizza2Play(game);
        play.PlayUpTo("sauce/red_chilli");
        // Counted before the drop, unlike in the row tests, because this cheer sounds in the same
        // step as the drop.
        var cheers = Cheers(game, 0);
        play.PlayThrough("sauce/red_chilli");
        var pan = play.Find(Pizza2Play.Pan);
        // No forwarder: the finished look starts in the step of the drop, then the take plays the last clip.
        Assert.True(Cheers(game, 0) > cheers);
        Assert.Equal("pan-5", StateOf(pan));
        // Without a name IsInvoking asks about any pending call, so nothing at all may be
        // scheduled on the dispatcher.
        Assert.False(pan.GetComponent<PizaCollision>()!.IsInvoking());
        Assert.False(play.Find(Pizza2Play.PanItem(5)).activeSelf);
        var button = M.stoveSwitch.GetComponent<Button>()!;
        Assert.False(button.interactable);

        var waited = 0f;
        // WaitForForwarder has no call to watch here, so the switch itself is the signal: 2.5 s at
        // 0.8 comes to 3.125 s of real time, well inside the 6 s limit.
        while (!button.interactable && waited < 6f)
        {
            game.Step();
            waited += GameHarness.FrameTime;
        }
        AssertGameDelay(2.5f, waited);
        Assert.Equal(1f, M.finalPanLook.GetComponent<Image>()!.color.a);
        Assert.False(M.all_data_inPan.activeSelf);
        Assert.True(M.stoveSwitch.transform.GetChild(2).gameObject.activeSelf);
    }

    [Fact]
    public void TheStoveSwitch_FirstPressLightsTheStoveOnly_SecondTurnsItOffAndLiftsThePan()
    {
        using var game = Pizza2Scenes.Start();
        var play = new Pizza2Play(game);
        play.PlayUpTo("sauce/switch on");
        var button = M.stoveSwitch.GetComponent<Button>()!;
        play.Until(() => button.interactable, "the switch armed");
        play.PlayThrough("sauce/switch on");

        // One press runs one branch: the count is still 0, nothing of the second branch has run.
        Assert.Equal(0, M.switchCount);
        Assert.True(M.fire.isPlaying);
        Assert.True(M.stove.transform.GetChild(1).gameObject.activeSelf);
        Assert.True(M.stove.transform.GetChild(2).gameObject.activeSelf);
        Assert.True(M.stoveSwitch.transform.GetChild(1).gameObject.activeSelf);
        Assert.False(M.stoveSwitch.transform.GetChild(2).gameObject.activeSelf);
        Assert.False(button.interactable);
        // The second press is what schedules foryellowBowl, so a pending call here would mean that
        // both branches had run.
        Assert.False(M.IsInvoking(nameof(PizzaManager.foryellowBowl)));
        Assert.True(M.pan.activeSelf);
        // The count changes when the oil arrives and not at the press, so the second press finds 1
        // and takes the other branch.
        play.Until(() => M.switchCount == 1, "the oil arrived");
        Assert.Equal(-350f, M.oil_botle.transform.localPosition.x);
        Assert.True(M.hand1.activeSelf);

        // The sizzle runs on the loop source from the oil until the second press.
        play.PlayThrough("sauce/oil_jaar");
        play.Until(() => M.steam.activeSelf, "the oil in");
        var loop = SoundManager.instance.loopSource;
        Assert.True(loop.isPlaying);
        Assert.Equal(SoundManager.instance.arrayOfCheerUps[PizzaManager.SizzleCheer].name, loop.clip!.name);
        // The remaining pan items are dropped between the two loop checks, so their sounds must
        // not end the sizzle.
        play.PlayThrough("sauce/red_chilli");
        Assert.True(loop.isPlaying);

        play.PlayThrough("sauce/switch off");
        Assert.False(loop.isPlaying);
        Assert.False(M.fire.gameObject.activeSelf);
        Assert.False(M.steam.activeSelf);
        foreach (var o in M.oilParticles) Assert.False(o.activeSelf);
        for (var i = 1; i <= 2; i++)
        {
            Assert.False(M.stove.transform.GetChild(i).gameObject.activeSelf);
            Assert.False(M.stoveSwitch.transform.GetChild(i).gameObject.activeSelf);
        }
        Assert.False(button.interactable);
        Assert.True(M.IsInvoking(nameof(PizzaManager.foryellowBowl)));
        // The added Drag marks the pan as ready to carry. The checks below then show that it no
        // longer takes drops: its dispatcher is gone and its collider is no trigger.
        play.Until(() => M.pan.GetComponent<Drag>() != null, "the pan to carry");
        Assert.Equal(PizzaManager.PanLifted, M.pan.transform.localPosition);
        Assert.Null(M.pan.GetComponent<PizaCollision>());
        Assert.Null(M.pan.GetComponent<Canvas>());
        Assert.False(M.pan.GetComponent<Collider2D>()!.isTrigger);
        Assert.Equal(RigidbodyType2D.Kinematic, M.pan.GetComponent<Rigidbody2D>()!.bodyType);
        Assert.True(M.pan.GetComponent<Drag>()!.isCanvasObject);
    }

    [Fact]
    public void ThePan_PoursIntoTheYellowBowl_ThenTheBowlComesToTheMiddleAndNextShowsAfterTheTrail()
    {
        using var game = Pizza2Scenes.Start();
        var play = new Pizza2Play(game);
        play.PlayUpTo("sauce/pan");
        var clicks = KitchenDriver.CountSounds(game, r => r.ClipName == SoundManager.instance.buttonClick.name);
        play.PlayThrough("sauce/pan");
        var bowl = play.Find(Pizza2Play.YellowBowl);
        Assert.False(M.pan.activeSelf);
        Assert.True(KitchenDriver.CountSounds(game, r => r.ClipName == SoundManager.instance.buttonClick.name) > clicks);
        Assert.Equal("sauce-pour", StateOf(bowl));
        var dispatcher = bowl.GetComponent<PizaCollision>()!;
        AssertGameDelay(3f, WaitForForwarder(game, dispatcher, "redc"));
        Assert.True(Tweens.IsTweening(bowl.transform));
        // Next is held back until the trail has run its course, so the trail has to be caught in
        // motion before Next2 can be shown to be still hidden.
        play.Until(() => M.starTrail.activeSelf && Tweens.IsTweening(M.starTrail.transform), "the star trail");
        Assert.Equal(0f, bowl.transform.localPosition.x);
        Assert.False(M.Next2.activeSelf);
        play.Until(() => M.Next2.activeSelf, "Next after the trail");
        Assert.False(Tweens.IsTweening(M.starTrail.transform));
    }

    [Fact]
    public void TheMixer_FillsInEightLoops_TheBarFullEarly_ButTheStepEndsOnlyAfter64sOfGameTime()
    {
        using var game = Pizza2Scenes.Start();
        var play = new Pizza2Play(game);
        play.PlayUpTo("dough/mixer");
        play.Until(() => M.rotateArrows.activeSelf && play.Still(Pizza2Play.Mixer), "the mixer in");
        // 2.1 s of dragging is 1.68 s of game time. Eight loops share 6.4 s, 0.8 s each, so two
        // are complete and the third has begun.
        play.Stir(2.1f);
        Assert.True(M.val);
        Assert.Equal(2, M.Counter);
        Assert.True(M.Framing[1].activeSelf && M.Framing[2].activeSelf && !M.Framing[3].activeSelf);
        for (var i = 1; i <= 5; i++) Assert.False(M.Main_Bowl.transform.GetChild(i).gameObject.activeSelf);

        // Let go: the bar stays where it is, and the next drag resumes the same fill.
        var paused = M.loadingBar.fillAmount;
        game.Run(2f);
        Assert.Equal(paused, M.loadingBar.fillAmount);
        Assert.Equal(2, M.Counter);

        // 7.9 s of dragging in all (6.3 s of game time): the bar is full in the eighth loop, the step not done.
        play.Stir(5.8f);
        // At 6.32 s of game time seven loops are complete (5.6 s) and the eighth ends at 6.4 s, so
        // a full bar must not be taken for the end of the step.
        Assert.Equal(7, M.Counter);
        Assert.Equal(1f, M.loadingBar.fillAmount);
        Assert.True(M.rotateArrows.activeSelf);
        Assert.True(M.Grinder.GetComponent<newDrag>()!.enabled);

        // Brings the dragging to 8.5 s, or 6.8 s of game time, past the 6.4 s at which the last
        // loop ends.
        play.Stir(0.6f);
        Assert.Equal(8, M.Counter);
        Assert.Equal(1f, M.loadingBar.fillAmount);
        Assert.False(M.rotateArrows.activeSelf);
        Assert.False(M.loadingback.activeSelf);
        Assert.False(M.Grinder.GetComponent<newDrag>()!.enabled);
        for (var i = 0; i <= 6; i++) Assert.False(M.Framing[i].activeSelf);
        Assert.True(M.Framing[7].activeSelf && M.Framing[8].activeSelf);

        // A further begin-drag after the end changes nothing.
        M.beginDrag();
        M.EndDrag();
        Assert.Equal(8, M.Counter);
        play.Until(() => M.next1.activeSelf, "next after the star trail");
        Assert.Equal(M.bowlanim.name, StateOf(M.Main_Bowl));
    }

    /// <summary>
    /// The second value is where the plate rests afterwards: -1800 for the mushroom and the kabab,
    /// -280 for the olive, whose plate stays.
    /// </summary>
    [Theory]
    [InlineData(0, -1800f)]
    [InlineData(1, -280f)]
    [InlineData(2, -1800f)]
    public void APlateItemOnTheBoard_ShowsItsTopping_AndThePlateLeavesExceptForTheOlive(int t, float plateX)
    {
        using var game = Pizza2Scenes.Start();
        var play = new Pizza2Play(game);
        var v = Pizza2Play.Toppings[t];
        play.PlayThrough($"veg/{v.name} to tray");
        var topping = play.Find($"{Pizza2Play.Tray}/{v.holder}");
        Assert.True(topping.activeSelf);
        Assert.False(play.Find(Pizza2Play.Plate + "b_" + v.target).activeSelf);
        Assert.False(play.ShapeEnabled(Pizza2Play.Tray));
        play.Until(() => M.knife.activeSelf && play.Still(Pizza2Play.Knife) && M.plateHand.activeSelf, "the knife in");
        Assert.Equal(PizzaManager.KnifeX, M.knife.transform.localPosition.x);
        Assert.Equal(plateX, M.vegPlate.transform.localPosition.x);
    }

    /// <summary>
    /// Columns are the index in Toppings, the number of cuts and the delay of a cut's step in game
    /// seconds.
    /// </summary>
    [Theory]
    [InlineData(0, 2, 2.6f)]
    [InlineData(1, 3, 2.6f)]
    [InlineData(2, 4, 2.7f)]
    public void EachTopping_TakesItsNumberOfCuts_ThenBecomesThePieceForItsBowl(int t, int cuts, float delay)
    {
        using var game = Pizza2Scenes.Start();
        var play = new Pizza2Play(game);
        var v = Pizza2Play.Toppings[t];
        play.PlayThrough($"veg/{v.name} to tray");
        // Held as a reference from here on, because the object is renamed after its last cut and
        // its first path no longer finds it.
        var target = play.Find(Pizza2Play.Target(t));
        var dispatcher = target.GetComponent<newPizaCol>()!;
        // One component class serves the three toppings with a counter for each, so the count has
        // to be read from the one that belongs to t.
        int Count() => t == 0 ? dispatcher.mashroomCounter : t == 1 ? dispatcher.OliveCounter : dispatcher.kababCounter;
        for (var n = 1; n <= cuts; n++)
        {
            play.PlayThrough($"veg/{v.name} cut {n}");
            // Each cut counts once: the knife goes and the target closes until the step after it.
            Assert.Equal(n, Count());
            Assert.False(M.knife.activeSelf);
            Assert.False(target.GetComponent<Collider2D>()!.enabled);
            Assert.Equal($"{v.target}-cut{n}", StateOf(target));
            // Letter and cut number make the method's name: the olive's second cut waits for c2,
            // the kabab's fourth for k4.
            var forwarder = (t == 0 ? "m" : t == 1 ? "c" : "k") + n;
            AssertGameDelay(delay, WaitForForwarder(game, dispatcher, forwarder));
            // Between cuts the knife must come back and the name stay the same; the step after the
            // last cut turns the topping into a draggable piece instead.
            if (n < cuts)
            {
                Assert.True(M.knife.activeSelf);
                Assert.True(target.GetComponent<Collider2D>()!.enabled);
                Assert.Equal(v.target, target.name);
            }
        }
        game.Step();
        Assert.Equal(v.piece, target.name);
        Assert.Null(target.GetComponent<Animator>());
        Assert.NotNull(target.GetComponent<newPizaCol>());
        var shape = target.GetComponent<Collider2D>()!;
        Assert.True(shape.enabled);
        Assert.False(shape.isTrigger);
        Assert.True(target.GetComponent<Drag>()!.isCanvasObject);
        Assert.Equal(RigidbodyType2D.Kinematic, target.GetComponent<Rigidbody2D>()!.bodyType);
        Assert.True(play.ShapeEnabled(Pizza2Play.ToppingBowl(t)));
        Assert.True(M.bowlsHand.activeSelf);

        // The knife touching the piece again counts nothing: the piece's new name matches no cut.
        M.knife.SetActive(true);
        // Puts the knife right on the piece and gives the contact three frames to be noticed.
        M.knife.transform.position = target.transform.position;
        game.Step(3);
        Assert.Equal(cuts, Count());
        Assert.True(target.activeSelf);
    }

    [Theory]
    [InlineData(0, "mBowl")]
    [InlineData(1, "OBowl")]
    [InlineData(2, "kBowl")]
    public void EachBowlOfCutPieces_TakesItsPiece_ThenItsStepAfter2s(int t, string forwarder)
    {
        using var game = Pizza2Scenes.Start();
        var play = new Pizza2Play(game);
        var v = Pizza2Play.Toppings[t];
        play.PlayThrough($"veg/{v.name} to bowl");
        var bowl = play.Find(Pizza2Play.ToppingBowl(t));
        Assert.False(play.Find(Pizza2Play.Piece(t)).activeSelf);
        Assert.False(M.bowlsHand.activeSelf);
        Assert.False(bowl.GetComponent<Collider2D>()!.enabled);
        Assert.Equal(v.bowl + "-fill", StateOf(bowl));
        AssertGameDelay(newPizaCol.BowlSeconds, WaitForForwarder(game, bowl.GetComponent<newPizaCol>()!, forwarder));
        Assert.True(M.ConfettiBrust.GetComponent<ParticleSystem>()!.isPlaying);
        // The kabab, at index 2, has no follower in Toppings; for it the Next button ends the
        // table.
        if (t < 2)
        {
            // The next plate item is readied with the board open again.
            var next = play.Find(Pizza2Play.Plate + "b_" + Pizza2Play.Toppings[t + 1].target);
            play.Until(() => next.GetComponent<Collider2D>()!.enabled, "the next plate item");
            Assert.True(play.ShapeEnabled(Pizza2Play.Tray));
            Assert.True(next.GetComponent<Drag>()!.isCanvasObject);
            Assert.Equal(PizzaManager.BoardX, M.tray.transform.localPosition.x);
        }
        else play.Until(() => M.kababNextBtn.activeSelf, "the Next button");
    }

    /// <summary>A step, its hand, and what the hand must show: one hand serves each table's items in turn.</summary>
    public static TheoryData<string, string, string> HintedSteps() => new()
    {
        { "sauce/oil_jaar", "table2/hand1", Pizza2Play.PanItem(0) },
        { "sauce/garlic_bowl", "table2/hand1", Pizza2Play.PanItem(1) },
        { "sauce/red_chilli", "table2/hand1", Pizza2Play.PanItem(5) },
        { "sauce/pan", "table2/hand1", Pizza2Play.Pan },
        { "veg/mushroom to tray", "table3/plateHand", Pizza2Play.Plate + "b_mashroom" },
        { "veg/mushroom cut 1", "table3/plateHand", Pizza2Play.Knife },
        { "veg/mushroom to bowl", "table3/bowlsHand", Pizza2Play.Piece(0) },
        { "veg/olive to tray", "table3/plateHand", Pizza2Play.Plate + "b_olive" },
        { "veg/olive cut 2", "table3/plateHand", Pizza2Play.Knife },
        { "veg/olive to bowl", "table3/bowlsHand", Pizza2Play.Piece(1) },
        { "veg/kabab to tray", "table3/plateHand", Pizza2Play.Plate + "b_kabab" },
        { "veg/kabab cut 4", "table3/plateHand", Pizza2Play.Knife },
        { "veg/kabab to bowl", "table3/bowlsHand", Pizza2Play.Piece(2) },
    };

    [Theory]
    [MemberData(nameof(HintedSteps))]
    public void EachHint_PointsAtWhatItsStepTakes_AndNoPlateItemButTheOneToTakeBreathes(string step, string hand, string item)
    {
        using var game = Pizza2Scenes.Start();
        var play = new Pizza2Play(game);
        play.PlayUpTo(step);
        // TryFind is used for the item because a piece has its path only after the last cut has
        // renamed it; while nothing is found the pattern is false and the wait goes on.
        play.Until(() => play.Find(hand).activeSelf && game.TryFind("Canvas/" + item) is { activeInHierarchy: true }, "the hint shown");
        game.Run(1f);
        HandTip.AssertOn(game, play.Find(hand), play.Find(item));
        // Walks over the plate items still shown and skips the one the step takes, matched by the
        // end of its path. The others must not pulse, as that would point to an item whose turn it
        // is not.
        foreach (var plateItem in M.plateItems)
            if (plateItem.activeInHierarchy && !item.EndsWith(plateItem.name)) Assert.False(SeenPictures.IsPulsing(plateItem), plateItem.name + " breathes");
    }

    [Fact]
    public void TheHandOver_ShowsTable4_ThenSwapsTheEnabledManagersWhenTheCoverHasCleared()
    {
        using var game = Pizza2Scenes.Start();
        var play = new Pizza2Play(game);
        var camera = Camera.main!;
        var second = camera.GetComponent<pizzaManager2>()!;
        Assert.False(second.enabled);
        play.PlayThrough("veg/next");
        Assert.False(M.kababNextBtn.activeSelf);
        // The tables change first and the managers later: while table 4 is already active, the
        // first manager still has control.
        play.Until(() => M.table4.activeSelf, "table 4 shown");
        Assert.False(M.table3.activeSelf);
        Assert.True(M.enabled);
        Assert.False(second.enabled);
        // The first manager's switch-off is the signal. By then the second must be enabled and the
        // cover empty, so a gap with neither manager in charge would fail here.
        play.Until(() => !M.enabled, "the hand-over");
        Assert.True(second.enabled);
        Assert.Equal(0f, M.blackImage.fillAmount);
        // The tables ran slowed throughout.
        Assert.Equal(PizzaManager.TimeScale, Time.timeScale);
    }

    [Fact]
    public void TheGame_RunsAt08FromTheStart_AndLeavingByHomeSetsTheTimeScaleBackTo1()
    {
        using var game = Pizza2Scenes.Start();
        var play = new Pizza2Play(game);
        Assert.Equal(PizzaManager.TimeScale, Time.timeScale);
        play.PlayThrough("sauce/switch on");
        Assert.Equal(PizzaManager.TimeScale, Time.timeScale);
        // Leaves in the middle of the sauce, from a table other than the first, so the reset
        // cannot depend on the game being finished.
        play.Tap("table2/homeButton");
        game.RunUntil(() => game.ActiveScene == DishScenes.Loading, 3f, "the loading scene");
        Assert.Equal(1f, Time.timeScale);
    }

    [Theory]
    [InlineData("table4")]
    [InlineData("table5")]
    public void TheLastTables_KeepTheWayHome_ThroughTheSwitchedOffFirstManager(string table)
    {
        using var game = Pizza2Scenes.Start();
        var play = new Pizza2Play(game);
        // Sets up by hand the state after the hand-over, with the first manager disabled, so the
        // table is reached without playing the game up to it.
        M.enabled = false;
        M.table1.SetActive(false);
        play.Find(table).SetActive(true);
        game.Step();
        play.Tap(table + "/homeButton");
        game.RunUntil(() => game.ActiveScene == DishScenes.Loading, 3f, "the loading scene");
    }
}
