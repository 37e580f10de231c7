/*
 * Turns the cake into an ordered list of named steps that tests can play through, stop before or
 * jump to. The constructor registers the steps panel by panel, and a step typically waits until
 * its item is hinted and at rest, then taps, holds or drags it through the harness. Steps that end
 * a panel just wait for the next panel to show, so play goes on from a known state. The public
 * fields are read when a step runs, not when it is registered, so a test can set them after
 * construction. AdStep hands control back to the test inside a step, where an ad may have to be
 * dealt with.
 */
using KitchenPlay.Engine;
using KitchenPlay.Engine.Testing;
using KitchenPlay.Game.Kitchens.Cakes;

namespace KitchenPlay.Game.Tests;

/// <summary>
/// The unicorn fairy cake's driver: its steps panel by panel ("ingredients/…", "oven/…", "sugar/…", "machine/…",
/// "rolling/…", "decoration/…"), each played as a child would, waiting for the hint of the item it needs.
/// </summary>
sealed class UnicornPlay : KitchenDriver
{
    /// <summary>
    /// Paths of the items in the cake's one scene; Scene1 to Scene6 are panels inside it, not
    /// scenes to load.
    /// </summary>
    public const string Jar = "Scene1/jarFrame/candy";
    public const string Flour = "Scene1/flour";
    public const string Milk = "Scene1/milk";
    public const string Egg1 = "Scene1/egg1";
    public const string Egg2 = "Scene1/egg2";
    public const string Spoon = "Scene1/spoonFrame/spoonForMixing";
    public const string Door = "Scene2/oven/door";
    public const string SteelBowl = "Scene2/bowlFrame/steelBowl";
    public const string SugarPack = "Scene3/sugarPack";
    /// <summary>
    /// A prefix: the machine's number is appended, as in MachineButton1.
    /// </summary>
    public const string MachineButton = "Scene4/ButtonBar/MachineButton";
    public const string StartButton = "Scene4/machineFrame/Machine/startButton";
    public const string PourBowl = "Scene5/bowl";
    public const string Pin = "Scene5/rollerFrame/Roller";
    public const string LayerPin = "Scene6/pinFrame/roller";
    public const string Cone = "Scene6/coneFrame/cone";
    public const string Cream = "Scene6/UpperLayerBar/creams/cream2";
    public const string Toppings = "Scene6/TopingsBar/toppings/ToppingsButton";
    public const string Skip = "Scene6/skipButton";
    /// <summary>
    /// A prefix like MachineButton, completed with the shape's number.
    /// </summary>
    public const string ShapeButton = "Scene6/shapeBar/shapes/Shape";
    public const string Next = "Scene6/nextButton";

    /// <summary>The machine the child picks (1 asks for a video while it is locked).</summary>
    public int Machine;
    /// <summary>Whether the child skips the toppings (else taps the toppings button).</summary>
    public bool SkipToppings = true;
    /// <summary>The shape the child picks; by default the first one not locked in this play, where the bar's hand points.</summary>
    public int? Shape;
    /// <summary>Called when a step that asks for an interstitial or a video has been played (the step's name).</summary>
    public System.Action<string>? AdStep;

    public UnicornPlay(GameHarness game) : base(game)
    {
        // Registration order is play order, so these calls must follow the panels: playing through
        // a step also plays the steps between the current place and it.
        IngredientSteps();
        OvenSteps();
        MachineSteps();
        RollingSteps();
        DecorationSteps();
    }

    /// <summary>
    /// Looks at the whole chain of parents, so an item on a closed panel counts as not shown even
    /// if it is itself active.
    /// </summary>
    public bool Shown(string path) => Find(path).activeInHierarchy;

    /// <summary>
    /// Waits for the hint and for the item to rest, taps, and then reports the step to AdStep. The
    /// report comes after the tap because the tap is what may ask for an ad.
    /// </summary>
    void TapWhenHinted(string item, string hint, string step)
    {
        Until(() => Shown(hint) && Still(item), item + " hinted");
        Tap(item);
        AdStep?.Invoke(step);
    }

    void IngredientSteps()
    {
        Step("ingredients/candy", () =>
        {
            TapWhenHinted(Jar, Jar + "/hint", "ingredients/candy");
            // Resting alone would also be true of a jar that has not left yet, so the position
            // past 1150 is needed as well.
            Until(() => Still(Jar) && Find(Jar).transform.localPosition.x > 1150f, "the jar has gone");
        });
        Step("ingredients/flour", () => TapWhenHinted(Flour, Flour + "/hint", "ingredients/flour"));
        Step("ingredients/milk", () => TapWhenHinted(Milk, Milk + "/hint", "ingredients/milk"));
        Step("ingredients/egg1", () => CrackEgg(Egg1, e => e.egg1tap));
        Step("ingredients/egg2", () => CrackEgg(Egg2, e => e.egg2tap));
        Step("ingredients/stirring", () =>
        {
            Until(() => Shown(Spoon + "/SpoonIndi") && Still(Spoon), "the spoon came in");
            // Two stirs of a little over half the clip each finish it.
            Stir(UnicornFairyCakeScene.StirSeconds / 2f + 0.2f);
            Stir(UnicornFairyCakeScene.StirSeconds / 2f + 0.2f);
        });
        Step("ingredients/to oven", () => Until(() => Shown("Scene2"), "the oven panel opened", 20f));
    }

    /// <summary>
    /// The first tap sends the egg to the bowl, where its clip pauses and sets the flag that armed
    /// reads; a second tap before that is ignored. The egg counts as cracked once its image no
    /// longer takes pointer hits.
    /// </summary>
    void CrackEgg(string egg, System.Func<AnimationControllerCake3, bool> armed)
    {
        TapWhenHinted(egg, egg + "/hint", "");
        var receiver = Find(egg).GetComponent<AnimationControllerCake3>()!;
        Until(() => armed(receiver), egg + " waits over the bowl");
        Tap(egg);
        Until(() => !Find(egg).GetComponent<Image>()!.raycastTarget, egg + " cracked");
    }

    /// <summary>Presses the spoon and moves it round the bowl for the given time, one pointer move a frame.</summary>
    public void Stir(float seconds)
    {
        var spoon = Find(Spoon);
        // Taken once before the press, so the circle stays in place while the spoon follows the
        // pointer.
        var centre = Game.ScreenPositionOf(spoon);
        Game.PointerDown(centre);
        var frames = (int)System.MathF.Round(seconds / GameHarness.FrameTime);
        for (var i = 1; i <= frames; i++)
        {
            // A quarter radian a frame gives about 25 moves to a turn. Taking 1 from the cosine
            // makes the circle, of radius 30, pass through the pressed point: frame 1 moves about
            // 1 left and 7 up, with no jump at the start.
            var a = i * 0.25f;
            Game.PointerMove(centre + new Vector2(System.MathF.Cos(a) - 1f, System.MathF.Sin(a)) * 30f);
        }
        Game.PointerUp();
    }

    void OvenSteps()
    {
        Step("oven/door", () => TapWhenHinted(Door, "Scene2/ovenIndi", "oven/door"));
        Step("oven/bowl in", () => TapWhenHinted(SteelBowl, "Scene2/steelBowlIndi", "oven/bowl in"));
        Step("oven/close", () =>
        {
            // The same bowl is tapped for the second time here, and that tap closes the oven only
            // after the bowl has arrived.
            Until(() => Scene2ManagerCake3.Instance.bowlInOven, "the bowl is in the oven");
            Tap(SteelBowl);
        });
        Step("oven/baked", () => Until(() => Shown("Scene3"), "the sugar panel opened", 20f));
        Step("sugar/sugar", () => TapWhenHinted(SugarPack, SugarPack + "/sugarIndi", "sugar/sugar"));
        Step("sugar/to machines", () => Until(() => Shown("Scene4"), "the machine panel opened", 20f));
    }

    void MachineSteps()
    {
        Step("machine/choice", () =>
        {
            var button = MachineButton + Machine;
            // The buttons slide in to a height of 0, so resting below 1 tells an arrived bar from
            // one still waiting outside.
            Until(() => Still(button) && Find(button).transform.localPosition.y < 1f, "the machines came in");
            Tap(button);
            AdStep?.Invoke("machine/choice");
        });
        Step("machine/start", () =>
        {
            Until(() => Shown("Scene4/machineFrame/Machine/buttonIndi"), "the machine is ready");
            Tap(StartButton);
        });
        Step("machine/to rolling", () => Until(() => Shown("Scene5"), "the rolling panel opened", 20f));
    }

    void RollingSteps()
    {
        Step("rolling/pour", () => TapWhenHinted(PourBowl, PourBowl + "/indi", "rolling/pour"));
        Step("rolling/roll", () =>
        {
            Until(() => Shown("Scene5/rollerFrame/rollerIndi") && Still(Pin), "the pin is on the icing");
            // Half the time plus 0.2 seconds, twice, adds up to RollSeconds plus 0.4: the first
            // hold cannot finish the rolling, the second surely does. The other split holds of
            // this driver use the same sum.
            Hold(Pin, UnicornFairyCakeScene.RollSeconds / 2f + 0.2f);
            Hold(Pin, UnicornFairyCakeScene.RollSeconds / 2f + 0.2f);
        });
        Step("rolling/wind", () =>
        {
            // The same pin does the winding, but only once the full bar has moved the counter to
            // 2.
            Until(() => Scene5Cake3.Instance.counter == 2, "the bar is full");
            Hold(Pin, UnicornFairyCakeScene.WindSeconds / 2f + 0.2f);
            Hold(Pin, UnicornFairyCakeScene.WindSeconds / 2f + 0.2f);
        });
        Step("rolling/to decoration", () => Until(() => Shown("Scene6"), "the decoration panel opened", 20f));
    }

    void DecorationSteps()
    {
        Step("decoration/layer", () =>
        {
            Until(() => Shown("Scene6/rollerIndi") && Still(LayerPin), "the pin came in");
            Hold(LayerPin, UnicornFairyCakeScene.LayerSeconds / 2f + 0.2f);
            Hold(LayerPin, UnicornFairyCakeScene.LayerSeconds / 2f + 0.2f);
        });
        Step("decoration/cream", () =>
        {
            Until(() => Still("Scene6/UpperLayerBar/creams") && Find("Scene6/UpperLayerBar/creams").transform.localPosition.y < 1f, "the creams came in");
            Tap(Cream);
        });
        Step("decoration/cone", () =>
        {
            Until(() => Shown("Scene6/coneFrame/coneIndi") && Still(Cone), "the cone came in");
            Hold(Cone, UnicornFairyCakeScene.ConeSeconds / 2f + 0.2f);
            Hold(Cone, UnicornFairyCakeScene.ConeSeconds / 2f + 0.2f);
        });
        Step("decoration/toppings bar", () =>
        {
            // The skip button grows to full size, so its scale shows when it is ready; the long
            // limit covers the cream's finish before it.
            Until(() => Find(Skip).transform.localScale.x > 0.99f && Still("Scene6/TopingsBar/toppings"), "the toppings bar came in", 20f);
            // Nothing is tapped in this step: the arrival of the bar is itself the moment that
            // asks for an ad.
            AdStep?.Invoke("decoration/toppings bar");
        });
        Step("decoration/toppings", () =>
        {
            Tap(SkipToppings ? Skip : Toppings);
            AdStep?.Invoke("decoration/toppings");
        });
        Step("decoration/shape", () =>
        {
            var bar = "Scene6/shapeBar/shapes";
            Until(() => Still(bar) && Find(bar).transform.localPosition.y < 1f, "the shapes came in", 20f);
            // Without a chosen shape, shape 1 is taken when paperNumber is 0 and shape 0
            // otherwise, so a paperNumber of 2 gives shape 0.
            var shape = Shape ?? (Scene6Cake3.instance.paperNumber == 0 ? 1 : 0);
            Tap(ShapeButton + shape);
            AdStep?.Invoke("decoration/shape");
        });
        Step("decoration/next", () => TapWhenShown(Next));
        // After this step the cake's scene is gone, and the item paths above no longer lead
        // anywhere.
        Step("decoration/to menu", () => Until(() => Game.ActiveScene == DishScenes.CakeMenu, "the cake menu opened"));
    }
}
