namespace KitchenPlay.Engine;

/// <summary>
/// Marks a canvas as hit-tested by the pointer, as scenes set it up. It does nothing: the event system hit-tests
/// every canvas whether it carries one or not, so removing it (as a scene does before it turns a UI item into a
/// world drag) changes no input.
/// </summary>
public sealed class GraphicRaycaster : Behaviour
{
}
