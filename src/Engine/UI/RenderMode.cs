namespace KitchenPlay.Engine;

/// <summary>How a root canvas is placed: on the screen (kept in front of the main camera) or as an object in the world.</summary>
public enum RenderMode { ScreenSpaceOverlay, ScreenSpaceCamera, WorldSpace }
