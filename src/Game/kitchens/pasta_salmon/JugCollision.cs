namespace KitchenPlay.Game.Kitchens.PastaSalmon;

/// <summary>
/// The blender jar of the blender stage: the water jug pours until the jar's water is full and leaves, and the
/// loose lid may be picked up; the lid dropped on the jar goes on, and the switch may be pressed.
/// </summary>
public class JugCollision : Script
{
    public Sprite jug;
    public GameObject WaterInJUg;
    public GameObject Cap;
    public ParticleSystem PS;

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (other.name == "Jug") Water(other.gameObject);
        else if (other.name == "Cap1") LidOn(other.gameObject);
    }

    void Water(GameObject j)
    {
        var t = j.transform;
        DropTarget.SetShape(j, false);
        DropTarget.SetDrag(j, false);
        DropTarget.ShowSprite(j, jug);
        SandwichSetSounds.Effect(static s => s.plateDropping);
        DropTarget.Remove<Animator>(j);
        var stream = t.GetChild(0).GetComponent<ParticleSystem>();
        var pour = new PourSetup
        {
            TiltSeconds = 0f,
            Stream = stream,
            Sound = static () => SandwichSetSounds.Effect(static s => s.waterPouring),
            StreamLead = 0.8f,
            Fill = WaterInJUg,
            FillsAmount = true,
            FillSeconds = 2f,
            Filled = () =>
            {
                stream?.Stop();
                SandwichSetSounds.Effect(static s => s.victorySound);
                PastaSteps.Play(PS);
            },
            BackSeconds = 0f,
        };
        Steps.Tween(() => t.LocalMoveTo(new Vector3(300f, 250f, 0f), 0.4f))
            .Then(done => IngredientCollector.Pour(j, pour, done))
            .Tween(() => t.LocalMoveTo(new Vector3(2000f, 160f, 0f), 1f))
            .Do(() => PastaSteps.Unlock(Cap))
            .Run();
    }

    void LidOn(GameObject lid)
    {
        Log.Info("HO");
        lid.SetActive(false);
        var blender = MixingAnimPasta.instance;
        blender.Cap.gameObject.SetActive(true);
        SandwichSetSounds.Effect(static s => s.victorySound);
        PastaSteps.Play(PS);
        MixingAnimPasta.SetButton(blender.OffBtn, true);
        blender.Indication.SetActive(true);
    }
}
