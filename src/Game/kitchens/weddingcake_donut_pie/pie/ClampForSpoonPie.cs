/*
 * Drives the stirring of the filling from the pointer events. A press swaps the loose items for
 * the animated bowl, the first drag movement sets the clip running, and the release stops it by
 * setting its speed to 0. MixingPieController.instance must exist by the first press, as it
 * supplies both spoon sprites.
 */
namespace KitchenPlay.Game.Kitchens.WeddingcakeDonutPie;

/// <summary>The filling's stirring spoon: the stirring clip runs only while the spoon moves in the bowl.</summary>
public class ClampForSpoonPie : HoldHandle
{
    public static ClampForSpoonPie instance;

    public GameObject bowlAnim;
    public GameObject[] allBowlItems = Array.Empty<GameObject>();

    protected override void Start()
    {
        instance = this;
        base.Start();
        DropTarget.SetOverrideSorting(gameObject, true);
    }

    public override void OnPointerDown(PointerEventData eventData)
    {
        foreach (var item in allBowlItems) item.SetActive(false);
        bowlAnim.SetActive(true);
        DropTarget.SetOverrideSorting(gameObject, false);
        DropTarget.SetSprite(gameObject, MixingPieController.instance.SpoonInBowl);
        var own = GetComponent<AudioSource>();
        if (own != null) own.Play();
    }

    public override void OnDrag(PointerEventData eventData)
    {
        base.OnDrag(eventData);
        // Done here and not on the press, so a press without movement does not start the clip.
        EnableAnimator(bowlAnim);
        SetSpeed(bowlAnim, 1f);
    }

    public override void OnPointerUp(PointerEventData eventData)
    {
        DropTarget.SetSprite(gameObject, MixingPieController.instance.NormalSpoon);
        // Speed 0 holds the clip at its current frame, and the next drag carries on from there.
        SetSpeed(bowlAnim, 0f);
        PieSounds.Stop();
    }
}
