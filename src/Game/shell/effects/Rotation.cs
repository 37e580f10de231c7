namespace KitchenPlay.Game;

/// <summary>Which way a light turns.</summary>
public enum Rotation { ClockWise = 0, AntiClockWise = 1 }
