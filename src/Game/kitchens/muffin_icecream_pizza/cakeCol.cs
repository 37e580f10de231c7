namespace KitchenPlay.Game.Kitchens.MuffinIceCreamPizza;

/// <summary>
/// The second and third panels' dispatcher: on the cup plate it counts three spoonfuls, on the oven it takes the
/// plate in, and on the cake plate it takes the second muffin.
/// </summary>
public class cakeCol : CollisionDispatcher<CakeManager>
{
    public const float SpoonfulSeconds = 2.3f;
    const int Spoonfuls = 3;

    public int counterDough;

    static readonly string[] SpoonfulForwarders = { nameof(dough), nameof(dough1), nameof(dough2) };

    static readonly DispatchRow<CakeManager>[] Table =
    {
        new("plate", "oven", m => null, AtOnce: static (m, plate) => m.PlateCollided()),
        new("cakepiece2", "cake_plate", m => m.lastCakePlate.transform.GetChild(1).gameObject, AtOnce: static (m, _) => m.cake2Done()),
    };

    protected override IReadOnlyList<DispatchRow<CakeManager>> Rows => Table;

    protected override void OnTriggerStay2D(Collider2D other)
    {
        if (other.gameObject.name == "spoon" && gameObject.name == "plate")
        {
            Spoonful(other.gameObject);
            return;
        }
        base.OnTriggerStay2D(other);
    }

    protected override void Act(DispatchRow<CakeManager> row, GameObject other)
    {
        if (row.Own != "oven")
        {
            Take(row, other);
            return;
        }
        // The plate is not hidden: it goes in; its drag puts it back where it was first picked up, then it moves in.
        DropTarget.SetShape(other, false);
        var drag = other.GetComponent<Drag>();
        if (drag != null) drag.enabled = false;
        SetOwnShape(false);
        row.AtOnce!(mainController, other);
    }

    void Spoonful(GameObject spoon)
    {
        counterDough++;
        if (counterDough > Spoonfuls) return;
        var sounds = SoundManager.instance;
        sounds.PlayEffect(sounds.hitPSEffect);
        mainController.firstHand.SetActive(false);
        spoon.SetActive(false);
        SetOwnShape(false);
        PlayClip(counterDough - 1);
        Invoke(SpoonfulForwarders[counterDough - 1], SpoonfulSeconds);
    }

    public void dough() => mainController.dough1Done();
    public void dough1() => mainController.dough2Done();
    public void dough2() => mainController.dough3Done();
}
