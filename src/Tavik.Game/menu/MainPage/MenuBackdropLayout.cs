/*
 * Builds the moving night city behind the main page as one tree of scene objects. Build lists the
 * parts from the sky to the hero's board, and small helpers make the repeated kinds: clouds,
 * skylines, sparks and lookouts. All motion comes from Sway components set up here, and no code
 * here runs per frame. Drift grows from the far skyline to the near one (8, 16, 28), which gives
 * the scene its depth.
 */
namespace Tavik.Game.Menu;

/// <summary>The city at night behind the main page, with the player's hero on a hover board.</summary>
internal static class MenuBackdropLayout
{
    private const string Art = "Menu/Backdrop/";
    private const int Sparks = 18;

    public static SceneObject Build() =>
        Group("Backdrop",
            Picture("Sky", Art + "sky", fit: ImageFit.Stretch).Stretched(),
            Picture("Moon", Art + "moon").At(Anchor.Top, 520, -330, pivot: Anchor.Center),
            Cloud(-640, -300, 1.3f, 0),
            Cloud(620, -400, 1, 0.4f),
            Cloud(-60, -190, 0.7f, 0.7f),
            Skyline("far", drift: 8),
            Skyline("mid", drift: 16),
            Glow("Halo", 1500, Palette.Cyan.WithAlpha(0.2f)).At(0, -30).With(new Sway { Swell = 0.06f, Period = 6 }),
            Skyline("near", drift: 28),
            Group("Sparks", Enumerable.Range(0, Sparks).Select(Spark)),
            Lookout("Drone", 640, 20, 0.1f),
            Lookout("Pigeon", 510, -140, 0.6f),
            Perch().At(-600, -150));

    /// <summary>
    /// Scale sets the drift as well as the size, over one shared period: 1.3 drifts by 182 and 0.7
    /// by 98, so small clouds also move more slowly. The different phases keep the clouds out of
    /// step.
    /// </summary>
    private static SceneObject Cloud(float x, float y, float scale, float phase) =>
        Picture("Cloud", Art + "cloud").Scaled(scale).At(Anchor.Top, x, y)
            .With(new Sway { Drift = new Vector2(140 * scale, 0), Period = 46, Phase = phase });

    // Wider than the screen by its drift, so that no edge ever shows.
    private static SceneObject Skyline(string layer, float drift) =>
        Picture(layer, Art + layer, fit: ImageFit.Stretch).At(Anchor.Bottom).Wide(-drift)
            .With(new Sway { Drift = new Vector2(drift, 0), Period = 30 });

    private static SceneObject Spark(int index)
    {
        // Size, place and motion are rolled anew for each spark; the index decides nothing but the
        // colour. Indices 0, 3, 6, 9, 12 and 15 turn pink, so 6 of the 18 are pink and 12 cyan.
        Random dice = Dice.Cosmetic;
        Color color = index % 3 == 0 ? Palette.Pink : Palette.Cyan;
        return Glow("Spark", dice.Between(24, 54), color.WithAlpha(0.7f)).At(dice.Between(-1100, 1100), dice.Between(-440, 260))
            .With(new Sway { Drift = new Vector2(dice.Between(-40, 40), 60), Swell = 0.4f, Period = dice.Between(6, 12), Phase = dice.NextSingle() });
    }

    /// <summary>An enemy that eyes the hero from across the page.</summary>
    private static SceneObject Lookout(string figure, float x, float y, float phase) =>
        Box(figure).At(x, y).With(new Sway { Drift = new Vector2(14, 18), Period = 3.4f, Phase = phase })
            .Containing(Node("Figure").Scaled(110).WithFigure(figure).Set<Figure>(enemy => enemy.Facing = -1));

    /// <summary>
    /// The sway sits on the box, so jet, board and hero bob as one. "Tavik" is just the starting
    /// figure: SelectedHeroFigure swaps in the selected hero and weapon when it updates.
    /// </summary>
    private static SceneObject Perch() =>
        Box("Perch").With(new Sway { Drift = new Vector2(0, 10), Period = 4.5f, Phase = 0.3f }).Containing(
            Glow("Jet", 380, Palette.Cyan.WithAlpha(0.45f)).At(0, -70),
            Picture("Board", "Menu/hover_board").At(Anchor.Center, y: 14, pivot: Anchor.Top),
            Node("Hero").Scaled(135).WithFigure("Tavik").With<SelectedHeroFigure>());
}
