/*
 * Runs the cash payment stage, in which eight draggable coins and notes are each swapped for a
 * copy lying in the rack. Start clears the item flags in GameManagerIceCream; the drag sets them
 * again one by one, and AllPaid reads them. The drag also takes its rows from Rows, whose press
 * and release actions change the held item's sorting order. Each Item_k_Dragged method leads to
 * Placed, which swaps the objects, lets AllCashPaid test for the end and then plays the item's
 * sounds. An item's flag has to be set before its method runs, or the eighth placement would not
 * close the rack.
 */
namespace KitchenPlay.Game.Kitchens.SweetShop;

/// <summary>
/// The cash rack: four coins and four notes go into their places in the open rack, in any order; when all eight
/// are in, the rack closes. Its Next button moves out and the stage fades away.
/// </summary>
public class IceCream_PayCash : Script
{
    public const int HeldOrder = 1000;
    public const int Items = 8;

    public static IceCream_PayCash instance;

    /// <summary>
    /// The lists run in parallel: item k uses index k - 1 in each, so each needs at least eight
    /// entries. Particles needs a ninth, index 8, for the effect of the closing rack.
    /// </summary>
    public List<GameObject> DragItems = new();
    public List<string> DragItems_Name = new();
    public List<GameObject> DragItem_TargetOjects = new();
    public List<GameObject> NewCash = new();
    public List<GameObject> Particles = new();
    public GameObject CurrentDragItem_Pivot;
    /// <summary>
    /// One slot shared by all rows, which is enough only while a single item is held at a time.
    /// </summary>
    public int CurrentItemDrag_SoringOrder;
    public GameObject HandIndication;
    public GameObject NextButton;
    public GameObject CashRack_Open;

    /// <summary>Each item's sounds after it is placed, item 1 first.</summary>
    public static readonly CashSound[][] ItemSounds =
    {
        new[] { Shop(19), Of(SoundList.OtherzSounds, 24) },
        new[] { Shop(19), Of(SoundList.OtherzSounds, 25), Shop(4) },
        new[] { Shop(19), Of(SoundList.ParticlesSounds, 3) },
        new[] { Shop(19), Of(SoundList.ParticlesSounds, 4), Shop(6) },
        new[] { Shop(16), Of(SoundList.TaskSounds, 6), Shop(17) },
        new[] { Shop(16), Of(SoundList.TaskSounds, 7) },
        new[] { Shop(16), Of(SoundList.OtherzSounds, 25), Shop(22) },
        new[] { Shop(16), Of(SoundList.OtherzSounds, 25), Shop(4) },
    };

    /// <summary>One of an item's sounds: shop sound <paramref name="Element"/>, or an element of a sound list.</summary>
    public readonly record struct CashSound(bool IsShop, SoundList List, int Element);

    static CashSound Shop(int index) => new(true, default, index);

    static CashSound Of(SoundList list, int element) => new(false, list, element);

    List<DropRow>? rows;

    /// <summary>The item table of the cash drags.</summary>
    public IReadOnlyList<DropRow> Rows => rows ??= BuildRows();

    /// <summary>
    /// Runs once, on the first read of Rows, so the three drag lists must be filled by then; later
    /// changes to them do not reach the cached rows.
    /// </summary>
    List<DropRow> BuildRows()
    {
        var list = new List<DropRow>();
        for (var k = 1; k <= Items; k++)
        {
            // A local of its own for each pass, because the lambdas run long after the loop. Had
            // they captured k, all of them would see its final value 9 and index past an
            // eight-item list.
            var item = DragItems[k - 1];
            list.Add(new DropRow(k, DragItems_Name[k - 1], DragItem_TargetOjects[k - 1])
            {
                Press = () =>
                {
                    var sprite = item.GetComponent<SpriteRenderer>()!;
                    // The old order must be saved before HeldOrder overwrites it, since Release
                    // restores from this field.
                    CurrentItemDrag_SoringOrder = sprite.sortingOrder;
                    sprite.sortingOrder = HeldOrder;
                    HandIndication.SetActive(false);
                },
                Release = () => item.GetComponent<SpriteRenderer>()!.sortingOrder = CurrentItemDrag_SoringOrder,
            });
        }
        return list;
    }

    protected override void Awake() => instance = this;

    protected override void Start()
    {
        // ScaleDrag marks its items in the same GameManagerIceCream flags, so flags left set would
        // count here as cash already paid.
        GameManagerIceCream.ClearItems(1, Items);
        ShoppingSoundManager.instance.Play(20);
        ShoppingSoundVoiceTextManager.instance.Show(8);
    }

    /// <summary>
    /// Takes k from 1 to 8. The rack is checked before the item's own sounds start, so on the last
    /// item the closing sound begins first.
    /// </summary>
    void Placed(int k)
    {
        DragItems[k - 1].SetActive(false);
        NewCash[k - 1].SetActive(true);
        Particles[k - 1].SetActive(true);
        AllCashPaid();
        foreach (var s in ItemSounds[k - 1])
        {
            if (s.IsShop) ShoppingSoundManager.instance.Play(s.Element);
            else SoundController.instance.Play(s.List, s.Element);
        }
    }

    public void Item_1_Dragged() => Placed(1);
    public void Item_2_Dragged() => Placed(2);
    public void Item_3_Dragged() => Placed(3);
    public void Item_4_Dragged() => Placed(4);
    public void Item_5_Dragged() => Placed(5);
    public void Item_6_Dragged() => Placed(6);
    public void Item_7_Dragged() => Placed(7);
    public void Item_8_Dragged() => Placed(8);

    public bool AllPaid
    {
        get
        {
            // Stops at the first item not placed, so the order of placing does not matter: with 1
            // to 7 set and 8 open, it returns false at k = 8.
            for (var k = 1; k <= Items; k++)
                if (!GameManagerIceCream.ItemDragged(k)) return false;
            return true;
        }
    }

    public void AllCashPaid()
    {
        if (!AllPaid) return;
        // A missing ParticleSystem is skipped, but the ninth list entry itself must exist.
        Particles[8].GetComponent<ParticleSystem>()?.Play();
        SoundController.instance.Play(SoundList.ParticlesSounds, 0);
        Tweens.Restart(CashRack_Open, "CashRackClosed");
    }

    public void PlayCoinSound() => ShoppingSoundManager.instance.Play(19);

    public void PlayCashSound() => ShoppingSoundManager.instance.Play(16);

    public void CashRackSound() => SoundController.instance.Play(SoundList.OtherzSounds, 14);

    public void GotIt_sound() => ShoppingSoundManager.instance.Play(23);

    public void NextButtonClicked()
    {
        var button = NextButton.GetComponent<PointerTrigger>();
        // Switched off first so that another click during the move does not restart both tweens.
        if (button != null) button.enabled = false;
        // Halts what is already running on the button, so it does not compete with the move out.
        Tweens.Pause(NextButton);
        Tweens.Restart(NextButton, "MoveNextButtonOut");
        Tweens.Restart(gameObject, "ShowFadeImage");
    }
}
