/*
 * Builds small scenes through Ui.Start, collects their draw commands with a DrawList and compares
 * the source names with an expected list that runs from the bottom of the picture to the top. Add
 * and Group create the objects, and Names reduces the result of Build to names. A test has to set
 * up or change its scene before it calls Build, because the commands describe the scene as it
 * stands at that call. The final test checks the values inside one text command instead of the
 * order.
 */
using System.Linq;
using KitchenPlay.Engine.Tests.UI;
using Xunit;

namespace KitchenPlay.Engine.Tests.Rendering;

/// <summary>Where sprites inside canvases, world texts and sorting groups fall in the draw order.</summary>
public class SortingTests
{
    /// <summary>
    /// Each call makes a new DrawList, so a test can change the scene and build again without
    /// carrying over commands from the earlier list.
    /// </summary>
    static DrawCommand[] Build()
    {
        var list = new DrawList();
        list.Build();
        return list.Commands.ToArray();
    }

    static string[] Names() => Build().Select(c => c.Source.name).ToArray();

    /// <summary>
    /// The switch gives the renderer content named after its object, so its command can be found by
    /// name. A Renderer of another type would come back with its order set but no content.
    /// </summary>
    static T Add<T>(string name, int order, Transform? parent = null) where T : Renderer, new()
    {
        var go = new GameObject(name);
        if (parent != null) go.transform.SetParent(parent, false);
        var r = go.AddComponent<T>();
        r.sortingOrder = order;
        switch (r)
        {
            case SpriteRenderer sr: sr.sprite = Sprite.Plain(name, 100, 100, Color.white); break;
            case TextMesh tm: tm.text = name; break;
        }
        return r;
    }

    static SortingGroup Group(string name, int order, Transform? parent = null)
    {
        var go = new GameObject(name);
        if (parent != null) go.transform.SetParent(parent, false);
        var g = go.AddComponent<SortingGroup>();
        g.sortingOrder = order;
        return g;
    }

    /// <summary>
    /// The world part sorts by number across both canvases: low 1, world5 5, boardImg 6 (from its
    /// world-space canvas), label 7, held 10, onBoard 20. The panel belongs to the screen canvas,
    /// so it comes last whatever the sprites' orders are.
    /// </summary>
    [Fact]
    public void SpritesInsideACanvas_SortByTheirOwnOrderAmongTheWorld_BelowScreenUi_WithoutItsGroupAlpha()
    {
        using var game = Ui.Start(() =>
        {
            Add<SpriteRenderer>("world5", 5);
            var canvas = Ui.Canvas("c");
            canvas.gameObject.AddComponent<CanvasGroup>().alpha = 0.5f;
            var panel = Ui.Image("panel", canvas.transform);
            Add<SpriteRenderer>("held", 10, panel.transform);
            Add<SpriteRenderer>("low", 1, panel.transform);
            Add<TextMesh>("label", 7, panel.transform);
            var board = Ui.Canvas("board", 6);
            board.renderMode = RenderMode.WorldSpace;
            Add<SpriteRenderer>("onBoard", 20, Ui.Image("boardImg", board.transform).transform);
        });
        var cmds = Build();
        Assert.Equal(new[] { "low", "world5", "boardImg", "label", "held", "onBoard", "panel" }, cmds.Select(c => c.Source.name));
        // The sprite stays opaque although it sits under a CanvasGroup at 0.5, while the panel in
        // the same group is faded.
        Assert.Equal(1f, cmds.Single(c => c.Source.name == "held").Color.a);
        Assert.Equal(0.5f, cmds.Single(c => c.Source.name == "panel").Color.a, 3);
    }

    [Fact]
    public void ASwitchedOffCanvas_HidesItsUi_ButNotTheSpritesUnderIt()
    {
        using var game = Ui.Start(() =>
        {
            var canvas = Ui.Canvas("c");
            var panel = Ui.Image("panel", canvas.transform);
            Add<SpriteRenderer>("sprite", 0, panel.transform);
            // Disables the component and leaves the GameObject active; the sprite below depends on
            // that to go on drawing.
            canvas.enabled = false;
        });
        Assert.Equal(new[] { "sprite" }, Names());
    }

    /// <summary>
    /// The tag group takes one place at 5, between before (4) and after (6), even though its
    /// members range from -100 to 100. Inside it, inner counts as a single item at -200, so its
    /// sprite at 1000 still falls below low at -100.
    /// </summary>
    [Fact]
    public void ASortingGroup_KeepsItsSubtreeTogetherAtItsOrder_NestedGroupsAreUnitsOfIt()
    {
        using var game = Ui.Start(() =>
        {
            Add<SpriteRenderer>("before", 4);
            Add<SpriteRenderer>("after", 6);
            var tag = Group("tag", 5).transform;
            Add<SpriteRenderer>("high", 100, tag);
            Add<SpriteRenderer>("low", -100, tag);
            Add<TextMesh>("text", 50, tag);
            var inner = Group("inner", -200, tag).transform;
            Add<SpriteRenderer>("innerTop", 1000, inner);
            Add<SpriteRenderer>("innerBottom", -1000, inner);
            var off = Group("off", 99);
            // With the group disabled its 99 has no effect, and the sprite sorts by its own 3,
            // ahead of before at 4.
            off.enabled = false;
            Add<SpriteRenderer>("ungrouped", 3, off.transform);
        });
        Assert.Equal(new[] { "ungrouped", "before", "innerBottom", "innerTop", "low", "text", "high", "after" }, Names());
    }

    [Fact]
    public void OrdersChangedBetweenBuilds_ShowInTheNext_AndAStillSceneKeepsItsOrder()
    {
        SpriteRenderer a = null!, b = null!, c = null!;
        SortingGroup group = null!;
        using var game = Ui.Start(() =>
        {
            a = Add<SpriteRenderer>("a", 1);
            b = Add<SpriteRenderer>("b", 2);
            group = Group("group", 3);
            c = Add<SpriteRenderer>("c", -5, group.transform);
        });
        Assert.Equal(new[] { "a", "b", "c" }, Names());
        // A second build with nothing changed must give the same order.
        Assert.Equal(new[] { "a", "b", "c" }, Names());
        // Now a ties with the group at 3, and the earlier one in the hierarchy is drawn first, so
        // a precedes c.
        a.sortingOrder = 3;
        Assert.Equal(new[] { "b", "a", "c" }, Names());
        group.sortingOrder = 0;
        Assert.Equal(new[] { "c", "b", "a" }, Names());
        // Another tie, a and b at 2, again settled by hierarchy order. Making b the first sibling
        // below reverses the pair without touching a number.
        a.sortingOrder = 2;
        Assert.Equal(new[] { "c", "a", "b" }, Names());
        b.transform.SetAsFirstSibling();
        Assert.Equal(new[] { "c", "b", "a" }, Names());
        // Out of the group, c sorts by its own -5 instead of the group's 0. It is still lowest, so
        // the list stays the same until its order becomes 5.
        c.transform.SetParent(null, false);
        Assert.Equal(new[] { "c", "b", "a" }, Names());
        c.sortingOrder = 5;
        Assert.Equal(new[] { "b", "a", "c" }, Names());
    }

    // A weight tag's text in its group, against the tag sprite at order 50: the group's order moves the whole text.
    [Theory]
    [InlineData(21, new[] { "tagText", "tag" })]
    [InlineData(102, new[] { "tag", "tagText" })]
    public void TheGroupsOrder_LiftsItsTextOverTheTag(int groupOrder, string[] expected)
    {
        using var game = Ui.Start(() =>
        {
            Add<SpriteRenderer>("tag", 50);
            var text = Add<TextMesh>("tagText", 0);
            // The renderer's own order is 0, so the position against the tag at 50 comes from the
            // group: 21 falls below it and 102 above.
            text.gameObject.AddComponent<SortingGroup>().sortingOrder = 21;
        });
        game.Find("tagText").GetComponent<SortingGroup>()!.sortingOrder = groupOrder;
        Assert.Equal(expected, Names());
    }

    /// <summary>
    /// The layer is compared before the order: the raised group is at -10 and its sprite at -500,
    /// yet both beat a sprite at 1000 on the default layer.
    /// </summary>
    [Fact]
    public void AGroupOnAHigherLayer_DrawsAboveEverythingOnTheLayersBelow()
    {
        SortingLayers.Add("dragObjects");
        using var game = Ui.Start(() =>
        {
            Add<SpriteRenderer>("top", 1000);
            var g = Group("raised", -10);
            g.sortingLayerName = "dragObjects";
            Add<SpriteRenderer>("inRaised", -500, g.transform);
        });
        Assert.Equal(new[] { "top", "inRaised" }, Names());
    }

    /// <summary>
    /// Font size is multiplied by the object's scale, 40 * 1.5 = 60. One world unit is 100 pixels
    /// from the centre at (960, 540) with y pointing up, so position (2, -1) lands at (1160, 440).
    /// </summary>
    [Fact]
    public void WorldText_IsAnchoredAtItsPosition_SizedInWorldPixels_TurnedWithItsObject()
    {
        using var game = Ui.Start(() =>
        {
            var t = Add<TextMesh>("price", 0);
            t.text = "12$";
            t.fontSize = 40;
            t.color = new Color(1, 0, 0, 1);
            t.anchor = TextAnchor.LowerLeft;
            t.transform.position = new Vector3(2, -1, 0);
            t.transform.localScale = new Vector3(1.5f, 1.5f, 1);
            t.transform.localEulerAngles = new Vector3(0, 0, 30);
            Add<TextMesh>("blank", 0).text = "";
        });
        // Single also requires that the second text mesh, blank, adds no command.
        var c = Build().Single();
        Assert.Equal(DrawKind.Text, c.Kind);
        Assert.Equal("12$", c.Text);
        Assert.Equal(60f, c.FontSize, 3);
        Assert.Equal(TextAnchor.LowerLeft, c.Alignment);
        Assert.Equal(30f, c.Rotation, 3);
        Assert.Equal(new Color(1, 0, 0, 1), c.Color);
        Assert.Equal(960f + 200f, c.TopLeft.x, 2);
        Assert.Equal(540f - 100f, c.TopLeft.y, 2);
    }
}
