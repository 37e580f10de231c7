namespace KitchenPlay.Game.Kitchens.Sushi;

/// <summary>
/// The strainer: each spoonful tipped in here runs its water out into the bowl below while the rice gathers; after
/// the third the pan, bowl and spoon leave, the strainer comes to the middle, grows, and the Next button grows in.
/// </summary>
public class StainerSushi : AlternatingSpoon
{
    /// <summary>The water in the bowl below, and the rice in the strainer, after each load.</summary>
    public static readonly float[] WaterAfter = { 0.8f, 1.6f, 2f };
    public static readonly float[] RiceAfter = { 0.4f, 0.6f, 1f };

    public static readonly Vector3 SpoonfulRest = new(-155.5859f, -87.68857f, 0f);

    public ParticleSystem finalParti;
    public GameObject Shadow;
    public GameObject bowl;
    public GameObject pan;
    public GameObject NextBtn;
    public int counter = 1;
    public GameObject[] waterLayers = Array.Empty<GameObject>();

    protected override string SpoonName => "Spoon";
    protected override GameObject? OtherTarget => pan;
    protected override int Turn => counter - 1;

    bool LastTurn(int turn) => turn >= RiceAfter.Length - 1;

    protected override void Visit(GameObject spoon, int turn)
    {
        if (panManagerSushi.instance != null) panManagerSushi.instance.HandAnim.SetActive(false);
        SushiSounds.Play(35);
        Shadow.SetActive(false);
        var t = spoon.transform;
        var spoonful = t.GetChild(0);
        var water = bowl.transform.GetChild(0);
        var rice = transform.GetChild(2);
        var chain = Steps.Tween(() => t.LocalMoveTo(new Vector3(0f, 1000f, 0f), 0.2f))
            .Tween(() => t.RotateZTo(25f, 0.2f))
            .Tween(() => spoonful.LocalMoveTo(new Vector3(-210f, -103f, 0f), 0.5f))
            .Do(() =>
            {
                foreach (var layer in waterLayers) layer.transform.ScaleTo(new Vector3(1.5f, 1.8f, 1f), 0.3f);
                SushiSounds.Play(33, 19);
                water.ScaleTo(ByTurn(WaterAfter, turn), 0.3f);
                rice.ScaleTo(ByTurn(RiceAfter, turn), 0.3f);
            })
            .Tween(() => spoonful.ScaleTo(Vector3.zero, 0.3f))
            .Do(() =>
            {
                SushiSounds.Stop();
                foreach (var layer in waterLayers) layer.transform.ScaleTo(new Vector3(1f, 0f, 1f), 0.3f);
                spoonful.localPosition = SpoonfulRest;
            })
            .Tween(() => t.RotateZTo(0f, 0.2f));
        if (!LastTurn(turn))
        {
            chain.Do(() =>
                {
                    t.LocalMoveTo(new Vector3(330f, 600f, 0f), 0.5f);
                    HandOver(spoon);
                    counter++;
                    // The pan's hint shows again for the next scoop.
                    Shadow.transform.localPosition = CookingManagerSushi.ShadowAtPan;
                    Shadow.SetActive(true);
                })
                .Run();
            return;
        }
        chain.Do(() =>
            {
                bowl.transform.LocalMoveXTo(3851f, 0.5f);
                pan.transform.LocalMoveXTo(-2694f, 0.5f);
            })
            .Tween(() => t.LocalMoveXTo(3086f, 0.5f))
            .Tween(() => transform.LocalMoveTo(new Vector3(-70f, 34f, 0f), 0.5f))
            .Tween(() => transform.ScaleTo(new Vector3(1.5f, 1.5f, 0f), 0.5f))
            .Do(() =>
            {
                DropTarget.PlayAll(finalParti);
                SushiSounds.Play(34, 18);
                NextBtn.transform.ScaleTo(Vector3.one, 1f).SetEase(Ease.OutBounce);
            })
            .Run();
    }
}
