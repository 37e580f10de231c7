namespace KitchenPlay.Game;

/// <summary>An image that, under a mask, is drawn everywhere except where the mask is: it cuts a hole in the mask's shape.</summary>
public class CutoutMaskUI : Image
{
    public CutoutMaskUI() => cutOut = true;
}
