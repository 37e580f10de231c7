/*
 * Drives the oven panel by handing its objects to CakeOven's shared steps: the oven appears, the
 * door opens, the bowl goes in and the door closes on it. The taps must come in that order, and
 * the panel ends with a fade to the next one.
 */
namespace KitchenPlay.Game.Kitchens.Cakes;

/// <summary>The unicorn fairy cake's oven panel: the batter bakes in the oven, then the sugar panel fades in.</summary>
public class Scene2ManagerCake3 : Script
{
    public GameObject ovenIndi;
    public GameObject oven;
    public GameObject doorOpen, doorClose;
    public GameObject steelBowl;
    public GameObject steelBowlIndi;
    public GameObject watch;
    public GameObject bigLayer;
    public GameObject TransitionGO, SceneToOf, SceneToOn;
    public bool bowlInOven;
    public List<GameObject> tapImages = new();
    public int counter;
    public static Scene2ManagerCake3 Instance;

    protected override void Awake() => Instance = this;

    protected override void Start() => CakeOven.Appear(oven, ovenIndi);

    /// <summary>
    /// The callback reads the counter when it runs, not when the door is tapped, so a change in
    /// between is picked up.
    /// </summary>
    public void ovenDoorTap() =>
        CakeOven.OpenDoor(oven, ovenIndi, doorOpen, doorClose, steelBowl, () => CakeOven.BowlReady(steelBowl, steelBowlIndi, tapImages, counter, null));

    public void bowlToOven() => CakeOven.BowlTapped(steelBowl, steelBowlIndi, tapImages, counter, nameof(bowlToOven));

    public void bowltap()
    {
        // A tap on the bowl is ignored until bowlInOven is true, so the oven can't close without
        // the bowl.
        if (!bowlInOven) return;
        CakeOven.Close(steelBowl, ovenIndi, doorOpen, doorClose, watch, bigLayer);
    }

    public void Transition() => CakeTransition.ThroughFade(TransitionGO, SceneToOf, SceneToOn);
}
