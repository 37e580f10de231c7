/*
 * Tests the sweet shop's tab header, four widgets clicked at fixed GUI coordinates, and a sprite
 * that follows the pointer, all set up in one registered scene. The header is worked with taps on
 * real buttons. The GUI widgets have no button objects to tap, so Click and Gui turn a point
 * measured from the top-left into pointer presses on the screen. After an action a test runs the
 * game long enough for the movement to finish, then reads the widget's fields.
 */
using KitchenPlay.Engine;
using KitchenPlay.Engine.Testing;
using KitchenPlay.Game.Kitchens.SweetShop;
using Xunit;

namespace KitchenPlay.Game.Tests.SweetShop;

/// <summary>The tab header, the four GUI test widgets and the pointer follower.</summary>
public class HeaderWidgetsTests
{
    /// <summary>
    /// The same two instances go into the scene and into the assertions, which compare pictures by
    /// reference.
    /// </summary>
    static readonly Sprite Chosen = Sprite.Plain("chosen", 10f, 10f, Color.white);
    static readonly Sprite Plain = Sprite.Plain("plain", 10f, 10f, Color.white);

    static readonly string Scene = Fixtures.Register("sweetshop-header-widgets", () =>
    {
        var canvas = SceneKit.RootCanvas("Canvas").transform;
        var row = SceneKit.Group(canvas, "Tabs", new Vector2(0f, 300f));
        for (var i = 0; i < 3; i++) SceneKit.PlainButton(row, "Tab" + i, SharedArt.Card, new Vector2(-300f + 300f * i, 0f), new Vector2(200f, 100f));
        var header = SceneKit.Node(canvas, "Header").AddComponent<HeaderSelection>();
        header.ParentObj = row.gameObject;
        header.SelectedImage = Chosen;
        header.PreviousImage = Plain;
        // The header starts out on the first tab.
        header.CurrentCharacter = row.GetChild(0).gameObject;

        new GameObject("Mover").AddComponent<ValueToEfffect>();
        new GameObject("Flipper").AddComponent<_IceCreamRotatingGUI>();
        new GameObject("Grower").AddComponent<_IceCreamScalingButton>();
        var menu = new GameObject("Slider").AddComponent<_IceCreamSlidingMenu>();
        menu.img = Plain;
        menu.prevButton = Plain;
        menu.nextButton = Plain;

        var kid = SceneKit.WorldSprite(null, "Kid", SharedArt.Card, new Vector3(5f, -2f, 0f));
        kid.gameObject.AddComponent<PlayerMovement>();
    });

    static GameObject Tab(GameHarness game, int i) => game.Find("Canvas/Tabs/Tab" + i);

    /// <summary>
    /// One second lets a tab finish growing or shrinking before its scale is read.
    /// </summary>
    static void Settle(GameHarness game) => game.Run(1f);

    [Fact]
    public void ChoosingATab_GrowsItWithTheChosenPicture_AndShrinksTheOneBefore()
    {
        using var game = GameHarness.Start(Scene);
        game.Step();
        Settle(game);
        // No tab has been tapped yet: the header chooses the first by itself, and a chosen tab's
        // button is off.
        Assert.Equal(1.05f, Tab(game, 0).transform.localScale.x, 2);
        Assert.False(Tab(game, 0).GetComponent<Button>()!.enabled);
        game.Tap(Tab(game, 1));
        Settle(game);
        game.Tap(Tab(game, 2));
        Settle(game);
        // Tab 1 has been chosen and then left, so it shows the way back; tab 2 is the current
        // choice. Scales are rounded to three places so that the tuples can be compared for
        // equality.
        var b = Tab(game, 1);
        var c = Tab(game, 2);
        Assert.Equal((1f, Plain, true), ((float)System.Math.Round(b.transform.localScale.x, 3), b.GetComponent<Image>()!.sprite, b.GetComponent<Button>()!.enabled));
        Assert.Equal((1.05f, Chosen, false), ((float)System.Math.Round(c.transform.localScale.x, 3), c.GetComponent<Image>()!.sprite, c.GetComponent<Button>()!.enabled));
        Assert.Equal(1f, c.transform.localScale.z);
    }

    [Fact]
    public void TheHeaderEnabledAgain_ChoosesItsFirstTabAgain()
    {
        using var game = GameHarness.Start(Scene);
        game.Step();
        game.Tap(Tab(game, 2));
        Settle(game);
        var header = game.Find("Canvas/Header");
        // Switched off and on with no frame between, which is enough to send the choice back to
        // tab 0 and make tab 2 usable again.
        header.SetActive(false);
        header.SetActive(true);
        Settle(game);
        Assert.Equal(1.05f, Tab(game, 0).transform.localScale.x, 2);
        Assert.Equal(1f, Tab(game, 2).transform.localScale.x, 2);
        Assert.True(Tab(game, 2).GetComponent<Button>()!.enabled);
    }

    /// <summary>A GUI point (from the top-left) as a screen point (from the bottom-left).</summary>
    static Vector2 Gui(float x, float y) => new(x, Screen.height - y);

    static void Click(GameHarness game, float x, float y)
    {
        // Press and release each get a frame of their own, so a widget that reads its input once a
        // frame sees both.
        game.PointerDown(Gui(x, y));
        game.Step();
        game.PointerUp();
        game.Step();
    }

    [Fact]
    public void TheMovingButton_GoesDownAndBackOnAlternatePresses()
    {
        using var game = GameHarness.Start(Scene);
        game.Step();
        var mover = game.Find("Mover").GetComponent<ValueToEfffect>()!;
        // The button's y goes from 20 to 130, a move of 110, so the second click is also 110
        // lower, at 157 instead of 47.
        Click(game, 125f, 47f);
        game.Run(1.1f);
        Assert.Equal(130f, mover.button.y, 1);
        Click(game, 125f, 157f);
        game.Run(1.1f);
        Assert.Equal(20f, mover.button.y, 1);
    }

    [Fact]
    public void TheFlippingButton_TurnsHalfATurnAtEachPress()
    {
        using var game = GameHarness.Start(Scene);
        game.Step();
        var flip = game.Find("Flipper").GetComponent<_IceCreamRotatingGUI>()!;
        // The left edge is 60 to the left of the screen's centre, so a click at the centre lands
        // on the button.
        Assert.Equal(Screen.width / 2 - 60f, flip.buttonRect.x);
        Click(game, Screen.width / 2f, Screen.height / 2f);
        // The target jumps at the press, while currentAngle needs time to catch up and is compared
        // to the nearest degree.
        Assert.Equal(180f, flip.targetAngle);
        game.Run(3f);
        Assert.Equal(180f, flip.currentAngle, 0);
    }

    [Fact]
    public void TheGrowingButton_GrowsUnderThePointer_AndShrinksBackWhenItLeaves()
    {
        using var game = GameHarness.Start(Scene);
        game.Step();
        var grow = game.Find("Grower").GetComponent<_IceCreamScalingButton>()!;
        Assert.Equal(new Rect(75f, 80f, 100f, 50f).x, grow.currentButton.x);
        // This is the centre of the resting button: 75 + 100 / 2 = 125 across and 80 + 50 / 2 =
        // 105 down. Growing to a width of 200 keeps that centre, so x becomes 25.
        game.PointerMove(Gui(125f, 105f));
        game.Run(0.3f);
        Assert.True(grow.buttonStatus);
        Assert.Equal(200f, grow.currentButton.width, 1);
        Assert.Equal(125f, grow.currentButton.x + grow.currentButton.width / 2f, 1);
        game.PointerMove(Gui(600f, 600f));
        game.Run(0.5f);
        Assert.False(grow.buttonStatus);
        Assert.Equal(100f, grow.currentButton.width, 1);
    }

    [Fact]
    public void TheSlidingMenu_SlidesAPageAtATime_AndStopsAtItsEnds()
    {
        using var game = GameHarness.Start(Scene);
        game.Step();
        var menu = game.Find("Slider").GetComponent<_IceCreamSlidingMenu>()!;
        // The left button on the first page must change nothing.
        Click(game, 35f, 175f);
        Assert.Equal(0f, menu.target);
        // Pages are 250 apart and the selection counts from 1, so page 5 has its target at -4 *
        // 250 = -1000. Four presses reach it and the last two are ignored. Each press waits 0.9 s
        // for the slide to finish.
        for (var i = 0; i < 6; i++)
        {
            Click(game, 215f, 175f);
            game.Run(0.9f);
        }
        Assert.Equal(-1000f, menu.target);
        Assert.Equal(5f, menu.currentSelection);
        Assert.Equal(-1000f, menu.content.x, 1);
        Click(game, 35f, 175f);
        game.Run(0.9f);
        Assert.Equal((-750f, 4f), (menu.target, menu.currentSelection));
        // A click on the content picks the page now in view, which is the fourth after one step
        // back.
        Click(game, 40f, 100f);
        Assert.True(game.LogContains("Item: 4 was selected!"));
    }

    [Fact]
    public void TheFollower_MovesWithAPressOnIt_AndIgnoresOneThatBeganOutside()
    {
        using var game = GameHarness.Start(Scene);
        game.Step();
        var kid = game.Find("Kid").transform;
        var at = kid.position;
        var screen = game.ScreenPositionOf(kid.gameObject);
        // The press begins 400 pixels above the sprite and stays at that height while moving left,
        // so it never touches the sprite.
        game.PointerDown(screen + new Vector2(0f, 400f));
        for (var i = 1; i <= 10; i++) game.PointerMove(screen + new Vector2(-30f * i, 400f));
        Assert.Equal(at, kid.position);
        game.PointerUp();
        game.PointerDown(screen);
        // This drag starts on the sprite and goes 200 pixels left and 100 up; the sprite must
        // follow in the plane with its z still 0.
        for (var i = 1; i <= 10; i++) game.PointerMove(screen + new Vector2(-20f * i, 10f * i));
        game.Step();
        game.PointerUp();
        Assert.True(kid.position.x < at.x - 1.5f, "followed to " + kid.position);
        Assert.Equal(0f, kid.position.z);
    }
}
