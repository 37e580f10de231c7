/*
 * Two tween chains carry the whole panel: Start brings in the bowl, then the pack, then the hint,
 * and sugarTap opens the pack, pours, sends the pack away and ends in Transition. Each tween
 * starts when the one before it has finished, so the order of the steps is also the timing.
 */
namespace KitchenPlay.Game.Kitchens.Cakes;

/// <summary>The unicorn fairy cake's sugar panel: one tap pours the sugar, then the loading panel opens the mixing machines.</summary>
public class Scene3ManagerCake3 : Script
{
    public GameObject sugarPack;
    public GameObject sugarIndi;
    public GameObject bowl;
    public GameObject sugarInBowl;
    public GameObject TransitionGO, SceneToOf, SceneToOn;
    public GameObject Loading;
    public List<GameObject> TapImages = new();
    public int tapImagesCounter;
    public static Scene3ManagerCake3 instance;

    protected override void Awake() => instance = this;

    protected override void Start() =>
        Steps.Wait(0.5f)
            .Do(() => CakeSounds.Play(0))
            .Tween(() => bowl.transform.LocalMoveXTo(0f, 0.5f).SetEase(Ease.OutBack))
            .Do(() => CakeSounds.Play(0))
            .Tween(() => sugarPack.transform.LocalMoveXTo(-203f, 0.5f).SetEase(Ease.OutBack))
            .Do(() =>
            {
                sugarIndi.SetActive(true);
                CakeHints.Show(TapImages, 0);
            })
            .Run();

    public void sugarTap()
    {
        // Disarmed before the chain starts, since a second tap would run the pouring and the
        // transition twice.
        CakeTap.Disarm(sugarPack, nameof(sugarTap));
        CakeSounds.Play(1);
        sugarIndi.SetActive(false);
        CakeHints.Hide(TapImages, 0);
        var pack = sugarPack.transform;
        var cap = pack.GetChild(0);
        Steps.Tween(() => cap.LocalMoveTo(new Vector3(-258f, 226f, 0f), 0.5f).SetEase(Ease.Linear))
            .Tween(() => cap.GetComponent<Image>()!.FadeTo(0f, 0.3f))
            .Tween(() => pack.RotateZTo(-57.12f, 0.5f).SetEase(Ease.Linear))
            .Do(() =>
            {
                CakeSounds.Play(3);
                pack.GetChild(1).GetComponent<ParticleSystem>()!.Play();
            })
            .Tween(() => sugarInBowl.GetComponent<Image>()!.FadeTo(1f, 2.5f).SetDelay(0.5f))
            .Tween(() => pack.RotateZTo(0f, 0.5f).SetEase(Ease.Linear))
            .Do(() => CakeSounds.Play(0))
            .Tween(() => pack.LocalMoveXTo(-2200f, 0.5f).SetEase(Ease.InBack))
            .Do(Transition)
            .Run();
    }

    public void Transition() => CakeTransition.ThroughLoading(TransitionGO, SceneToOf, SceneToOn, Loading);
}
