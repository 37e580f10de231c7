namespace KitchenPlay.Game.Kitchens.PastaSalmon;

/// <summary>The frying pan's contents: its pasta shows the chosen shape, and its frying picture steps through the shape's four frames.</summary>
public class PastaPuttingInPan : Script
{
    public static PastaPuttingInPan instance;

    public GameObject[] AllPasta = Array.Empty<GameObject>();
    public GameObject[] AllPastaTarget = Array.Empty<GameObject>();
    public GameObject[] ClosedItems = Array.Empty<GameObject>();
    public AllItems[] AllItemSprites2 = Array.Empty<AllItems>();
    public GameObject itemsfrypan;
    public bool executeFunction;

    protected override void Awake() => instance = this;

    protected override void Start()
    {
        PastaSteps.DressInChosenShape(AllPasta);
        PastaSteps.DressInChosenShape(AllPastaTarget);
    }

    /// <summary>The frames of the stored shape (the first shape's when it has none).</summary>
    public Sprite[] Frames() => AllItemSprites2[PastaSteps.Stored(PastaSteps.PastaKey, AllItemSprites2.Length)].AllItemSprites;

    public void PastaAnimations() => StartCoroutine(Frying(0.4f, 0.4f));

    /// <summary>After <paramref name="lead"/>, the frying picture shows frames 0 to 3, each for <paramref name="each"/> (game time).</summary>
    public IEnumerator Frying(float lead, float each)
    {
        yield return new WaitForSeconds(lead);
        itemsfrypan.SetActive(true);
        var frames = Frames();
        for (var i = 0; i < 4; i++)
        {
            DropTarget.SetSprite(itemsfrypan, frames[i]);
            yield return new WaitForSeconds(each);
        }
    }
}
