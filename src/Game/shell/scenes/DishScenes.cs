namespace KitchenPlay.Game;

/// <summary>Scene names of the menus and of every dish, as the menus' scene data and the kitchens use them.</summary>
public static class DishScenes
{
    public const string Splash = "Splash";
    public const string Title = "Title";
    public const string Loading = "Loading";
    public const string KitchenMenu = "MainMenuNew";
    public const string CakeMenu = "MainMenu";
    public const string Selection = "Selection";

    // The cake games, in the order of the cake of the day ("levelNo" 0 to 3).
    public const string UnicornFairyCake = "UnicornFairyCake";
    public const string DollCake = "DollCake";
    public const string ChristmasCake = "Chrismass";
    public const string StrawberryCake = "StrawberryCake";

    public const string Pizza = "1_PizzaMaking";
    public const string Pancake = "2_PencakeMaking";
    public const string Cupcake = "3_CupcakeMaking";
    public const string Fries = "FriesMaking";
    public const string WeddingCake = "WeddingCake";
    public const string Donut = "DonutMaking";
    public const string ApplePie = "ApplePie";
    public const string Sandwich = "SandwichMaking";
    public const string Soup = "SoupMaking";
    public const string BurgerShop = "BurgerShop";
    public const string Burger = "BurgerMaking";
    public const string KeemaBurger = "KeemaBurger";
    public const string Muffin = "MuffinMaking";
    public const string IceCream = "IceCreamMaking";
    public const string Pizza2 = "PizzaMaking2";
    public const string Pasta = "PastaMaking";
    public const string SalmonRice = "SalmonRice";
    public const string Sushi = "SushiMaking";
    public const string BbqChicken = "BbqChicken";
    public const string KababMacaroni = "KababMacaroni";
    public const string MilkShake = "MilkShake";
    public const string FruitShake = "FruitShake";

    // The sweet shop: its own mode selection, the lipstick kit's shop and the table pizza game.
    public const string SweetShop = "09_ModeSelection";
    public const string SweetShopIceCream = "SweetShop_IceCreamMaking";
    public const string LipstickShop = "11_LipstickDIYMaking";
    public const string TablePizza = "12_TablePizza";
    public const string SweetShopIceCreamTrip = "SweetShop_IceCreamShopping";
    public const string SweetShopPancakeTrip = "SweetShop_PancakeShopping";
    public const string SweetShopPancakes = "SweetShop_PancakeMaking";

    public static string[] CakesOfTheDay() => new[] { UnicornFairyCake, DollCake, ChristmasCake, StrawberryCake };
}
