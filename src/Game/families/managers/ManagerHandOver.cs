namespace KitchenPlay.Game;

/// <summary>Hands a game over from one manager on the main camera to the next: the first is switched off, the second on (its start-up then runs).</summary>
public static class ManagerHandOver
{
    public static void HandOver<TFrom, TTo>() where TFrom : Behaviour where TTo : Behaviour
    {
        var cam = Camera.main;
        if (cam == null) return;
        var from = cam.GetComponent<TFrom>();
        var to = cam.GetComponent<TTo>();
        if (from != null) from.enabled = false;
        if (to != null) to.enabled = true;
    }
}
