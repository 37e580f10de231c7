namespace KitchenPlay.Game.Kitchens.MuffinIceCreamPizza;

public sealed partial class PizzaMaking2Scene
{
    static void BuildSecondHalf(GameObject camera, GameObject table4, GameObject table5, Transform canvas) { }
}
