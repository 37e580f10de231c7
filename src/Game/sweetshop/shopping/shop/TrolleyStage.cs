namespace KitchenPlay.Game.Kitchens.SweetShop;

/// <summary>
/// The trolley stage of a shop trip: the character stands with the trolley and the shopping list opens page by
/// page. A dropped item whose tag is the open page's fills every trolley slot that carries its identity; a wrong
/// one shows the wrong-selection image. A page whose slots are all shown closes, scales its icons off and starts
/// the tween that brings the next shelf, whose end opens the next page; after the last the character leaves.
/// Members give their page table and what differs.
/// </summary>
public abstract class TrolleyStage : Script
{
    public const string CharacterAnimation = "CaharcterAnimation";
    public const string CharacterAnimation2 = "CaharcterAnimation2";
    public const string CharacterAnimation3 = "CaharcterAnimation3";
    public const float MoveSoundDelay = 0.5f;

    public GameObject CurrentDrag_Pivot;
    public int CurrentItemDrag_SortingOrder;
    public GameObject CharacterObj;
    public GameObject SelectedItemsIcons_Obj;
    public List<GameObject> Items_IconPanels = new();
    public List<GameObject> SelectedItems_Icons = new();
    public bool FirstPanel;
    public bool SecondPanel;
    public bool ThirdPanel;
    public List<GameObject> ItemsInTrolly = new();
    public GameObject TrollyCollider_Obj;
    public GameObject WrongSelection;
    public string CurrentItemDragged_ID = "";
    public GameObject HandIndication;
    public List<GameObject> TrollyTyres = new();
    public List<ParticleSystem> NewParticles = new();

    /// <summary>The list's pages, first page first.</summary>
    public abstract IReadOnlyList<TrolleyPage> Pages { get; }

    /// <summary>Whether page <paramref name="page"/> (from 0) takes items now.</summary>
    protected virtual ref bool PageOpen(int page)
    {
        switch (page)
        {
            case 0: return ref FirstPanel;
            case 1: return ref SecondPanel;
            default: return ref ThirdPanel;
        }
    }

    public bool IsOpen(int page) => PageOpen(page);

    protected static SoundController Sounds => SoundController.instance;

    protected static void Shop(int index) => ShoppingSoundManager.instance.Play(index);

    protected override void Start()
    {
        for (var p = 0; p < Pages.Count; p++) PageOpen(p) = false;
    }

    public virtual void StartGameplay() => SetActiveItems_FirstPanel();

    public virtual void SetActiveItems_FirstPanel() => OpenFirstPage();

    protected void OpenFirstPage()
    {
        FirstPanel = true;
        SelectedItemsIcons_Obj.SetActive(true);
        Items_IconPanels[0].SetActive(true);
    }

    Animator Character()
    {
        var animator = CharacterObj.transform.GetChild(0).GetComponent<Animator>()!;
        animator.enabled = true;
        return animator;
    }

    public void PlayCharcterAnimation_1() => Character().Play(CharacterAnimation);

    public void PlayCharcterAnimation_2() => Character().Play(CharacterAnimation2, -1, 0f);

    public void PlayCharcterAnimation_3() => Character().Play(CharacterAnimation3, -1, 0f);

    public void Play_TyresRotation()
    {
        foreach (var tyre in TrollyTyres) Tweens.Restart(tyre, "RotateTyre");
    }

    public void StopTyres_TyresRotation()
    {
        foreach (var tyre in TrollyTyres) Tweens.Pause(tyre);
    }

    void ScaleOffIcons(int page)
    {
        var p = Pages[page];
        var last = p.LastIcon < 0 ? SelectedItems_Icons.Count - 1 : p.LastIcon;
        for (var i = p.FirstIcon; i <= last; i++) Tweens.Restart(SelectedItems_Icons[i], "ScaleOff_Item");
    }

    /// <summary>Page <paramref name="page"/> is done: the next shelf comes in and its icons scale off.</summary>
    protected void BringNextShelf(int page)
    {
        Tweens.Restart(gameObject, Pages[page].NextTween);
        ScaleOffIcons(page);
        Shop(4);
    }

    /// <summary>Opens page <paramref name="page"/> once its shelf has come in.</summary>
    protected void OpenPage(int page)
    {
        PageOpen(page) = true;
        SelectedItemsIcons_Obj.SetActive(true);
        Items_IconPanels[page - 1].SetActive(false);
        Items_IconPanels[page].SetActive(true);
        Shop(4);
    }

    public void ActiveItems_SecondPanel() => BringNextShelf(0);

    public void ScaleOfItems_FirstPanel() => ScaleOffIcons(0);

    public void SetActiveItems_SecondPanel() => OpenPage(1);

    public void ActiveItems_ThirdPanel() => BringNextShelf(1);

    public void ScaleOfItems_SecondPanel() => ScaleOffIcons(1);

    public void SetActiveItems_ThirdPanel() => OpenPage(2);

    public void ScaleOfItems_ThirdPanel() => ScaleOffIcons(2);

    protected void ScaleOfItems(int page) => ScaleOffIcons(page);

    public void PlayMoveSound() => StartCoroutine(TimeDelay_PlayMoveSound());

    IEnumerator TimeDelay_PlayMoveSound()
    {
        yield return new WaitForSeconds(MoveSoundDelay);
        MoveSound();
    }

    public void MoveSound() => Sounds.Play(SoundList.OtherzSounds, 36);

    public void PopupFancySound() => Sounds.Play(SoundList.OtherzSounds, 28);

    public void PlayFinalParticles()
    {
        NewParticles[2].Play();
        Sounds.Play(SoundList.TaskSounds, 0);
        Sounds.Play(SoundList.VoiceSounds, 17);
    }

    public void BasketEffect()
    {
        KeyTween.ShakeRotation(TrollyCollider_Obj, KeyTween.Hash("z", 15f, "time", 0.3f, "easetype", Ease.Linear));
        Handheld.Vibrate();
        PlaySoundsRandomly();
        NewParticles[0].Play();
    }

    public int PlaySoundsRandomly() => StageCheer.Play(Sounds);

    public void ShowWrongSelectionImage()
    {
        WrongSelection.SetActive(true);
        Tweens.Restart(WrongSelection, "ShowWrongSelectionImage");
    }

    /// <summary>Shows every slot carrying the item's identity and hides the item; whether any slot was filled.</summary>
    public bool FillSlots(GameObject item)
    {
        var id = item.GetComponent<SetItem_ID>();
        if (id == null) return false;
        CurrentItemDragged_ID = id.Item_ID;
        var filled = false;
        foreach (var slot in ItemsInTrolly)
        {
            var slotId = slot.GetComponent<SetItem_ID>();
            if (slotId == null || !string.Equals(slotId.Item_ID, CurrentItemDragged_ID, StringComparison.Ordinal)) continue;
            slot.SetActive(true);
            MoveSound();
            item.SetActive(false);
            filled = true;
        }
        return filled;
    }

    /// <summary>An item touched the trolley: each open page in turn takes it when it carries the page's tag.</summary>
    public void Contact(GameObject item, IReadOnlyList<string> pageTags)
    {
        for (var p = 0; p < Pages.Count; p++)
        {
            if (!PageOpen(p)) continue;
            if (p == 0) HandIndication.SetActive(false);
            if (item.CompareTag(pageTags[p]))
            {
                var filled = FillSlots(item);
                CheckPage(p);
                if (!filled) continue;
                NewParticles[0].Play();
                Sounds.Play(SoundList.ParticlesSounds, 1);
            }
            else
            {
                ShowWrongSelectionImage();
                if (Pages[p].WrongAnimates) PlayCharcterAnimation_3();
                Sounds.Play(SoundList.OtherzSounds, 39);
            }
        }
    }

    /// <summary>Whether every slot of the page is shown.</summary>
    public bool PageFull(int page)
    {
        foreach (var s in Pages[page].Slots)
            if (!ItemsInTrolly[s].activeInHierarchy) return false;
        return true;
    }

    protected void CheckPage(int page)
    {
        if (!PageFull(page)) return;
        PageOpen(page) = false;
        if (page == Pages.Count - 1)
        {
            LastPageDone();
            return;
        }
        BringNextShelf(page);
        PlayCharcterAnimation_2();
        NewParticles[2].Play();
        Sounds.Play(SoundList.VoiceSounds, Pages[page].Voice);
    }

    public void CheckALLItemsDragged_FirstPanel() => CheckPage(0);

    public void CheckALLItemsDragged_SecondPanel() => CheckPage(1);

    public void CheckALLItemsDragged_ThirdPanel() => CheckPage(2);

    /// <summary>The last page is done: the list goes and the character leaves with the trolley.</summary>
    protected abstract void LastPageDone();

    protected void ListAwayAndLeave()
    {
        Tweens.Restart(SelectedItemsIcons_Obj, "ScaleOff_IconsPanel");
        Tweens.Restart(CharacterObj, "MoveCharacterOutside");
    }

    protected void HandOver(GameObject nextButton)
    {
        nextButton.SetActive(false);
        Tweens.Restart(CharacterObj, "ShowMode_NextMode");
    }
}
