namespace KitchenPlay.Game.Kitchens.PizzaFries;

/// <summary>
/// The character's face on the fries' last panel: it takes the fries, then the glass, by name (and only as the
/// object named "face"), plays the eating or the drinking clip and calls the panel back 2 s later. After the
/// glass its shape is off: it takes nothing more.
/// </summary>
public class FriesCollision : Script
{
    public AnimationClip[] clips = Array.Empty<AnimationClip>();
    public EatingScene mainController;

    public const float BiteSeconds = 2f;

    protected override void Start() => mainController = EngineObject.FindObjectOfType<EatingScene>()!;

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (name != "face") return;
        if (other.name == "Fries") Eat(other.gameObject);
        else if (other.name == "Glass") Drink(other.gameObject);
    }

    void Eat(GameObject fries)
    {
        FriesPanel.Loop(static s => s.eatingsound);
        mainController.characHand.SetActive(false);
        ShowEatingFace();
        fries.SetActive(false);
        Play(0);
        Invoke("charac", BiteSeconds);
    }

    void Drink(GameObject glass)
    {
        PizzaSetSounds.Effect(static s => s.drinkingSound);
        mainController.characHand2.SetActive(false);
        ShowEatingFace();
        glass.SetActive(false);
        DropTarget.SetShape(gameObject, false);
        Play(1);
        Invoke("charac2", BiteSeconds);
    }

    void ShowEatingFace() => mainController.characterFace.sprite = mainController.characterface_images[2];

    void Play(int clip)
    {
        var animator = GetComponent<Animator>();
        if (animator == null || clip >= clips.Length) return;
        animator.enabled = true;
        animator.Play(clips[clip].name);
    }

    public void charac()
    {
        FriesPanel.StopLoop();
        mainController.characterDone();
    }

    public void charac2() => mainController.characterDone2();
}
