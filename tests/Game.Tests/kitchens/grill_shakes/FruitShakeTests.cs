/*
 * Plays the fruit shake scene in a simulated game and checks what each press, carry and wait
 * leaves behind. Every test takes a fresh harness and driver from Start, lets the driver play its
 * named steps in order up to the state in question, then reads the scene's objects or the
 * controllers' static instances. PlayThrough ends after the named step, while PlayUpTo stops just
 * before it. Where timing is the subject, the tests bracket a moment with fixed runs on either
 * side; elsewhere they poll for a condition under a time limit.
 */
using KitchenPlay.Engine;
using KitchenPlay.Engine.Testing;
using KitchenPlay.Game.Kitchens.GrillShakes;
using Xunit;

namespace KitchenPlay.Game.Tests;

/// <summary>The fruit shake's steps: the choice and the covered swaps, the sound player, the jug's order, the switch, the juice button and the decoration's order.</summary>
public class FruitShakeTests
{
    /// <summary>
    /// Hands back the harness together with its driver, so each caller has to take over disposal
    /// with its own using line. The fruit is an index into the scene's fruit arrays, and it is the
    /// one the driver will press when it plays its choice.
    /// </summary>
    static (GameHarness game, FruitShakePlay play) Start(int fruit = 1)
    {
        var game = KitchenDriver.StartWithAdsFilled(FruitShakeScene.SceneName, frames: 1);
        return (game, new FruitShakePlay(game) { Fruit = fruit });
    }

    [Fact]
    public void TheLastFruitPressed_IsTheShakes_OnThePlateAndInTheGlassOfTheDecoration()
    {
        // Fruit 3 differs from the fruit 0 tapped by hand below, so a choice that stuck at the
        // first press would show.
        var (game, play) = Start(fruit: 3);
        using var _ = game;
        play.Until(() => play.Still("selection/TextAnim"), "the title in");
        play.Tap("selection/" + FruitShakeScene.Fruits[0]);
        Assert.Equal(0, FruitSelection.Instance.FruitIDl);
        // On its way to this step the driver makes its own choice, which has to replace 0 with 3.
        play.PlayThrough("jug/next");
        Assert.Equal(3, FruitSelection.Instance.FruitIDl);
        var j = JugController.instance;
        // Checks the whole plate rather than the chosen fruit alone: with 3 chosen, index 0 must
        // be off although it was pressed first.
        for (var k = 0; k < FruitShakeScene.Fruits.Length; k++) Assert.Equal(k == 3, j.fruitsInPlate[k].activeSelf);
        Assert.True(j.ftuitFinalImage[3].activeSelf);
        play.PlayUpTo("decor/cream");
        game.RunUntil(() => play.Find("JuiceDecoration").activeSelf, 2f, "the decoration");
        // An active panel is not enough, so two frames pass before the sprite is read, leaving the
        // decoration time to set it.
        game.Step(2);
        var d = play.Find("JuiceDecoration").GetComponent<Decoration_MilkShake>()!;
        Assert.Same(d.shakeFlavours[3], d.shake.GetComponent<Image>()!.sprite);
    }

    [Fact]
    public void TheSwap_ShowsTheNewPanelAfterOneSecond_AndTakesTheCoverOffAfterTwo()
    {
        var (game, play) = Start();
        using var _ = game;
        play.PlayThrough("choose");
        play.Until(() => play.Still("selection/NextButton"), "the Next in");
        var cover = play.Find("Transition");
        play.Tap("selection/NextButton");
        Assert.True(cover.activeSelf);
        // The two runs close in on the one-second swap: at 0.9 s the old panel is still up, and at
        // 1.1 s the new one has taken its place.
        game.Run(0.9f);
        Assert.True(play.Find("selection").activeSelf);
        Assert.False(play.Find("juiceMaking").activeSelf);
        game.Run(0.2f);
        Assert.False(play.Find("selection").activeSelf);
        Assert.True(play.Find("juiceMaking").activeSelf);
        Assert.True(cover.activeSelf);
        // Brings the total to 2.1 s. The cover was still up at 1.1 s, so it has to go between
        // those two moments.
        game.Run(1f);
        Assert.False(cover.activeSelf);
    }

    [Fact]
    public void TheSoundPlayer_DropsARequestWhileAClipPlays_AndPlaysTheNextAfter()
    {
        var (game, play) = Start();
        using var _ = game;
        var player = shakesoundsScript.instance;
        var source = player.GetComponent<AudioSource>()!;
        player.playshakesounds(4);
        // Asked for while clip 4 is still playing, so the source must keep clip 4 instead of
        // switching to 6.
        player.playshakesounds(6);
        Assert.Same(player.shakesounds[4], source.clip);
        // Five seconds is the limit of the wait, not its length; the run ends as soon as the
        // source stops.
        game.RunUntil(() => !source.isPlaying, 5f, "the clip's end");
        player.playshakesounds(6);
        Assert.Same(player.shakesounds[6], source.clip);
        Assert.True(source.isPlaying);
    }

    [Fact]
    public void TheCover_AnswersOneTapOnly()
    {
        var (game, play) = Start();
        using var _ = game;
        play.PlayThrough("jug/cover");
        var cover = play.Find(FruitShakePlay.Cover);
        // The shape goes off with the tap itself, before the cover has finished moving aside.
        Assert.False(cover.GetComponent<Collider2D>()!.enabled);
        game.Run(1.1f);
        // Kept as the reference for the end of the test, where exact equality shows that the
        // second press moved nothing.
        var aside = cover.transform.localPosition;
        Assert.Equal(new Vector3(-187f, 228f, 0f), aside);
        Assert.True(play.DragEnabled(FruitShakePlay.Plate));
        // A second press where the cover now lies: its shape is off, so nothing answers.
        game.PointerDown(game.ScreenPositionOf(cover));
        game.PointerUp();
        game.Run(1.1f);
        Assert.Equal(aside, cover.transform.localPosition);
        Assert.False(JugCoverController.Instance.jugCoverIndi.activeSelf);
    }

    [Fact]
    public void TheJug_TakesPlateSugarIceMilkInTurn_FlaggingEachOnItsOwnDrag_ThenTheCoverComesBack()
    {
        var (game, play) = Start();
        using var _ = game;
        play.PlayThrough("jug/cover");
        var j = JugController.instance;
        var plate = play.Find(FruitShakePlay.Plate);
        // This array, the step names and the jug indices below run in parallel: entry k of each
        // belongs to the same item, so a change of order has to be made in all three.
        var items = new[] { plate, j.sugarBowl.gameObject, j.iceBowl.gameObject, j.milkBowl.gameObject };
        string[] steps = { "jug/plate", "jug/sugar", "jug/ice", "jug/milk" };
        // The fruit's place in the jug is the chosen index itself, while sugar, ice and milk have
        // fixed places.
        int[] jugItems = { play.Fruit, JugController.SugarItem, JugController.IceItem, JugController.MilkItem };
        for (var k = 0; k < items.Length; k++)
        {
            // Checked afresh before each step, so an item that is armed one turn too early fails
            // here under its own name.
            for (var later = k + 1; later < items.Length; later++)
                Assert.False(items[later].GetComponent<DragDrop>()!.enabled, items[later].name + " before its turn");
            play.PlayThrough(steps[k]);
            var drag = items[k].GetComponent<DragDrop>()!;
            Assert.True(drag.hasCollided);
            Assert.False(drag.enabled);
            // The static instance may be a different item from the one just carried, and that item
            // must not have picked up the collision flag.
            if (DragDrop.Instance != drag) Assert.False(DragDrop.Instance.hasCollided);
            // The item's scale in the jug changes over time, so it is polled instead of being
            // asserted straight after the drop.
            play.Until(() => j.itemsInJug[jugItems[k]].transform.localScale.x > 0.59f, items[k].name + " in the jug");
        }
        // Straight after the milk the switch must still be off; by the time it turns on, the cover
        // has to be back in place, within 0.01 units.
        Assert.False(j.MixingBT.GetComponent<Button>()!.enabled);
        play.Until(() => j.MixingBT.GetComponent<Button>()!.enabled, "the switch ready");
        Assert.True(Vector3.Distance(new Vector3(131.3f, 259f, 0f), j.jugCover.transform.localPosition) < 0.01f);
        Assert.True(j.switchIndi.activeSelf);
    }

    [Fact]
    public void TheSwitch_TakesItsSecondPressOnlyFiveSecondsAfterTheFirst_AndTheJuiceButtonOnlyAfterThat()
    {
        var (game, play) = Start(fruit: 2);
        using var _ = game;
        play.PlayThrough("jug/switch on");
        var j = JugController.instance;
        Assert.Equal(1, j.counting);
        Assert.True(j.onetime);
        // Pressed too early on purpose: the button must stay and the glass must keep its zero
        // scale.
        game.Tap(j.juceBtn);
        Assert.True(j.juceBtn.activeSelf);
        Assert.Equal(0f, j.ShakesGlass[2].transform.localScale.x);

        // With the 0.3 s run further down this brackets the five-second lock: still off at about
        // 4.8 s, on at about 5.1 s.
        game.Run(4.8f);
        Assert.False(j.MixingBT.GetComponent<Button>()!.enabled);
        Assert.True(j.fruitsMixing[2].activeSelf);
        // A tap on the locked switch must not raise the count, which would otherwise reach 2 and
        // pass for the switch-off.
        game.Tap(j.MixingBT);
        Assert.Equal(1, j.counting);
        game.Run(0.3f);
        Assert.True(j.MixingBT.GetComponent<Button>()!.enabled);
        Assert.True(j.Indicatin.activeSelf);

        play.PlayThrough("jug/switch off");
        Assert.Equal(2, j.counting);
        Assert.True(j.juiceMade);
        Assert.False(j.fruitsMixing[2].activeSelf);
        Assert.True(j.ftuitFinalImage[2].activeSelf);
        Assert.False(j.Machine.GetComponent<Animator>()!.enabled);
        // A further second gives any delayed step the chance to bring the mixing image back, which
        // must not happen.
        game.Run(1f);
        Assert.False(j.fruitsMixing[2].activeSelf);

        play.PlayThrough("jug/juice");
        Assert.False(j.juceBtn.activeSelf);
        // At 2.1 s the glass is full size but Next is still hidden; half a second later it shows,
        // so it comes between 2.1 s and 2.6 s.
        game.Run(2.1f);
        Assert.Equal(1f, j.ShakesGlass[2].transform.localScale.x, 3);
        Assert.False(j.Next.activeSelf);
        game.Run(0.5f);
        Assert.True(j.Next.activeSelf);
    }

    [Fact]
    public void TheCategories_OpenStrictlyInOrder_TheLastChoiceStays_AndTheLastCloseShowsTheExit()
    {
        var (game, play) = Start();
        using var _ = game;
        play.PlayUpTo("decor/cream");
        game.RunUntil(() => play.Find("JuiceDecoration").activeSelf, 2f, "the decoration");
        game.Run(1.2f);
        var d = play.Find("JuiceDecoration").GetComponent<Decoration_MilkShake>()!;
        bool Usable(int k) => d.barButtons[k].GetComponent<Button>()!.interactable;
        Assert.True(Usable(0) && !Usable(1) && !Usable(2) && !Usable(3));
        // The second category is still locked, so the popup must stay closed at scale 0.
        game.Tap(d.barButtons[1]);
        Assert.Equal(0f, d.Popup.transform.localScale.x);

        play.PlayThrough("decor/cream");
        // Replaces the driver's own cream choice with index 2, which must then outlast the closing
        // of this and all later categories.
        play.Tap(FruitShakePlay.Popup + "cream/choice2");
        Assert.Same(d.creamFlavours[2], d.icecream.GetComponent<Image>()!.sprite);
        play.PlayThrough("decor/cream close");
        Assert.True(!Usable(0) && Usable(1) && !Usable(2) && !Usable(3));
        for (var k = 1; k < FruitShakePlay.Categories.Length; k++)
        {
            Assert.False(d.NextBT.activeSelf);
            play.PlayThrough("decor/" + FruitShakePlay.Categories[k] + " close");
            // Closing category k unlocks only button k + 1. When k is 3, no b from 0 to 3 matches,
            // so all four buttons must be locked.
            for (var b = 0; b < 4; b++) Assert.Equal(b == k + 1, Usable(b));
        }
        Assert.Same(d.creamFlavours[2], d.icecream.GetComponent<Image>()!.sprite);
        play.Until(() => d.NextBT.activeSelf, "the exit");
        Assert.Equal(new Vector3(230f, -95f, 0f), d.Glass.transform.localPosition);
    }

    [Fact]
    public void AHomeButton_LeavesThroughTheLoadingSceneForTheKitchenMenu()
    {
        var (game, play) = Start();
        using var _ = game;
        play.PlayThrough("next");
        game.RunUntil(() => play.Find("juiceMaking").activeSelf, 2f, "the jug panel");
        play.Tap("juiceMaking/homeButton");
        game.Step(2);
        Assert.Equal(DishScenes.Loading, game.ActiveScene);
        // The loading scene is only a stop on the way; this static field names the scene it goes
        // on to.
        Assert.Equal(DishScenes.KitchenMenu, Loading_Quessel.SceneToLoad);
    }

    [Fact]
    public void TheMixingEffect_GathersItsImagesNearTheOrigin_AtTwiceTheirSize()
    {
        var (game, play) = Start();
        using var _ = game;
        play.PlayThrough("next");
        game.RunUntil(() => play.Find("juiceMaking").activeSelf, 2f, "the jug panel");
        game.Run(1.1f);
        foreach (var image in play.Find("juiceMaking/bubbles").GetComponent<Mixing>()!.imageTransforms)
        {
            // World position, not local, so the bounds hold wherever the effect's parent stands on
            // the panel.
            var p = image.transform.position;
            Assert.InRange(p.x, -5f, 5f);
            Assert.InRange(p.y, -5f, 5f);
            Assert.Equal(2f, image.transform.localScale.x, 3);
        }
    }
}
