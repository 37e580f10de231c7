/*
 * Checks the rules behind the kabab and macaroni steps, with KababMacaroniPlay bringing each test
 * to the moment it looks at. Much of the state is static: one kabab counter serves both the way
 * into the pan and the way out, and it has to be back at -1 after each round and after a scene
 * load. The other tests follow the frying sound, the lock between cuts, the order of the macaroni
 * items and the serving with and without ads.
 */
using KitchenPlay.Engine;
using KitchenPlay.Engine.Testing;
using KitchenPlay.Game.Kitchens.GrillShakes;
using Xunit;

namespace KitchenPlay.Game.Tests;

/// <summary>The kabab and macaroni game's steps: the shared kabab counter, the frying loop, the cuts, the bowls and the serving.</summary>
public class KababMacaroniTests
{
    static GameHarness Start() => KitchenDriver.StartWithAdsFilled(KababMacaroniScene.SceneName, frames: 1);

    [Fact]
    public void TheSharedCounter_CountsFiveInThePan_ThenFiveOnThePlate_BackAtRestEachTime()
    {
        using var game = Start();
        var play = new KababMacaroniPlay(game);
        play.PlayThrough("kabab/stove on");
        // The counter rests at -1, so the first kabab brings it to 0 and it then equals the index
        // in the step's name.
        Assert.Equal(-1, macroniCollisions.i);
        for (var k = 0; k < 4; k++)
        {
            play.PlayThrough("kabab/in pan " + k);
            Assert.Equal(k, macroniCollisions.i);
        }
        play.PlayThrough("kabab/in pan 4");
        // The fifth kabab does not leave 4 behind: it puts the counter back to rest, ready to
        // count the same five onto the plate, and switches off the pan's shape.
        Assert.Equal(-1, macroniCollisions.i);
        Assert.False(play.Find(KababMacaroniPlay.Pan).GetComponent<Collider2D>()!.enabled);
        for (var k = 0; k < 4; k++)
        {
            play.PlayThrough("kabab/on plate " + k);
            Assert.Equal(k, macroniCollisions.i);
        }
        play.PlayThrough("kabab/on plate 4");
        Assert.Equal(-1, macroniCollisions.i);
        game.RunUntil(() => play.Find("fryingPanel/nextButton").activeSelf, 1f, "Next after the fifth kabab");
    }

    [Fact]
    public void TheFryingLoop_RunsFromTheFirstKababToTheStoveOff()
    {
        using var game = Start();
        var play = new KababMacaroniPlay(game);
        play.PlayThrough("kabab/stove on");
        var loop = SoundManager.instance.loopSource;
        // The stove alone makes no sound; the loop has to wait for the first kabab.
        Assert.False(loop.isPlaying);
        play.PlayThrough("kabab/in pan 0");
        Assert.True(loop.isPlaying);
        Assert.Same(SoundManager.instance.arrayOfCheerUps[3], loop.clip);
        Assert.True(loop.loop);
        play.PlayThrough("kabab/stove off");
        Assert.False(loop.isPlaying);
    }

    [Fact]
    public void TheCuts_AreThreeThreeAndTwo_AKnifeWithin26SecondsIsIgnored_AndTheLastCutMakesAPieceToCarry()
    {
        using var game = Start();
        var play = new KababMacaroniPlay(game);
        play.PlayThrough("veg/onion cut 1");
        var onion = play.Find(KababMacaroniPlay.Tray + "/Main_onion/Onion");
        var cuts = onion.GetComponent<macroniCollisions>()!;
        Assert.Equal(1, cuts.onionCount);
        // Until the cut's forwarder, 2.6 s on, the piece takes no knife.
        Assert.False(onion.GetComponent<Collider2D>()!.enabled);
        // The cut's own length is the limit here. The count must still be 1 afterwards, so the
        // knife's first touch was not counted twice.
        game.RunUntil(() => onion.GetComponent<Collider2D>()!.enabled, macroniCollisions.CutSeconds, "the onion ready for its second cut");
        Assert.Equal(1, cuts.onionCount);
        play.PlayThrough("veg/onion cut 3");
        // The rename marks the end of the last cut, and the driver's bowl step looks the piece up
        // by this new name.
        game.RunUntil(() => onion.name == "onionforBowl", 3f, "the onion's last cut");
        Assert.Equal(3, cuts.onionCount);
        // One frame passes so that the removals and additions made with the last cut have taken
        // effect before they are checked.
        game.Step();
        Assert.NotNull(onion.GetComponent<Drag>());
        Assert.Null(onion.GetComponent<Animator>());
        Assert.Null(onion.GetComponent<vegColl>());
        Assert.False(onion.GetComponent<Collider2D>()!.isTrigger);
        Assert.Equal(RigidbodyType2D.Kinematic, onion.GetComponent<Rigidbody2D>()!.bodyType);

        // Into the wrong bowl: nothing happens.
        var wrong = play.Find("vegCuttingPanel/bowlFrame/tomato_bowl");
        // The wrong bowl is switched on and brought into reach, so that its refusal cannot be put
        // down to a disabled shape.
        DropTarget.SetShape(wrong, true);
        wrong.transform.localPosition = new Vector3(-400f, 0f, 0f);
        onion.transform.position = wrong.transform.position;
        game.Run(0.5f);
        Assert.True(onion.activeSelf);
        Assert.False(wrong.GetComponent<Animator>()!.enabled);
    }

    [Fact]
    public void TheMacaroni_ComesInOrder_TheSpoonWaitsForTheStove_AndServingFollowsOneSecondOfRealTime()
    {
        using var game = Start();
        var play = new KababMacaroniPlay(game);
        play.PlayThrough("macaroni/oil");
        // Skips the first plate, which may already be out after the oil; the later ones must still
        // be hidden.
        foreach (var plate in KababMacaroniPlay.Plates[1..])
            Assert.False(play.Find("fryingMacroni/plateFrame/" + plate).activeSelf);
        play.PlayThrough("macaroni/cheese plate");
        var spoon = play.Find("fryingMacroni/spoonFrame/Spoon");
        // A full second after the last plate the spoon must still be locked, so it is the stove
        // that arms it and not a delay.
        game.Run(1f);
        Assert.False(spoon.GetComponent<Drag>()!.enabled);
        Assert.False(spoon.GetComponent<Collider2D>()!.enabled);
        play.PlayThrough("macaroni/stove on");
        Assert.True(spoon.GetComponent<Drag>()!.enabled);
        play.PlayThrough("macaroni/stove off");
        var pan = play.Find("fryingMacroni/servingFrame/FriPan2");
        // With scaled time frozen, only a delay counted in real time moves on. After 0.9 s of it
        // the stove must not have left yet.
        Time.timeScale = 0f;
        game.Run(0.9f);
        Assert.True(play.Find("fryingMacroni/stoveFrame/stove").transform.localPosition.x > -1000f);
        // Restored before the next 1.8 s, so that scaled movement can run again. By then, 2.7 s
        // after the freeze, the pan must be armed and in its place.
        Time.timeScale = 1f;
        game.Run(1.8f);
        Assert.True(pan.GetComponent<Drag>()!.enabled);
        Assert.Equal(new Vector3(64f, -664f, 0f), pan.transform.localPosition);
    }

    [Fact]
    public void WithNoAdsService_TheServedPlateSkipsTheInterstitial_AndGoesOn()
    {
        using var game = Start();
        var play = new KababMacaroniPlay(game);
        play.PlayThrough("macaroni/stove off");
        // Removed only after the stove is off, so that the serving is the step that meets no ads
        // service; the frame that follows lets the removal take effect.
        if (AdsManager.instance != null) EngineObject.Destroy(AdsManager.instance.gameObject);
        game.Step();
        play.PlayThrough("macaroni/serve");
        game.RunUntil(() => play.Find("fryingMacroni/nextButton").activeSelf, 5f, "the last button without ads");
    }

    [Fact]
    public void ASecondPlayInOneRun_StartsTheCountersAfresh()
    {
        using var game = Start();
        var play = new KababMacaroniPlay(game);
        // Stops in the middle of a count, at 1, so that a counter the reload did not reset would
        // show.
        play.PlayThrough("kabab/in pan 1");
        Assert.Equal(1, macroniCollisions.i);
        // Static fields outlive a scene load, so the game itself has to put them back as the scene
        // starts.
        SceneManager.LoadScene(KababMacaroniScene.SceneName);
        game.Step(3);
        Assert.Equal(-1, macroniCollisions.i);
        Assert.Equal(0, FryingKabab.counter);
        // A new driver is made because the first one has already played these steps; with the
        // counter back at -1, one kabab brings it to 0.
        new KababMacaroniPlay(game).PlayThrough("kabab/in pan 0");
        Assert.Equal(0, macroniCollisions.i);
    }
}
