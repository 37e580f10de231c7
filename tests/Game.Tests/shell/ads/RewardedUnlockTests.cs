/*
 * Checks the two button scripts that guard an item behind a lock. NewRewaredeItemScript shows a
 * video when a locked button is pressed, and its reward stores the unlock and uses the item;
 * getRewardItem ignores presses while locked and unlocks when getReward is called. The stored key
 * is the ID followed by btnNum, so buttons with equal values share one unlock. Scenes are built
 * from Button and Canvas, and tests tap by path, then read the prefs, the lock object and a
 * counter on functionPerform.
 */
using KitchenPlay.Engine;
using KitchenPlay.Engine.Testing;
using Xunit;

namespace KitchenPlay.Game.Tests.Ads;

public class RewardedUnlockTests
{
    /// <summary>
    /// The children become child0 to child2. The scripts take the third as their lock, so adding or
    /// reordering children here changes which object is shown and hidden.
    /// </summary>
    static GameObject Button(Transform canvas, string name, float x, bool withLockChild = true)
    {
        var go = new GameObject(name, typeof(RectTransform));
        go.transform.SetParent(canvas, false);
        ((RectTransform)go.transform).anchoredPosition = new Vector2(x, 0);
        ((RectTransform)go.transform).sizeDelta = new Vector2(200, 200);
        go.AddComponent<Image>();
        go.AddComponent<Button>();
        if (withLockChild)
            for (var i = 0; i < 3; i++) new GameObject("child" + i, typeof(RectTransform)).transform.SetParent(go.transform, false);
        return go;
    }

    static Transform Canvas()
    {
        var canvas = new GameObject("Canvas", typeof(RectTransform));
        canvas.AddComponent<Canvas>();
        return canvas.transform;
    }

    /// <summary>
    /// Cake and CakeAgain both give the key UnicornCake3, while Pie gives UnicornCake4. At 200 wide
    /// and 300 apart the buttons do not overlap, so a tap hits just one of them.
    /// </summary>
    static readonly string TwoButtons = Fixtures.Register("ads-unlock-two", () =>
    {
        AdsManagerSetup.Create(AdsType.TestAds, useAppOpenAd: false);
        var canvas = Canvas();
        foreach (var (name, x) in new[] { ("Cake", -300f), ("CakeAgain", 300f) })
        {
            var s = Button(canvas, name, x).AddComponent<NewRewaredeItemScript>();
            s.ID = "UnicornCake";
            s.btnNum = 3;
        }
        var other = Button(canvas, "Pie", 0).AddComponent<NewRewaredeItemScript>();
        other.ID = "UnicornCake";
        other.btnNum = 4;
    });

    /// <summary>
    /// The reward comes after 1 second, well inside the 5 seconds that the tests allow for a video
    /// to finish.
    /// </summary>
    static GameHarness Start(AdFill fill = AdFill.Always)
    {
        var game = AdsRun.Start(TwoButtons, fill, rewardSeconds: 1f);
        game.Step();
        AdsRun.Settle(game);
        return game;
    }

    static NewRewaredeItemScript Script(GameHarness game, string name) => game.Find("Canvas/" + name).GetComponent<NewRewaredeItemScript>()!;

    [Fact]
    public void ALockedButton_ShowsItsLock_TakenFromItsThirdChild()
    {
        using var game = Start();
        var cake = Script(game, "Cake");
        Assert.Same(game.Find("Canvas/Cake/child2"), cake.lockedObject);
        Assert.True(cake.lockedObject.activeSelf);
    }

    [Fact]
    public void Pressing_ShowsAVideo_WhoseRewardUnlocksForGood_AndUsesTheItem()
    {
        using var game = Start();
        var cake = Script(game, "Cake");
        var used = 0;
        cake.functionPerform.AddListener(() => used++);
        game.Tap("Canvas/Cake");
        Assert.Equal(AdFormat.Rewarded, game.Ads.Showing!.Format);
        // Showing the video must not use the item yet; that waits for the reward.
        Assert.Equal(0, used);
        game.RunUntil(() => game.Ads.Showing == null, 5);
        AdsRun.Settle(game);
        Assert.Equal(1, used);
        // The reward writes 5 under ID plus btnNum, here "UnicornCake" and 3.
        Assert.Equal(5, Prefs.GetInt("UnicornCake3", 0));
        Assert.False(cake.lockedObject.activeSelf);

        // Now unlocked, the button uses the item directly: the counter goes to 2 while the count
        // of videos shown stays at 1.
        game.Tap("Canvas/Cake");
        Assert.Equal(2, used);
        Assert.Equal(1, game.Ads.ShownCount(AdFormat.Rewarded));
    }

    [Fact]
    public void TwoButtonsWithTheSameKey_ShareTheUnlock_AndADifferentNumberDoesNot()
    {
        using var game = Start();
        game.Tap("Canvas/Cake");
        game.RunUntil(() => game.Ads.Showing == null, 5);
        AdsRun.Settle(game);
        var again = game.Find("Canvas/CakeAgain");
        // Switching the button off and on makes it refresh its lock from the stored value, which
        // another button wrote.
        again.SetActive(false);
        again.SetActive(true);
        Assert.False(Script(game, "CakeAgain").lockedObject.activeSelf);
        Assert.True(Script(game, "Pie").lockedObject.activeSelf);
    }

    [Fact]
    public void PressingWithNoVideo_DoesNothingVisible_AndALaterVideoDoesNotUnlockIt()
    {
        // With no fill the start-up load fails, so the press on Pie has no video to show and its
        // request must be forgotten.
        using var game = Start(AdFill.Never);
        var used = 0;
        Script(game, "Pie").functionPerform.AddListener(() => used++);
        game.Tap("Canvas/Pie");
        Assert.Null(game.Ads.Showing);
        Assert.True(Script(game, "Pie").lockedObject.activeSelf);
        AdsRun.Settle(game);

        game.Ads.Settings.Fill = AdFill.Always;
        // The first tap finds nothing loaded and starts a load; the second, after settling, shows
        // the video.
        game.Tap("Canvas/Cake");
        AdsRun.Settle(game);
        game.Tap("Canvas/Cake");
        game.RunUntil(() => game.Ads.Showing == null, 5);
        AdsRun.Settle(game);
        Assert.Equal(5, Prefs.GetInt("UnicornCake3", 0));
        // Had Pie's earlier request been kept, Cake's reward would have unlocked it and raised the
        // counter as well.
        Assert.Equal(0, Prefs.GetInt("UnicornCake4", 0));
        Assert.Equal(0, used);
    }

    [Fact]
    public void getRewardItem_PressOnlyUsesAnUnlockedItem_AndGetRewardUnlocks()
    {
        // Created outside the scene builder so that the test can compare the button's sprite with
        // this very object.
        var lockSprite = Sprite.Plain("lock", 10, 10, Color.white);
        var scene = Fixtures.Register("ads-unlock-get", () =>
        {
            AdsManagerSetup.Create(AdsType.TestAds);
            var s = Button(Canvas(), "Spoon", 0).AddComponent<getRewardItem>();
            s.ID = "Spoon";
            s.btnNum = 1;
            s.Locksprite = lockSprite;
        });
        using var game = AdsRun.Start(scene);
        game.Step();
        var item = game.Find("Canvas/Spoon").GetComponent<getRewardItem>()!;
        var used = 0;
        item.functionPerform.AddListener(() => used++);
        Assert.Same(lockSprite, game.Find("Canvas/Spoon").GetComponent<Image>()!.sprite);
        Assert.True(item.lockedObject.activeSelf);

        // A press on the locked item neither uses it nor starts a video; this script leaves the
        // unlocking to getReward.
        game.Tap("Canvas/Spoon");
        Assert.Equal(0, used);
        Assert.Null(game.Ads.Showing);

        // One call does three things: it uses the item, stores 5 under "Spoon1" and hides the
        // lock.
        item.getReward();
        Assert.Equal(1, used);
        Assert.Equal(5, Prefs.GetInt("Spoon1", 0));
        Assert.False(item.lockedObject.activeSelf);
        game.Tap("Canvas/Spoon");
        Assert.Equal(2, used);
    }
}
