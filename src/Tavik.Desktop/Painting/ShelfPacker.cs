/*
 * Fills a page from the top down with shelves, each from left to right, and never frees a place
 * once given.
 */
namespace Tavik.Desktop.Painting;

/// <summary>Finds room for rectangles in a page, in rows of like height.</summary>
internal sealed class ShelfPacker(int pageWidth, int pageHeight)
{
    private const int HeightStep = 8;

    private readonly List<(int Top, int Height, int Used)> _shelves = [];
    private int _bottom;

    public Xna.Point? Place(int width, int height)
    {
        int best = -1;
        for (int i = 0; i < _shelves.Count; i++)
        {
            var shelf = _shelves[i];
            if (shelf.Height >= height && shelf.Used + width <= pageWidth && (best < 0 || shelf.Height < _shelves[best].Height))
                best = i;
        }

        int newHeight = (height + HeightStep - 1) / HeightStep * HeightStep;
        // A height of 13 rounds up to 16; a shelf of 24 is then over the limit of 20, and a new
        // one is opened while the page has room.
        if ((best < 0 || _shelves[best].Height > newHeight * 5 / 4) && _bottom + newHeight <= pageHeight && width <= pageWidth)
        {
            best = _shelves.Count;
            _shelves.Add((_bottom, newHeight, 0));
            _bottom += newHeight;
        }
        // On a page with no room below, a shelf up to twice the rounded height will do; null means
        // trying another page.
        if (best < 0 || _shelves[best].Height > newHeight * 2)
            return null;
        var (top, shelfHeight, used) = _shelves[best];
        _shelves[best] = (top, shelfHeight, used + width);
        return new Xna.Point(used, top);
    }
}
