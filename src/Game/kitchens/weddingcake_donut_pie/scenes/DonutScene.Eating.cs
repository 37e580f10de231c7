/*
 * Builds the last panel, where the finished donut is dragged to the character's mouth, and fills
 * an EatingManagerDonut placed on the face. The donut's two layers are its children and follow the
 * drag, while the sprite tables let its look be chosen by shape, flavour and cream. Build adds the
 * Loading link afterwards.
 */
namespace KitchenPlay.Game.Kitchens.WeddingcakeDonutPie;

public sealed partial class DonutScene
{
    static readonly Vector2 MouthAt = new(-380f, 230f);
    static readonly Vector2 EatenDonutAt = new(300f, -250f);

    /// <summary>The eating panel: the character's face over its body, the finished donut on a plate, Next and the camera.</summary>
    EatingManagerDonut BuildEating(Transform root)
    {
        var (panel, face, roundPS) = EatingCorner(root, "EatingScene", MouthAt);
        var p = panel.transform;
        var e = face.AddComponent<EatingManagerDonut>();
        e.face = face.GetComponent<Image>()!;
        e.faces = Sprites(KitchenArt.FaceEat, KitchenArt.FaceHappy);
        e.roundPS = roundPS;
        e.eatingScene = panel;

        Pic(p, "donutPlate", KitchenArt.PlateBig, EatenDonutAt + new Vector2(0f, -110f), new Vector2(620f, 240f));
        // The donut's frame puts the table's fixed mouth target at the face.
        var frameAt = MouthAt - new Vector2(-25f, 950f);
        // With frameAt at (-355, -720), the local target (-25, 950) falls on canvas (-380, 230),
        // which is MouthAt.
        var frame = SceneKit.Frame(p, "donutFrame", frameAt);
        // Subtracting frameAt cancels the frame's shift: local (655, 470) is canvas (300, -250),
        // so the donut lies at EatenDonutAt wherever the mouth is put.
        var donut = Item(frame, "donut", "donut/fried-ring", EatenDonutAt - frameAt, "Slice", drag: true, idle: true);
        e.cake = donut;
        e.cream1 = Pic(donut.transform, "cream1", "donut/layer-ring-chocolate", Vector2.zero);
        e.upperLayer = Pic(donut.transform, "upperLayer", "donut/cream-ring-white", Vector2.zero);
        e.allShapes = ByShape("donut/fried-{0}");
        // Indexed by shape first, then by flavour or cream: entry 1 with flavour 2 is
        // "donut/layer-heart-vanilla".
        e.allLiquidTopingsParents = new AllLiquidTopings[ShapeNames.Length];
        for (var i = 0; i < ShapeNames.Length; i++)
            e.allLiquidTopingsParents[i] = new AllLiquidTopings { allLiquidTopings = Layers(ShapeNames[i]), allUpperTopings = Creams(ShapeNames[i]) };

        var fx = SceneKit.Effects(p);
        var (star, confetti1, confetti2, vfx) = SceneKit.Celebration(fx, MouthAt);
        e.finalPS = new[] { star, confetti1, confetti2, vfx };
        var next = SceneKit.NextButton(p, new Vector2(800f, 150f), e, nameof(EatingManagerDonut.NextButton));
        e.nextButton = next.gameObject;
        PhotoSetup.AddCameraButton(p, next.gameObject);
        return e;
    }
}
