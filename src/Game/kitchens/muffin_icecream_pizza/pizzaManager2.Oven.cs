/*
 * Runs the second pizza from the oven to the end: the pizza goes in, bakes, comes out, is cut and
 * is served to the character. Each stage ends by showing the hint, button or tool that lets the
 * player start the next, so the order is kept by what is visible and interactable. The raw and the
 * baked pizza are two pictures, ovenPizza and BakedPizza, cross-faded during baking; both
 * therefore receive the player's slices beforehand. Oven's parts are reached by child index, so
 * reordering its children in the scene breaks these steps.
 */
using static KitchenPlay.Game.TitleSetSounds;

namespace KitchenPlay.Game.Kitchens.MuffinIceCreamPizza;

public partial class pizzaManager2
{
    public const string HomeScene = "MainMenuNew";
    /// <summary>
    /// Shared by both fades, the turning knob and the wait in pizaDone, so that they change
    /// together.
    /// </summary>
    public const float BakingSeconds = 5f;
    public const int Strokes = 2;

    public GameObject ovenPizza;
    public GameObject Oven;
    public GameObject ovenSwitch;
    public GameObject OvenHand;
    public GameObject OvenDoorHand;
    public GameObject Pizza_cutterHand;
    public GameObject characHand;
    public GameObject BakedPizza;
    public GameObject items;
    public GameObject pizza_cutter;
    public GameObject final_nextBtnBeforeEating;
    public Image blackImage;
    public GameObject table4;
    public GameObject table5;
    public int pizaCounter;
    public GameObject character;
    public GameObject plate_for_character;
    public Image characterFace;
    public Sprite[] characterface_images = Array.Empty<Sprite>();
    public GameObject ComplitionButton;

    /// <summary>
    /// The door is child 2 of Oven; hiding that child hides the button too, though it can still be
    /// looked up and changed.
    /// </summary>
    Button Door => Child(Oven, 2).GetComponent<Button>()!;

    Button Knob => ovenSwitch.GetComponent<Button>()!;

    public void nextWorkFor_Oven()
    {
        Select();
        nextAfterTomatoBtn.SetActive(false);
        // Both pictures need the slices: with only one filled, the vegetables would vanish or
        // appear during the cross-fade.
        CarrySlices(ovenPizza);
        CarrySlices(BakedPizza);
        New_Pizza.SetActive(false);
        ovenPizza.SetActive(true);
        ovenPizza.transform.ScaleTo(1.3f, SlideSeconds);
        Steps.Tween(() => Slide(ovenPizza, -40f))
            .Do(() => { Click(); Oven.SetActive(true); })
            .Tween(() => Slide(Oven, 145f))
            .Do(() => { Click(); OvenHand.SetActive(true); })
            .Run();
    }

    /// <summary>
    /// Puts every capsicum and tomato slice shown on the fresh pizza onto <paramref name="onto"/>, where it lies there, in
    /// place of that picture's own stand-in slice ("capsicum", "tomato"), whose tint the copies take.
    /// </summary>
    void CarrySlices(GameObject onto)
    {
        var from = New_Pizza.transform;
        // The ratio of the two widths converts positions and sizes. From a pizza 400 wide to a
        // picture 200 wide it is 0.5, so a slice at (100, -40) and 60 across lands at (50, -20)
        // and 30 across.
        var scale = ((RectTransform)onto.transform).sizeDelta.x / ((RectTransform)from).sizeDelta.x;
        foreach (var (frames, name) in new[] { (cap_Framing, "capsicum"), (Tom_Framing, "tomato") })
        {
            var stand = onto.transform.Find(name);
            var tint = stand != null && stand.GetComponent<Image>() is { } look ? look.color : Color.white;
            var at = stand != null ? stand.GetSiblingIndex() : onto.transform.childCount;
            foreach (var slice in frames)
            {
                // Only slices switched on themselves count, so cuts the player never made are not
                // copied; empty entries and images without a sprite are passed over.
                if (slice == null || !slice.activeSelf || slice.GetComponent<Image>() is not { sprite: { } sprite } image) continue;
                var copy = SceneKit.Ui(onto.transform, name + "-" + slice.name);
                var rt = (RectTransform)copy.transform;
                // Measured in the fresh pizza's own space, so it doesn't matter where that pizza
                // has slid to or how it is scaled.
                var local = from.InverseTransformPoint(slice.transform.position);
                rt.anchoredPosition = new Vector2(local.x, local.y) * scale;
                rt.sizeDelta = ((RectTransform)slice.transform).sizeDelta * scale;
                rt.localEulerAngles = slice.transform.localEulerAngles;
                var shown = copy.AddComponent<Image>();
                shown.sprite = sprite;
                shown.color = image.color * tint;
                shown.raycastTarget = false;
                copy.transform.SetSiblingIndex(at++);
            }
            if (stand != null) stand.gameObject.SetActive(false);
        }
    }

    public void ovenCollisionWork()
    {
        Cheer(1);
        var pizza = ovenPizza.transform;
        // The pizza joins the oven before it moves: the target below is in the oven's space, and
        // later moves and scaling of the oven then carry the pizza along.
        pizza.SetParent(Oven.transform, true);
        pizza.ScaleTo(0.5f, 1f);
        Steps.Tween(() => pizza.LocalMoveTo(new Vector3(-40f, -40f, 1f), 1f))
            .Do(() =>
            {
                KitchenAds.ShowInterstitial();
                Oven.transform.ScaleTo(1.25f, 1f);
                Oven.transform.LocalMoveTo(new Vector3(-45f, 220f, 1f), 1f);
                Door.interactable = true;
                OvenDoorHand.SetActive(true);
            })
            .Run();
    }

    public void ovenOpenDoorWork()
    {
        Select();
        OvenDoorHand.SetActive(false);
        Child(Oven, 2).SetActive(false);
        Door.interactable = false;
        Child(Oven, 4).SetActive(true);
        Child(ovenSwitch, 0).SetActive(true);
        Knob.interactable = true;
    }

    public void ovenSwitchWOrk()
    {
        Sounds.PlayLoop(Sounds.arrayOfCheerUps[17]);
        // Switched off at once, because a second press would start another pizaDone alongside the
        // first.
        Knob.interactable = false;
        Child(ovenSwitch, 0).SetActive(false);
        Child(Oven, 3).SetActive(true);
        Child(Oven, 7).SetActive(true);
        // Both fades start after 0.5 s and last 5 s, so they end at 5.5 s, together with the
        // knob's turn, which stops the sound loop.
        ovenPizza.GetComponent<CanvasGroup>()!.FadeTo(0f, BakingSeconds).SetDelay(0.5f).SetEase(Ease.Linear);
        BakedPizza.GetComponent<CanvasGroup>()!.FadeTo(1f, BakingSeconds).SetDelay(0.5f).SetEase(Ease.Linear);
        Steps.Tween(() => ovenSwitch.transform.LocalRotateTo(new Vector3(0f, 0f, -90f), BakingSeconds).SetDelay(0.5f).SetEase(Ease.Linear))
            .Do(() =>
            {
                Sounds.StopLoop();
                Cheer(18);
                Child(Oven, 7).SetActive(false);
            })
            .Run();
        StartCoroutine(pizaDone());
    }

    /// <summary>The baked pizza comes out (its fade-in still ending), the oven leaves and the cutter comes in.</summary>
    public IEnumerator pizaDone()
    {
        // Resumes at 5 s, half a second before the fades and the knob finish, so the oven starts
        // moving back while they are still ending.
        yield return new WaitForSeconds(BakingSeconds);
        Sparkle.At(smok, Oven);
        Child(Oven, 3).SetActive(false);
        var oven = Oven.transform;
        oven.ScaleTo(1f, 1f);
        Steps.Tween(() => oven.LocalMoveTo(new Vector3(300f, 320f, 1f), 1f))
            .Do(() =>
            {
                Child(Oven, 2).SetActive(true);
                Child(Oven, 4).SetActive(false);
                // The baked pizza is put under items before the oven slides away, so that it stays
                // on the table; its world position is kept through the change.
                BakedPizza.transform.SetParent(items.transform, true);
                BakedPizza.transform.ScaleTo(1.5f, 1f);
            })
            .Tween(() => BakedPizza.transform.LocalMoveTo(new Vector3(120f, 0f, 1f), 1f))
            .Tween(() => Slide(Oven, 2000f))
            .Do(() =>
            {
                // The pizza starts to take contacts only now that it lies still, just before the
                // cutter appears.
                var shape = BakedPizza.GetComponent<Collider2D>()!;
                shape.isTrigger = true;
                shape.enabled = true;
                BakedPizza.GetComponent<OvenCOLIDE>()!.enabled = true;
                pizza_cutter.SetActive(true);
            })
            .Tween(() => Slide(pizza_cutter, -375f))
            .Do(() => { Click(); Pizza_cutterHand.SetActive(true); })
            .Run();
    }

    public void pizzaCutting()
    {
        // The first stroke turns the pizza's shape and the cutter back on for another; the second
        // ends the cutting with the star trail and then the button. Further calls only raise the
        // count.
        pizaCounter++;
        if (pizaCounter == 1)
        {
            Cheer(3);
            ColourfulSparkleAt(BakedPizza);
            DropTarget.SetShape(BakedPizza, true);
            pizza_cutter.SetActive(true);
            Pizza_cutterHand.SetActive(true);
        }
        else if (pizaCounter == Strokes)
        {
            Cheer(2);
            StarTrail.Fly(starTrail, star_of_trail, () => final_nextBtnBeforeEating.SetActive(true));
        }
    }

    public void finalNext()
    {
        Select();
        BlackFill.Switch(blackImage, () =>
        {
            KitchenAds.ShowInterstitial();
            table4.SetActive(false);
            table5.SetActive(true);
        }, () =>
        {
            character.SetActive(true);
            plate_for_character.SetActive(true);
            Steps.Tween(() => Slide(plate_for_character, 0f, 1f))
                .Do(() =>
                {
                    Click();
                    // Face 1 is the waiting look; genaric later shows face 2 while a slice is held
                    // and face 0 on release. The array needs at least two sprites here.
                    characterFace.sprite = characterface_images[1];
                    characHand.SetActive(true);
                })
                .Run();
        });
    }

    public void characterDone()
    {
        Cheer(2);
        Confetti();
        ComplitionButton.SetActive(true);
    }

    public void lastBtnWork()
    {
        Select();
        Loading_Quessel.LoadingScene(HomeScene);
    }
}
