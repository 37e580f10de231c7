/*
 * Two choices for a sent message: a receiver is required or optional.
 */
namespace KitchenPlay.Engine;

public enum SendMessageOptions { RequireReceiver, DontRequireReceiver }
