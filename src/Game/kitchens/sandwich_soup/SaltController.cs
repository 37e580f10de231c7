namespace KitchenPlay.Game.Kitchens.SandwichSoup;

/// <summary>The salt panel: the chosen bread, and the salt bottle's holder sliding in with a wobble.</summary>
public class SaltController : Script
{
    public static SaltController instance;

    public RectTransform[] Allbottles = Array.Empty<RectTransform>();
    public GameObject Nextbtn4;
    public GameObject Bread;

    protected override void Awake() => instance = this;

    protected override void Start() => Bottle1();

    public void Bottle1()
    {
        var holder = Allbottles[0];
        Steps.Tween(() => holder.AnchorMoveTo(new Vector2(0f, 250f), 0.5f))
            .Tween(() => holder.RotateZTo(10f, 0.3f))
            .Tween(() => holder.RotateZTo(-10f, 0.2f))
            .Do(() => holder.localEulerAngles = Vector3.zero)
            .Run();
        ChosenBread.Copy(Bread);
    }
}
