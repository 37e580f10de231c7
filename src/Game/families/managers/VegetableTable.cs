namespace KitchenPlay.Game;

/// <summary>
/// The manager of a vegetable table that <see cref="vegColl"/> answers: the basket's vegetables laid on the tray,
/// the cuts of each piece, and each bowl filled, with the hint hands the dispatcher hides as it takes a drop.
/// </summary>
public abstract class VegetableTable : Script
{
    public const float CutSeconds = 2.6f;

    public GameObject baskethand;
    public GameObject KnifeHand;
    public GameObject bowlsHand;

    public abstract void b_Onion();
    public abstract void b_cucumber();
    public abstract void b_tomato();
    public abstract void onion1Done();
    public abstract void onion2Done();
    public abstract void onion3Done();
    public abstract void cucmber1Done();
    public abstract void cucmber2Done();
    public abstract void cucmber3Done();
    public abstract void tomato1Done();
    public abstract void tomato2Done();
    public abstract void onion_Bowl_done();
    public abstract void cucumber_Bowl_done();
    public abstract void Tomato_Bowl_done();
}
