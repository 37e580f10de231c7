/*
 * Counts the active children after each frame's updates and repositions them only when that count
 * differs from the last one laid out.
 */
namespace KitchenPlay.Game;

/// <summary>Lays its active children out in rows of <see cref="columns"/> cells from the top, as the album's grid.</summary>
public class PictureGrid : Script
{
    public int columns = 4;
    public Vector2 cell = new(340, 220);

    int laidOut = -1;

    protected override void LateUpdate()
    {
        var n = 0;
        for (var i = 0; i < transform.childCount; i++)
            if (transform.GetChild(i).gameObject.activeSelf) n++;
        if (n == laidOut) return;
        laidOut = n;
        var cols = Math.Max(1, columns);
        var rows = (n + cols - 1) / cols;
        var k = 0;
        for (var i = 0; i < transform.childCount; i++)
        {
            var child = transform.GetChild(i);
            if (!child.gameObject.activeSelf) continue;
            int row = k / cols, col = k % cols;
            var inRow = Math.Min(cols, n - row * cols);
            // Each row is centred on its own count and the block on the origin: five children in
            // four columns put the first at (-510, 110) and the fifth, alone in its row, at (0,
            // -110).
            child.localPosition = new Vector3((col - (inRow - 1) / 2f) * cell.x, ((rows - 1) / 2f - row) * cell.y, 0f);
            k++;
        }
    }
}
