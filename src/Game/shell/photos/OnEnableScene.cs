namespace KitchenPlay.Game;

/// <summary>Shows <see cref="Obj"/> when it starts.</summary>
public class OnEnableScene : Script
{
    public GameObject Obj;

    protected override void Start()
    {
        if (Obj != null) Obj.SetActive(true);
    }
}
