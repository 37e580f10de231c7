/*
 * Runs the cupcake filling panel, from the first hint to the change to the baking panel. Start
 * resets the counts and tints the batter. TasksComplete then clears the bar and brings in bowl and
 * spoon, and OnTriggerEnter2D loads the spoon each time it reaches the bowl. FillingComplete
 * celebrates and shows the next button, whose press ends in NextButton. The shapes of bowl and
 * places are switched in turn, so a spoon is either fetching batter or delivering it.
 */
namespace KitchenPlay.Game.Kitchens.CupcakePancake;

/// <summary>
/// The cupcake filling panel: eight paper covers go onto the tray's places, then the spoon fetches batter from the
/// bowl (this object's trigger shape) eight times, one spoonful per cover. The places count and call back.
/// </summary>
public class Baking_Cupcake : Script
{
    public const int Covers = 8;

    /// <summary>
    /// Set in Awake, so other scripts should read it only after this object has woken.
    /// </summary>
    public static Baking_Cupcake Instance;

    public int taskCount;
    public int fillingCount;
    public GameObject tray;
    public GameObject bar;
    public GameObject bowl;
    public GameObject spoon;
    public GameObject flour;
    public GameObject[] allCovers = Array.Empty<GameObject>();
    public Sprite spoon1, spoon2;
    public ParticleSystem starPS;
    public GameObject nextBUtton;
    public GameObject Filling;
    public GameObject baking;
    public GameObject roundPS;
    public ParticleSystem[] PS = Array.Empty<ParticleSystem>();
    public GameObject handIndi;
    public GameObject spoonFillIndi;
    public GameObject trayFillIndi;
    /// <summary>
    /// Remembers that the tray hint was shown, so it appears after the first spoonful only.
    /// </summary>
    public bool OneTime;

    protected override void Awake() => Instance = this;

    protected override void Start()
    {
        taskCount = 0;
        fillingCount = 0;
        TintBatter();
        ShowFor(handIndi, 2f);
    }

    /// <summary>The batter here is the one mixed in the bowl: the bowl's, the spoon's and every cover's take its colour.</summary>
    void TintBatter()
    {
        // With no finished mixture found, the pictures keep the colours they have.
        if (MixedColour() is not { } colour) return;
        Tint(flour, colour);
        if (spoon.transform.childCount > 0) Tint(spoon.transform.GetChild(0).gameObject, colour);
        // The covers to tint come from the first place's own list, so that list has to hold every
        // cover.
        var place = allCovers.Length > 0 ? allCovers[0].GetComponent<Placement_Cupcake>() : null;
        if (place == null) return;
        foreach (var cover in place.allCovers)
            if (cover != null && cover.transform.childCount > 0) Tint(cover.transform.GetChild(0).gameObject, colour);
    }

    /// <summary>The colour of the batter the beater finished, if it has.</summary>
    static Color? MixedColour()
    {
        // Searches inactive objects as well, and tests activeSelf, because the mixing panel may be
        // hidden while its finished mixture is still switched on. The first match wins.
        foreach (var end in FindObjectsOfType<FruitsAnim__>(includeInactive: true))
            if (end.finalMixture != null && end.finalMixture.activeSelf && end.finalMixture.GetComponent<Image>() is { } mixed) return mixed.color;
        return null;
    }

    static void Tint(GameObject batter, Color colour)
    {
        if (batter.GetComponent<Image>() is { } image) image.color = colour;
    }

    static void ShowFor(GameObject hint, float seconds)
    {
        hint.SetActive(true);
        // The hint is hidden by a timer that nothing cancels, so it goes off after the given time
        // whatever happens in between.
        Tweens.DelayedCall(seconds, () => hint.SetActive(false));
    }

    static void Victory() => PizzaSetSounds.Effect(static s => s.victorySound);

    public void TasksComplete()
    {
        // Each tween waits for the one before, so the spoon hint appears after 0.5 + 0.5 + 0.2 +
        // 0.5 + 1 = 2.7 s.
        var t = tray.transform;
        Steps.Tween(() => bar.transform.ScaleTo(0f, 0.5f))
            .Tween(() => t.LocalMoveTo(new Vector3(0f, -550f, 0f), 0.5f))
            .Tween(() => t.ScaleTo(new Vector3(0.9f, 0.9f, 0f), 0.2f))
            .Tween(() => bowl.transform.LocalMoveXTo(-220f, 0.5f))
            .Tween(() => spoon.transform.ScaleTo(new Vector3(0.8f, 0.8f, 0f), 1f).SetEase(Ease.OutBounce))
            .Do(() => ShowFor(spoonFillIndi, 2f))
            .Run();
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        // Matches by object name, so renaming the spoon stops the filling.
        if (other.name != "Spoon") return;
        var item = other.gameObject;
        var t = item.transform;
        // Turns the bowl off and the places on, so the loaded spoon can only be delivered. The
        // bowl's shape is still off when this method's steps end and must be switched on again
        // before the next spoonful.
        DropTarget.SetShape(gameObject, false);
        foreach (var place in allCovers) DropTarget.SetShape(place, true);
        // The child loses hold of the spoon while the steps move it; drag and shape return
        // together at the end, about 1.4 s later.
        DropTarget.TakeAndLock(item);
        DropTarget.SetShape(item, false);
        var f = flour.transform;
        Steps.Tween(() => t.LocalMoveTo(new Vector3(-200f, 230f, 0f), 0.5f).SetEase(Ease.InBack))
            .Do(() =>
            {
                // A separate chain, so the batter's small dip runs alongside the spoon's steps and
                // does not delay them.
                Steps.Tween(() => f.ScaleTo(new Vector3(0.94f, 0.94f, 0f), 0.2f))
                    .Tween(() => f.ScaleTo(new Vector3(0.96229f, 0.96229f, 0f), 0.2f))
                    .Run();
                PizzaSetSounds.Effect(static s => s.saucePicking);
                DropTarget.ShowSprite(item, spoon2);
            })
            .Wait(0.3f)
            .Do(() =>
            {
                DropTarget.ShowSprite(item, spoon1);
                // Child 0 is the batter on the spoon, shown only once the spoon has dipped.
                t.GetChild(0).gameObject.SetActive(true);
            })
            .Wait(0.3f)
            .Tween(() => t.LocalMoveTo(new Vector3(70f, -200f, 0f), 0.3f))
            .Do(() =>
            {
                DropTarget.SetDrag(item, true);
                DropTarget.SetShape(item, true);
                if (OneTime) return;
                OneTime = true;
                ShowFor(trayFillIndi, 3f);
            })
            .Run();
    }

    public void FillingComplete()
    {
        // Spoon and bowl leave before the tray moves to the middle, so the cheer starts after 1.3
        // s.
        var t = tray.transform;
        Steps.Tween(() => spoon.transform.ScaleTo(0f, 0.2f))
            .Tween(() => bowl.transform.LocalMoveXTo(2000f, 0.5f))
            .Tween(() => t.LocalMoveTo(new Vector3(0f, -150f, 0f), 0.3f))
            .Tween(() => t.ScaleTo(new Vector3(0.92f, 0.92f, 0f), 0.3f))
            .Do(() =>
            {
                Victory();
                roundPS.SetActive(true);
                DropTarget.PlayAll(PS);
                starPS.Play();
                // Grows the button last, so it comes up with the celebration and not during the
                // tray's moves.
                nextBUtton.transform.ScaleTo(1f, 1f).SetEase(Ease.OutBounce);
            })
            .Run();
    }

    public void NextButton()
    {
        // The ad is requested before the panels are swapped; the swap does not wait for it.
        KitchenAds.ShowInterstitial();
        Filling.SetActive(false);
        baking.SetActive(true);
    }
}
