/*
 * Prepares a decorated cupcake by hand and checks what the eating panel makes of it. OpenEating
 * gives the decoration's layers known pictures, sets the stored keys and ToppingId, and only then
 * activates eatingScene, so that EatingManager_Cupcake finds this state when it starts. The
 * restore tests compare its cake, creams and toppings with the decoration's controller. The last
 * test feeds slices to the face and follows the bite by game time.
 */
using KitchenPlay.Engine;
using KitchenPlay.Engine.Testing;
using KitchenPlay.Game.Kitchens.CupcakePancake;
using Xunit;

namespace KitchenPlay.Game.Tests;

/// <summary>The eating panel: the cupcake rebuilt from the decoration, and the face that eats one slice at a time.</summary>
public class CupcakeEatingTests
{
    /// <summary>
    /// The decoration is opened (which clears the keys an earlier play left), then the keys and the topping are set
    /// as the case says, and the eating panel is shown.
    /// </summary>
    static (CupcakePlay play, CupcakeDecor_Controller d, EatingManager_Cupcake e, Sprite sceneCake) OpenEating(GameHarness game, bool cake, bool cream1,
        bool cream2, int topping, bool leftBefore = false)
    {
        // The creams' keys are stored before the decoration opens, as an earlier play would leave
        // them. Nothing is stored afterwards, so the cake and cream arguments have no effect in
        // this case.
        if (leftBefore)
        {
            game.Prefs.SetInt(CupcakeDecor_Controller.Cream1Key, 1);
            game.Prefs.SetInt(CupcakeDecor_Controller.Cream2Key, 1);
        }
        var play = CupcakeDecorationTests.OpenDecoration(game);
        game.Run(0.5f);
        var d = CupcakeDecor_Controller.Instance;
        // Entries 2 and 3 are fixed here because AssertLayer later looks for exactly these
        // pictures on the eaten creams.
        d.placedCream.GetComponent<Image>()!.sprite = d.cakecreamSprites[2];
        d.placedTopping.GetComponent<Image>()!.sprite = d.placedToppingSprites[3];
        if (!leftBefore)
        {
            Set(CupcakeDecor_Controller.CakeKey, cake);
            Set(CupcakeDecor_Controller.Cream1Key, cream1);
            Set(CupcakeDecor_Controller.Cream2Key, cream2);
        }
        d.ToppingId = topping;
        game.Find("DecorCanvas").SetActive(false);
        // Taken before the panel is shown: this is the picture the cake must keep when its key is
        // missing.
        var sceneCake = play.Find("eatingScene/cupcake/cake").GetComponent<Image>()!.sprite!;
        play.Find("eatingScene").SetActive(true);
        game.Step(2);
        return (play, d, play.Find("eatingScene/face").GetComponent<EatingManager_Cupcake>()!, sceneCake);
    }

    static void Set(string key, bool present)
    {
        // The presence of the key is what counts, so false deletes it instead of storing 0.
        if (present) Prefs.SetInt(key, 1);
        else Prefs.DeleteKey(key);
    }

    /// <summary>
    /// Between them the rows cover all four combinations of the two creams, and the cake with and
    /// without its key.
    /// </summary>
    public static TheoryData<bool, bool, bool, int> Restores() => new()
    {
        { true, true, true, 3 },
        { true, false, false, 0 },
        { false, true, false, 9 },
        { true, false, true, CupcakeDecor_Controller.NoTopping },
        { true, true, true, 10 },
    };

    [Theory]
    [MemberData(nameof(Restores))]
    public void EachLayerWhoseKeyIsStored_TakesTheDecorationsPicture_AndOnlyTheChosenToppingShows(bool cake, bool cream1, bool cream2, int topping)
    {
        using var game = CupcakeScenes.Start();
        var (_, d, e, sceneCake) = OpenEating(game, cake, cream1, cream2, topping);
        Assert.Same(cake ? d.cake.GetComponent<Image>()!.sprite : sceneCake, e.cake.GetComponent<Image>()!.sprite);
        AssertLayer(e.cream1, cream1, d.cakecreamSprites[2]);
        AssertLayer(e.cream2, cream2, d.placedToppingSprites[3]);
        // When the topping is NoTopping or lies outside the table, no index equals it and every
        // topping must be off.
        for (var i = 0; i < e.allToppings.Length; i++) Assert.Equal(i == topping, e.allToppings[i].activeSelf);
    }

    static void AssertLayer(GameObject layer, bool shown, Sprite picture)
    {
        var image = layer.GetComponent<Image>()!;
        // A missing cream is hidden through its Image while its object is left alone, and its
        // picture then does not matter.
        Assert.Equal(shown, image.enabled);
        if (shown) Assert.Same(picture, image.sprite);
    }

    [Fact]
    public void KeysLeftByAnEarlierPlay_DoNotShowCreamsThisPlayNeverMade()
    {
        using var game = CupcakeScenes.Start();
        var (_, _, e, _) = OpenEating(game, true, true, true, CupcakeDecor_Controller.NoTopping, leftBefore: true);
        Assert.False(e.cream1.GetComponent<Image>()!.enabled);
        Assert.False(e.cream2.GetComponent<Image>()!.enabled);
        Assert.All(e.allToppings, t => Assert.False(t.activeSelf));
    }

    [Fact]
    public void TheFaceTakesOneSliceAtATime_ForOnePointTwoSeconds_AndNextShowsAfterTheFirstBite()
    {
        using var game = CupcakeScenes.Start(CupcakeScenes.CupcakeWithAds);
        var (play, _, e, _) = OpenEating(game, true, false, false, 0);
        Assert.Contains("CupCake_ModeComplete", game.AnalyticsEvents);
        var face = play.Find("eatingScene/face");
        var slice2 = play.Find("eatingScene/slicesFrame/slice2");
        var home = slice2.transform.localPosition;

        play.DragWhenReady("eatingScene/slicesFrame/slice1", face);
        // The first face is shown while a bite lasts and the second once it is over.
        Assert.Same(e.faces[0], e.face.sprite);
        game.Run(0.5f);
        game.Drag(slice2, face);
        // Slice 2 was let go about 0.5 s into the bite, while the face was busy. By about 1.1 s,
        // still within the 1.2 s, it must be back home and not taken.
        game.Run(0.6f);
        Assert.False(slice2.GetComponent<DragDrop_Dekkow>()!.hasCollided);
        Assert.True(Vector3.Distance(home, slice2.transform.localPosition) < 0.01f);

        // 0.5 + 0.6 + 0.3 = 1.4 s is past the end of the bite, so the face's shape must be on
        // again for the next slice.
        game.Run(0.3f);
        Assert.True(face.GetComponent<Collider2D>()!.enabled);
        Assert.Same(e.faces[1], e.face.sprite);
        play.Until(() => e.nextButton.transform.localScale.x > 0.99f, "Next after the first bite");
        // The slice refused before is used again, which shows that a refusal leaves it draggable.
        play.DragWhenReady(slice2, face);
        Assert.True(slice2.GetComponent<DragDrop_Dekkow>()!.hasCollided);
    }
}
