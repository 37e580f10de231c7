/*
 * Tests the component that holds a tween's kind and argument table and starts it on enable or
 * through KeyTweenAnimation.Play. The stage runs its setup delegate with a "box" already present,
 * advances time by Seconds or Frames, and gathers the messages the box receives in Rx.Got. Pulse
 * is the common case: two units along x in one second, linear, then the message "Done". Most
 * checks read the position midway, switch something, and see where the object ends.
 */
using Xunit;
using static KitchenPlay.Engine.KeyTween;

namespace KitchenPlay.Engine.Tests;

/// <summary>The key-value tween component: runs while enabled, started on enable or by name, stopped by disable or removal.</summary>
public class KeyTweenAnimationTests
{
    /// <summary>
    /// The fields are filled in after AddComponent has returned, so the tween must take its
    /// arguments later than that for playOnEnable to work.
    /// </summary>
    static KeyTweenAnimation Pulse(GameObject go, bool playOnEnable = true, string name = "")
    {
        var k = go.AddComponent<KeyTweenAnimation>();
        k.kind = KeyTweenKind.MoveBy;
        k.args = Hash("x", 2, "time", 1f, "easetype", "linear", "oncomplete", "Done");
        k.playOnEnable = playOnEnable;
        k.tweenName = name;
        return k;
    }

    [Fact]
    public void StartsWhenEnabled_AndRunsByItsArgumentTable()
    {
        using var s = new TweenStage(() => Pulse(GameObject.Find("box")!));
        s.Seconds(0.5f);
        // Halfway through a linear move of 2 in one second. The next 0.6 s carries it past the
        // end, and it stops at 2 with one message.
        Assert.Equal(1f, s.Box.position.x, 1);
        s.Seconds(0.6f);
        Assert.Equal(2f, s.Box.position.x, 3);
        Assert.Equal(new[] { "Done" }, s.Rx.Got);
    }

    public enum Off { DisableComponent, HideObject, RemoveComponent }

    [Theory]
    [InlineData(Off.DisableComponent)]
    [InlineData(Off.HideObject)]
    [InlineData(Off.RemoveComponent)]
    public void SwitchedOff_StopsWhereItIs_WithoutAMessage(Off how)
    {
        using var s = new TweenStage(() => Pulse(GameObject.Find("box")!));
        s.Seconds(0.5f);
        var k = s.Box.GetComponent<KeyTweenAnimation>()!;
        switch (how)
        {
            case Off.DisableComponent: k.enabled = false; break;
            case Off.HideObject: s.Box.gameObject.SetActive(false); break;
            default: EngineObject.Destroy(k); break;
        }
        // One frame passes before x is noted, so that the switching off has taken effect,
        // including the removal by Destroy.
        s.Frames(1);
        var x = s.Box.position.x;
        s.Seconds(1f);
        Assert.Equal(x, s.Box.position.x);
        Assert.Empty(s.Rx.Got);
        // The tween is gone and not just paused, so nothing is left to resume or to send "Done"
        // later.
        Assert.Equal(0, Count(s.Box.gameObject));
    }

    [Fact]
    public void EnabledAgain_StartsAfreshFromWhereTheObjectIs()
    {
        using var s = new TweenStage(() => Pulse(GameObject.Find("box")!));
        s.Seconds(0.5f);
        var k = s.Box.GetComponent<KeyTweenAnimation>()!;
        k.enabled = false;
        var x = s.Box.position.x;
        k.enabled = true;
        s.Seconds(1.1f);
        // About one unit was covered before switching off. The new run adds a full 2 from there,
        // ending near 3; resuming the old one would end at 2.
        Assert.Equal(x + 2f, s.Box.position.x, 2);
        // The interrupted run sends no message, so the single "Done" belongs to the second.
        Assert.Single(s.Rx.Got);
    }

    [Fact]
    public void ByName_StartsOnlyTheComponentsWithThatName_AndNotWhileOff()
    {
        using var s = new TweenStage(() =>
        {
            var box = GameObject.Find("box")!;
            Pulse(box, playOnEnable: false, name: "Wobble");
            var bob = box.AddComponent<KeyTweenAnimation>();
            bob.kind = KeyTweenKind.ScaleTo;
            bob.args = Hash("x", 3, "time", 0.5f);
            bob.playOnEnable = false;
            bob.tweenName = "Grow";
        });
        s.Seconds(0.5f);
        Assert.Equal(0f, s.Box.position.x);
        // Play returns how many components it started, here the one named "Wobble"; the scale
        // still being 1 later shows that "Grow" was left alone.
        Assert.Equal(1, KeyTweenAnimation.Play(s.Box.gameObject, "Wobble"));
        s.Seconds(1.1f);
        Assert.Equal(2f, s.Box.position.x, 3);
        Assert.Equal(1f, s.Box.localScale.x);
        // Index 1 is the component added second, "Grow". A name match on a disabled component
        // starts nothing and counts as 0.
        s.Box.GetComponents<KeyTweenAnimation>()[1].enabled = false;
        Assert.Equal(0, KeyTweenAnimation.Play(s.Box.gameObject, "Grow"));
        s.Seconds(0.6f);
        Assert.Equal(1f, s.Box.localScale.x);
    }

    [Fact]
    public void ACopy_RunsItsOwnTween_AndSwitchingItOffLeavesTheOriginalsAlone()
    {
        GameObject? original = null;
        using var s = new TweenStage(() =>
        {
            original = new GameObject("button");
            Pulse(original);
        });
        // The original is copied in mid-run, at about x = 0.5, so a tween shared between the two
        // would show up below.
        s.Seconds(0.25f);
        var copy = EngineObject.Instantiate(original!);
        copy.transform.position = new Vector3(10, 0, 0);
        s.Frames(1);
        copy.GetComponent<KeyTweenAnimation>()!.enabled = false;
        var copyX = copy.transform.position.x;
        s.Seconds(1f);
        // The original still reaches its full 2 after the copy is switched off.
        Assert.Equal(2f, original!.transform.position.x, 3);
        Assert.Equal(copyX, copy.transform.position.x);
        // The copy has its own argument table, so editing one object's arguments does not alter
        // the other's.
        Assert.NotSame(original.GetComponent<KeyTweenAnimation>()!.args, copy.GetComponent<KeyTweenAnimation>()!.args);
    }
}
