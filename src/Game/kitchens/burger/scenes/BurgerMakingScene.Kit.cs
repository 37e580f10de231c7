/*
 * Gives the builders of this scene short helpers for art paths, sprites, panels and pictures. Art
 * puts the kitchen's art folder before a name, and Sprite and Sprites load through it.
 */
namespace KitchenPlay.Game.Kitchens.Burger;

public sealed partial class BurgerMakingScene
{
    const string ArtFolder = "kitchens/burger/art/";
    const string PizzaArt = "kitchens/pizza_fries/art/";

    static string Art(string name) => ArtFolder + name;

    static Sprite Sprite(string name) => SceneKit.Art(Art(name));

    static Sprite[] Sprites(params string[] names)
    {
        var sprites = new Sprite[names.Length];
        for (var i = 0; i < names.Length; i++) sprites[i] = Sprite(names[i]);
        return sprites;
    }

    static GameObject Panel(Transform root, string name, string background, bool active)
    {
        var panel = SceneKit.BackgroundPanel(root, name, background);
        panel.SetActive(active);
        return panel;
    }

    /// <summary>
    /// Passes the art name on unchanged, unlike Sprite, so callers add the folder themselves with
    /// Art where they need it.
    /// </summary>
    static GameObject Pic(Transform parent, string name, string art, Vector2 at, Vector2? size = null) =>
        SceneKit.Picture(parent, name, art, at, size).gameObject;
}
