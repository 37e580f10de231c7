namespace KitchenPlay.Game.Kitchens.MuffinIceCreamPizza;

public sealed partial class IceCreamMakingScene
{
    public const int Notes = 3;
    const int CashLayer = 20;
    const float TableY = -360f;
    // The card's own frame is scaled so that the card machine's slot sits at the card's fixed local targets.
    const float CardFrameScale = 2.5f;

    static readonly Vector2[] NoteStarts = { new(150f, -400f), new(470f, -400f), new(790f, -400f) };
    static readonly Vector2[] Outlines = { new(560f, 300f), new(560f, 120f), new(560f, -60f) };

    /// <summary>The cash panel over the machines table: three notes onto their outlines, then the card into the machine.</summary>
    void BuildCash(Transform p, IceCream_Manager m)
    {
        var cash = SceneKit.FullPanel(p, "CashPanel", new Color(1f, 0.93f, 0.96f, 1f));
        SceneKit.Layer(cash.gameObject, CashLayer);
        m.CashPanel = cash.gameObject;
        SceneKit.Frame(cash, "mark", new Vector2(560f, 120f));
        Pic(cash, "cashBox", "cash-drawer", new Vector2(560f, 120f));
        for (var i = 0; i < Notes; i++)
        {
            // The dashed slot stays; the outline over it lights up only while a note is held.
            Pic(cash, "slot" + i, "note-slot", Outlines[i]);
            var outline = SceneKit.Picture(cash, "outline" + i, Art("note-slot"), Outlines[i]);
            outline.color = new Color(0f, 0f, 0f, 0f);
            Pic(outline.transform, "placed", Art("note-" + i), Vector2.zero).SetActive(false);
            var note = SceneKit.Prop(cash, "note" + i, Art("note-" + i), NoteStarts[i], layer: CashLayer + 2);
            var drag = note.AddComponent<PuzzleDrag>();
            drag.shadow = outline.gameObject;
            drag.cash = true;
            drag.control = m;
        }

        var machine = Pic(cash, "atmfront", "card-machine", new Vector2(-175f, -90f));
        // The card is taken anywhere on the machine, its keys as well as its slot.
        ManagerScenes.Target(machine, new Vector2(300f, 400f), on: true, offset: new Vector2(0f, 30f));
        Dispatcher(machine, m);
        m.atmHand = ManagerScenes.Hand(cash, "atmHand", new Vector2(-500f, -200f));

        var cardFrame = SceneKit.Frame(cash, "cardFrame", new Vector2(-650f, -250f)).Scaled(CardFrameScale);
        m.card = ManagerScenes.DragProp(cardFrame, "card", Art("bank-card"), new Vector2(-2000f, 0f), canvasMode: false,
            size: new Vector2(128f, 80f), layer: CashLayer + 3);
        var image = m.card.GetComponent<Image>()!;
        image.type = Image.Type.Filled;
        image.fillMethod = Image.FillMethod.Vertical;
        image.fillAmount = 1f;
        DropTarget.SetShape(m.card, false);
        m.card.SetActive(false);
        m.CashPanel.SetActive(false);
    }

    /// <summary>The character's room: the cup arrives on the table and the child feeds it to the face.</summary>
    void BuildCharacter(Transform root, IceCream_Manager m)
    {
        var bg = Panel(root, "CharacterBg", KitchenArt.DiningBackground, false);
        m.CharacterBg = bg;
        var c = bg.transform;
        Pic(c, "body", KitchenArt.CharacterBody, Vector2.zero);
        var face = Pic(c, "face", KitchenArt.FaceRest, new Vector2(0f, 200f));
        ManagerScenes.Target(face, new Vector2(240f, 220f), on: true);
        Dispatcher(face, m);
        m.characterFace = face.GetComponent<Image>()!;
        var rest = Sprite(KitchenArt.FaceRest);
        m.characterface_images = new[] { rest, Sprite(KitchenArt.FaceHappy), Sprite(KitchenArt.FaceEat) };
        m.CharacterTable = Pic(c, "table", KitchenArt.DiningTable, new Vector2(0f, TableY));
        // Beside the cup as it stands on the table.
        m.characHand = ManagerScenes.Hand(c, "characHand", new Vector2(120f, TableY + IceCream_Manager.CupOnTableY + 30f));
        m.next6 = ManagerScenes.Next(c, new Vector2(760f, -300f), m, "final_btn_Home", "next6");
        ManagerScenes.HomeButton(c, m, "home");
        PhotoSetup.AddCameraButton(c, m.next6, m.characHand);
    }
}
