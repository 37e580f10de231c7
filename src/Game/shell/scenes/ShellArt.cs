/*
 * Gathers the picture paths that the scene builders pass to SceneKit, without folder repetition at
 * each call. Single pictures are constants, while numbered or named families are built by joining
 * a prefix and the argument, with no check that such a picture exists.
 */
namespace KitchenPlay.Game;

/// <summary>Art paths of the shell's own pictures (src/Game/shell/art).</summary>
public static class ShellArt
{
    public const string SplashBackground = "shell/art/splash-bg";
    public const string ChefHat = "shell/art/chef-hat";
    public const string TitleBackgroundDay = "shell/art/title-bg-day";
    public const string TitleBackgroundPink = "shell/art/title-bg-pink";
    public const string Chef = "shell/art/chef";
    public const string FoodPile = "shell/art/food-pile";
    public const string LoadingBackground = "shell/art/loading-bg";
    public const string Pot = "shell/art/pot";
    public const string Whisk = "shell/art/whisk";
    public const string KitchenMenuBackground = "shell/art/kitchen-menu-bg";
    public const string CakeMenuBackground = "shell/art/cake-menu-bg";
    public const string Table = "shell/art/table";
    public const string Plate = "shell/art/plate";
    public const string Cloud = "shell/art/cloud";
    public const string ThoughtDots = "shell/art/thought-dots";
    public const string SelectionBackground = "shell/art/selection-bg";
    public const string DoorSad = "shell/art/door";

    /// <summary>
    /// The argument is the icon name used in the menus' page and dish lists: "burger" gives
    /// "shell/art/dish-burger".
    /// </summary>
    public static string Dish(string name) => "shell/art/dish-" + name;

    /// <summary>A cake picture big enough to be shown at 0.18 in the cloud.</summary>
    public static string CloudCake(int i) => "shell/art/cloud-cake-" + i;

    public static string Cook(int i) => "shell/art/cook-" + i;
    /// <summary>
    /// Shares its index with Cook and CookEyes: 2 gives "shell/art/cook-2-happy".
    /// </summary>
    public static string HappyCook(int i) => "shell/art/cook-" + i + "-happy";
    public static string CookEyes(int i) => "shell/art/cook-" + i + "-eyes";

    /// <summary>
    /// Valid cook indices run from 0 to 7; the cake menu loads all three cook families up to this
    /// count.
    /// </summary>
    public const int CookCount = 8;
}
