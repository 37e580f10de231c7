namespace KitchenPlay.Game.Kitchens.WeddingcakeDonutPie;

/// <summary>
/// The wedding cake's oven: the chosen tin comes, the window opens, the tin goes in, the window closes, the switch
/// bakes for 6 s (the oven's hum cut at 5 s with the ding), the window opens by itself, the cake rises and Next
/// pops up. Each control takes presses only when its turn comes; a second press of the switch bakes again.
/// </summary>
public class BakingController_Tavrin : Script
{
    public const float DingSeconds = 5f;
    public const float BakeSeconds = 6f;

    public bool onetime;
    public GameObject doorOpenindi, doorCloseIndi;
    public GameObject[] bowls = Array.Empty<GameObject>();
    public GameObject switchIndi;
    public GameObject baking, fruitScene;
    public GameObject nextBtn;
    public GameObject oven;
    public GameObject ovenWindowClose;
    [Optional] public GameObject fan, tempBar, timerBar, ovenLight, heatBar;
    public GameObject Switch;
    public GameObject windowOpen;
    public Sprite switchOff, switchON;
    public ParticleSystem endParti;

    GameObject Tin => bowls[Scene1Manager_Quessel.ChosenTin];

    static void Pressable(GameObject go, bool on)
    {
        var button = go.GetComponent<Button>();
        if (button != null) button.interactable = on;
    }

    protected override void Start()
    {
        Pressable(Switch, false);
        var tin = Tin;
        Steps.Wait(1f)
            .Tween(() => tin.transform.LocalMoveTo(Vector3.zero, 1f))
            .Do(() =>
            {
                tin.SetActive(true);
                doorOpenindi.SetActive(true);
                Pressable(windowOpen, true);
            })
            .Run();
    }

    public void ovenDoorOpne()
    {
        Pressable(ovenWindowClose, false);
        doorOpenindi.SetActive(false);
        if (onetime) return;
        ovenWindowClose.SetActive(false);
        windowOpen.SetActive(true);
        // The window closes once the tin is in: closed earlier, the hint to close it would come up after and stay.
        Pressable(windowOpen, false);
        Steps.Tween(() => ((RectTransform)Tin.transform).AnchorMoveTo(new Vector2(0f, 644f), 1.5f))
            .Do(() =>
            {
                doorCloseIndi.SetActive(true);
                Pressable(windowOpen, true);
            })
            .Run();
    }

    public void ovenDoorClose()
    {
        Pressable(windowOpen, false);
        doorCloseIndi.SetActive(false);
        ovenWindowClose.SetActive(true);
        windowOpen.SetActive(false);
        Steps.Wait(0.3f)
            .Do(() =>
            {
                switchIndi.SetActive(true);
                Pressable(Switch, true);
            })
            .Run();
    }

    public void SwitchON()
    {
        MakingSounds.Play(22, 12);
        DropTarget.SetSprite(Switch, switchON);
        switchIndi.SetActive(false);
        DropTarget.SetAnimator(oven, true);
        var tin = Tin;
        Steps.Wait(DingSeconds)
            .Do(() =>
            {
                MakingSounds.Stop();
                MakingSounds.Play(9);
            })
            .Wait(BakeSeconds - DingSeconds)
            .Do(() =>
            {
                DropTarget.SetSprite(Switch, switchOff);
                ovenWindowClose.SetActive(false);
                windowOpen.SetActive(true);
            })
            .Wait(0.5f)
            .Tween(() => tin.transform.ScaleTo(new Vector3(1.1f, 1.1f, 1f), 0.5f))
            .Do(() =>
            {
                MakingSounds.Play(15, 18);
                endParti.Play();
                nextBtn.SetActive(true);
                nextBtn.transform.ScaleTo(1.2f, 0.5f).SetEase(Ease.OutBounce);
            })
            .Run();
    }

    public void NextBtn()
    {
        MakingSounds.Play(22);
        baking.SetActive(false);
        fruitScene.SetActive(true);
    }
}
