namespace KitchenPlay.Game;

/// <summary>
/// A flip-book over a sheet of <see cref="_uvTieX"/> × <see cref="_uvTieY"/> frames: left to right along the top
/// row, then row by row downward, at <see cref="_fps"/> frames a second since the scene loaded. The frame shown is
/// <see cref="textureOffset"/> and <see cref="textureScale"/> in texture units (0..1, origin bottom-left), set on the
/// renderer's material as the part of the sheet it draws.
/// </summary>
public class AnimatedTextureUVs : Script
{
    public int _uvTieX = 1;
    public int _uvTieY = 1;
    public int _fps = 10;
    public Vector2 _size;
    public Renderer _myRenderer;
    public int _lastIndex = -1;

    public Vector2 textureOffset { get; private set; }
    public Vector2 textureScale { get; private set; } = Vector2.one;

    protected override void Start()
    {
        _size = new Vector2(1f / Math.Max(1, _uvTieX), 1f / Math.Max(1, _uvTieY));
        _myRenderer = GetComponent<Renderer>()!;
        if (_myRenderer == null) enabled = false;
    }

    protected override void Update()
    {
        int columns = Math.Max(1, _uvTieX), rows = Math.Max(1, _uvTieY);
        var index = (int)(Time.timeSinceLevelLoad * _fps) % (columns * rows);
        if (index == _lastIndex) return;
        var column = index % columns;
        var row = index / columns;
        textureOffset = new Vector2(column * _size.x, 1f - _size.y - row * _size.y);
        textureScale = _size;
        var material = _myRenderer.material;
        material.mainTextureOffset = textureOffset;
        material.mainTextureScale = textureScale;
        _lastIndex = index;
    }
}
