/*
 * Plays the end of the ice-cream game, from the payment to the eaten cup. The banknotes are
 * counted in c until the card comes in, and atmDone then darkens the screen. Under the black
 * ServeTheCup hangs the cup on the character's table, and CupToTheTable raises it into view once
 * the switch is done. characDone shrinks the cup towards the character and ends by showing next6.
 */
using static KitchenPlay.Game.TitleSetSounds;

namespace KitchenPlay.Game.Kitchens.MuffinIceCreamPizza;

public partial class IceCream_Manager
{
    public const int NotesForCard = 3;

    /// <summary>The served cup's height over the table's centre: its foot on the table's top.</summary>
    public const float CupOnTableY = 150f;

    public GameObject next6;
    public GameObject CharacterBg;
    public GameObject CharacterTable;
    public GameObject characHand;
    public Image characterFace;
    public Sprite[] characterface_images = Array.Empty<Sprite>();
    public GameObject atmHand;
    public GameObject card;
    public int c;

    public void CashMachineWOrkDone()
    {
        Cheer(2);
        SparkleAt(CashPanel.transform.GetChild(0).gameObject);
        c++;
        // Just the call that brings c to exactly 3 goes on: the first two leave here, and so would
        // a fourth, so the card slides in once.
        if (c != NotesForCard) return;
        card.SetActive(true);
        Steps.Tween(() => Slide(card, 0f))
            .Do(() =>
            {
                DropTarget.SetShape(card, true);
                card.GetComponent<Drag>()!.isCanvasObject = true;
                atmHand.SetActive(true);
            })
            .Run();
    }

    public void atmDone()
    {
        Cheer(13);
        confetti.Play();
        BlackFill.Switch(blackImage, ServeTheCup, CupToTheTable, delay: 0.5f);
    }

    // At the full black: the cup moves to the character's table and becomes a world drag.
    void ServeTheCup()
    {
        KitchenAds.ShowInterstitial();
        var t = cup.transform;
        t.SetParent(CharacterTable.transform, true);
        characterFace.sprite = characterface_images[1];
        // The childCount test keeps GetChild in range: a cup with three children loses the
        // component on child 2 alone.
        for (var k = 2; k <= 4 && k < t.childCount; k++) DropTarget.Remove<TweenAnimation>(t.GetChild(k).gameObject);
        DropTarget.SetShape(cup, true);
        cup.AddComponent<Drag>().isCanvasObject = true;
        var body = cup.GetComponent<Rigidbody2D>() ?? cup.AddComponent<Rigidbody2D>();
        body.bodyType = RigidbodyType2D.Kinematic;
        var at = t.localPosition;
        // The cup keeps its x and starts at -822 in the table's own space, from where
        // CupToTheTable lifts it to 150.
        t.localPosition = new Vector3(at.x, -822f, at.z);
        table3.SetActive(false);
        CharacterBg.SetActive(true);
    }

    void CupToTheTable()
    {
        var t = cup.transform;
        t.ScaleTo(0.7f, 0.5f).SetDelay(0.5f);
        // Scale and move share the same delay and length, so the cup reaches 0.7 as it lands; the
        // hint waits for the move.
        Steps.Tween(() => t.LocalMoveTo(new Vector3(0f, CupOnTableY, 0f), 0.5f).SetDelay(0.5f))
            .Do(() => { Click(); characHand.SetActive(true); })
            .Run();
    }

    public void characDone()
    {
        characterFace.sprite = characterface_images[2];
        var t = cup.transform;
        t.ScaleTo(0f, 1.5f).SetEase(Ease.Linear);
        Steps.Tween(() => t.LocalMoveTo(new Vector3(-25f, 510f, 1f), 1.5f).SetEase(Ease.Linear))
            .Do(() =>
            {
                Cheer(13);
                characterFace.sprite = characterface_images[1];
                confetti.Play();
                next6.SetActive(true);
            })
            .Run();
    }

    public void final_btn_Home() => home();
}
