namespace KitchenPlay.Game.Kitchens.PizzaFries;

/// <summary>The sauce spoon: dipped in the sauce bowl it fills up; dropped on the pizza base it spreads the sauce, then the crusher comes.</summary>
public class SpoonController : Script
{
    public Sprite spoon1;
    public Sprite spoon2;
    public GameObject board;
    public GameObject bowl;
    public GameObject crusher;
    public GameObject cheeze;
    public GameObject indi;

    static readonly Vector3 BesideBase = new(60f, -350f, 0f);

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (other.CompareTag("sauceBowl")) Dip();
        if (other.CompareTag("board")) Spread();
    }

    void Dip()
    {
        DropTarget.SetAnimator(gameObject, false);
        var drag = DropTarget.Drag(gameObject);
        if (drag != null && drag.indicator != null) Destroy(drag.indicator);
        bowl.transform.GetChild(1).gameObject.SetActive(false);
        DropTarget.SetShape(bowl, false);
        TakeSpoon();
        transform.LocalMoveTo(new Vector3(-185f, 90f, 0f), 0.5f).SetEase(Ease.InBack).OnComplete(() =>
        {
            KitchenSound.Effect(static s => s.saucePicking);
            DropTarget.SetSprite(gameObject, spoon2);
            Tweens.DelayedCall(0.4f, () =>
            {
                DropTarget.SetSprite(gameObject, spoon1);
                transform.GetChild(0).gameObject.SetActive(true);
                Tweens.DelayedCall(0.5f, () =>
                {
                    DropTarget.SetShape(board, true);
                    board.transform.GetChild(1).gameObject.SetActive(true);
                    DropTarget.SetDrag(gameObject, true);
                    DropTarget.SetShape(gameObject, true);
                    transform.LocalMoveTo(BesideBase, 0.3f);
                    indi.SetActive(true);
                });
            });
        });
    }

    void Spread()
    {
        indi.SetActive(false);
        board.transform.GetChild(1).gameObject.SetActive(false);
        DropTarget.SetShape(board, false);
        TakeSpoon();
        transform.LocalMoveTo(BesideBase, 0.3f).SetEase(Ease.InBack).OnComplete(() =>
            transform.RotateTo(new Vector3(0f, 0f, 10f), 0.2f).OnComplete(() =>
            {
                KitchenSound.Effect(static s => s.saucePicking);
                board.transform.GetChild(0).GetChild(0).ScaleTo(Vector3.one, 2f);
                transform.GetChild(0).ScaleTo(Vector3.zero, 2f).OnComplete(SpoonLeaves);
            }));
    }

    void TakeSpoon()
    {
        DropTarget.SetSorting(gameObject, 10);
        DropTarget.SetShape(gameObject, false);
        DropTarget.TakeAndLock(gameObject);
    }

    void SpoonLeaves()
    {
        transform.RotateTo(Vector3.zero, 0.2f).OnComplete(() =>
        {
            KitchenSound.Effect(static s => s.itemsScreenIn);
            transform.LocalMoveXTo(-1500f, 0.5f).SetDelay(0.5f);
            var b = bowl.transform;
            b.RotateTo(new Vector3(0f, 0f, 20f), 0.4f).OnComplete(() =>
            {
                b.RotateTo(new Vector3(0f, 0f, -20f), 0.4f);
                KitchenSound.Effect(static s => s.itemsScreenIn);
                b.LocalMoveXTo(1500f, 0.4f).OnComplete(() =>
                {
                    KitchenSound.Effect(static s => s.itemsScreenIn);
                    var c = crusher.transform;
                    c.LocalMoveXTo(-300f, 1f).OnComplete(() => c.RotateTo(Vector3.zero, 0.2f).OnComplete(() =>
                    {
                        board.transform.GetChild(2).gameObject.SetActive(true);
                        DropTarget.SetShape(board, true);
                    }));
                });
            });
        });
    }
}
