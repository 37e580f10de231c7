namespace KitchenPlay.Game.Kitchens.WeddingcakeDonutPie;

/// <summary>The donut of the cream panel: the cream bottle ("cream") dropped on it spreads its cream over the donut, row by row.</summary>
public class DonutOnPlate : Script
{
    /// <summary>The spread: the cream's fill (negative: unchanged) with its seconds, the bottle's stop with its seconds, and whether the fill or the move ends the row.</summary>
    public static readonly (float fill, float fillSeconds, Vector3? bottle, float moveSeconds, bool afterFill)[] Spread =
    {
        (0.1f, 0.1f, null, 0f, true),
        (0.251f, 0.3f, new Vector3(-225f, 616f, 0f), 0.3f, true),
        (0.359f, 0.3f, new Vector3(-198f, 677f, 0f), 0.1f, true),
        (-1f, 0f, new Vector3(-345f, 625f, 0f), 0.2f, false),
        (0.507f, 0.3f, new Vector3(-275f, 690f, 0f), 0.3f, false),
        (-1f, 0f, new Vector3(-190f, 650f, 0f), 0.1f, false),
        (0.635f, 0.3f, new Vector3(-276f, 630f, 0f), 0.2f, false),
        (0.689f, 0.3f, new Vector3(-350f, 625f, 0f), 0.3f, false),
        (1f, 0.3f, new Vector3(-350f, 625f, 0f), 0.3f, false),
    };

    [Optional] public ParticleSystem layerParti;
    public GameObject creamLayer;
    [Optional] public GameObject donutIplate;
    public GameObject CreamAnim;
    public GameObject uperLayer;
    public Sprite[] creamLayers = Array.Empty<Sprite>();

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (other.gameObject.name != "cream") return;
        var bottle = other.gameObject;
        var panel = liquidToping.instance;
        var id = panel != null ? panel.UpperID : 0;
        DropTarget.SetSprite(creamLayer, creamLayers[Math.Clamp(id, 0, creamLayers.Length - 1)]);
        Log.Info("COllided with" + bottle.name);
        DropTarget.TakeAndLock(bottle);
        DropTarget.SetShape(bottle, false);
        var image = uperLayer.GetComponent<Image>()!;
        var t = bottle.transform;
        var chain = Steps.Tween(() => CreamAnim.transform.LocalMoveTo(new Vector3(-117f, 672f, 0f), 0.5f))
            .Do(() => creamLayer.SetActive(true));
        foreach (var row in Spread)
        {
            var r = row;
            chain.Then(done =>
            {
                Tween? fill = r.fill >= 0f ? image.FillTo(r.fill, r.fillSeconds) : null;
                Tween? move = r.bottle is { } at ? t.LocalMoveTo(at, r.moveSeconds) : null;
                var ends = r.afterFill ? fill ?? move : move ?? fill;
                if (ends is { } e) e.OnComplete(done);
                else done();
            });
        }
        chain.Do(() => creamLayer.SetActive(false))
            .Tween(() => t.LocalMoveTo(new Vector3(-240f, 660f, 0f), 0.5f))
            .Do(() =>
            {
                DropTarget.GiveBack(uperLayer);
                if (panel != null)
                {
                    panel.layerOn = true;
                    if (panel.layerOnParti != null) panel.layerOnParti.Play();
                }
                MakingSounds.Play(15, 18);
                bottle.SetActive(false);
                // Shown again by the next choice, it waits where it was picked up, not over the donut.
                if (DropTarget.Drag(bottle) is { } drag) t.position = new Vector3(drag.Startpos.x, drag.Startpos.y, t.position.z);
            })
            .Run();
    }
}
