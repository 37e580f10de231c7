namespace KitchenPlay.Game.Kitchens.PizzaFries;

/// <summary>
/// The sauce spoon's stir handle: it moves with the finger inside the stir rectangle; while it is held the pan's
/// stirring animation and the progress bar run, and a release pauses them where they are.
/// </summary>
public class ClampHandler2 : HoldHandle
{
    public static ClampHandler2 instance;
    public GameObject frypan_Anim;
    public GameObject[] allfrypan_Items = Array.Empty<GameObject>();
    public GameObject bar;

    protected override void Start()
    {
        instance = this;
        base.Start();
    }

    static bool Armed => CookingController.Instance != null && CookingController.Instance.frypan_Anim;

    public override void OnPointerUp(PointerEventData eventData)
    {
        if (!Armed) return;
        var stirring = PizzaSetSounds.CakeSource(static s => s.SpoonMixing);
        if (stirring != null) stirring.Stop();
        DropTarget.SetSprite(gameObject, CookingController.Instance.spoon2);
        SetSpeed(frypan_Anim, 0f);
        SetSpeed(bar, 0f);
    }

    public override void OnPointerDown(PointerEventData eventData)
    {
        if (!Armed) return;
        var stirring = PizzaSetSounds.CakeSource(static s => s.SpoonMixing);
        if (stirring != null) stirring.Play();
        bar.SetActive(true);
        EnableAnimator(bar);
        SetSpeed(bar, 1f);
        DropTarget.SetSprite(gameObject, CookingController.Instance.spoon3);
        frypan_Anim.SetActive(true);
        EnableAnimator(frypan_Anim);
        SetSpeed(frypan_Anim, 1f);
        foreach (var item in allfrypan_Items)
            if (item != null) item.SetActive(false);
    }
}
