namespace KitchenPlay.Game.Kitchens.SweetShop;

/// <summary>
/// Home of the equipment choice popups: a tinted picture of the equipment, three choice icons of which the second
/// and third start locked under reward buttons, and a Next button shown once a choice is made. A choice whitens
/// the picture, shows its look and is stored 0-based; a reward button opens its lock for good at once (its key
/// holds 1) without choosing. A member gives its keys and where the scene's driver keeps the 1-based choice.
/// </summary>
public abstract class EquipmentPopup : Script
{
    public const string ScaleOnMainItem = "ScaleOn_MainItem", ScaleOnIconz = "ScaleOn_IconzBG";
    public const string ScaleOffMainItem = "ScaleOff_MainItem", ScaleOffIconz = "ScaleOff_IconzBG";

    public GameObject MainItem;
    public Sprite[] MainItem_Sprites = Array.Empty<Sprite>();
    public GameObject SelectionPopup;
    public GameObject[] Iconz_Objs = Array.Empty<GameObject>();
    public ParticleSystem Particle;
    public AudioSource ParticleSound;
    public GameObject[] RewardIconz_Objs = Array.Empty<GameObject>();
    public ParticleSystem[] RewardIconzParticles_Objs = Array.Empty<ParticleSystem>();
    public AudioSource RewardSound;
    public GameObject NextButton;

    public abstract EquipmentPopupSet Set { get; }

    /// <summary>Keeps the 1-based choice where the scene's driver holds it.</summary>
    protected abstract void KeepChoice(int choice);

    protected override void Start()
    {
        for (var lockIndex = 0; lockIndex < Set.UnlockKeys.Length; lockIndex++)
            if (Prefs.GetInt(Set.UnlockKeys[lockIndex], 0) == 1) Open(lockIndex);
        ShowLook(Set.Stored);
        Tweens.Restart(MainItem, ScaleOnMainItem);
        Tweens.Restart(SelectionPopup, ScaleOnIconz);
    }

    protected override void OnDisable()
    {
        if (MainItem == null || SelectionPopup == null) return;
        Tweens.Restart(MainItem, ScaleOffMainItem);
        Tweens.Restart(SelectionPopup, ScaleOffIconz);
    }

    /// <summary>Shows look <paramref name="look"/> (0-based) of the equipment.</summary>
    protected virtual void ShowLook(int look) => MainItem.GetComponent<SpriteRenderer>()!.sprite = MainItem_Sprites[look];

    /// <summary>Removes the picture's tint.</summary>
    protected virtual void Whiten() => MainItem.GetComponent<SpriteRenderer>()!.color = Color.white;

    public void IconzButtonClicked(int choice)
    {
        KeepChoice(choice);
        Whiten();
        ShowLook(choice - 1);
        NextButton.SetActive(true);
        Particle.Play();
        ParticleSound.Play();
        Prefs.SetInt(Set.ChoiceKey, choice - 1);
    }

    public void RewarVideoAdButtonClicked_Icon2() => Unlock_Icon2();

    public void RewarVideoAdButtonClicked_Icon3() => Unlock_Icon3();

    public void Unlock_Icon2() => Unlock(0);

    /// <summary>Opens the third icon's lock; a popup with one lock has none to open.</summary>
    public void Unlock_Icon3()
    {
        if (Set.UnlockKeys.Length > 1) Unlock(1);
    }

    public void NextButtonClicked()
    {
        NextButton.SetActive(false);
        Tweens.Restart(MainItem, ScaleOffMainItem);
        Tweens.Restart(SelectionPopup, ScaleOffIconz);
    }

    void Unlock(int lockIndex)
    {
        Open(lockIndex);
        RewardIconzParticles_Objs[lockIndex].Play();
        RewardSound.Play();
        Prefs.SetInt(Set.UnlockKeys[lockIndex], 1);
    }

    void Open(int lockIndex)
    {
        RewardIconz_Objs[lockIndex].SetActive(false);
        Iconz_Objs[lockIndex + 1].GetComponent<Collider2D>()!.enabled = true;
    }
}
