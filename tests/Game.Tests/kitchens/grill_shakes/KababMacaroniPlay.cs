/*
 * Lists the kabab and macaroni game's moves as named steps and adds the waits its shared-name
 * kababs and its buttons need. The constructor only registers closures over scene paths; nothing
 * moves until a test asks the base driver to play to a name. Registration order is therefore the
 * order of play, and the step names are what the tests rely on. Each closure finds its objects and
 * waits for them when it runs, not when it is registered.
 */
using KitchenPlay.Engine;
using KitchenPlay.Engine.Testing;

namespace KitchenPlay.Game.Tests;

/// <summary>
/// The kabab and macaroni game's driver: its steps panel by panel ("kabab/…", "veg/…", "macaroni/…"), each played as
/// a child would, waiting for the item or button it needs.
/// </summary>
sealed class KababMacaroniPlay : ManagerGameDriver
{
    public const string Pan = "fryingPanel/panFrame/FriPan";
    public const string Plate = "fryingPanel/plateFrame/Plate";
    public const string KababSwitch = "fryingPanel/knobFrame/stoveSwitch";
    public const string Tray = "vegCuttingPanel/trayFrame/tray";
    public const string Knife = "vegCuttingPanel/knifeFrame/Knife";
    public const string MacaroniPan = "fryingMacroni/panFrame/FriPan";
    public const string MacaroniSwitch = "fryingMacroni/knobFrame/stoveSwitch";

    /// <summary>
    /// The knife is carried to the piece, but what goes to the bowl is found under the cut name,
    /// which the piece takes on with its last cut. The cucumber's holder and bowl carry the
    /// capsicum name in the scene, so these strings have to match the scene, not each other.
    /// </summary>
    public static readonly (string name, string holder, string piece, string cut, string bowl, int cuts)[] Vegetables =
    {
        ("onion", "Main_onion", "Onion", "onionforBowl", "onion_bowl", 3),
        ("cucumber", "Main_Capsicum", "Cucumber", "cucmberforBowl", "capsicum_bowl", 3),
        ("tomato", "Main_tomato", "tomato", "tomatoforBowl", "tomato_bowl", 2),
    };

    /// <summary>
    /// Listed in the order the plates are carried to the pan; each name is also the end of a step
    /// name, spaces and underscores included.
    /// </summary>
    public static readonly string[] Plates = { "Plate", "Onion_plate", "capsicum_plate", "tomato_plate", "cheese plate" };

    public KababMacaroniPlay(GameHarness game) : base(game)
    {
        Step("kabab/oil", () => CarryWhenReady("fryingPanel/oilFrame/Oiljug", Pan));
        Step("kabab/stove on", () => TapWhenReady(KababSwitch));
        for (var k = 0; k < 5; k++)
        {
            // The closure needs its own copy: a for loop shares one variable, so every step would
            // later see k as 5 and ask for child 9 - 5 = 4.
            var n = k;
            Step("kabab/in pan " + k, () => CarryChildWhenReady(Plate, 9 - n, Pan));
        }
        Step("kabab/stove off", () => TapWhenReady(KababSwitch));
        for (var k = 0; k < 5; k++)
        {
            var n = k;
            // Takes the pan's children from index 10 down to 6, one place higher than the plate's
            // 9 down to 5 on the way in.
            Step("kabab/on plate " + k, () => CarryChildWhenReady(Pan, 10 - n, Plate));
        }
        Step("kabab/next", () => TapWhenShown("fryingPanel/nextButton"));

        foreach (var v in Vegetables)
        {
            var holder = Tray + "/" + v.holder;
            Step("veg/" + v.name + " to tray", () => CarryWhenReady("vegCuttingPanel/basketFrame/basket/b_" + v.name, Tray));
            // Cuts are numbered from 1, so the tomato gets cut 1 and cut 2. Here n goes only into
            // the name, which is built at once, so no copy is needed.
            for (var n = 1; n <= v.cuts; n++)
                Step($"veg/{v.name} cut {n}", () => CarryWhenReady(Knife, holder + "/" + v.piece));
            Step("veg/" + v.name + " to bowl", () => CarryWhenReady(holder + "/" + v.cut, "vegCuttingPanel/bowlFrame/" + v.bowl));
        }
        Step("veg/next", () => TapWhenShown("vegCuttingPanel/nextButton"));

        Step("macaroni/oil", () => CarryWhenReady("fryingMacroni/oilFrame/Oiljug", MacaroniPan));
        foreach (var plate in Plates)
            Step("macaroni/" + plate, () => CarryWhenReady("fryingMacroni/plateFrame/" + plate, MacaroniPan));
        Step("macaroni/stove on", () => TapWhenReady(MacaroniSwitch));
        Step("macaroni/spoon", () => CarryWhenReady("fryingMacroni/spoonFrame/Spoon", MacaroniPan));
        Step("macaroni/stove off", () => TapWhenReady(MacaroniSwitch));
        Step("macaroni/serve", () => CarryWhenReady("fryingMacroni/servingFrame/FriPan2", "fryingMacroni/finalFrame/final_plate"));
        Step("macaroni/home", () => TapWhenShown("fryingMacroni/nextButton"));
    }

    /// <summary>Carries the object's child <paramref name="index"/> (the kababs share one name) when it is armed and at rest.</summary>
    public void CarryChildWhenReady(string path, int index, string onto)
    {
        // Looked up once, before the wait, so the same kabab is followed even if its place among
        // its siblings changes meanwhile.
        var item = Find(path).transform.GetChild(index).gameObject;
        Until(() =>
        {
            // Read again on each poll, because the drag component or the shape may be added or
            // switched on during the wait. A tween on the parent also holds the carry back, since
            // it would move the kabab along with it.
            var drag = item.GetComponent<WorldMouseDrag>();
            var shape = item.GetComponent<Collider2D>();
            return item.activeInHierarchy && drag != null && drag.enabled && drag.isCanvasObject && shape != null && shape.enabled
                && OnScreen(item) && !Tweens.IsTweening(item.transform) && !Tweens.IsTweening(item.transform.parent!);
        }, item.name + " " + index + " ready to carry");
        Game.Drag(item, Find(onto));
    }

    /// <summary>
    /// Waits until the button is active, enabled, interactable, on the screen and no longer
    /// tweening, so that the tap lands where the button really is.
    /// </summary>
    public void TapWhenReady(string button)
    {
        Until(() =>
        {
            var go = Find(button);
            var b = go.GetComponent<Button>();
            return go.activeInHierarchy && b != null && b.enabled && b.interactable && OnScreen(go) && !Tweens.IsTweening(go.transform);
        }, button + " ready");
        Tap(button);
    }
}
