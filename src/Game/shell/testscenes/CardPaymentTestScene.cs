namespace KitchenPlay.Game;

/// <summary>Test-only scene "test-payment-card": the pizza set's card counter on its own, to play and look at.</summary>
public sealed class CardPaymentTestScene : SceneBuilder
{
    public const string SceneName = "test-payment-card";

    public override string Name => SceneName;

    public override void Build()
    {
        SoundSetups.DekkowSet();
        var canvas = SceneKit.RootCanvas("Canvas");
        SceneKit.Picture(canvas.transform, "Background", TestSceneArt.Wall, Vector2.zero, new Vector2(SceneKit.Width, SceneKit.Height));
        PaymentSetup.CardCounter(canvas.transform, canvas);
    }
}
