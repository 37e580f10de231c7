/*
 * Runs one place of the cupcake tray, from an empty hole to a cover full of batter.
 * OnTriggerEnter2D goes by the name of what touches it: a "Cover" starts PlaceCover, and a "Spoon"
 * starts Fill as long as isfilled is false. Both lock what they took, play a chain of timed steps
 * and count up on the shared Baking_Cupcake, whose TasksComplete or FillingComplete runs once the
 * count reaches Covers. The cover has to come first, since Fill pours into child 2 of this object.
 */
namespace KitchenPlay.Game.Kitchens.CupcakePancake;

/// <summary>
/// One place of the cupcake tray: it takes one paper cover (which becomes its child 2) and, later, one spoonful of
/// batter poured into that cover. Its trigger shape goes off once it has done each.
/// </summary>
public class Placement_Cupcake : Script
{
    public int TargetSortingOrder;
    public ParticleSystem PlacementPS;
    public GameObject[] allCovers = Array.Empty<GameObject>();
    public GameObject taregtObject;
    public GameObject placementController;
    public bool isfilled;

    static Baking_Cupcake Driver => Baking_Cupcake.Instance;

    protected override void Start()
    {
        isfilled = false;
        DropTarget.SetAnimator(Driver.tray, false);
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (other.name == "Cover") PlaceCover(other.gameObject);
        else if (other.name == "Spoon" && !isfilled) Fill(other.gameObject);
    }

    void PlaceCover(GameObject cover)
    {
        var t = cover.transform;
        var tray = Driver.tray;
        DropTarget.TakeAndLock(cover);
        // The hand has shown the way to the first cover.
        Driver.handIndi.SetActive(false);
        // The listed drags stay off for the 1.2 seconds of the chain (0.2 moving, 1 waiting), so
        // no second cover of the list is picked up meanwhile.
        foreach (var c in allCovers) DropTarget.SetDrag(c, false);
        DropTarget.SetAnimator(tray, true);
        DropTarget.SetShape(cover, false);
        Steps.Tween(() => t.MoveTo(transform.position, 0.2f))
            .Do(() =>
            {
                var animator = tray.GetComponent<Animator>();
                if (animator != null)
                {
                    animator.SetTrigger("CCC");
                    animator.Play("Tray", 0, 0f);
                }
                // True keeps the cover where the tween left it in the world. As a child it moves
                // with this place, and Fill later reaches it as child 2.
                t.SetParent(transform, true);
                PlacementPS.Play();
                PizzaSetSounds.Effect(static s => s.victorySound);
                DropTarget.SetSorting(cover, TargetSortingOrder);
                DropTarget.SetShape(gameObject, false);
                Driver.taskCount += 1;
            })
            .Wait(1f)
            .Do(() =>
            {
                DropTarget.SetAnimator(tray, false);
                if (Driver.taskCount >= Baking_Cupcake.Covers) Driver.TasksComplete();
                // Only the covers still waiting are given back: a placed one must not be dragged off its place.
                else
                    foreach (var c in allCovers)
                        if (!IsPlaced(c)) DropTarget.SetDrag(c, true);
                DropTarget.SetDrag(cover, false);
            })
            .Run();
    }

    /// <summary>
    /// Reads the drag's hasCollided; a cover with no drag component counts as not placed.
    /// </summary>
    static bool IsPlaced(GameObject cover)
    {
        var drag = DropTarget.Drag(cover);
        return drag != null && drag.hasCollided;
    }

    void Fill(GameObject spoon)
    {
        var t = spoon.transform;
        foreach (var place in Driver.allCovers) DropTarget.SetShape(place, false);
        // Set before the chain starts, so a second touch by the spoon during the pour does
        // nothing.
        isfilled = true;
        DropTarget.SetShape(gameObject, false);
        DropTarget.TakeAndLock(spoon);
        DropTarget.SetShape(spoon, false);
        var batter = t.GetChild(0);
        // The batter rising in the cover is not waited for: it runs from 0.2 to 1.2 seconds while
        // the spoon's batter shrinks for 1 second, and the pause of 0.5 lets it end before the
        // effect plays.
        Steps.Tween(() => t.MoveTo(taregtObject.transform.position, 0.3f))
            .Tween(() => t.RotateZTo(5f, 0.3f))
            .Do(() => Tweens.DelayedCall(0.2f, () => transform.GetChild(2).GetChild(0).ScaleYTo(1f, 1f)))
            .Tween(() => batter.ScaleTo(0f, 1f))
            .Wait(0.5f)
            .Do(() =>
            {
                PlacementPS.Play();
                PizzaSetSounds.Effect(static s => s.victorySound);
            })
            .Tween(() => t.RotateZTo(0f, 0.2f))
            .Tween(() => t.LocalMoveTo(new Vector3(300f, 230f, 0f), 0.5f))
            .Do(() => batter.gameObject.SetActive(false))
            .Tween(() => batter.ScaleTo(1f, 1f))
            .Do(() =>
            {
                DropTarget.SetDrag(spoon, true);
                DropTarget.SetShape(spoon, true);
                Driver.fillingCount += 1;
                DropTarget.SetShape(placementController, true);
                if (Driver.fillingCount >= Baking_Cupcake.Covers) Driver.FillingComplete();
            })
            .Run();
    }
}
