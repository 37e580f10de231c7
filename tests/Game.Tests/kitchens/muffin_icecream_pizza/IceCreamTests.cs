/*
 * Checks the ice cream scene's rules one panel at a time, each test on a freshly started scene.
 * Apart from the check of the cream tables, a test lets an IceCreamPlay bring the game to the step
 * in question, then acts through it or the harness and reads the manager's public fields. PlayUpTo
 * stops before the named step, so that the test can do that step itself, while PlayThrough
 * includes it. Time passes only as the harness runs frames, so the waits and their order are part
 * of what is tested.
 */
using KitchenPlay.Engine;
using KitchenPlay.Engine.Testing;
using KitchenPlay.Game.Kitchens.MuffinIceCreamPizza;
using Xunit;

namespace KitchenPlay.Game.Tests;

/// <summary>The ice cream's panels on the real scene: dispatcher rows, time scale, mixer, cups, freezer, machines, notes, card and face.</summary>
public class IceCreamTests
{
    static IceCream_Manager M => IceCreamPlay.Manager;

    /// <summary>
    /// Each row holds the pour's index, its step name, the index of its sound in arrayOfCheerUps
    /// and the delay in game seconds. Several rows share a sound, so a clip's name alone does not
    /// tell which pour played it.
    /// </summary>
    public static TheoryData<int, string, int, float> BowlRows() => new()
    {
        { 0, "sugar_bottle_shadow", 0, 2.8f },
        { 1, "flour back", 1, 2.8f },
        { 2, "oil_jaar_shadow", 2, 2.8f },
        { 3, "egg", 3, 3.5f },
        { 4, "salt_shadow", 0, 3.5f },
        { 5, "Milk", 2, 3.5f },
        { 6, "butter_bowl", 0, 2.8f },
    };

    [Theory]
    [MemberData(nameof(BowlRows))]
    public void EachBowlRow_PlaysItsClip_ThenItsStepSoundsAfterItsDelayInGameTime(int k, string name, int cheer, float delay)
    {
        using var game = IceCreamScenes.Start();
        var play = new IceCreamPlay(game);
        play.PlayUpTo("mix/" + name);
        play.PlayThrough("mix/" + name);
        var bowl = play.Find(IceCreamPlay.Bowl);
        // Right after the drop the item is gone and the bowl's shape is off, so nothing else can
        // be dropped in while the pour's clip runs and the delayed call is pending.
        Assert.False(play.Find(IceCreamPlay.Items + name).activeSelf);
        Assert.False(bowl.GetComponent<Collider2D>()!.enabled);
        Assert.Equal("pour-" + k, bowl.GetComponent<Animator>()!.GetCurrentAnimatorStateInfo(0).stateName);
        var dispatcher = bowl.GetComponent<IceCreamCollisions>()!;
        // The names under which the delayed calls are pending, by row; they differ from the item
        // names, so row 6, "butter_bowl", waits on "but".
        var forwarder = new[] { "sugar", "flour", "oil", "egg", "salt", "milk", "but" }[k];
        Assert.True(dispatcher.IsInvoking(forwarder));
        var clip = SoundManager.instance.arrayOfCheerUps[cheer];
        // Counted before the wait, because an earlier pour may already have played the same clip;
        // only a rise proves that this row played it.
        var before = KitchenDriver.CountSounds(game, r => r.ClipName == clip.name);
        // Every row runs at 0.8 (the sugar cap slowed the game): the forwarder's delay lasts a quarter more in real time.
        Assert.Equal(0.8f, Time.timeScale);
        var waited = 0f;
        // The cap of 10 s keeps a call that never fires from hanging the test; the range check
        // below then fails.
        while (dispatcher.IsInvoking(forwarder) && waited < 10f)
        {
            game.Step();
            waited += GameHarness.FrameTime;
        }
        // FrameTime adds up unscaled time. A delay of 2.8 takes 2.8 / 0.8 = 3.5 s, so up to 3.55
        // passes, and 3.5 gives 4.375 with a limit of 4.425. The lower bound is the plain delay,
        // as part of the wait may have passed before the count began.
        Assert.InRange(waited, delay, delay / 0.8f + 0.05f);
        game.Step();
        Assert.True(KitchenDriver.CountSounds(game, r => r.ClipName == clip.name) > before);
        // The butter leaves the bowl closed (until the syrup grid has gone) and moves it to the middle.
        var butter = name == "butter_bowl";
        Assert.Equal(!butter, bowl.GetComponent<Collider2D>()!.enabled);
        if (butter) Assert.True(Tweens.IsTweening(bowl.transform));
    }

    [Fact]
    public void TheTimeScale_Is1_Then08FromTheSugarCap_Then1AtTheSyrupChoice()
    {
        using var game = IceCreamScenes.Start();
        var play = new IceCreamPlay(game);
        play.PlayThrough("mix/sugar cap");
        Assert.Equal(1f, Time.timeScale);
        // The slowdown does not come with the step itself: the scale is still 1 when the step
        // returns and is 0.8 once the item hand shows.
        play.Until(() => M.itemHand.activeSelf, "the sugar cap off");
        Assert.Equal(0.8f, Time.timeScale);
        play.PlayThrough("mix/butter_bowl");
        Assert.Equal(0.8f, Time.timeScale);
        play.PlayThrough("mix/syrup");
        Assert.Equal(1f, Time.timeScale);
    }

    [Fact]
    public void LeavingByHome_WhileSlowed_SetsTheTimeScaleBackTo1()
    {
        using var game = IceCreamScenes.Start();
        var play = new IceCreamPlay(game);
        play.PlayThrough("mix/sugar cap");
        // The scale must really be down before leaving, or the last check would pass without
        // anything having been reset. Time.timeScale is static and does not belong to the scene,
        // so a value left at 0.8 would slow what follows.
        play.Until(() => Time.timeScale == 0.8f, "slowed");
        play.Tap("table1/homeButton");
        game.RunUntil(() => game.ActiveScene == DishScenes.Loading, 3f, "the loading scene");
        Assert.Equal(1f, Time.timeScale);
    }

    [Fact]
    public void EverySyrupPress_AppliesItsChoiceInFull()
    {
        using var game = IceCreamScenes.Start();
        var play = new IceCreamPlay(game);
        play.PlayUpTo("mix/syrup");
        play.Until(() => M.KetchupGrid.activeSelf, "the grid");
        // A change of mind from 2 to 0, then a repeat of 0. After each press, with no wait, the
        // four sprites must be those of the pressed index and the next button must show.
        foreach (var i in new[] { 2, 0, 0 })
        {
            play.Tap("table1/KetchupGrid/btn" + i);
            Assert.Same(M.all_ketcup_Bottle_layers[i], M.ketcup.sprite);
            Assert.Same(M.all_ketcup_layers[i], M.ketchupLayer.sprite);
            Assert.Same(M.all_ketcup_layers[i], M.ketcupInBowl.sprite);
            Assert.Same(M.all_ketchup_dropLayer[i], M.ketchupDropLayer.sprite);
            Assert.True(M.next1.activeSelf);
        }
    }

    [Fact]
    public void TheMixer_FillsTheBarInEightLoops_Of06s_OnlyWhileItIsDragged()
    {
        using var game = IceCreamScenes.Start();
        var play = new IceCreamPlay(game);
        play.PlayUpTo("mix/mixer");
        play.Until(() => M.rotateArrows.activeSelf && play.Still(IceCreamPlay.Mixer), "the mixer in");
        Assert.False(M.val);
        play.Stir(1.5f);
        Assert.True(M.val);
        // 1.5 s of stirring at 0.6 s a loop is two and a half loops, which counts as 2.
        Assert.Equal(2, M.Counter);
        var paused = M.loadingBar.fillAmount;
        game.Run(2f);
        // The bar must stand exactly where it was after two idle seconds, so the values are
        // compared without a tolerance.
        Assert.Equal(paused, M.loadingBar.fillAmount);
        play.Stir(3.4f);
        // The half loop from before the pause has to count: 1.5 + 3.4 = 4.9 s makes eight full
        // loops of 0.6 s. Were it lost, 3.4 s would add only five loops and the counter would
        // stand at 7.
        Assert.Equal(8, M.Counter);
        Assert.Equal(1f, M.loadingBar.fillAmount, 3);
        // A full bar ends the stirring: the drag is switched off, so the counter cannot be stirred
        // past 8.
        Assert.False(M.Grinder.GetComponent<newDrag>()!.enabled);
        Assert.True(M.Framing[8].activeSelf);
        Assert.False(M.Framing[6].activeSelf);
        Assert.True(M.Framing[7].GetComponent<Animator>()!.enabled);
        play.Until(() => M.next2.activeSelf, "next2");
    }

    [Fact]
    public void TheCupGrid_LeavesOnlyWhenAllFiveAreChosen_AndEachButtonWorksOnce()
    {
        using var game = IceCreamScenes.Start();
        var play = new IceCreamPlay(game);
        play.PlayUpTo("cups/cup 0");
        play.Until(() => M.cup_cakeGrid.activeSelf, "the grid");
        Assert.Equal(IceCream_Manager.ChooseCupsText, M.suggestions.text);
        // Four of the five, out of order, with button 2 left for last.
        foreach (var i in new[] { 4, 1, 3, 0 })
        {
            play.Tap("table2/cup_cakeGrid/btn" + i);
            Assert.False(M.gridBtns[i].interactable);
            Assert.True(M.gridBtns[i].transform.GetChild(0).gameObject.activeSelf);
        }
        // Gives a grid that leaves too early, after a delay, the time to do so before it is
        // checked.
        game.Run(2f);
        Assert.True(M.cup_cakeGrid.activeSelf);
        Assert.False(M.AtaBowl.activeSelf);
        play.Tap("table2/cup_cakeGrid/btn2");
        play.Until(() => M.ataBowl_Hand.activeSelf, "the bowl of mixture in");
        Assert.False(M.cup_cakeGrid.activeSelf);
    }

    [Fact]
    public void EachSpoonful_ShrinksTheMixture_FillsItsCup_AndTheFifthEndsTheSpoon()
    {
        using var game = IceCreamScenes.Start();
        var play = new IceCreamPlay(game);
        play.PlayUpTo("cups/spoonful 1");
        // The mixture's scale after each spoonful, so spoonful n is at index n - 1. The steps are
        // uneven, 0.05 at first and 0.1 later, which is why they are listed and not computed.
        var scales = new[] { 0.9f, 0.85f, 0.8f, 0.7f, 0.6f };
        var tray = play.Find(IceCreamPlay.Tray).GetComponent<IceCreamCollisions>()!;
        for (var n = 1; n <= 5; n++)
        {
            play.PlayThrough("cups/spoonful " + n);
            Assert.Equal(n, tray.spoonCounter);
            Assert.Equal("spoonful-" + n, tray.GetComponent<Animator>()!.GetCurrentAnimatorStateInfo(0).stateName);
            // Lets the shrinking end before the scale is read; children 1 and 3 of the bowl must
            // shrink alike.
            game.Run(0.5f);
            Assert.Equal(scales[n - 1], M.AtaBowl.transform.GetChild(1).localScale.x, 3);
            Assert.Equal(scales[n - 1], M.AtaBowl.transform.GetChild(3).localScale.x, 3);
        }
        // The shape goes off with the fifth spoonful, so the spoon cannot be picked up for a
        // sixth.
        Assert.False(M.spoon.GetComponent<Collider2D>()!.enabled);
        play.Until(() => M.freezerHand.activeSelf, "the freezer in", 10f);
        Assert.True(M.tray_For_Freezer.activeSelf);
        Assert.False(M.mainTray.activeSelf);
    }

    [Fact]
    public void TheFreezer_WhitensTheCupsOverFiveSeconds_ThenLinesThemUpForOneChoice()
    {
        using var game = IceCreamScenes.Start();
        var play = new IceCreamPlay(game);
        play.PlayThrough("cups/switch");
        Assert.False(M.freezerSwitch.GetComponent<Button>()!.interactable);
        // About halfway through the five seconds. Cup 0 must be ahead of cup 4 and still short of
        // white, which shows that the cups whiten in turn and gradually. The red channel is enough
        // for this, as white has it at 1.
        game.Run(0.1f + 2.5f);
        var first = M.bakedCakes[0].GetComponent<Image>()!.color;
        var last = M.bakedCakes[4].GetComponent<Image>()!.color;
        Assert.True(first.r > last.r);
        Assert.True(first.r < 1f);
        // 6.6 s after the switch step even the last cup must be fully white.
        game.Run(4f);
        Assert.Equal(Color.white, M.bakedCakes[4].GetComponent<Image>()!.color);
        play.Until(() => M.last_cup_Cakes[0].GetComponent<Button>()!.interactable, "the cups lined up", 20f);
        Assert.Equal(IceCream_Manager.ChooseOneText, M.suggestions.text);
        // Cup k must sit in space k, as the driver's "cups/choose" step builds its path from one
        // number for both.
        for (var k = 0; k < 5; k++) Assert.Same(M.emptySpaces[k].transform, M.last_cup_Cakes[k].transform.parent);
        Assert.False(M.Freezer.activeSelf);
    }

    [Fact]
    public void TheChosenCup_IsStoredAndReadBack_AndAPressDuringTheSwitchTakesTheNewOne()
    {
        using var game = IceCreamScenes.Start();
        var play = new IceCreamPlay(game) { Chosen = 1 };
        play.PlayThrough("cups/choose");
        // The fallback of -1 is no cup's index, so a missing entry cannot be taken for a stored
        // choice.
        Assert.Equal(1, game.Prefs.GetInt(IceCream_Manager.CupKey, -1));
        Assert.Same(M.allCuptFronts[1], M.cupfront.sprite);
        // Short enough that the switch to the next table is still under way, so the second press
        // lands during it and must replace both the stored number and the sprite.
        game.Run(0.3f);
        play.Tap("table2/emptySpaces/space3/frozen3");
        Assert.Equal(3, game.Prefs.GetInt(IceCream_Manager.CupKey, -1));
        Assert.Same(M.allCuptFronts[3], M.cupfront.sprite);
        play.Until(() => M.table3.activeSelf && M.cup.activeSelf, "the machines table");
    }

    [Fact]
    public void AMachine_CopiesOnlyTheCreamLayersThatExist_AndMayBeChosenAgain()
    {
        using var game = IceCreamScenes.Start();
        var play = new IceCreamPlay(game);
        play.PlayUpTo("machines/ice cream");
        play.Until(() => M.cup.activeSelf && play.Still("table3/cupFrame/1"), "the cup in");
        // A machine table shorter than the first, and one longer than the cup's layers.
        M.all_Creams2 = new[] { M.all_Creams2[0], M.all_Creams2[1] };
        M.all_Creams3 = new[] { M.all_Creams3[0], M.all_Creams3[1], M.all_Creams3[2], M.all_Creams3[3], M.all_Creams3[0], M.all_Creams3[1] };
        play.Tap("table3/iceCreamMachines/iceCreamMachines1");
        // Machine buttons count from 0 and the tables from 1, so button 1 uses all_Creams2. That
        // table now has two entries: layer 1 takes its sprite, while layer 2 keeps the one from
        // all_Creams1.
        Assert.Same(M.all_Creams2[1], M.creamOnCup[1].sprite);
        Assert.Same(M.all_Creams1[2], M.creamOnCup[2].sprite);
        Assert.False(M.iceCreamMachines.transform.GetChild(0).GetComponent<Button>()!.interactable);
        play.Until(() => M.next3.activeSelf, "next3", 8f);
        play.Tap("table3/iceCreamMachines/iceCreamMachines2");
        // The six entries of the longer table must not be written past the cup's layers; the first
        // four are compared.
        for (var k = 0; k < 4; k++) Assert.Same(M.all_Creams3[k], M.creamOnCup[k].sprite);
        Assert.True(M.Ice_machines_layer[2].gameObject.activeSelf);
        Assert.False(M.Ice_machines_layer[1].gameObject.activeSelf);
        play.Until(() => M.iceCreamMachines.transform.GetChild(0).GetComponent<Button>()!.interactable, "the others back", 8f);
    }

    [Fact]
    public void TheSceneCreamTables_FitTheCup()
    {
        using var game = IceCreamScenes.Start();
        // The scene's own tables have to keep these lengths. None may have more entries than the
        // cup has layers, and the second and third may not be shorter than the first, or a machine
        // would leave layers of the first table's cream showing, as the shortened table does in
        // the test above.
        Assert.True(M.all_Creams1.Length <= M.creamOnCup.Length);
        Assert.True(M.all_Creams2.Length >= M.all_Creams1.Length && M.all_Creams2.Length <= M.creamOnCup.Length);
        Assert.True(M.all_Creams3.Length >= M.all_Creams1.Length && M.all_Creams3.Length <= M.creamOnCup.Length);
        Assert.True(M.creamOnCup.Length >= 4);
    }

    /// <summary>
    /// Offsets from the outline in world units, and whether the note is taken there. The limit of
    /// 0.4 holds for each axis by itself and is not included: 0.39 on both is taken although it
    /// lies about 0.55 away, so the area is a square and not a circle.
    /// </summary>
    public static TheoryData<float, float, bool> NoteOffsets() => new()
    {
        { 0f, 0f, true },
        { 0.39f, -0.39f, true },
        { 0.4f, 0f, false },
        { 0f, -0.4f, false },
        { 0.6f, 0.1f, false },
    };

    [Theory]
    [MemberData(nameof(NoteOffsets))]
    public void ANote_IsPlacedOnlyStrictlyInsideItsSquare(float dx, float dy, bool placed)
    {
        using var game = IceCreamScenes.Start();
        var play = new IceCreamPlay(game);
        play.PlayUpTo("pay/note 0");
        var note = play.Find(IceCreamPlay.Cash + "note1");
        play.Until(() => note.activeInHierarchy && play.Still(IceCreamPlay.Cash + "note1"), "the notes");
        var drag = note.GetComponent<PuzzleDrag>()!;
        var start = note.transform.position;
        var target = drag.shadow.transform.position + new Vector3(dx, dy, 0f);
        var cam = Camera.main!;
        // The harness takes screen points, so both ends are converted from world positions.
        // Pressing at the note's own position makes the note land at the offset under test.
        var from = cam.WorldToScreenPoint(start);
        var to = cam.WorldToScreenPoint(target);
        game.PointerDown(new Vector2(from.x, from.y));
        game.Step();
        game.PointerMove(new Vector2(to.x, to.y));
        game.Step();
        // Checked before the pointer is let go: a note is placed while it is still being dragged,
        // as soon as it comes inside the square.
        Assert.Equal(placed, drag.drag);
        Assert.Equal(placed, !note.activeSelf);
        Assert.Equal(placed, drag.shadow.transform.GetChild(0).gameObject.activeSelf);
        Assert.Equal(placed ? 1 : 0, M.c);
        game.PointerUp();
        if (placed) return;
        // A missed note cannot be grabbed while it goes back; its shape is on again once it is at
        // its start.
        Assert.False(note.GetComponent<Collider2D>()!.enabled);
        game.Run(0.6f);
        Assert.True(note.GetComponent<Collider2D>()!.enabled);
        Assert.Equal(start.x, note.transform.position.x, 3);
        Assert.Equal(start.y, note.transform.position.y, 3);
    }

    [Fact]
    public void TheCard_ComesAfterTheThirdNote_InAnyOrder()
    {
        using var game = IceCreamScenes.Start();
        var play = new IceCreamPlay(game);
        play.PlayUpTo("pay/note 0");
        // Leaves note 1 for last, so that the card is shown to depend on the number placed and not
        // on the last note's index.
        foreach (var i in new[] { 2, 0 })
        {
            play.PlaceNote(i);
            // Time for a card that came too early to show itself; with the third note it must be
            // there at once.
            game.Run(0.6f);
            Assert.False(M.card.activeSelf);
        }
        play.PlaceNote(1);
        Assert.Equal(3, M.c);
        Assert.True(M.card.activeSelf);
        play.Until(() => M.atmHand.activeSelf, "the card armed");
        Assert.True(M.card.GetComponent<Collider2D>()!.enabled);
        Assert.True(M.card.GetComponent<Drag>()!.isCanvasObject);
    }

    [Fact]
    public void TheCard_LetGoOnTheMachinesKeys_IsTaken()
    {
        using var game = IceCreamScenes.Start();
        var play = new IceCreamPlay(game);
        play.PlayUpTo("pay/card");
        play.Until(() => M.atmHand.activeSelf && play.Still(IceCreamPlay.Cash + "cardFrame/card"), "the card armed");
        // The drawn rectangle is used because the target is a point on the picture, not the
        // object's centre. Value throws if the machine is not drawn.
        var machine = game.DrawnRectOf(play.Find(IceCreamPlay.Cash + "atmfront"))!.Value;
        // Lets go 30% up from the lower edge: a machine from y 100 to 300 would be hit at y 160,
        // well below its centre at 200.
        play.DragThrough(M.card, new Vector2(machine.center.x, machine.yMin + 0.3f * machine.height));
        Assert.False(M.atmHand.activeSelf);
        Assert.False(M.card.GetComponent<Collider2D>()!.enabled);
        play.Until(() => M.CharacterBg.activeSelf, "the character", 10f);
    }

    [Fact]
    public void TheFace_Shows1_Then2WhileEating_Then1()
    {
        using var game = IceCreamScenes.Start();
        var play = new IceCreamPlay(game);
        play.PlayThrough("pay/card");
        play.Until(() => M.CharacterBg.activeSelf, "the character", 10f);
        Assert.Same(M.characterface_images[1], M.characterFace.sprite);
        play.PlayThrough("serve/cup");
        // The times below count from the frame in which the eating face is first seen. It must
        // still show after 1.3 s and be gone after 1.5 s, when the next button appears with the
        // resting face.
        play.Until(() => M.characterFace.sprite == M.characterface_images[2], "the eating face", 1f);
        game.Run(1.3f);
        Assert.Same(M.characterface_images[2], M.characterFace.sprite);
        Assert.False(M.next6.activeSelf);
        game.Run(0.2f);
        Assert.Same(M.characterface_images[1], M.characterFace.sprite);
        Assert.True(M.next6.activeSelf);
    }
    [Fact]
    public void TheCandiesAndToffee_SitOnTheTopScoop_AndTheServedCupStandsOnTheTablesTop()
    {
        using var game = IceCreamScenes.Start();
        var play = new IceCreamPlay(game);
        play.PlayThrough("machines/toffee");
        // The toffee grows into place, so its rectangle is measured only when it is at nearly full
        // scale and the cup has stopped.
        play.Until(() => play.Still("table3/cupFrame/1") && M.toffies.transform.localScale.x >= 0.99f, "the toffee down", 5f);
        // The last cream layer is the top scoop. The candies' centre must lie at least 0.3 of
        // their height below its top edge, which puts four fifths of the candies under that edge,
        // and their foot may not hang below the scoop.
        var scoop = game.DrawnRectOf(M.creamOnCup[^1].gameObject)!.Value;
        var candies = game.DrawnRectOf(M.candies.gameObject)!.Value;
        var toffee = game.DrawnRectOf(M.toffies.gameObject)!.Value;
        // Screen y grows upwards: the candies lie well into the scoop, the toffee's lower quarter on it.
        Assert.True(scoop.yMax - candies.center.y >= 0.3f * candies.height, $"candies {candies} over scoop {scoop}");
        Assert.True(candies.yMin >= scoop.yMin, $"candies {candies} below scoop {scoop}");
        Assert.True(scoop.yMax - toffee.yMin >= 0.25f * toffee.height, $"toffee {toffee} over scoop {scoop}");

        play.PlayThrough("pay/card");
        play.Until(() => M.CharacterBg.activeSelf && M.characHand.activeSelf, "the cup on the table", 10f);
        // The cup is the table's child now: the table's own picture only.
        var table = System.Linq.Enumerable.First(game.Drawn(), p => p.Owner == M.CharacterTable).Shown;
        // The cup's foot may lie between the table's top edge and 30% of the table's height below
        // it: with the top at y 400 and a height of 100, from 370 to 400.
        var front = game.DrawnRectOf(M.cupfront.gameObject)!.Value;
        // The table's top is its picture's upper quarter; the cup's foot stands on it, not on the table's front.
        Assert.InRange(front.yMin, table.yMax - 0.3f * table.height, table.yMax);
    }
}
