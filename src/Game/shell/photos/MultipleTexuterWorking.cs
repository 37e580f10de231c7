namespace KitchenPlay.Game;

/// <summary>One extra texture of a scratch-reveal surface, as the scenes fill it in.</summary>
public class MultipleTexuterWorking
{
    public GameObject SourceCard;
    public float brushScale;
    public bool isEraseMode;
    public Transform PaintedPos;
}
