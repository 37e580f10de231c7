using System.Collections.Generic;
using System.Linq;
using KitchenPlay.Engine;
using KitchenPlay.Game.Kitchens.MuffinIceCreamPizza;
using Xunit;

namespace KitchenPlay.Game.Tests;

/// <summary>The second pizza that bakes, and the baked one, show every capsicum and tomato slice the child put on, where it lay.</summary>
public class Pizza2SlicesCarriedTests
{
    static pizzaManager2 M => Pizza2SecondHalfScenes.Manager;

    /// <summary>The slices of a kind the picture shows (the baked pizza waits unseen in the oven, so only its own flags count).</summary>
    static List<Image> Shown(GameObject pizza, string kind)
    {
        var shown = new List<Image>();
        foreach (var child in pizza.transform)
            if (child.gameObject.activeSelf && child.name.StartsWith(kind, System.StringComparison.Ordinal) && child.GetComponent<Image>() is { } image)
                shown.Add(image);
        return shown;
    }

    [Fact]
    public void TheOvenPizzaAndTheBakedPizza_ShowEverySlicePlaced_WhereItLay()
    {
        using var game = Pizza2SecondHalfScenes.StartHandedOver();
        var play = new Pizza2SecondHalfPlay(game);
        play.PlayClosingThrough("tomato/slice");
        var placed = new Dictionary<string, List<GameObject>>
        {
            ["capsicum"] = M.cap_Framing.Where(f => f.activeSelf).ToList(),
            ["tomato"] = M.Tom_Framing.Where(f => f.activeSelf).ToList(),
        };
        Assert.Equal(pizzaManager2.CapsicumLoops, placed["capsicum"].Count);
        Assert.Equal(pizzaManager2.TomatoLoops, placed["tomato"].Count);
        var fresh = (RectTransform)M.New_Pizza.transform;

        play.PlayClosingThrough("oven/next");
        foreach (var pizza in new[] { M.ovenPizza, M.BakedPizza })
        {
            var scale = ((RectTransform)pizza.transform).sizeDelta.x / fresh.sizeDelta.x;
            foreach (var (kind, slices) in placed)
            {
                var shown = Shown(pizza, kind);
                Assert.Equal(slices.Count, shown.Count);
                for (var k = 0; k < slices.Count; k++)
                {
                    var was = fresh.InverseTransformPoint(slices[k].transform.position);
                    var now = ((RectTransform)shown[k].transform).anchoredPosition;
                    Assert.Equal(was.x * scale, now.x, 2);
                    Assert.Equal(was.y * scale, now.y, 2);
                    Assert.Equal(slices[k].GetComponent<Image>()!.sprite, shown[k].sprite);
                }
            }
        }
        // The baked pizza's slices are browned as the rest of its toppings.
        Assert.All(Shown(M.BakedPizza, "tomato"), i => Assert.True(i.color.b < 0.8f));
        // The cut lines stay over the slices.
        var cut = M.BakedPizza.transform.Find("cut0")!.GetSiblingIndex();
        Assert.All(Shown(M.BakedPizza, "tomato"), i => Assert.True(i.transform.GetSiblingIndex() < cut));
    }
}
