namespace KitchenPlay.Engine;

/// <summary>The pointer events the event system sends, one per handler interface.</summary>
enum EventKind { PointerDown, PointerUp, PointerClick, InitializePotentialDrag, BeginDrag, Drag, EndDrag, PointerEnter, PointerExit, Drop }
