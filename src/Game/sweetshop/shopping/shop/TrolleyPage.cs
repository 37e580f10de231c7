namespace KitchenPlay.Game.Kitchens.SweetShop;

/// <summary>
/// One page of a trolley stage's shopping list: the trolley slots that complete it, its list icons (to the last
/// when <see cref="LastIcon"/> is -1), the voice of its completion, the tween that brings the next shelf, and
/// whether a wrong item makes the character shake its head.
/// </summary>
public sealed record TrolleyPage(int[] Slots, int FirstIcon, int LastIcon, int Voice, string NextTween, bool WrongAnimates = true);
