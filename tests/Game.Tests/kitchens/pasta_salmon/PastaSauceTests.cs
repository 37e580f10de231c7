/*
 * Checks the sauce in two panels, each test opening its own game at the panel it needs through
 * PastaScenes.OpenAt. In the first panel five plates are emptied into the jar one after another.
 * In the second the blender is filled, closed, run, stopped, opened and poured, and each stage
 * frees the control for the next. Driver steps do most of the playing, while some tests call
 * MixingAnimPasta directly or let time pass to reach states the steps don't stop at.
 */
using KitchenPlay.Engine;
using KitchenPlay.Engine.Testing;
using KitchenPlay.Game.Kitchens.PastaSalmon;
using Xunit;

namespace KitchenPlay.Game.Tests;

/// <summary>The plates into the jar in order, the blender's switch and lid, and the sauce poured.</summary>
public class PastaSauceTests
{
    const string Cap = "Blender/capFrame/Cap", Off = "Blender/OffBtn", On = "Blender/OnBtn", Jar = "Blender/jarFrame/JArback";

    /// <summary>
    /// The property pattern gives false both for a disabled Button and for an object without one.
    /// </summary>
    static bool ButtonOn(PastaPlay play, string path) => play.Find(path).GetComponent<Button>() is { enabled: true };

    [Fact]
    public void ThePlates_GoInOneAtATime_AndTheirFoodsLieInTheJarInPlateOrder()
    {
        var (game, play) = PastaScenes.OpenAt("Sauce", "sauce/TomatoPlate");
        // OpenAt returns a tuple, which can't be disposed itself, so this second variable makes
        // the game end with the test.
        using var _ = game;
        var names = PlateCollisionPasta.PlateNames;
        for (var i = 0; i < names.Length; i++)
        {
            var plate = $"Sauce/{names[i]}Frame/{names[i]}";
            // A plate counts as offered once it can be dragged and has stopped moving. At that
            // moment the later plates must still refuse a drag: for the first plate that checks
            // the four others, for the last plate none.
            game.RunUntil(() => PastaScenes.Armed(play, plate) && play.Still(plate), 8f, names[i] + " offered");
            for (var j = i + 1; j < names.Length; j++) Assert.False(play.DragEnabled($"Sauce/{names[j]}Frame/{names[j]}"), names[j] + " before " + names[i]);
            play.PlayThrough("sauce/" + names[i]);
        }
        game.RunUntil(() => play.Find("Sauce/Next").activeSelf, 5f, "Next");
        var inJar = play.Find("Sauce/Jar/Parent").transform;
        Assert.Equal(5, inJar.childCount);
        string[] foods = { "tomato-chunks", "chili-pieces", "garlic", "onion-ring", "basil" };
        // Child order in the jar is the order in which the foods went in, so comparing by index
        // checks the sequence as well as the contents.
        for (var i = 0; i < 5; i++) Assert.Equal(foods[i], inJar.GetChild(i).GetComponent<Image>()!.sprite!.name);
    }

    [Fact]
    public void TheBlender_WaterLidSwitchStopLidOff_ThenTheJarPoursAndNextShows()
    {
        var (game, play) = PastaScenes.OpenAt("Blender", "blend/jug");
        using var _ = game;
        Assert.False(ButtonOn(play, Off));
        play.PlayThrough("blend/jug");
        play.PlayThrough("blend/lid");
        Assert.Equal(1f, play.Find(Jar + "/contents/WaterInJUg").GetComponent<Image>()!.fillAmount);
        Assert.True(ButtonOn(play, Off) && play.Find("Blender/Indication").activeSelf);
        play.PlayThrough("blend/on");
        Assert.False(ButtonOn(play, On));
        // The two runs bracket the delay: the switch is still dead 1.4 seconds after the step and
        // live again by 1.6 seconds.
        game.Run(1.4f);
        Assert.False(ButtonOn(play, On));
        game.Run(0.2f);
        Assert.True(ButtonOn(play, On));
        play.PlayThrough("blend/off");
        Assert.False(ButtonOn(play, Off));
        Assert.False(play.Find(Jar + "/contents/Anim").GetComponent<Animator>()!.enabled);
        // Stopping the blender doesn't free the jar; it can be dragged only after the lid is off.
        Assert.False(play.DragEnabled(Jar));
        play.PlayThrough("blend/lid off");
        game.RunUntil(() => play.DragEnabled(Jar) && play.ShapeEnabled(Jar), 2f, "the jar free");
        play.PlayThrough("blend/pour");
        game.RunUntil(() => play.Find("Blender/Next").activeSelf, 6f, "Next");
        Assert.Equal(Vector3.one, play.Find("Blender/sauceBowlFrame/Bowl/BowlSauce").transform.localScale);
        Assert.Equal(2, play.Find(Jar).transform.childCount);
    }

    [Fact]
    public void ABlendingThatEndsBeforeTheStop_OnlyStopsItselfAndTheNoise_AndTheStopStillGoesOn()
    {
        var (game, play) = PastaScenes.OpenAt("Blender", "blend/jug");
        using var _ = game;
        // The driver starts at the jug, so this also plays the water and the lid before the
        // switch.
        play.PlayThrough("blend/on");
        // Half a second past the full blending time with no press on stop, so the blending ends by
        // itself.
        game.Run(PastaMakingScene.BlendSeconds + 0.5f);
        Assert.False(SoundManagerSandwich.instance.effectSource.isPlaying);
        Assert.True(ButtonOn(play, On));
        Assert.False(ButtonOn(play, Off));
        Assert.False(play.Find("Blender/indication2").activeSelf);
        // The stop is still to be played on the way to Next, so reaching it shows that the panel
        // can be finished from here.
        play.PlayThrough("blend/next");
    }

    [Fact]
    public void TheLidByDrop_AndTheLidByPress_EndAlike()
    {
        (Vector2 at, bool shown, bool off, bool hint) LidOn(bool byPress)
        {
            var (game, play) = PastaScenes.OpenAt("Blender", "blend/jug");
            using var _ = game;
            play.PlayThrough("blend/jug");
            if (byPress)
            {
                // The press is imitated by showing the lid and calling its handler, with no drag
                // and no button involved.
                play.Find(Cap).SetActive(true);
                MixingAnimPasta.instance.CapWork();
            }
            else play.PlayThrough("blend/lid");
            // Gives either way of closing the same 1.5 seconds to finish moving before the state
            // is read.
            game.Run(1.5f);
            return (((RectTransform)play.Find(Cap).transform).anchoredPosition, play.Find(Cap).activeSelf, ButtonOn(play, Off), play.Find("Blender/Indication").activeSelf);
        }
        var dropped = LidOn(byPress: false);
        // Tuples compare by value, so the lid's place, its visibility, the stop button and the
        // hint must all match.
        Assert.Equal((new Vector2(13f, 62f), true, true, true), dropped);
        Assert.Equal(dropped, LidOn(byPress: true));
    }

    [Fact]
    public void TheLidsOwnButton_RunsThePressThatRemovesIt_AndAnswersNoLaterPress()
    {
        var (game, play) = PastaScenes.OpenAt("Blender", "blend/jug");
        using var _ = game;
        play.Checks.Mode = CheckMode.Off;
        var cap = play.Find(Cap);
        cap.SetActive(true);
        ((RectTransform)cap.transform).anchoredPosition = new Vector2(350f, -550f);
        var button = cap.AddComponent<Button>();
        button.onClick.AddPersistent(MixingAnimPasta.instance, nameof(MixingAnimPasta.CapWork));
        game.Step();
        // The count before the first tap. After both taps it may have grown by one only, which
        // shows that the second tap made no click.
        var clicks = KitchenDriver.CountSounds(game, r => r.ClipName == "buttonClick");
        play.Tap(Cap);
        game.Run(1.2f);
        Assert.Null(cap.GetComponent<Button>());
        Assert.Equal(new Vector2(13f, 62f), ((RectTransform)cap.transform).anchoredPosition);
        play.Tap(Cap);
        game.Run(1.2f);
        Assert.Equal(clicks + 1, KitchenDriver.CountSounds(game, r => r.ClipName == "buttonClick"));
    }
}
