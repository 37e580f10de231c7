/*
 * Tells sceneLoaded handlers how a scene came in; SceneManager.Switch passes Single.
 */
namespace KitchenPlay.Engine;

public enum LoadSceneMode { Single, Additive }
