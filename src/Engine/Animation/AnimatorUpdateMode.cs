namespace KitchenPlay.Engine;

/// <summary>Normal follows the scaled clock; UnscaledTime keeps playing while the game is paused.</summary>
public enum AnimatorUpdateMode { Normal, UnscaledTime }
