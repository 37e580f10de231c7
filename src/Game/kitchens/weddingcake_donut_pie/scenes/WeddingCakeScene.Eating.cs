/*
 * Builds the last tasting scene: a face, three slices to drag to its mouth, and an empty place for
 * the decorated cake. The manager component sits on the face and receives the face pictures,
 * effects and Next button. The slices and the celebration are placed from MouthAt, so they follow
 * if the mouth moves.
 */
namespace KitchenPlay.Game.Kitchens.WeddingcakeDonutPie;

public sealed partial class WeddingCakeScene
{
    static readonly Vector2 MouthAt = new(-380f, 230f);
    static readonly Vector2[] SliceAt = { new(-620f, -360f), new(-400f, -360f), new(-180f, -360f) };

    /// <summary>The eating panel: the character's face over its body, slices on a plate, the place the decorated cake comes to, Next and the camera.</summary>
    EatingManagerCake BuildEating(Transform root)
    {
        var (panel, face, roundPS) = EatingCorner(root, "eatingScene", MouthAt);
        var p = panel.transform;
        var e = face.AddComponent<EatingManagerCake>();
        e.face = face.GetComponent<Image>()!;
        e.faces = Sprites(KitchenArt.FaceEat, KitchenArt.FaceHappy);
        e.roundPS = roundPS;
        e.eatingScene = panel;

        // No field keeps this node, because BuildDecoration looks it up by name beside the face.
        // Renaming it or moving it to another parent breaks that link.
        SceneKit.Frame(p, "secondcake", new Vector2(450f, -230f));

        Pic(p, "slicePlate", KitchenArt.PlateBig, new Vector2(-400f, -390f), new Vector2(700f, 190f));
        // The slices' frame puts their fixed target, (-50, 900), at the mouth.
        var frameAt = MouthAt - new Vector2(-50f, 900f);
        var slicesFrame = SceneKit.Frame(p, "slicesFrame", frameAt);
        for (var i = 0; i < SliceAt.Length; i++)
        {
            // Subtracting frameAt, here (-330, -670), turns a panel position into one inside the
            // frame: the first slice gets (-620 + 330, -360 + 670) = (-290, 310) and still appears
            // at (-620, -360).
            var slice = SceneKit.Prop(slicesFrame, "slice" + (i + 1), Art("slice"), SliceAt[i] - frameAt, "Slice", shape: false);
            slice.AddComponent<DragAndDropDonut>().canvas = canvas;
        }

        var fx = SceneKit.Effects(p);
        var (star, confetti1, confetti2, vfx) = SceneKit.Celebration(fx, MouthAt);
        e.finalPS = new[] { star, confetti1, confetti2, vfx };
        var next = SceneKit.NextButton(p, new Vector2(800f, 150f), e, nameof(EatingManagerCake.NextButton));
        next.gameObject.SetActive(false);
        e.nextButton = next.gameObject;
        PhotoSetup.AddCameraButton(p, next.gameObject);
        return e;
    }
}
