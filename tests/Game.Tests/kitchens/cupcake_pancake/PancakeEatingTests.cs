/*
 * Covers the eating panel from its opening to the press of a payment button. OpenEating goes
 * through the decoration panel and its NextButton, and the eating layers then show according to
 * the stored keys, with pictures taken from the decoration's own objects. The later tests drag
 * slices onto the face, which refuses another slice while it eats; a single bite brings in the
 * button group that holds the till. The till opens the choice between card and cash.
 */
using KitchenPlay.Engine;
using KitchenPlay.Game.Kitchens.CupcakePancake;
using Xunit;
using static KitchenPlay.Game.Tests.PancakeScenes;

namespace KitchenPlay.Game.Tests;

/// <summary>The pancake eating panel: the pancake rebuilt from the keys, the face that eats one slice at a time, the payment choice.</summary>
public class PancakeEatingTests
{
    /// <summary>Each key, the eating layer it shows, the decoration layer its picture comes from, and whether it takes the picture's size.</summary>
    public static TheoryData<string, string, string, bool> Restores() => new()
    {
        { "Syrup", "Syrup", "Syrup", false },
        { "Cream1", "cream1", "Cream", false },
        { "Cream2", "cream2", "CreamChild", false },
        { "Fruit", "fruit", "Fruit", true },
        { "Sprinkle", "sprinkle", "Sprinkles", true },
        { "Topping1", "topping1", "Topping1", true },
        { "Topping2", "topping2", "Topping2", true },
        { "Topping3", "topping", "Topping", true },
    };

    /// <summary>
    /// Turns the third column of Restores into the decoration object whose sprite is expected; a
    /// name not listed gives the single topping.
    /// </summary>
    static GameObject Decoration(CakeDecor_Controller d, string name) => name switch
    {
        "Syrup" => d.placedSyrup,
        "Cream" => d.Cream,
        "CreamChild" => d.CreamChild,
        "Fruit" => d.Fruit,
        "Sprinkles" => d.Sprinkle,
        "Topping1" => d.Topping1,
        "Topping2" => d.Topping2,
        _ => d.Topping,
    };

    /// <summary>Opens the eating panel from the decoration, whose keys are set afterwards, as an earlier play would have left them.</summary>
    static PancakePlay OpenEating(Engine.Testing.GameHarness game, params string[] keys)
    {
        var play = OpenDecoration(game);
        // Opening the decoration deletes these keys, so they can only be set after it; written
        // earlier, they would be gone before the eating panel reads them.
        foreach (var key in keys) Prefs.SetInt(key, 1);
        // Called directly, so no decoration has to be placed and no done button awaited first.
        CakeDecor_Controller.instance.NextButton();
        game.Step(2);
        return play;
    }

    [Theory]
    [MemberData(nameof(Restores))]
    public void AKeyLeftByAnyPlay_ShowsItsLayerWithTheDecorationsPicture(string key, string layer, string from, bool nativeSize)
    {
        using var game = Start();
        var play = OpenEating(game, key);
        var d = CakeDecor_Controller.instance;
        var shown = play.Find("eatingScene/pancake/" + layer);
        var before = shown.GetComponent<Image>()!.rectTransform.sizeDelta;

        Assert.True(shown.activeSelf);
        // Nothing was placed in this run, so the expected picture is whatever the decoration
        // object holds at this moment.
        var sprite = Decoration(d, from).GetComponent<Image>()!.sprite!;
        var image = shown.GetComponent<Image>()!;
        Assert.Same(sprite, image.sprite);
        // For these layers the rectangle must equal the sprite's own width and height; for syrup
        // and cream the size is left unchecked.
        if (nativeSize) Assert.Equal(new Vector2(sprite.rect.width, sprite.rect.height), image.rectTransform.sizeDelta);
        // One key must light one layer only: Topping3 shows "topping" while "topping1" and
        // "topping2" stay hidden.
        foreach (var (other, _, _, _) in Rows())
            if (other != layer) Assert.False(play.Find("eatingScene/pancake/" + other).activeSelf, other);
        // Showing the layer must not use up its key.
        Assert.True(Prefs.HasKey(key));
    }

    /// <summary>
    /// The names of the eating layers, in the shape of a Restores row; only the first field is
    /// filled and callers discard the rest. A new layer has to be added here, or the tests for
    /// hidden layers pass over it.
    /// </summary>
    static (string, string, string, bool)[] Rows()
    {
        var names = new[] { "Syrup", "cream1", "cream2", "fruit", "sprinkle", "topping1", "topping2", "topping" };
        var rows = new (string, string, string, bool)[names.Length];
        for (var i = 0; i < names.Length; i++) rows[i] = (names[i], "", "", false);
        return rows;
    }

    [Fact]
    public void WithoutKeys_ThePancakeHasNoLayers()
    {
        using var game = Start();
        var play = OpenEating(game);
        foreach (var (layer, _, _, _) in Rows()) Assert.False(play.Find("eatingScene/pancake/" + layer).activeSelf, layer);
    }

    [Fact]
    public void TheFaceEatsOneSliceAtATime_AndEveryBiteCelebrates()
    {
        using var game = Start();
        var play = OpenEating(game);
        var face = play.Find("character/face");
        var second = play.Find("eatingScene/slicesFrame/slice2");
        // Remembered before any drag, as the place a refused slice must return to.
        var secondAt = second.transform.localPosition;

        game.Drag(play.Find("eatingScene/slicesFrame/slice1"), face);
        // The face switches its collider off while it eats, which is what makes the next drop
        // miss.
        Assert.False(face.GetComponent<Collider2D>()!.enabled);
        game.Drag(second, face);
        game.Run(0.8f);
        Assert.True(Vector3.Distance(secondAt, second.transform.localPosition) < 0.01f);
        // A refused slice must stay draggable, since the same one is offered again below.
        Assert.True(second.GetComponent<PointerDrag>()!.enabled);

        // About 2.3 seconds after the first drop the face must take slices again.
        game.Run(1.5f);
        Assert.True(face.GetComponent<Collider2D>()!.enabled);
        Assert.True(play.Find("character/roundPS").activeSelf);
        // One bite is enough for the button to reach full size, with two slices still uneaten.
        Assert.Equal(1f, play.Find("eatingScene/nextButton").transform.localScale.x, 2);
        game.Drag(second, face);
        Assert.True(second.GetComponent<PointerDrag>()!.hasCollided);
    }

    [Theory]
    [InlineData("card", "CardPayment")]
    [InlineData("cash", "CashPayment")]
    public void APaymentButton_HidesTheEatingPanelTheChoiceAndTheCharacter(string button, string panel)
    {
        using var game = Start();
        var play = OpenEating(game);
        game.Drag(play.Find("eatingScene/slicesFrame/slice1"), play.Find("character/face"));
        // The till is a child of this button and grows with it, so it is tapped only at nearly
        // full size.
        play.Until(() => play.Find("eatingScene/nextButton").transform.localScale.x > 0.99f, "the till");
        play.Tap("eatingScene/nextButton/till");
        game.Step(2);
        // Counted after the till's tap, so the one extra click below belongs to the payment button
        // alone.
        var clicks = Clicks(game);
        play.Tap("payment/paymentScene/" + button);
        game.Step(2);

        Assert.False(play.Find("eatingScene").activeSelf);
        Assert.False(play.Find("payment/paymentScene").activeSelf);
        Assert.False(play.Find("character").activeSelf);
        Assert.True(play.Find("payment/" + panel).activeSelf);
        Assert.Equal(clicks + 1, Clicks(game));

    }
}
