namespace KitchenPlay.Engine;

/// <summary>Base of the pointer event interfaces that UI components implement.</summary>
public interface IEventSystemHandler { }
