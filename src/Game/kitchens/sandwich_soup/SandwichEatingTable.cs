namespace KitchenPlay.Game.Kitchens.SandwichSoup;

/// <summary>
/// The sandwich's eating tables that rebuild the toasted sandwich (the chosen bread and its toast layer) when they
/// start, and at the end of every bite cheer and show Next.
/// </summary>
public abstract class SandwichEatingTable : EatingTable
{
    public GameObject Nextbtn;
    public GameObject Bread1;
    [Optional] public GameObject Bread2;
    public GameObject Oil;
    public Sprite[] FriedLayer = Array.Empty<Sprite>();
    public ParticleSystem win;

    protected override float RestSeconds => 3f;

    protected override void Start()
    {
        base.Start();
        if (ChosenBread.Copy(Bread1)) ChosenBread.Layer(Oil, FriedLayer);
    }

    protected override void Arrived(GameObject item) => SandwichSetSounds.Effect(static s => s.pizzaEating);

    protected override void Ready()
    {
        SandwichSetSounds.Effect(static s => s.victorySound);
        DropTarget.PlayAll(win);
        Nextbtn.SetActive(true);
        SandwichSetSounds.Effect(static s => s.flourSound);
    }
}
