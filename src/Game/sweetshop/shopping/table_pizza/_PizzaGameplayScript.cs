/*
 * Drives the choice panels and holds the scene objects that the table's trigger scripts reach
 * through instance. Start opens the bowl panel; choosing an entry dresses the bowls, and
 * NextButtons closes the panel and pops the dough table's containers in. The mixture panel follows
 * the same pattern with its own fields. Both share one popup logic, in which a Shop record bundles
 * one panel's members so that opening, buying, granting and closing are written once. Coins live
 * in GlobalValues and purchases in Prefs.
 */
namespace KitchenPlay.Game.Kitchens.SweetShop;

/// <summary>
/// The table pizza's driver: it holds every table's objects for the triggers, runs the bowl and mixture choice
/// panels with their coin-locked entries (bought for 100 coins, or 120 free coins granted), brings in the dough
/// table and, once baked, puts the pizza into the oven's holder.
/// </summary>
public class _PizzaGameplayScript : Script
{
    public const int Price = 100;
    public const int FreeCoins = 120;
    public const int ChoiceClip = 7;
    public const int UnlockSound = 4;
    public const float PanelOutSeconds = 0.8f;
    public const float OilHintSeconds = 2f;
    public const float GrantSeconds = 1f;
    public const float GrantStoreSeconds = 1.6f;
    /// <summary>
    /// An entry counts as bought when its key exists, whatever value is stored. Each array's
    /// position is the entry's number in the matching lock array.
    /// </summary>
    public static readonly string[] BowlKeys = { "BowlSelections1", "BowlSelections2" };
    public static readonly string[] MixtureKeys = { "BowlSelections3", "BowlSelections4" };

    public static _PizzaGameplayScript instance;

    public GameObject OilBotle, SaltBottle, FlourBag, WaterJug;
    public GameObject[] FadeItems = Array.Empty<GameObject>();
    public GameObject[] Todestroy = Array.Empty<GameObject>();
    public GameObject[] TOActive = Array.Empty<GameObject>();
    public GameObject FilledBar;
    public GameObject MixerDummy, MixerAnim;
    public GameObject NextBtn;
    public GameObject[] Table2 = Array.Empty<GameObject>();
    public GameObject[] IngredientsToPut = Array.Empty<GameObject>();
    public GameObject[] IngredientsInside = Array.Empty<GameObject>();
    public GameObject[] Table3Essentials = Array.Empty<GameObject>();
    public GameObject[] Table4Essentials = Array.Empty<GameObject>();
    public GameObject[] Table5Essentials = Array.Empty<GameObject>();
    public GameObject[] Table6Essentials = Array.Empty<GameObject>();
    public GameObject[] Table7Essentials = Array.Empty<GameObject>();
    public ParticleSystem Win, Yellow, Salt, yellow2;
    public GameObject SelectBowlPanel;
    public GameObject handIndications;
    public GameObject BowlIbject;
    public GameObject NextButton;
    public GameObject BowlObject2, BowlObject2Front;
    public GameObject Bar;
    public GameObject oilIndi;
    public GameObject MixingBow, MixingBowlFront;
    public GameObject Panel2;
    public Sprite[] bowls = Array.Empty<Sprite>(), Frontbowls = Array.Empty<Sprite>();
    public Sprite[] AlliMixtures = Array.Empty<Sprite>(), AlliMixtures2 = Array.Empty<Sprite>();
    public ParticleSystem BowlParticles, MixtureParticles;
    public GameObject[] AllButtons = Array.Empty<GameObject>();
    public GameObject[] AdsButtons = Array.Empty<GameObject>();
    public GameObject[] LockButtons = Array.Empty<GameObject>();
    public GameObject[] AllButtonsMixture = Array.Empty<GameObject>();
    public GameObject[] AdsButtons2 = Array.Empty<GameObject>();
    public GameObject[] LockButtons2 = Array.Empty<GameObject>();
    public Text coinText;
    public Text BowlUnlocjText, BowlUnlocjText2;
    public GameObject EnoughCoins;
    public GameObject CoinsPrefabs;
    public GameObject Popup;
    public GameObject handIndicationsMixture, NextButtonMiture;
    public GameObject Mixturebject, Mixturebject2, Mixturebject3;
    public GameObject Popup2, EnoughCoins2, CoinsPrefabs2;
    public GameObject Bar2;
    public GameObject MixtureMain;
    public GameObject MixtureIndi;
    public int rewardBTID, rewardBTID2;
    public AudioSource[] popupsaudios = Array.Empty<AudioSource>();
    public ParticleSystem CoinsParticles, Rewardedparticles;
    public ParticleSystem CoinsParticles2, Rewardedparticles2;

    // A grant of free coins under way, per popup: its button takes no press until the coins are stored.
    readonly bool[] granting = new bool[2];

    /// <summary>The members one choice panel's popup works with.</summary>
    readonly record struct Shop(int Index, GameObject[] Buy, GameObject[] Locks, GameObject Popup, GameObject Enough,
        GameObject Coins, Text Unlocked, string[] Keys, ParticleSystem Bought, ParticleSystem Rewarded);

    /// <summary>
    /// Builds a fresh record from the current fields at each use. The first value is the panel's
    /// slot in granting.
    /// </summary>
    Shop Bowls => new(0, AdsButtons, LockButtons, Popup, EnoughCoins, CoinsPrefabs, BowlUnlocjText, BowlKeys, CoinsParticles, Rewardedparticles);
    Shop Mixtures => new(1, AdsButtons2, LockButtons2, Popup2, EnoughCoins2, CoinsPrefabs2, BowlUnlocjText2, MixtureKeys, CoinsParticles2, Rewardedparticles2);

    /// <summary>
    /// Set in Awake so that it is ready when other scripts read it in their Start, as
    /// _PizzaCollisionScript does.
    /// </summary>
    protected override void Awake() => instance = this;

    protected override void Start()
    {
        SelectBowlPanel.SetActive(true);
        // The bounce is held back by PanelOutSeconds, 0.8 seconds, before its first step.
        PizzaChains.BowlBounce(BowlIbject.transform, PizzaChains.FirstBowlStep, PanelOutSeconds).Run();
        Tweens.Restart(Bar, "InTool");
        ShowCoins();
        for (var j = 0; j < 2; j++)
        {
            // Tests for the key and not its value, because entry 0 is stored as 0.
            if (Prefs.HasKey(BowlKeys[j])) LockButtons[j].SetActive(false);
            if (Prefs.HasKey(MixtureKeys[j])) LockButtons2[j].SetActive(false);
        }
    }

    /// <summary>
    /// The number indexes AllButtons, bowls and Frontbowls alike, so the three arrays must keep the
    /// same order. The choice is copied to the later bowls at once, before they are shown.
    /// </summary>
    public void BowlSelection(int i)
    {
        Choose(AllButtons, i, handIndications, NextButton, BowlParticles, BowlIbject);
        SetSprite(BowlIbject, bowls[i]);
        SetSprite(BowlObject2, bowls[i]);
        SetSprite(MixingBow, bowls[i]);
        SetSprite(BowlObject2Front, Frontbowls[i]);
        SetSprite(MixingBowlFront, Frontbowls[i]);
    }

    public void MixtureSelection(int i)
    {
        Choose(AllButtonsMixture, i, handIndicationsMixture, NextButtonMiture, MixtureParticles, Mixturebject);
        SetSprite(Mixturebject, AlliMixtures[i]);
        SetSprite(Mixturebject2, AlliMixtures2[i]);
        SetSprite(Mixturebject3, AlliMixtures2[i]);
    }

    void Choose(GameObject[] buttons, int i, GameObject hint, GameObject next, ParticleSystem particles, GameObject shown)
    {
        // All entries are off until the shown object's bounce ends, three steps of 0.2 or 0.6
        // seconds, so two choices cannot run their bounces over each other.
        SetButtons(buttons, false);
        PizzaChains.ChoiceBounce(buttons[i].transform).Run();
        hint.SetActive(false);
        next.SetActive(true);
        particles.Play();
        _PizzaSoundManager.instance.PlaySoundsOne(ChoiceClip);
        PizzaChains.BowlBounce(shown.transform, PizzaChains.BowlStep).Do(() => SetButtons(buttons, true)).Run();
    }

    public void NextButtons()
    {
        Tweens.Restart(Bar, "OutTool");
        // Waits for the panel's way out before hiding it, otherwise the movement would be cut off.
        Tweens.DelayedCall(PanelOutSeconds, () =>
        {
            SelectBowlPanel.SetActive(false);
            BowlObject2.SetActive(true);
            _PizzaSoundManager.instance.ScaleAudioPlay();
            // The table shows first: a source on a hidden object would not sound.
            Panel2.SetActive(true);
            Voice(FlourBag);
            // The containers land at 0.4, 0.55, 0.7 and 0.85 seconds, and each landing plays the
            // voice of the next one. The oil hint follows two seconds after the last, at 2.85.
            PopIn(FlourBag, 0f, () => Voice(WaterJug));
            PopIn(WaterJug, 0.15f, () => Voice(OilBotle));
            PopIn(OilBotle, 0.3f, () => Voice(SaltBottle));
            PopIn(SaltBottle, 0.45f, () => Tweens.DelayedCall(OilHintSeconds, () => oilIndi.SetActive(true)));
        });
    }

    static void PopIn(GameObject go, float delay, Action done) =>
        go.transform.ScaleTo(Vector3.one, 0.4f).SetEase(Ease.OutBack).SetDelay(delay).OnComplete(done);

    static void Voice(GameObject container) => container.GetComponent<AudioSource>()!.Play();

    public void NextButtons2()
    {
        Tweens.Restart(Bar2, "OutTool");
        Tweens.DelayedCall(PanelOutSeconds, () =>
        {
            // The mixture can be dragged only from here on, once the panel has had time to leave.
            DropTarget.SetShape(MixtureMain, true);
            DropTarget.SetDrag(MixtureMain, true);
            _PizzaSoundManager.instance.ScaleAudioPlay();
            MixtureIndi.SetActive(true);
        });
    }

    public void ShowRewardPopup(int j)
    {
        // Remembers which entry the popup is for, since the buy button passes no number. It must
        // be 0 or 1, the positions in the key array.
        rewardBTID = j;
        OpenPopup(Bowls);
    }

    public void ShowRewardPopup2(int j)
    {
        rewardBTID2 = j;
        OpenPopup(Mixtures);
    }

    void OpenPopup(Shop shop)
    {
        // Both buttons are flattened to height 0 before the popup shows, so they can grow in one
        // after the other, done at 0.4 and 0.6 seconds. Setting x back to 1 also undoes Close,
        // which shrinks them in width.
        foreach (var b in shop.Buy) b.transform.localScale = new Vector3(1f, 0f, 1f);
        SetButtons(shop.Buy, true);
        shop.Popup.SetActive(true);
        popupsaudios[0].Play();
        shop.Buy[0].transform.ScaleTo(Vector3.one, 0.2f).SetEase(Ease.Linear).SetDelay(0.2f).OnComplete(() => popupsaudios[1].Play());
        shop.Buy[1].transform.ScaleTo(Vector3.one, 0.2f).SetEase(Ease.Linear).SetDelay(0.4f);
    }

    public void GetBowThroughCons() => Buy(Bowls, rewardBTID);

    public void GetBowThroughCons2() => Buy(Mixtures, rewardBTID2);

    // The buy button takes no second press until the popup closes (or the purchase is refused), and an entry
    // already bought is never charged again.
    void Buy(Shop shop, int j)
    {
        var button = shop.Buy[0].GetComponent<Button>()!;
        if (!button.enabled) return;
        button.enabled = false;
        PizzaChains.ButtonSquash(shop.Buy[0].transform).Do(() =>
        {
            // Checked when the squash ends, 0.45 seconds after the press, and before any coins are
            // touched.
            if (Prefs.HasKey(shop.Keys[j]))
            {
                Close(shop);
                return;
            }
            // Exactly 100 coins are enough and leave 0; with 99 the notice comes in, the button is
            // freed and the popup stays open.
            if (GlobalValues.TotalCoins < Price)
            {
                Tweens.Restart(shop.Enough, "In");
                button.enabled = true;
                return;
            }
            // The coins, the saved key and the lock are settled together before the celebration,
            // so the delays below affect only what is seen.
            GlobalValues.TotalCoins -= Price;
            ShowCoins();
            Prefs.SetInt(shop.Keys[j], j);
            shop.Locks[j].SetActive(false);
            Tweens.DelayedCall(0.5f, () =>
            {
                shop.Bought.Play();
                SoundController.instance.Play(SoundList.ParticlesSounds, UnlockSound);
                shop.Unlocked.transform.ScaleTo(Vector3.one, 0.4f).SetEase(Ease.OutBack);
                // The popup starts closing 2.5 seconds after the purchase: half a second before
                // the particles, then two more.
                Tweens.DelayedCall(2f, () => Close(shop));
            });
        }).Run();
    }

    public void CloseRewardPopup() => Close(Bowls);

    public void CloseRewardPopup2() => Close(Mixtures);

    /// <summary>
    /// Undoes the popup in reverse order: the coin button shrinks first, done at 0.4 seconds, then
    /// the buy button, done at 0.8, and only then is the popup hidden.
    /// </summary>
    void Close(Shop shop)
    {
        shop.Unlocked.transform.ScaleTo(Vector3.zero, 0.2f).SetEase(Ease.OutBack);
        popupsaudios[0].Play();
        shop.Buy[1].transform.ScaleTo(new Vector3(0f, 1f, 1f), 0.2f).SetEase(Ease.Linear).SetDelay(0.2f).OnComplete(() =>
        {
            popupsaudios[1].Play();
            shop.Buy[0].transform.ScaleTo(new Vector3(0f, 1f, 1f), 0.2f).SetEase(Ease.Linear).SetDelay(0.2f).OnComplete(() =>
            {
                shop.Popup.SetActive(false);
                // Frees the button that Buy switched off, so the next opening can sell again.
                shop.Buy[0].GetComponent<Button>()!.enabled = true;
            });
        });
    }

    public void GetRewards_Coins() => GetCoins(Bowls);

    public void GetRewards_Coins2() => GetCoins(Mixtures);

    // The free coins are granted when the squash ends; a press while a grant runs is not taken.
    void GetCoins(Shop shop)
    {
        if (granting[shop.Index]) return;
        // Set at the press and not at the end of the squash, so a quick second press cannot start
        // another grant.
        granting[shop.Index] = true;
        PizzaChains.ButtonSquash(shop.Buy[1].transform).Do(shop.Index == 0 ? rewardDone : rewardDone2).Run();
    }

    public void rewardDone()
    {
        // Repeated here because the method is public: a call that skips GetCoins still blocks the
        // button until the coins are stored.
        granting[0] = true;
        Grant(Bowls);
    }

    public void rewardDone2()
    {
        granting[1] = true;
        Grant(Mixtures);
    }

    /// <summary>
    /// Sends the too-few-coins notice out, shows the reward after one second and adds the coins 1.6
    /// seconds later. A player with 30 coins has 150 after 2.6 seconds, enough for one entry with
    /// 50 left.
    /// </summary>
    void Grant(Shop shop)
    {
        Tweens.Restart(shop.Enough, "Out");
        Tweens.DelayedCall(GrantSeconds, () =>
        {
            shop.Rewarded.Play();
            SoundController.instance.Play(SoundList.ParticlesSounds, UnlockSound);
            shop.Coins.SetActive(true);
            Tweens.DelayedCall(GrantStoreSeconds, () =>
            {
                GlobalValues.TotalCoins += FreeCoins;
                ShowCoins();
                // Cleared only after the coins are stored, which keeps grants on one popup from
                // overlapping.
                granting[shop.Index] = false;
            });
        });
    }

    /// <summary>Whether a grant of free coins is under way for the bowl (0) or the mixture (1) popup.</summary>
    public bool Granting(int popup) => granting[popup];

    /// <summary>
    /// Passing true keeps the pizza where it stands in the world while its parent changes, so it
    /// does not jump; from then on it moves with the holder.
    /// </summary>
    public void Baked() => Table6Essentials[4].transform.SetParent(Table6Essentials[3].transform, true);

    /// <summary>
    /// Must be called after each change of the total, since the label does not follow it by itself.
    /// </summary>
    void ShowCoins() => coinText.text = GlobalValues.TotalCoins.ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>
    /// Switches only the Button component, so the entries stay visible while they take no press.
    /// </summary>
    static void SetButtons(GameObject[] buttons, bool on)
    {
        foreach (var b in buttons) b.GetComponent<Button>()!.enabled = on;
    }

    static void SetSprite(GameObject go, Sprite sprite) => DropTarget.SetSprite(go, sprite);
}
