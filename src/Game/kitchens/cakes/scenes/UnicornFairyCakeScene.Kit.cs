/*
 * Adds a new AnimationControllerCake3 to an object and hands it back.
 */
namespace KitchenPlay.Game.Kitchens.Cakes;

public sealed partial class UnicornFairyCakeScene
{
    static AnimationControllerCake3 Receiver(GameObject go) => go.AddComponent<AnimationControllerCake3>();
}
