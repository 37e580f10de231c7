/*
 * Exercises the TweenAnimation component: autoplay, its completion message, control by id, the
 * kinds that need graphics, and replay on enabling. Add configures a linear half-second tween, and
 * the stage's callback is where the objects and components are set up. The tests then advance the
 * clock and compare transforms, image values, received messages or the game's log. At 60 frames a
 * second one such tween takes 30 frames, a number several expectations rest on.
 */
using System.Linq;
using Xunit;

namespace KitchenPlay.Engine.Tests;

public class TweenAnimationTests
{
    /// <summary>
    /// Autoplay is on by default here, so a test that wants a tween to wait must pass false.
    /// </summary>
    static TweenAnimation Add(GameObject go, string id, TweenAnimationKind kind, Vector3 end, bool autoPlay = true)
    {
        var a = go.AddComponent<TweenAnimation>();
        a.id = id;
        a.kind = kind;
        a.endValue = end;
        a.duration = 0.5f;
        a.ease = Ease.Linear;
        a.autoPlay = autoPlay;
        return a;
    }

    [Fact]
    public void AutoPlay_PlaysWhenEnabled_AndCallsItsCompletionMethodByName()
    {
        GameObject? arrow = null;
        using var s = new TweenStage(() =>
        {
            arrow = new GameObject("arrow");
            var a = Add(arrow, "bob", TweenAnimationKind.Move, new Vector3(0, 2, 0));
            // The stage's box carries the Receiver that s.Rx reads, so the completion message ends
            // up in Got.
            a.onCompleteTarget = GameObject.Find("box");
            a.onCompleteMethod = "Done";
        });
        s.Frames(14);
        // 14 counted frames give 15 of 30 steps, because the tween has already taken one step when
        // the stage is ready. The expected height is thus 1.
        Assert.Equal(2f * 15 / 30, arrow!.transform.position.y, 3);
        s.Seconds(0.25f);
        // The whole list is compared, so a second "Done" would fail as well.
        Assert.Equal(new[] { "Done" }, s.Rx.Got);
    }

    [Fact]
    public void RestartById_RestartsEverySceneTweenWithThatId_FromItsFirstStart()
    {
        GameObject? a = null, b = null, c = null;
        using var s = new TweenStage(() =>
        {
            a = new GameObject("a");
            b = new GameObject("b");
            c = new GameObject("c");
            Add(a, "pop", TweenAnimationKind.Scale, new Vector3(2, 2, 2));
            // Shares the id "pop" but does not autoplay, so it shows that a restart by id also
            // starts a tween that has not run yet.
            Add(b, "pop", TweenAnimationKind.LocalMove, new Vector3(4, 0, 0), autoPlay: false);
            Add(c, "other", TweenAnimationKind.LocalMove, new Vector3(4, 0, 0));
        });
        s.Seconds(1f);
        Assert.Equal(2f, a!.transform.localScale.x, 3);
        Assert.Equal(0f, b!.transform.localPosition.x);
        Assert.Equal(2, Tweens.Restart("pop"));
        s.Seconds(0.25f);
        // Scale 1.5 is halfway from 1 to 2. Had the restart taken the current scale of 2 as its
        // start, the value would have stayed at 2.
        Assert.Equal(1.5f, a.transform.localScale.x, 2);
        Assert.Equal(2f, b.transform.localPosition.x, 2);
        // The tween with the other id stays at its end value.
        Assert.Equal(4f, c!.transform.localPosition.x, 3);
        s.Seconds(0.25f);
        Assert.Equal(2f, a.transform.localScale.x, 3);
    }

    [Fact]
    public void AKilledSceneTween_IsMadeAgainByRestart()
    {
        GameObject? a = null;
        using var s = new TweenStage(() =>
        {
            a = new GameObject("a");
            Add(a, "slide", TweenAnimationKind.LocalMove, new Vector3(4, 0, 0));
        });
        s.Seconds(0.25f);
        // The kill stops the slide halfway, at x = 2. The position is then set to 0 by hand, and
        // reaching 4 proves that the restart built a working tween from the component's settings.
        Tweens.Kill("slide");
        a!.transform.localPosition = Vector3.zero;
        Tweens.Restart("slide");
        s.Seconds(0.5f);
        Assert.Equal(4f, a.transform.localPosition.x, 3);
    }

    [Fact]
    public void FadeAndFill_UseTheObjectsGraphics()
    {
        Image? img = null;
        using var s = new TweenStage(() =>
        {
            var go = new GameObject("bar", typeof(RectTransform), typeof(Image));
            img = go.GetComponent<Image>();
            var fill = go.AddComponent<TweenAnimation>();
            fill.kind = TweenAnimationKind.Fill;
            // Fill and Fade take their goal from endFloat, not from endValue.
            fill.endFloat = 0f;
            fill.duration = 0.5f;
            var fade = go.AddComponent<TweenAnimation>();
            fade.kind = TweenAnimationKind.Fade;
            fade.endFloat = 0.5f;
            fade.duration = 0.5f;
            // The fade waits until the fill is over, so the pair ends at 1 s, the moment the test
            // reads both values.
            fade.delay = 0.5f;
        });
        s.Seconds(1f);
        Assert.Equal(0f, img!.fillAmount, 3);
        Assert.Equal(0.5f, img.color.a, 3);
    }

    [Fact]
    public void AKindItsObjectCannotTake_IsReported()
    {
        // The object has no Image, which Fill needs. The problem is expected as a log entry naming
        // object and kind, not as an exception out of the stage's setup.
        using var s = new TweenStage(() => Add(new GameObject("plain"), "", TweenAnimationKind.Fill, Vector3.zero));
        Assert.Contains(s.Game.Log, l => l.Text == "TweenAnimation on 'plain': Fill needs an Image");
    }

    [Fact]
    public void EnablingAgain_ReplaysTheTween()
    {
        GameObject? hint = null;
        using var s = new TweenStage(() =>
        {
            hint = new GameObject("hint");
            Add(hint, "hint", TweenAnimationKind.LocalMove, new Vector3(1, 0, 0));
        });
        s.Seconds(0.5f);
        hint!.SetActive(false);
        hint.SetActive(true);
        s.Frames(1);
        // The tween had ended at 1. One frame after enabling, a replay from 0 is at a small value
        // such as 1/30, about 0.033, whereas a tween left at its end would still show 1.
        Assert.InRange(hint.transform.localPosition.x, 0.01f, 0.1f);
        // Replaying must not leave a second live tween behind.
        Assert.Equal(1, EngineObject.FindObjectsOfType<TweenAnimation>().Count(t => t.CurrentTween.IsActive()));
    }
}
