namespace KitchenPlay.Game.Kitchens.MuffinIceCreamPizza;

public class pizzaManager2 : Script { }
