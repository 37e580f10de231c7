/*
 * Opens the decoration panel by switching canvases instead of playing the earlier panels, then
 * works the CupcakeDecor_Controller singleton through its buttons, its scroll strip or direct
 * calls. Scrolling a machine over the cupcake sets allowedToDecorate and enables its handle;
 * pressing the handle starts a run, marked by isenabled, that ends with the tick button. The tests
 * sample this run by game time, check what scrolling turns on and off, and count logged warnings
 * for indices outside the tables. OpenDecoration also serves the dustbin and eating tests.
 */
using KitchenPlay.Engine;
using KitchenPlay.Engine.Testing;
using KitchenPlay.Game.Kitchens.CupcakePancake;
using Xunit;

namespace KitchenPlay.Game.Tests;

/// <summary>The decoration panel: items over the cupcake, the piping run, the toppings, and indices outside their tables.</summary>
public class CupcakeDecorationTests
{
    public const string Decor = CupcakePlay.Decor;

    /// <summary>Opens the decoration panel straight from the first one, as the oven's Next would.</summary>
    internal static CupcakePlay OpenDecoration(GameHarness game)
    {
        game.RunUntil(() => game.ActiveScene == CupcakeMakingScene.SceneName, 2f, "in the cupcake scene");
        var play = new CupcakePlay(game);
        game.Find("Canvas/collecting").SetActive(false);
        game.Find("DecorCanvas").SetActive(true);
        game.Step();
        // The steps before the decoration were not played, so the play has to be told where it
        // stands; a later PlayThrough goes on from here.
        play.StartAt("decor/first cream");
        return play;
    }

    static GameObject Handle(GameHarness game, string page, int machine) => game.Find($"{Decor}/scrollView/{page}/machine{machine}/handle");

    /// <summary>Presses the handle of the machine that starts over the cupcake; returns when its run has started.</summary>
    static (CupcakeDecor_Controller d, GameObject handle) StartFirstRun(GameHarness game)
    {
        var play = OpenDecoration(game);
        var d = CupcakeDecor_Controller.Instance;
        var handle = Handle(game, "firstCreams", 1);
        play.TapButtonWhenOn(handle);
        // The callers count the time of the run from this moment.
        play.Until(() => d.isenabled, "the run started");
        return (d, handle);
    }

    static bool ButtonOn(GameObject go) => go.GetComponent<Button>()!.enabled;

    /// <summary>Fill of the first layer, by the number of 0.25 s moves that have ended since the press (the first goes to target1).</summary>
    public static TheoryData<int, float> PipingFill() => new()
    {
        { 2, 0.1f }, { 3, 0.2f }, { 4, 0.3f }, { 8, 0.7f }, { 9, 0.7f }, { 10, 0.8f }, { 11, 0.9f }, { 12, 1f },
    };

    /// <summary>
    /// In these rows the fill is 0.1 for each move after the first, up to 0.7 at move 8. Move 9
    /// adds nothing, and the last three bring it to 1. Twelve moves of 0.25 s make the three
    /// seconds.
    /// </summary>
    [Theory]
    [MemberData(nameof(PipingFill))]
    public void ThePipingRun_FillsTheLayerStepByStep_AndEndsAfterThreeSeconds(int moves, float fill)
    {
        using var game = CupcakeScenes.Start();
        var (d, handle) = StartFirstRun(game);
        // Sampled just before the move ends, when its fill has nearly arrived.
        game.Run(moves * 0.25f - 0.04f);
        // With 4 moves the sample is taken at 0.96 s. If the fill rises evenly, 0.04 s of a 0.25 s
        // move is 0.016 of the 0.1 step still missing, which the 0.025 below the target allows.
        Assert.InRange(d.placedCream.GetComponent<Image>()!.fillAmount, fill - 0.025f, fill + 0.005f);
        // For 12 moves the sample is at 2.96 s, where the tick must be on and the run over; for
        // 11, at 2.71 s, neither may be so.
        Assert.Equal(moves >= 12, d.TickButton1.activeSelf);
        Assert.Equal(moves < 12, d.isenabled);
        // The key must be there at the earliest sample too, so it is stored well before the layer
        // is full.
        Assert.True(Prefs.HasKey(CupcakeDecor_Controller.Cream1Key));
    }

    [Fact]
    public void DuringARun_TheScrollIsFrozenForThreeSeconds_AndTheMachineLeavingIsIgnored()
    {
        using var game = CupcakeScenes.Start();
        var (d, handle) = StartFirstRun(game);
        game.Run(0.5f);
        Assert.False(d.scrollRect.horizontal);
        // With the controller's own shape off, a machine moving off the cupcake during the run
        // cannot count as scrolled away.
        Assert.False(d.GetComponent<Collider2D>()!.enabled);
        game.Run(2.3f);
        // 0.5 + 2.3 = 2.8 s into the run the strip is still frozen; the next wait makes it 3.2 s,
        // past the end.
        Assert.False(d.scrollRect.horizontal);
        game.Run(0.4f);
        Assert.True(d.scrollRect.horizontal);
        Assert.True(d.allowedToDecorate);
        Assert.True(ButtonOn(handle));
        Assert.True(Vector3.Distance(d.target3.transform.position, handle.transform.parent!.position) < 0.001f);
    }

    [Fact]
    public void AMachineScrolledOverTheCupcakeCanBeUsed_AndOneScrolledAwayCannot()
    {
        using var game = CupcakeScenes.Start();
        var play = OpenDecoration(game);
        var d = CupcakeDecor_Controller.Instance;
        var first = Handle(game, "firstCreams", 1);
        play.Until(() => ButtonOn(first) && d.allowedToDecorate, "the machine over the cupcake");
        Assert.Same(first.transform.parent!.gameObject, d.machine);

        var other = Handle(game, "firstCreams", 3);
        play.ScrollToCupcake(other.transform.parent!.gameObject);
        play.Until(() => ButtonOn(other), "the other machine usable");
        game.Run(0.3f);
        // The two machines may not be usable together: when the other comes over the cupcake, the
        // first loses its handle and stands at scale 1.
        Assert.False(ButtonOn(first));
        Assert.Equal(1f, first.transform.parent!.localScale.x, 2);
        Assert.Same(other.transform.parent!.gameObject, d.machine);
        Assert.True(d.allowedToDecorate);

        // The last machine is at the page's end: only a scroll back moves it away.
        play.DragThrough(game.Find(Decor + "/scrollView"), game.ScreenPositionOf(Decor + "/scrollView") + new Vector2(150f, -140f));
        game.Run(0.5f);
        Assert.False(d.allowedToDecorate);
        Assert.False(ButtonOn(other));
        // Invoking onClick directly goes past the disabled button, so the controller itself must
        // refuse to start the run.
        other.GetComponent<Button>()!.onClick.Invoke();
        Assert.False(d.isenabled);
    }

    [Fact]
    public void ALaterToppingReplacesTheFirst_AndToppingIdFollowsTheLastChoice()
    {
        using var game = CupcakeScenes.Start();
        var play = OpenDecoration(game);
        var d = CupcakeDecor_Controller.Instance;
        Assert.Equal(CupcakeDecor_Controller.NoTopping, d.ToppingId);
        play.Topping = 4;
        play.PlayThrough("decor/topping");
        game.Run(1.2f);
        Assert.Equal(4, d.ToppingId);
        Assert.Equal(1f, d.allToppings[4].transform.localScale.x, 2);

        var item = game.Find(Decor + "/scrollView/toppings/item7");
        play.ScrollToCupcake(item);
        play.TapButtonWhenOn(item);
        game.Run(1.2f);
        Assert.Equal(7, d.ToppingId);
        // Here toppings replace one another by scale, 4 going to 0 and 7 to 1, so the scale tells
        // which one is seen.
        Assert.Equal(0f, d.allToppings[4].transform.localScale.x, 2);
        Assert.Equal(1f, d.allToppings[7].transform.localScale.x, 2);
        Assert.True(d.TickButton3.activeSelf);
    }

    [Fact]
    public void AnIndexOutsideItsTable_IsIgnoredWithAWarning()
    {
        using var game = CupcakeScenes.Start();
        var play = OpenDecoration(game);
        var d = CupcakeDecor_Controller.Instance;
        // The calls below must be refused for their index alone. Without this wait they could be
        // refused because no machine is over the cupcake.
        play.Until(() => d.allowedToDecorate, "a machine over the cupcake");
        Prefs.DeleteKey(CupcakeDecor_Controller.Cream1Key);

        // A table's Length is the first index past its end, and -1 lies just before its start. One
        // bad call to each of four methods must give four warnings.
        d.CreamDecorations(d.cakecreamSprites.Length);
        d.CreamToppings(-1);
        d.Hockey(d.allToppings.Length);
        d.ChangeContent(d.allContents.Length);
        game.Run(1.5f);

        Assert.False(d.isenabled);
        Assert.False(Prefs.HasKey(CupcakeDecor_Controller.Cream1Key));
        Assert.Equal(CupcakeDecor_Controller.NoTopping, d.ToppingId);
        Assert.False(d.cream2.activeSelf);
        Assert.Equal(4, CountWarnings(game));
    }

    static int CountWarnings(GameHarness game)
    {
        var n = 0;
        // Only warnings beginning with "Decoration:" are counted, so others in the log do not
        // disturb the number. The prefix must stay the same as in the controller's messages.
        foreach (var line in game.Log)
            if (line.Level == LogLevel.Warning && line.Text.StartsWith("Decoration:")) n++;
        return n;
    }

    [Fact]
    public void EveryIndexTheScenesButtonsPass_LiesInsideItsTable()
    {
        using var game = CupcakeScenes.Start();
        var play = OpenDecoration(game);
        var d = CupcakeDecor_Controller.Instance;
        Assert.Equal(3, d.allContents.Length);
        foreach (var machine in d.allHandles)
        {
            // Sets by hand what scrolling would set, so that each handle's own index reaches the
            // controller without moving the strip.
            d.allowedToDecorate = true;
            d.machine = machine;
            d.handle = machine.transform.GetChild(0).gameObject;
            d.handle.GetComponent<Button>()!.onClick.Invoke();
        }
        foreach (var item in d.ToppingButtons)
        {
            d.allowedToDecorate = true;
            item.GetComponent<Button>()!.onClick.Invoke();
        }
        d.TickButton1.GetComponent<Button>()!.onClick.Invoke();
        d.TickButton2.GetComponent<Button>()!.onClick.Invoke();
        game.Run(1f);
        Assert.Equal(0, CountWarnings(game));
        // This compares counts only: the two picture tables together must have as many entries as
        // there are machines.
        Assert.Equal(d.allHandles.Length, FirstAndSecond(d));
    }

    static int FirstAndSecond(CupcakeDecor_Controller d) => d.cakecreamSprites.Length + d.placedToppingSprites.Length;

    [Fact]
    public void TheFinishedCupcake_StandsWithoutTheEmptiedItemStripBehindIt()
    {
        using var game = CupcakeScenes.Start();
        var play = OpenDecoration(game);
        var strip = game.Find(Decor + "/scrollView");
        play.PlayThrough("decor/tick 3");
        play.Until(() => game.Find(Decor + "/nextButton").transform.localScale.x > 0.99f, "the finish");
        Assert.False(strip.activeInHierarchy);
        Assert.Null(game.DrawnRectOf(strip));
    }
    [Fact]
    public void AnItemStandingOutOfTheStrip_IsDrawnOnlyInsideTheStrip()
    {
        using var game = CupcakeScenes.Start();
        OpenDecoration(game);
        var d = CupcakeDecor_Controller.Instance;
        var page = d.allContents[0];
        game.Run(1f);
        // The strip's visible rectangle is the limit for everything on its pages; it is taken
        // before the page is moved.
        var strip = System.Linq.Enumerable.First(game.Drawn(), p => p.Owner == d.scrollRect.gameObject).Shown;
        // The page half out of the strip's top, as while it slides in.
        page.localPosition = new Vector3(page.localPosition.x, 150f, 0f);
        game.Step();
        var machine = System.Linq.Enumerable.First(game.Drawn(), p => p.Owner.name == "machine1" && p.Owner.transform.IsChildOf(page));
        // Bounds is the machine's full rectangle and Shown the part left after clipping. The
        // machine must first be proved to stand out, or one lying wholly inside would pass the
        // checks on Shown.
        Assert.True(machine.Bounds.yMax > strip.yMax, "the machine stands out of the strip");
        Assert.True(machine.Visible);
        Assert.InRange(machine.Shown.yMax, strip.yMin, strip.yMax + 0.5f);
        Assert.InRange(machine.Shown.yMin, strip.yMin - 0.5f, strip.yMax);
    }
}
