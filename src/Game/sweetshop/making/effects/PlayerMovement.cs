namespace KitchenPlay.Game.Kitchens.SweetShop;

/// <summary>Follows the pointer while it is held on the object's picture; a pointer that slips off between frames drops it.</summary>
public class PlayerMovement : Script
{
    protected override void Update()
    {
        var camera = Camera.main;
        var shown = GetComponent<Renderer>();
        if (camera == null || shown == null) return;
        var w = camera.ScreenToWorldPoint(Input.mousePosition);
        var at = new Vector3(w.x, w.y, 0f);
        if (shown.bounds.Contains(at) && Input.GetMouseButton(0)) transform.position = at;
    }
}
