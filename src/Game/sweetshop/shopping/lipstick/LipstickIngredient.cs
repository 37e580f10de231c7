namespace KitchenPlay.Game.Kitchens.SweetShop;

/// <summary>
/// One shelf ingredient of the lipstick shop: the tags that take it into the trolley, where it lands there (local
/// position, scale and sorting order, its children's orders), its list tick and its flag.
/// </summary>
public sealed record LipstickIngredient(string Step, string[] Tags, Vector3 At, float Scale, int Order, int Tick, Func<bool> Taken, Action<bool> Set)
{
    /// <summary>Sorting orders of the item's children in the trolley, child 0 first.</summary>
    public int[] ChildOrders { get; init; } = Array.Empty<int>();

    /// <summary>The eleven ingredients, in the order of the list's ticks.</summary>
    public static readonly IReadOnlyList<LipstickIngredient> All = new LipstickIngredient[]
    {
        new(nameof(LipstickDIYShopping.GlycerineJar_ItemSelected), new[] { "GlycerineJar" }, new(-0.3f, -0.15f, 0f), 0.25f, 11, 0,
            () => GameManagerIceCream.LipstickDIYShopping_GlycerineJar, v => GameManagerIceCream.LipstickDIYShopping_GlycerineJar = v)
        { ChildOrders = new[] { 12, 13 } },
        new(nameof(LipstickDIYShopping.OliveOil_ItemSelected), new[] { "OliveOil" }, new(0.3f, -0.4f, 0f), 0.8f, 14, 1,
            () => GameManagerIceCream.LipstickDIYShopping_OliveOil, v => GameManagerIceCream.LipstickDIYShopping_OliveOil = v),
        new(nameof(LipstickDIYShopping.LipstickBox_ItemSelected), new[] { "LipstickBox_1", "LipstickBox_2" }, new(-1f, -0.5f, 0f), 0.6f, 14, 2,
            () => GameManagerIceCream.LipstickDIYShopping_LipstickBox, v => GameManagerIceCream.LipstickDIYShopping_LipstickBox = v),
        new(nameof(LipstickDIYShopping.Glitter_Red_ItemSelected), new[] { "Glitter_Red" }, new(-1f, -0.3f, 0f), 0.25f, 11, 3,
            () => GameManagerIceCream.LipstickDIYShopping_GlitterRed, v => GameManagerIceCream.LipstickDIYShopping_GlitterRed = v),
        new(nameof(LipstickDIYShopping.Glitter_Orange_ItemSelected), new[] { "Glitter_Orange" }, new(-1.3f, -0.4f, 0f), 0.25f, 14, 4,
            () => GameManagerIceCream.LipstickDIYShopping_GlitterOrange, v => GameManagerIceCream.LipstickDIYShopping_GlitterOrange = v),
        new(nameof(LipstickDIYShopping.Glitter_Green_ItemSelected), new[] { "Glitter_Green" }, new(-0.6f, -0.4f, 0f), 0.25f, 14, 5,
            () => GameManagerIceCream.LipstickDIYShopping_GlitterGreen, v => GameManagerIceCream.LipstickDIYShopping_GlitterGreen = v),
        new(nameof(LipstickDIYShopping.Glitter_DarkBlue_ItemSelected), new[] { "Glitter_DarkBlue" }, new(-0.7f, -0.4f, 0f), 0.25f, 11, 6,
            () => GameManagerIceCream.LipstickDIYShopping_GlitterDarkBlue, v => GameManagerIceCream.LipstickDIYShopping_GlitterDarkBlue = v),
        new(nameof(LipstickDIYShopping.Glitter_Blue_ItemSelected), new[] { "Glitter_Blue" }, new(0.7f, -0.4f, 0f), 0.25f, 14, 7,
            () => GameManagerIceCream.LipstickDIYShopping_GlitterBlue, v => GameManagerIceCream.LipstickDIYShopping_GlitterBlue = v),
        new(nameof(LipstickDIYShopping.Glitter_Purple_ItemSelected), new[] { "Glitter_Purple" }, new(-0.9f, -0.4f, 0f), 0.25f, 11, 8,
            () => GameManagerIceCream.LipstickDIYShopping_GlitterPurple, v => GameManagerIceCream.LipstickDIYShopping_GlitterPurple = v),
        new(nameof(LipstickDIYShopping.Glitter_Pink_ItemSelected), new[] { "Glitter_Pink" }, new(-0.15f, -0.4f, 0f), 0.25f, 14, 9,
            () => GameManagerIceCream.LipstickDIYShopping_GlitterPink, v => GameManagerIceCream.LipstickDIYShopping_GlitterPink = v),
        new(nameof(LipstickDIYShopping.Glitter_Yellow_ItemSelected), new[] { "Glitter_Yellow" }, new(0.9f, -0.4f, 0f), 0.25f, 11, 10,
            () => GameManagerIceCream.LipstickDIYShopping_GlitterYellow, v => GameManagerIceCream.LipstickDIYShopping_GlitterYellow = v),
    };

    /// <summary>The row whose tags include <paramref name="tag"/>, or null.</summary>
    public static LipstickIngredient? ByTag(string tag)
    {
        foreach (var row in All)
            if (Array.IndexOf(row.Tags, tag) >= 0) return row;
        return null;
    }

    public static LipstickIngredient ByStep(string step)
    {
        foreach (var row in All)
            if (row.Step == step) return row;
        throw new ArgumentException("No ingredient step " + step, nameof(step));
    }

    /// <summary>The glycerine jar, the olive oil and a lipstick box: the first three rows.</summary>
    public bool IsBasic => Tick <= 2;
}
