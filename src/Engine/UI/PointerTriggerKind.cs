namespace KitchenPlay.Engine;

/// <summary>The pointer events a <see cref="PointerTrigger"/> entry can answer.</summary>
public enum PointerTriggerKind { PointerDown, PointerUp, PointerClick, BeginDrag, Drag, EndDrag, Drop }
