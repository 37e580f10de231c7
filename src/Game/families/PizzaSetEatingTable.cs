namespace KitchenPlay.Game;

/// <summary>
/// The pizza set's eating tables (the cupcake's and the pancake's): the face shows its first picture while it eats
/// and its second afterwards; every bite ends with the set's victory sound, the glow, the particles and Next bouncing in.
/// </summary>
public abstract class PizzaSetEatingTable : EatingTable
{
    public GameObject Loading;
    public GameObject nextButton;
    public GameObject roundPS;
    public ParticleSystem[] finalPS = Array.Empty<ParticleSystem>();
    public Image face;
    public Sprite[] faces = Array.Empty<Sprite>();

    protected override void Taken(GameObject slice) => face.sprite = faces[0];

    protected override void Arrived(GameObject slice)
    {
        PizzaSetSounds.Effect(static s => s.pizzaEating);
        PizzaSetSounds.Win();
    }

    protected override void Ready()
    {
        face.sprite = faces[1];
        PizzaSetSounds.Effect(static s => s.victorySound);
        nextButton.transform.ScaleTo(1f, 1f).SetEase(Ease.OutBounce);
        roundPS.SetActive(true);
        DropTarget.PlayAll(finalPS);
    }

    public void NextButton() => Leave(Loading, DishScenes.Selection);
}
