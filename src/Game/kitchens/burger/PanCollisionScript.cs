/*
 * Turns drops on the pan into two timed sequences. The jug starts Oil, which closes the pan's
 * collider, pours, and ends in PopupIn, where the patty choice opens. PattyFrying then cooks and
 * arms the spoon, whose drop starts Flip; the patty moves to the plate, and AnimENd stops the
 * pan's animator, ends the burner or its sound and shows NextBtn. PattyFrying.instance must be set
 * before the first drop.
 */
namespace KitchenPlay.Game.Kitchens.Burger;

/// <summary>The pan: the oil jug pours oil into it and opens the patty popup; the spoon flips the patty onto the plate.</summary>
public class PanCollisionScript : Script
{
    public const string OilJugName = "OilJug";
    public const string SpoonName = "Spoon";

    public ParticleSystem OilPArticle;
    public GameObject OilJug;
    public GameObject Oilinpan;
    public GameObject NextBtn;
    public GameObject patty;

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        // The jug is known by name alone; the spoon must also carry the tag Spoon. Anything else
        // is ignored.
        if (other.name == OilJugName) Oil(other.gameObject);
        else if (other.name == SpoonName && other.CompareTag(SpoonName)) Flip(other.gameObject);
    }

    void Oil(GameObject jug)
    {
        BurgerShopSounds.Effect(static s => s.buttonClick);
        jug.SetActive(false);
        DropTarget.SetShape(gameObject, false);
        OilJug.SetActive(true);
        BurgerShopSounds.Play(OilPArticle);
        var pouring = BurgerShopSounds.Pouring();
        if (pouring != null) pouring.Play();
        // Runs beside the main chain: the oil grows from 1 s to 3 s, pouring stops at 3.5 s, the
        // jug leaves, and the popup opens at about 6 s.
        Steps.Wait(1f).Do(() => Oilinpan.transform.ScaleTo(Vector3.one, 2f)).Run();
        var pourer = OilJug.transform;
        Steps.Wait(3.5f)
            .Do(() =>
            {
                if (pouring != null) pouring.Stop();
                PattyFrying.instance.Play(0);
                BurgerShopSounds.Effect(static s => s.flourSound);
                if (OilPArticle != null) OilPArticle.Stop();
            })
            .Wait(1f)
            .Tween(() => pourer.RotateTo(new Vector3(0f, 0f, -50f), 0.5f))
            .Tween(() => pourer.LocalMoveTo(new Vector3(1400f, 170f, 0f), 1f))
            .Do(PopupIn)
            .Run();
    }

    void PopupIn()
    {
        var frying = PattyFrying.instance;
        var backdrop = frying.PattyPopup.transform.parent;
        // A child stays hidden under an inactive parent, and PattySelection switches both off.
        if (backdrop != null) backdrop.gameObject.SetActive(true);
        frying.PattyPopup.SetActive(true);
        Tweens.Restart(frying.PattyPopup, "Fade1");
        BurgerShopSounds.Play(frying.Smoke);
        DropTarget.SetShape(gameObject, true);
    }

    void Flip(GameObject spoon)
    {
        Log.Info("Hit!!!!!!");
        spoon.SetActive(false);
        BurgerShopSounds.Effect(static s => s.eggCrack);
        DropTarget.SetAnimator(gameObject, true);
        DropTarget.SetShape(gameObject, true);
        var t = patty.transform;
        // The patty changes parent with its world position kept, so it does not jump before the
        // slide.
        Steps.Wait(4f)
            .Do(() => t.SetParent(PattyFrying.instance.Plate.transform, true))
            .Tween(() => ((RectTransform)t).AnchorMoveTo(new Vector2(0f, -25f), 0.5f))
            .Run();
    }

    public void AnimENd()
    {
        DropTarget.SetAnimator(gameObject, false);
        NextBtn.SetActive(true);
        var stove = StoveTempratureControl.instance;
        if (stove != null) stove.BurnerOut();
        else BurgerShopSounds.StopLoop();
        PattyFrying.instance.Play(2);
        BurgerShopSounds.Effect(static s => s.flourSound);
        KitchenAds.ShowInterstitial();
    }
}
