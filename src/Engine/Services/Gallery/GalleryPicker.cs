/*
 * Builds an overlay that offers an album's pictures as buttons and hands the chosen path to a
 * callback. The constructor does all the building, so the picker is open as soon as it exists. The
 * picture buttons, the cancel button and Cancel all end in Answer, which destroys the overlay and
 * passes on the path, or null for a cancel.
 */
using System;

namespace KitchenPlay.Engine;

/// <summary>
/// The desktop's picture picker: an overlay with the album's newest pictures as buttons ("Picture 0" …) and a
/// "Cancel" button. Choosing or cancelling closes it and answers the callback once.
/// </summary>
sealed class GalleryPicker
{
    public const string RootName = "GalleryPicker";
    public const string CancelName = "Cancel";
    public const int MaxShown = 12;
    const int Columns = 4;
    const int SortingOrder = 31000;

    static readonly Vector2 Cell = new(330, 220);
    static readonly Color Dim = new(0.1f, 0.1f, 0.2f, 0.6f);
    static readonly Color BoardColor = new(1f, 0.97f, 0.9f, 1f);
    static readonly Color Ink = new(0.35f, 0.2f, 0.15f, 1f);

    readonly Action<string?> callback;
    GameObject? root;
    bool answered;

    public GalleryPicker(string[] pictures, string title, Action<string?> callback)
    {
        this.callback = callback;
        root = OverlayUi.Root(RootName, SortingOrder);
        var dim = OverlayUi.FullScreen("Dim", root.transform, Dim);
        var board = OverlayUi.Panel("Board", dim.transform, new Vector2(1500, 960), BoardColor);
        var heading = OverlayUi.Label("Title", board.transform, title.Length > 0 ? title : "Pick a picture", 64, new Vector2(1200, 100), Ink);
        heading.rectTransform.anchoredPosition = new Vector2(0, 400);

        // Keeps the tail of the list, which Gallery passes sorted by name: 20 pictures give first
        // 8 and shown 12, 5 give first 0 and shown 5.
        var first = Math.Max(0, pictures.Length - MaxShown);
        var shown = pictures.Length - first;
        if (shown == 0)
        {
            OverlayUi.Label("Empty", board.transform, "No pictures yet", 56, new Vector2(1200, 100), Ink);
        }
        for (var i = 0; i < shown; i++)
        {
            var path = pictures[first + i];
            var cell = OverlayUi.Panel("Picture " + i, board.transform, Cell - new Vector2(30, 30), Color.white);
            // A file that cannot be read leaves the panel's own sprite, and the cell can still be
            // chosen.
            cell.sprite = Gallery.LoadImageAtPath(path, Gallery.PickerThumbnailSize) ?? cell.sprite;
            cell.preserveAspect = true;
            cell.rectTransform.anchoredPosition = CellCentre(i, shown);
            OverlayUi.Pressable(cell, () => Answer(path));
        }

        var cancel = OverlayUi.Panel(CancelName, board.transform, new Vector2(110, 110), new Color(1f, 0.45f, 0.45f, 1f));
        cancel.rectTransform.anchoredPosition = new Vector2(680, 410);
        OverlayUi.Label("X", cancel.transform, "X", 72, new Vector2(110, 110), Color.white).raycastTarget = false;
        OverlayUi.Pressable(cancel, () => Answer(null));
    }

    public bool IsOpen => root != null && !answered;

    static Vector2 CellCentre(int i, int count)
    {
        var rows = (count + Columns - 1) / Columns;
        int row = i / Columns, col = i % Columns;
        // A short last row is centred on its own count: with 6 pictures, i = 5 has row 1, col 1
        // and inRow 2, so x = 0.5 * 330 = 165 and y = -0.5 * 220 - 40 = -150.
        var inRow = Math.Min(Columns, count - row * Columns);
        return new Vector2((col - (inRow - 1) / 2f) * Cell.x, ((rows - 1) / 2f - row) * Cell.y - 40);
    }

    /// <summary>Closes the picker as if cancelled (a second picker replaces it).</summary>
    public void Cancel() => Answer(null);

    void Answer(string? path)
    {
        if (answered) return;
        // Set before the callback runs, since a callback that opens another picker makes Gallery
        // cancel this one, which must not answer again.
        answered = true;
        if (root != null) EngineObject.Destroy(root);
        root = null;
        try { callback(path); }
        catch (Exception e) { Log.Exception(e, "gallery picker callback"); }
    }
}
