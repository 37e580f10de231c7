/*
 * Drives burgerDrag and Drag, the drags for objects placed in world units, with simulated pointer
 * input. Start builds a scene from a callback and steps one frame; the Sprite helper supplies
 * items with a collider, and Muffin sets up the spoon and bowl scene. Tests press, move and
 * release through the harness, then read transforms, colliders, sorting orders, faces or counters.
 * Pointer distances are in pixels and positions in world units, at 100 pixels to the unit.
 */
using KitchenPlay.Engine;
using KitchenPlay.Engine.Testing;
using KitchenPlay.Game.Kitchens.Burger;
using KitchenPlay.Game.Kitchens.MuffinIceCreamPizza;
using Xunit;

namespace KitchenPlay.Game.Tests;

/// <summary>The world mouse drags: back to the first pick-up point, the face of the burger game and the muffin spoon.</summary>
public class WorldMouseDragTests
{
    /// <summary>
    /// Makes a parentless sprite whose trigger collider matches the sprite's world size, so a press
    /// on the picture lands on the shape.
    /// </summary>
    static SpriteRenderer Sprite(string name, Vector3 at)
    {
        var sr = SceneKit.WorldSprite(null, name, TestSceneArt.Tomato, at, 1);
        var shape = sr.gameObject.AddComponent<BoxCollider2D>();
        shape.isTrigger = true;
        shape.size = sr.sprite!.WorldSize;
        return sr;
    }

    /// <summary>
    /// Unlike its canvas counterpart this adds no canvas, so a test that needs one creates it in
    /// its callback. The GUID keeps scene names apart, and the Step runs the components' first
    /// frame.
    /// </summary>
    static GameHarness Start(System.Action build)
    {
        var game = GameHarness.Start(Fixtures.Register("world-drag-" + System.Guid.NewGuid().ToString("N"), build));
        game.Step();
        return game;
    }

    /// <summary>
    /// The move of -300 by -100 pixels is -3 by -1 units, taking the item from (2, 1) to (-1, 0).
    /// The return is checked right after PointerUp, without a step, so it has to happen within the
    /// release.
    /// </summary>
    [Fact]
    public void AReleasedItem_JumpsBackToItsFirstPickUpPoint_WithNoTween()
    {
        using var game = Start(() => Sprite("Item", new Vector3(2f, 1f, 0f)).gameObject.AddComponent<burgerDrag>());
        var item = game.Find("Item").transform;
        DragFixture.PressAndMove(game, item.gameObject, new Vector2(-300, -100));
        Assert.Equal(-1f, item.localPosition.x, 2);
        Assert.Equal(0f, item.localPosition.y, 2);
        game.PointerUp();
        Assert.Equal(new Vector3(2f, 1f, 0f), item.localPosition);
        Assert.Equal(0, Tweens.ActiveCount);
    }

    [Fact]
    public void TheFirstPickUpPoint_IsKeptForEveryLaterRelease()
    {
        using var game = Start(() => Sprite("Item", new Vector3(2f, 1f, 0f)).gameObject.AddComponent<burgerDrag>().restPos = true);
        var item = game.Find("Item").transform;
        game.DragBy("Item", new Vector2(-200, 0));
        // Moves the item by hand so that the second press starts somewhere else. The second drag
        // ends near (-2, -2), yet the release must lead to (2, 1), the point of the first press.
        item.localPosition = new Vector3(-3f, -2f, 0f);
        game.DragBy("Item", new Vector2(100, 0));
        Assert.Equal(new Vector3(2f, 1f, 0f), item.localPosition);
    }

    /// <summary>
    /// Disabling must end the hold by itself: the item is home and its collider off without a
    /// PointerUp. The further pointer move, with the button still down, shows that the drag has let
    /// go of the pointer.
    /// </summary>
    [Fact]
    public void AnItemDisabledWhileHeld_IsPutBack_AndItsShapeGoesOff()
    {
        using var game = Start(() => Sprite("Item", new Vector3(2f, 1f, 0f)).gameObject.AddComponent<burgerDrag>());
        var item = game.Find("Item");
        DragFixture.PressAndMove(game, item, new Vector2(-300, 0));
        item.GetComponent<burgerDrag>()!.enabled = false;
        Assert.Equal(new Vector3(2f, 1f, 0f), item.transform.localPosition);
        Assert.False(item.GetComponent<BoxCollider2D>()!.enabled);
        game.PointerMove(game.PointerPosition + new Vector2(-100, 0));
        Assert.Equal(new Vector3(2f, 1f, 0f), item.transform.localPosition);
    }

    [Fact]
    public void ColliderManager_SwitchesOffTheOtherShapesOfTheStart_NeverItsOwn()
    {
        using var game = Start(() =>
        {
            Sprite("Item", new Vector3(2f, 1f, 0f)).gameObject.AddComponent<burgerDrag>();
            Sprite("Other", new Vector3(-2f, 1f, 0f));
        });
        // Created after the start frame, so it is missing from the set of colliders that
        // ColliderManager switches, and it stays on.
        var late = Sprite("Late", new Vector3(-4f, 1f, 0f)).GetComponent<BoxCollider2D>()!;
        var drag = game.Find("Item").GetComponent<burgerDrag>()!;
        drag.ColliderManager(false);
        Assert.True(game.Find("Item").GetComponent<BoxCollider2D>()!.enabled);
        Assert.False(game.Find("Other").GetComponent<BoxCollider2D>()!.enabled);
        Assert.True(late.enabled);
        drag.ColliderManager(true);
        Assert.True(game.Find("Other").GetComponent<BoxCollider2D>()!.enabled);
    }

    /// <summary>
    /// The expected faces are index 2 while held and index 1 after the release; index 0 is never
    /// expected. The drag isn't handed the manager, and the reaction must work even though the
    /// manager is disabled.
    /// </summary>
    [Fact]
    public void TheBurger_MakesTheCharacterReact_WhileHeld()
    {
        Sprite[] faces = null!;
        using var game = Start(() =>
        {
            var canvas = DragFixture.Canvas();
            var manager = new GameObject("vegetablesManager").AddComponent<vegetablesManager>();
            // Off, as in the burger scene until its frying table hands over.
            manager.enabled = false;
            manager.characterFace = SceneKit.Plain(canvas.transform, "Face", Vector2.zero, new Vector2(100, 100), Color.white);
            // Engine.Sprite is spelled out because plain Sprite in an expression means this
            // class's helper method.
            faces = new[] { Engine.Sprite.Plain("calm", 1, 1, Color.white), Engine.Sprite.Plain("smile", 1, 1, Color.white), Engine.Sprite.Plain("open", 1, 1, Color.white) };
            manager.characterface_images = faces;
            Sprite("Burger", new Vector3(4f, -2f, 0f)).gameObject.AddComponent<burgerDrag>().burger = true;
        });
        var face = game.Find("Face").GetComponent<Image>()!;
        DragFixture.PressAndMove(game, game.Find("Burger"), new Vector2(-100, 0));
        Assert.Same(faces[2], face.sprite);
        game.PointerUp();
        Assert.Same(faces[1], face.sprite);
    }

    /// <summary>
    /// With burger set but no vegetablesManager in the scene, the press and release must get
    /// through without a face to change, and the item must still go home.
    /// </summary>
    [Fact]
    public void TheBurger_WithoutAManager_IsStillDragged()
    {
        using var game = Start(() => Sprite("Burger", new Vector3(4f, -2f, 0f)).gameObject.AddComponent<burgerDrag>().burger = true);
        game.DragBy("Burger", new Vector2(-100, 0));
        Assert.Equal(new Vector3(4f, -2f, 0f), game.Find("Burger").transform.localPosition);
    }

    /// <summary>
    /// The two indicators swap: Down shows only during the hold, Up only after it. Both start
    /// active, so the press has to hide Up and the release has to hide Down.
    /// </summary>
    [Fact]
    public void AHeldItem_IsRaisedWithItsHints_AndLoweredOnRelease()
    {
        using var game = Start(() =>
        {
            var drag = Sprite("Item", new Vector3(2f, 1f, 0f)).gameObject.AddComponent<burgerDrag>();
            drag.downSortingOrder = 40;
            drag.upSortinggOrder = 3;
            drag.MouseDownIndicator = new GameObject("Down");
            drag.MouseUpIndicator = new GameObject("Up");
        });
        var sr = game.Find("Item").GetComponent<SpriteRenderer>()!;
        DragFixture.PressAndMove(game, sr.gameObject, new Vector2(-100, 0));
        Assert.Equal(40, sr.sortingOrder);
        Assert.True(game.Find("Down").activeSelf);
        Assert.False(game.Find("Up").activeSelf);
        game.PointerUp();
        Assert.Equal(3, sr.sortingOrder);
        Assert.False(game.Find("Down").activeSelf);
        Assert.True(game.Find("Up").activeSelf);
    }

    [Fact]
    public void ACanvasItem_KeepsItsGrabOffset()
    {
        using var game = Start(() => Sprite("Item", new Vector3(2f, 1f, 0f)).gameObject.AddComponent<burgerDrag>().isCanvasObject = true);
        var item = game.Find("Item").transform;
        // Grabs 20 pixels right of and above the centre. The pointer goes 300 pixels left, so the
        // centre must go from x = 2 to -1 with y still 1; an item that jumped to the pointer would
        // end at about (-0.8, 1.2).
        var grab = game.ScreenPositionOf(item.gameObject) + new Vector2(20, 20);
        game.PointerDown(grab);
        for (var i = 1; i <= 10; i++) game.PointerMove(grab + new Vector2(-30 * i, 0));
        Assert.Equal(-1f, item.position.x, 2);
        Assert.Equal(1f, item.position.y, 2);
    }

    /// <summary>
    /// Builds a bowl with two children and a spoon whose totalTriggers the caller picks, as the
    /// spoon's behaviour depends on that count. The sound set is made only on request, for the test
    /// that reads SoundManager.instance.
    /// </summary>
    static GameHarness Muffin(int totalTriggers, bool withSound = false)
    {
        var game = Start(() =>
        {
            if (withSound) SoundSetups.TitleSet();
            var bowl = new GameObject("Bowl");
            new GameObject("Rim").transform.SetParent(bowl.transform, false);
            new GameObject("Batter").transform.SetParent(bowl.transform, false);
            // Only the bowl of the muffin's manager, which stays off: its game is not in this fixture.
            var manager = Camera.main!.gameObject.AddComponent<CakeManager>();
            manager.enabled = false;
            manager.Bowl = bowl;
            var spoon = Sprite("Spoon", new Vector3(3f, 0f, 0f)).gameObject.AddComponent<Drag>();
            spoon.spoon = true;
            spoon.totalTriggers = totalTriggers;
        });
        return game;
    }

    /// <summary>
    /// Reads the squeeze from the batter's x scale: 1 at rest, 0.9 when squeezed.
    /// </summary>
    static float Batter(GameHarness game) => game.Find("Bowl/Batter").transform.localScale.x;

    [Fact]
    public void ASpoonPress_WithTheCountAtZero_LeavesTheBowlAlone()
    {
        using var game = Muffin(0);
        game.Hold("Spoon", 0.5f);
        Assert.Equal(1f, Batter(game));
        Assert.Equal(0, game.Find("Spoon").GetComponent<Drag>()!.totalTriggers);
    }

    /// <summary>
    /// Starting from 1, the count is 2 once the squeeze is done and drops back to 1 in the release
    /// itself, before the bowl has had time to relax.
    /// </summary>
    [Fact]
    public void HoldingTheSpoon_SqueezesTheBowl_AndLettingGoRelaxesIt()
    {
        using var game = Muffin(1);
        var spoon = game.Find("Spoon").GetComponent<Drag>()!;
        game.PointerDown(game.ScreenPositionOf("Spoon"));
        game.Run(0.4f);
        Assert.Equal(0.9f, Batter(game), 3);
        Assert.Equal(2, spoon.totalTriggers);
        game.PointerUp();
        Assert.Equal(1, spoon.totalTriggers);
        game.Run(0.4f);
        Assert.Equal(1f, Batter(game), 3);
    }

    /// <summary>
    /// At the release after 0.1 s the count is still 1, as the squeeze has not finished. The
    /// squeeze then runs on, raises the count to 2 and leaves the batter at 0.9, since no later
    /// release undoes it.
    /// </summary>
    [Fact]
    public void ASpoonLetGoWithin03Seconds_DoesNotRelax_ButTheSqueezeStillCompletes()
    {
        using var game = Muffin(1);
        var spoon = game.Find("Spoon").GetComponent<Drag>()!;
        game.Hold("Spoon", 0.1f);
        Assert.Equal(1, spoon.totalTriggers);
        game.Run(0.4f);
        Assert.Equal(2, spoon.totalTriggers);
        Assert.Equal(0.9f, Batter(game), 3);
    }

    [Fact]
    public void Drag_PlaysTheSelectionClickOnEveryPress()
    {
        using var game = Muffin(0, withSound: true);
        // Drops sounds heard during start-up, so that the count of 2 comes from the two presses
        // alone.
        game.ClearSounds();
        game.Hold("Spoon", 0.1f);
        game.Hold("Spoon", 0.1f);
        Assert.Equal(2, game.HeardCount(SoundManager.instance.SelectClick.name));
    }

    /// <summary>
    /// The canvas is added at the press and is gone right after the release. The world sprite has
    /// pattie set too but sits on no canvas, so it must get none, and its transform must not become
    /// a RectTransform.
    /// </summary>
    [Fact]
    public void APattieOnACanvas_GetsADragCanvasWhileHeld_APlainSpriteStaysAsItIs()
    {
        using var game = Start(() =>
        {
            var canvas = DragFixture.Canvas();
            var image = SceneKit.Plain(canvas.transform, "Pattie", new Vector2(-300, 0), new Vector2(150, 150), Color.white);
            image.raycastTarget = true;
            image.gameObject.AddComponent<BoxCollider2D>().size = new Vector2(150, 150);
            image.gameObject.AddComponent<Drag>().pattie = true;
            Sprite("Plain", new Vector3(4f, -2f, 0f)).gameObject.AddComponent<Drag>().pattie = true;
        });
        var pattie = game.Find("Pattie");
        game.PointerDown(game.ScreenPositionOf(pattie));
        var c = pattie.GetComponent<Canvas>();
        Assert.NotNull(c);
        Assert.True(c!.overrideSorting);
        Assert.Equal(WorldMouseDrag.DragLayer, c.sortingLayerName);
        game.PointerUp();
        Assert.Null(pattie.GetComponent<Canvas>());

        var plain = game.Find("Plain");
        game.PointerDown(game.ScreenPositionOf(plain));
        Assert.Null(plain.GetComponent<Canvas>());
        Assert.IsNotType<RectTransform>(plain.transform);
        game.PointerUp();
    }
}
