namespace KitchenPlay.Game.Tests;

/// <summary>What the check fixture gets wrong, if anything.</summary>
public enum CheckFault { None, TrayHalfOff, TrayHalfOffMarked, HintOnDeadVase, SmallBowlShape, SpareOverBell }
