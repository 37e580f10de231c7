/*
 * Takes the player through four decoration categories, tied together by barID. DecorSelection
 * stores it and opens that category's page in the popup, MainSelection uses it to pick the item,
 * its sprites and its cross, and Cross closes the popup and enables only the following category's
 * button. The shake's own sprite comes from the fruit number kept by FruitSelection, whose
 * Instance must therefore be set before Start runs. Closing the fruit category ends the sequence
 * and shows the Next button.
 */
using static KitchenPlay.Game.Kitchens.GrillShakes.shakesoundsScript;

namespace KitchenPlay.Game.Kitchens.GrillShakes;

/// <summary>
/// The fruit shake's decoration: cream, sprinkles, candy and fruit chosen in that order from the bar's popup, each
/// category closed before the next opens; after the fruit the bar leaves and the decorated shake comes to the middle.
/// </summary>
public class Decoration_MilkShake : Script
{
    /// <summary>
    /// These numbers are also the order of play and the indexes of barOptions and barButtons,
    /// because Cross opens barID + 1; renumbering them means reordering both arrays.
    /// </summary>
    public const int Cream = 0, Sprinkles = 1, Candy = 2, Fruit = 3;

    public ParticleSystem shakGlassParticles;
    public GameObject creamcross, sprinklecross, fruitcross, candycross;
    public GameObject TextAnim;
    public ParticleSystem finalParticle;
    public GameObject BarIndi;
    [Optional] public GameObject PopupIndi;
    public GameObject[] barOptions = Array.Empty<GameObject>();
    public GameObject[] barButtons = Array.Empty<GameObject>();
    public Sprite[] shakeFlavours = Array.Empty<Sprite>();
    public Sprite[] creamFlavours = Array.Empty<Sprite>();
    public Sprite[] fruitFlavours = Array.Empty<Sprite>();
    public Sprite[] candyFlavours = Array.Empty<Sprite>();
    public Sprite[] sprinklesFlavours = Array.Empty<Sprite>();
    public GameObject Bar;
    public GameObject Glass;
    public GameObject Popup;
    public GameObject shake;
    public GameObject icecream, candy, fruit, sprinkles;
    public GameObject NextBT;
    public int barID;

    protected override void Start()
    {
        TextAnim.transform.LocalMoveTo(new Vector3(-309f, 200f, 0f), 0.5f);
        Glass.transform.LocalMoveTo(new Vector3(273f, -95f, 0f), 1f);
        Bar.transform.LocalMoveTo(new Vector3(-850f, -81f, 0f), 1f);
        barOptions[0].SetActive(true);
        shake.SetActive(true);
        DropTarget.SetSprite(shake, shakeFlavours[FruitSelection.Instance.FruitIDl]);
        BarIndi.SetActive(true);
    }

    /// <summary>
    /// An index outside barOptions is ignored before anything moves. Otherwise all pages are hidden
    /// before the chosen one is shown, so just one is open whichever was open before.
    /// </summary>
    public void DecorSelection(int i)
    {
        if (i < 0 || i >= barOptions.Length) return;
        TextAnim.transform.ScaleTo(0f, 0.5f);
        BarIndi.SetActive(false);
        Glass.transform.LocalMoveTo(new Vector3(-143f, -95f, 0f), 0.5f);
        barID = i;
        foreach (var page in barOptions) page.SetActive(false);
        Play(FruitSelection.ClickSound);
        barOptions[i].SetActive(true);
        Popup.transform.ScaleTo(0.8f, 0.5f);
    }

    public void MainSelection(int i)
    {
        var (item, choices, cross) = barID switch
        {
            Cream => (icecream, creamFlavours, creamcross),
            Sprinkles => (sprinkles, sprinklesFlavours, sprinklecross),
            Candy => (candy, candyFlavours, candycross),
            Fruit => (fruit, fruitFlavours, fruitcross),
            _ => (null, Array.Empty<Sprite>(), null),
        };
        // An unknown category or an index past its sprites changes nothing. A valid choice can be
        // repeated: each one replaces the item's sprite.
        if (item == null || cross == null || i < 0 || i >= choices.Length) return;
        shakGlassParticles.Play();
        Play(FruitSelection.ClickSound);
        item.SetActive(true);
        DropTarget.SetSprite(item, choices[i]);
        cross.SetActive(true);
    }

    /// <summary>Closes the category: only the next one's button stays usable; after the fruit the decoration is done.</summary>
    public void Cross()
    {
        Play(FruitSelection.ClickSound);
        Popup.transform.ScaleTo(0f, 0.5f);
        foreach (var b in barButtons)
        {
            var button = b.GetComponent<Button>();
            if (button != null) button.interactable = false;
        }
        // With four buttons, closing Candy (2) enables button 3, while closing Fruit (3) gives 4,
        // past the end, so all of them stay disabled.
        if (barID + 1 < barButtons.Length)
        {
            var next = barButtons[barID + 1].GetComponent<Button>();
            if (next != null) next.interactable = true;
        }
        // Cream, sprinkles and candy stop here; Fruit (3) goes on to the final move.
        if (barID <= 2) return;
        Steps.Tween(() => Bar.transform.LocalMoveTo(new Vector3(-1274f, -81f, 0f), 0.5f).SetEase(Ease.OutBounce))
            .Tween(() => Glass.transform.LocalMoveTo(new Vector3(230f, -95f, 0f), 1f))
            .Do(() =>
            {
                Glass.transform.ScaleTo(new Vector3(0.85f, 0.85f, 0f), 0.5f);
                finalParticle.Play();
                Play(4);
                NextBT.SetActive(true);
            })
            .Run();
    }
}
