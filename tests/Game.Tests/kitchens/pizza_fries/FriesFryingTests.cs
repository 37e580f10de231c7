/*
 * Measures two timed effects against the game's own clock: the cooking of the fries in the real
 * scene, and the sprite sequence of PlayAnim_ in a small scene built just for it. The first test
 * waits for visible states and compares the time between them; the second steps frame by frame and
 * records when the picture changes. Times are compared to one decimal, because a change is only
 * noticed on a frame.
 */
using KitchenPlay.Engine;
using KitchenPlay.Engine.Testing;
using KitchenPlay.Game.Kitchens.PizzaFries;
using Xunit;

namespace KitchenPlay.Game.Tests;

/// <summary>The frying: the 5 s cook after the plate, and the flip-book of the bubbling oil.</summary>
public class FriesFryingTests
{
    [Fact]
    public void TheFries_CookFor5Seconds_FromThePlateVanishing_ThenTheBasketLifts()
    {
        using var game = PizzaScenes.Start(FriesMakingScene.SceneName);
        var play = new FriesPlay(game);
        play.Open("frying");
        play.PlayThrough("frying/plate");
        var plate = play.Find("frying/Plate").transform;
        play.Until(() => plate.localScale.x == 0f, "the plate vanished");
        // Both the cooking time and the arrival of Next are counted from here, not from the drop
        // of the plate.
        var vanished = game.Time;
        var cooked = play.Find("frying/stainer/cookedFries").GetComponent<CanvasGroup>()!;
        play.Until(() => cooked.alpha >= 1f, "the fries are cooked");
        Assert.Equal(Frying_Fries.CookSeconds, game.Time - vanished, 1);
        Assert.Equal(7.9f, play.Find("frying/arrowFrame/arrow").transform.localPosition.x, 2);
        Assert.Equal(0f, play.Find("frying/stainer/uncookedFries").GetComponent<CanvasGroup>()!.alpha, 3);
        play.Until(() => play.Find("frying/nextButton").transform.localScale.x > 0f, "Next starts to grow");
        // Next starts to grow half a second after the fries are done, and by then the basket must
        // have reached its raised height of 300.
        Assert.Equal(Frying_Fries.CookSeconds + 0.5f, game.Time - vanished, 1);
        Assert.Equal(300f, play.Find("frying/stainer").transform.localPosition.y, 1);
    }

    /// <summary>
    /// The static field registers the scene once and keeps the name that GameHarness.Start needs.
    /// The bubbles start inactive, so seeing them at all shows that PlayAnim_ switched them on.
    /// </summary>
    static readonly string FlipBook = Fixtures.Register("fries-flip-book", () =>
    {
        var canvas = SceneKit.RootCanvas("Canvas");
        var pan = SceneKit.Picture(canvas.transform, "pan", SharedArt.Card, Vector2.zero);
        var bubbles = SceneKit.Picture(pan.transform, "bubbles", SharedArt.Card, Vector2.zero);
        bubbles.gameObject.SetActive(false);
        var flip = pan.gameObject.AddComponent<PlayAnim_>();
        flip.animationObj = bubbles.gameObject;
        flip.animSprites = new[] { SceneKit.Art(SharedArt.Next), SceneKit.Art(SharedArt.Home), SceneKit.Art(SharedArt.Settings) };
    });

    [Fact]
    public void TheFlipBook_ShowsEachFrameForATenth_AndTheLastForThreeTenths()
    {
        using var game = GameHarness.Start(FlipBook);
        var image = game.Find("Canvas/pan/bubbles").GetComponent<Image>()!;
        var changes = new System.Collections.Generic.List<(float time, Sprite? sprite)>();
        Sprite? last = null;
        for (var frame = 0; frame < 120; frame++)
        {
            game.Step();
            if (image.gameObject.activeSelf && image.sprite != last)
            {
                last = image.sprite;
                changes.Add((game.Time, last));
            }
        }
        var frames = game.Find("Canvas/pan").GetComponent<PlayAnim_>()!.animSprites;
        // With three pictures, five changes cover a full round and its wrap back to the first.
        Assert.True(changes.Count >= 5);
        // The last recorded change has no successor to measure against, so the loop stops one
        // short of it.
        for (var i = 0; i + 1 < changes.Count; i++)
        {
            var shown = changes[i + 1].time - changes[i].time;
            var expected = changes[i].sprite == frames[^1] ? 0.3f : 0.1f;
            Assert.Equal(expected, shown, 1);
            // The remainder wraps the order: after index 2 comes (2 + 1) % 3 = 0. IndexOf finds
            // the right place only because the three pictures differ.
            Assert.Same(frames[(System.Array.IndexOf(frames, changes[i].sprite) + 1) % frames.Length], changes[i + 1].sprite);
        }
    }
}
