/*
 * Selects where sprite masks let a renderer show.
 */
namespace KitchenPlay.Engine;

/// <summary>
/// None must stay first: unset maskInteraction is zero.
/// </summary>
public enum SpriteMaskInteraction { None, VisibleInsideMask, VisibleOutsideMask }
