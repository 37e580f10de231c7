/*
 * Plays the sauce panel of the pizza scene through simulated taps, drags and holds, then checks
 * the objects, sounds and CookingController state that result. Each test starts its own
 * GameHarness, opens the panel with OpenCooking, and either plays ahead with PlayThrough or places
 * a prop by hand. CookingController.Instance is read only once the panel is open. The tests move
 * time on themselves with Step, Run and Until, so the order of input, run and assertion is part of
 * what they check.
 */
using KitchenPlay.Engine;
using KitchenPlay.Engine.Testing;
using KitchenPlay.Game.Kitchens.PizzaFries;
using Xunit;

namespace KitchenPlay.Game.Tests;

/// <summary>The sauce panel: the stove, the capped oil, the garlic, the shakers and the stirring spoon.</summary>
public class PizzaCookingTests
{
    /// <summary>
    /// The object that the shaker and spoon drags end on.
    /// </summary>
    const string Zone = "cookingScene/CookingController";

    static PizzaPlay OpenCooking(GameHarness game)
    {
        var play = new PizzaPlay(game);
        play.Open("cookingScene");
        return play;
    }

    /// <summary>
    /// Plays the panel forward to its garlic step. The garlic can still be on its way when this
    /// returns, so the garlic test waits for it separately.
    /// </summary>
    static void Liquids(PizzaPlay play) => play.PlayThrough("sauce/garlic");

    [Fact]
    public void TheStoveGoesOnOnce_AndThePanComesAfterIt()
    {
        using var game = PizzaScenes.Start(PizzaScenes.Pizza);
        var play = OpenCooking(game);
        var c = CookingController.Instance;
        play.Tap("cookingScene/ovenButton");
        // The hint and the button sprite change with the tap itself, while the task is counted
        // only later, within the next 0.35 seconds.
        Assert.False(play.Find("cookingScene/tappingInidcation").activeSelf);
        Assert.Same(c.buttonOn, play.Find("cookingScene/ovenButton").GetComponent<Image>()!.sprite);
        Assert.Equal(0, c.taskCount);
        game.Run(0.35f);
        Assert.Equal(1, c.taskCount);
        Assert.True(c.firePS.isPlaying);
        Assert.True(play.Find("cookingScene/ovenButton").GetComponent<AudioSource>()!.isPlaying);
        // Forgets the first tap's sounds, so the zero expected below speaks for the second tap
        // alone.
        game.ClearSounds();
        play.Tap("cookingScene/ovenButton");
        game.Run(0.5f);
        Assert.Equal(1, c.taskCount);
        Assert.Equal(0, game.HeardCount("StoveOn"));
        game.Run(1f);
        Assert.Equal(new Vector3(0f, -345f, -18f), c.fryingPan.transform.localPosition);
    }

    [Fact]
    public void TheOilsCap_WaitsForTheWaterToFinish()
    {
        using var game = PizzaScenes.Start(PizzaScenes.Pizza);
        var play = OpenCooking(game);
        play.PlayThrough("sauce/ketchup");
        var oil = play.Find("cookingScene/rightFrame/oil");
        // Puts the oil at a fixed spot by hand and runs a frame, so the tap has a known target
        // while the water step is still unfinished.
        oil.transform.localPosition = new Vector3(340f, 160f, 0f);
        game.Step();
        play.Tap("cookingScene/rightFrame/oil");
        // Both records of the cap must stay unset: the bottle's own flag and the controller's.
        Assert.False(oil.GetComponent<CapRemover2>()!.hasRemoved);
        Assert.False(CookingController.Instance.removeCap);
    }

    [Fact]
    public void TheGarlic_JoinsThePanAsItsThirteenthChild_AndIsReplacedByTheGarlicInThePan()
    {
        using var game = PizzaScenes.Start(PizzaScenes.Pizza);
        var play = OpenCooking(game);
        var pan = CookingController.Instance.fryingPan.transform;
        Assert.Equal(CookingController.PanChildren, pan.childCount);
        Liquids(play);
        play.Until(() => pan.childCount == CookingController.PanChildren + 1, "the garlic falls into the pan");
        // Child indexes start at zero, so the first child added to a pan of PanChildren children
        // sits at index PanChildren.
        var garlic = pan.GetChild(CookingController.PanChildren);
        Assert.Equal("garlic", garlic.name);
        play.Until(() => !garlic.gameObject.activeSelf, "the garlic is in");
        Assert.True(pan.GetChild(CookingController.GarlicInPanIndex).gameObject.activeSelf);
        // The falling garlic is switched off, not removed: it is still the pan's child and keeps
        // the local position where its fall ended.
        Assert.Equal(new Vector3(50f, 66f, 0f), garlic.localPosition);
    }

    /// <summary>The white and red shakers leave silently, the green and black ones with a whoosh.</summary>
    [Fact]
    public void TheShakers_PowderThePan_AndLeaveByTheirOwnWay()
    {
        using var game = PizzaScenes.Start(PizzaScenes.Pizza);
        var play = OpenCooking(game);
        Liquids(play);
        var c = CookingController.Instance;
        // Each row holds the shaker's name, its powder, the local position it leaves to, and
        // whether a whoosh is heard. White and red leave to negative x, green and black to
        // positive x.
        var shakers = new[] { ("whiteBottle", c.whitePowder, new Vector3(-1517f, 194f, 0f), false),
            ("redBottle", c.redPowder, new Vector3(-1618f, -152f, 0f), false),
            ("greenBottle", c.greenPowder, new Vector3(1580f, 203f, 0f), true),
            ("blackBottle", c.blackPowder, new Vector3(1616f, -175f, 0f), true) };
        foreach (var (name, powder, exit, whoosh) in shakers)
        {
            var shaker = play.Find("cookingScene/" + name);
            var group = powder.GetComponent<CanvasGroup>()!;
            play.DragWhenReady("cookingScene/" + name, Zone);
            play.Until(() => group.alpha == 1f, name + " shook", 20f);
            // Cleared between the shaking and the exit, so only a sound of the leaving is counted.
            game.ClearSounds();
            play.Until(() => shaker.transform.localPosition == exit, name + " left");
            // Only Play records count; other kinds of record for the same clip are left out.
            Assert.Equal(whoosh ? 1 : 0, PizzaPlay.CountSounds(game, r => r.ClipName == "itemsScreenIn" && r.Kind == SoundKind.Play));
            game.Step();
            Assert.Equal(1, shaker.GetComponent<Canvas>()!.sortingOrder);
        }
    }

    [Fact]
    public void TheStirHandle_RunsOnlyWhileHeld_AndAReleaseSwapsTheSpoonBack()
    {
        using var game = PizzaScenes.Start(PizzaScenes.Pizza);
        var play = OpenCooking(game);
        var c = CookingController.Instance;
        var spoon = play.Find("cookingScene/spoon");
        var stir = spoon.GetComponent<ClampHandler2>()!;
        Assert.False(stir.enabled);
        // Bring the spoon in at once and lay it in the pan.
        spoon.transform.localPosition = new Vector3(290f, -120f, 0f);
        game.Step();
        game.Drag(spoon, play.Find(Zone));
        Assert.True(c.frypan_Anim);
        Assert.True(stir.enabled);
        Assert.Same(c.spoon2, spoon.GetComponent<Image>()!.sprite);
        // The name frypan_Anim is used twice: on the controller it is a flag, on the handle it is
        // the object that carries the stirring Animator.
        var pan = stir.frypan_Anim.GetComponent<Animator>()!;
        game.PointerDown(game.ScreenPositionOf(spoon));
        game.Run(1f);
        // The sprite tells the two states apart: spoon3 while the pointer is down, spoon2 once it
        // is up.
        Assert.Same(c.spoon3, spoon.GetComponent<Image>()!.sprite);
        Assert.True(stir.bar.activeSelf);
        Assert.False(c.placedKetchup.activeSelf);
        game.PointerUp();
        // Taken right after the release; a second of running must leave it unchanged to four
        // decimals.
        var at = pan.playbackTime;
        Assert.Same(c.spoon2, spoon.GetComponent<Image>()!.sprite);
        game.Run(1f);
        Assert.Equal(at, pan.playbackTime, 4);
        // Holds for just the stirring time that is left, plus a tenth of a second. If the first
        // hold reached 1.0, this one lasts StirringSeconds minus 0.9, so it completes only if the
        // earlier progress was kept.
        game.Hold(spoon, PizzaMakingScene.StirringSeconds - at + 0.1f);
        Assert.False(stir.enabled);
        // The handle is already off here, but the finished state is waited for separately.
        play.Until(() => c.mixingComplete, "the sauce is done");
        Assert.Same(c.finalMixture, stir.frypan_Anim.GetComponent<Image>()!.sprite);
        Assert.False(stir.bar.activeSelf);
    }
}
