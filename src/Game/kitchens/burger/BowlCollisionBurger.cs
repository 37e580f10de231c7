namespace KitchenPlay.Game.Kitchens.Burger;

/// <summary>A bowl of the cutting panel: it takes its vegetable's pieces, leaves to the right and sends the next vegetable.</summary>
public class BowlCollisionBurger : Script
{
    public static BowlCollisionBurger instance;

    /// <summary>The pieces' names, in the order of their particles in the knife's list.</summary>
    public static readonly string[] PieceNames = { "TomatoPiece", "OnionPiece", "CucumberPiece", "CapsicumPiece" };
    static readonly int[] Particles = { 3, 4, 6, 8 };

    public ParticleSystem Win;

    protected override void Awake() => instance = this;

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        var which = Array.IndexOf(PieceNames, other.name);
        if (which < 0) return;
        for (var i = 0; i < 4 && i < transform.childCount; i++) transform.GetChild(i).gameObject.SetActive(true);
        var knife = KnifeVegsCut.Instance;
        if (knife != null && knife.AllPartcles.Length > Particles[which]) BurgerShopSounds.Play(knife.AllPartcles[Particles[which]]);
        BurgerShopSounds.Win();
        if (which == 2) DropTarget.SetShape(gameObject, false);
        other.gameObject.SetActive(false);
        var bowl = gameObject;
        Steps.Wait(0.6f)
            .Tween(() => transform.LocalMoveTo(new Vector3(2000f, 0f, 0f), 1f))
            .Do(() => CuttingVegs.instance.BowlDone(bowl))
            .Run();
    }
}
