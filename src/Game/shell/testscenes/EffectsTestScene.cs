namespace KitchenPlay.Game;

/// <summary>
/// Test-only scene "test-effects": the screen effects side by side — typing text, blinking eyes, wiggling shops,
/// a cookie to bite, turning light, a flip-book and a hole cut in a dark cover.
/// </summary>
public sealed class EffectsTestScene : SceneBuilder
{
    public const string SceneName = "test-effects";

    public override string Name => SceneName;

    public override void Build()
    {
        var canvas = SceneKit.RootCanvas("Canvas");
        var root = canvas.transform;
        // The wall is a world sprite, so the world flip-book shows in front of it.
        SceneKit.WorldSprite(null, "Background", TestSceneArt.Wall, Vector3.zero, -100);

        var rays = SceneKit.Picture(root, "Light", TestSceneArt.Light, new Vector2(-600, 200), new Vector2(520, 520));
        var light = rays.gameObject.AddComponent<_LightRotation>();
        light.Rotation = Rotation.ClockWise;
        light.speed = 30f;

        var face = SceneKit.Picture(root, "Face", TestSceneArt.Face, new Vector2(-600, 200), new Vector2(300, 300));
        var eyes = SceneKit.Picture(face.transform, "Eyes", TestSceneArt.Eyes, new Vector2(0, 30), new Vector2(180, 90));
        var blink = eyes.gameObject.AddComponent<BlinkingEyes>();
        blink.BlinktimeOff = 0.15f;
        blink.BlinktimeOn = 2.5f;

        var typed = SceneKit.Label(root, "Typing", "", new Vector2(0, 420), new Vector2(1400, 140), 90, Color.Hex("#FF6FA8"), Color.white);
        var coming = typed.gameObject.AddComponent<ComingText>();
        coming.objective_text = "Let's cook together!";
        coming.letterPause = 0.08f;
        coming.textComp = typed;

        var shops = new GameObject[3];
        for (var i = 0; i < shops.Length; i++)
            shops[i] = SceneKit.Picture(root, "Shop" + i, TestSceneArt.Shop, new Vector2(120 + i * 300, 180), new Vector2(260, 280)).gameObject;
        SceneKit.Node(root, "ShopsShaking").AddComponent<ShopsShaking>().houses = shops;

        var cookie = SceneKit.Picture(root, "Cookie", TestSceneArt.Cookie, new Vector2(-500, -300), new Vector2(300, 300));
        cookie.gameObject.AddComponent<TapToeat>();

        var sheet = SceneKit.WorldSprite(null, "FlipBook", TestSceneArt.FlipBook, new Vector3(0f, -3f, 0f), 5);
        sheet.transform.localScale = new Vector3(0.5f, 0.5f, 1f);
        var flip = sheet.gameObject.AddComponent<AnimatedTextureUVs>();
        flip._uvTieX = 4;
        flip._uvTieY = 2;

        // A dark cover with a round hole where the mask is.
        var window = SceneKit.Picture(root, "Window", TestSceneArt.MaskHole, new Vector2(600, -300), new Vector2(260, 260));
        window.gameObject.AddComponent<Mask>().showMaskGraphic = false;
        var cover = SceneKit.Ui(window.transform, "Cover").AddComponent<CutoutMaskUI>();
        cover.color = new Color(0.1f, 0.1f, 0.25f, 0.8f);
        cover.raycastTarget = false;
        cover.rectTransform.sizeDelta = new Vector2(520, 420);
        SceneKit.Node(root, "FlareHolder").AddComponent<RotateFlareHolder>();
    }
}
