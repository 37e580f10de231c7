namespace KitchenPlay.Engine;

/// <summary>What a control call by id or target does to the tweens it finds.</summary>
enum TweenControl : byte { Restart, Play, Pause }
