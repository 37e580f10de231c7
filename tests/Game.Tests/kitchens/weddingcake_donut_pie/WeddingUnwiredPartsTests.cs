/*
 * Tries components that the wedding cake scene does not connect to play. SpoonClampHandler and
 * prefabController run in a small registered fixture scene with just the objects they need, and
 * the tests call their methods or let a few frames pass. itemsBack belongs to FruitController and
 * needs the real sauce table, so that test plays the full scene up to it and then calls the method
 * itself.
 */
using KitchenPlay.Engine;
using KitchenPlay.Engine.Testing;
using KitchenPlay.Game.Kitchens.WeddingcakeDonutPie;
using Xunit;

namespace KitchenPlay.Game.Tests;

/// <summary>The parts the wedding cake's scene leaves unwired: each does only what it is said to do, tried on a fixture.</summary>
public class WeddingUnwiredPartsTests
{
    /// <summary>
    /// The maxima of 100 and the single bowl item are what the spoon test checks against. The
    /// template is inactive and sits under the canvas, so it is not itself a root object.
    /// </summary>
    static readonly string Scene = Fixtures.Register("wedding-unwired", () =>
    {
        var canvas = SceneKit.RootCanvas("Canvas");
        var spoon = SceneKit.Prop(canvas.transform, "spoon", SharedArt.Sparkle, Vector2.zero);
        var handle = spoon.AddComponent<SpoonClampHandler>();
        handle.canvas = canvas;
        handle.maxX = 100f;
        handle.maxY = 100f;
        handle.allBowlItems = new[] { SceneKit.Node(canvas.transform, "item") };
        var template = SceneKit.Node(canvas.transform, "template");
        template.SetActive(false);
        var maker = SceneKit.Node(canvas.transform, "maker").AddComponent<prefabController>();
        maker.prefabToInstantiate = template;
        SceneKit.Node(canvas.transform, "sprites").AddComponent<DecorationInstantiate>().ItemsSprites = new[] { SceneKit.Art(SharedArt.Sparkle) };
    });

    [Fact]
    public void TheSpoonHandle_TakesNoPointerEvents_ItsMethodsWorkWhenCalled()
    {
        using var game = GameHarness.Start(Scene);
        game.Step();
        var spoon = game.Find("Canvas/spoon");
        var item = game.Find("Canvas/item");
        var rt = (RectTransform)spoon.transform;
        // A real pointer drag comes first and must change nothing: the spoon stays at zero and the
        // item remains visible.
        game.Drag(spoon, item);
        Assert.Equal(Vector2.zero, rt.anchoredPosition);
        Assert.True(item.activeSelf);
        Assert.Same(spoon.GetComponent<SpoonClampHandler>(), SpoonClampHandler.instance);

        SpoonClampHandler.instance.OnPointerDown();
        // The movement is multiplied by the canvas scale factor, so it amounts to (500, -500) in
        // canvas units. x is held at the maximum of 100 and y stops at 0, giving (100, 0).
        SpoonClampHandler.instance.OnDrag(new Vector2(500f, -500f) * spoon.GetComponentInParent<Canvas>()!.scaleFactor);
        Assert.False(item.activeSelf);
        Assert.Equal(new Vector2(100f, 0f), rt.anchoredPosition);
    }

    [Fact]
    public void ThePrefabMaker_MakesOneCopyAtItsPlace_AtTheTop()
    {
        using var game = GameHarness.Start(Scene);
        game.Step(3);
        var copies = 0;
        // Only root objects are searched, so the template under the canvas is not counted. Names
        // are compared by their beginning, which allows for a suffix on the copy.
        foreach (var root in SceneManager.GetActiveScene().GetRootGameObjects())
            if (root.name.StartsWith("template", System.StringComparison.Ordinal))
            {
                copies++;
                Assert.Equal(prefabController.At, root.transform.position);
            }
        Assert.Equal(1, copies);
    }

    [Fact]
    public void ItemsBack_SendsTheSauceTableAway_WhenCalled()
    {
        using var game = WeddingCakeScenes.Start();
        game.Ads.Settings.Fill = AdFill.Never;
        var play = new WeddingCakePlay(game);
        play.PlayThrough("bake/next");
        // The sauce table gets 4 s to finish arriving, so its own entrance does not compete with
        // the moves started below.
        game.Run(4f);
        var c = FruitController.instance;
        c.itemsBack();
        game.Run(2f);
        // The jug and fruit plate leave to the left and the sugar bowl to the right, while the big
        // spoon ends at 452.
        Assert.Equal(-1507f, c.jug.transform.localPosition.x, 1);
        Assert.Equal(-1507f, c.fruitplate.transform.localPosition.x, 1);
        Assert.Equal(1771f, c.sugarbowl.transform.localPosition.x, 1);
        Assert.Equal(452f, c.bigSpoon.transform.localPosition.x, 1);
    }
}
