/*
 * Exercises the collecting panel through real drags and scripted steps, and reads the result from
 * Scene1Manager_Quessel, whose counter tells how many ingredients are in the bowl. Play starts a
 * game without ad fills, PlayThrough brings it to the ingredient under test, and Until waits for
 * the tweens and pours that follow. The tests then look at the drag scripts, colliders, layer
 * images and rigid bodies. Manager and drag script are reached through static instances, so they
 * belong to the game started last.
 */
using KitchenPlay.Engine;
using KitchenPlay.Engine.Testing;
using KitchenPlay.Game.Kitchens.WeddingcakeDonutPie;
using Xunit;

namespace KitchenPlay.Game.Tests;

/// <summary>The wedding cake's collecting panel: the fixed order of the six ingredients, their layers, and the drag's rules.</summary>
public class WeddingCollectingTests
{
    const string C = WeddingCakePlay.Collecting;

    /// <summary>
    /// The order is the rule under test: index i is the item that unlocks when the counter is i,
    /// and Steps[i] is the step that uses it up. Both arrays must be kept in the same order.
    /// </summary>
    static readonly string[] Items =
    {
        "tableFrame/spoon", "milkFrame/milk", "butterFrame/butterPlate", "saltFrame/saltBotle", "eggFrame/EggsPlate/eggs/egg1", "oilFrame/Droper/head",
    };

    static readonly string[] Steps = { "collect/flour", "collect/milk", "collect/butter", "collect/salt", "collect/egg", "collect/oil" };

    /// <summary>
    /// Ad requests go unfilled, so no interstitial interrupts a drag. The game is handed out for
    /// the caller to dispose, which is why each test binds it with a using declaration.
    /// </summary>
    static WeddingCakePlay Play(out GameHarness game, CheckMode checks = CheckMode.Fail)
    {
        game = WeddingCakeScenes.Start();
        game.Ads.Settings.Fill = AdFill.Never;
        var play = new WeddingCakePlay(game);
        play.Checks.Mode = checks;
        return play;
    }

    static Scene1Manager_Quessel M => Scene1Manager_Quessel.Instance;

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void OnlyTheNextIngredientCanBeTaken_ADropAwayFromTheBowlFliesBack(int next)
    {
        var play = Play(out var game, CheckMode.Off);
        using var _ = game;
        // For next = 2 this plays up to "collect/milk", leaving the counter at 2 with the butter
        // plate unlocked and the last three items locked. For 0 nothing is played, as the flour
        // spoon is the first to unlock.
        if (next > 0) play.PlayThrough(Steps[next - 1]);
        var item = play.Find(C + Items[next]);
        // The item and two levels of its parents must be at rest, because the position read below
        // is the one the item has to return to; a frame still sliding would move it.
        play.Until(() => play.DragEnabled(C + Items[next]) && play.ShapeEnabled(C + Items[next]) && play.OnScreen(item)
            && !Tweens.IsTweening(item.transform) && !Tweens.IsTweening(item.transform.parent!) && !Tweens.IsTweening(item.transform.parent!.parent!), Items[next] + " unlocked");
        Assert.Equal(next, M.counter);
        for (var later = next + 1; later < Items.Length; later++)
            Assert.False(play.DragEnabled(C + Items[later]), Items[later] + " waits for its turn");

        // The unlocked one dropped away from the bowl glides back to where the drag began.
        var from = item.transform.position;
        game.Drag(item, play.Find("HomeButton"));
        // The drop gets 0.6 s to glide home, and the positions must then agree to one decimal. The
        // counter stays put, since a missed drop adds nothing.
        game.Run(0.6f);
        Assert.Equal(from.x, item.transform.position.x, 1);
        Assert.Equal(from.y, item.transform.position.y, 1);
        Assert.Equal(next, M.counter);
    }

    [Fact]
    public void TheCounterGoesToSix_ThenSevenOnce_WhenTheTableClears()
    {
        var play = Play(out var game);
        using var _ = game;
        for (var i = 0; i < Steps.Length; i++)
        {
            play.PlayThrough(Steps[i]);
            // At least i + 1 is accepted, not exactly that, because after the sixth ingredient the
            // counter may already have gone on to 7.
            play.Until(() => M.counter >= i + 1, "ingredient " + (i + 1) + " counted");
        }
        game.Step(2);
        Assert.Equal(7, M.counter);
        foreach (var item in M.allItems) Assert.False(item.GetComponent<DragDrop_Quessel>()!.enabled);
        // Three more seconds show that 7 is final: the clearing of the table must not be triggered
        // again on later frames.
        game.Run(3f);
        Assert.Equal(7, M.counter);
        Assert.Equal(Scene1Manager_Quessel.MixingOffset, M.GetComponent<BoxCollider2D>()!.offset);
        Assert.Equal(1, game.LogCount("Single dropper"));
    }

    [Fact]
    public void Salt_OnlyStepsTheLayersAlpha_HalfThenWhole()
    {
        var play = Play(out var game);
        using var _ = game;
        play.PlayThrough("collect/butter");
        var salt = M.Bowl.transform.GetChild(0).GetChild(2).GetComponent<Image>()!;
        var colour = salt.color;
        // The salt layer starts fully transparent, and the two shakes take its alpha from 0 to 0.5
        // and then to 1. Colour and scale are compared at the end to show that nothing else about
        // the layer changes.
        Assert.Equal(0f, colour.a);
        play.PlayThrough("collect/salt");
        play.Until(() => salt.color.a > 0f, "the first shake");
        Assert.Equal(0.5f, salt.color.a);
        play.Until(() => salt.color.a > 0.5f, "the second shake");
        Assert.Equal(1f, salt.color.a);
        Assert.Equal((colour.r, colour.g, colour.b), (salt.color.r, salt.color.g, salt.color.b));
        Assert.Equal(Vector3.one, salt.transform.localScale);
    }

    [Fact]
    public void ASecondEgg_IsRefused_FliesBackToThePlate_AndStaysLocked()
    {
        var play = Play(out var game, CheckMode.Off);
        using var _ = game;
        play.PlayThrough("collect/egg");
        // While the first egg cracks, a second one reaches the bowl.
        var second = play.Find(C + "eggFrame/EggsPlate/eggs/egg2");
        // In normal play the second egg is locked by now, so it is unlocked by hand to get it to
        // the bowl while the first is still being handled.
        Scene1Manager_Quessel.Unlock(second);
        game.Step();
        var home = second.transform.position;
        game.Drag(second, play.Bowl);
        // Drag and collider are both off as soon as the egg is refused, before the flight home has
        // run.
        Assert.False(second.GetComponent<DragDrop_Quessel>()!.enabled);
        Assert.False(second.GetComponent<Collider2D>()!.enabled);
        game.Run(0.6f);
        Assert.Equal(home.x, second.transform.position.x, 1);
        Assert.Equal(home.y, second.transform.position.y, 1);
        play.Until(() => M.counter == 5, "the first egg counted");
        // The extra time would let a late count of the refused egg show up as 6; the counter has
        // to stay at 5.
        game.Run(3f);
        Assert.Equal(5, M.counter);
        Assert.Equal(1f, second.GetComponent<CanvasGroup>()?.alpha ?? 1f);
    }

    [Fact]
    public void ATakenIngredient_IsMarkedOnItsOwnDrag_NotOnTheDragThatStartedLast()
    {
        var play = Play(out var game);
        using var _ = game;
        game.Step();
        var last = DragDrop_Quessel.Instance;
        var milk = play.Find(C + "milkFrame/milk").GetComponent<DragDrop_Quessel>()!;
        // The test only means something if the static instance is some other drag than the milk's.
        // Marking the taken ingredient through that instance would then set hasCollided on the
        // wrong object.
        Assert.NotSame(milk, last);
        play.PlayThrough("collect/milk");
        Assert.True(milk.hasCollided);
        Assert.False(milk.enabled);
        Assert.False(last.hasCollided);
    }

    [Fact]
    public void PickingUp_TheBowlLiftsItsBatter_TheDropperFillsItself_AndOnlyTheDropperStaysOnTop()
    {
        var play = Play(out var game, CheckMode.Off);
        using var _ = game;
        play.PlayThrough("collect/egg");
        var head = play.Find(C + "oilFrame/Droper/head");
        play.Until(() => play.DragEnabled(C + "oilFrame/Droper/head") && play.OnScreen(head) && !Tweens.IsTweening(head.transform.parent!), "the dropper unlocked");
        Assert.Equal(0.5f, M.dropper.color.a);
        // The drop misses the bowl on purpose: the dropper's alpha goes from 0.5 to 1 by being
        // picked up, not by reaching the batter.
        game.Drag(head, play.Find("HomeButton"));
        Assert.Equal(1f, M.dropper.color.a);
        game.Run(0.6f);
        Assert.True(head.GetComponent<Canvas>()!.overrideSorting);

        var bowl = play.Bowl;
        var drag = bowl.GetComponent<DragDrop_Quessel>()!;
        // The bowl is not draggable at this stage, so its drag and collider are switched on by
        // hand to try the pick-up.
        drag.enabled = true;
        bowl.GetComponent<Collider2D>()!.enabled = true;
        game.Step();
        game.Drag(bowl, play.Find("HomeButton"));
        Assert.Equal(10, bowl.transform.GetChild(1).GetComponent<Canvas>()!.sortingOrder);
        game.Run(0.6f);
        // After flying back the bowl gives up its sorting override, while the dropper's head above
        // kept its own.
        Assert.False(bowl.GetComponent<Canvas>()!.overrideSorting);
    }

    [Fact]
    public void TheButter_FallsIntoTheBowl_AndIsFrozenThere()
    {
        var play = Play(out var game);
        using var _ = game;
        play.PlayThrough("collect/butter");
        var first = M.butters[0].GetComponent<Rigidbody2D>()!;
        // The pieces turn dynamic only when the plate is tipped, so the body type marks the start
        // of the fall. The count of 3 marks its end, when each piece must be kinematic, frozen and
        // without a collider.
        play.Until(() => first.bodyType == RigidbodyType2D.Dynamic, "the butter falling");
        Assert.Equal(0.5f, first.gravityScale);
        play.Until(() => M.counter == 3, "the butter counted");
        Assert.Same(M.Bowl.transform, M.butter.transform.parent);
        var bowl = game.ScreenRectOf(M.Bowl.GetComponent<Collider2D>()!);
        foreach (var piece in M.butters)
        {
            var body = piece.GetComponent<Rigidbody2D>()!;
            Assert.Equal(RigidbodyType2D.Kinematic, body.bodyType);
            Assert.Equal(RigidbodyConstraints2D.FreezeAll, body.constraints);
            Assert.False(piece.GetComponent<Collider2D>()!.enabled);
            // Containment is checked in screen space, so it holds whatever parent the pieces have
            // ended up under.
            Assert.True(bowl.Contains(game.ScreenPositionOf(piece)), piece.name + " inside the bowl");
        }
    }
}
