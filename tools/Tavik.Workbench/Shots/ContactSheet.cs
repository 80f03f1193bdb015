/*
 * Lays out the sprites of a folder as a captioned grid on a page of fixed size. Of groups the
 * catalogue's sprite paths by folder and cuts each group into pages; Draw then paints the
 * background and heading, and gives each path a cell. Positions are worked out with y pointing up,
 * and s_toScreen flips them as they are painted.
 */
namespace Tavik.Workbench.Shots;

/// <summary>A page of one folder's sprites, each with its name and size. None is enlarged.</summary>
internal sealed class ContactSheet(string name, string folder, string[] paths, Catalogue catalogue, IFonts fonts)
{
    private const float Heading = 60;
    private const float Caption = 44;
    private const float Gap = 6;
    private const int MostPerPage = 60;

    private static readonly Color s_page = Color.Hex(0x1b1c3a), s_cell = Color.Hex(0x4a4f7d), s_faint = Color.Hex(0xc3c9ee);
    /// <summary>
    /// Maps y to Size.Y - y, so y = 0 is the bottom edge of the page and y = 1400 the top.
    /// </summary>
    private static readonly Matrix3x2 s_toScreen = new(1, 0, 0, -1, 0, Size.Y);

    public static Vector2 Size => new(2000, 1400);
    public string Name => name;

    /// <summary>The sprites of "Icon/Item/" are on "sheet-icon-item", then "sheet-icon-item-2" and so on.</summary>
    public static IEnumerable<ContactSheet> Of(Catalogue catalogue, IFonts fonts) =>
        from path in catalogue.Paths<Sprite>()
        group path by path[..Math.Max(path.LastIndexOf('/'), 0)] into folder
        from page in folder.Chunk(MostPerPage).Index()
        let name = $"sheet-{folder.Key.Replace('/', '-').ToLowerInvariant()}{(page.Index == 0 ? "" : $"-{page.Index + 1}")}"
        select new ContactSheet(name, folder.Key, page.Item, catalogue, fonts);

    public void Draw(IPainter painter)
    {
        painter.Fill(new Rect(Vector2.Zero, Size), Matrix3x2.Identity, s_page);
        Write(painter, folder + "/", new Vector2(Size.X / 2, Size.Y - 42), 32, Size.X, Color.White);
        // Aims at about 1.6 columns per row; adding columns - 1 rounds the rows up. 60 paths give
        // 10 columns and 6 rows. Of never passes an empty page, which would divide by zero here.
        int columns = (int)MathF.Ceiling(MathF.Sqrt(paths.Length * 1.6f)), rows = (paths.Length + columns - 1) / columns;
        var cell = new Vector2(Size.X / columns, (Size.Y - Heading) / rows);
        foreach (var (index, path) in paths.Index())
        {
            // The corner is the cell's lower one, hence the + 1: row 0 ends one cell height below
            // the heading.
            var corner = new Vector2(index % columns * cell.X, Size.Y - Heading - (index / columns + 1) * cell.Y);
            DrawCell(painter, catalogue.Find<Sprite>(path)!, new Rect(corner, cell).Inflate(-Gap / 2));
        }
    }

    private void DrawCell(IPainter painter, Sprite sprite, Rect cell)
    {
        painter.Fill(cell, s_toScreen, s_cell);
        Rect room = new Insets(Gap, Gap, Gap, Caption).Shrink(cell);
        // The smaller ratio keeps the sprite's proportions, and the cap of 1 keeps small sprites
        // at their own size.
        float scale = MathF.Min(1, MathF.Min(room.Width / sprite.Size.X, room.Height / sprite.Size.Y));
        painter.DrawSprite(sprite, sprite.Area, Rect.Around(room.Center, sprite.Size * scale), s_toScreen, Color.White);
        Write(painter, sprite.Path[folder.Length..].TrimStart('/'), new Vector2(cell.Center.X, cell.Y + 24), 18, room.Width, Color.White);
        Write(painter, $"{sprite.Size.X} x {sprite.Size.Y}", new Vector2(cell.Center.X, cell.Y + 6), 14, room.Width, s_faint);
    }

    private void Write(IPainter painter, string text, Vector2 middle, float size, float room, Color color)
    {
        // The width at size 1, so ems * size is the drawn width. Text too wide for its room
        // shrinks: 20 ems at size 18 need 360, so a room of 180 brings the size down to 9.
        float ems = fonts.Measure(text, FontWeight.Medium);
        size = MathF.Min(size, room / ems);
        var style = new TextStyle(size, FontWeight.Medium, color, Outline: 0, Color.Clear);
        painter.DrawText(text, middle - new Vector2(ems * size / 2, 0), style, s_toScreen);
    }
}
