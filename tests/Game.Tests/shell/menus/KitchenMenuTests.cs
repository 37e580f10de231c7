using KitchenPlay.Engine;
using KitchenPlay.Engine.Testing;
using Xunit;

namespace KitchenPlay.Game.Tests.Shell;

public class KitchenMenuTests
{
    [Fact]
    public void EveryDishOfTheGame_IsOnAMenuReachableFromTheTitle()
    {
        var offered = new System.Collections.Generic.HashSet<string>();
        foreach (var p in MainMenuNewScene.SavouryPages) offered.Add(p.Scene);
        foreach (var p in MainMenuNewScene.SweetPages) offered.Add(p.Scene);
        foreach (var d in SelectionScene.Cakes) offered.Add(d.Scene);
        foreach (var d in SelectionScene.Dishes) offered.Add(d.Scene);

        Assert.Contains(DishScenes.CakeMenu, offered);
        Assert.Contains(DishScenes.Selection, offered);
        foreach (var f in typeof(DishScenes).GetFields())
        {
            if (f.FieldType != typeof(string)) continue;
            var scene = (string)f.GetValue(null)!;
            if (scene is DishScenes.Splash or DishScenes.Title or DishScenes.Loading or DishScenes.KitchenMenu) continue;
            Assert.True(offered.Contains(scene), $"No menu offers {f.Name} (\"{scene}\")");
        }
    }

    [Fact]
    public void CakesPage_OpensTheCakeMenuDirectly_AfterAShortWait()
    {
        using var game = GameHarness.Start(DishScenes.KitchenMenu);
        game.Step();
        game.Tap("KitchenMenuCanvas/SweetKitchens/Pages/Page0");
        game.Run(0.5f);
        Assert.Equal(DishScenes.KitchenMenu, game.ActiveScene);
        game.RunUntil(() => game.ActiveScene == DishScenes.CakeMenu, seconds: 0.3f);
    }

    [Fact]
    public void KitchenPage_NotBuiltYet_LogsTheCatalogError_AndTheMenuStaysUsable()
    {
        using var game = GameHarness.Start(DishScenes.KitchenMenu);
        game.Step();
        var c = game.Find("KitchenMenuCanvas/SavouryKitchens").GetComponent<modelSelection>()!;
        game.Tap("KitchenMenuCanvas/SavouryKitchens/Next");
        game.Run(0.55f);
        var scene = MainMenuNewScene.SavouryPages[1].Scene;
        if (SceneCatalog.Contains(scene)) return;

        game.Tap(c.selection[1]);
        game.Step();
        Assert.True(game.LogContains(FillBarFixtures.NotBuilt(scene)));
        Assert.Equal(DishScenes.KitchenMenu, game.ActiveScene);
        game.Tap("KitchenMenuCanvas/SavouryKitchens/Back");
        game.Run(0.55f);
        game.Tap(c.selection[0]);
        game.RunUntil(() => game.ActiveScene == DishScenes.Selection, seconds: 1f);
    }

    [Fact]
    public void CooksPanel_OpensWithAPop_TheCooksClick_AndCloseHidesIt()
    {
        using var game = GameHarness.Start(DishScenes.KitchenMenu);
        game.Step();
        game.Tap("KitchenMenuCanvas/CooksButton");
        var panel = game.Find("KitchenMenuCanvas/CooksPanel");
        Assert.True(panel.activeSelf);
        game.Run(0.6f);
        Assert.Equal(0.8f, panel.transform.GetChild(0).localScale.x, 2);

        game.ClearSounds();
        game.Tap("KitchenMenuCanvas/CooksPanel/Body/Cook1");
        Assert.Equal(1, game.HeardCount(SoundManager.instance.buttonClick.name));
        game.Tap("KitchenMenuCanvas/CooksPanel/Body/Close");
        Assert.False(panel.activeSelf);
    }

    [Theory]
    [InlineData("KitchenMenuCanvas/CooksButton", "CooksPanel")]
    [InlineData("KitchenMenuCanvas/SettingsButton", "SettingPanelPopup")]
    public void AnOpenDimmedPanel_CoversTheAlbumButton_AndTakesItsTouch(string opener, string panel)
    {
        using var game = GameHarness.Start(DishScenes.KitchenMenu);
        game.Step();
        game.Tap(opener);
        game.Run(0.6f);
        var album = game.ScreenPositionOf("KitchenMenuCanvas/" + PhotoSetup.AlbumButtonName);
        var top = game.TopObjectAt(album);
        Assert.NotNull(top);
        Assert.True(top!.transform.IsChildOf(game.Find("KitchenMenuCanvas/" + panel).transform), $"'{top.name}' takes the touch");
        game.PointerDown(album);
        game.PointerUp();
        Assert.False(game.Find(PhotoSetup.AlbumPanelName).activeSelf);
    }
}
