namespace KitchenPlay.Game.Kitchens.PizzaFries;

/// <summary>
/// A small flip-book on one image (bubbling oil in a pan): each frame shows for 0.1 s, the last 0.3 s, round and
/// round while its object is active. It stops when the object is switched off and does not start again by itself.
/// </summary>
public class PlayAnim_ : Script
{
    public bool playAnim;
    public GameObject animationObj;
    public Sprite[] animSprites = Array.Empty<Sprite>();

    public const float FrameSeconds = 0.1f;
    public const float Pause = 0.2f;

    protected override void Start()
    {
        playAnim = true;
        StartCoroutine(BoilingOil());
    }

    IEnumerator BoilingOil()
    {
        if (!playAnim) yield break;
        var wait = new WaitForSeconds(Pause);
        var frame = new WaitForSeconds(FrameSeconds);
        yield return wait;
        var image = animationObj.GetComponent<Image>();
        while (true)
        {
            animationObj.SetActive(true);
            foreach (var sprite in animSprites)
            {
                if (image != null) image.sprite = sprite;
                yield return frame;
            }
            if (!playAnim) yield break;
            yield return wait;
        }
    }
}
