/*
 * Checks how the flavour and cream panels keep track of whether a layer is on the donut, and how
 * the dustbin resets that. Each test enters its panel through `At`, then mixes driver steps with
 * direct calls on `FlavourController.instance` or `liquidToping.instance`. The order is the same
 * in both panels: a choice sets the sprite, a pour or spread raises `fillAmount` from 0 to 1, and
 * `layerOn` decides what the tick and the next choice do. Throwing the layer away clears both
 * values, and the cycle can start again.
 */
using KitchenPlay.Engine;
using KitchenPlay.Engine.Testing;
using KitchenPlay.Game.Kitchens.WeddingcakeDonutPie;
using Xunit;

namespace KitchenPlay.Game.Tests;

/// <summary>The donut's flavour and cream panels and their dustbin.</summary>
public class DonutToppingTests
{
    const string Fl = DonutPlay.Flavour;
    const string Cr = DonutPlay.Cream;

    /// <summary>
    /// Jumping to the panel passes over the cutter popup, which would have written the shape to the
    /// record, so it is written here. The controllers build sprite names from it: shape 1 gives
    /// `layer-heart-...`, shape 5 `cream-bear-...`.
    /// </summary>
    static DonutPlay At(string panel, string step, out GameHarness game, int shape = 1)
    {
        var play = DonutScenes.Play(out game, shape);
        GameManager_Quessel.Instance.DonutShapeID = shape;
        play.Switch("collecting", panel);
        play.StartAt(step);
        return play;
    }

    static Image Layer(DonutPlay play) => play.Find(Fl + "layer").GetComponent<Image>()!;

    /// <summary>
    /// Drags the item to the bin once it can be dragged and has stopped moving, then runs 2.5 s so
    /// that the throw and the item's return are over before the caller checks them.
    /// </summary>
    static void Throw(DonutPlay play, GameObject item, GameObject bin)
    {
        play.Until(() => item.GetComponent<PointerDrag>()!.enabled && !Tweens.IsTweening(item.transform), item.name + " ready");
        play.Game.Drag(item, bin);
        play.Game.Run(2.5f);
    }

    /// <summary>What each press does with and without a flavour layer on the donut.</summary>
    [Fact]
    public void TheFlavourLayer_DecidesWhatTheLeverTheTickAndTheButtonsDo()
    {
        var play = At("flavour", "flavour/choose", out var game);
        using var _ = game;
        var f = FlavourController.instance;
        var lever = play.Find(Fl + "liver").GetComponent<Button>()!;
        game.Step();
        Assert.False(lever.interactable);

        // No layer: the tick only sounds; a flavour arms the lever.
        var fours = DonutScenes.Sounds(game, 4);
        f.tickBtn();
        Assert.Equal(fours + 1, DonutScenes.Sounds(game, 4));
        Assert.True(play.Find("flavour").activeSelf);
        // Flavour 2 on shape 1 gives the vanilla heart. The fill stays at 0 because choosing only
        // prepares the layer; the lever pours it.
        f.LayerSelection(2);
        Assert.True(lever.interactable);
        Assert.Equal(2, GameManager_Quessel.Instance.liquidTopindID);
        Assert.Equal("layer-heart-vanilla", Layer(play).sprite!.name);
        Assert.Equal(0f, Layer(play).fillAmount);

        // The pull pours the layer; a second pull only sounds.
        f.MachineFlavourPouring();
        // Read with no frame in between: `layerOn` and the tick button change with the pull
        // itself, while the fill takes until after the run below.
        Assert.True(f.layerOn);
        Assert.True(play.Find(Fl + "Tick").activeSelf);
        game.Run(2.5f);
        Assert.Equal(1f, Layer(play).fillAmount);
        // Sound 21 goes with a pour, so an unchanged count after another two seconds shows that
        // the second pull started none.
        var pours = DonutScenes.Sounds(game, 21);
        f.MachineFlavourPouring();
        game.Run(2f);
        Assert.Equal(pours, DonutScenes.Sounds(game, 21));
        Assert.True(play.Find(Fl + "Tick").activeSelf);

        // A flavour while the layer is on swaps it at once and locks the lever.
        f.LayerSelection(4);
        Assert.False(lever.interactable);
        Assert.Equal("layer-heart-caramel", Layer(play).sprite!.name);
        Assert.Equal(1f, Layer(play).fillAmount);

        // Thrown away: the layer is back, empty; a flavour arms the lever, a new pull fills it from nothing.
        Throw(play, play.Find(Fl + "layer"), play.Find(Fl + "dustbin/Dustbin"));
        Assert.False(f.layerOn);
        Assert.Equal(0f, Layer(play).fillAmount);
        Assert.Equal(play.Find(Fl + "Targets1").transform.position, play.Find(Fl + "layer").transform.position);
        f.tickBtn();
        Assert.True(play.Find("flavour").activeSelf);
        f.LayerSelection(0);
        Assert.True(lever.interactable);
        f.MachineFlavourPouring();
        // Caught midway on purpose. At 0.8 s the fill has to lie between 0.01 and 0.9, which a
        // layer still full from the first pour would fail; at 2.8 s it is 1.
        game.Run(0.8f);
        Assert.InRange(Layer(play).fillAmount, 0.01f, 0.9f);
        game.Run(2f);
        Assert.Equal(1f, Layer(play).fillAmount);
        f.tickBtn();
        Assert.True(play.Find("liquid").activeSelf);
    }

    [Fact]
    public void AThrownLayer_ComesBackEmpty_BeforeTheCreamPanelWasEverShown()
    {
        var play = At("flavour", "flavour/choose", out var game);
        using var _ = game;
        play.PlayThrough("flavour/lever");
        play.Until(() => play.DragEnabled(Fl + "layer"), "the layer poured");
        // A null instance proves that the cream panel has not started, so the flavour layer's
        // return cannot be relying on it.
        Assert.Null(liquidToping.instance);
        Throw(play, play.Find(Fl + "layer"), play.Find(Fl + "dustbin/Dustbin"));
        Assert.Equal(0f, Layer(play).fillAmount);
        Assert.False(FlavourController.instance.layerOn);
        // The layer must come back at full size as well as empty, or the next pour would not be
        // seen properly.
        Assert.Equal(1f, play.Find(Fl + "layer").transform.localScale.x);
    }

    [Fact]
    public void TheCream_SpreadsRowByRowToFull_ThenTheTickLeadsOn()
    {
        var play = At("liquid", "cream/choose", out var game, shape: 5);
        using var _ = game;
        play.Topping = 1;
        var l = liquidToping.instance;
        game.Step();
        // With no cream on, the tick must leave the player in this panel.
        l.tickBtn1();
        Assert.True(play.Find("liquid").activeSelf);
        play.PlayThrough("cream/choose");
        Assert.Equal(1, GameManager_Quessel.Instance.upperTopingID);
        var cream = play.Find(Cr + "upperLayer").GetComponent<Image>()!;
        // The choice recolours two images at once: topping 1 on shape 5 gives the pink bear on the
        // donut and the pink bottle.
        Assert.Equal("cream-bear-pink", cream.sprite!.name);
        Assert.Equal("cream-bottle-pink", play.Find(Cr + "bottleFrame/cream").GetComponent<Image>()!.sprite!.name);

        play.PlayThrough("cream/spread");
        var seen = new System.Collections.Generic.List<float>();
        // The condition also records the fill each time it is polled. The values between 0.5 and
        // 0.7 looked for below can only turn up if the cream grows in stages; a jump from 0 to 1
        // would leave none.
        play.Until(() =>
        {
            seen.Add(cream.fillAmount);
            return l.layerOn;
        }, "the cream on");
        Assert.Equal(1f, cream.fillAmount);
        Assert.Contains(seen, v => v > 0.5f && v < 0.7f);
        Assert.False(play.Find(Cr + "bottleFrame/cream").activeSelf);
        Assert.True(game.LogContains("COllided withcream"));
        play.PlayThrough("cream/tick");
        Assert.True(play.Find("candy").activeSelf);
    }

    [Fact]
    public void AThrownCream_ComesBackEmpty_AndFreesTheBottle()
    {
        var play = At("liquid", "cream/choose", out var game);
        using var _ = game;
        play.PlayThrough("cream/spread");
        var l = liquidToping.instance;
        play.Until(() => l.layerOn, "the cream on");
        // Choosing while the cream is on swaps its sprite but keeps the bottle locked, so a second
        // spread cannot start over the first.
        l.upperLayerSelection(3);
        Assert.Equal("cream-heart-yellow", play.Find(Cr + "upperLayer").GetComponent<Image>()!.sprite!.name);
        Assert.False(play.DragEnabled(Cr + "bottleFrame/cream"));

        Throw(play, play.Find(Cr + "upperLayer"), play.Find(Cr + "dustbin/Dustbin"));
        Assert.False(l.layerOn);
        Assert.Equal(0f, play.Find(Cr + "upperLayer").GetComponent<Image>()!.fillAmount);
        Assert.True(play.DragEnabled(Cr + "bottleFrame/cream"));
        // Three more seconds give any leftover part of the old spread time to run. It must neither
        // refill the layer nor set `layerOn` again.
        game.Run(3f);
        Assert.False(l.layerOn);
        Assert.Equal(0f, play.Find(Cr + "upperLayer").GetComponent<Image>()!.fillAmount);
        l.tickBtn1();
        Assert.True(play.Find("liquid").activeSelf);
    }
}
