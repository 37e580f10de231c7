namespace KitchenPlay.Game.Kitchens.PastaSalmon;

/// <summary>
/// A bowl of the cutting panel: the pieces dropped on it fill it, it leaves, and the next vegetable comes by the
/// pieces' name ("CapsicumPiece" ends the panel).
/// </summary>
public class BowlcollisionPastaCutting : Script
{
    public static BowlcollisionPastaCutting instance;

    public static readonly string[] PieceNames = { "TomatoPiece", "OnionPiece", "CucumberPiece", "CapsicumPiece" };
    static readonly int[] Particles = { 3, 4, 6, 8 };

    public ParticleSystem Win;

    protected override void Awake() => instance = this;

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        var which = Array.IndexOf(PieceNames, other.name);
        if (which < 0) return;
        for (var i = 0; i < 4 && i < transform.childCount; i++) transform.GetChild(i).gameObject.SetActive(true);
        var knife = PastaKnifeScript.Instance;
        if (knife != null && Particles[which] < knife.AllPartcles.Length) PastaSteps.Play(knife.AllPartcles[Particles[which]]);
        SandwichSetSounds.Win();
        other.gameObject.SetActive(false);
        Steps.Wait(0.6f)
            .Tween(() => transform.LocalMoveTo(new Vector3(-2000f, 0f, 0f), 1f))
            .Do(() => Then(which))
            .Run();
    }

    void Then(int which)
    {
        var c = PastaCuttingVeg.instance;
        switch (which)
        {
            case 0: c.ComeIn(c.Onion, c.OnionBowl); break;
            case 1: c.ComeIn(c.Cucumber, c.CucumberBowl); break;
            case 2: c.ComeIn(c.Capsicum, c.CapsicumBowl); break;
            default: c.Finish(Win); break;
        }
    }
}
