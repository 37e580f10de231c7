/*
 * Plays the strawberry cake's milk panel by taps and drags and checks what each stage leaves
 * behind. Open brings the scene to the waiting knife, CutAll makes the three cuts, and HandReady
 * goes on to the jug and returns the hand's drag handler. DragUntilAllFell then empties the hand,
 * after which the milk, sugar and mixing can follow. The stages build on one another, so a test
 * has to call these helpers in that order. Progress is read from the counters and child objects of
 * Scene1Strawberry.instance.
 */
using KitchenPlay.Engine;
using KitchenPlay.Engine.Testing;
using KitchenPlay.Game.Kitchens.Cakes;
using Xunit;

namespace KitchenPlay.Game.Tests;

/// <summary>The strawberry cake's milk panel: the three cuts, the hand's drops while dragged and its one closing chain.</summary>
public class StrawberryMilkTests
{
    const string Knife = "Canvas/Scene1/knifeFrame/knife";
    const string Hand = "Canvas/Scene1/handFrame/hand";

    /// <summary>
    /// Waits until the knife accepts a tap, since a tap made earlier would be ignored and the test
    /// would count one cut too few.
    /// </summary>
    static GameHarness Open()
    {
        var game = UnicornScenes.Start(StrawberryCakeScene.SceneName);
        game.RunUntil(() => Scene1Strawberry.instance.knifeWaiting, 5f);
        return game;
    }

    [Fact]
    public void TheScene_PassesTheSceneCheck()
    {
        using var game = Open();
        var problems = SceneCheck.Run(StrawberryCakeScene.SceneName);
        Assert.True(problems.Count == 0, string.Join("\n", problems));
    }

    /// <summary>
    /// Waits for the knife before each tap, because a tap during a running cut is dropped.
    /// </summary>
    static void CutAll(GameHarness game)
    {
        for (var i = 0; i < Scene1Strawberry.Cuts; i++)
        {
            game.RunUntil(() => Scene1Strawberry.instance.knifeWaiting, 5f);
            game.Tap(Knife);
        }
    }

    [Fact]
    public void ThreeTaps_CutThreeStrawberries_AndTheJugComes()
    {
        using var game = Open();
        CutAll(game);
        var d = Scene1Strawberry.instance;
        game.RunUntil(() => d.jucer.transform.GetChild(2).gameObject.activeSelf, 8f);
        // strawberryCounter counts down to -1 after the third cut, while cutingCounter stops at 2,
        // the index of the last strawberry.
        Assert.Equal(-1, d.strawberryCounter);
        Assert.Equal(2, d.cutingCounter);
        Assert.Equal(1, d.tapImagesCounter);
        for (var i = 0; i < Scene1Strawberry.Cuts; i++)
        {
            Assert.True(d.CuttedStrawberies[i].activeSelf);
            Assert.False(d.strawberies[i].activeSelf);
        }
    }

    /// <summary>
    /// Three quick taps must count as one cut: strawberryCounter reads 1, as after a single tap.
    /// The tap after the last cut must not take it below -1 or push cutingCounter past 2.
    /// </summary>
    [Fact]
    public void TapsWhileACutRuns_AndAFourthTap_AreIgnored()
    {
        using var game = Open();
        var d = Scene1Strawberry.instance;
        game.Tap(Knife);
        game.Tap(Knife);
        game.Step();
        game.Tap(Knife);
        Assert.Equal(1, d.strawberryCounter);
        for (var i = 1; i < Scene1Strawberry.Cuts; i++)
        {
            game.RunUntil(() => d.knifeWaiting, 5f);
            game.Tap(Knife);
        }
        game.Run(0.9f);
        game.Tap(Knife);
        game.Run(3f);
        Assert.Equal(-1, d.strawberryCounter);
        Assert.Equal(2, d.cutingCounter);
    }

    /// <summary>
    /// Each tap waits for a child of the jug to switch on: child 2 before the jug is tapped, child
    /// 3 before the hand is used. Leaves the hand in place but not yet pressed.
    /// </summary>
    static DragHandlerForHand HandReady(GameHarness game)
    {
        CutAll(game);
        var d = Scene1Strawberry.instance;
        game.RunUntil(() => d.jucer.transform.GetChild(2).gameObject.activeSelf, 8f);
        game.Tap(d.jucer);
        game.RunUntil(() => d.jucer.transform.GetChild(3).gameObject.activeSelf, 5f);
        return d.hand.GetComponent<DragHandlerForHand>()!;
    }

    [Fact]
    public void OneStrawberryFalls_Per0_3sOfDragging_NoneAtRest()
    {
        using var game = Open();
        var hand = HandReady(game);
        var at = game.ScreenPositionOf(hand.gameObject);
        game.PointerDown(at);
        // Thirty jerks of 12 units to either side test that the drops follow time spent dragging
        // and not the number of moves.
        for (var i = 0; i < 30; i++) game.PointerMove(at + new Vector2(i % 2 == 0 ? 12f : -12f, 0f));
        var afterBurst = hand.counter;
        game.Run(1.5f);
        // One more strawberry may still fall from the time already gathered. After that a finger
        // that is down but at rest must drop none, hence the exact comparison that follows.
        Assert.InRange(hand.counter, afterBurst, afterBurst + 1);
        var resting = hand.counter;
        game.Run(1.5f);
        Assert.Equal(resting, hand.counter);
        var moved = 0f;
        // Moves in steps of 0.05 s for about one second. At one strawberry per 0.3 s that yields
        // about three, and the range up to 5 leaves room for those from the burst.
        while (moved < 1.0f)
        {
            game.PointerMove(at + new Vector2(moved * 40f, 0f));
            game.Run(0.05f);
            moved += 0.05f;
        }
        Assert.InRange(hand.counter, 3, 5);
        game.PointerUp();
    }

    /// <summary>Keeps the finger down and moving over the hand until every strawberry has fallen; returns where it pressed.</summary>
    static Vector2 DragUntilAllFell(GameHarness game, DragHandlerForHand hand)
    {
        var at = game.ScreenPositionOf(hand.gameObject);
        game.PointerDown(at);
        // The offset sweeps from -30 towards 30 and starts over: t = 1 gives 7, t = 2 gives -16.
        // The ten second limit ends the loop if the strawberries stop falling, so a caller that
        // depends on them should check allDone.
        for (var t = 0f; !hand.allDone && t < 10f; t += 0.05f)
        {
            game.PointerMove(at + new Vector2((t * 37f) % 60f - 30f, 0f));
            game.Run(0.05f);
        }
        return at;
    }

    /// <summary>
    /// The end of the drag may be noticed twice, when the last strawberry falls and again on
    /// release. The closing chain must run once all the same: one "inside milk" in the log and
    /// tapImagesCounter at 2.
    /// </summary>
    [Fact]
    public void AReleaseAfterAllFell_DoesNotBringTheMilkTwice()
    {
        using var game = Open();
        var hand = HandReady(game);
        var d = Scene1Strawberry.instance;
        var at = DragUntilAllFell(game, hand);
        Assert.True(hand.allDone);
        game.Step();
        // A release delivered to the hand itself, as a press on it with a down handler would bring.
        hand.OnPointerUp(null!);
        game.PointerUp();
        game.Run(4f);
        Assert.Equal(1, game.LogCount("inside milk"));
        Assert.Equal(2, d.tapImagesCounter);
    }

    [Fact]
    public void AFingerStillDraggingAfterAllFell_DoesNotHoldTheHandOverTheMilk()
    {
        using var game = Open();
        var hand = HandReady(game);
        var at = DragUntilAllFell(game, hand);
        // Three more seconds of the same sweep. If the drag still steered the hand, these moves
        // would pull it back from its way out.
        for (var t = 0f; t < 3f; t += 0.05f)
        {
            game.PointerMove(at + new Vector2((t * 37f) % 60f - 30f, 0f));
            game.Run(0.05f);
        }
        // The hand ends far above the screen, checked both by its anchored position and by its
        // place on screen.
        Assert.Equal(2902f, hand.Hand.anchoredPosition.y, 1);
        Assert.True(game.ScreenPositionOf(hand.gameObject).y > Screen.height);
        game.PointerUp();
    }

    [Fact]
    public void TheHandStaysInsideItsBounds()
    {
        using var game = Open();
        var hand = HandReady(game);
        var at = game.ScreenPositionOf(hand.gameObject);
        game.PointerDown(at);
        // Both pulls go far beyond the limits, so the hand can end between clampMin and clampMax
        // only if the drag itself is held there.
        game.PointerMove(at + new Vector2(2000f, -900f));
        game.PointerMove(at + new Vector2(-3000f, 900f));
        var p = hand.Hand.anchoredPosition;
        Assert.InRange(p.x, hand.clampMin.x, hand.clampMax.x);
        Assert.InRange(p.y, hand.clampMin.y, hand.clampMax.y);
        game.PointerUp();
    }

    [Fact]
    public void MilkSugarAndMixing_MakePinkMilk_AndTheLoadingPanelOpensTheNextPanel()
    {
        using var game = Open();
        var hand = HandReady(game);
        var d = Scene1Strawberry.instance;
        DragUntilAllFell(game, hand);
        game.PointerUp();
        game.RunUntil(() => d.MilPack.transform.GetChild(1).gameObject.activeSelf, 5f);
        // The fallen strawberries now hang under StrawberryParent, so their local positions are
        // measured from it and must lie within the given box.
        foreach (var s in hand.strawberriesInHand)
        {
            Assert.Same(hand.StrawberryParent.transform, s.transform.parent);
            var p = s.transform.localPosition;
            Assert.InRange(p.x, -130f, 120f);
            Assert.InRange(p.y, -170f, 150f);
        }
        game.Tap(d.MilPack);
        game.RunUntil(() => d.sugarIndi.activeSelf, 10f);
        Assert.Equal(1f, d.jucer.transform.GetChild(4).GetComponent<Image>()!.fillAmount, 3);
        Assert.Equal(3, d.tapImagesCounter);
        game.Tap(d.sugarPack);
        game.RunUntil(() => d.mixingButton1.GetComponent<Button>()!.interactable, 10f);
        game.Tap(d.mixingButton1);
        // The button goes off with the tap itself, so a second tap cannot start the mixing again.
        Assert.False(d.mixingButton1.GetComponent<Button>()!.interactable);
        Assert.True(d.StrawberyMixing.activeSelf);
        // When the loading panel shows, the mixed milk is on and the old panel already off. The
        // next panel comes later, while the loading runs, and so has its own wait.
        game.RunUntil(() => d.Loading.activeSelf, 10f);
        Assert.True(d.MilkMixing.activeSelf);
        Assert.False(d.SceneToOf.activeSelf);
        game.RunUntil(() => d.SceneToOn.activeSelf, 15f);
    }
}
