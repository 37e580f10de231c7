namespace KitchenPlay.Game.Kitchens.SandwichSoup;

/// <summary>A character eats one piece at a time: it chews ("Eating") for 1.5 s and licks ("Toung") for 3 s.</summary>
public class Eating_Morlune : SandwichEatingTable
{
    public GameObject character;

    protected override Vector3 Mouth => new(-10f, 200f, 0f);

    protected override void Arrived(GameObject item)
    {
        SetBool("Eating", true);
        base.Arrived(item);
    }

    protected override void Chewed()
    {
        SetBool("Eating", false);
        SetBool("Toung", true);
    }

    protected override void Ready()
    {
        SetBool("Toung", false);
        base.Ready();
    }

    void SetBool(string name, bool on)
    {
        var animator = character.GetComponent<Animator>();
        if (animator != null) animator.SetBool(name, on);
    }
}
