namespace KitchenPlay.Engine;

/// <summary>The application's state as the ads client reports it.</summary>
public enum AppState { Foreground, Background }
