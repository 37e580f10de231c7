/*
 * Runs the sauce step from trigger contacts, with the same script on both the bowl and the dough
 * and the object's name choosing the behaviour. A contact with the bowl starts the stirring or
 * refills the empty spoon; a contact with the dough drops a spoonful, and a lasting contact with
 * the mixer spoon grows the sauce layer. The sauce spoon's tag carries the progress between the
 * two objects, and each accepted contact takes the spoon out of the player's hand.
 */
namespace KitchenPlay.Game.Kitchens.SweetShop;

/// <summary>
/// The sauce bowl and the dough of table 4: the stirring spoon stirs the bowl; the sauce spoon carries two
/// spoonfuls onto the dough (one refill in the bowl between them, its tag telling how far it is); the spreading
/// spoon, held on the dough, spreads the sauce layer until it covers the dough.
/// </summary>
public class _PizzaBowlSauceCollisionScript : Script
{
    public const string BowlName = "Bowl", DoughName = "Dough";
    /// <summary>
    /// The sauce spoon's tag passes through these in order: full, empty after the first spoonful,
    /// refilled by the bowl, used after the second. Each branch tests for one tag and sets the
    /// next, so a spoon cannot skip a stage.
    /// </summary>
    public const string FullSpoon = "SpoonSauce", EmptySpoon = "Respawn", RefilledSpoon = "Finish", UsedSpoon = "Player";
    public const float SpreadStep = 0.01f;
    public const int SpoonSource = 6, SpoonfulClip = 1;

    public GameObject SpoonMain;
    public GameObject SpoonMixer;
    public ParticleSystem particlessound;
    public AudioSource audios;

    static _PizzaGameplayScript D => _PizzaGameplayScript.instance;

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        var item = other.gameObject;
        if (gameObject.name == BowlName) IntoBowl(item);
        else if (gameObject.name == DoughName) OntoDough(item);
    }

    void IntoBowl(GameObject item)
    {
        if (item.name == "Spoon")
        {
            SpoonMain.SetActive(false);
            D.yellow2.Play();
            _PizzaSoundManager.instance.Child(SpoonSource).Play();
            _PizzaDrag1.Take(item);
            // The animator is switched on only when the 0.3 second move has ended, so the stirring
            // begins over the bowl.
            item.transform.LocalMoveTo(new Vector3(-658f, 200f, 0f), 0.3f).SetEase(Ease.Linear)
                .OnComplete(() => DropTarget.SetAnimator(item, true));
        }
        else if (item.CompareTag(EmptySpoon))
        {
            item.transform.GetChild(2).GetComponent<Image>()!.enabled = false;
            D.yellow2.Play();
            _PizzaSoundManager.instance.Child(SpoonSource).Play();
            // The first spoonful moved the sauce to (-200, -300) relative to the spoon; this puts
            // it back before the refill.
            item.transform.GetChild(1).localPosition = Vector3.zero;
            // With the bowl's shape off it gets no further contacts, which limits it to one
            // refill.
            DropTarget.SetShape(gameObject, false);
            _PizzaDrag1.Take(item);
            item.transform.LocalMoveTo(new Vector3(-630f, 140f, 0f), 1f).SetEase(Ease.InBack);
            Tweens.Restart(item, "fade");
            item.tag = RefilledSpoon;
        }
    }

    // One touch makes one spoonful: the second-spoonful test reads the tag the first branch has not yet set.
    void OntoDough(GameObject item)
    {
        var first = item.CompareTag(FullSpoon);
        if (!first && !item.CompareTag(RefilledSpoon)) return;
        item.transform.GetChild(3).GetComponent<Image>()!.enabled = false;
        D.yellow2.Play();
        _PizzaSoundManager.instance.PlaySoundsOne(SpoonfulClip);
        // The dough stops taking contacts after each spoonful, so its shape must be switched on
        // again before the next spoonful or the spreading can register.
        DropTarget.SetShape(gameObject, false);
        _PizzaDrag1.Take(item);
        var t = item.transform;
        var sauce = t.GetChild(1);
        if (first)
        {
            item.tag = EmptySpoon;
            // The new name equals _PizzaDrag1.UsedSpoonName, which makes the drag hide the spoon's
            // child 2 while it is held.
            item.name = EmptySpoon;
            t.LocalMoveTo(new Vector3(200f, 200f, 0f), 0.4f);
            t.RotateTo(Vector3.zero, 0.4f).OnComplete(() =>
            {
                sauce.LocalMoveTo(new Vector3(-200f, -300f, 0f), 0.4f).OnComplete(() => Transparent(sauce));
                Tweens.Restart(D.Table4Essentials[1], "Sauce");
            });
        }
        else
        {
            item.tag = UsedSpoon;
            t.LocalMoveTo(new Vector3(-100f, 100f, 0f), 0.5f);
            t.RotateTo(Vector3.zero, 0.5f).OnComplete(() =>
            {
                Transparent(sauce);
                Tweens.Restart(D.Table4Essentials[4], "Sauce");
            });
        }
    }

    static void Transparent(Transform t)
    {
        var image = t.GetComponent<Image>()!;
        var c = image.color;
        image.color = new Color(c.r, c.g, c.b, 0f);
    }

    /// <summary>
    /// Each physics callback during contact adds SpreadStep to the layer, so the time needed
    /// depends on how long the spoon stays on: from a scale of 0.5 it takes about 50 callbacks. At
    /// 1 the dough's shape goes off, which also ends the callbacks, and the spoon is sent back.
    /// </summary>
    protected override void OnTriggerStay2D(Collider2D other)
    {
        if (gameObject.name != DoughName || other.gameObject.name != "SpoonMixer") return;
        var layer = transform.GetChild(0);
        var liquid = layer.GetComponent<LiquidEffect>()!;
        liquid.enabled = true;
        layer.localScale += new Vector3(SpreadStep, SpreadStep, SpreadStep);
        if (layer.localScale.x < 1f) return;
        particlessound.Play();
        audios.Play();
        DropTarget.SetShape(gameObject, false);
        _PizzaDrag1.Take(other.gameObject);
        Tweens.Restart(other.gameObject, "MoveBack");
        liquid.enabled = false;
    }

    /// <summary>
    /// Only moves the two spoons, the mixer out to x 1800 and the main one to its place. SpoonMain
    /// was hidden in IntoBowl and is not shown again here.
    /// </summary>
    public void SpoonAgain()
    {
        SpoonMixer.transform.LocalMoveTo(new Vector3(1800f, -300f, 0f), 0.5f);
        SpoonMain.transform.LocalMoveTo(new Vector3(500f, -400f, 0f), 0.8f);
    }
}
