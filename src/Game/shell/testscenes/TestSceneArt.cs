/*
 * Holds compile-time picture paths, relative and without a file extension, and loads nothing
 * itself. The compiler copies const values into the code that uses them, so other assemblies see a
 * changed path only once rebuilt.
 */
namespace KitchenPlay.Game;

/// <summary>Art paths of the test-only scenes.</summary>
public static class TestSceneArt
{
    public const string Wall = "shell/testscenes/art/kitchen-wall";
    public const string Tomato = "shell/testscenes/art/tomato";
    public const string Spoon = "shell/testscenes/art/spoon";
    public const string Bread = "shell/testscenes/art/bread";
    public const string Burger = "shell/testscenes/art/burger";
    public const string Plate = "shell/testscenes/art/plate";
    public const string Bowl = "shell/testscenes/art/bowl";
    public const string Knife = "shell/testscenes/art/knife";
    public const string Cookie = "shell/testscenes/art/cookie";
    public const string Eyes = "shell/testscenes/art/eyes";
    public const string Face = "shell/testscenes/art/face";
    public const string Shop = "shell/testscenes/art/shop";
    public const string Light = "shell/testscenes/art/light-rays";
    /// <summary>
    /// One word in the path, while MaskHole becomes "mask-hole", so a path can't be derived from
    /// its constant's name.
    /// </summary>
    public const string FlipBook = "shell/testscenes/art/flipbook";
    public const string MaskHole = "shell/testscenes/art/mask-hole";
}
