/*
 * Drives the milkshake scene through scripted steps and checks the state each one leaves. A test
 * takes its game from Start and moves on by step name: PlayThrough also plays the steps before the
 * named one and ends with it, while PlayUpTo stops just short of it. The test then reads the
 * objects held by MilkShake_Manager and AppleCutt. Work that takes time, such as tweens and cuts,
 * is waited for with Until or a fixed Run before it is checked. Progress is read largely from
 * static counts, which is why one test loads the scene a second time to see them start again.
 */
using KitchenPlay.Engine;
using KitchenPlay.Engine.Testing;
using KitchenPlay.Game.Kitchens.GrillShakes;
using Xunit;

namespace KitchenPlay.Game.Tests;

/// <summary>The milkshake's steps: the peeling, the banana's cuts, the apple's cuts, the bowls, the jug's order, the blender and the drinking.</summary>
public class MilkShakeTests
{
    /// <summary>
    /// Opens the milkshake scene directly, without the kitchen menu, and picks the fruit the
    /// scripted steps will use. The caller owns the returned game, so each test holds it in a
    /// discarded using variable to dispose it at the end.
    /// </summary>
    static (GameHarness game, MilkShakePlay play) Start(bool apple = false)
    {
        var game = KitchenDriver.StartWithAdsFilled(MilkShakeScene.SceneName, frames: 1);
        return (game, new MilkShakePlay(game, apple));
    }

    /// <summary>
    /// Gives the very sprite object on show, so tests can compare it by reference with an entry of
    /// the scene's sprite arrays. The object must carry an Image.
    /// </summary>
    static Sprite SpriteOf(GameObject go) => go.GetComponent<Image>()!.sprite!;

    [Fact]
    public void Peeling_ShowsAPeelPerTap_TheFourthBringsBoardAndKnife_AndLaterTapsDoNothing()
    {
        var (game, play) = Start();
        using var _ = game;
        play.PlayThrough("choose");
        var m = MilkShake_Manager.Instance;
        var banana = play.Find(MilkShakePlay.Banana + "bananaFrame/Banana");
        // The sprite index trails the count by one: after the second tap the counter is 2 and
        // peeledBanana[1] is showing.
        for (var k = 1; k <= 3; k++)
        {
            play.PlayThrough("banana/peel" + k);
            Assert.Equal(k, MilkShake_Manager.counter);
            Assert.Same(m.peeledBanana[k - 1], SpriteOf(banana));
            Assert.False(m.chopingBoard.activeSelf);
        }
        play.PlayThrough("banana/peel4");
        // The fourth tap puts the counter back to 0 instead of leaving it at 4, so the last peel
        // is recognised by its sprite, peeledBanana[3].
        Assert.Equal(0, MilkShake_Manager.counter);
        Assert.Same(m.peeledBanana[3], SpriteOf(banana));
        Assert.True(m.chopingBoard.activeSelf);
        Assert.False(m.indicator.activeSelf);
        // The peeled banana gives way to the one for cutting, and the knife arrives, only after a
        // delay, so the swap is checked 1.6 seconds on.
        game.Run(1.6f);
        Assert.False(banana.activeSelf);
        Assert.True(m.banana_for_Cutting.activeSelf);
        Assert.Equal(55f, m.knife.transform.localPosition.y, 2);
        Assert.True(m.knife.GetComponent<Animator>()!.enabled);

        // The peeled banana is hidden by now. Showing it again gives the tap something to land on,
        // so an unchanged counter and sprite mean the tap itself was ignored.
        banana.SetActive(true);
        game.Tap(banana);
        Assert.Equal(0, MilkShake_Manager.counter);
        Assert.Same(m.peeledBanana[3], SpriteOf(banana));
    }

    [Fact]
    public void TheBanana_IsCutByItsStaticCount_AndAKnifeAfterTheThirdCutDoesNothing()
    {
        var (game, play) = Start();
        using var _ = game;
        play.PlayThrough("banana/peel4");
        var m = MilkShake_Manager.Instance;
        var animator = m.banana_for_Cutting.GetComponent<Animator>()!;
        // The count rises to 1 and then 2, and the third cut leaves it at 2.
        int[] after = { 1, 2, 2 };
        for (var k = 0; k < 3; k++)
        {
            play.PlayThrough("banana/cut" + (k + 1));
            Assert.Equal(after[k], bowlColl.i);
            // Read straight after the drop, while the cut is under way: the knife is hidden and
            // the banana's animator is running.
            Assert.False(m.knife.activeSelf);
            Assert.True(animator.enabled);
        }
        // The banana is back under the board and the board has stopped before the bowl is called;
        // only then has the banana changed from a cutting target into something to drag.
        play.Until(() => !play.Still(MilkShakePlay.Banana + "boardFrame/chopingBoard") && m.banana_for_Cutting.transform.parent == m.chopingBoard.transform, "the banana on the board");
        play.Until(() => m.hand_Banana_to_Bowl.activeSelf, "the bowl called");
        Assert.False(m.banana_for_Cutting.GetComponent<bowlColl>()!.enabled);
        Assert.NotNull(m.banana_for_Cutting.GetComponent<burgerDrag>());
        Assert.False(m.knife.activeSelf);

        // A knife brought back and dropped on the cut banana starts no cut.
        m.knife.SetActive(true);
        // Taken before the knife is dropped, so that a cut changing the picture would show up in
        // the comparison below.
        var sprite = SpriteOf(m.banana_for_Cutting);
        game.Run(0.6f);
        play.DragWhenReady(MilkShakePlay.Knife, MilkShakePlay.Banana + "boardFrame/chopingBoard/" + bowlColl.BananaName);
        Assert.True(m.knife.activeSelf);
        // A real cut switches the animator on, as the loop above checks, so a disabled animator
        // here means none began.
        Assert.False(animator.enabled);
        Assert.Same(sprite, SpriteOf(m.banana_for_Cutting));
    }

    [Fact]
    public void TheCutBanana_IntoItsBowl_HidesTheHint_FillsTheBowl_AndGrowsTheNext()
    {
        var (game, play) = Start();
        using var _ = game;
        play.PlayThrough("banana/bowl");
        var m = MilkShake_Manager.Instance;
        Assert.False(m.hand_Banana_to_Bowl.activeSelf);
        Assert.False(m.banana_for_Cutting.activeSelf);
        Assert.True(m.bowl.transform.GetChild(0).gameObject.activeSelf);
        var next = play.Find(MilkShakePlay.Banana + "NextButton");
        // The Next button grows into place; 0.6 seconds lets it reach its full scale of 1.
        game.Run(0.6f);
        Assert.Equal(1f, next.transform.localScale.x, 3);
    }

    /// <summary>The apple's eight cuts with the milkshake's board and bowl places: where the knife starts each and what each leaves.</summary>
    [Fact]
    public void TheApple_TakesEightCuts_OnABoardAtRest_ThenTheBowlComesIn_WithItsHint()
    {
        var (game, play) = Start(apple: true);
        using var _ = game;
        play.PlayThrough("choose");
        var c = AppleCutt.instance;
        // The knife's hint marks the end of the entrance, so the positions below are read at rest.
        play.Until(() => c.knifeIndi.activeSelf, "the knife in");
        Assert.Equal(0f, c.chopingBoard.transform.localPosition.y, 2);
        Assert.Equal(88f, c.AppleWithLayers.transform.localPosition.y, 2);
        Assert.Equal(19.1f, c.knife.transform.localPosition.y, 2);

        for (var n = 1; n <= 8; n++)
        {
            // The counter names the cut that is due, not the cuts done: it starts at 1 and moves
            // on only when a cut finishes.
            Assert.Equal(n, c.counter);
            play.PlayThrough("apple/cut" + n);
            // While the cut runs the knife is locked: a second drop cannot start another.
            Assert.False(DropTarget.Drag(c.knife)!.enabled);
            // The drop has started the cut but not finished it, so the count has yet to move.
            Assert.Equal(n, c.counter);
            play.Until(() => c.counter == n + 1, "cut " + n + " done");
            var half1 = c.AppleSlices1.transform.GetChild(1).gameObject;
            // Cuts 1 to 4 change the whole apple's sprite, and cut 5 swaps it for a half. Cuts 6
            // and 7 each show a piece and a new half: for n = 6 these are applePieces[1] and
            // AppleCuttingSprites[0]. Cut 8 uses up the half.
            if (n <= 4) Assert.Same(c.AppleSprites[n - 1], SpriteOf(c.AppleWithLayers));
            else if (n == 5) Assert.True(!c.AppleWithLayers.activeSelf && half1.activeSelf && !play.Still(MilkShakePlay.AppleBoard + "knife"));
            else if (n < 8) Assert.True(c.applePieces[n - 5].activeSelf && SpriteOf(half1) == c.AppleCuttingSprites[n - 6]);
            else Assert.False(half1.activeSelf);
        }
        Assert.False(c.halfStraightLine.activeSelf);
        play.Until(() => c.counter == 9 && MilkShake_Manager.Instance.hand_Apple_to_Bowl.activeSelf, "the bowl in");
        Assert.Equal(240f, c.BigBowl.transform.localPosition.x, 2);
        Assert.False(DropTarget.Drag(c.knife)!.enabled);
        Assert.True(c.applePieces[0].activeSelf && c.applePieces[3].activeSelf);

        // A knife touch beyond the eighth cut starts nothing.
        DropTarget.SetDrag(c.knife, true);
        game.Run(1f);
        play.Until(() => play.Still(MilkShakePlay.AppleBoard + "knife"), "the knife at rest");
        // The height of 88 is where the whole apple sat, so the knife is put where cuts happen.
        // With its drag and shape switched on by hand, only the finished count is left to hold
        // back a ninth cut, which would show as a tween or a changed counter.
        c.knife.transform.localPosition = new Vector3(0f, 88f, 0f);
        DropTarget.SetShape(c.knife, true);
        game.Step(3);
        Assert.Equal(9, c.counter);
        Assert.False(Tweens.IsTweening(c.knife.transform));
    }

    [Fact]
    public void ThePieces_IntoTheBowl_AreTakenOnTheirOwnDrag_AndTheAppleNextOpensTheJuicerWithoutAnInterstitial()
    {
        var (game, play) = Start(apple: true);
        using var _ = game;
        play.PlayThrough("apple/pieces");
        var pieces = play.Find(MilkShakePlay.AppleBoard + bowlColl.PiecesName);
        Assert.False(pieces.activeSelf);
        Assert.True(DropTarget.Drag(pieces)!.hasCollided);
        // The drag that started last is the knife's: the bowl flags the pieces, not it.
        Assert.NotSame(DragAndDropDonut_Pie.Instance, DropTarget.Drag(pieces));
        Assert.False(DragAndDropDonut_Pie.Instance.hasCollided);
        Assert.True(play.Find(MilkShakePlay.AppleBowl + "/PiecesInBowl").activeSelf);
        Assert.False(MilkShake_Manager.Instance.hand_Apple_to_Bowl.activeSelf);

        // Counted just before the Next press, so that only an interstitial caused by this change
        // of panel would alter it.
        var shown = play.InterstitialsShown;
        play.PlayThrough("apple/next");
        Assert.Equal(shown, play.InterstitialsShown);
        Assert.True(play.Find("juicerPanel").activeSelf);
        Assert.False(play.Find("FruitCutting_Panel").activeSelf);
        // Only the chosen fruit's bowl slides in. Once the apple bowl has passed -300.5, the
        // banana bowl must still be waiting at -2000.
        play.Until(() => play.Find(MilkShakePlay.Juicer + "appleFrame/AppleBowl").transform.localPosition.x > -300.5f, "the apple bowl in");
        Assert.Equal(-2000f, play.Find(MilkShakePlay.Juicer + "bananaFrame/BananaBowl").transform.localPosition.x, 1);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheJug_TakesMilkIceSugarFruitAndCap_EachOnlyOnceArmed_TheOtherFruitNever(bool apple)
    {
        var (game, play) = Start(apple);
        using var _ = game;
        // Stops before the milk goes in, so the loop can see what is armed ahead of the first
        // drop.
        play.PlayUpTo("juicer/milk");
        var m = MilkShake_Manager.Instance;
        var order = new[] { m.milk, m.iceBowl, m.sugerBowl, apple ? m.appleBowl : m.bananaBowl };
        var other = apple ? m.bananaBowl : m.appleBowl;
        string[] steps = { "juicer/milk", "juicer/ice", "juicer/sugar", "juicer/fruit" };
        for (var k = 0; k < order.Length; k++)
        {
            // Everything later in the order must still be locked: at k = 0 that is ice, sugar and
            // fruit, and at k = 3 nothing is left to check.
            for (var later = k + 1; later < order.Length; later++)
                Assert.False(order[later].GetComponent<Drag>()!.enabled, order[later].name + " armed before its turn");
            Assert.False(other.GetComponent<Drag>()!.enabled);
            play.PlayThrough(steps[k]);
            Assert.False(order[k].activeSelf);
        }
        // All four ingredients are in, yet the switch stays dead until the cap is on.
        Assert.False(m.juicerButton.GetComponent<Button>()!.enabled);
        play.PlayThrough("juicer/cap");
        Assert.True(m.jug.transform.GetChild(10).gameObject.activeSelf);
        Assert.True(m.juicerButton.GetComponent<Button>()!.enabled);
        Assert.True(other.activeSelf);
        // The unused fruit's bowl is left active but never leaves its place at -2000.
        Assert.Equal(-2000f, other.transform.localPosition.x, 1);
    }

    [Fact]
    public void TheBlender_GoesTo1AtThePress_AndBackTo0AtTheBlendsEnd_ThenTheJugIsLiftedForTheGlass()
    {
        var (game, play) = Start();
        using var _ = game;
        play.PlayThrough("juicer/cap");
        var m = MilkShake_Manager.Instance;
        // This static is 0 at rest and 1 while the blender runs, so its return to 0 serves below
        // as the signal that the blend is over.
        Assert.Equal(0, MilkShake_Manager.i);
        play.PlayThrough("juicer/switch");
        Assert.Equal(1, MilkShake_Manager.i);
        Assert.False(m.juicerButton.GetComponent<Button>()!.enabled);
        Assert.Same(m.oNoff[0], m.juicerButton.sprite);
        Assert.True(m.mixerSound.activeSelf);
        Assert.True(m.mixerSound.GetComponent<AudioSource>()!.isPlaying);
        Assert.True(m.bananaShake.activeSelf);
        Assert.False(m.AppleShake.activeSelf);
        // The loose ingredients vanish a little after the press, not in the same frame.
        game.Run(0.6f);
        Assert.All(m.jugItems, item => Assert.False(item.activeSelf));

        play.Until(() => MilkShake_Manager.i == 0, "the blend's end");
        Assert.False(m.mixerSound.activeSelf);
        Assert.True(m.BananaJuice.activeSelf && m.BananaJuice2.activeSelf);
        Assert.False(m.appleJuice.activeSelf);
        Assert.Same(m.oNoff[1], m.juicerButton.sprite);
        play.Until(() => m.juicerMachine2.activeSelf, "the filled jug");
        Assert.False(m.juicerMachine.activeSelf);
        // The filled jug can be dragged only once it has been lifted, so its position is read
        // after its drag is enabled.
        play.Until(() => m.juicerMachine2.transform.GetChild(1).GetComponent<Drag>()!.enabled, "the filled jug ready");
        Assert.Equal(new Vector3(260f, 161f, 0f), m.juicerMachine2.transform.GetChild(1).localPosition);
    }

    [Fact]
    public void ThePress_WithNoFruitChosen_StartsNoBlend()
    {
        var (game, play) = Start();
        using var _ = game;
        var m = MilkShake_Manager.Instance;
        // Shown by hand as a marker: a blend hides the jug's items within 0.6 seconds, so this one
        // still being active afterwards means no blend ran.
        m.jugItems[0].SetActive(true);
        // Called directly, because no step has armed the button. The press still sets the static
        // to 1 although no shake appears.
        m.SwitchOn();
        Assert.Equal(1, MilkShake_Manager.i);
        Assert.False(m.bananaShake.activeSelf || m.AppleShake.activeSelf);
        game.Run(0.6f);
        Assert.True(m.jugItems[0].activeSelf);
    }

    [Fact]
    public void TheEatingPanel_ShowsOnlyBehindAFullCover_AndTheDrinkEndsHappyWithTheLastButton()
    {
        var (game, play) = Start();
        using var _ = game;
        play.PlayThrough("juicer/pour");
        var m = MilkShake_Manager.Instance;
        play.Until(() => m.nextToEat.activeSelf, "the Next");
        Assert.Equal(0f, m.Glass.transform.localPosition.x, 2);
        play.PlayThrough("juicer/next");
        // Steps one frame at a time to stop on the very frame the eating panel appears. That is
        // when the black cover must be full, and until then the juicer panel must stay up.
        while (!m.eatingPanel.activeSelf)
        {
            Assert.True(m.juicerPanel.activeSelf);
            game.Step();
        }
        Assert.Equal(1f, m.blackImage.fillAmount, 3);
        Assert.False(m.juicerPanel.activeSelf);

        play.PlayThrough("drink/glass");
        Assert.False(m.FinalNext.activeSelf);
        play.Until(() => m.FinalNext.activeSelf, "the drink's end");
        Assert.Same(m.chhappy, m.ch.sprite);
        Assert.False(m.ch.transform.Find(completion.FaceHand)!.gameObject.activeSelf);
    }

    [Fact]
    public void ASecondPlay_StartsTheStaticCountsAfresh()
    {
        var (game, play) = Start();
        using var _ = game;
        play.PlayThrough("banana/cut2");
        // This play has not reached the blender, so the static is set by hand to give the reload
        // something to clear.
        MilkShake_Manager.i = 1;
        Assert.NotEqual(0, bowlColl.i);
        SceneManager.LoadScene(MilkShakeScene.SceneName);
        game.Step(2);
        Assert.Equal(0, MilkShake_Manager.counter);
        Assert.Equal(0, MilkShake_Manager.i);
        // The banana's count starts again as its board is shown, before any cut.
        MilkShake_Manager.Instance.BananaButton();
        game.Step(2);
        Assert.Equal(0, bowlColl.i);
    }

    [Fact]
    public void ThePieces_AreTakenByAnyBowlThatCarriesTheBowlTarget_WhateverItsName()
    {
        var (game, play) = Start(apple: true);
        using var _ = game;
        play.PlayUpTo("apple/pieces");
        play.Until(() => AppleCutt.instance.counter == 9 && MilkShake_Manager.Instance.hand_Apple_to_Bowl.activeSelf && play.Still(MilkShakePlay.AppleBowl), "the bowl in");
        // Renamed before the drop, so the pieces can be taken only if the bowl is recognised by
        // its component.
        play.Find(MilkShakePlay.AppleBowl).name = "SomeBowl";
        play.DragWhenReady(MilkShakePlay.AppleBoard + bowlColl.PiecesName, MilkShakePlay.Apple + "bigBowlFrame/SomeBowl");
        Assert.False(play.Find(MilkShakePlay.AppleBoard + bowlColl.PiecesName).activeSelf);
        Assert.True(play.Find(MilkShakePlay.Apple + "bigBowlFrame/SomeBowl/PiecesInBowl").activeSelf);
    }

    [Fact]
    public void TheSounds_Are33NumberedEffectsOnTheManagersOwnSource_WhichTheAppleCutsStop()
    {
        var (game, play) = Start(apple: true);
        using var _ = game;
        var m = CakeMakingSoundManagerPie.instance;
        Assert.True(m.effectsSound.Length >= 33);
        Assert.Same(m.GetComponent<AudioSource>(), m.shot);
        // Drops the sounds heard so far, leaving only those of the first cut and the steps leading
        // to it.
        game.ClearSounds();
        play.PlayThrough("apple/cut1");
        play.Until(() => AppleCutt.instance.counter == 2, "the first cut done");
        var stroke = m.effectsSound[26].name;
        Assert.Contains(game.SoundsPlayed, r => r.SourceName == m.name && r.ClipName == stroke && r.Kind == SoundKind.OneShot);
        // Either kind counts as silencing the manager's source.
        Assert.Contains(game.SoundsPlayed, r => r.SourceName == m.name && r.Kind is SoundKind.Stop or SoundKind.Cut);
    }

    /// <summary>Where the knife goes at each cut, in order: its first move, its strokes and where it rests after.</summary>
    static readonly (float x, float y)[][] KnifePaths =
    {
        new[] { (140.2f, 76.7f), (61.2f, 63.7f), (-178.8f, 61.8f), (-93.3f, 75.8f), (268f, 19f) },
        new[] { (143f, 104f), (23f, 47f), (-43f, 44f), (-169f, 33f), (268f, 19f) },
        new[] { (175f, 41f), (30f, -38f), (-41f, -60f), (-156f, -109f), (268f, 19f) },
        new[] { (184f, 0f), (86f, -134f), (-7f, -164f), (-111f, -180f), (268f, 19f) },
        new[] { (3f, 33f), (3f, -278f), (268f, 19f) },
        new[] { (81f, 8f), (81f, -272f), (310f, 19f) },
        new[] { (0f, -2f), (0f, -291f), (310f, 19f) },
        new[] { (-79f, 13f), (-79f, -268f), (1430f, 19f) },
    };

    [Fact]
    public void EachAppleCut_TakesTheKnifeThroughItsPoints_AndReArmsItButAfterTheLast()
    {
        var (game, play) = Start(apple: true);
        using var _ = game;
        play.PlayThrough("choose");
        var c = AppleCutt.instance;
        var knife = c.knife.transform;
        for (var n = 1; n <= 8; n++)
        {
            play.PlayThrough("apple/cut" + n);
            // The condition below also records the knife's position each time it is tested,
            // building the path as the cut plays. It waits for the tween to end as well as for the
            // count, so the resting place is included.
            var path = new System.Collections.Generic.List<Vector3>();
            play.Until(() =>
            {
                path.Add(knife.localPosition);
                return c.counter == n + 1 && !Tweens.IsTweening(knife);
            }, "cut " + n + " done");
            // Each listed point needs a recorded position within half a unit of it. Cut 5, for
            // example, must pass (3, 33) and (3, -278) and come to rest at (268, 19).
            foreach (var (x, y) in KnifePaths[n - 1])
                Assert.Contains(path, at => Vector2.Distance(new Vector2(at.x, at.y), new Vector2(x, y)) < 0.5f);
            // After cuts 1 to 7 the knife is unlocked and its hint returns; after the eighth both
            // stay off.
            Assert.Equal(n < 8, DropTarget.Drag(c.knife)!.enabled);
            Assert.Equal(n < 8, c.knifeIndi.activeSelf);
        }
    }
}
