/*
 * Builds the fruit popup as a hidden root with a board that scales in and out. Each fruit gets a
 * frame, a tappable icon, sparkles, an entry clip and a tick, and those after the first get a lock
 * button too. Closing plays the shrink tween, whose end hides the root and hands control back to
 * the fruit bowl's drag.
 */
namespace KitchenPlay.Game.Kitchens.SweetShop;

public sealed partial class SweetShopIceCreamScene
{
    /// <summary>The fruit popup, hidden: five fruits (the first free, the others locked), ticks and a close button shown once one is chosen.</summary>
    GameObject FruitPopup(GameObject fruitBowl, GameObject fruitBowlHint)
    {
        var root = SceneKit.Node(null, "FruitSelection_Popup");
        var r = root.transform;
        var popup = root.AddComponent<FruitsSelection>();
        Dim(r);
        var body = SceneKit.Node(r, "ShopBG");
        // Starts at zero so that the ScaleOn tween has something to grow from; without that tween
        // the board stays invisible.
        body.transform.localScale = Vector3.zero;
        popup.ShopBG = body;
        var bg = body.transform;
        Sprite(bg, "Board", "board", Vector3.zero, PopupOrder + 1, 0.95f);
        Tween(body, FruitsSelection.ScaleOn, TweenAnimationKind.Scale, Vector3.one, 0.5f, ease: Ease.OutBack);
        // The root is hidden when the shrink ends, not before, or the animation would not be seen.
        // The bowl's drag and hint return at the same moment.
        Tween(body, FruitsSelection.ScaleOff, TweenAnimationKind.Scale, Vector3.zero, 0.4f, () =>
        {
            root.SetActive(false);
            fruitBowl.GetComponent<MixingMode_Drag>()!.enabled = true;
            fruitBowlHint.SetActive(true);
        });
        popup.Items = new GameObject[Fruits];
        popup.FruitItems_OkButons = new GameObject[Fruits];
        for (var f = 1; f <= Fruits; f++)
        {
            // Centres five items on x 0: fruit 1 is at -3.5, fruit 3 at 0 and fruit 5 at 3.5.
            // Another count would need another middle than 3.
            var x = (f - 3) * 1.75f;
            var item = Sprite(bg, "Item_" + N(f), "icon-frame", new Vector3(x, 0.2f, 0f), PopupOrder + 2, 0.68f);
            var fruit = item.AddComponent<Fruits_ItemSelection>();
            fruit.index = f;
            var icon = Sprite(item.transform, "Icon", "fruit-" + N(f), Vector3.zero, PopupOrder + 3, 1.4f);
            Tap(icon, fruit, nameof(Fruits_ItemSelection.ItemSelected), live: f == 1);
            fruit.Iconz_Objs = icon;
            // Sparkles take positions 100 times larger than the sprites, so x -3.5 becomes -350.
            fruit.Particle1 = SceneKit.Sparkles(effects, "FruitChosen" + N(f), new Vector2(x * 100f, 20f), playOnAwake: false);
            fruit.Particle2 = SceneKit.Sparkles(effects, "FruitChosenBig" + N(f), new Vector2(x * 100f, 20f), playOnAwake: false, radius: 200f);
            if (f > 1)
            {
                var lockButton = SceneKit.WorldSprite(item.transform, "Lock", Art("lock"), new Vector3(0.6f, -0.6f, 0f), PopupOrder + 6).gameObject;
                // The method name is put together from the fruit number, so the compiler does not
                // check it; Fruits_ItemSelection needs a matching method for each locked fruit.
                Tap(lockButton, fruit, "RewarVideoAdButtonClicked_Icon" + N(f));
                fruit.RewardIconz_Objs = lockButton;
                fruit.RewardSound = sounds.Source(SoundList.TaskSounds, 0);
            }
            // The clip ends at 0.68, the frame's own scale, so nothing jumps when the event at 0.8
            // s fires.
            Animated(item, new AnimationClip("fruit-hello", 0.8f)
                .Scale("", (0f, 0.5f), (0.5f, 0.75f), (0.8f, 0.68f))
                .Event(0.8f, nameof(ObjectAnimationCompleted.SetEnabledFalse_FruitItemsAnimation)));
            var tick = Sprite(item.transform, "Tick", "tick", new Vector3(0f, -1.55f, 0f), PopupOrder + 5, 1.2f);
            tick.SetActive(false);
            popup.Items[f - 1] = item;
            popup.FruitItems_OkButons[f - 1] = tick;
        }
        var cross = Cross(bg, popup, nameof(FruitsSelection.CrossButton_FruitPopupClicked));
        cross.transform.localPosition = new Vector3(4.3f, 2.6f, 0f);
        // Hidden at first, so the popup cannot be closed with it before a fruit is chosen.
        cross.SetActive(false);
        popup.CrossButton = cross;
        root.SetActive(false);
        return root;
    }
}
