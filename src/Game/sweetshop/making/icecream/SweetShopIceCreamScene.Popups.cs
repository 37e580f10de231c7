namespace KitchenPlay.Game.Kitchens.SweetShop;

public sealed partial class SweetShopIceCreamScene
{
    /// <summary>The bowl's popup, open when the scene starts; its Next shows the mixing.</summary>
    void BowlPopup(GameObject mixing)
    {
        var popup = ChoicePopup<ItemSelection_IceCreamMaking>("BowlPopup", Pictures("bowl", Looks), 1.1f, () => mixing.SetActive(true));
        popup.gameObject.SetActive(true);
    }

    /// <summary>
    /// An equipment popup, hidden: the tinted picture above three icons, locks with reward buttons on the second
    /// and third, Next once a choice is made. When its scale-out ends it hides and <paramref name="then"/> runs.
    /// </summary>
    T ChoicePopup<T>(string name, Sprite[] looks, float pictureScale, Action then, Sprite[]? fronts = null) where T : EquipmentPopup, new()
    {
        var root = SceneKit.Node(null, name);
        var r = root.transform;
        var popup = root.AddComponent<T>();
        Dim(r);
        Sprite(r, "Board", "board", new Vector3(0f, 0.2f, 0f), PopupOrder + 1, 0.95f);

        var main = SceneKit.Node(r, "MainItem");
        main.transform.localPosition = new Vector3(0f, 1.5f, 0f);
        var mainSprite = main.AddComponent<SpriteRenderer>();
        mainSprite.sprite = looks[0];
        mainSprite.sortingOrder = PopupOrder + 3;
        mainSprite.color = new Color(0.55f, 0.55f, 0.6f, 1f);
        main.transform.localScale = Vector3.zero;
        Tween(main, EquipmentPopup.ScaleOnMainItem, TweenAnimationKind.Scale, new Vector3(pictureScale, pictureScale, 1f), 0.5f, ease: Ease.OutBack);
        Tween(main, EquipmentPopup.ScaleOffMainItem, TweenAnimationKind.Scale, Vector3.zero, 0.4f);
        popup.MainItem = main;
        popup.MainItem_Sprites = looks;

        var icons = SceneKit.Node(r, "SelectionPopup");
        icons.transform.localPosition = new Vector3(0f, -1.6f, 0f);
        icons.transform.localScale = Vector3.zero;
        Tween(icons, EquipmentPopup.ScaleOnIconz, TweenAnimationKind.Scale, Vector3.one, 0.5f, ease: Ease.OutBack);
        var close = Once(() =>
        {
            root.SetActive(false);
            then();
        });
        Tween(icons, EquipmentPopup.ScaleOffIconz, TweenAnimationKind.Scale, Vector3.zero, 0.4f, close);
        popup.SelectionPopup = icons;
        popup.Iconz_Objs = new GameObject[Looks];
        popup.RewardIconz_Objs = new GameObject[Looks - 1];
        popup.RewardIconzParticles_Objs = new ParticleSystem[Looks - 1];
        for (var i = 0; i < Looks; i++)
        {
            var x = (i - 1) * 2.7f;
            var icon = Sprite(icons.transform, "Icon" + N(i + 1), "icon-frame", new Vector3(x, 0f, 0f), PopupOrder + 2, 1f);
            Tap(icon, popup, nameof(EquipmentPopup.IconzButtonClicked), i + 1, live: i == 0);
            var look = SceneKit.Node(icon.transform, "Look");
            var lookSprite = look.AddComponent<SpriteRenderer>();
            lookSprite.sprite = looks[i];
            lookSprite.sortingOrder = PopupOrder + 3;
            var fit = 1.8f / MathF.Max(looks[i].WorldSize.x, looks[i].WorldSize.y);
            look.transform.localScale = new Vector3(fit, fit, 1f);
            if (fronts != null)
            {
                var front = SceneKit.Node(look.transform, "Front");
                var f = front.AddComponent<SpriteRenderer>();
                f.sprite = fronts[i];
                f.sortingOrder = PopupOrder + 4;
                front.transform.localPosition = FreezerDoorAt;
            }
            popup.Iconz_Objs[i] = icon;
            if (i == 0) continue;
            var lockButton = SceneKit.WorldSprite(icon.transform, "Lock", Art("lock"), new Vector3(0.55f, -0.55f, 0f), PopupOrder + 6).gameObject;
            lockButton.transform.localScale = new Vector3(0.8f, 0.8f, 1f);
            var reward = i == 1
                ? nameof(EquipmentPopup.RewarVideoAdButtonClicked_Icon2)
                : nameof(EquipmentPopup.RewarVideoAdButtonClicked_Icon3);
            Tap(lockButton, popup, reward);
            popup.RewardIconz_Objs[i - 1] = lockButton;
            popup.RewardIconzParticles_Objs[i - 1] = SceneKit.Sparkles(effects, name + "Unlock" + N(i + 1), new Vector2(x * 100f, -140f), playOnAwake: false);
        }
        popup.Particle = SceneKit.Sparkles(effects, name + "Chosen", new Vector2(0f, 170f), playOnAwake: false, radius: 220f);
        popup.ParticleSound = sounds.Source(SoundList.ParticlesSounds, 1);
        popup.RewardSound = sounds.Source(SoundList.TaskSounds, 0);
        var next = Next(r, popup, nameof(EquipmentPopup.NextButtonClicked));
        next.transform.localPosition = new Vector3(4.2f, -2.3f, 0f);
        next.GetComponent<SpriteRenderer>()!.sortingOrder = PopupOrder + 8;
        popup.NextButton = next;
        root.SetActive(false);
        return popup;
    }

}
