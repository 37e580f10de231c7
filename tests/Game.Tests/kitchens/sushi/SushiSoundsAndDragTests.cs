/*
 * Checks the sushi's numbered sounds and its drag scripts on small fixtures instead of the whole
 * scene. Fixtures.Register ties a name to a building function, and each test starts the harness
 * with that name and steps one frame before it acts. The sound tests go through SushiSounds and
 * read the result from soundssushi.instance. The drag tests move an item with the harness's
 * pointer and compare positions before and after.
 */
using KitchenPlay.Engine;
using KitchenPlay.Engine.Testing;
using KitchenPlay.Game.Kitchens.Sushi;
using Xunit;

namespace KitchenPlay.Game.Tests;

/// <summary>The sushi's numbered sounds, and its own small drag.</summary>
public class SushiSoundsAndDragTests
{
    /// <summary>
    /// Slot 5 is emptied on purpose, so that a number inside the array can also be without a clip.
    /// </summary>
    static readonly string Sounds = Fixtures.Register("sushi-sounds", () =>
    {
        var m = SoundSetups.NumberedShotsSet<soundssushi>("soundssushi", null, SushiClips.All());
        m.effectsSound[5] = null!;
    });

    [Fact]
    public void TwoSoundsInOneFrame_BothSound_AndAStopEndsThemAll()
    {
        using var game = GameHarness.Start(Sounds);
        game.Step();
        // Both numbers go out in one call and are counted before a frame passes; a single Stop
        // must then silence both by the next frame.
        SushiSounds.Play(33, 19);
        Assert.Equal(2, soundssushi.instance.shot.oneShotCount);
        game.Step();
        Assert.True(soundssushi.instance.shot.isSounding);
        SushiSounds.Stop();
        game.Step();
        Assert.False(soundssushi.instance.shot.isSounding);
        Assert.Equal(soundssushi.ClipCount, soundssushi.instance.effectsSound.Length);
    }

    /// <summary>
    /// -1 lies below the array and 5 is the slot that the fixture set to null.
    /// </summary>
    [Theory]
    [InlineData(41)]
    [InlineData(-1)]
    [InlineData(5)]
    public void ANumberWithNoClip_PlaysNothing_AndIsLoggedOnce(int number)
    {
        using var game = GameHarness.Start(Sounds);
        game.Step();
        // The same number is passed twice, so a log count of 1 shows that the message is not
        // repeated.
        SushiSounds.Play(number, number);
        game.Step();
        Assert.Equal(0, soundssushi.instance.shot.oneShotCount);
        Assert.Equal(1, game.LogCount($"soundssushi has no sound {number}"));
    }

    /// <summary>
    /// The tag is part of the fixture's name, so "sushi-mydrag-pie" and "sushi-mydrag-DragFlour"
    /// are built separately.
    /// </summary>
    static string DragFixtureOf(string tag) => Fixtures.Register("sushi-mydrag-" + tag, () =>
    {
        var canvas = DragFixture.Canvas();
        var item = DragFixture.Item(canvas, "Item", new Vector2(-400f, 0f), tag: tag);
        DragFixture.Add<myDrag>(item, canvas);
        DragFixture.Target(canvas, "Target", new Vector2(300f, 0f));
    });

    [Theory]
    // tag, dropped on the target (which sets the item's flag), where it ends, its sorting override after the release
    [InlineData("Untagged", false, "press", true)]
    [InlineData("pie", false, "pie", true)]
    [InlineData("DragFlour", false, "press", false)]
    [InlineData("Untagged", true, "drop", true)]
    [InlineData("DragFlour", true, "drop", false)]
    public void AReleasedItem_GoesWhereItsTagAndFlagSay(string tag, bool onTarget, string endsAt, bool overrideAfter)
    {
        using var game = GameHarness.Start(DragFixtureOf(tag));
        game.Step();
        var item = game.Find("Item");
        var press = item.transform.position;
        if (onTarget) game.Drag("Item", onto: "Target");
        else game.DragBy("Item", new Vector2(200f, 150f));
        // Taken at once after the release, before the 0.6 s in which an item may travel; a row
        // ending in "drop" must still be here afterwards.
        var dropped = item.transform.position;
        game.Run(0.6f);
        // The positions compared are world positions. PieRest is local to the item's parent, so it
        // is converted first.
        var expected = endsAt switch
        {
            "press" => press,
            "pie" => item.transform.parent!.TransformPoint(myDrag.PieRest),
            _ => dropped,
        };
        Assert.True(SushiScenes.Near(expected, item.transform.position, 1f), $"ends at {item.transform.position}, expected {expected}");
        Assert.Equal(overrideAfter, item.GetComponent<Canvas>()!.overrideSorting);
        // The collider is off after the release in all five rows, wherever the item ends.
        Assert.False(item.GetComponent<Collider2D>()!.enabled);
    }

    /// <summary>
    /// The group's half scale is the point of this fixture. Leaving the canvas's own scale aside, a
    /// finger move of 300 needs 600 local units here; adding the 300 unconverted would move the
    /// item by just 150.
    /// </summary>
    static readonly string ScaledGroup = Fixtures.Register("sushi-drag-scaled", () =>
    {
        var canvas = DragFixture.Canvas();
        var group = SceneKit.Frame(canvas.transform, "group", new Vector2(-300f, 0f));
        group.localScale = new Vector3(0.5f, 0.5f, 1f);
        var item = SceneKit.Prop(group, "Item", TestSceneArt.Tomato, Vector2.zero, "Untagged", new Vector2(120, 120));
        item.AddComponent<SushiDrag>().canvas = canvas;
    });

    [Fact]
    public void AnItemInAHalfSizeGroup_StaysUnderTheFinger()
    {
        using var game = GameHarness.Start(ScaledGroup);
        game.Step();
        var item = game.Find("Canvas/group/Item");
        var from = game.ScreenPositionOf(item);
        DragFixture.PressAndMove(game, item, new Vector2(300f, 120f));
        game.Step();
        // Read while the pointer is still down, since a release could send the item elsewhere.
        var at = game.ScreenPositionOf(item);
        Assert.True(Vector2.Distance(from + new Vector2(300f, 120f), at) < 2f, $"at {at}, the finger at {from + new Vector2(300f, 120f)}");
        game.PointerUp();
    }
}
