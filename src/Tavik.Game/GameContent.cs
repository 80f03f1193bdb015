namespace Tavik.Game;

/// <summary>Everything that ships with the game, as one catalogue.</summary>
public static class GameContent
{
    private static readonly Lazy<Catalogue> s_catalogue = new(Index);

    public static string Folder { get; } = Path.Combine(AppContext.BaseDirectory, "content");
    public static Catalogue Catalogue => s_catalogue.Value;

    /// <summary>A catalogue of its own, for a caller that adds to it.</summary>
    public static Catalogue Index()
    {
        // The start waits for this, so the slow readers work side by side.
        var campaign = Task.Run(() => Campaign.Shipped);
        var sounds = Task.Run(() => SoundBank.Load(In("sound")).ToList());
        var catalogue = new Catalogue();
        catalogue.AddBuilders(typeof(GameContent).Assembly);

        var art = new SvgArt(In("art"));
        art.AddSprites(catalogue);
        catalogue.AddFigures(art, In("art/Figures"), In("animation"));

        foreach (var (path, clip) in sounds.Result)
            catalogue.Add(path, () => clip);

        catalogue.Add("EN", () => TextTable.Read(In("text/en")));
        catalogue.Add("CN", () => TextTable.Read(In("text/zh")));

        catalogue.AddTexts(In("tables"), "JsonDataConfig/");
        campaign.Result.AddTo(catalogue);
        catalogue.AddTexts(In("saves"), "SaveTemplates/");
        catalogue.AddTexts(In("settings"), "");
        return catalogue;
    }

    private static string In(string folder) => Path.Combine(Folder, folder);
}
