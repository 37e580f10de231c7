namespace KitchenPlay.Game.Kitchens.PastaSalmon;

/// <summary>
/// The blender jar of the ingredient stage: each plate, by its name, flies to its side of the jar and tips its food
/// in; the food settles at its place inside, the plate leaves and the next plate may be picked up; after the leaves,
/// Next.
/// </summary>
public class PlateCollisionPasta : Script
{
    public GameObject Parent;
    public GameObject Target;
    public GameObject target;
    public GameObject Target2;
    public GameObject Next;
    public GameObject TargetRight;
    public GameObject TargetLeft;
    public ParticleSystem PS;

    public static readonly string[] PlateNames = { "TomatoPlate", "ChiliPlate", "GarlicPlate", "OnionPlate", "LeafPlate" };

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        var n = Array.IndexOf(PlateNames, other.name);
        if (n < 0) return;
        var plate = other.gameObject;
        var t = plate.transform;
        var right = n is 0 or 1 or 4;
        var side = right ? TargetRight : TargetLeft;
        var tilt = right ? 30f : -30f;
        var rest = n < 3 ? target : Target2;
        PastaSteps.Lock(plate);
        SandwichSetSounds.Effect(static s => s.plateDropping);
        var food = t.GetChild(0);
        Steps.Tween(() => t.MoveTo(side.transform.position, 0.5f))
            .Tween(() => t.RotateTo(new Vector3(0f, 0f, tilt), 0.5f))
            .Tween(() => food.MoveTo(Target.transform.position, 0.5f))
            .Do(() => food.SetParent(Parent.transform, true))
            .Tween(() => food.ScaleTo(new Vector3(0.6f, 0.6f, 0.6f), 0.3f))
            .Tween(() => food.MoveTo(rest.transform.position, 0.5f))
            .Do(() =>
            {
                SandwichSetSounds.Effect(static s => s.victorySound);
                PastaSteps.Play(PS);
            })
            .Tween(() => food.RotateTo(Vector3.zero, 0.2f))
            .Tween(() => t.RotateTo(Vector3.zero, 0.5f))
            .Tween(() => t.LocalMoveTo(new Vector3(1800f, 0f, 30f), 0.5f))
            .Do(() => NextPlate(n))
            .Run();
    }

    void NextPlate(int n)
    {
        var jar = JarWorking.instance;
        var next = n switch
        {
            0 => jar.ChiliPlate,
            1 => jar.GarlicPlate,
            2 => jar.OnionPlate,
            3 => jar.LeafPlate,
            _ => null,
        };
        if (next == null) Next.SetActive(true);
        else PastaSteps.Unlock(next.gameObject);
    }
}
