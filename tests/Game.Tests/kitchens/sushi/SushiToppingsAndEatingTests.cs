/*
 * Follows the sushi from its toppings through the plate choice to the eating panel. Choices are
 * made by tapping, read back from Prefs, and then compared with the sprites shown on the plate and
 * at the table. The tests start in AtToppings, which plays up to "cut/next", and dispose the game
 * themselves. The last test steps frame by frame and notes when each change of the face, the
 * mouth's shape and the Next button happens, so its limits are in seconds of game time.
 */
using KitchenPlay.Engine;
using KitchenPlay.Engine.Testing;
using KitchenPlay.Game.Kitchens.Sushi;
using Xunit;

namespace KitchenPlay.Game.Tests;

/// <summary>The toppings, the plate choice and the eating panel: what is stored, what is shown again, and the bites' timing.</summary>
public class SushiToppingsAndEatingTests
{
    static (GameHarness game, SushiPlay play) AtToppings()
    {
        var (game, play) = SushiScenes.Start();
        play.PlayThrough("cut/next");
        return (game, play);
    }

    static string Sprite(GameObject go) => go.GetComponent<Image>()!.sprite!.name;

    [Fact]
    public void EachPieceKeepsItsLastTopping_AndThePlateItsLastChoice_StoredAndShownAgainOnThePlateAndAtTheTable()
    {
        var (game, play) = AtToppings();
        using var _ = game;
        // Set before the topping and plate steps are played, so that the driver's choices agree
        // with the values expected below.
        play.Toppings = new[] { 4, 0, 2, 1 };
        play.Plate = 2;
        // The first piece is given another topping before its tick: the second choice stays.
        play.PlayThrough("top/topping0");
        // A tap is stored at once, without the tick: the key holds 3 here, and the tap on button 4
        // replaces it before the tick is reached.
        play.Tap("decorationScene/btn3");
        Assert.Equal(3, Prefs.GetInt("toping", -1));
        play.Tap("decorationScene/btn4");
        play.PlayThrough("plate/choose");
        // Plate 0 is tapped between two choices of plate 2, so the stored 2 shows that the last
        // tap counts.
        play.Tap("plateScene/btn0");
        play.Tap("plateScene/btn2");
        play.PlayThrough("plate/tick");
        game.Run(0.5f);

        // Index 1 expects topping 0, which is a valid choice; the default of -1 in the reads below
        // therefore tells a missing key from a stored 0.
        var expected = new[] { 4, 0, 2, 1 };
        for (var p = 0; p < 4; p++)
        {
            Assert.Equal(expected[p], Prefs.GetInt(SushiChoices.ToppingKeys[p], -1));
            var name = SushiScene.ToppingNames[expected[p]];
            Assert.Equal("topping-" + name, Sprite(play.Find($"plateScene/Plate/sushi{p}/topping")));
            Assert.Equal("topping-" + name, Sprite(play.Find($"eatingScene/piecesFrame/plate/sushi{p}/topping")));
        }
        Assert.Equal(2, Prefs.GetInt(SushiChoices.PlateKey, -1));
        Assert.Equal("plate-2", Sprite(play.Find("eatingScene/piecesFrame/plate")));
    }

    [Fact]
    public void TheToppingButtons_WaitForThePlate_AndTheTickForAChoice()
    {
        var (game, play) = AtToppings();
        using var _ = game;
        var button = play.Find("decorationScene/btn0").GetComponent<Button>()!;
        Assert.False(button.enabled);
        Assert.False(play.Find("decorationScene/tickBtn").activeSelf);
        play.Until(() => button.enabled, "the buttons on");
        // Checked a second time because the buttons are now on: the tick waits for a tap on a
        // topping, not just for the plate.
        Assert.False(play.Find("decorationScene/tickBtn").activeSelf);
        play.PlayThrough("top/tick3");
        Assert.True(game.LogContains("Next Scene"));
        Assert.True(play.Find("plateScene").activeSelf);
    }

    [Fact]
    public void AStoredToppingOrPlateOutsideTheTables_ShowsTheFirst()
    {
        var (game, play) = AtToppings();
        using var _ = game;
        play.PlayThrough("top/tick3");
        // One value lies above its table and one below, and both must fall back to index 0. They
        // are written after the toppings are done, so that the steps do not store over them.
        Prefs.SetInt("toping2", 9);
        Prefs.SetInt(SushiChoices.PlateKey, -3);
        // Switching panels directly skips the plate choice, which would replace the -3.
        play.Switch("plateScene", "eatingScene");
        game.Step();
        Assert.Equal("topping-" + SushiScene.ToppingNames[0], Sprite(play.Find("eatingScene/piecesFrame/plate/sushi2/topping")));
        Assert.Equal("plate-0", Sprite(play.Find("eatingScene/piecesFrame/plate")));
    }

    [Fact]
    public void ABite_RunsOnItsClock_AndOnlyTheFourthBringsNext()
    {
        var (game, play) = AtToppings();
        using var _ = game;
        play.PlayThrough("plate/tick");
        var eating = play.Find(SushiPlay.Face).GetComponent<EatingManagerSushi>()!;
        var next = play.Find(SushiPlay.Eating + "nextButton");
        for (var bite = 1; bite <= 4; bite++)
        {
            var piece = play.Find(SushiPlay.Eating + "piecesFrame/plate/sushi" + (bite - 1));
            play.Until(() => play.ShapeEnabled(SushiPlay.Face) && play.Still(SushiPlay.Eating + "piecesFrame/plate/sushi" + (bite - 1)), "the mouth ready");
            // The moment of the contact: the piece is put on the mouth.
            DropTarget.SetShape(piece, true);
            piece.transform.position = eating.transform.position;
            var faces = new System.Collections.Generic.List<(float at, string face)>();
            var shapeBack = -1f;
            var nextFrom = -1f;
            var last = Sprite(eating.gameObject);
            // The 150 frames have to reach past 2.35 s, the latest time allowed below for the
            // mouth's shape to return. A time of -1 means that the event has not been seen.
            for (var f = 1; f <= 150; f++)
            {
                game.Step();
                var t = f * GameHarness.FrameTime;
                var face = Sprite(eating.gameObject);
                if (face != last) faces.Add((t, face));
                last = face;
                // The mouth's shape is still on at the contact, as the wait above requires it.
                // Without skipping the first five frames, that state could be taken for the
                // shape's return.
                if (shapeBack < 0 && f > 5 && play.ShapeEnabled(SushiPlay.Face)) shapeBack = t;
                if (nextFrom < 0 && next.transform.localScale.x > 0f) nextFrom = t;
            }
            // The counter runs on across the bites, so it equals the number of the current one.
            Assert.Equal(bite, eating.counter);
            Assert.Equal(Vector3.zero, piece.transform.localScale);
            Assert.False(piece.GetComponent<PointerDrag>()!.enabled);
            Assert.InRange(shapeBack, 2.25f, 2.35f);
            // faces lists changes only: [0] is the eating face, [1] follows at about 1.3 s, and
            // bites 1 to 3 have a further change at about 1.8 s. The sprite's name lacks the
            // folder that the constant carries, so it is added here.
            Assert.Equal(KitchenArt.FaceEat, "art/kitchen/" + faces[0].face);
            Assert.InRange(faces[1].at, 1.25f, 1.4f);
            if (bite < 4)
            {
                Assert.InRange(faces[2].at, 1.75f, 1.85f);
                Assert.Equal(-1f, nextFrom);
            }
            else
            {
                // The fourth: face 1 at once in place of face 2, and Next from 1.9 s.
                Assert.Equal("face-rest", last);
                Assert.InRange(nextFrom, 1.85f, 1.95f);
            }
        }
        play.TapWhenShown(SushiPlay.Eating + "nextButton");
        Assert.True(play.Find("paymentSelection").activeSelf);
        Assert.False(play.Find("eatingScene").activeSelf);
    }
}
