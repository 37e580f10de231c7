namespace KitchenPlay.Game.Kitchens.PizzaFries;

public sealed partial class PizzaMakingScene
{
    static readonly Vector2 MouthAt = new(0f, 270f);
    // Four quarters of the pizza on the plate (top left, top right, bottom left, bottom right), a little apart.
    static readonly Vector2[] SliceAt = { new(-108f, -272f), new(108f, -272f), new(-108f, -400f), new(108f, -400f) };
    static readonly Vector2[] SliceCentre = { new(106f, -62f), new(-106f, -62f), new(106f, 62f), new(-106f, 62f) };

    /// <summary>The eating table: four slices on a plate, the character whose face eats them, and the way out.</summary>
    EatingManager BuildEating(Transform root, out GameObject character)
    {
        var panel = Panel(root, "eatingScene", KitchenArt.DiningBackground);
        var p = panel.transform;
        Pic(p, "table", KitchenArt.DiningTable, new Vector2(0f, -390f));
        Pic(p, "plate", KitchenArt.PlateBig, new Vector2(0f, -340f));
        var roundPS = SceneKit.RoundEffect(p, new Vector2(0f, 250f));

        character = SceneKit.Ui(root, "character");
        Rect(character).sizeDelta = new Vector2(600f, 800f);
        Pic(character.transform, "body", KitchenArt.CharacterBody, new Vector2(0f, 150f));
        var face = Pic(character.transform, "face", KitchenArt.FaceRest, new Vector2(0f, 330f));
        var mouth = face.AddComponent<BoxCollider2D>();
        mouth.isTrigger = true;
        mouth.size = new Vector2(260f, 240f);
        var e = face.AddComponent<EatingManager>();
        e.face = face.GetComponent<Image>()!;
        e.faces = Sprites(KitchenArt.FaceRest, KitchenArt.FaceEat, KitchenArt.FaceHappy);
        e.eatingScene = panel;
        e.roundPS = roundPS;

        // The slices' frame puts their fixed target, (-20, 650), at the mouth.
        var slicesFrame = SceneKit.Frame(p, "slicesFrame", MouthAt - new Vector2(-20f, 650f));
        var frameAt = MouthAt - new Vector2(-20f, 650f);
        for (var i = 0; i < SliceAt.Length; i++)
        {
            var slice = Prop(slicesFrame, "slice" + (i + 1), "pizza-slice-" + (i + 1), SliceAt[i] - frameAt, tag: "Slice", drag: true, idle: false, layer: 10);
            // The slice's pointed corner is the pizza's centre; seen at a slant, the pizza is flatter in y.
            Mirror(slice, SliceCentre[i], new Vector2(186f / 190f, 106f / 190f), i);
        }

        var fx = SceneKit.Effects(p);
        (e.starPS, e.confetti1, e.confetti2, e.vfxPS) = SceneKit.Celebration(fx, MouthAt);
        e.starPS1 = SceneKit.Sparkles(fx, "starPS1", new Vector2(-400f, 0f), playOnAwake: false);
        e.starPS2 = SceneKit.Sparkles(fx, "starPS2", new Vector2(400f, 0f), playOnAwake: false);
        e.nextButton = SceneKit.NextButton(p, new Vector2(780f, -400f), e, "NextButton").gameObject;
        // The finished pizza on the table: the child can keep a picture of it.
        PhotoSetup.AddCameraButton(p, e.nextButton);
        e.Loading = SceneKit.LoadingPanel(root, KitchenArt.LoadingBackground);
        return e;
    }
}
