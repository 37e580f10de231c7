namespace KitchenPlay.Game.Kitchens.SandwichSoup;

/// <summary>The butter on its plate: the knife dropped on it scoops butter (a clip with a loop sound) once; then the buttered knife is handed back and the bread opens.</summary>
public class ButterCollisionSCript : Script
{
    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (other.name != CheeseBread.KnifeName) return;
        var c = CheeseBread.instance;
        c.HandAnim.SetActive(false);
        c.Knife.gameObject.SetActive(false);
        DropTarget.SetAnimator(gameObject, true);
        SandwichSetSounds.Loop(static s => s.oilBoiling);
        DropTarget.Remove<BoxCollider2D>(gameObject);
        c.SetKnife(false);
    }

    public void ButterendEvent()
    {
        var c = CheeseBread.instance;
        c.Burst(1);
        SandwichSetSounds.StopLoop();
        c.Plate.GetChild(1).gameObject.SetActive(false);
        DropTarget.SetAnimator(c.Plate.gameObject, false);
        c.Knife.AnchorMoveTo(Vector2.zero, 0f);
        c.HandAnim2.SetActive(true);
        c.Knife.GetChild(0).gameObject.SetActive(true);
        c.Knife.gameObject.SetActive(true);
        c.SetKnife(true);
        DropTarget.SetShape(c.SandwichImage2, true);
    }
}
