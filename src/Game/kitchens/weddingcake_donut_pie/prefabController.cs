namespace KitchenPlay.Game.Kitchens.WeddingcakeDonutPie;

/// <summary>Makes one copy of its template at the top of the hierarchy when it starts.</summary>
public class prefabController : Script
{
    public static readonly Vector3 At = new(149f, 152f, 0f);

    public GameObject prefabToInstantiate;

    protected override void Start() => Instantiate(prefabToInstantiate, At, transform.rotation);
}
