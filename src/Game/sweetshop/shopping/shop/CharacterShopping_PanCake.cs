/*
 * Sets up the shared trolley stage for the pancake trip through a table of pages and a few
 * overrides. StartGameplay opens the first page, the fourth page has its own entry points here,
 * and LastPageDone closes the stage. The trip's drag and drop area find the stage through
 * instance, which Awake sets.
 */
namespace KitchenPlay.Game.Kitchens.SweetShop;

/// <summary>The pancake trip's trolley stage: four pages of its own slot groups, opened at once, two tyres.</summary>
public class CharacterShopping_PanCake : TrolleyStage
{
    public static CharacterShopping_PanCake instance;

    public bool FourthPanel;
    public GameObject NextButton_CharacterShoppingPanCake;

    /// <summary>
    /// Rows count from 0, and items 0 to 12 each stand in exactly one row. Method names are held as
    /// text, so renaming ActiveItems_FourthPanel means changing its row too.
    /// </summary>
    static readonly TrolleyPage[] PageTable =
    {
        new(new[] { 0, 1, 8 }, 0, 2, 11, "ActiveItems_SecondPanel"),
        new(new[] { 2, 6, 7 }, 3, 5, 4, "ActiveItems_ThirdPanel"),
        new(new[] { 3, 4, 5 }, 6, 8, 19, "ActiveItems_FourthPanel"),
        new(new[] { 9, 10, 11, 12 }, 9, -1, 17, "", WrongAnimates: false),
    };

    public override IReadOnlyList<TrolleyPage> Pages => PageTable;

    protected override void Awake() => instance = this;

    /// <summary>
    /// Returns the flag itself by reference, so a caller can also set it; page 3 is FourthPanel,
    /// other pages go to the base.
    /// </summary>
    protected override ref bool PageOpen(int page)
    {
        if (page == 3) return ref FourthPanel;
        return ref base.PageOpen(page);
    }

    public override void StartGameplay() => SetActiveItems_FirstPanel();

    public override void SetActiveItems_FirstPanel() => OpenFirstPage();

    public void ActiveItems_FourthPanel() => BringNextShelf(2);

    public void SetActiveItems_FourthPanel() => OpenPage(3);

    public void ScaleOfItems_FourthPanel() => ScaleOfItems(3);

    public void CheckALLItemsDragged_FourthPanel() => CheckPage(3);

    protected override void LastPageDone()
    {
        ScaleOfItems_FourthPanel();
        PlayFinalParticles();
        Shop(4);
        PlayCharcterAnimation_2();
        NewParticles[2].Play();
        ListAwayAndLeave();
    }

    public void NextButtonClicked_CharacterShoppingPanCake() => HandOver(NextButton_CharacterShoppingPanCake);
}
