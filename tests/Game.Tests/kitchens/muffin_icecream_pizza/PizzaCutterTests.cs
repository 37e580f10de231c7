/*
 * Plays the two-stroke pizza cut in its own test scene with simulated drags and checks what the
 * cutter, the animator and the win effects show in between. Stroke is the shared helper: it waits
 * for the cutter, then drags it onto the pizza. The first test makes two strokes in a row on one
 * scene, so the second depends on the state the first leaves; the other renames the cutter to show
 * that the pizza reacts to the object's name.
 */
using KitchenPlay.Engine;
using KitchenPlay.Engine.Testing;
using KitchenPlay.Game.Kitchens.MuffinIceCreamPizza;
using Xunit;

namespace KitchenPlay.Game.Tests;

/// <summary>The two-stroke pizza cut of its test scene: each stroke runs the cut to its next event frame.</summary>
public class PizzaCutterTests
{
    const string Pizza = "pizza";
    const string Cutter = "cutterFrame/Cutter";

    static CutterCollisionWithyPizza Trigger(KitchenDriver play) => play.Find(Pizza).GetComponent<CutterCollisionWithyPizza>()!;

    static void Stroke(KitchenDriver play)
    {
        // A drag is made only on a cutter that is shown, at rest and with its shape on; after the
        // first stroke it is hidden and then slides back, so without this wait the second drag
        // could start too early.
        play.Until(() => play.Find(Cutter).activeInHierarchy && play.Still(Cutter) && play.ShapeEnabled(Cutter), "the cutter ready");
        play.Game.Drag(play.Find(Cutter), play.Find(Pizza));
    }

    [Fact]
    public void AStroke_RunsTheCutToItsFirstEnd_ASecondStrokeFinishesIt()
    {
        using var game = KitchenDriver.StartWithAdsFilled(PizzaCutterTestScene.SceneName, frames: 1);
        var play = new KitchenDriver(game);
        var cutter = play.Find(Cutter);
        var animator = play.Find(Pizza).GetComponent<Animator>()!;
        Assert.False(animator.enabled);

        Stroke(play);
        Assert.False(cutter.activeSelf);
        Assert.True(animator.enabled);
        Assert.Equal(1f, animator.speed);
        game.Run(0.3f);
        Assert.Equal(new Vector3(1800f, 100f, 0f), cutter.transform.localPosition);
        play.Until(() => cutter.activeSelf, "the cutter back", 3f);
        // A speed of 0 is how the cut pauses: the animator holds its pose until the next stroke.
        Assert.Equal(0f, animator.speed);
        Assert.False(play.Find("NextButtons").activeSelf);
        game.Run(1f);
        // The hidden cutter was parked at x 1800 and has now slid in to 700, ready for the second
        // stroke.
        Assert.Equal(new Vector3(700f, 100f, 0f), cutter.transform.localPosition);
        Assert.Equal(0f, animator.speed);

        Stroke(play);
        play.Until(() => play.Find("NextButtons").activeSelf, "the cut done", 3f);
        Assert.Equal(0f, animator.speed);
        Assert.False(cutter.activeSelf);
        var win = Trigger(play).particlessounds.clip!.name;
        Assert.Equal(1, KitchenDriver.CountSounds(game, r => r.ClipName == win));
        Assert.True(Trigger(play).Win.isPlaying);
        // Two more seconds show that the cutter does not come back after the final stroke as it
        // did after the first.
        game.Run(2f);
        Assert.False(cutter.activeSelf);
    }

    [Fact]
    public void AnythingNotNamedCutter_IsIgnored()
    {
        using var game = KitchenDriver.StartWithAdsFilled(PizzaCutterTestScene.SceneName, frames: 1);
        var play = new KitchenDriver(game);
        play.Until(() => play.Still(Cutter), "the cutter still");
        var cutter = play.Find(Cutter);
        // Only the name changes; the object and its drag stay the same, so a missing reaction can
        // only come from the name.
        cutter.name = "Knife";
        game.Drag(cutter, play.Find(Pizza));
        game.Run(1f);
        Assert.True(cutter.activeSelf);
        Assert.False(play.Find(Pizza).GetComponent<Animator>()!.enabled);
    }
}
