namespace KitchenPlay.Game.Kitchens.SweetShop;

/// <summary>The eight numbered lists of <see cref="SoundController"/>, in the order the sound set builds them.</summary>
public enum SoundList { GameSounds, Buttons, CookingSounds, OtherzSounds, ParticlesSounds, PopupSounds, TaskSounds, VoiceSounds }
