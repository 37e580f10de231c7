namespace KitchenPlay.Engine;

/// <summary>How a clip's time maps past its end. Once and ClampForever both hold the last frame.</summary>
public enum WrapMode { Once, Loop, PingPong, ClampForever }
