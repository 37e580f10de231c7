/*
 * Checks that Restart, Play and Pause reach the right scene tweens when called with an object, an
 * id or both. Slide adds a linear TweenAnimation to an object, and TwoFaders builds two objects
 * that share the id "Fade". Each test issues a command, advances the stage's clock and reads
 * positions, which with linear ease equal the end value times the share of the duration played.
 * The counts the commands return show how many tweens were reached.
 */
using Xunit;

namespace KitchenPlay.Engine.Tests;

/// <summary>Scene tweens addressed per object: restart, play and pause by id, with ids shared between objects.</summary>
public class SceneTweenIdTests
{
    /// <summary>
    /// Autoplay is off by default, so a tween stands still until a test addresses it. The linear
    /// ease keeps expected values simple: a slide to 4 over 0.5 s is at 2 after 0.25 s.
    /// </summary>
    static TweenAnimation Slide(GameObject go, string id, float x, bool autoPlay = false, float duration = 0.5f)
    {
        var a = go.AddComponent<TweenAnimation>();
        a.id = id;
        a.kind = TweenAnimationKind.LocalMove;
        a.endValue = new Vector3(x, 0, 0);
        a.duration = duration;
        a.ease = Ease.Linear;
        a.autoPlay = autoPlay;
        return a;
    }

    /// <summary>
    /// The objects are made inside the stage's callback and carried out through captured locals,
    /// which is why these start as null. The caller takes over the stage and must dispose it, hence
    /// the "using var _ = s" in each test that calls this.
    /// </summary>
    static (GameObject a, GameObject b, TweenStage s) TwoFaders()
    {
        GameObject? a = null, b = null;
        var s = new TweenStage(() =>
        {
            a = new GameObject("a");
            b = new GameObject("b");
            Slide(a, "Fade", 4);
            // A second id on the same object: a restart of "Fade" on a that ignored the id would
            // return 2 instead of 1.
            Slide(a, "MoveOn", 0);
            Slide(b, "Fade", 8);
        });
        return (a!, b!, s);
    }

    [Fact]
    public void RestartOnOneObject_TouchesOnlyThatObjectsTweensWithTheId()
    {
        var (a, b, s) = TwoFaders();
        using var _ = s;
        Assert.Equal(1, Tweens.Restart(a, "Fade"));
        s.Seconds(0.25f);
        Assert.Equal(2f, a.transform.localPosition.x, 2);
        Assert.Equal(0f, b.transform.localPosition.x);
    }

    [Fact]
    public void GlobalRestartById_TouchesEveryObjectWithTheId()
    {
        var (a, b, s) = TwoFaders();
        using var _ = s;
        Assert.Equal(2, Tweens.Restart("Fade"));
        s.Seconds(0.5f);
        Assert.Equal(4f, a.transform.localPosition.x, 2);
        Assert.Equal(8f, b.transform.localPosition.x, 2);
    }

    /// <summary>
    /// The delay of 0.25 s and the move of 0.5 s make 0.75 s in all. After 0.5 s the move is half
    /// done, near 2; the restart puts x back to 0, holds it there through the delay again, and 0.5
    /// s later the move has reached 4.
    /// </summary>
    [Fact]
    public void RestartAgain_GoesBackToTheFirstStart_DelayIncluded()
    {
        GameObject? a = null;
        using var s = new TweenStage(() =>
        {
            a = new GameObject("a");
            Slide(a, "Pop", 4, autoPlay: true).delay = 0.25f;
        });
        s.Seconds(0.5f);
        Assert.InRange(a!.transform.localPosition.x, 1.5f, 2.5f);
        Tweens.Restart(a, "Pop");
        Assert.Equal(0f, a.transform.localPosition.x, 3);
        s.Seconds(0.25f);
        Assert.Equal(0f, a.transform.localPosition.x, 1);
        s.Seconds(0.5f);
        Assert.Equal(4f, a.transform.localPosition.x, 2);
    }

    [Fact]
    public void PauseOnOneObject_LeavesTheOtherRunning_AndPlayResumesIt()
    {
        // Both slides run for 0.25 s, then a is paused at 2 while b goes on to 8. Playing a again
        // needs just the remaining 0.25 s to reach 4, which shows that it resumes and does not
        // start over.
        var (a, b, s) = TwoFaders();
        using var _ = s;
        Tweens.Restart("Fade");
        s.Seconds(0.25f);
        Assert.Equal(1, Tweens.Pause(a, "Fade"));
        s.Seconds(0.25f);
        Assert.Equal(2f, a.transform.localPosition.x, 2);
        Assert.Equal(8f, b.transform.localPosition.x, 2);
        Assert.Equal(1, Tweens.Play(a, "Fade"));
        s.Seconds(0.25f);
        Assert.Equal(4f, a.transform.localPosition.x, 2);
    }

    [Fact]
    public void Play_StartsATweenThatHasNotRun_ButDoesNotRunAFinishedOneAgain()
    {
        GameObject? a = null;
        using var s = new TweenStage(() => { a = new GameObject("a"); Slide(a, "Flour", 4); });
        Assert.Equal(1, Tweens.Play(a!, "Flour"));
        s.Seconds(0.6f);
        Assert.Equal(4f, a!.transform.localPosition.x, 2);
        // Moving the object away from the end value makes a replay visible: x would leave 0 if
        // either Play call below ran the finished tween again.
        a.transform.localPosition = Vector3.zero;
        Assert.Equal(0, Tweens.Play(a, "Flour"));
        Assert.Equal(0, Tweens.Play("Flour"));
        s.Seconds(0.6f);
        Assert.Equal(0f, a.transform.localPosition.x);
        // Restart, unlike Play, does run a finished tween again.
        Tweens.Restart(a, "Flour");
        s.Seconds(0.6f);
        Assert.Equal(4f, a.transform.localPosition.x, 2);
    }

    [Fact]
    public void RestartWithoutId_RestartsEverySceneTweenOfTheObject()
    {
        var (a, b, s) = TwoFaders();
        using var _ = s;
        Assert.Equal(2, Tweens.Restart(a));
        s.Frames(1);
        // Checks the playing state and not the position, because "MoveOn" goes from 0 to 0 and
        // shows no movement.
        Assert.All(a.GetComponents<TweenAnimation>(), t => Assert.True(t.CurrentTween.IsPlaying()));
        // The tween of b has not been started, so its handle is not active.
        Assert.False(b.GetComponent<TweenAnimation>()!.CurrentTween.IsActive());
    }

    [Fact]
    public void PauseByObject_ReachesASceneTweenThatAnimatesAnotherObject()
    {
        GameObject? holder = null, moved = null;
        using var s = new TweenStage(() =>
        {
            holder = new GameObject("holder");
            moved = new GameObject("moved");
            // The component sits on holder but its target is moved, so the pause has to find the
            // tween through the object that holds the component.
            Slide(holder, "Go", 4, autoPlay: true, duration: 1f).target = moved;
        });
        s.Seconds(0.25f);
        Assert.Equal(1, Tweens.Pause(holder!));
        var x = moved!.transform.localPosition.x;
        s.Seconds(0.25f);
        // Compared without tolerance, since a paused tween must not write even a tiny step.
        Assert.Equal(x, moved.transform.localPosition.x);
    }

    [Fact]
    public void ByTargetAndId_CodeTweens_OnlyThoseOfTheTargetWithTheId()
    {
        using var s = new TweenStage();
        var other = new GameObject("other").transform;
        // Three tweens separate the two conditions: this one matches target and id, the next
        // shares just the target, the last just the id.
        var mine = s.Box.LocalMoveXTo(4, 1f).SetEase(Ease.Linear).SetId("Doooowwwww");
        s.Box.ScaleTo(2f, 1f).SetEase(Ease.Linear).SetId("grow");
        other.LocalMoveXTo(4, 1f).SetEase(Ease.Linear).SetId("Doooowwwww");
        s.Seconds(0.5f);
        // At 0.5 s of 1 s both moves are at 2 and the scale is at 1.5. After the restart the box's
        // x alone is back at 0; the other two keep their halfway values.
        Assert.Equal(1, Tweens.Restart(s.Box.gameObject, "Doooowwwww"));
        Assert.Equal(0f, s.Box.localPosition.x, 3);
        Assert.Equal(2f, other.localPosition.x, 2);
        Assert.Equal(1.5f, s.Box.localScale.x, 2);
        Assert.True(mine.IsPlaying());
    }

    [Fact]
    public void GlobalRestartById_LeavesAnInactiveObjectsUnstartedTweenAlone()
    {
        GameObject? hidden = null;
        using var s = new TweenStage(() =>
        {
            hidden = new GameObject("hidden");
            Slide(hidden, "Fade", 4, autoPlay: true);
            hidden.SetActive(false);
        });
        // The object was deactivated before its autoplay tween could start, so the restart counts
        // 0. Activating it then starts the tween in the usual way, and 0.6 s covers its 0.5 s.
        Assert.Equal(0, Tweens.Restart("Fade"));
        hidden!.SetActive(true);
        s.Seconds(0.6f);
        Assert.Equal(4f, hidden.transform.localPosition.x, 2);
    }
}
