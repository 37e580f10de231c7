namespace KitchenPlay.Engine;

/// <summary>The answer to a storage permission request.</summary>
public enum GalleryPermission { Denied = 0, Granted = 1, ShouldAsk = 2 }
