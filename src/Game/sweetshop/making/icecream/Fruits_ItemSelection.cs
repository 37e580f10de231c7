/*
 * Handles one fruit's lock and its choice. Start reads the stored reward keys and opens the item,
 * while a reward button opens it and writes a key for later starts. ItemSelected records the fruit
 * in GameManagerIceCream and updates the popup and the mixing stage, so both of their instances
 * must be set by then.
 */
namespace KitchenPlay.Game.Kitchens.SweetShop;

/// <summary>
/// A fruit of the fruit popup. Every fruit but "Item_1" starts unlocked once any fruit's reward key holds 1; its
/// reward button opens it at once. Choosing it puts it in the fruit bowl and the mixing bowl's picture.
/// </summary>
public class Fruits_ItemSelection : Script
{
    public const string FreeItem = "Item_1", RewardKey = "IceCreamFruit_Rewarded";

    public int index = 1;
    public ParticleSystem Particle1;
    public ParticleSystem Particle2;
    [Optional] public GameObject RewardIconz_Objs;
    public GameObject Iconz_Objs;
    [Optional] public AudioSource RewardSound;

    /// <summary>
    /// Key(3) gives "IceCreamFruit_Rewarded3". The text is the saved key, so changing it would lose
    /// unlocks already stored.
    /// </summary>
    public static string Key(int fruit) => RewardKey + fruit.ToString(System.Globalization.CultureInfo.InvariantCulture);

    protected override void Start()
    {
        // The free fruit leaves before Open, which needs the reward icon, and that field may be
        // unassigned.
        if (gameObject.name == FreeItem)
        {
            Log.Info("no reward");
            return;
        }
        // Open may run more than once when several keys hold 1; the result is the same.
        for (var k = 1; k <= 5; k++)
            if (Prefs.GetInt(Key(k), 0) == 1) Open();
    }

    void Open()
    {
        RewardIconz_Objs!.SetActive(false);
        Iconz_Objs.GetComponent<Collider2D>()!.enabled = true;
    }

    public void RewarVideoAdButtonClicked_Icon1() => Unlock_Icon(1);

    public void RewarVideoAdButtonClicked_Icon2() => Unlock_Icon(2);

    public void RewarVideoAdButtonClicked_Icon3() => Unlock_Icon(3);

    public void RewarVideoAdButtonClicked_Icon4() => Unlock_Icon(4);

    public void RewarVideoAdButtonClicked_Icon5() => Unlock_Icon(5);

    /// <summary>
    /// The number picks the key to store; what opens is this component's own item.
    /// </summary>
    void Unlock_Icon(int k)
    {
        Open();
        Particle1.Play();
        Particle2.Play();
        RewardSound!.Play();
        Prefs.SetInt(Key(k), 1);
    }

    /// <summary>
    /// With index 3, the picture and the tick both come from entry 2 of their arrays.
    /// </summary>
    public void ItemSelected()
    {
        GameManagerIceCream.FruitSelected_IceCreamMakng = index;
        var popup = FruitsSelection.instance;
        var mode = MixingMode.instance;
        popup.CrossButton.SetActive(true);
        var picture = mode.FruitItems_Sprites[index - 1];
        var content = mode.FruitBowl.transform.GetChild(0).gameObject;
        content.SetActive(true);
        content.GetComponent<SpriteRenderer>()!.sprite = picture;
        mode.MainBowl_Ingredients[4].GetComponent<SpriteRenderer>()!.sprite = picture;
        // All ticks go off first, so an earlier choice does not stay marked.
        foreach (var tick in popup.FruitItems_OkButons) tick.SetActive(false);
        popup.FruitItems_OkButons[index - 1].SetActive(true);
        Particle1.Play();
        Particle2.Play();
    }
}
