namespace KitchenPlay.Game.Kitchens.Sushi;

/// <summary>The roll cutting panel's intro: the board slides in, the roll drops on it, the knife comes and the first dotted line shows.</summary>
public class SushiCuttingManager : Script
{
    public GameObject ChopingBoard;
    public GameObject knife;

    protected override void Start()
    {
        var board = ChopingBoard.transform;
        SushiSounds.Play(12);
        Steps.Tween(() => board.LocalMoveXTo(-70f, 1f).SetEase(Ease.OutBounce))
            .Do(() => SushiSounds.Play(29))
            .Tween(() => board.GetChild(0).LocalMoveYTo(0f, 0.5f).SetEase(Ease.OutBounce))
            .Do(() =>
            {
                SushiSounds.Play(30);
                knife.transform.LocalMoveXTo(450f, 0.5f).SetEase(Ease.OutBounce);
                KnifeManagerSushi.instance.doteds[0].SetActive(true);
            })
            .Run();
    }
}
