namespace KitchenPlay.Game.Kitchens.SweetShop;

/// <summary>
/// The card machine: a tapped card flies to the machine while the others leave, slides into its slot, and the
/// machine zooms onto its keypad. Four keys light up one after the other; each press shows one more star on the
/// screen. After the fourth the machine zooms back out, the card leaves, particles play, a caption shows for a
/// moment and the Next button comes up. Only the lit key takes a press; a second card tap is ignored.
/// </summary>
#pragma warning disable CS8981 // the scene binds to the game's own name
public class atmcardcontroler : Script
#pragma warning restore CS8981
{
    public const string ScalingTween = "Scaling";
    public const string ExitTween = "Load_NextScene";
    public const int Keys = 4;
    public static readonly Vector3 CardAside = new(-461f, -93f, 0f);
    public static readonly Vector2 CardsGone = new(-2768f, 16f);
    public static readonly Vector2 MachineAside = new(186f, 96f);
    public static readonly Vector3 CardScale = new(0.65f, -0.65f, 0.65f);
    public static readonly Vector3 UnderSlot = new(14f, -625f, 0f);
    public static readonly Vector3 InSlot = new(4.5f, -336f, 0f);
    public static readonly Vector3 CardOut = new(-2768f, -2768f, 0f);
    public const float Zoom = 1.5f;

    public RectTransform[] cards = Array.Empty<RectTransform>();
    public RectTransform ATMMachine;
    [Optional] public GameObject? SelectedCard2;
    public GameObject[] buttons = Array.Empty<GameObject>();
    public GameObject[] ButtonsonScreen = Array.Empty<GameObject>();
    public GameObject[] Indications = Array.Empty<GameObject>();
    public GameObject[] Lines = Array.Empty<GameObject>();
    public ParticleSystem finalparticles;
    public GameObject NextBT;
    public GameObject Text;
    public int incriment;

    int leaving;

    static SoundController Sound => SoundController.instance;

    public void SelectCard(GameObject selectedCard)
    {
        if (SelectedCard2 != null || selectedCard == null) return;
        Sound.Play(SoundList.Buttons, 14);
        var card = selectedCard.transform;
        SelectedCard2 = selectedCard;
        var own = card.LocalMoveTo(CardAside, 0.3f).SetEase(Ease.Linear);
        var canvas = selectedCard.GetComponent<Canvas>();
        if (canvas != null) canvas.overrideSorting = true;
        var shine = selectedCard.GetComponentInChildren<ShineEffect>();
        if (shine != null) shine.enabled = false;

        leaving = 0;
        foreach (var other in cards)
        {
            if (other == null || other.gameObject == selectedCard) continue;
            leaving++;
            other.AnchorMoveTo(CardsGone, 0.6f).SetDelay(0.3f).SetEase(Ease.Linear).OnComplete(CardLeft);
        }
        // With no other card to wait for, the card goes on once it has moved aside.
        if (leaving == 0) own.OnComplete(ToTheMachine);
    }

    void CardLeft()
    {
        if (--leaving == 0) ToTheMachine();
    }

    void ToTheMachine()
    {
        var canvas = SelectedCard2!.GetComponent<Canvas>();
        if (canvas != null) canvas.overrideSorting = false;
        ATMMachine.AnchorMoveTo(MachineAside, 0.3f).SetEase(Ease.Linear).OnComplete(IntoTheSlot);
    }

    void IntoTheSlot()
    {
        var card = SelectedCard2!.transform;
        card.SetParent(ATMMachine, true);
        card.SetAsFirstSibling();
        card.ScaleTo(CardScale, 0.6f).SetEase(Ease.Linear);
        Sound.Play(SoundList.PopupSounds, 4);
        card.LocalMoveTo(UnderSlot, 0.6f).SetEase(Ease.Linear).OnComplete(() =>
        {
            Sound.Play(SoundList.PopupSounds, 2);
            card.LocalMoveTo(InSlot, 0.6f).SetEase(Ease.Linear).OnComplete(() =>
                ATMMachine.ScaleTo(new Vector3(Zoom, Zoom, Zoom), 0.3f).SetEase(Ease.Linear).OnComplete(Highlight));
        });
    }

    /// <summary>Lights the key whose turn it is: its pulse, its button, its hint and line.</summary>
    void Highlight()
    {
        var k = incriment;
        if (k >= Keys) return;
        Tweens.Restart(buttons[k], ScalingTween);
        SetButton(buttons[k], true);
        Indications[k].SetActive(true);
        Lines[k].SetActive(true);
    }

    public void SelectCode()
    {
        Sound.Play(SoundList.OtherzSounds, 1);
        if (incriment <= Keys - 1)
        {
            var k = incriment;
            foreach (var c in buttons[k].GetComponents<TweenAnimation>())
                if (c.id == ScalingTween)
                {
                    c.KillTween();
                    Destroy(c);
                }
            // A pressed key stops pulsing at its own size.
            buttons[k].transform.localScale = Vector3.one;
            SetButton(buttons[k], false);
            Indications[k].SetActive(false);
            Lines[k].SetActive(false);
            ButtonsonScreen[k].SetActive(true);
            incriment++;
            StartCoroutine(NextHighlight());
        }
        if (incriment == Keys) StartCoroutine(Completed());
    }

    IEnumerator NextHighlight()
    {
        if (incriment > Keys - 1) yield break;
        yield return new WaitForSeconds(0.3f);
        Highlight();
    }

    IEnumerator Completed()
    {
        yield return new WaitForSeconds(1f);
        ATMMachine.ScaleTo(Vector3.one, 0.3f).SetEase(Ease.Linear).OnComplete(() =>
        {
            ATMMachine.AnchorMoveTo(Vector2.zero, 0.3f).SetEase(Ease.Linear);
            Sound.Play(SoundList.OtherzSounds, 14);
            foreach (var s in ButtonsonScreen) s.SetActive(false);
            SelectedCard2?.transform.LocalMoveTo(CardOut, 0.6f).SetEase(Ease.Linear);
            finalparticles.Play();
            NextBT.SetActive(true);
            Text.SetActive(true);
        });
        yield return new WaitForSeconds(1.5f);
        Text.SetActive(false);
    }

    public void NextButtonClicked()
    {
        SetButton(NextBT, false);
        Tweens.Restart(NextBT, ExitTween);
    }

    static void SetButton(GameObject go, bool on)
    {
        var b = go.GetComponent<Button>();
        if (b != null) b.enabled = on;
    }
}
