using KitchenPlay.Engine;
using KitchenPlay.Engine.Testing;
using KitchenPlay.Game.Kitchens.Cakes;

namespace KitchenPlay.Game.Tests;

/// <summary>The Christmas cake's driver: the batter panel ("batter/…"), then the last panel ("last/…"), as a child plays them.</summary>
sealed class ChristmasPlay : CakeBatterPlay
{
    public const string Door = "Scene2/oven/door";
    public const string SteelBowl = "Scene2/bowlFrame/steelBowl";
    public const string Cake = SteelBowl + "/bigLayer";
    public const string Spoon = "Scene2/spoonFrame/SpoonForLayer";
    public const string Cone = "Scene2/coneFrame/cone";

    public ChristmasPlay(GameHarness game) : base(game, "Scene1")
    {
        BatterSteps("batter/to last", "Scene2");
        LastPanelSteps("Scene2", 250f, () => Scene3ManagerChrismass.instance);
    }

    public void Spread(Rect? part = null) => SpreadOver("Scene2/plateFrame/plate/UpperLayer", Spoon, () => Scene3ManagerChrismass.instance.onetime, part);
}
