namespace KitchenPlay.Game.Tests;

/// <summary>What the kitchen checks do with what they find: nothing (they do not run), fail the step, or write it down.</summary>
enum CheckMode { Off, Fail, Log }
