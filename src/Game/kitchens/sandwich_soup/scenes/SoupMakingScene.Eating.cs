/*
 * Builds the eating panel, where the spoon is dipped in the bowl and brought to the mouth.
 * EatingSoupScript on the bowl is given the mouth object, and EatingSoup on the mouth holds the
 * faces, the bowl, the confetti and the Next button. That EatingSoup is also kept in the leaving
 * field, and Next calls its home method.
 */
namespace KitchenPlay.Game.Kitchens.SandwichSoup;

public sealed partial class SoupMakingScene
{
    static readonly Vector2 SpoonFrameAt = new(0f, -400f);

    /// <summary>
    /// The eating panel: a face with the mouth that eats, the bowl of soup on the table and the spoon; Next leaves
    /// through the fill bar. The camera button sits beside Next.
    /// </summary>
    void BuildEating(GameObject panel, GameObject loading)
    {
        var p = panel.transform;
        Pic(p, "body", KitchenArt.CharacterBody, new Vector2(-430f, -10f));
        Pic(p, "table", KitchenArt.DiningTable, new Vector2(0f, -375f));
        var faceAt = new Vector2(-430f, 210f);
        var face = Pic(p, "face", KitchenArt.FaceRest, faceAt);
        var mouth = SceneKit.Zone(p, "mouth", faceAt, ((RectTransform)face.transform).sizeDelta);
        // The zone covers the face exactly but starts disabled, so a spoon brought straight to it
        // has no effect until the zone is enabled.
        mouth.enabled = false;
        leaving = mouth.gameObject.AddComponent<EatingSoup>();
        leaving.face = face.GetComponent<Image>()!;
        leaving.faces = Sprites(KitchenArt.FaceEat, KitchenArt.FaceHappy, KitchenArt.FaceHappy);
        leaving.Loading = loading;

        var bowl = Pic(p, "Bowl", "soup-bowl", new Vector2(-470f, -300f), new Vector2(360f, 200f));
        Pic(bowl.transform, "soup", "soup-in-bowl", new Vector2(0f, 60f), new Vector2(300f, 66f));
        Trigger(bowl, new Vector2(360f, 200f));
        var dip = bowl.AddComponent<EatingSoupScript>();
        dip.Collider = mouth.gameObject;
        leaving.Bowl = bowl;

        var spoonFrame = SceneKit.Frame(p, "spoonFrame", SpoonFrameAt);
        // Name and tag come from the constants of the two scripts, so both sides stay in step.
        var spoon = Prop(spoonFrame, EatingSoupScript.SpoonName, "soup-spoon", new Vector2(400f, 250f), new Vector2(260f, 90f), EatingSoup.SpoonTag, armed: true, layer: 20);
        Scaled(Pic(spoon.transform, "soup", "spoon-soup", new Vector2(-70f, 2f), new Vector2(100f, 56f)), Vector3.zero);

        var fx = SceneKit.Effects(p);
        leaving.win = SceneKit.Confetti(fx, "win", new Vector2(0f, 600f));
        var next = SceneKit.ButtonTo(p, "Next", SharedArt.Next, new Vector2(780f, -20f), leaving, nameof(EatingSoup.home), new Vector2(200f, 200f));
        SceneKit.Layer(next.gameObject, SceneKit.NextLayer);
        leaving.Nextbtn = next.gameObject.Hidden();
        Home(p);
        // Must follow Home, which creates the child called "home" that is looked up here.
        PhotoSetup.AddCameraButton(p, next.gameObject, p.Find("home")!.gameObject);
    }
}
