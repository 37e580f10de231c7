/*
 * Checks the kitchen menu from two sides. One test compares the static page and dish tables of the
 * menus with the list of dishes and needs no running scene. The others start the menu in a harness
 * and tap through it: pages that load a scene, a page whose scene is missing, and the panels that
 * open over the menu. Waits of 0.55 seconds cover a carousel slide and 0.6 seconds a panel's pop.
 */
using KitchenPlay.Engine;
using KitchenPlay.Engine.Testing;
using Xunit;

namespace KitchenPlay.Game.Tests.Shell;

public class KitchenMenuTests
{
    /// <summary>
    /// The dishes of the game as its description lists them (four cake games, cupcakes, pancakes, muffins, donuts, an
    /// apple pie, three pizza games, three burger games, fries, sandwiches, soup, pasta, salmon with rice, sushi,
    /// barbecue chicken, kabab and macaroni, milkshakes, fruit shakes, ice cream, the sweet shop and its lipstick kit),
    /// each with the scene that makes it.
    /// </summary>
    static readonly (string Dish, string Scene)[] DishesOfTheGame =
    {
        ("unicorn fairy cake", "UnicornFairyCake"), ("doll cake", "DollCake"), ("Christmas cake", "Chrismass"),
        ("strawberry cake", "StrawberryCake"), ("cupcakes", "3_CupcakeMaking"), ("pancakes", "2_PencakeMaking"),
        ("muffins", "MuffinMaking"), ("donuts", "DonutMaking"), ("wedding cake", "WeddingCake"), ("apple pie", "ApplePie"),
        ("first pizza game", "1_PizzaMaking"), ("second pizza game", "PizzaMaking2"), ("table pizza game", "12_TablePizza"),
        ("patty-and-vegetables burger", "BurgerMaking"), ("meat-grinding burger", "KeemaBurger"), ("burger shop", "BurgerShop"),
        ("fries", "FriesMaking"), ("sandwiches", "SandwichMaking"), ("soup", "SoupMaking"), ("pasta", "PastaMaking"),
        ("salmon with rice", "SalmonRice"), ("sushi", "SushiMaking"), ("barbecue chicken", "BbqChicken"),
        ("kabab and macaroni", "KababMacaroni"), ("milkshakes", "MilkShake"), ("fruit shakes", "FruitShake"),
        ("ice cream", "IceCreamMaking"), ("sweet shop", "09_ModeSelection"), ("lipstick make-up kit", "11_LipstickDIYMaking"),
    };

    [Fact]
    public void EveryDishOfTheGame_IsOnAMenuReachableFromTheTitle_AndNothingElseIs()
    {
        // A set, so a scene that several menus offer counts once. Each expected scene is then
        // taken out, and whatever is left over at the end is an offer that nobody listed.
        var offered = new System.Collections.Generic.HashSet<string>();
        foreach (var p in MainMenuNewScene.SavouryPages) offered.Add(p.Scene);
        foreach (var p in MainMenuNewScene.SweetPages) offered.Add(p.Scene);
        foreach (var d in SelectionScene.Cakes) offered.Add(d.Scene);
        foreach (var d in SelectionScene.Dishes) offered.Add(d.Scene);

        // The two menus of the cake cluster and the kitchen menu are reached from the menus too.
        Assert.True(offered.Remove("MainMenu"));
        // Remove returns false for a scene that isn't in the set, so these lines also prove that
        // the menus link to one another. They must come out before the final check for emptiness.
        Assert.True(offered.Remove("Selection"));
        Assert.True(offered.Remove("MainMenuNew"));
        foreach (var (dish, scene) in DishesOfTheGame)
            Assert.True(offered.Remove(scene), $"No menu offers the {dish} (\"{scene}\")");
        // A scene added to a menu table but not to DishesOfTheGame stays in the set and fails
        // here.
        Assert.Empty(offered);
    }

    [Fact]
    public void CakesPage_OpensTheCakeMenuDirectly_AfterAShortWait()
    {
        using var game = GameHarness.Start(DishScenes.KitchenMenu);
        game.Step();
        game.Tap("KitchenMenuCanvas/SweetKitchens/Pages/Page0");
        // Half a second after the tap the menu must still be active, and the load is expected
        // within the next 0.3 seconds, so the wait lies between 0.5 and 0.8 seconds.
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
        // A fixture page: the second one leads to a scene that is never built.
        var page = c.selection[1].GetComponent<Button>()!;
        // A fresh event drops the listeners the page was built with, so the tap calls nextScene
        // with the missing name and nothing else.
        page.onClick = new ButtonClickedEvent();
        // The method is bound by its name as a string, so renaming nextScene breaks this line only
        // when the test runs.
        page.onClick.AddPersistent(game.FindObjectOfType<SelectionManager>(), "nextScene", FillBarFixtures.Missing);

        game.Tap(c.selection[1]);
        game.Step();
        Assert.True(game.LogContains(FillBarFixtures.NotBuilt(FillBarFixtures.Missing)));
        Assert.Equal(DishScenes.KitchenMenu, game.ActiveScene);
        // Moving back and opening page 0 shows that the failed load has left neither the carousel
        // nor the scene manager stuck.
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
        // The body settles at a scale of 0.8, not 1, compared to two decimals.
        Assert.Equal(0.8f, panel.transform.GetChild(0).localScale.x, 2);

        // The tap that opened the panel may have clicked too, so the sounds are cleared and the
        // count of 1 belongs to the cook alone.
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
        // The position is taken from the button but pressed as a bare screen point, so the touch
        // goes to whatever lies on top there.
        var album = game.ScreenPositionOf("KitchenMenuCanvas/" + PhotoSetup.AlbumButtonName);
        var top = game.TopObjectAt(album);
        Assert.NotNull(top);
        // Any child of the panel may take the touch, so the check asks for descent from the panel
        // and not for one named object.
        Assert.True(top!.transform.IsChildOf(game.Find("KitchenMenuCanvas/" + panel).transform), $"'{top.name}' takes the touch");
        game.PointerDown(album);
        game.PointerUp();
        // The album panel must exist in the scene even while closed, since it is looked up by name
        // before its active flag is read.
        Assert.False(game.Find(PhotoSetup.AlbumPanelName).activeSelf);
    }
}
