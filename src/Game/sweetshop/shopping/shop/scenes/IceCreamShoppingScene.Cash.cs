/*
 * Builds the payment part of the shop scene: loose cash on the counter and an open rack with a
 * matching place for each piece. BuildCashRack makes the stage and its panel first, because the
 * tweens and buttons added later call their methods by name. Its loop then fills the stage's lists
 * in step, one entry per piece of cash. The finished stage is returned with its next button
 * hidden.
 */
namespace KitchenPlay.Game.Kitchens.SweetShop;

public sealed partial class IceCreamShoppingScene
{
    /// <summary>
    /// The order matters: entry k takes the k-th rack and counter position, and the first four must
    /// be coins.
    /// </summary>
    static readonly (string name, string art)[] Cash =
    {
        ("Coin1", "coin-gold"), ("Coin2", "coin-silver"), ("Coin3", "coin-gold"), ("Coin4", "coin-silver"),
        ("Note1", "note-green"), ("Note2", "note-blue"), ("Note3", "note-green"), ("Note4", "note-blue"),
    };

    /// <summary>
    /// Horizontal positions measured from the rack's centre, since the places and copies are its
    /// children and shrink with it when it closes.
    /// </summary>
    static readonly float[] RackPlaces = { -3.63f, -2.58f, -1.53f, -0.48f, 0.65f, 1.65f, 2.65f, 3.65f };
    static readonly Vector3[] OnCounter =
    {
        new(-7.6f, -3.6f, 0f), new(-6.3f, -3.6f, 0f), new(-5f, -3.6f, 0f), new(-3.7f, -3.6f, 0f),
        new(-1.4f, -3.7f, 0f), new(1.2f, -3.7f, 0f), new(3.8f, -3.7f, 0f), new(6.4f, -3.7f, 0f),
    };

    /// <summary>The cash rack: four coins and four notes on the counter, the open rack with a place for each.</summary>
    IceCream_PayCash BuildCashRack()
    {
        var root = Group(world, "CashRackStage", Vector3.zero);
        var panel = root.gameObject.AddComponent<ShopStagePanel>();
        var stage = root.gameObject.AddComponent<IceCream_PayCash>();
        stage.CurrentDragItem_Pivot = Group(root, "Pivot", Vector3.zero).gameObject;
        Sprite(root, "Counter", "counter", new Vector3(0f, -4.1f, 0f), 1);

        var rack = Sprite(root, "CashRack_Open", "cash-rack", new Vector3(0f, 1f, 0f), 10);
        // The end of the closing tween is what calls ShowNextButton on the panel.
        Tween(rack.gameObject, "CashRackClosed", TweenAnimationKind.Scale, new Vector3(1f, 0.3f, 1f), 0.6f, endTarget: root.gameObject,
            endMethod: nameof(ShopStagePanel.ShowNextButton));
        stage.CashRack_Open = rack.gameObject;

        for (var k = 1; k <= Cash.Length; k++)
        {
            var (name, art) = Cash[k - 1];
            // k counts from 1, so 4 is Coin4 and 5 is Note1, the first note. Notes get a taller
            // place and a copy turned by 90 degrees to stand in it.
            var note = k > 4;
            var place = Sprite(rack.transform, "Place" + k, "slot", new Vector3(RackPlaces[k - 1], 0f, 0f), 11);
            place.transform.localScale = note ? new Vector3(0.95f, 2.3f, 1f) : Vector3.one;
            var copy = Sprite(rack.transform, "InRack" + k, art, new Vector3(RackPlaces[k - 1], 0f, 0f), 12, note ? 0.85f : 0.75f);
            if (note) copy.transform.localEulerAngles = new Vector3(0f, 0f, 90f);
            copy.gameObject.SetActive(false);
            var burst = Sparkles(root, "Sparkles" + k, new Vector3(RackPlaces[k - 1], 1f, 0f), 12, 0.5f);
            // The burst is inactive but set to play on awake, so activating its object is enough
            // to fire it.
            burst.playOnAwake = true;
            burst.gameObject.SetActive(false);

            var drag = SceneKit.WorldProp<IceCream_PayCashDrag>(root, name, Shop(art), OnCounter[k - 1], 20);
            if (note) drag.transform.localScale = new Vector3(0.9f, 0.9f, 1f);
            // These lists are parallel: index 4 is Note1 in all of them, along with its place, its
            // rack copy and its burst.
            stage.DragItems.Add(drag.gameObject);
            stage.DragItems_Name.Add(name);
            stage.DragItem_TargetOjects.Add(place.gameObject);
            stage.NewCash.Add(copy.gameObject);
            stage.Particles.Add(burst.gameObject);
        }
        // Added after the loop, so it sits at index 8, behind the eight single bursts.
        stage.Particles.Add(Sparkles(root, "AllPaidSparkles", new Vector3(0f, 1f, 0f), 40, 3f).gameObject);
        stage.HandIndication = Hand(root, "HandIndication", new Vector3(RackPlaces[0], 1f, 0f)).gameObject;

        var next = Button(root, "NextButton", SharedArt.Next, new Vector3(8.2f, -4.2f, 0f), stage, nameof(IceCream_PayCash.NextButtonClicked));
        var pulse = Tween(next.gameObject, "Pulse", TweenAnimationKind.Scale, new Vector3(1.1f, 1.1f, 1f), 0.6f, autoPlay: true);
        // A loop count of -1 repeats without end, and Yoyo makes the button swell and shrink
        // instead of jumping back.
        pulse.loops = -1;
        pulse.loopType = LoopType.Yoyo;
        Tween(next.gameObject, "MoveNextButtonOut", TweenAnimationKind.LocalMove, new Vector3(12f, -4.2f, 0f), 0.5f);
        next.gameObject.SetActive(false);
        stage.NextButton = next.gameObject;
        panel.nextButton = next.gameObject;
        // The tween sits on the stage root but fades the separate fade object, and its end calls
        // LeaveShop on the panel.
        Tween(root.gameObject, "ShowFadeImage", TweenAnimationKind.Fade, new Vector3(1f, 0f, 0f), 0.8f, target: fade.gameObject,
            endTarget: root.gameObject, endMethod: nameof(ShopStagePanel.LeaveShop));
        return stage;
    }
}
