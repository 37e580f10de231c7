using KitchenPlay.Engine;

namespace KitchenPlay.Desktop.Tests;

/// <summary>Gives its image a sprite that nothing in the scene held when it loaded, a few frames in.</summary>
public sealed class LateSprite : Script
{
    public const string ArtPath = "tests/late";

    int frames;

    protected override void Update()
    {
        if (++frames == 3)
        {
            GetComponent<Image>()!.sprite = Sprite.Load(ArtPath);
        }
    }
}
