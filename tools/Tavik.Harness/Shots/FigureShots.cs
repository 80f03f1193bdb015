/*
 * Lays figures out on one sheet, each held still at a chosen moment of a clip. A shot makes a list
 * of cells, each a figure, a cue and a time; Show turns them into a grid of captioned boxes, puts
 * it on screen, and then freezes each animator at its cell's time. Cells and animators are matched
 * by order alone, so a cell must bring exactly one animator.
 */
namespace Tavik.Harness.Shots;

/// <summary>The whole cast at rest and winding up, and some clips frame by frame.</summary>
public static class FigureShots
{
    private const float SheetWidth = 2320;
    private const float SheetHeight = 1040;
    private const int FramesInSequence = 10;

    /// <summary>
    /// Matched by index with the weapons below: Vesper, at 1, holds the Scattergun. A hero added
    /// here needs a weapon at the same place.
    /// </summary>
    private static readonly string[] s_heroes = ["Tavik", "Vesper", "Nivi", "Cinder", "Orin"];
    private static readonly string[] s_weapons = ["Blaster", "Scattergun", "Railgun", "Launcher", "Disc"];
    private static readonly string[] s_friends = ["Guide", "NPC_Box", "NPC_Doctor", "NPC_Shop"];

    [Shot("figures-friends")]
    public static void Friends(GameHost host) => Show(host, columns: 5, scale: 1.7f, [.. s_heroes.Concat(s_friends).Select(Resting)]);

    [Shot("figures-enemies")]
    public static void SmallEnemies(GameHost host) => Show(host, columns: 12, scale: 0.9f, Enemies(large: false));

    [Shot("figures-bosses")]
    public static void Bosses(GameHost host) => Show(host, columns: 8, scale: 0.66f, Enemies(large: true));

    /// <summary>
    /// Ten columns for ten frames put each clip on a row of its own.
    /// </summary>
    [Shot("figures-hero-clips")]
    public static void HeroClips(GameHost host) => Show(host, FramesInSequence, scale: 0.7f,
    [
        .. Sequence("Tavik", "Run", 0.44f), .. Sequence("Cinder", "Jump", 0.6f), .. Sequence("Nivi", "Climb", 0.2f),
        .. Sequence("Orin", "ThrowTrigger", 0.2f), .. Sequence("Vesper", "Dead", 0.7f),
    ]);

    [Shot("figures-enemy-clips")]
    public static void EnemyClips(GameHost host) => Show(host, FramesInSequence, scale: 0.55f,
    [
        .. Sequence("Billboard", "Walk", 0.96f), .. Sequence("Champion", "AttackReady", 0.2f),
        .. Sequence("Champion", "Attack", 0.42f), .. Sequence("Slime", "Hurt", 0.2f),
    ]);

    /// <summary>
    /// A body exactly 1.5 wide counts as small. Each figure gives two cells, at rest and winding
    /// up, and the callers' even column counts keep the pair on one row.
    /// </summary>
    private static Cell[] Enemies(bool large) =>
    [
        .. from name in Resources.Catalogue.FigureNames().Except(s_heroes).Except(s_friends)
           let body = Resources.Get<FigureData>(FigureLibrary.FigurePath(name)).Body
           where body.Width > 1.5f == large
           from cell in new[] { Resting(name), new Cell(name, "AttackReady", 0.5f) }
           select cell,
    ];

    private static Cell Resting(string name) => new(name, "", 0);

    /// <summary>
    /// Frames count from 1, so the last shows the full time: a clip of 0.6 seconds is cut at 0.06,
    /// 0.12 and on to 0.6.
    /// </summary>
    private static IEnumerable<Cell> Sequence(string name, string cue, float seconds) =>
        Enumerable.Range(1, FramesInSequence).Select(frame => new Cell(name, cue, seconds * frame / FramesInSequence));

    private static void Show(GameHost host, int columns, float scale, Cell[] cells)
    {
        // Rows are rounded up, and the cast keeps the division from dropping a part-filled one:
        // nine cells in five columns make two rows, of boxes 464 by 520.
        var size = new Vector2(SheetWidth / columns, SheetHeight / MathF.Ceiling((float)cells.Length / columns));
        SceneObject sheet = Group("Figures", Wash("Ground", Color.Hex(0x43306f)));
        // Positions are measured from the sheet's middle with y upwards. In that grid, cell 7 is
        // in column 2 of row 1, and so at 0, -260.
        foreach (var (index, cell) in cells.Index())
        {
            sheet.Containing(Box(cell.Name, size.X, size.Y)
                .At((index % columns + 0.5f) * size.X - SheetWidth / 2, SheetHeight / 2 - (index / columns + 0.5f) * size.Y)
                .Containing(Model(cell.Name, scale), Label("Name", cell.Caption, TextSize.Small).At(Anchor.Bottom, y: -10)));
        }
        host.Show(sheet);
        // Zip stops at the shorter list without a word, so a missing animator would shift the
        // poses of those after it.
        foreach (var (cell, animator) in cells.Zip(sheet.GetAllInChildren<Animator>()))
            Freeze(animator, cell);
    }

    private static SceneObject Model(string name, float scale)
    {
        SceneObject model = Node("Model").WithFigure(name).Scaled(scale * Sprite.UnitsPerWorldUnit);
        Figure figure = model.Get<Figure>();
        // IndexOf gives -1 for whoever is not a hero, and then nothing is put in the hand.
        if (Array.IndexOf(s_heroes, name) is >= 0 and var hero)
            figure.Held = Resources.Sprite("Weapon/" + s_weapons[hero]);
        // Shifts the model by its scaled body centre, so that the body and not its origin sits in
        // the middle of the box.
        return model.Placed(0, -figure.Data!.Body.Center.Y * model.LocalScale.Y);
    }

    private static void Freeze(Animator animator, Cell cell)
    {
        // A cue is a bool or a trigger; the animator ignores whichever it is not.
        animator.SetBool(cell.Cue, true);
        animator.SetTrigger(cell.Cue);
        // The clip is run to its moment first and stopped after, so that later frames leave the
        // pose alone.
        animator.Advance(cell.Seconds);
        animator.Speed = 0;
    }

    private sealed record Cell(string Name, string Cue, float Seconds)
    {
        /// <summary>
        /// A resting figure shows its name, a wind-up its cue, and a frame of any other clip its
        /// time, such as 0.06.
        /// </summary>
        public string Caption => Cue == "" ? Name : Cue == "AttackReady" ? Cue : Seconds.ToText("0.00");
    }
}
