/*
 * Builds the eating panel, where the face is both the picture and the trigger that the dragged
 * pieces meet, and carries the EatingManagerSushi. The builder fills that manager's fields with
 * the sprites, the plate, its four pieces, the effects and the buttons, then returns it. The
 * payment screen is built from here too, under the same root, because the manager holds a
 * reference to it.
 */
namespace KitchenPlay.Game.Kitchens.Sushi;

public sealed partial class SushiScene
{
    static readonly Vector2 FaceAt = new(-380f, 230f);
    static readonly Vector2 EatPlateAt = new(300f, -330f);

    EatingManagerSushi BuildEating(Transform root)
    {
        var panel = Panel(root, "eatingScene", KitchenArt.DiningBackground);
        var p = panel.transform;
        Pic(p, "table", KitchenArt.DiningTable, new Vector2(0f, -370f));
        Pic(p, "body", KitchenArt.CharacterBody, new Vector2(-380f, 20f), new Vector2(400f, 540f));
        var face = Pic(p, "face", KitchenArt.FaceHappy, FaceAt, new Vector2(300f, 300f));
        Trigger(face, new Vector2(260f, 260f));
        var e = face.AddComponent<EatingManagerSushi>();
        e.face = face.GetComponent<Image>()!;
        e.faces = Sprites(KitchenArt.FaceEat, KitchenArt.FaceRest, KitchenArt.FaceHappy);
        e.eatingScene = panel;
        e.topings = Toppings();
        e.plates = Plates();

        // The pieces' frame puts their fixed target, (-23, 570), at the mouth.
        var frame = Frame(p, "piecesFrame", FaceAt - new Vector2(-23f, 570f));
        // Subtracting the frame's own place cancels it: the frame lies at (-357, -340), so the
        // plate gets (657, 10) inside it and still appears at EatPlateAt.
        var plate = Pic(frame, "plate", "plate-0", EatPlateAt - (FaceAt - new Vector2(-23f, 570f)), new Vector2(560f, 330f));
        e.plate = plate;
        e.sushi = PlatePieces(plate.transform, shown: true, tag: "Slice");

        var (star, confetti1, confetti2, vfx) = SceneKit.Celebration(SceneKit.Effects(p), FaceAt);
        e.finalPS = new[] { star, confetti1, confetti2, vfx };
        var next = SceneKit.NextButton(p, new Vector2(800f, 100f), e, nameof(EatingManagerSushi.NextButton));
        e.nextButton = next.gameObject;
        PhotoSetup.AddCameraButton(p, next.gameObject);
        e.paymentSelection = BuildPayment(root);
        return e;
    }
}
