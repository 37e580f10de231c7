/*
 * Tests the donut's last two panels without playing the ones before them: At shows a panel and
 * sets the driver to start from one of its steps. The candy tests slide the plate under a machine,
 * pull its lever and read CandyToping's public state. The eating tests fill or rely on the shared
 * GameManager_Quessel record, from which the donut's pictures are chosen, and time the bite by the
 * game clock.
 */
using KitchenPlay.Engine;
using KitchenPlay.Engine.Testing;
using KitchenPlay.Game.Kitchens.WeddingcakeDonutPie;
using Xunit;

namespace KitchenPlay.Game.Tests;

/// <summary>The donut's candy machines and its eating panel.</summary>
public class DonutCandyAndEatingTests
{
    const string Ca = DonutPlay.Candy;
    const string E = DonutPlay.Eating;

    /// <summary>
    /// Earlier panels are skipped, so the record holds nothing that this run chose in them. The
    /// harness comes back as an out value for the caller to dispose.
    /// </summary>
    static DonutPlay At(string panel, string step, out GameHarness game)
    {
        var play = DonutScenes.Play(out game);
        play.Switch("collecting", panel);
        play.StartAt(step);
        return play;
    }

    static bool Usable(GameObject lever) => lever.GetComponent<Button>()!.interactable;

    [Fact]
    public void AMachineOverTheDonut_LightsUpAndArmsItsLever_AndLetsGoWhenItLeaves()
    {
        var play = At("candy", "candy/slide", out var game);
        using var _ = game;
        var c = CandyToping.instance;
        game.Run(0.5f);
        Assert.False(c.allowdToDrop);

        // The handler is called directly, past the button, with no machine over the donut: 2.5
        // seconds later there must be no candies, no layer flag and no tick.
        c.OnLiverClick(2);
        game.Run(2.5f);
        Assert.False(c.topingParent.activeSelf);
        Assert.False(c.layer);
        Assert.False(c.TickBTN.activeSelf);

        play.SlideUnder(2);
        var machine = c.Machines[2];
        Assert.Same(c.livers[2], c.Liver);
        Assert.True(machine.GetComponent<ShineEffect>()!.enabled);
        // Being under machine 2 arms lever 2 and no other.
        for (var i = 0; i < c.livers.Length; i++) Assert.Equal(i == 2, Usable(c.livers[i]));

        play.SlideUnder(0);
        Assert.False(machine.GetComponent<ShineEffect>()!.enabled);
        // The machine left behind needs a moment to shrink back to its resting scale of 0.8.
        game.Run(0.3f);
        Assert.Equal(0.8f, machine.transform.localScale.x, 2);
        Assert.True(c.Machines[0].GetComponent<ShineEffect>()!.enabled);
        Assert.True(c.allowdToDrop);
    }

    [Fact]
    public void APull_DropsThatMachinesCandies_AndRecordsTheTopping()
    {
        var play = At("candy", "candy/slide", out var game);
        using var _ = game;
        play.Candies = 3;
        play.PlayThrough("candy/lever");
        var c = CandyToping.instance;
        Assert.Equal(3, GameManager_Quessel.Instance.TopingCandy);
        Assert.True(c.layer);
        Assert.True(c.TickBTN.activeSelf);
        // The falling candies are seen at 0.3 seconds and must be gone by 2.3, when the ones lying
        // on the donut have taken their place.
        game.Run(0.3f);
        Assert.True(c.topingDropParent.activeSelf);
        game.Run(2f);
        Assert.False(c.topingDropParent.activeSelf);
        foreach (var candy in c.topingOnDonut)
        {
            var image = candy.GetComponent<Image>()!;
            Assert.StartsWith("heart-", image.sprite!.name);
            Assert.Equal(1f, image.color.a, 2);
        }
        Assert.Equal("lever-up", c.livers[3].GetComponent<Image>()!.sprite!.name);
    }

    /// <summary>
    /// The pull is on lever 1. With 3 or 4 pieces its number is among those locked, so no lever is
    /// usable afterwards; with 5 or 8 it stays usable, and it alone, being the one under the donut.
    /// </summary>
    [Theory]
    [InlineData(4, false)]
    [InlineData(3, false)]
    [InlineData(5, true)]
    [InlineData(8, true)]
    public void FewCandyPieces_LockTheLeversOfTheirNumbers_ManyLockNone(int pieces, bool pulledLeverStays)
    {
        var play = At("candy", "candy/slide", out var game);
        using var _ = game;
        var c = CandyToping.instance;
        // Both arrays are cut to the same length, since a falling candy and the one on the donut
        // share an index. A row asking for more pieces than the scene has would throw here.
        c.toping = c.toping[..pieces];
        c.topingOnDonut = c.topingOnDonut[..pieces];
        play.Candies = 1;
        play.PlayThrough("candy/lever");
        for (var k = 0; k < c.livers.Length; k++)
        {
            Assert.Equal(k == 1 && pulledLeverStays, Usable(c.livers[k]));
        }
    }

    [Fact]
    public void ThrownCandies_HideUntilTheNextPull_AndTheTickStillLeadsOn()
    {
        var play = At("candy", "candy/slide", out var game);
        using var _ = game;
        play.Candies = 0;
        play.PlayThrough("candy/lever");
        var c = CandyToping.instance;
        // Lets the drop finish before the candies are dragged to the bin.
        game.Run(2.5f);
        var candies = c.topingParent;
        game.Drag(candies, play.Find(Ca + "dustbin/Dustbin"));
        game.Run(2.5f);
        Assert.False(candies.activeSelf);
        // The hidden candies are back at their own origin with dragging on, ready for another
        // pull. The record keeps machine 0, and the tick still opens the eating panel.
        Assert.Equal(Vector3.zero, candies.transform.localPosition);
        Assert.True(candies.GetComponent<PointerDrag>()!.enabled);
        Assert.Equal(0, GameManager_Quessel.Instance.TopingCandy);
        c.TickBtn();
        Assert.True(play.Find("EatingScene").activeSelf);
    }

    /// <summary>
    /// The shape names all three pictures, while flavour and cream each colour one: shape 2,
    /// flavour 4 and cream 1 give fried-star, layer-star-caramel and cream-star-pink.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, "fried-ring", "layer-ring-chocolate", "cream-ring-white")]
    [InlineData(2, 4, 1, "fried-star", "layer-star-caramel", "cream-star-pink")]
    [InlineData(5, 3, 3, "fried-bear", "layer-bear-mint", "cream-bear-yellow")]
    public void TheEatenDonut_IsDrawnFromTheRecord(int shape, int flavour, int cream, string donut, string layer, string topping)
    {
        var play = DonutScenes.Play(out var game);
        using var _ = game;
        var record = GameManager_Quessel.Instance;
        (record.DonutShapeID, record.liquidTopindID, record.upperTopingID, record.TopingCandy) = (shape, flavour, cream, 2);
        // The record is filled first, so the choices are there when the panel opens and draws from
        // them.
        play.Switch("collecting", "EatingScene");
        Assert.Equal(donut, play.Find(E + "donutFrame/donut").GetComponent<Image>()!.sprite!.name);
        Assert.Equal(layer, play.Find(E + "donutFrame/donut/cream1").GetComponent<Image>()!.sprite!.name);
        Assert.Equal(topping, play.Find(E + "donutFrame/donut/upperLayer").GetComponent<Image>()!.sprite!.name);
    }

    [Fact]
    public void TheMouth_ShutsForABite_AndNextWaitsAtNothingUntilTheFirst()
    {
        var play = At("EatingScene", "eat/bite", out var game);
        using var _ = game;
        var face = play.Find(E + "face");
        var mouth = face.GetComponent<Collider2D>()!;
        var next = play.Find(E + "nextButton").transform;
        game.Run(2f);
        Assert.Equal(0f, next.localScale.x);

        var donut = play.Find(E + "donutFrame/donut").transform;
        play.PlayThrough("eat/bite");
        Assert.False(mouth.enabled);
        // The drop starts a flight to the mouth; timing begins only when the donut is within half
        // a unit of its end.
        play.Until(() => (donut.localPosition - new Vector3(-25f, 950f, 0f)).magnitude < 0.5f, "the donut at the mouth");
        var arrived = game.Time;
        play.Until(() => mouth.enabled, "the mouth open again");
        // The mouth stays shut for about 1.2 seconds, with 0.05 either way for frame steps. Next
        // is still at scale zero at that moment and full size 1.1 seconds later.
        Assert.InRange(game.Time - arrived, 1.15f, 1.25f);
        Assert.Equal(0f, next.localScale.x, 2);
        Assert.Equal("face-happy", face.GetComponent<Image>()!.sprite!.name);
        game.Run(1.1f);
        Assert.Equal(1f, next.localScale.x, 2);

        play.PlayThrough("eat/next");
        Assert.True(play.Find("Loading").activeSelf);
        Assert.Equal(EatingManagerDonut.ExitScene, play.Find("Loading").GetComponent<Fakeloading>()!.LoadNextScene);
    }
}
