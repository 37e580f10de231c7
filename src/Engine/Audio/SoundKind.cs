namespace KitchenPlay.Engine;

/// <summary>What happened to a sound: Cut is a sound still playing that a new Play of its source ended.</summary>
public enum SoundKind { Play, OneShot, Stop, Cut, Pause, Resume }
