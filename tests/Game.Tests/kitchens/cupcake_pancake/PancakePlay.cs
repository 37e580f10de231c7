using KitchenPlay.Engine;
using KitchenPlay.Engine.Testing;
using KitchenPlay.Game.Kitchens.CupcakePancake;

namespace KitchenPlay.Game.Tests;

/// <summary>
/// The pancake scene's driver: its steps panel by panel ("mix/…", "fry/…", "decor/…", "eating/…"), each played as a
/// child would. Items that change parent on the way are kept as objects, found when the driver is made.
/// </summary>
sealed class PancakePlay : KitchenDriver
{
    public const string Mix = "collectingScene/";
    public const string Fry = "fryingScene/";
    public const string Decor = "decorationScene/";

    /// <summary>The egg taken first ("Egg 1" or "Egg 2").</summary>
    public string FirstEgg = "Egg 1";

    /// <summary>The item button pressed in each category bar (path below the bar).</summary>
    public string[] Items = { "item0", "item1", "item0", "item1", "double0" };

    readonly GameObject bowl, butter, spoon, spatula, pan, flourBowl, mixer;

    public PancakePlay(GameHarness game) : base(game)
    {
        bowl = Find(Mix + "bowl");
        mixer = Find(Mix + "mixerFrame/Mixer");
        butter = Find(Fry + "butterFrame/butterPlate/Butter");
        spoon = Find(Fry + "spoonFrame/spoon");
        spatula = Find(Fry + "spatulaFrame/Spoon 2");
        pan = Find(Fry + "panFrame/fryingPan");
        flourBowl = Find(Fry + "spoonFrame/FlourBowl");
        MixSteps();
        FrySteps();
        DecorSteps();
        EatingSteps();
    }

    public GameObject Bowl => bowl;
    public GameObject Mixer => mixer;
    public GameObject Spoon => spoon;
    public GameObject Spatula => spatula;
    public GameObject Pan => pan;
    public GameObject FlourBowl => flourBowl;
    public GameObject Butter => butter;

    static bool Enabled(GameObject go)
    {
        var d = go.GetComponent<PointerDrag>();
        return d != null && d.enabled;
    }

    /// <summary>Waits until the item can be picked up, rests (and what carries it, as the butter's plate) and shows, then drags it onto the target.</summary>
    public void DragWhenReady(GameObject item, GameObject onto, System.Func<bool>? also = null)
    {
        Until(() => item.activeInHierarchy && Enabled(item) && !Tweens.IsTweening(item.transform)
            && (item.transform.parent == null || !Tweens.IsTweening(item.transform.parent)) && OnScreen(item)
            && (also == null || also()), item.name + " ready to drag");
        Game.Drag(item, onto);
    }

    public void DragWhenReady(string item, GameObject onto) => DragWhenReady(Find(item), onto);

    static bool Shape(GameObject go) => go.GetComponent<Collider2D>() is { enabled: true };

    void MixSteps()
    {
        Step("mix/sugar", () => DragWhenReady(Mix + "itemsFrame/Sugar", bowl));
        Step("mix/milk", () => DragWhenReady(Mix + "itemsFrame/Milk", bowl));
        Step("mix/salt", () => DragWhenReady(Mix + "itemsFrame/Salt Bottle", bowl));
        Step("mix/first egg", () => DragEgg(FirstEgg));
        Step("mix/second egg", () => DragEgg(FirstEgg == "Egg 1" ? "Egg 2" : "Egg 1"));
        Step("mix/oil", () => DragWhenReady(Mix + "itemsFrame/Oil", bowl));
        Step("mix/flour", () => DragWhenReady(Mix + "itemsFrame/Flour", bowl));
        Step("mix/mixer", () =>
        {
            Until(() => !Tweens.IsTweening(bowl.transform), "the bowl moved aside");
            DragWhenReady(mixer, bowl);
        });
        Step("mix/hold", () =>
        {
            Game.Hold(mixer, PencakeMakingScene.MixingSeconds + 0.3f);
            Until(() => !mixer.GetComponent<Kitchens.PizzaFries.ClampHandler>()!.enabled, "the mixing ended");
        });
        Step("mix/next", () => TapWhenShown(Mix + "nextButton"));
    }

    /// <summary>Drags the egg to the bowl once the egg bowl has come to rest.</summary>
    void DragEgg(string egg)
    {
        var eggsBowl = Find(Mix + "eggsFrame/eggsBowl");
        DragWhenReady(eggsBowl.transform.Find(egg)!.gameObject, bowl, () => !Tweens.IsTweening(eggsBowl.transform));
    }

    void FrySteps()
    {
        Step("fry/stove", () => Tap(Fry + "stoveButton"));
        Step("fry/butter", () => DragWhenReady(butter, pan));
        for (var i = 1; i <= 3; i++)
        {
            Step("fry/fill " + i, () => DragWhenReady(spoon, flourBowl, () => Shape(spoon) && !Tweens.IsTweening(flourBowl.transform)));
            Step("fry/pour " + i, () => DragWhenReady(spoon, pan, () => Shape(spoon)));
            Step("fry/lift " + i, () => DragWhenReady(spatula, pan, () => Shape(spatula)));
        }
        Step("fry/next", () => TapWhenShown(Fry + "nextButton"));
    }

    /// <summary>Opens category <paramref name="bar"/> and presses its chosen item once the bar has popped in.</summary>
    public void Decorate(int bar)
    {
        Tap(Decor + "decorCanvas/category" + bar);
        var barObject = MainBar_Controller.Instance.Bars[bar];
        Until(() => barObject.transform.localScale.x > 0.99f, barObject.name + " popped in");
        Game.Step(30);
        Game.Tap(barObject.transform.Find(Items[bar])!.gameObject);
    }

    void DecorSteps()
    {
        string[] names = { "syrup", "cream", "fruit", "sprinkles", "topping" };
        for (var i = 0; i < names.Length; i++)
        {
            var bar = i;
            Step("decor/" + names[i], () =>
            {
                Decorate(bar);
                Game.Run(2.5f);
            });
        }
        Step("decor/done", () => TapWhenShown(Decor + "decorCanvas/doneButton"));
        Step("decor/next", () =>
        {
            Until(() => Find(Decor + "TickButton").transform.localScale.x > 1.29f && Still(Decor + "TickButton"), "the decoration's Next");
            Tap(Decor + "TickButton");
        });
    }

    void EatingSteps()
    {
        Step("eating/slice", () => DragWhenReady("eatingScene/slicesFrame/slice1", Find("character/face")));
        Step("eating/buttons", () => Until(() => Find("eatingScene/nextButton").transform.localScale.x > 0.99f && Still("eatingScene/nextButton"), "Next and the till"));
        Step("eating/next", () =>
        {
            // Next is the other way on: the child lets the till's hint go first.
            Until(() => !Find("eatingScene/tillIndi").activeSelf, "the till's hint gone");
            Tap("eatingScene/nextButton/Next");
        });
    }
}
