/*
 * Lists the keys that Input queues and tracks, None being the default.
 */
namespace KitchenPlay.Engine;

public enum KeyCode { None, Escape, Space, Return, Backspace, Mouse0, Mouse1, F12 }
