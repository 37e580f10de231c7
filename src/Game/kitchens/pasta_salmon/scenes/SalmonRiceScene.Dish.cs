namespace KitchenPlay.Game.Kitchens.PastaSalmon;

public sealed partial class SalmonRiceScene
{
    static readonly Vector2 DishAt = new(0f, 90f);
    static readonly Vector2 EatingDishAt = new(330f, -300f);
    static readonly Vector2 FaceAt = new(-430f, 210f);
    static readonly Vector2 EatingNextAt = new(780f, 60f);

    /// <summary>The slices' frame: the mouth, at (-10, 1000) in it, is the face's mouth.</summary>
    static readonly Vector2 SliceFrameAt = FaceAt + new Vector2(0f, -60f) - new Vector2(-10f, 1000f);

    /// <summary>The slices on the plate, around the fish.</summary>
    static readonly Vector2[] SliceSpots = { new(-60f, -60f), new(70f, -75f), new(190f, -50f) };

    /// <summary>The plate choice: the cooked fish and rice over the plate, and a row of plates.</summary>
    void BuildPlate(GameObject panel, GameObject next)
    {
        var p = panel.transform;
        var s = panel.AddComponent<FishAndPlateselection>();
        var (plate, fish, decor) = Dish(p, DishAt, 1f);
        (s.Plate, s.Fish) = (plate, fish);
        // Decorated only on the next panel.
        decor.SetActive(false);
        s.AllSprite = Sprites(CookedArts);
        s.AllPlateSprite = Sprites(PlateArts);
        s.Buttons = ChoiceRow(p, PlateArts, -330f, 440f, new Vector2(340f, 122f), s, nameof(FishAndPlateselection.PlateSelection));
        s.PS = Sparkle(SceneKit.Effects(p), "PS", DishAt, 320f);
        s.Next = Next(panel, next, NextAt).gameObject;
        Home(p);
    }

    /// <summary>The decoration choice: the dish, its decoration (hidden until the first choice) and a row of decorations.</summary>
    void BuildDecoration(GameObject panel, GameObject next)
    {
        var p = panel.transform;
        var s = panel.AddComponent<Decoration1>();
        var (plate, fish, decor) = Dish(p, DishAt, 1f);
        (s.Plate, s.Fish, s.Deccor) = (plate, fish, decor.Hidden());
        s.AllSprite = Sprites(CookedArts);
        s.AllPlateSprite = Sprites(PlateArts);
        s.AllDecor = Sprites(DecorArts);
        s.Buttons = ChoiceRow(p, DecorArts, -330f, 340f, new Vector2(170f, 150f), s, nameof(Decoration1.DecorSelect));
        s.PS = Sparkle(SceneKit.Effects(p), "PS", DishAt, 320f);
        s.Next = Next(panel, next, NextAt).gameObject;
        Home(p);
    }

    /// <summary>The dish at <paramref name="at"/>: the plate, the rice and the cooked fish, and the decoration on the fish.</summary>
    (GameObject plate, GameObject fish, GameObject decor) Dish(Transform parent, Vector2 at, float scale)
    {
        var dish = SceneKit.Frame(parent, "dish", at);
        dish.localScale = new Vector3(scale, scale, 1f);
        var plate = Pic(dish, "Plate", PlateArts[0], Vector2.zero, new Vector2(640f, 230f));
        Pic(dish, "rice", "salmon-rice-heap", new Vector2(-170f, 30f), new Vector2(210f, 100f));
        var fish = Pic(dish, "Fish", CookedArts[0], new Vector2(90f, 30f), new Vector2(320f, 185f));
        var decor = Pic(dish, "Decor", DecorArts[0], new Vector2(170f, 80f), new Vector2(130f, 120f));
        return (plate, fish, decor);
    }

    /// <summary>
    /// The eating panel: the character at the table, the face that eats, the dish with its slices; Next opens the
    /// payment choice. The camera button sits beside Next.
    /// </summary>
    void BuildEating(GameObject panel, GameObject payment)
    {
        var p = panel.transform;
        Pic(p, "body", KitchenArt.CharacterBody, new Vector2(-430f, -10f));
        Pic(p, "table", KitchenArt.DiningTable, new Vector2(0f, -375f));
        var face = Pic(p, "face", KitchenArt.FaceRest, FaceAt);
        var mouth = SceneKit.Zone(p, "mouth", FaceAt, Rect(face).sizeDelta);
        eating = mouth.gameObject.AddComponent<EatingSalmon>();
        eating.face = face.GetComponent<Image>()!;
        eating.faces = Sprites(KitchenArt.FaceEat, KitchenArt.FaceHappy);
        var (plate, fish, decor) = Dish(p, EatingDishAt, 0.8f);
        (eating.Plate, eating.Fish, eating.Decor) = (plate, fish, decor);
        eating.AllFish = Sprites(CookedArts);
        eating.AllPlate = Sprites(PlateArts);
        eating.AllDecor = Sprites(DecorArts);

        var slices = SceneKit.Frame(p, "sliceFrame", SliceFrameAt);
        var onPlate = EatingDishAt - SliceFrameAt;
        for (var i = 0; i < SliceSpots.Length; i++)
            Prop(slices, "slice" + i, "salmon-slice", onPlate + SliceSpots[i], new Vector2(130f, 100f), "Slice", armed: true, layer: 20);

        eating.win = SceneKit.Confetti(SceneKit.Effects(p), "win", new Vector2(0f, 600f));
        var next = Next(panel, payment, EatingNextAt);
        eating.Nextbtn = next.gameObject;
        Home(p);
        PhotoSetup.AddCameraButton(p, next.gameObject, p.Find("home")!.gameObject);
    }
}
