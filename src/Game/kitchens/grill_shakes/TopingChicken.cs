/*
 * Runs the chicken's topping stage, from the plate sliding in to the swap to the eating scene.
 * ToppingWork handles each tap on the first list, next1Working replaces that list with the juices,
 * and juiceSelection shows the chosen juice and the second Next. The index passed in picks
 * matching entries, so buttons and topping objects must be in the same order.
 */
using static KitchenPlay.Game.Kitchens.GrillShakes.GrillSteps;
using static KitchenPlay.Game.TitleSetSounds;

namespace KitchenPlay.Game.Kitchens.GrillShakes;

/// <summary>
/// The barbecue chicken's toppings: six toppings tapped from a scrolled list (the last one shows Next), then a juice
/// chosen from the second list, which a later choice replaces.
/// </summary>
public class TopingChicken : Script
{
    public const float ScrolledY = 883f;
    public const int LastTopping = 5;
    public const int ScrollingTopping = 2;

    public GameObject plate;
    public GameObject nxtbtn;
    public GameObject nxtbtn2;
    public Button[] allToppings = Array.Empty<Button>();
    public GameObject[] toppingsOnChicken = Array.Empty<GameObject>();
    public GameObject content;
    public GameObject grid1;
    public GameObject grid2;
    public Image Juice;
    public Image BlackImage;
    public Sprite[] juices = Array.Empty<Sprite>();
    public GameObject topping;
    public GameObject eatingScene;

    protected override void Start() =>
        Steps.Tween(() => Slide(plate, 0f)).Do(() => grid1.SetActive(true)).Run();

    public void ToppingWork(int i)
    {
        // The integer upper bound is excluded, so this gives 19, 20 or 21.
        Cheer(19 + Random.Range(0, 3));
        toppingsOnChicken[i].SetActive(true);
        Child(plate, 2).GetComponent<ParticleSystem>()!.Play();
        // Each topping can be tapped once; its button stays off afterwards.
        allToppings[i].enabled = false;
        Child(allToppings[i].gameObject, 1).SetActive(true);
        // Index 5 alone brings up Next, whatever else was tapped; index 2 scrolls the list to the
        // later toppings.
        if (i == LastTopping) nxtbtn.SetActive(true);
        else if (i == ScrollingTopping) content.transform.LocalMoveYTo(ScrolledY, SlideSeconds);
    }

    public void next1Working()
    {
        Select();
        nxtbtn.SetActive(false);
        Steps.Tween(() => Slide(grid1, -2000f))
            .Do(() =>
            {
                grid1.SetActive(false);
                grid2.SetActive(true);
            })
            .Run();
    }

    public void juiceSelection(int i)
    {
        Cheer(19 + Random.Range(0, 2));
        Juice.sprite = juices[i];
        Juice.SetNativeSize();
        Juice.gameObject.SetActive(true);
        var pop = Juice.GetComponent<TweenAnimation>();
        // Restarted by hand so that a replacement juice pops in again although its object is
        // already active.
        if (pop != null) pop.RestartTween();
        nxtbtn2.SetActive(true);
    }

    public void next2wORK()
    {
        nxtbtn2.SetActive(false);
        Swap(BlackImage, topping, eatingScene);
    }
}
