/*
 * Covers three short panels, each opened directly by name through Open. The pepper test samples
 * the alpha between shakes, the sauce test compares pictures and final positions, and the juice
 * tests follow JuicePouring together with the row of machines and the fill of the glass. The
 * chosen juice passes to the rest of the game through GlobalValues.Juice and the colour of the
 * glass on the last panel. The juice tests start with machine 2 over the glass and move others
 * there with ScrollRow.
 */
using KitchenPlay.Engine;
using KitchenPlay.Game.Kitchens.PizzaFries;
using Xunit;

namespace KitchenPlay.Game.Tests;

/// <summary>The pepper's four shakes, the sauce choice, and the juice machines over the glass.</summary>
public class FriesServingTests
{
    static FriesPlay Open(string panel, out KitchenPlay.Engine.Testing.GameHarness game)
    {
        game = PizzaScenes.Start(FriesMakingScene.SceneName);
        var play = new FriesPlay(game);
        play.Open(panel);
        return play;
    }

    [Fact]
    public void ThePepper_StepsUp_0_3_0_5_0_8_And1_OneStepAShake()
    {
        var play = Open("sprinkling", out var game);
        using (game)
        {
            play.PlayThrough("sprinkling/pepper");
            var pepper = play.Find("sprinkling/plateFrame/plate/placedPepper").GetComponent<CanvasGroup>()!;
            var steps = new System.Collections.Generic.List<float>();
            var shakes = 0;
            // A new "brushSound" marks the start of a shake, so the alpha read at that moment is
            // what the shake before it left behind. The first sound is therefore skipped, sounds
            // two to four give 0.3, 0.5 and 0.8, and the value after the loop gives 1. A fifth
            // shake would add a value too many and fail the comparison.
            for (var frame = 0; frame < 600 && shakes < 5; frame++)
            {
                var before = KitchenDriver.CountSounds(game, r => r.ClipName == "brushSound");
                game.Step();
                // The count is taken before and after the frame, so sounds that were played
                // earlier do not matter.
                if (KitchenDriver.CountSounds(game, r => r.ClipName == "brushSound") == before) continue;
                if (shakes > 0) steps.Add(pepper.alpha);
                shakes++;
            }
            game.Run(1f);
            steps.Add(pepper.alpha);
            Assert.Equal(new[] { 0.3f, 0.5f, 0.8f, 1f }, steps.ToArray());
            play.Until(() => play.Find("sprinkling/nextButton").transform.localScale.x > 0.99f, "Next popped up");
            Assert.Equal(new Vector3(1f, 1f, 0f), play.Find("sprinkling/nextButton").transform.localScale);
        }
    }

    [Fact]
    public void ALaterSauce_ReplacesTheFirst_AndTheTickClearsTheChoices()
    {
        var play = Open("sauceSelection", out var game);
        using (game)
        {
            var s = play.Find("sauceSelection/Sauce_Juice_Fries").GetComponent<Sauce_Juice_Fries>()!;
            var placed = play.Find("sauceSelection/tray/placedSauce");
            play.Tap("sauceSelection/saucebar/ketchup");
            game.Run(1.2f);
            // The second choice comes while the first sauce is already placed and before the tick,
            // so it must replace the picture with index 2 of the sprites.
            play.Tap("sauceSelection/saucebar/mustard");
            Assert.Same(s.sauceSprites[2], placed.GetComponent<Image>()!.sprite);
            play.TapWhenShown("sauceSelection/tickButton");
            play.Until(() => play.Find("sauceSelection/nextButton").transform.localScale.x > 0.99f, "Next popped up");
            Assert.Equal(0f, play.Find("sauceSelection/tray").transform.localPosition.x, 1);
            Assert.Equal(Vector3.zero, play.Find("sauceSelection/saucebar").transform.localScale);
            // Confirming shrinks the bar of choices to nothing, but the sauce itself must stay on
            // the tray.
            Assert.True(placed.activeSelf);
        }
    }

    [Fact]
    public void TheStoredJuice_IsTheLastPoured()
    {
        var play = Open("juiceSelection", out var game);
        using (game)
        {
            // Must be set before the steps run, because they read it then. With 2 the row does not
            // need to be scrolled.
            play.JuiceChoice = 2;
            play.PlayThrough("juice/lever");
            play.Until(() => play.Find("juiceSelection/NextButton").activeSelf, "the glass is full");
            Assert.Equal(2, GlobalValues.Juice);
            // Machine 0 stands two spacings to the left of machine 2, so the row moves two
            // spacings to the right.
            play.ScrollRow(2 * FriesMakingScene.MachineSpacing);
            var lever = play.Machine(0).transform.GetChild(2).gameObject;
            play.Until(() => lever.GetComponent<Button>()!.enabled, "the orange lever is live");
            game.Tap(lever);
            game.Run(2.2f);
            Assert.Equal(0, GlobalValues.Juice);
            var orange = play.Find("juiceSelection/glass/GlassLiquid").GetComponent<Image>()!.color;
            // The glass on the last panel takes the colour of the later pour even though that
            // panel has not been opened yet.
            Assert.Equal(orange, play.Find("FinalBg/Glass/juice").GetComponent<Image>()!.color);
        }
    }

    [Fact]
    public void OnlyTheLeverOfTheMachineOverTheGlass_Pours()
    {
        var play = Open("juiceSelection", out var game);
        using (game)
        {
            game.Run(0.5f);
            var j = play.Find("juiceSelection/JuicePouring").GetComponent<JuicePouring>()!;
            Assert.True(j.allowdToDrop);
            Assert.True(play.Machine(2).GetComponent<ShineEffect>()!.enabled);
            Assert.False(play.Machine(1).GetComponent<ShineEffect>()!.enabled);
            // Of all the levers only the one at index 2 may be live, which keeps juice from being
            // poured beside the glass.
            for (var i = 0; i < FriesMakingScene.Juices.Length; i++)
                Assert.Equal(i == 2, play.Machine(i).transform.GetChild(2).GetComponent<Button>()!.enabled);
            // Between two machines nothing is over the glass: a lever call does nothing.
            play.ScrollRow(FriesMakingScene.MachineSpacing / 2f);
            Assert.False(j.allowdToDrop);
            Assert.False(play.Machine(2).GetComponent<ShineEffect>()!.enabled);
            // Calls the handler directly, past the button, so the refusal has to come from
            // JuicePouring itself. The run that follows is longer than the 2.2 s another test
            // allows for a whole pour.
            j.OnLiverClick(2);
            game.Run(2.5f);
            Assert.False(j.layer);
            Assert.False(play.Find("juiceSelection/NextButton").activeSelf);
        }
    }

    [Fact]
    public void ALeverPressedAgainMidPour_DoesNotRestartTheFill_AndNextWaitsForTheFullGlass()
    {
        var play = Open("juiceSelection", out var game);
        using (game)
        {
            play.JuiceChoice = 2;
            play.PlayThrough("juice/lever");
            var lever = play.Machine(2).transform.GetChild(2).gameObject;
            var liquid = play.Find("juiceSelection/glass/GlassLiquid").GetComponent<Image>()!;
            // The lever goes dead as soon as the pour begins, so the second tap below meets a
            // disabled button.
            Assert.False(lever.GetComponent<Button>()!.enabled);
            game.Run(1.5f);
            var mid = liquid.fillAmount;
            // Makes sure that the second tap really falls in mid-pour; with an empty or full glass
            // the test would prove nothing.
            Assert.True(mid > 0f && mid < 1f);
            game.Tap(lever);
            game.Step();
            // A restarted fill would fall back towards 0. If the glass stood at 0.6 before the
            // tap, it must show at least 0.6 a frame later.
            Assert.True(liquid.fillAmount >= mid);
            Assert.False(play.Find("juiceSelection/NextButton").activeSelf);
            play.Until(() => play.Find("juiceSelection/NextButton").activeSelf, "the glass is full");
            Assert.Equal(1f, liquid.fillAmount);
        }
    }
}
