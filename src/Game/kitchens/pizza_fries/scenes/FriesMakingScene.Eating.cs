/*
 * Builds the panel where the character eats the fries and drinks the juice. BuildEating lays out
 * the pictures, puts the mouth trigger and FriesCollision on the face, and puts EatingScene on a
 * node of its own; mainController links the first script to the second. BuildJuice takes the
 * returned EatingScene and reaches this panel's objects by parent, child order and name, so the
 * hierarchy matters beyond this method.
 */
namespace KitchenPlay.Game.Kitchens.PizzaFries;

public sealed partial class FriesMakingScene
{
    /// <summary>
    /// The body, both hands and the face are placed from this point, so changing it moves them
    /// together; the table, plate and glass keep their own positions.
    /// </summary>
    public static readonly Vector2 FaceAt = new(0f, 200f);

    /// <summary>The last panel: the character at the table with the fries and the glass of juice, the camera and the way out.</summary>
    EatingScene BuildEating(Transform root)
    {
        var panel = Panel(root, "FinalBg", KitchenArt.DiningBackground);
        var p = panel.transform;
        Pic(p, "body", KitchenArt.CharacterBody, FaceAt + new Vector2(0f, -180f));
        var hand = Pic(p, "characHand", "hand-wave", FaceAt + new Vector2(-230f, -200f));
        var hand2 = Pic(p, "characHand2", "hand-thumb", FaceAt + new Vector2(230f, -200f));
        hand2.SetActive(false);
        Pic(p, "table", KitchenArt.DiningTable, new Vector2(0f, -390f));
        // BuildJuice looks this picture up by name among the panel's direct children, so renaming
        // or nesting it breaks that lookup.
        var jug = Pic(p, "jugJuice", "juice-jug", new Vector2(600f, -200f));

        var face = Pic(p, "face", KitchenArt.FaceRest, FaceAt);
        var mouth = face.AddComponent<BoxCollider2D>();
        mouth.isTrigger = true;
        mouth.size = new Vector2(260f, 240f);
        // The key times in both clips are literals that end at 2 s, so a change to BiteSeconds
        // does not stretch them.
        var eat = new AnimationClip("eat", FriesCollision.BiteSeconds)
            .Scale("", (0f, 1f), (0.25f, 1.06f), (0.5f, 1f), (0.75f, 1.06f), (1f, 1f), (1.25f, 1.06f), (1.5f, 1f), (1.75f, 1.06f), (2f, 1f));
        var drink = new AnimationClip("drink", FriesCollision.BiteSeconds)
            .Rotate("", (0f, 0f), (0.5f, 8f), (1.5f, 8f), (2f, 0f));
        var animator = face.AddComponent<Animator>();
        animator.runtimeAnimatorController = new AnimatorController("face").State("eat", eat, isDefault: true).State("drink", drink);
        // Eat is the default state, so an animator left enabled would start chewing at once.
        animator.enabled = false;
        var fc = face.AddComponent<FriesCollision>();
        fc.clips = new[] { eat, drink };

        var holder = SceneKit.Node(p, "EatingScene");
        var e = holder.AddComponent<EatingScene>();
        e.characHand = hand;
        e.characHand2 = hand2;
        e.characterFace = face.GetComponent<Image>()!;
        e.characterface_images = Sprites(KitchenArt.FaceRest, KitchenArt.FaceHappy, KitchenArt.FaceEat);
        fc.mainController = e;

        Pic(p, "plate", KitchenArt.PlateBig, new Vector2(-300f, -330f));
        Prop(p, "Fries", "fries-box", new Vector2(-300f, -260f), drag: true, idle: false, layer: 10);
        e.juice = Prop(p, "Glass", "glass-back", new Vector2(300f, -280f), drag: false, idle: false, shape: false, layer: 10);
        // Must stay the glass's first child, because BuildJuice fetches it with GetChild(0).
        var inGlass = Pic(e.juice.transform, "juice", "glass-liquid", new Vector2(0f, -10f));
        inGlass.GetComponent<Image>()!.color = JuiceColours[0];
        Pic(e.juice.transform, "glassFront", "glass-front", Vector2.zero);
        jug.GetComponent<Image>()!.color = Color.white;

        var next = Next(p, e, "nextrButtonWork");
        next.transform.localScale = Vector3.one;
        next.SetActive(false);
        e.nextButton = next;
        PhotoSetup.AddCameraButton(p, next);
        e.Loading = SceneKit.LoadingPanel(root, KitchenArt.LoadingBackground);
        return e;
    }
}
