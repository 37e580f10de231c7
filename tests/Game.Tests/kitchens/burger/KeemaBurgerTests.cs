/*
 * Checks the keema burger's controller and its smaller parts, with a fresh game for every test.
 * Some tests play to a station through KeemaPlay; others set the controller's counters and call
 * its methods directly, which reaches a late stage without the steps before it. Both kinds read
 * the outcome from the shared GrindingMachine.Instance, whose item arrays are addressed by index,
 * so the order of those arrays is part of what the tests rely on. Timings are checked by running
 * the game to just before and just after the expected moment. The last tests watch the hint hands
 * frame by frame and compare their fingertips with the pictures beneath.
 */
using System.Collections.Generic;
using System.Linq;
using KitchenPlay.Engine;
using KitchenPlay.Engine.Testing;
using KitchenPlay.Game.Kitchens.Burger;
using Xunit;

namespace KitchenPlay.Game.Tests;

/// <summary>The keema burger's controller, drop pairs, hints and small parts on the real scene.</summary>
public class KeemaBurgerTests
{
    static GameHarness Start()
    {
        var game = GameHarness.Start(KeemaBurgerScene.SceneName);
        // One frame is stepped so that a test begins after the scene's first update.
        game.Step();
        return game;
    }

    /// <summary>
    /// Read anew at each use, so it follows the scene of the test now running. It has to be used
    /// after the game is started.
    /// </summary>
    static GrindingMachine M => GrindingMachine.Instance;

    /// <summary>
    /// Stage positions are laid out in anchored coordinates. The cast throws for an object without
    /// a RectTransform.
    /// </summary>
    static Vector2 Anchored(GameObject go) => ((RectTransform)go.transform).anchoredPosition;

    [Fact]
    public void TheGuide_StandsBehindThePlates_AndEverySpoonfulOnThem()
    {
        using var game = Start();
        var play = new KeemaPlay(game);
        play.PlayThrough("spoon/spoonfuls");
        var drawn = game.Drawn();
        var cook = drawn.Single(d => d.Owner.name == "Cook" && d.Owner.transform.IsChildOf(M.InItems[9].transform));
        var plate = M.InItems[5].transform;
        // Particles are left out, so only the plate and the pictures lying on it are compared with
        // the guide.
        var onPlate = drawn.Where(d => d.Visible && d.Kind != DrawKind.Particle && d.Owner.transform.IsChildOf(plate)).ToList();
        Assert.NotEmpty(onPlate);
        // At least one of these pictures must begin left of the guide's right edge. Without that
        // the two would stand apart, and the drawing order below would prove nothing.
        Assert.Contains(onPlate, d => d.Bounds.xMin < cook.Bounds.xMax);
        foreach (var d in onPlate) Assert.True(d.Order > cook.Order, d.Owner.name + " under the guide");
    }

    [Fact]
    public void TheOil_FallsIntoThePan()
    {
        using var game = Start();
        var play = new KeemaPlay(game);
        play.PlayUpTo("fry/kababs");
        var pan = M.InItems[17].transform.Find(BurgerSceneCollission.Pan)!.gameObject;
        play.DragWhenReady(M.InItems[18], pan);
        var p = game.Drawn().Single(d => d.Owner == pan).Bounds;
        // The pan's inside, seen from above its rim: the band around its middle.
        var inside = new Rect(p.x + p.width * 0.1f, p.y + p.height * 0.25f, p.width * 0.8f, p.height * 0.5f);
        // The band leaves out a tenth at each side and a quarter at top and bottom: for a pan 200
        // by 100 at the origin it runs from 20 to 180 and from 25 to 75.
        PouredStream.FallsInto(game, M.InItems[18].transform.GetChild(0).GetComponent<ParticleSystem>()!, inside);
    }

    [Fact]
    public void EveryDecorationLayer_LandsOnTheOneBefore_AndLeavesABandOfItInSight()
    {
        using var game = Start();
        var play = new KeemaPlay(game);
        play.PlayThrough("decor/items");
        Assert.Equal(GrindingMachine.DecorItems, M.BurgerCount);
        // The stack as it stood before the finished burger took its place.
        M.TabBurger.SetActive(false);
        // The tray's stack is hidden once the finished burger appears, so it is switched on again
        // to have its layers drawn.
        M.MainBurger.SetActive(true);
        var drawn = game.Drawn();
        // Layers are matched by the object in BurgerITemsonTray, bottom first. Single fails the
        // test if one is drawn twice or not at all.
        DrawnPicture Layer(int i) => drawn.Single(d => d.Owner == M.BurgerITemsonTray[i]);
        for (var i = 1; i < M.BurgerITemsonTray.Length; i++)
        {
            var (below, above) = (Layer(i - 1), Layer(i));
            Assert.True(below.Order < above.Order, $"layer {i} under layer {i - 1}");
            // Comparing the lower edges makes sure a strip stays visible: with the layer below
            // starting at y 100, the one above has to start at 120 or higher.
            Assert.True(above.Bounds.yMin - below.Bounds.yMin >= 20f, $"layer {i} at {above.Bounds} hides layer {i - 1} at {below.Bounds}");
        }
    }

    [Fact]
    public void TheGrinderButton_StartsTheGrinder_ThenStopsItAndOffersNext_AndNeverAThirdPress()
    {
        using var game = Start();
        var play = new KeemaPlay(game);
        var button = M.machineButton.GetComponent<Button>()!;
        game.Tap(M.machineButton);
        Assert.Equal(1, M.machineBT);
        // The button is switched off by its own press, so a second tap cannot stop the grinder
        // before the beef has gone in.
        Assert.False(button.enabled);
        Assert.Same(M.machineButtonsprites[0], M.machineButton.GetComponent<Image>()!.sprite);
        Assert.True(BurgerSoundPlay.Source(8)!.isPlaying);
        // Only the first piece of beef can be dragged now; the second is still closed.
        Assert.True(M.DraggingBeef[0].GetComponent<BoxCollider2D>()!.enabled);
        Assert.False(M.DraggingBeef[1].GetComponent<BoxCollider2D>()!.enabled);
        Assert.Equal(0.5f, M.indicatins.transform.localScale.x, 3);

        // Feeds the beef and makes the second press. The count then stands at 2 with the button
        // off, which rules out a third.
        play.Grind();
        Assert.Equal(2, M.machineBT);
        Assert.False(button.enabled);
        Assert.False(BurgerSoundPlay.Source(8)!.isPlaying);
        Assert.Same(M.machineButtonsprites[1], M.machineButton.GetComponent<Image>()!.sprite);
        Assert.True(M.NextButton.activeSelf);
        Assert.All(M.BowlBeef, b => Assert.True(b.activeSelf));
    }

    [Fact]
    public void LaterBeefHints_AreLarger_AndALoopRepeatsEvery2sUntilAPressClearsAllSwitches()
    {
        using var game = Start();
        game.Tap(M.machineButton);
        var first = M.indicatins;
        // Hints come every 2 seconds, so 2.05 is just past the first repeat. The repeat is a new
        // object, and larger: 0.8 against the 0.5 of the first.
        game.Run(2.05f);
        Assert.NotSame(first, M.indicatins);
        Assert.Equal(0.8f, M.indicatins.transform.localScale.x, 3);
        var second = M.indicatins;
        game.Run(2f);
        Assert.NotSame(second, M.indicatins);

        var last = M.indicatins;
        game.PointerDown(game.ScreenPositionOf(M.DraggingBeef[0]));
        // Checked before any frame is stepped, so the press itself has to clear the switches.
        Assert.False(M.Stop1 || M.Stop2 || M.Stop3 || M.Stop4 || M.Stop5 || M.Stop6 || M.Stop7 || M.Stop8);
        game.Step();
        // The local variable still holds its old reference, so comparing equal to null means the
        // object has been destroyed.
        Assert.True(last == null);
        var before = M.indicatins;
        // More than two hint periods pass with the pointer still held. A loop left running would
        // have put a different object in indicatins.
        game.Run(4.5f);
        Assert.True(M.indicatins == null || ReferenceEquals(M.indicatins, before));
        // The pointer has been down since the press above and is released here.
        Input.SetPointerButton(game.PointerPosition, false);
        game.Step();
    }

    [Theory]
    [InlineData(1, 0.4f)]
    [InlineData(2, 0.1f)]
    public void NextSlidesAway_InItsTime_ThenRunsTheChainOfItsCount(int count, float seconds)
    {
        using var game = Start();
        // NextBT raises the count itself before choosing the chain, so it is set one lower: for
        // chain 2 it starts at 1.
        M.NextCount = count - 1;
        M.NextButton.SetActive(true);
        M.NextBT();
        Assert.Equal(count, M.NextCount);
        Assert.False(M.NextButton.transform.GetChild(0).GetComponent<Button>()!.enabled);
        // The slide is bracketed by 0.03 seconds each way. For 0.4 seconds the overlay must be
        // hidden at 0.37 and showing at 0.43.
        game.Run(seconds - 0.03f);
        Assert.False(M.Fakeloading.activeSelf);
        game.Run(0.06f);
        Assert.True(M.Fakeloading.activeSelf);
        Assert.Equal(GrindingMachine.NextAway.x, Anchored(M.NextButton).x, 2);
    }

    /// <summary>
    /// Each row gives the chain's number, indexes into InItems, and twice as many coordinates. In
    /// the first row InItems[8] ends at (0, 50), while 0 and 1 end at (0, 0). The two arrays must
    /// be kept in step when a row changes.
    /// </summary>
    public static TheoryData<int, int[], float[]> Chains => new()
    {
        // NextCount, elements moved, where they end (x, y pairs).
        { 1, new[] { 8, 0, 1 }, new[] { 0f, 50f, 0f, 0f, 0f, 0f } },
        { 2, new[] { 1, 2, 3, 9, 4, 5, 6 }, new[] { -1082f, 0f, 1755f, 0f, 1755f, 0f, -987f, 100f, 0f, 960f, 0f, 0f, 0f, 0f } },
        { 3, new[] { 9, 20, 5, 6, 0, 12, 13, 14 }, new[] { -1000f, 100f, 0f, 1306f, -942f, 0f, 2349f, 0f, 0f, -1353f, 0f, 60f, 0f, 0f, 40f, 0f } },
        { 4, new[] { 14, 9, 13, 12, 18, 17 }, new[] { 2349f, 0f, -987f, 100f, -1865f, 0f, 0f, -902f, 0f, 0f, 40f, 0f } },
        { 5, new[] { 9, 19, 15, 17 }, new[] { -1000f, 100f, 0f, 1300f, -959f, 0f, 0f, -994f } },
    };

    [Theory]
    [MemberData(nameof(Chains))]
    public void EachStageChange_MovesItsElementsWhereTheyBelong(int count, int[] items, float[] ends)
    {
        using var game = Start();
        M.saltcounts = 1;
        M.StageChange(count);
        // Long enough for the whole chain to end, because resting places are compared and not
        // positions on the way.
        game.Run(6f);
        for (var i = 0; i < items.Length; i++)
        {
            // The pair for the item at i stands at 2 * i and 2 * i + 1, so the third item's is at
            // 4 and 5.
            var at = Anchored(M.InItems[items[i]]);
            Assert.Equal(ends[2 * i], at.x, 1);
            Assert.Equal(ends[2 * i + 1], at.y, 1);
        }
        // The fifth chain does more than move things: it also turns InItems[8] into a trigger and
        // shows the first burger part to drag.
        if (count == 5)
        {
            Assert.True(M.InItems[8].GetComponent<BoxCollider2D>()!.isTrigger);
            Assert.True(M.BurgerDraggingItems[0].activeSelf);
        }
    }

    [Fact]
    public void AContactWithAnotherName_IsIgnored()
    {
        using var game = Start();
        game.Tap(M.machineButton);
        var beef = M.DraggingBeef[0];
        // The beef is dropped on an object that is not its partner. Keeping its BurgerDragging and
        // leaving BeefCounter at 0 are the signs that the contact was passed over.
        game.Drag(beef, M.InItems[8]);
        game.Run(1f);
        Assert.NotNull(beef.GetComponent<BurgerDragging>());
        Assert.Equal(0, M.BeefCounter);
    }

    [Fact]
    public void TheSpoon_LaysEightSpoonfuls_IsReArmedSevenTimes_AndSparklesTheRightPlate()
    {
        using var game = Start();
        var play = new KeemaPlay(game);
        // The spoon's station is reached by running the first two chains directly, without playing
        // grinding and mixing; the wait after them lets both finish.
        M.saltcounts = 1;
        M.StageChange(1);
        M.StageChange(2);
        game.Run(10f);
        var left = 0;
        var right = 0;
        for (var i = 0; i < 8; i++)
        {
            play.DragWhenReady(M.InItems[7], M.InItems[0]);
            // The spoon stops taking drags as soon as it is dropped, so one spoonful cannot be
            // laid twice.
            Assert.False(M.InItems[7].GetComponent<BurgerDragging>()!.enabled);
            var n = i + 1;
            play.Until(() => M.SponeCount == n, "spoonful " + n);
            if (M.Plaitoneparticles.isPlaying) left++;
            if (M.plaittwoartciles.isPlaying) right++;
            // Both sparkles are stopped after they are read, or one still playing would be counted
            // again for the next spoonful.
            M.Plaitoneparticles.Stop();
            M.plaittwoartciles.Stop();
            // The spoon is armed again after spoonfuls 1 to 7 only. After the eighth it stays off,
            // as checked at the end.
            if (n < 8) play.Until(() => M.InItems[7].GetComponent<BurgerDragging>()!.enabled, "spoon re-armed");
        }
        // Three and four make seven for eight spoonfuls, so at least one is laid with neither
        // plate sparkling.
        Assert.Equal(3, left);
        Assert.Equal(4, right);
        play.Until(() => M.NextButton.activeSelf, "next after the eighth spoonful");
        Assert.False(M.InItems[7].GetComponent<BurgerDragging>()!.enabled);
    }

    [Theory]
    [InlineData(true, 1.5f)]
    [InlineData(false, 0.8f)]
    public void ABiteOnTheBurger_IsLarger_AndTheEighthShowsNext(bool named, float scale)
    {
        using var game = Start();
        var burger = M.TabBurger;
        // The size of a bite depends on the burger's name: it is 1.5 under the scene's own name
        // and 0.8 under any other tried here.
        if (!named) burger.name = "Other";
        burger.SetActive(true);
        burger.transform.localScale = new Vector3(60f, 60f, 1f);
        game.Step();
        var eat = burger.GetComponent<SpriteClickHandler>()!;
        // Seven bites are one short of the end. Each adds a child, so child 0 below is the first
        // bite.
        new KeemaPlay(game).Eat(7);
        Assert.False(eat.nextbutton.activeSelf);
        Assert.Equal(scale, burger.transform.GetChild(0).localScale.x, 3);
        new KeemaPlay(game).Eat(1);
        Assert.True(eat.nextbutton.activeSelf);
        Assert.False(eat.Onetime);
    }

    [Fact]
    public void TheHiddenBurger_MakesNoBiteSound()
    {
        using var game = Start();
        var bite = BurgerSoundPlay.Source(SpriteClickHandler.BiteSound)!;
        // The burger is never switched on in this test, so a press on the screen must not reach
        // its bite handler.
        game.PointerDown(new Vector2(900f, 500f));
        Input.SetPointerButton(game.PointerPosition, false);
        game.Step();
        Assert.False(bite.isPlaying);
    }

    [Fact]
    public void TheOverlay_HidesItselfAfter8s_AndItsPanRunsWhileItShows()
    {
        using var game = Start();
        var stove = M.Fakeloading.GetComponent<StoveController>()!;
        M.Fakeloading.SetActive(true);
        var pan = stove.FryPan.GetComponent<Animator>()!;
        // The runs add up from the moment the overlay is shown: 1.15, 1.25, 3.45, 3.6, 4.15 and
        // 8.05 seconds. The pan's animator therefore has to start between 1.15 and 1.25. Changing
        // one run shifts every check after it.
        game.Run(1.15f);
        Assert.False(pan.enabled);
        game.Run(0.1f);
        Assert.True(pan.enabled);
        Assert.Equal(-10.3f, stove.Spone.anchoredPosition.x, 2);
        // The shaker sets off at 3.5 s and reaches the pan 0.6 s later.
        game.Run(2.2f);
        // At 3.45 seconds the shaker is still at its starting height; at 3.6 it must have left it.
        Assert.Equal(1033f, stove.Salt.anchoredPosition.y, 1);
        game.Run(0.15f);
        Assert.True(stove.Salt.anchoredPosition.y < 1033f);
        game.Run(0.55f);
        Assert.InRange(stove.Salt.anchoredPosition.x, -156f, -146f);
        // At 8.05 seconds the overlay has closed, and its flag and the pan's animator are off
        // again.
        game.Run(3.9f);
        Assert.False(M.Fakeloading.activeSelf);
        Assert.False(stove.onetime);
        Assert.False(pan.enabled);
    }

    [Fact]
    public void TheStoveLight_BlinksUntilTheSecondPress_AndEndsOnItsSecondFrame()
    {
        using var game = Start();
        M.FryButton();
        var light = M.Lights.GetComponent<Image>()!;
        Assert.Same(M.LightSprites[0], light.sprite);
        // The light shows its second frame at 0.25 seconds and its first again at 0.45, which fits
        // a change about every 0.2 seconds.
        game.Run(0.25f);
        Assert.Same(M.LightSprites[1], light.sprite);
        game.Run(0.2f);
        Assert.Same(M.LightSprites[0], light.sprite);
        // The second press comes while the first frame shows. The light must still end on the
        // second one, so it may not simply freeze where it is.
        M.FryButton();
        Assert.False(M.lightBool);
        game.Run(1f);
        Assert.Same(M.LightSprites[1], light.sprite);
        Assert.True(M.NextButton.activeSelf);
    }

    [Fact]
    public void AKababInThePan_CrossFadesOver3s_Starting0_2sAfterItLands()
    {
        using var game = Start();
        M.FryPanKabab[0].SetActive(true);
        M.OpacityRecuce();
        var fried = M.LowOpacityKaba[0].GetComponent<Image>()!;
        game.Run(0.19f);
        Assert.Equal(0f, fried.color.a, 2);
        // The total is now 1.7 seconds. Less the 0.2 of waiting, that is 1.5 of the 3 seconds, so
        // the fried picture should be about half opaque.
        game.Run(1.51f);
        Assert.InRange(fried.color.a, 0.45f, 0.55f);
        // At 3.25 seconds the fade, due to end at 3.2, is over: the fried picture is opaque and
        // the raw one fully transparent.
        game.Run(1.55f);
        Assert.Equal(1f, fried.color.a, 2);
        Assert.Equal(0f, M.FryPanKabab[0].GetComponent<Image>()!.color.a, 2);
    }

    [Theory]
    [InlineData(2, false, -974f)]
    [InlineData(3, true, 0f)]
    public void TheShelves_FollowTheTable(int placed, bool itemShown, float shelfX)
    {
        using var game = Start();
        // The count of placed items decides where the shelf goes: with two it moves out to -974,
        // with three it is at 0 and the item at index 3 is offered.
        M.BurgerCount = placed;
        M.PliatItemsMoveBack();
        game.Run(1.5f);
        Assert.Equal(shelfX, Anchored(M.BurgerMoveItem[0]).x, 1);
        if (itemShown) Assert.True(M.BurgerDraggingItems[placed].activeSelf);
    }

    [Fact]
    public void TheFourthItem_BringsTheSecondShelf_AndTheFifthTheFirstBack()
    {
        // With four items BurgerMoveCount turns to 1 and the second shelf comes in. With five it
        // returns to 0, the second shelf leaves and the first is back with the item at index 5.
        using var game = Start();
        M.BurgerCount = 4;
        M.PliatItemsMoveBack();
        game.Run(2f);
        Assert.Equal(1, M.BurgerMoveCount);
        Assert.Equal(0f, Anchored(M.BurgerMoveItem[1]).x, 1);
        M.BurgerCount = 5;
        M.PliatItemsMoveBack();
        game.Run(2f);
        Assert.Equal(0, M.BurgerMoveCount);
        Assert.Equal(-974f, Anchored(M.BurgerMoveItem[1]).x, 1);
        Assert.Equal(0f, Anchored(M.BurgerMoveItem[0]).x, 1);
        Assert.True(M.BurgerDraggingItems[5].activeSelf);
    }

    [Fact]
    public void AMixingHint_ReArmsItsOwnSwitchWhenItLands_UnlessItIsRemovedInFlight()
    {
        using var game = Start();
        M.saltcounts = 1;
        M.StageChange(1);
        var play = new KeemaPlay(game);
        play.Until(() => M.indicatins != null, "the first mixing hint");
        var hand = M.indicatins;
        // The switch is cleared by hand, so that finding it set later shows that the landing hint
        // set it.
        M.Stop2 = false;
        play.Until(() => !hand.activeSelf, "the hint landed", 3f);
        Assert.True(M.Stop2);
        play.Until(() => M.indicatins != null && M.indicatins.activeSelf, "the next mixing hint", 3f);
        // The mixing hint is hidden and shown again as the same object, unlike the grinder's
        // hints, which are replaced by new ones.
        Assert.Same(hand, M.indicatins);
        M.StopAllHints();
        // Four seconds exceed the time allowed above for a landing. The switch staying off shows
        // that a removed hint no longer arms it.
        game.Run(4f);
        Assert.False(M.Stop2);
        Assert.True(M.indicatins == null);
    }

    /// <summary>Plays the stations up to <paramref name="step"/>, then waits out the overlay and the first hints: the child is idle.</summary>
    static KeemaPlay IdleAt(GameHarness game, string step)
    {
        var play = new KeemaPlay(game);
        play.PlayUpTo(step);
        // The overlay is awaited first, so that its going is looked for only after it has come.
        play.Until(() => M.Fakeloading.activeSelf, "the stage overlay", 2f);
        play.OverlayGone();
        game.Run(3f);
        return play;
    }

    /// <summary>The pictures that the tips of the hint hands shown now lie on, of <paramref name="items"/>.</summary>
    static IEnumerable<GameObject> UnderHintTips(GameHarness game, GameObject[] items)
    {
        // The body runs as the caller loops over the result, so the pictures are those of that
        // moment. An object can be returned more than once if several hints or pictures match;
        // pictures outside the given items are skipped.
        var seen = SeenPictures.Of(game);
        foreach (var hint in seen.FindAll(SeenPictures.IsHint))
        {
            var tip = SeenPictures.TipOf(hint);
            foreach (var p in seen)
                if (System.Array.IndexOf(items, p.Owner) >= 0 && p.Shown.Contains(tip)) yield return p.Owner;
        }
    }

    [Fact]
    public void AtTheRollingStation_EveryPattyTheIdleHintPassesOver_IsTakenOntoTheTray()
    {
        using var game = KitchenDriver.StartWithAdsFilled(KeemaBurgerScene.SceneName, frames: 1);
        var play = IdleAt(game, "roll/kababs");
        // A copy keeps the starting order, in which index 4 is the rightmost patty, whatever
        // happens to the controller's array during play.
        var patties = (GameObject[])M.RollingPlaitKeema.Clone();
        var pointed = new HashSet<GameObject>();
        // The hand is followed over 150 frames, because it points at different patties along its
        // flight. The set keeps each of them once.
        for (var frame = 0; frame < 150; frame++)
        {
            game.Step();
            foreach (var patty in UnderHintTips(game, patties)) pointed.Add(patty);
        }
        // The hand flies from the first patty over the others to the tray.
        Assert.Contains(patties[4], pointed);
        foreach (var patty in pointed) Assert.True(patty.GetComponent<CircleCollider2D>()!.enabled, patty.name + " is hinted but cannot be dragged");

        // The rightmost goes first: it is rolled, and the others wait until its kabab is on the plate.
        play.DragWhenReady(patties[4], M.tray);
        play.Until(() => M.RollingBeef[0].activeSelf, "the patty flattened");
        Assert.False(patties[4].activeSelf);
        Assert.True(patties[0].activeSelf);
        // While one patty is being rolled the other four cannot be dragged. Their colliders come
        // back when rollercount reaches 1.
        for (var i = 0; i < 4; i++) Assert.False(patties[i].GetComponent<CircleCollider2D>()!.enabled);
        play.DragWhenReady(M.FinalKeemaRole[0], M.EmptyPlait);
        play.Until(() => M.rollercount == 1, "the kabab on its plate");
        for (var i = 0; i < 4; i++) Assert.True(patties[i].GetComponent<CircleCollider2D>()!.enabled);

        // The rest are rolled as before, one by one.
        for (var n = 1; n < GrindingMachine.Rolls; n++)
        {
            // The controller's own array is read here and not the copy. In the copy, index 4 is
            // the patty already used up, yet this loop still counts on from 1 to find the rest.
            play.DragWhenReady(M.RollingPlaitKeema[n], M.tray);
            play.DragWhenReady(M.FinalKeemaRole[n], M.EmptyPlait);
            var rolled = n + 1;
            play.Until(() => M.rollercount == rolled, "kabab " + rolled + " rolled");
        }
        // The copy holds all the patties from the start, so this shows that none was left out
        // whatever order they were taken in.
        foreach (var patty in patties) Assert.False(patty.activeSelf);
        play.Until(() => M.NextButton.activeSelf, "Next after the last kabab");
    }

    [Fact]
    public void TheOilBottle_ShowsTheStationsHint_FlyingToThePan_UntilItIsPickedUp()
    {
        using var game = KitchenDriver.StartWithAdsFilled(KeemaBurgerScene.SceneName, frames: 1);
        var play = IdleAt(game, "fry/kababs");
        var oil = M.InItems[18];
        var pan = M.InItems[17].transform.Find(BurgerSceneCollission.Pan)!.gameObject;
        var onOil = 0;
        var nearPan = 0;
        // The pan's place is read once, before the frames are watched, and serves as the target
        // for the hint's flight.
        var panAt = game.ScreenPositionOf(M.FrypanOil);
        for (var frame = 0; frame < 150; frame++)
        {
            game.Step();
            foreach (var _ in UnderHintTips(game, new[] { oil })) onOil++;
            foreach (var hint in SeenPictures.Of(game).FindAll(SeenPictures.IsHint))
                if (Vector2.Distance(hint.Bounds.center, panAt) < 150f) nearPan++;
        }
        Assert.True(onOil > 0, "no hint on the oil bottle");
        Assert.True(nearPan > 0, "the hint does not fly to the pan");

        // Picked up and poured, it shows no more hints; the stove's own hint comes next.
        play.DragWhenReady(oil, pan);
        for (var frame = 0; frame < 240; frame++)
        {
            game.Step();
            // Only hints with a PrefabMoving are forbidden, so the stove's own hint may appear
            // during these 240 frames.
            Assert.DoesNotContain(SeenPictures.Of(game).FindAll(SeenPictures.IsHint), h => h.Owner.GetComponent<PrefabMoving>() != null);
        }
    }

    [Fact]
    public void TheFinishedBurger_ShowsAHintToTapIt_UntilTheFirstBite()
    {
        using var game = KitchenDriver.StartWithAdsFilled(KeemaBurgerScene.SceneName, frames: 1);
        var play = new KeemaPlay(game);
        play.PlayThrough("decor/items");
        var burger = M.TabBurger;
        play.Until(() => burger.transform.localScale.x >= GrindingMachine.BurgerScale - 0.01f, "the burger grown");
        // The child stays idle for three seconds after the burger has grown, which gives the hint
        // time to appear.
        game.Run(3f);
        var hints = SeenPictures.Of(game).FindAll(SeenPictures.IsHint);
        var hint = Assert.Single(hints);
        var tip = SeenPictures.TipOf(hint);
        Assert.True(game.ScreenRectOf(burger.GetComponent<BoxCollider2D>()!).Contains(tip), "the hint does not point at the burger");
        play.Eat(1);
        game.Run(1f);
        Assert.Empty(SeenPictures.Of(game).FindAll(SeenPictures.IsHint));
        // The single child is the bite just made, so the hint has left nothing behind under the
        // burger.
        Assert.Equal(1, burger.transform.childCount);
    }
}
