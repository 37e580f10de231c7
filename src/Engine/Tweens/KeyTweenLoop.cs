namespace KitchenPlay.Engine;

/// <summary>Loop modes of key-value tweens: a looping one repeats without end, waiting its delay before every pass.</summary>
public enum KeyTweenLoop { None, Restart, PingPong }
