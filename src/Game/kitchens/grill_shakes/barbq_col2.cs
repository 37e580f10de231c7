using static KitchenPlay.Game.TitleSetSounds;

namespace KitchenPlay.Game.Kitchens.GrillShakes;

/// <summary>
/// The barbecue chicken's dispatcher of the baking and eating panels: on the stove (the piece, the brush), the plate
/// (the cooked chicken) and the character's face (the chicken to eat), with the last button of the game.
/// </summary>
public class barbq_col2 : GrillCollisions
{
    public const string StoveName = "Stove";
    public const string PieceName = "chickenforspice1";

    [Optional] public GameObject next;
    [Optional] public GameObject charachand;

    static bakingChicken Baking => bakingChicken.instance;

    static readonly DispatchRow<Script>[] Table =
    {
        new(PieceName, StoveName, _ => null, KeepOwnShape: true, AtOnce: static (_, _) => Baking.StoveCollisionOne()),
        Pour("Brush", StoveName, () => Baking.hand1, 0),
        new(PieceName, "Plate", _ => null, KeepOwnShape: true, AtOnce: static (_, _) => Baking.PlateDone()),
        new("Chicken", "face", _ => null, Clip: 0, KeepOwnShape: true),
    };

    protected override IReadOnlyList<DispatchRow<Script>> Rows => Table;

    protected override void Act(DispatchRow<Script> row, GameObject other)
    {
        if (row.Other == PieceName) Glow();
        if (row.Own == "face" && charachand != null) charachand.SetActive(false);
        base.Act(row, other);
    }

    public void one()
    {
        Baking.onePieceOnStove_complete();
        Glow();
    }

    public void eatiung() => Cheer(23);

    public void character()
    {
        Cheer(7);
        next.SetActive(true);
        Glow();
    }

    /// <summary>The last button: back to the kitchen menu through the loading scene.</summary>
    public void nextbtnWork() => Loading_Quessel.LoadingScene(GrillSteps.HomeScene);
}
