/*
 * Takes the cake from the mixer through the choice of tin to the oven. The mixer tests drive the
 * handle by pointer and read its anchored position and the batter's animator, and the oven test
 * steps the clock past each moment at which a control unlocks or a sound is due. Play fixes the
 * tin that the scripted steps will choose, and Count turns the recorded sounds into a number per
 * clip. The oven's checks build on each other, since each control is only usable after the one
 * before it.
 */
using KitchenPlay.Engine;
using KitchenPlay.Engine.Testing;
using KitchenPlay.Game.Kitchens.WeddingcakeDonutPie;
using Xunit;

namespace KitchenPlay.Game.Tests;

/// <summary>The wedding cake's mixer, tin choice and oven.</summary>
public class WeddingMixingAndBakingTests
{
    const string C = WeddingCakePlay.Collecting;
    const string B = WeddingCakePlay.Baking;

    static WeddingCakePlay Play(out GameHarness game, int tin = 0)
    {
        game = WeddingCakeScenes.Start();
        game.Ads.Settings.Fill = AdFill.Never;
        return new WeddingCakePlay(game) { Tin = tin };
    }

    /// <summary>
    /// Clips are matched by their numbered prefix, two digits wide: 9 gives "cm-09-". Only
    /// one-shots count, so stops and other kinds of playback are left out.
    /// </summary>
    static int Count(GameHarness game, int number)
    {
        var prefix = $"cm-{number:00}-";
        return KitchenDriver.CountSounds(game, r => r.Kind == SoundKind.OneShot && r.ClipName.StartsWith(prefix, System.StringComparison.Ordinal));
    }

    /// <summary>
    /// Each row pushes 900 units in one direction, far past the edge. From (45, 140) the handle
    /// ends at x = 110 or -20, or at y = 180 or 100, while the other axis keeps its value.
    /// </summary>
    [Theory]
    [InlineData(900f, 0f, 110f, 140f)]
    [InlineData(-900f, 0f, -20f, 140f)]
    [InlineData(0f, 900f, 45f, 180f)]
    [InlineData(0f, -900f, 45f, 100f)]
    public void TheMixer_StaysInsideItsRectangle_WhileItStirs(float dx, float dy, float x, float y)
    {
        var play = Play(out var game);
        using var _ = game;
        play.PlayThrough("collect/mixer");
        var mixer = play.Find(C + "mixerFrame/mixer1");
        var rt = (RectTransform)mixer.transform;
        play.Until(() => !Tweens.IsTweening(mixer.transform), "the mixer in the bowl");
        // The handle is put at a known point inside the rectangle, so the expected value of the
        // axis that is not pushed is exact.
        rt.anchoredPosition = new Vector2(45f, 140f);
        game.Step();
        var at = game.ScreenPositionOf(mixer);
        game.PointerDown(at);
        // Pointer moves are in screen pixels and the rows in units of a 1080-high layout, so the
        // distance is scaled by the actual screen height.
        var scale = Screen.height / 1080f;
        for (var i = 1; i <= 20; i++) game.PointerMove(at + new Vector2(dx, dy) * scale * (i / 20f));
        Assert.Equal(x, rt.anchoredPosition.x, 1);
        Assert.Equal(y, rt.anchoredPosition.y, 1);
        game.PointerUp();
    }

    [Fact]
    public void ReleasingTheMixer_DoesNotPauseTheMixing_AndTheTinChoiceFollows()
    {
        var play = Play(out var game, tin: 2);
        using var _ = game;
        play.PlayThrough("collect/mixer");
        var batter = Scene1Manager_Quessel.Instance.bowlAnim.GetComponent<Animator>()!;
        var mixer = play.Find(C + "mixerFrame/mixer1");
        game.Hold(mixer, 0.2f);
        // The hold has ended and the pointer is up, yet the batter's animator must still run at
        // full speed.
        Assert.Equal(1f, batter.speed);
        play.Until(() => play.Find(C + "bowlSelectionBackdrop").activeSelf, "the tin popup", 12f);
        Assert.Equal("batter-smooth", Scene1Manager_Quessel.Instance.bowlAnim.GetComponent<Image>()!.sprite!.name);
        Assert.False(mixer.GetComponent<ClampHandler_Tavrin>()!.enabled);

        play.PlayThrough("collect/tin");
        Assert.Equal(2, Scene1Manager_Quessel.Instance.bowlid);
        Assert.False(play.Find(C + "bowlSelectionBackdrop").activeSelf);
        var next = play.Find(C + "nextButton");
        play.PlayThrough("collect/pour");
        // Next may already be active at scale zero before it grows in, so either being inactive or
        // having no size counts as hidden.
        Assert.False(next.activeSelf && next.transform.localScale.x > 0f, "Next waits for the batter in the tin");
        play.Until(() => next.activeSelf && !Tweens.IsTweening(next.transform) && next.transform.localScale.x > 0.5f, "Next");
        Assert.Equal(0.9f, next.transform.localScale.x, 3);
    }

    [Fact]
    public void TheOven_TakesItsControlsInOrder_DingsAtFive_AndOpensAtSix()
    {
        var play = Play(out var game, tin: 1);
        using var _ = game;
        play.PlayThrough("collect/next");
        var sw = play.Find(B + "Switch").GetComponent<Button>()!;
        Assert.False(sw.interactable);
        play.PlayThrough("bake/open");
        Assert.False(sw.interactable);
        Assert.False(play.Find(B + "windowOpen").GetComponent<Button>()!.interactable);
        play.PlayThrough("bake/close");
        // The switch must still be locked 0.2 s after the door is closed and usable at 0.4 s,
        // which places the unlocking between the two.
        game.Run(0.2f);
        Assert.False(sw.interactable);
        game.Run(0.2f);
        Assert.True(sw.interactable);

        // Earlier sounds are dropped, so the counts below belong to this press alone.
        game.ClearSounds();
        play.PlayThrough("bake/switch");
        // At 4.9 s the ding, clip 9, has not sounded; at 5.1 s it has, exactly once. The open
        // window is still hidden then and shows by 6.1 s, but cannot be pressed yet.
        game.Run(4.9f);
        Assert.Equal(0, Count(game, 9));
        Assert.Equal(1, Count(game, 12));
        game.Run(0.2f);
        Assert.Equal(1, Count(game, 9));
        Assert.Contains(game.SoundsPlayed, r => r.Kind == SoundKind.Stop && r.SourceName == "CakeMakingSoundManager");
        Assert.False(play.Find(B + "windowOpen").activeSelf);
        game.Run(1f);
        Assert.True(play.Find(B + "windowOpen").activeSelf);
        Assert.False(play.Find(B + "windowOpen").GetComponent<Button>()!.interactable);

        // A second press bakes again: its sounds, and the ding 5 s after it.
        game.ClearSounds();
        play.Tap(B + "Switch");
        Assert.Equal(1, Count(game, 12));
        Assert.Equal(1, Count(game, 22));
        game.Run(5.1f);
        Assert.Equal(1, Count(game, 9));
    }
}
