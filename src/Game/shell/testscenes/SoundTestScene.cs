/*
 * Builds a board with three groups of numbered buttons, one group per sound manager. Build first
 * sets up the managers, then calls Row for each group with a function that turns a button's number
 * into its click action. Those actions hold on to the manager they play through.
 */
namespace KitchenPlay.Game;

/// <summary>
/// Test-only scene "test-sounds": a board of buttons that play every clip of the sound managers, to listen to
/// them: the pizza set's named effects, the cake set's numbered ones and the title set's numbered ones.
/// </summary>
public sealed class SoundTestScene : SceneBuilder
{
    public const string SceneName = "test-sounds";

    /// <summary>
    /// The position in this array is the number shown on the button, so "mixingSpoon" is 0 and
    /// "SoundFrying" is 30.
    /// </summary>
    static readonly string[] PizzaClips =
    {
        "mixingSpoon", "StoveOn", "waterPouring", "flourSound", "brushSound", "corkopen", "victorySound", "plateDropping",
        "itemsScreenIn", "burnerSound", "garlicdropping", "vegetableCutting", "doughMaking", "saucePicking", "cheesecrush",
        "ovenOn", "ovenOff", "pizzaCutting", "pizzaEating", "buttonClick", "eggHit", "eggCrack", "oilBoiling", "stove", "brush",
        "waterSound", "potatomoveinwater", "peelignSound", "eatingsound", "drinkingSound", "SoundFrying",
    };

    public override string Name => SceneName;

    public override void Build()
    {
        var pizza = SoundSetups.DekkowSet();
        var cake = SoundSetups.CakeSet();
        var title = SoundSetups.TitleSet();
        var canvas = SceneKit.RootCanvas("Canvas");
        var root = canvas.transform;
        SceneKit.Picture(root, "Background", TestSceneArt.Wall, Vector2.zero, new Vector2(SceneKit.Width, SceneKit.Height));

        Row(root, "Pizza", 380, PizzaClips.Length, Color.Hex("#FF9F6B"), i =>
        {
            // Runs while the board is being built, so the clip is fetched before any click; the
            // cake buttons only pass their number to PlaySound when pressed.
            var clip = PizzaSetClips.Get(PizzaClips[i]);
            return () => pizza.PlayEffect(clip);
        });
        Row(root, "Cake", 20, CakeSetClips.WinSoundCount, Color.Hex("#FF8FAB"), i => () => cake.PlaySound(i));
        Row(root, "Title", -340, TitleSetClips.CheerUpCount, Color.Hex("#7BD389"), i =>
        {
            var clip = TitleSetClips.CheerUp(i);
            return () => title.PlayEffect(clip);
        });
    }

    static void Row(Transform root, string name, float y, int count, Color colour, Func<int, Action> press)
    {
        var cells = SceneKit.Grid(count, 16, new Vector2(110, 110), new Vector2(0, y));
        for (var i = 0; i < count; i++)
        {
            // Cells are 110 wide and buttons 96, which leaves a gap of 14 between neighbouring
            // cells.
            var key = SceneKit.Plain(root, name + i, cells[i], new Vector2(96, 96), colour);
            key.raycastTarget = true;
            // press(i) runs now and returns the action to be run on click. Passing i as an
            // argument gives each action its own number; a lambda reading the loop variable here
            // would see its final value, count, on every button.
            key.gameObject.AddComponent<Button>().onClick.AddListener(press(i));
            SceneKit.Label(key.transform, "Number", i.ToString(System.Globalization.CultureInfo.InvariantCulture), Vector2.zero, new Vector2(96, 96), 44, Color.white);
        }
    }
}
