namespace KitchenPlay.Game.Kitchens.MuffinIceCreamPizza;

// The scene binds this name as it is.
#pragma warning disable CS8981
/// <summary>
/// The second pizza's dispatcher on the rolling spot, the tray, the grater, the fresh pizza and the two slicers:
/// the dough, the rolled dough, the sauce, the cheese, three topping bowls, the capsicum and the tomato go in.
/// </summary>
public class doughcollisions : CollisionDispatcher<pizzaManager2>
#pragma warning restore CS8981
{
    public const string RollingSpot = "dough_shadow";
    public const string Tray = "pizza_tray";
    public const string Grater = "cheese_cutter";
    public const string Pizza = "new_PizzaTray";
    public const string CapsicumSlicer = "capsicum_cutter";
    public const string TomatoSlicer = "tomato_cutter";

    static readonly DispatchRow<pizzaManager2>[] Table =
    {
        new("dough", RollingSpot, m => m.hand1, AtOnce: static (m, _) => m.dough_shadowDone()),
        new("Dough_for_tray", Tray, m => m.doughhand, AtOnce: static (m, _) => m.pizzaDoughDone()),
        new("tomatoBowl", Tray, m => m.doughhand, Clip: 0, Forwarder: nameof(s), Delay: 3f),
        new("cheese", Grater, m => m.cheese_hand, AtOnce: static (m, _) => m.cheeseCOl_Done()),
        new("mashroombowl", Pizza, m => m.pizaHand, Clip: 0, Forwarder: nameof(mash), Delay: 2.4f),
        new("oliveBowl", Pizza, m => m.pizaHand, Clip: 1, Forwarder: nameof(olive), Delay: 4f),
        new("kababBowl", Pizza, m => m.pizaHand, Clip: 2, Forwarder: nameof(KABAB), Delay: 4f),
        new("capsicum_", CapsicumSlicer, m => m.CapsicumHAND, AtOnce: static (m, _) => m.capsicumDone()),
        new("tomato2", TomatoSlicer, m => m.CapsicumHAND, AtOnce: static (m, _) => m.tomatoDone()),
    };

    protected override IReadOnlyList<DispatchRow<pizzaManager2>> Rows => Table;

    public void s() => mainController.tomatoSauceDone();
    public void mash() => mainController.mashroomDone();
    public void olive() => mainController.oliveDone();
    public void KABAB() => mainController.kababDone();
}
