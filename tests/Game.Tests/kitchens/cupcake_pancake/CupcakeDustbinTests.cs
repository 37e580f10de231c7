/*
 * Puts decorations on the panel's dustbin and follows them until they can be dragged again. The
 * cases come from DustbinManager.Rows, which gives each item's reset place, sorting order and
 * optional key, so a new row that is not for the pancake is tested without a change here, as long
 * as PathOf finds it. Known items are placed by position, while the stray is dragged with the
 * pointer so that its flight home can be checked.
 */
using KitchenPlay.Engine;
using KitchenPlay.Game.Kitchens.CupcakePancake;
using Xunit;

namespace KitchenPlay.Game.Tests;

/// <summary>The dustbin: each known layer or piece goes in, jumps back to its place and is given back; others are not taken.</summary>
public class CupcakeDustbinTests
{
    const string Decor = CupcakePlay.Decor;

    public static TheoryData<string> CupcakeRows()
    {
        var rows = new TheoryData<string>();
        foreach (var row in DustbinManager.Rows)
            if (!row.Pancake) rows.Add(row.Name);
        return rows;
    }

    /// <summary>
    /// The two creams have frames of their own; other names are looked up under fruits, so a row
    /// kept elsewhere needs its own case.
    /// </summary>
    static string PathOf(string name) => name switch
    {
        "Placedcream" => Decor + "/cream1Frame/Placedcream",
        "CreamTopping" => Decor + "/cream2Frame/CreamTopping",
        _ => Decor + "/fruits/" + name,
    };

    [Theory]
    [MemberData(nameof(CupcakeRows))]
    public void AKnownItem_IsThrownAway_AndGivenBackAtItsResetPlace_AfterItsTime(string name)
    {
        using var game = Kitchens_Start(out var d);
        var row = DustbinManager.Find(name)!.Value;
        var item = game.Find(PathOf(name));
        // Nothing has been made on this panel yet, so the item is put by hand into the state of a
        // finished one: shown, full size, filled and with its key stored.
        item.SetActive(true);
        item.transform.localScale = Vector3.one;
        var cream = row.Kind == DustbinManager.Kind.CupcakeCream;
        if (cream) item.GetComponent<Image>()!.fillAmount = 1f;
        if (row.Key != null) Prefs.SetInt(row.Key, 1);
        // Any id other than NoTopping would do: throwing a cream must keep it, throwing a topping
        // must reset it.
        d.ToppingId = 5;

        item.transform.position = game.Find(Decor + "/dustbin").transform.position;
        game.Step();
        var drag = item.GetComponent<DragDrop_Dekkow>()!;
        Assert.True(drag.hasCollided);
        Assert.False(drag.enabled);
        Assert.Equal(cream ? 5 : CupcakeDecor_Controller.NoTopping, d.ToppingId);
        if (row.Key != null) Assert.False(Prefs.HasKey(row.Key));

        // The checks stand 0.07 s before and 0.05 s after the expected moment. A cream is still
        // locked at 1.25 s and free at 1.37 s.
        var seconds = cream ? 1.32f : 1.11f;
        game.Run(seconds - 0.07f);
        Assert.False(drag.enabled);
        game.Run(0.12f);
        Assert.True(drag.enabled);
        Assert.False(drag.hasCollided);
        Assert.True(item.GetComponent<Collider2D>()!.enabled);
        Assert.True(Vector3.Distance(row.Reset, item.transform.localPosition) < 0.01f, $"at {item.transform.localPosition}");
        Assert.Equal(row.Sorting, item.GetComponent<Canvas>()!.sortingOrder);
        // A cream comes back at scale 0.8 but with no fill, so it is unseen until piped again; a
        // topping is hidden by scale 0.
        Assert.Equal(cream ? 0.8f : 0f, item.transform.localScale.x, 3);
        if (cream) Assert.Equal(0f, item.GetComponent<Image>()!.fillAmount, 3);
    }

    [Fact]
    public void AnItemOfAnotherName_IsNotTaken_AndFliesBack()
    {
        using var game = Kitchens_Start(out _);
        var stray = DragSetup.Dekkow(game.Find(Decor).transform, "Carrot", SharedArt.Card, new Vector2(500f, -300f), new Vector2(120f, 120f),
            game.Find("DecorCanvas").GetComponent<Canvas>()!);
        game.Step();
        var home = stray.transform.localPosition;
        game.Drag(stray.gameObject, game.Find(Decor + "/dustbin"));
        game.Run(1f);
        Assert.False(stray.hasCollided);
        Assert.Equal(home, stray.transform.localPosition);
    }

    /// <summary>
    /// The caller owns the returned game and must dispose it.
    /// </summary>
    static Engine.Testing.GameHarness Kitchens_Start(out CupcakeDecor_Controller d)
    {
        var game = CupcakeScenes.Start();
        CupcakeDecorationTests.OpenDecoration(game);
        game.Run(0.5f);
        d = CupcakeDecor_Controller.Instance;
        return game;
    }
}
