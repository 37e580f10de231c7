namespace KitchenPlay.Game.Kitchens.SweetShop;

/// <summary>
/// What an equipment choice popup stores: its 0-based choice key and the unlock keys of its locks, lock 0 (icon 2)
/// first. The seven popups of the making scenes are its rows.
/// </summary>
public sealed record EquipmentPopupSet(string ChoiceKey, params string[] UnlockKeys)
{
    public static readonly EquipmentPopupSet Beater = Two("CurrentBeaterSelected_IceCream", "IceCreamBeaterUnlocked_RewardIcon");
    public static readonly EquipmentPopupSet Freezer = Two("CurrentFreezerSelected_IceCream", "IceCreamFreezerUnlocked_RewardIcon");
    public static readonly EquipmentPopupSet IceCreamBowl = Two("CurrentBowlSelected_IceCream", "IceCreamBowlUnlocked_RewardIcon");
    public static readonly EquipmentPopupSet PanCakeBowl = Two("CurrentBowlSelected_PanCake", "PanCakeBowlUnlocked_RewardIcon");
    public static readonly EquipmentPopupSet PanCakeMixer = Two("CurrentMixerSelected_PanCake", "PanCakeMixerUnlocked_RewardIcon");
    public static readonly EquipmentPopupSet PanCakeStove = Two("CurrentStoveSelected_PanCake", "PanCakeStoveUnlocked_RewardIcon");
    public static readonly EquipmentPopupSet PanCakeOven = new("CurrentOvenSelected_PanCake", "PanCakeOvenUnlocked_RewardIcon2");

    public static readonly IReadOnlyList<EquipmentPopupSet> All =
        new[] { Beater, Freezer, IceCreamBowl, PanCakeBowl, PanCakeMixer, PanCakeStove, PanCakeOven };

    /// <summary>The stored choice, 0-based (0 when nothing is stored).</summary>
    public int Stored => Prefs.GetInt(ChoiceKey, 0);

    static EquipmentPopupSet Two(string choice, string unlock) => new(choice, unlock + "2", unlock + "3");
}
