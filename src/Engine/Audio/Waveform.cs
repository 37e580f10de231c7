namespace KitchenPlay.Engine;

/// <summary>Shape of a tone. Square and saw are built from a few harmonics, so they stay soft.</summary>
public enum Waveform { Sine, Triangle, Square, Saw, Noise }
