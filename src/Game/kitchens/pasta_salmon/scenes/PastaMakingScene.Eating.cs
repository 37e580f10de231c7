namespace KitchenPlay.Game.Kitchens.PastaSalmon;

public sealed partial class PastaMakingScene
{
    static readonly Vector2 DishAt = new(0f, -130f);
    static readonly Vector2 FaceAt = new(0f, 200f);
    static readonly Vector2[] BiteAt = { new(-640f, -380f), new(-400f, -400f), new(400f, -400f), new(640f, -380f) };

    /// <summary>The plate panel: the chosen pasta over the plate on show, a button for each plate, Next once one is tapped.</summary>
    void BuildPlates(GameObject panel, GameObject next)
    {
        var p = panel.transform;
        var s = panel.AddComponent<PlateSelection>();
        s.Plate = Pic(p, "Plate", KitchenArt.PlateBig, DishAt + new Vector2(0f, -40f), new Vector2(520f, 200f));
        s.Pasta = Pic(p, "Pasta", "dish-" + Shapes[0], DishAt + new Vector2(0f, 10f), new Vector2(360f, 190f));
        var grid = SceneKit.Frame(p, "plates", new Vector2(0f, 280f));
        ChoiceGrid.Build(grid, Array.ConvertAll(Plates, Art), SceneKit.Row(Plates.Length, 330f, Vector2.zero), s, nameof(PlateSelection.Plateselection),
            new Vector2(300f, 116f), SharedArt.Tick);
        s.AllPlates = Sprites(Plates);
        s.AllPasta = Sprites(Array.ConvertAll(Shapes, shape => "dish-" + shape));
        s.PS = SceneKit.Confetti(SceneKit.Effects(p), "PS", new Vector2(0f, 600f));
        s.Next = Next(panel, next, NextAt).gameObject;
        Home(p);
    }

    /// <summary>
    /// The eating panel: the child behind the table with the dish (through <see cref="PastaSaver"/>), the face that
    /// eats, four bites of pasta to feed it, Next to the payment and the camera button.
    /// </summary>
    void BuildEating(GameObject panel, GameObject payment)
    {
        var p = panel.transform;
        Pic(p, "body", KitchenArt.CharacterBody, FaceAt + new Vector2(0f, -240f));
        Pic(p, "table", KitchenArt.DiningTable, new Vector2(0f, -375f));
        var face = Pic(p, "face", KitchenArt.FaceRest, FaceAt);
        var mouth = SceneKit.Zone(p, "mouth", FaceAt, new Vector2(300f, 300f));
        leaving = mouth.gameObject.AddComponent<EatingPasta>();
        leaving.face = face.GetComponent<Image>()!;
        leaving.faces = Sprites(KitchenArt.FaceEat, KitchenArt.FaceHappy);

        var saver = panel.AddComponent<PastaSaver>();
        saver.Plate = Pic(p, "Plate", Plates[0], DishAt + new Vector2(0f, -170f), new Vector2(520f, 200f));
        saver.Pasta = Pic(p, "Pasta", "dish-" + Shapes[0], DishAt + new Vector2(0f, -130f));
        saver.AllPlate = Sprites(Plates);
        saver.AllPasta = Sprites(Array.ConvertAll(Shapes, shape => "dish-" + shape));

        // The bites fly to the mouth, a fixed place in their frame.
        var mouthAt = FaceAt + new Vector2(0f, -60f);
        var bites = SceneKit.Frame(p, "bitesFrame", mouthAt - new Vector2(-21f, 270f));
        for (var i = 0; i < BiteAt.Length; i++)
            Prop(bites, "Slice" + (i + 1), "pasta-bite", BiteAt[i] - (mouthAt - new Vector2(-21f, 270f)), new Vector2(150f, 150f), "Slice", armed: true, layer: 10);

        var fx = SceneKit.Effects(p);
        leaving.win = SceneKit.Confetti(fx, "win", new Vector2(0f, 600f));
        var next = Next(panel, payment, new Vector2(780f, -20f));
        leaving.Nextbtn = next.gameObject;
        var home = HomeButton(p, leaving, nameof(EatingPasta.home));
        PhotoSetup.AddCameraButton(p, next.gameObject, home.gameObject);
    }
}
