namespace KitchenPlay.Game.Kitchens.SweetShop;

/// <summary>
/// What the sweet shop's scenes share for the whole run: the placed flags of the current step's items, the choices
/// made while making ice cream and pancakes, the pancake stove's counters, the weighing and till amounts and the
/// lipstick shopping list. Scene loads leave it alone; each step clears what it uses when it starts.
/// </summary>
public static class GameManagerIceCream
{
    /// <summary>How many items a step numbers (1 to 16).</summary>
    public const int ItemCount = 16;

    public static bool Item_1_Dragged;
    public static bool Item_2_Dragged;
    public static bool Item_3_Dragged;
    public static bool Item_4_Dragged;
    public static bool Item_5_Dragged;
    public static bool Item_6_Dragged;
    public static bool Item_7_Dragged;
    public static bool Item_8_Dragged;
    public static bool Item_9_Dragged;
    public static bool Item_10_Dragged;
    public static bool Item_11_Dragged;
    public static bool Item_12_Dragged;
    public static bool Item_13_Dragged;
    public static bool Item_14_Dragged;
    public static bool Item_15_Dragged;
    public static bool Item_16_Dragged;

    public static bool Item_3And4_Dragged;
    public static bool Item_6_7_8_Dragged;

    // Ice-cream choices, 1-based.
    public static int FruitSelected_IceCreamMakng = 1;
    public static int CurrentConeSelected = 1;
    public static int FlavourCreamSelected = 1;
    public static bool Flavour_CreamSelected;

    // Ice-cream decoration.
    public static int CurrentChocolate_Decoration = 1;
    public static int CurrentSprinkle_Decoration = 1;
    public static int CurrentCandies_Decoration = 1;
    public static int CurrentFruit_Decoration = 1;
    public static bool ChocolateIconClicked;
    public static bool SprinklesIconClicked;
    public static bool CandyIconClicked;
    public static bool FruitIconClicked;

    // Pancake decoration.
    public static bool SyrupIconClicked_PanCake;
    public static bool CreamIconClicked_PanCake;
    public static bool CandyIconClicked_PanCake;
    public static bool FruitIconClicked_PanCake;

    // Pancake stove.
    public static int Stove_OnButtonCount_PanCakeMode;
    public static int Stove_PlusButtonCount_PanCakeMode;
    public static int Spoon2Button_ClickedCount_PanCakeMode;

    // Weighing.
    public static int CurrentItemWeight;
    public static bool ItemsWeightCalculated;

    // Till money, whole currency units.
    public static int TotalIngreidentsPrice;
    public static int CashPaidByCustomer;
    public static int CashChangeToCustomer;

    // Lipstick shopping list.
    public static bool LipstickDIYShopping_GlitterBlue;
    public static bool LipstickDIYShopping_GlitterDarkBlue;
    public static bool LipstickDIYShopping_GlitterGreen;
    public static bool LipstickDIYShopping_GlitterOrange;
    public static bool LipstickDIYShopping_GlitterPink;
    public static bool LipstickDIYShopping_GlitterPurple;
    public static bool LipstickDIYShopping_GlitterRed;
    public static bool LipstickDIYShopping_GlitterYellow;
    public static bool LipstickDIYShopping_LipstickBox;
    public static bool LipstickDIYShopping_GlycerineJar;
    public static bool LipstickDIYShopping_OliveOil;

    /// <summary>The placed flag of item <paramref name="k"/> (1 to 16), for the drops that number their items.</summary>
    public static ref bool ItemDragged(int k)
    {
        switch (k)
        {
            case 1: return ref Item_1_Dragged;
            case 2: return ref Item_2_Dragged;
            case 3: return ref Item_3_Dragged;
            case 4: return ref Item_4_Dragged;
            case 5: return ref Item_5_Dragged;
            case 6: return ref Item_6_Dragged;
            case 7: return ref Item_7_Dragged;
            case 8: return ref Item_8_Dragged;
            case 9: return ref Item_9_Dragged;
            case 10: return ref Item_10_Dragged;
            case 11: return ref Item_11_Dragged;
            case 12: return ref Item_12_Dragged;
            case 13: return ref Item_13_Dragged;
            case 14: return ref Item_14_Dragged;
            case 15: return ref Item_15_Dragged;
            case 16: return ref Item_16_Dragged;
            default: throw new ArgumentOutOfRangeException(nameof(k), k, "Items are numbered 1 to 16");
        }
    }

    /// <summary>Clears the placed flags <paramref name="from"/> to <paramref name="to"/>, as a step does when it starts.</summary>
    public static void ClearItems(int from, int to)
    {
        for (var k = from; k <= to; k++) ItemDragged(k) = false;
    }
}
