/*
 * Takes the ice-cream game from picking cups to the cash panel. CupCake_Index fills the tray, and
 * each spoonful counted by IceCreamCollisions comes back as a cup_cake_Filling call until the
 * fifth brings in the freezer. There the dropped tray, the door and the switch unlock one another
 * in turn, and the frozen cups jump into slots where one is chosen. That cup then passes the
 * ice-cream, candy and toffee machines by way of next3, next4 and next5. Movement runs in Steps
 * chains, which wait for a Tween before going on to the following Do.
 */
using static KitchenPlay.Game.TitleSetSounds;

namespace KitchenPlay.Game.Kitchens.MuffinIceCreamPizza;

public partial class IceCream_Manager
{
    /// <summary>
    /// cupSelection stores the index of the chosen cup under this key.
    /// </summary>
    public const string CupKey = "cup";
    public const string ChooseCupsText = "Select all the Cups";
    public const string ChooseOneText = "Select any one Cup";
    public const float FreezeSeconds = 5f;
    // Above the freezer's door and switch.
    const int OutOfFreezerLayer = 20;

    /// <summary>
    /// Child of mainTray that sparkles for each spoonful. The list skips child 2, so the third
    /// spoonful sparkles at child 3.
    /// </summary>
    static readonly int[] TraySparkleChild = { 0, 1, 3, 4, 5 };
    /// <summary>
    /// Head start between the cakes as they turn white. The last begins at 0.9 s and takes
    /// FreezeSeconds, ending at 5.9 s, the time the switch needs to turn back.
    /// </summary>
    static readonly float[] FreezeDelays = { 0f, 0.3f, 0.5f, 0.7f, 0.9f };
    /// <summary>
    /// Where the cup stops for machine 0, 1 or 2, used for ice cream and candy alike.
    /// </summary>
    static readonly float[] MachineX = { -290f, 0f, 290f };
    // After cups 1 to 3 the tray of frozen cups moves on before the next cup jumps; cup 0 is followed at once.
    static readonly float[] TrayStops = { float.NaN, 0f, 739f, 1059f };

    public GameObject mainTray;
    public GameObject cup_cakeGrid;
    public GameObject AtaBowl;
    public GameObject spoon;
    public GameObject ataBowl_Hand;
    public GameObject tray_For_Freezer;
    public GameObject Freezer;
    public GameObject freezerSwitch;
    public GameObject freezerHand;
    public GameObject items;
    public GameObject next3;
    public GameObject table3;
    public GameObject finalTray;
    public GameObject[] bakedCakes = Array.Empty<GameObject>();
    public Button[] gridBtns = Array.Empty<Button>();
    public GameObject[] cupcakesIntray = Array.Empty<GameObject>();
    /// <summary>
    /// Slot k receives last_cup_Cakes[k]. Where the arrays differ in length, the surplus is left
    /// out.
    /// </summary>
    public GameObject[] emptySpaces = Array.Empty<GameObject>();
    public GameObject[] last_cup_Cakes = Array.Empty<GameObject>();
    public Text suggestions;
    public GameObject iceCreamMachines;
    public GameObject candyMachines;
    public GameObject ToffiesMachines;
    public Image cupfront;
    public Sprite[] allCuptFronts = Array.Empty<Sprite>();
    public GameObject cup;
    public GameObject cream_mainParent;
    public Image[] creamOnCup = Array.Empty<Image>();
    public Sprite[] all_Creams1 = Array.Empty<Sprite>();
    public Sprite[] all_Creams2 = Array.Empty<Sprite>();
    public Sprite[] all_Creams3 = Array.Empty<Sprite>();
    public Image[] Ice_machines_layer = Array.Empty<Image>();
    public Image candies;
    public Sprite[] allCandies = Array.Empty<Sprite>();
    public GameObject next4;
    public GameObject next5;
    public Image toffies;
    public Sprite[] allToffies = Array.Empty<Sprite>();
    public GameObject CashPanel;

    /// <summary>
    /// Child 1 of the freezer is the closed door with its button, child 2 the open one.
    /// </summary>
    GameObject FreezerDoor(int state) => Freezer.transform.GetChild(state).gameObject;

    /// <summary>
    /// An owner's hint must be its first child.
    /// </summary>
    static GameObject Hint(GameObject owner) => owner.transform.GetChild(0).gameObject;

    public void itemsComing()
    {
        mainTray.SetActive(true);
        Steps.Tween(() => Slide(mainTray, 0f))
            .Do(() =>
            {
                Click();
                cup_cakeGrid.SetActive(true);
                suggestions.gameObject.SetActive(true);
                suggestions.text = ChooseCupsText;
            })
            .Run();
    }

    public void CupCake_Index(int i)
    {
        Sounds.PlayEffect(Sounds.hitPSEffect);
        Cheer(0);
        SparkleAt(cupcakesIntray[i]);
        cupcakesIntray[i].SetActive(true);
        // Each cup can be placed once, because its button stays off afterwards.
        gridBtns[i].interactable = false;
        Hint(gridBtns[i].gameObject).SetActive(true);
        Sparkle.At(starShine, gridBtns[i].gameObject);
        // Until the last cup is on the tray, a press ends here. The press that completes the tray
        // sends the grid away and brings in the bowl.
        foreach (var c in cupcakesIntray)
            if (!c.activeSelf) return;
        Steps.Tween(() => Slide(cup_cakeGrid, 2000f, 0.5f))
            .Do(() => cup_cakeGrid.SetActive(false))
            .Tween(() => Slide(mainTray, 0f))
            .Do(() => { Click(); AtaBowl.SetActive(true); })
            .Tween(() => Slide(AtaBowl, 165f))
            .Do(() => { Click(); ataBowl_Hand.SetActive(true); })
            .Run();
    }

    public void cup_cake_Filling() => Filled(1, 0);
    public void cup_cake_Filling1() => Filled(2, 1);
    public void cup_cake_Filling2() => Filled(3, 2);
    public void cup_cake_Filling3() => Filled(4, 3);

    /// <summary>
    /// Undoes what Spoonful switched off: the tray's shape, the spoon and its hint come back, so
    /// the next scoop can register. The argument n is the spoonful's number from 1, sound the index
    /// of the cheer.
    /// </summary>
    void Filled(int n, int sound)
    {
        Cheer(sound);
        SparkleAt(mainTray.transform.GetChild(TraySparkleChild[n - 1]).gameObject);
        DropTarget.SetShape(mainTray, true);
        DropTarget.Remove<Canvas>(spoon);
        spoon.SetActive(true);
        DropTarget.SetShape(spoon, true);
        ataBowl_Hand.SetActive(true);
    }

    /// <summary>
    /// The last spoonful does not reopen mainTray but swaps it for tray_For_Freezer. The hint to
    /// drag waits until the freezer has arrived.
    /// </summary>
    public void cup_cake_Filling4()
    {
        Cheer(0);
        SparkleAt(mainTray.transform.GetChild(TraySparkleChild[4]).gameObject);
        spoon.SetActive(true);
        tray_For_Freezer.SetActive(true);
        mainTray.SetActive(false);
        Steps.Tween(() => Slide(AtaBowl, 2000f, 0.5f))
            .Do(() => { KitchenAds.ShowInterstitial(); Freezer.SetActive(true); })
            .Tween(() => Slide(Freezer, -33f))
            .Do(() => { Click(); freezerHand.SetActive(true); })
            .Run();
    }

    public void ovenCollision()
    {
        Cheer(1);
        var tray = tray_For_Freezer.transform;
        // Keeping the world position stops the tray from jumping as it changes parent. From here
        // it moves and grows with the freezer, and its target is measured inside it.
        tray.SetParent(Freezer.transform, true);
        tray.ScaleTo(new Vector3(0.4f, 0.4f, 0f), 1f).SetEase(Ease.Linear);
        Steps.Tween(() => tray.LocalMoveTo(new Vector3(-25f, 0f, 0f), 1f).SetEase(Ease.Linear))
            .Do(() => Freezer.transform.ScaleTo(1.1f, 1f).SetEase(Ease.Linear))
            .Tween(() => Freezer.transform.LocalMoveTo(new Vector3(0f, 380f, 0f), 1f))
            .Do(() =>
            {
                FreezerDoor(1).GetComponent<Button>()!.interactable = true;
                Hint(FreezerDoor(1)).SetActive(true);
            })
            .Run();
    }

    public void Freezer_OpenDoorWork()
    {
        Select();
        var door = FreezerDoor(1);
        // The door's button goes off and the switch's comes on, so the switch cannot be used
        // before the door is open.
        door.GetComponent<Button>()!.interactable = false;
        Hint(door).SetActive(false);
        door.SetActive(false);
        FreezerDoor(2).SetActive(true);
        freezerSwitch.GetComponent<Button>()!.interactable = true;
        Hint(freezerSwitch).SetActive(true);
    }

    public void FreezerSwicthWork()
    {
        Select();
        Sounds.PlayLoop(Sounds.arrayOfCheerUps[14]);
        // Off before the chain starts, so a second press cannot start another freezing.
        freezerSwitch.GetComponent<Button>()!.interactable = false;
        Hint(freezerSwitch).SetActive(false);
        var tray = tray_For_Freezer.transform;
        // The switch flips in 0.1 s, then its slow turn back of 5.9 s serves as the timer. The
        // loop sound stops when the last cake has turned white.
        Steps.Tween(() => freezerSwitch.transform.LocalRotateTo(new Vector3(0f, 0f, 90f), 0.1f))
            .Do(() =>
            {
                // Cakes beyond the five delays would keep their colour.
                for (var k = 0; k < bakedCakes.Length && k < FreezeDelays.Length; k++)
                    bakedCakes[k].GetComponent<Image>()!.ColorTo(Color.white, FreezeSeconds).SetEase(Ease.Linear).SetDelay(FreezeDelays[k]);
            })
            .Tween(() => freezerSwitch.transform.LocalRotateTo(Vector3.zero, 5.9f).SetEase(Ease.Linear))
            .Do(() =>
            {
                Sounds.StopLoop();
                Cheer(15);
                Freezer.transform.ScaleTo(1.2f, 1f).SetEase(Ease.Linear);
            })
            .Tween(() => Freezer.transform.LocalMoveXTo(-33f, 1f))
            .Do(() =>
            {
                // Out through the open door: in front of the freezer, growing where it stood before it moves on.
                var layer = tray_For_Freezer.GetComponent<Canvas>();
                if (layer != null) layer.sortingOrder = OutOfFreezerLayer;
                // Leaves the freezer without a jump, so that the tray no longer follows when the
                // freezer slides away. The scale and place that follow are measured in items.
                tray.SetParent(items.transform, true);
            })
            .Tween(() => tray.ScaleTo(1f, 1f).SetEase(Ease.Linear))
            .Tween(() => tray.LocalMoveTo(new Vector3(0f, -3f, 0f), 1f).SetEase(Ease.Linear))
            .Do(() =>
            {
                FreezerDoor(1).SetActive(true);
                FreezerDoor(2).SetActive(false);
                Cheer(13);
                // finalTray takes over in the same step, so the swap leaves no empty frame. The
                // cups that jump later are those of last_cup_Cakes.
                tray_For_Freezer.SetActive(false);
                finalTray.SetActive(true);
                confetti.Play();
            })
            .Tween(() => Slide(Freezer, 2000f, 0.5f))
            .Do(() =>
            {
                Freezer.SetActive(false);
                Invoke(nameof(cupsArrangement), 0.5f);
            })
            .Run();
    }

    public void cupsArrangement()
    {
        // An empty chain for the loop to extend. The results of Tween and Do are dropped below, so
        // this relies on both adding to the same chain, and nothing moves until Run.
        var chain = Steps.Do(null);
        for (var k = 0; k < last_cup_Cakes.Length && k < emptySpaces.Length; k++)
        {
            // The lambdas run after the loop has ended, when the shared k would already hold its
            // final value, so each needs its own copy.
            var n = k;
            chain.Tween(() => JumpIntoSlot(n)).Do(Select);
            // Cup 0 is skipped by its NaN, cup 1 is followed by a move to 0, cup 2 to 739 and cup
            // 3 to 1059. A fifth cup lies past the end of the list and gets no move.
            if (n < TrayStops.Length && !float.IsNaN(TrayStops[n]))
                chain.Tween(() => Slide(finalTray, TrayStops[n]));
        }
        chain.Do(() =>
        {
            // Enabled only after the last jump, so no cup can be chosen while others are still
            // moving.
            foreach (var c in last_cup_Cakes) c.GetComponent<Button>()!.interactable = true;
            suggestions.gameObject.SetActive(true);
            suggestions.text = ChooseOneText;
            Slide(finalTray, 2000f);
        }).Run();
    }

    Tween JumpIntoSlot(int k)
    {
        var frozen = last_cup_Cakes[k].transform;
        var slot = emptySpaces[k].transform;
        // With the world position kept, the jump starts from where the cup stands on screen.
        frozen.SetParent(slot, true);
        var world = slot.position;
        return frozen.LocalJumpTo(new Vector3(world.x, world.y, 0f), 500f, 1, 1f);
    }

    /// <summary>The front is read back from the stored index, so it is always the one just pressed; a second press starts a second switch.</summary>
    public void cupSelection(int i)
    {
        Sounds.PlayEffect(Sounds.wrong);
        SparkleAt(last_cup_Cakes[i]);
        Prefs.SetInt(CupKey, i);
        cupfront.sprite = allCuptFronts[Prefs.GetInt(CupKey, 0)];
        // The tables are exchanged inside the first callback, and cupEnter, passed as the second,
        // brings the cup onto table3.
        BlackFill.Switch(blackImage, () =>
        {
            table2.SetActive(false);
            table3.SetActive(true);
        }, cupEnter, delay: 0.5f);
    }

    public void cupEnter()
    {
        cup.SetActive(true);
        Steps.Tween(() => Slide(cup, 0f).SetEase(Ease.OutBack))
            .Do(Click)
            .Run();
    }

    /// <summary>A machine copies only the cream layers its own table and the cup both have.</summary>
    public void IceCreamMachineWork(int i)
    {
        Select();
        // Hidden while the cup travels, so neither old cream nor freshly swapped layers show
        // before the cup stands at the machine.
        cream_mainParent.SetActive(false);
        if (i < 0 || i > 2) return;
        var creams = i == 0 ? all_Creams1 : i == 1 ? all_Creams2 : all_Creams3;
        for (var k = 0; k < creams.Length && k < creamOnCup.Length; k++) creamOnCup[k].sprite = creams[k];
        // Machine 1 empties only the first four layers: with six on the cup, layers 4 and 5 keep
        // their fill. Min protects a cup with fewer than four.
        var emptied = i == 1 ? Math.Min(4, creamOnCup.Length) : creamOnCup.Length;
        for (var k = 0; k < emptied; k++) creamOnCup[k].fillAmount = 0f;
        for (var m = 0; m < 3; m++)
        {
            Ice_machines_layer[m].gameObject.SetActive(m == i);
            // The other two machines are locked during the pour, so the cup is not called
            // elsewhere midway. They open again once the machine's layer has run out.
            if (m != i) MachineButton(iceCreamMachines, m).interactable = false;
        }
        Steps.Tween(() => Slide(cup, MachineX[i]))
            .Do(() =>
            {
                cream_mainParent.SetActive(true);
                Rerun(iceCreamMachines.transform.GetChild(i).gameObject);
                Rerun(cup);
            })
            .Tween(() => Ice_machines_layer[i].FillTo(0f, 0.5f).SetDelay(2f))
            .Do(() =>
            {
                for (var m = 0; m < 3; m++)
                    if (m != i) MachineButton(iceCreamMachines, m).interactable = true;
                SparkleAt(cup.transform.GetChild(1).gameObject);
                // With the wait of 2 s, the 0.5 s of emptying and this last second, next3 appears
                // 3.5 s after the cup reached the machine.
                Delay();
            })
            .Run();
    }

    static Button MachineButton(GameObject machines, int i) => machines.transform.GetChild(i).GetComponent<Button>()!;

    /// <summary>
    /// Enabling undoes an earlier switch-off, and Rebind puts the animator back to its start, so a
    /// repeated choice plays in full. An object without an animator is passed over.
    /// </summary>
    static void Rerun(GameObject go)
    {
        var animator = go.GetComponent<Animator>();
        if (animator == null) return;
        animator.enabled = true;
        animator.Rebind();
    }

    public void Delay() => StartCoroutine(DelayCalling(1f, () => next3.SetActive(true)));

    /// <summary>
    /// Has to be started with StartCoroutine, as a plain call would not run the body. A null action
    /// just waits.
    /// </summary>
    public IEnumerator DelayCalling(float time, Action? action)
    {
        yield return new WaitForSeconds(time);
        action?.Invoke();
    }

    public void n3Work()
    {
        Select();
        KitchenAds.ShowInterstitial();
        next3.SetActive(false);
        Slide(cup, 0f);
        iceCreamMachines.SetActive(false);
        candyMachines.SetActive(true);
        DropTarget.SetAnimator(cup, false);
        // IceCreamMachineWork set these fills to 0. Filling them here, with the animator already
        // off, leaves the cup whole even if its animation was cut short.
        foreach (var layer in creamOnCup) layer.fillAmount = 1f;
    }

    public void IceCreamCandyWork(int i)
    {
        Select();
        candies.sprite = allCandies[i];
        // Hidden until the cup stands under the machine, where Topping shows it again. The new
        // sprite is therefore not seen on the way.
        candies.gameObject.SetActive(false);
        next4.SetActive(true);
        // The sprite is read before this test, so an index needs an entry in allCandies even when
        // it has no machine. Such an index shows next4 but moves nothing.
        if (i < 0 || i > 2) return;
        Steps.Tween(() => Slide(cup, MachineX[i]))
            .Do(() =>
            {
                if (i == 0) Click();
                Rerun(candyMachines.transform.GetChild(i).gameObject);
                Topping(candies);
            })
            .Run();
    }

    public void n4Work()
    {
        Select();
        Slide(cup, 0f);
        next4.SetActive(false);
        candyMachines.SetActive(false);
        ToffiesMachines.SetActive(true);
        // Stops all three, since any of them may have been started by Rerun. candyMachines needs
        // at least three children.
        for (var m = 0; m < 3; m++) DropTarget.SetAnimator(candyMachines.transform.GetChild(m).gameObject, false);
    }

    /// <summary>
    /// Unlike the candy step, there is no machine to travel to: n4Work has sent the cup back to 0,
    /// and the topping drops at once.
    /// </summary>
    public void IceCreamToffieWork(int i)
    {
        next5.SetActive(true);
        toffies.sprite = allToffies[i];
        Topping(toffies);
    }

    // A topping drops onto the cup: at its sprite's size, its own tween played again, a sparkle.
    void Topping(Image topping)
    {
        // The caller must have set the sprite already, because the size comes from it. The object
        // is then made active before its tween is replayed.
        topping.SetNativeSize();
        topping.gameObject.SetActive(true);
        var drop = topping.GetComponent<TweenAnimation>();
        if (drop != null) drop.RestartTween();
        SparkleAt(cup.transform.GetChild(1).gameObject);
    }

    /// <summary>
    /// Ends the decorating: the last next button goes and the cash panel opens.
    /// </summary>
    public void n5work()
    {
        Select();
        next5.SetActive(false);
        confetti.Play();
        CashPanel.SetActive(true);
    }
}
