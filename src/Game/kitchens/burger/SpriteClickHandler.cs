namespace KitchenPlay.Game.Kitchens.Burger;

/// <summary>Lets its object be eaten by tapping: a bite mark at each tap on it, and the next button after the eighth.</summary>
public class SpriteClickHandler : Script
{
    public const string BurgerName = "Burger";
    public const string PizzaName = "PizzaCutting";
    public const int BiteSound = 19;

    public GameObject maskPrefab;
    public GameObject nextbutton;
    public float visibilityThreshold = 0.01f;
    public bool Onetime = true;
    [Optional] public ParticleSystem PizaParticles;
    /// <summary>The hint hand that shows the object can be eaten by tapping; the first bite hides it.</summary>
    [Optional] public GameObject hint;

    /// <summary>Shows the hint hand on the object, until its first bite.</summary>
    public void OfferBites()
    {
        if (hint != null && transform.childCount == 0) hint.SetActive(true);
    }

    protected override void Update()
    {
        if (!Input.GetMouseButtonDown(0)) return;
        var cam = Camera.main;
        if (cam == null) return;
        var w = cam.ScreenToWorldPoint(Input.mousePosition);
        var point = new Vector2(w.x, w.y);
        var hit = Physics2D.Raycast(point, Vector2.zero, 0f);
        BurgerSoundPlay.Play(BiteSound);
        if (hit.collider == null || hit.collider.gameObject != gameObject) return;

        if (hint != null) hint.SetActive(false);
        var mark = Instantiate(maskPrefab, new Vector3(hit.point.x, hit.point.y, 0f), Quaternion.identity);
        mark.transform.SetParent(transform, true);
        var s = name == BurgerName ? 1.5f : 0.8f;
        mark.transform.localScale = new Vector3(s, s, s);
        var local = transform.InverseTransformPoint(new Vector3(hit.point.x, hit.point.y, 0f));
        mark.transform.localPosition = new Vector3(local.x, local.y, 0f);

        if (Onetime && transform.childCount > 7)
        {
            if (name == PizzaName && PizaParticles != null) PizaParticles.Stop();
            nextbutton.SetActive(true);
            Onetime = false;
        }
    }
}
