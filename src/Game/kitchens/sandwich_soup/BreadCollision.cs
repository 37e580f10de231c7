namespace KitchenPlay.Game.Kitchens.SandwichSoup;

/// <summary>The bread slice that takes the buttered knife once its shape is on: the knife goes and the spreading clip plays with a loop sound; at its end Next shows.</summary>
public class BreadCollision : Script
{
    public ParticleSystem Win;

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (other.name != CheeseBread.KnifeName) return;
        var c = CheeseBread.instance;
        var knife = other.gameObject;
        knife.SetActive(false);
        knife.transform.GetChild(1).gameObject.SetActive(false);
        DropTarget.SetShape(knife, false);
        // Its hint has been answered.
        c.HandAnim2.SetActive(false);
        DropTarget.SetAnimator(gameObject, true);
        SandwichSetSounds.Loop(static s => s.oilBoiling);
        DropTarget.SetShape(gameObject, false);
    }

    public void AnimComplete()
    {
        var c = CheeseBread.instance;
        c.Burst(0);
        SandwichSetSounds.StopLoop();
        DropTarget.PlayAll(Win);
        SandwichSetSounds.Effect(static s => s.victorySound);
        c.NextBtn.SetActive(true);
    }
}
