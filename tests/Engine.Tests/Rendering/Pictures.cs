using System.Linq;
using KitchenPlay.Engine.Testing;
using KitchenPlay.Engine.Tests.UI;

namespace KitchenPlay.Engine.Tests.Rendering;

/// <summary>A canvas with one picture (400 × 200 canvas units at the screen's centre) and its draw command.</summary>
static class Pictures
{
    public const float Width = 400, Height = 200;

    public static GameHarness Start(System.Action<Image> build) => Ui.Start(() =>
    {
        var image = Ui.Image("picture", Ui.Canvas("canvas").transform, w: Width, h: Height);
        build(image);
    });

    /// <summary>The draw command of the object's picture this frame; throws when it is not drawn.</summary>
    public static DrawCommand CommandOf(GameHarness game, string name)
    {
        var list = new DrawList();
        list.Build();
        return list.Commands.ToArray().Single(c => c.Source.gameObject == game.Find(name));
    }

    /// <summary>A point of the picture in screen pixels; (0, 0) its bottom-left, (1, 1) its top-right.</summary>
    public static Vector2 Screen(float u, float v) => new(960 - Width / 2 + u * Width, 540 - Height / 2 + v * Height);
}
