using System.Collections.Generic;
using KitchenPlay.Engine;
using KitchenPlay.Engine.Testing;
using Xunit;

namespace KitchenPlay.Game.Tests;

/// <summary>Every camera button flashes the whole screen for one frame once its picture is saved, on top of everything.</summary>
public class CameraFlashTests
{
    /// <summary>A camera put together by hand, with no flash given, under an open popup of the top order.</summary>
    static readonly string BareCamera = Fixtures.Register("camera-without-flash", () =>
    {
        var canvas = SceneKit.RootCanvas("Canvas");
        var button = SceneKit.PlainButton(canvas.transform, PhotoSetup.CameraButtonName, PhotoArt.Camera, Vector2.zero, new Vector2(150, 150));
        var shot = SceneKit.Node(canvas.transform, PhotoSetup.ScreenshotName).AddComponent<TakeScreenshot>();
        shot.Ui = new[] { button.gameObject };
        button.onClick.AddPersistent(shot, nameof(TakeScreenshot.TakeAShot));
        var popup = SceneKit.OverlayCanvas(canvas.transform, "Popup", PhotoSetup.OverlayOrder);
        popup.gameObject.AddComponent<Image>().color = new Color(0.2f, 0.1f, 0.3f, 1f);
    });

    /// <summary>Whether the frame as drawn now ends with an opaque white quad over the whole screen.</summary>
    static bool Flashing(DrawList list)
    {
        list.Build();
        var commands = list.Commands;
        if (commands.Length == 0) return false;
        var top = commands[^1];
        return top.Color == Color.white && top.Sprite == null
            && top.BottomLeft.x <= 0 && top.BottomLeft.y <= 0 && top.TopRight.x >= Screen.width && top.TopRight.y >= Screen.height;
    }

    /// <summary>Presses the camera and counts the frames drawn with the flash on top until the picture is long saved.</summary>
    static int FlashFramesAfterPressing(GameHarness game, Button camera)
    {
        var saved = game.PhotosSaved.Count;
        var list = new DrawList();
        Assert.False(Flashing(list));
        camera.onClick.Invoke();
        var frames = 0;
        for (var i = 0; i < 30; i++)
        {
            game.Step();
            if (Flashing(list)) frames++;
        }
        Assert.Equal(saved + 1, game.PhotosSaved.Count);
        return frames;
    }

    [Fact]
    public void ACameraGivenNoFlash_StillFlashesOnce_OverTheTopPopup()
    {
        using var game = GameHarness.Start(BareCamera);
        game.Step();
        Assert.Equal(1, FlashFramesAfterPressing(game, game.Find("Canvas/" + PhotoSetup.CameraButtonName).GetComponent<Button>()!));
        Assert.Equal(1, FlashFramesAfterPressing(game, game.Find("Canvas/" + PhotoSetup.CameraButtonName).GetComponent<Button>()!));
    }

    [Fact]
    public void EveryCameraOfTheGame_FlashesTheWholeScreenForOneFrame()
    {
        var withCamera = new List<string>();
        var failures = new List<string>();
        foreach (var scene in TestSetup.GameSceneNames)
        {
            using var game = GameHarness.Start(scene);
            game.Step();
            foreach (var shot in EngineObject.FindObjectsOfType<TakeScreenshot>(includeInactive: true))
            {
                // The album's gallery button carries one too, to show a picked picture; it takes none.
                if (shot.Ui.Length == 0 || shot.Ui[0].GetComponent<Button>() is not { } camera) continue;
                withCamera.Add(scene);
                for (var t = camera.transform; t != null; t = t.parent) t.gameObject.SetActive(true);
                shot.gameObject.SetActive(true);
                var frames = FlashFramesAfterPressing(game, camera);
                if (frames != 1) failures.Add($"{scene}: {camera.transform.parent?.name}/{camera.name} flashed for {frames} frames");
            }
        }
        Assert.Empty(failures);
        // The dishes that end with a picture, the fries and the patty burger among them.
        Assert.Contains("FriesMaking", withCamera);
        Assert.Contains("BurgerMaking", withCamera);
    }
}
