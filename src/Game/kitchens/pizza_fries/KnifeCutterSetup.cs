namespace KitchenPlay.Game.Kitchens.PizzaFries;

/// <summary>One knife of the knife cutter family: its object, its two pictures and the heights and parking place of its cuts.</summary>
public sealed class KnifeCutterSetup
{
    public GameObject Knife = null!;
    public Sprite Resting = null!;
    public Sprite Cutting = null!;
    public float CutY;
    public float DownY;
    public Vector3 Parking;

    /// <summary>The cutting sound; the pizza set's vegetable cut unless a member says otherwise.</summary>
    public Action PlayCutSound = static () => KitchenSound.Effect(static s => s.vegetableCutting);
}
