/*
 * Builds the hidden-until-needed drinking panel and gives the manager the face, the happy sprite
 * and the final button it works with later. The face carries the "drinking" clip, whose timed
 * events call methods of the completion component on the same object. Those calls go by name, so
 * the clip's times decide when the drinking sounds its steps and when it counts as finished.
 */
namespace KitchenPlay.Game.Kitchens.GrillShakes;

public sealed partial class MilkShakeScene
{
    public const float DrinkSeconds = 2.4f;

    /// <summary>The drinking: the character at the table, the glass to carry to its face, the last button and the camera.</summary>
    void BuildEating(Transform root, MilkShake_Manager m)
    {
        var panel = Panel(root, "eatingPanel", KitchenArt.DiningBackground);
        var p = panel.transform;
        m.eatingPanel = panel;
        Pic(p, "body", KitchenArt.CharacterBody, new Vector2(-200f, -150f), new Vector2(520f, 620f));
        var face = Pic(p, "face", KitchenArt.FaceRest, new Vector2(-200f, 130f), new Vector2(330f, 330f));
        SceneKit.Layer(face, SceneKit.PropLayer);
        Pic(face.transform, "sip", "shakes/glass-milkshake", new Vector2(60f, -150f), new Vector2(90f, 156f)).SetActive(false);
        Pic(p, "table", KitchenArt.DiningTable, new Vector2(0f, -400f), new Vector2(1920f, 300f));
        // Over 2.4 s the sip picture shows until 2.0 s, the face changes at 0, 0.6, 1.2 and 1.8 s
        // and turns happy at 2.3 s, and DOne fires at the end. "sip" is found by name under the
        // face, while the empty path is the face itself, so renaming the child breaks the clip.
        var drinking = new AnimationClip("drinking", DrinkSeconds)
            .Active("sip", (0f, true), (DrinkSeconds - 0.4f, false))
            .Sprites("", (0f, Sprite(KitchenArt.FaceEat)), (0.6f, Sprite(KitchenArt.FaceRest)), (1.2f, Sprite(KitchenArt.FaceEat)),
                (1.8f, Sprite(KitchenArt.FaceRest)), (DrinkSeconds - 0.1f, Sprite(KitchenArt.FaceHappy)))
            .Event(0.3f, nameof(completion.eating)).Event(1.5f, nameof(completion.eating))
            .Event(DrinkSeconds, nameof(completion.DOne));
        Dispatcher<completion>(face, drinking);
        ManagerScenes.Target(face, new Vector2(300f, 300f), on: true);
        Hand(face.transform, new Vector2(40f, -60f), completion.FaceHand).SetActive(true);
        m.ch = face.GetComponent<Image>()!;
        m.chhappy = Sprite(KitchenArt.FaceHappy);

        var glass = Carry(p, "Glass", "shakes/glass-milkshake", new Vector2(380f, -230f), new Vector2(150f, 260f));
        SceneKit.Idle(glass, false);

        m.FinalNext = ManagerScenes.Next(p, new Vector2(760f, -150f), m, nameof(MilkShake_Manager.Home), "FinalNext");
        // Needs the button made just above, so these two calls must keep their order.
        PhotoSetup.AddCameraButton(p, m.FinalNext);
    }
}
