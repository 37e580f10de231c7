/*
 * Sorts the cut piles into their bowls and closes the panel when the last one is filled. The
 * trigger matches a pile by tag and hands Take that bowl's hint, landing point, filled picture and
 * index, plus the vegetable to unlock next. That last argument drives the order: capsicum frees
 * the chilli, chilli the tomato, tomato the carrot, and the carrot passes null, which leads to
 * PanelDone. NextButton then switches to the baking scene.
 */
namespace KitchenPlay.Game.Kitchens.PizzaFries;

/// <summary>
/// The bowls of the cutting panel: each takes its pile of pieces, fills up, and unlocks the next whole vegetable;
/// after the carrot the knife and the board leave and Next bounces in.
/// </summary>
public class PlacementController : Script
{
    public GameObject placedCapsicum, placedChilli, placedTomato, placedcarrot;
    public GameObject greenChilli, tomato, carrort;
    public GameObject knife;
    public GameObject cuttingBoard;
    public GameObject nextButton;
    public GameObject cuttingScene, bakingScene;
    public GameObject[] allBowls = Array.Empty<GameObject>();
    public ParticleSystem[] starPS = Array.Empty<ParticleSystem>();
    public ParticleSystem confetti1, confetti2, vfxPS;
    public GameObject indi1, indi2, indi3, indi4;

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        var pile = other.gameObject;
        if (pile.CompareTag("CapsicumPieces")) Take(pile, indi1, new Vector3(-100f, 100f, 0f), placedCapsicum, 0, greenChilli);
        if (pile.CompareTag("ChilliPieces")) Take(pile, indi2, new Vector3(-100f, 210f, 0f), placedChilli, 1, tomato);
        if (pile.CompareTag("TomatoePieces")) Take(pile, indi3, new Vector3(100f, 219f, 0f), placedTomato, 2, carrort);
        if (pile.CompareTag("carrotpieces")) Take(pile, indi4, new Vector3(100f, 225f, 0f), placedcarrot, 3, null);
    }

    /// <summary>
    /// The pile loses its shape and drag first, so it cannot be dropped again during its
    /// half-second flight. Only on landing is it swapped for the filled bowl and the next vegetable
    /// unlocked. The bowl index picks the star effect, so starPS needs an entry for each of 0 to 3;
    /// index 1, the chilli, also shows the interstitial.
    /// </summary>
    void Take(GameObject pile, GameObject hint, Vector3 bowlPoint, GameObject filled, int bowl, GameObject? next)
    {
        hint.SetActive(false);
        DropTarget.SetShape(pile, false);
        DropTarget.SetAnimator(pile, false);
        pile.transform.ScaleTo(Vector3.one, 0.1f);
        DropTarget.TakeAndLock(pile);
        Steps.Tween(() => pile.transform.LocalMoveTo(bowlPoint, 0.5f)).Do(() =>
        {
            if (bowl == 1) KitchenAds.ShowInterstitial();
            pile.SetActive(false);
            filled.SetActive(true);
            starPS[bowl].Play();
            PizzaSetSounds.Effect(static s => s.victorySound);
            if (next != null) IngredientCollector.Unlock(next);
            else PanelDone();
        }).Run();
    }

    void PanelDone()
    {
        var k = knife.transform;
        var board = cuttingBoard.transform;
        Steps.Wait(0.5f)
            .Tween(() => k.RotateTo(new Vector3(0f, 0f, 25f), 0.4f))
            .Do(() =>
            {
                // The turn and the move run side by side, as a Do step does not wait for tweens
                // begun in it; the one-second wait after it gives both time to end.
                k.RotateTo(new Vector3(0f, 0f, -25f), 1f);
                // A world x given in canvas units from the centre: well past the right edge.
                k.MoveXTo(RectTransformUtility.CanvasPointToWorld((RectTransform)k, new Vector2(1500f, 0f)).x, 0.4f);
            })
            .Wait(1f)
            .Do(() =>
            {
                board.LocalMoveXTo(144f, 0.4f);
                // The delay counts from the same moment as the 0.4 s nudge to 144, so the long
                // slide out begins 0.1 s after the nudge ends and the two do not fight over x.
                board.LocalMoveXTo(-2000f, 1f).SetDelay(0.5f);
                PizzaSetSounds.Effect(static s => s.victorySound);
                DropTarget.PlayAll(confetti1, confetti2, vfxPS);
                nextButton.transform.ScaleTo(Vector3.one, 1f).SetEase(Ease.OutBounce);
            })
            .Run();
    }

    public void NextButton()
    {
        KitchenAds.ShowInterstitial();
        cuttingScene.SetActive(false);
        bakingScene.SetActive(true);
    }
}
