namespace KitchenPlay.Game.Kitchens.SweetShop;

/// <summary>The oven of table 6: the pan with the pizza goes in, and the oven's button can then be pressed.</summary>
public class _PizzaPanCollisionWithOven : Script
{
    public const string OvenName = "Oven";

    public GameObject Hand;

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (gameObject.name != OvenName || other.gameObject.name != _PizzaDrag1.PanName) return;
        var d = _PizzaGameplayScript.instance;
        var pan = other.gameObject;
        var t = pan.transform;
        d.Yellow.Play();
        t.GetChild(1).GetComponent<Image>()!.enabled = false;
        _PizzaSoundManager.instance.PlaySoundsOne(0);
        // The pan's drag goes only once the move has ended: until then a release would put it back.
        var drag = pan.GetComponent<_PizzaDrag1>();
        if (drag != null) drag.enabled = false;
        Steps.Tween(() => t.LocalMoveTo(new Vector3(10f, 400f, 0f), 1f))
            .Do(() =>
            {
                t.SetParent(d.Table6Essentials[2].transform, true);
                DropTarget.Remove<BoxCollider2D>(pan);
                _PizzaDrag1.Destroy(pan);
            })
            .Tween(() => t.ScaleTo(new Vector3(0.6f, 0.6f, 0.5f), 1f))
            .Do(() =>
            {
                Hand.SetActive(true);
                d.Table6Essentials[5].GetComponent<Button>()!.enabled = true;
            })
            .Run();
    }
}
