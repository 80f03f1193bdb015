/*
 * Holds the shared account tests, which run against whichever IAccountService a derived class
 * supplies through Open and Close. For each test, InitializeAsync writes a small table of daily
 * battles into a fresh folder and opens the service over it, and DisposeAsync closes the service
 * before deleting the folder. The tests make players with Player, act with their tokens, and
 * compare boards as the one-line text that Read builds, while Refused checks the error code of a
 * rejected call. The fake clock decides which season or window is open, so tests move it instead
 * of waiting. Tests of restarts and old data call Close, look at or edit the files, and then
 * assign a newly opened Service.
 */
using System.Text;
using System.Text.Json.Nodes;
using Microsoft.Extensions.Time.Testing;
using Tavik.Services.Accounts;
using Tavik.Services.Accounts.Storage;
using Tavik.Services.SignIn;
using Tavik.Services.Tables;

namespace Tavik.Tests.Services;

/// <summary>What every account service does, whether it is reached directly or through the server.</summary>
public abstract class AccountContract : IAsyncLifetime
{
    /// <summary>
    /// The tower's main board: it ranks by value, and a better result replaces a player's earlier
    /// one.
    /// </summary>
    private const string Main = "Endless_1";
    /// <summary>
    /// The main board's companion: it ranks by order of arrival and keeps a player's first result.
    /// Both boards share one season number, so a read of one can include the value from the other.
    /// </summary>
    private const string Twin = "Endless_1_Group";

    /// <summary>Starts on a Monday, the first day of a tower season.</summary>
    protected FakeTimeProvider Clock { get; } = new(new DateTimeOffset(2024, 1, 15, 12, 0, 0, TimeSpan.Zero));

    /// <summary>
    /// The test framework builds a new instance for each test, so no two tests share this folder or
    /// its database.
    /// </summary>
    protected string Folder { get; } = Directory.CreateTempSubdirectory("tavik-accounts").FullName;

    /// <summary>
    /// Null until InitializeAsync has run. A test that calls Close must assign the result of Open
    /// here before it makes another call, because DisposeAsync closes the service once more.
    /// </summary>
    protected IAccountService Service { get; private set; } = null!;

    public async ValueTask InitializeAsync()
    {
        // Written before the service opens over the folder. Day 1 is Monday: 4010 runs Monday to
        // Wednesday, and 4030 runs Thursday to Sunday. 4020 has no duration and names its own two
        // boards, while the tests reach the rows with empty names as "DailyBattle_4010_Week_1" and
        // the like.
        File.WriteAllText(Path.Combine(Folder, OnlineTables.DailyBattle), """
            { "rows": [
              { "chapterGroupID": 4010, "startTimeUTC": 1, "duration": 3, "rankingName": "", "rankingName_Group": "" },
              { "chapterGroupID": 4020, "startTimeUTC": 1, "rankingName": "Trial", "rankingName_Group": "TrialCohorts" },
              { "chapterGroupID": 4030, "startTimeUTC": 4, "duration": 4, "rankingName": "", "rankingName_Group": "" } ] }
            """);
        Service = await Open();
    }

    public async ValueTask DisposeAsync()
    {
        // The service goes first, so that it no longer holds files in the folder that is about to
        // be deleted.
        await Close();
        Directory.Delete(Folder, recursive: true);
        GC.SuppressFinalize(this);
    }

    /// <summary>
    /// Logging in twice with one identity must reach the same user. A changed proof or a changed
    /// platform is refused, because the proof has to match the platform it was made for.
    /// </summary>
    [Fact]
    public async Task OnlyAProvenIdentityLogsInAndItAlwaysFindsItsUser()
    {
        var identity = Identity.Create("account");
        Session first = await Service.LogIn(identity);
        // The quote and the SQL words must come back unchanged, which shows that a name is handled
        // as data and not as part of a statement. The second save names another field and must
        // leave this one in place.
        await Service.SaveUser(first.Token, new Dictionary<string, string> { ["username"] = "安'; DROP TABLE users;--" });
        await Service.SaveUser(first.Token, new Dictionary<string, string> { ["nickname"] = "Ann" });

        Session second = await Service.LogIn(identity);
        Assert.Equal(first.User.ObjectId, second.User.ObjectId);
        Assert.Equal(["安'; DROP TABLE users;--", "Ann"], second.User.Fields.Values);
        await Refused(AccountError.Forbidden, Service.LogIn(identity with { Proof = "" }));
        await Refused(AccountError.Forbidden, Service.LogIn(identity with { Platform = "google" }));

        // Unlinking removes the only platform, so repeating it finds nothing to remove. A login
        // without an identity gives a user whose platform list is just "anonymous".
        Assert.Empty((await Service.Unlink(second.Token, "account")).Platforms);
        await Refused(AccountError.NotFound, Service.Unlink(second.Token, "account"));
        Assert.Equal(["anonymous"], (await Service.LogIn(null)).User.Platforms);
    }

    [Fact]
    public async Task ARecordKeepsItsOtherFieldsAndIsFoundOnlyByItsOwner()
    {
        string ann = await Player("Ann"), bob = await Player("Bob");
        string id = await Service.SaveRecord(ann, "GameData", null, new() { ["uid"] = "u", ["del"] = false, ["time"] = long.MaxValue });
        // Sends only "del". The fetch below must still find "uid" and "time" as first saved, so a
        // save merges by field and does not replace the record.
        await Service.SaveRecord(ann, "GameData", id, new() { ["del"] = true });

        JsonObject fields = (await Service.FetchRecord(ann, "GameData", id)).Fields;
        Assert.Equal(("u", true, long.MaxValue), ((string?)fields["uid"], (bool)fields["del"]!, (long)fields["time"]!));
        Assert.Equal(id, Assert.Single(await Service.FindRecords(ann, "GameData", "uid", "u")).ObjectId);
        // Would match every record if the value were pasted into a query; as a plain value it
        // equals no "uid".
        Assert.Empty(await Service.FindRecords(ann, "GameData", "uid", "u' OR '1'='1"));
        Assert.Empty(await Service.FindRecords(bob, "GameData", "uid", "u"));
        // An id that does not exist is an error and not a request to create: only a null id makes
        // a new record.
        await Refused(AccountError.NotFound, Service.SaveRecord(bob, "GameData", "guess", []));
    }

    /// <summary>A newer build of the game may hold a field of any kind, and its record must reach its other devices as it was sent.</summary>
    [Fact]
    public async Task ARecordCarriesAFieldOfAnyKind()
    {
        string ann = await Player("Ann");
        // 9007199254740993 is 2^53 + 1, which a double cannot hold: a trip through one would give
        // 9007199254740992. The string "[1,2]" must stay a string and not turn into a list, and
        // "none" must survive as a field that holds null.
        JsonObject sent = JsonNode.Parse("""
            { "uid": "u", "del": true, "time": 9007199254740993, "list": [1, "two", [3]], "object": { "a": { "b": [null] } },
              "ratio": 0.5, "large": 1e300, "none": null, "text": "[1,2]" }
            """)!.AsObject();
        string id = await Service.SaveRecord(ann, "GameData", null, sent);
        // The array holds the single number 4. It replaces the whole earlier list, since merging
        // stops at the top-level fields. The expected object gets an array of its own below
        // because a JSON node can have only one parent.
        await Service.SaveRecord(ann, "GameData", id, new() { ["list"] = new JsonArray(4) });

        JsonObject held = (await Service.FetchRecord(ann, "GameData", id)).Fields;
        sent["list"] = new JsonArray(4);
        Assert.True(JsonNode.DeepEquals(sent, held), held.ToJsonString());
        Assert.Equal(id, Assert.Single(await Service.FindRecords(ann, "GameData", "uid", "u")).ObjectId);
    }

    /// <summary>
    /// A record moves to another account only when two things hold: the login was made with
    /// replacing set to the maker's token, and the new account then names the record in its
    /// "objectIdGameData" field. The test tries each half alone before both together.
    /// </summary>
    [Fact]
    public async Task ARecordOpensOnlyToItsMakerOrToTheLoginThatTookItOverFromThem()
    {
        string ann = await Player("Ann"), eve = await Player("Eve");
        string id = await Service.SaveRecord(ann, "GameData", null, new() { ["uid"] = "ann", ["gems"] = 77 });
        Dictionary<string, string> naming = new() { ["objectIdGameData"] = id };

        // Knowing the id opens nothing, not even to an account that names the record as its own.
        await Service.SaveUser(eve, naming);
        // Replaces Eve's session, not Ann's. Being a takeover login and naming the record is still
        // not enough, because the record did not belong to the account being replaced.
        Session stranger = await Service.LogIn(Identity.Create("account"), replacing: eve);
        await Service.SaveUser(stranger.Token, naming);
        foreach (string intruder in new[] { eve, stranger.Token })
        {
            // The answer is NotFound, the same as for an id that does not exist, so a caller does
            // not learn from it that the record is there.
            await Refused(AccountError.NotFound, Service.FetchRecord(intruder, "GameData", id));
            await Refused(AccountError.NotFound, Service.SaveRecord(intruder, "GameData", id, new() { ["gems"] = 0 }));
            Assert.Empty(await Service.FindRecords(intruder, "GameData", "uid", "ann"));
        }
        Assert.Equal(77, (long)(await Service.FetchRecord(ann, "GameData", id)).Fields["gems"]!);

        // A login on Ann's device takes her record over when its account names it.
        Session bob = await Service.LogIn(Identity.Create("google"), replacing: ann);
        // The login alone moves nothing; the record opens to Bob only after the next line names
        // it.
        await Refused(AccountError.NotFound, Service.FetchRecord(bob.Token, "GameData", id));
        await Service.SaveUser(bob.Token, naming);
        await Service.SaveRecord(bob.Token, "GameData", id, new() { ["gems"] = 78 });
        Assert.Equal(78, (long)(await Service.FetchRecord(bob.Token, "GameData", id)).Fields["gems"]!);
        // The record has moved and is not shared. Ann's token still works as a session, since the
        // error is NotFound and not NoSession.
        await Refused(AccountError.NotFound, Service.FetchRecord(ann, "GameData", id));
    }

    [Fact]
    public async Task ARefusedRequestChangesNothing()
    {
        string ann = await Player("Ann");
        // The one score that must still stand, alone and unchanged, after the refusals below.
        await Service.SubmitScore(ann, Main, 1);

        await Refused(AccountError.NoSession, Service.SubmitScore("stolen", Main, 9));
        await Refused(AccountError.Malformed, Service.SubmitScore(ann, Main, double.PositiveInfinity));
        await Refused(AccountError.Malformed, Service.SubmitScore(ann, "../x", 9));
        await Refused(AccountError.Malformed, Service.ReadBoard(ann, new(Main, -1, 0, BoardQuery.MaxLimit + 1)));
        // The field name with the hyphen is what is refused, since a fraction such as 0.5 is
        // accepted as a value elsewhere. The valid "uid" beside it must not be stored either,
        // which the search at the end confirms.
        await Refused(AccountError.Malformed, Service.SaveRecord(ann, "GameData", null, new() { ["uid"] = "u", ["x-y"] = 0.5 }));
        // The text alone fills the record limit, so the rest of the record takes it over.
        await Refused(AccountError.TooLarge, Service.SaveRecord(ann, "GameData", null, new() { ["uid"] = "u", ["x"] = new string('x', AccountProtocol.MaxRecordBytes) }));
        await Refused(AccountError.TooLarge, Service.SaveUser(ann, new Dictionary<string, string> { ["username"] = new('x', 300) }));
        // Composed, each of these is three characters: the bound holds for what is stored, up to it and no further.
        await Refused(AccountError.TooLarge, Service.SaveUser(ann, new Dictionary<string, string> { ["username"] = "Ann|" + new string('\uFB2C', 85) }));
        // "Ann|" is 4 characters and 84 × 3 is 252, which makes exactly 256. With 85 the composed
        // name is 259, although only 89 characters were sent.
        Assert.Equal(256, (await Service.SaveUser(ann, new Dictionary<string, string> { ["username"] = "Ann|" + new string('\uFB2C', 84) })).Fields["username"].Length);
        // The save at the limit succeeded and changed the name, so it is set back for the board
        // check below.
        await Service.SaveUser(ann, new Dictionary<string, string> { ["username"] = "Ann" });

        Assert.Empty(await Service.FindRecords(ann, "GameData", "uid", "u"));
        Assert.Equal("0:Ann=1", await Read(ann, new(Main, -1, 0, 10)));
    }

    [Fact]
    public async Task ANameReachesOtherPlayersAsOneLineThatShows()
    {
        string ann = await Player("Ann|u"), bob = await Player("Bob");
        await Service.SubmitScore(ann, Main, 1);
        (string Name, bool Taken)[] names =
        [
            ("Ann\0|u", false), ("Ann\r\nBob|u", false), ("\u001b[2JAnn|u", false), ("\u200B\u200D|u", false), ("\u202Eevil|u", false),
            ("   |u", false), ("\u3164|u", false), ("Ann😀|u", false), (new string('a', PlayerName.LongestShown + 1) + "|u", false),
            ("Ann|u\n", false), ("", false),
            // Letters are counted as a reader sees them: an accent typed after its letter is part of it, not a letter of its own.
            (Accented(PlayerName.LongestShown + 1) + "|u", false), ("\u0301Ann|u", false), ("A" + new string('\u0301', 31) + "|u", false),
            ("Ann Lee|5f2a", true), ("安娜|u", true), ("王小明同学|u", true), ("Zoe\u0308|u", true), ("Jos\u00e9|u", true),
            ("Nguye\u0302\u0303n|u", true), ("A\u0301\u0302\u0303|u", true), (Accented(PlayerName.LongestShown) + "|u", true),
            ("'; DROP TABLE users;--|u", true), (new string('d', PlayerName.LongestShown) + "|1700000000000", true), ("Ann|u|v", true),
            ("Ann", true),
        ];
        // Holds the last accepted name. A refused one must leave it on the board, so the check
        // after each case covers refusals as well.
        string shown = "Ann|u";
        foreach ((string name, bool taken) in names)
        {
            Dictionary<string, string> naming = new() { ["username"] = name };
            if (!taken)
            {
                await Refused(AccountError.Malformed, Service.SaveUser(ann, naming));
            }
            else
            {
                // For example, "Zoe" with a separate diaeresis is sent as four letters and marks
                // and comes back as the three characters of "Zoë", so the expected text is
                // normalized to form C, the default of Normalize.
                await Service.SaveUser(ann, naming);
                // Stored composed, as the platform composes it.
                shown = name.Normalize();
            }
            Assert.Equal($"0:{shown}=1", await Read(bob, new(Main, -1, 0, 10)));
        }
    }

    [Fact]
    public async Task ANameAsPlayersTypeItIsStoredComposedOrRefusedWithALineThatNamesTheCharacter()
    {
        string ann = await Player("Ann|u"), bob = await Player("Bob");
        await Service.SubmitScore(ann, Main, 1);
        // Gathers each mismatch instead of stopping at the first, so one run reports all the names
        // that went wrong.
        List<string> wrong = [];
        foreach (NameCases.Case name in NameCases.All)
        {
            Dictionary<string, string> naming = new() { ["username"] = name.Typed + "|u" };
            string answer;
            // Turns either outcome into one line of text to compare. Only a Malformed refusal is
            // caught; an error with another code escapes and fails the test.
            try
            {
                answer = "taken: " + (await Service.SaveUser(ann, naming)).Fields["username"];
            }
            catch (AccountException refusal) when (refusal.Code == AccountError.Malformed)
            {
                // The line names the character that it refuses, and why; a name that is only too long has the rule alone.
                answer = refusal.Message.StartsWith("A user name is", StringComparison.Ordinal) ? "refused"
                    : refusal.Message.StartsWith("The name cannot hold ", StringComparison.Ordinal)
                        && refusal.Message.Contains($"U+{name.Character:X4}", StringComparison.Ordinal)
                        && refusal.Message.Contains(Reason(name.Refusal), StringComparison.Ordinal)
                        ? $"refused: {name.Refusal}, U+{name.Character:X4}" : "refused: " + refusal.Message;
            }
            // A case with a stored form must be taken in that form. One without is refused, either
            // for a named character, written as U+ and at least four hex digits such as U+0301, or
            // with the general rule when its refusal is None.
            string expected = name.Stored is { } stored ? $"taken: {stored}|u"
                : name.Refusal == NameRefusal.None ? "refused" : $"refused: {name.Refusal}, U+{name.Character:X4}";
            string shown = await Read(bob, new(Main, -1, 0, 10));
            if (answer != expected || shown != $"0:{(name.Stored is null ? "Ann" : name.Stored)}|u=1")
                wrong.Add($"{name.Label}: {answer} / {shown}, where {expected}");
            // Each case starts from the same name, which is why a refused one is expected to show
            // "Ann|u" on the board.
            await Service.SaveUser(ann, new Dictionary<string, string> { ["username"] = "Ann|u" });
        }
        Assert.Empty(wrong);

        static string Reason(NameRefusal refusal) => refusal switch
        {
            NameRefusal.Emoji => "emoji",
            NameRefusal.Unseen => "invisible",
            NameRefusal.Unattached => "an accent goes after the letter",
            NameRefusal.Stacked => "a letter carries 3 accents at most",
            _ => "a joiner goes between two letters",
        };
    }

    [Fact]
    public async Task ANameStoredBeforeTheRuleStillShowsWhatItCan()
    {
        string ann = await Player("Ann"), bob = await Player("Bob"), cy = await Player("Cy"), di = await Player("Di");
        await Service.SubmitScore(ann, Main, 2);
        await Service.SubmitScore(bob, Main, 1);
        await Service.SubmitScore(cy, Main, 0.5);
        await Service.SubmitScore(di, Main, 0.25);
        // SaveUser would refuse some of these names, so they are written straight into the
        // database while the service is closed.
        await Close();
        // Emoji, decomposed letters and a mark after a space, as earlier builds took them: they show as they were typed.
        const string Di = "Di \u2764\uFE0F \U0001F1F9\U0001F1ED \U0001F468\u200D\U0001F469 a \u0301b Zoe\u0308|u";
        Sql(Path.Combine(Folder, "accounts.db"), "UPDATE users SET name = $di WHERE name = 'Di'", ("$di", Di));
        Sql(Path.Combine(Folder, "accounts.db"), "UPDATE users SET name = $ann WHERE name = 'Ann'", ("$ann", "Ann\0\u001b[2J\nLee\u202E|u\r\n|v"));
        Sql(Path.Combine(Folder, "accounts.db"), "UPDATE users SET name = $bob WHERE name = 'Bob'", ("$bob", new string('b', 256)));
        Sql(Path.Combine(Folder, "accounts.db"), "UPDATE users SET name = $cy WHERE name = 'Cy'", ("$cy", "\u0301 Cy" + new string('\u0301', 31) + "|u"));
        Service = await Open();

        // Ann loses the control and direction characters but keeps the printable "[2J". Bob's 256
        // letters are cut to the longest shown length. Cy loses the leading accent and space and
        // keeps 3 of 31 accents. Di's name is untouched.
        Assert.Equal($"0:Ann[2JLee|u|v=2 1:{new string('b', PlayerName.LongestShown)}=1 2:Cy\u0301\u0301\u0301|u=0.5 3:{Di}=0.25",
            await Read(bob, new(Main, -1, 0, 10)));
    }

    [Fact]
    public async Task AMainBoardKeepsTheBestAndATwinTheFirst()
    {
        string ann = await Player("Ann"), bob = await Player("Bob"), cy = await Player("Cy"), di = await Player("Di");
        // Ann rises from 30 to 40 after Cy has already reached 40, so Cy stays ahead in the tie.
        // Bob's later 10 does not lower his 50.
        foreach ((string player, double value) in new[] { (ann, 30), (bob, 50), (cy, 40), (bob, 10), (ann, 40) })
            await Service.SubmitScore(player, Main, value);
        // Ann's second result of 1 is ignored. The order is Ann, Bob, Cy, Di, as they first
        // arrived, whatever their values.
        foreach ((string player, double value) in new[] { (ann, 200), (bob, 300), (cy, 100), (di, 200), (ann, 1) })
            await Service.SubmitScore(player, Twin, value);

        Assert.Equal("0:Bob=50 1:Cy=40 2:Ann=40", await Read(ann, new(Main, -1, 0, 10)));
        Assert.Equal("2:Ann=40", await Read(ann, new(Main, -1, 0, 1, AroundCaller: true)));
        Assert.Equal("0:Ann=200 1:Bob=300 2:Cy=100 3:Di=200", await Read(ann, new(Twin, -1, 0, 10)));
        Assert.Equal("1:Bob=300", await Read(bob, new(Twin, -1, 0, 1, AroundCaller: true)));
        // Starts at rank 2 of the twin and takes two entries, Cy and Di. Cy has 40 on the main
        // board; Di has no result there, which reads as 0.
        Assert.Equal([40, 0], (await Service.ReadBoard(ann, new(Twin, -1, 2, 2, Include: Main))).Select(entry => entry.Included));

        // An unknown board, a season without results, a limit of zero, and a caller who has no
        // entry to centre on each give an empty list and not an error.
        BoardQuery[] empty = [new("Unknown", -1, 0, 10), new(Main, 99, 0, 10), new(Twin, -1, -1, 0), new(Main, -1, 0, 1, AroundCaller: true)];
        foreach (BoardQuery query in empty)
            Assert.Empty(await Service.ReadBoard(di, query));
    }

    [Fact]
    public async Task ATwinPlacesJoinersAsTheyArriveSoALateClockMovesNobody()
    {
        string edge = "";
        // The clock stands still, so all fifty join at the same moment and only the order of
        // arrival can tell them apart. After the loop, edge is the token of the last one, P49.
        for (int index = 0; index < 50; index++)
            await Service.SubmitScore(edge = await Player($"P{index}"), Twin, 1000 + index);
        string late = await Player("Late");
        Assert.Equal("49:P49=1049", await Read(edge, new(Twin, -1, 0, 1, AroundCaller: true)));

        await Service.SubmitScore(late, Twin, 10);

        Assert.Equal("49:P49=1049 50:Late=10", await Read(edge, new(Twin, -1, 49, 5)));
        Assert.Equal("49:P49=1049", await Read(edge, new(Twin, -1, 0, 1, AroundCaller: true)));
        Assert.Equal("50:Late=10", await Read(late, new(Twin, -1, 0, 1, AroundCaller: true)));
    }

    [Fact]
    public async Task TheTowerBoardStartsAfreshEachSeasonAndOldSeasonsStayReadable()
    {
        string ann = await Player("Ann");
        await Service.SubmitScore(ann, Main, 7);
        await Service.SubmitScore(ann, Twin, 1);
        // Taken before the clock moves, so it stays the number of the season that the first two
        // results belong to.
        int season = OnlineTables.EndlessRankingId(Clock.GetUtcNow());

        // A tower season lasts 14 days, so this lands at the same point of the next one. The
        // current board is empty before anyone submits to it.
        Clock.Advance(TimeSpan.FromDays(14));
        Assert.Empty(await Service.ReadBoard(ann, new(Main, -1, 0, 10)));
        await Service.SubmitScore(ann, Main, 3);

        Assert.Equal("0:Ann=3", await Read(ann, new(Main, season + 1, 0, 10)));
        // The included value comes from the main board of the season asked for: 7, and not the 3
        // of the new season.
        Assert.Equal(7, Assert.Single(await Service.ReadBoard(ann, new(Twin, season, 0, 10, Include: Main))).Included);
    }

    [Fact]
    public async Task ALateResultCountsOnlyInTheSeasonOrWindowThatEndedLastAndWithinTheGrace()
    {
        // A Thursday: the tower's season 4 ended on Monday, the arena's window on Wednesday night.
        DateTimeOffset seasonEnd = new(2024, 2, 26, 0, 0, 0, TimeSpan.Zero);
        Clock.SetUtcNow(seasonEnd.AddDays(3.5));
        int ended = OnlineTables.EndlessRankingId(seasonEnd);
        // A daily window's version is the day number of the date it opened on, here the Monday.
        long arenaWindow = DateOnly.FromDateTime(seasonEnd.UtcDateTime).DayNumber;
        const string Arena = "DailyBattle_4010_Week_1";
        long At(DateTimeOffset moment) => moment.ToUnixTimeSeconds();
        (string Board, long MadeAt, AccountError? Refusal, long Version)[] cases =
        [
            (Main, At(seasonEnd.AddDays(-1)), null, ended),
            (Main, At(seasonEnd), null, ended),
            (Twin, At(seasonEnd.AddDays(-1)), null, ended),
            (Arena, At(seasonEnd.AddDays(2.5)), null, arenaWindow),
            (Main, At(seasonEnd.AddDays(3)), AccountError.NotOver, 0),
            (Main, At(seasonEnd.AddDays(-15)), AccountError.TooLate, 0),
            (Main, 1, AccountError.TooLate, 0),
            // Its version would be -1, which a read takes for the current one.
            (Main, At(new DateTimeOffset(2024, 1, 1, 0, 0, 0, TimeSpan.Zero).AddDays(-20)), AccountError.TooLate, 0),
            (Main, -1, AccountError.Malformed, 0),
            (Main, At(Clock.GetUtcNow().AddYears(1)), AccountError.Malformed, 0),
            (Arena, At(seasonEnd.AddDays(3.25)), AccountError.TooLate, 0),
            (Arena, At(seasonEnd.AddDays(-4.5)), AccountError.TooLate, 0),
            ("Unknown", At(seasonEnd.AddDays(-1)), AccountError.Malformed, 0),
        ];
        foreach ((string board, long madeAt, AccountError? refusal, long version) in cases)
        {
            string player = await Player($"P{madeAt}");
            // Started once and judged below: the same task must either fail with the expected code
            // or complete.
            Task submit = Service.SubmitScore(player, board, 1000, madeAt);
            if (refusal is { } code)
            {
                await Refused(code, submit);
                continue;
            }
            await submit;
            // Reads the version that should have taken the result, around the caller, so that a
            // result filed under another season or window gives no entry and fails.
            BoardEntry own = Assert.Single(await Service.ReadBoard(player, new(board, (int)version, 0, 1, AroundCaller: true)));
            Assert.Equal(($"P{madeAt}", 1000d), (own.UserName, own.Value));
        }
        string any = await Player("Any");
        // The two main-board results accepted above, one from a day before the end and one from
        // the exact moment of it. The next line shows that neither spilled into the running
        // season.
        Assert.Equal(2, (await Service.ReadBoard(any, new(Main, ended, 0, 10))).Count);
        Assert.Empty(await Service.ReadBoard(any, new(Main, -1, 0, 10)));

        // The grace runs out at its last second.
        string late = await Player("Late");
        Clock.SetUtcNow(seasonEnd + BoardCalendar.LateGrace);
        await Service.SubmitScore(late, Twin, 1, At(seasonEnd));
        Clock.Advance(TimeSpan.FromSeconds(1));
        await Refused(AccountError.TooLate, Service.SubmitScore(late, Main, 1004, At(seasonEnd)));
    }

    /// <summary>
    /// Each row gives its own clock. A plain result goes to the window open at that moment, and a
    /// late one to the last ended window, if it was made inside it. At offset 0 the ending season
    /// still takes a plain result, while the arena is open until the last second of Wednesday and
    /// closed at offset 3.
    /// </summary>
    [Fact]
    public async Task APlainResultCountsOnlyWhileItsBoardIsOpenAndALateOneOnlyInTheOneThatEndedLast()
    {
        // The tower's season 4 ends as Monday begins; the arena runs Monday to Wednesday, the ranked battle Thursday to Sunday.
        DateTimeOffset monday = new(2024, 2, 26, 0, 0, 0, TimeSpan.Zero);
        int towerSeason = OnlineTables.EndlessRankingId(monday);
        long Day(int offset) => DateOnly.FromDateTime(monday.UtcDateTime).DayNumber + offset;
        const string Arena = "DailyBattle_4010_Week_1", Ranked = "DailyBattle_4030_Week_4";
        const long Plain = 0;
        long At(double days) => monday.AddDays(days).ToUnixTimeSeconds();
        // The server's clock, in days from that Monday; the board; the moment sent late, or none; the refusal or the version that takes it.
        (double Clock, string Board, long MadeAt, AccountError? Refusal, long Version)[] cases =
        [
            (1.5, Main, Plain, null, towerSeason + 1),
            (0, Main, Plain, null, towerSeason),
            (1.5, Main, At(-1), null, towerSeason),
            (1.5, Main, At(1), AccountError.NotOver, 0),
            (9.5, Main, Plain, null, towerSeason + 1),
            (1.5, Arena, Plain, null, Day(0)),
            (3 - 1 / 86400d, Arena, Plain, null, Day(0)),
            (3, Arena, Plain, AccountError.TooLate, 0),
            (3.5, Arena, Plain, AccountError.TooLate, 0),
            (3.5, Arena + "_Group", Plain, AccountError.TooLate, 0),
            (3.5, Arena, At(1.5), null, Day(0)),
            (3.5, Arena, At(3.25), AccountError.TooLate, 0),
            (1.5, Ranked, Plain, AccountError.TooLate, 0),
            (1.5, Ranked, At(-2), null, Day(-4)),
            (1.5, Ranked, At(1), AccountError.TooLate, 0),
            (4.5, Ranked, Plain, null, Day(3)),
            (7.5, Ranked, Plain, AccountError.TooLate, 0),
            (7.5, Ranked, At(6.5), null, Day(3)),
            (3.5, "Unknown", Plain, null, 0),
        ];
        // The server's clock only runs forward.
        var rows = cases.OrderBy(each => each.Clock).Select((each, row) => (Case: each, Row: row));
        // The sort keeps rows with equal clocks in table order, and the row number gives each
        // player a distinct name. Results stay on the boards from row to row, so each check looks
        // only at the caller's own entry.
        foreach (((double clock, string board, long madeAt, AccountError? refusal, long version), int row) in rows)
        {
            Clock.SetUtcNow(monday.AddDays(clock));
            string name = $"Row {row}";
            string player = await Player(name);
            Task submit = Service.SubmitScore(player, board, 1000, madeAt);
            if (refusal is { } code)
            {
                AccountException refused = await Assert.ThrowsAsync<AccountException>(() => submit);
                Assert.True(code == refused.Code, $"{board} at {clock}, {madeAt}: {refused.Code} {refused.Message}");
                // The message must fit on one line.
                Assert.DoesNotContain('\n', refused.Message);
                continue;
            }
            await submit;
            BoardEntry own = Assert.Single(await Service.ReadBoard(player, new(board, (int)version, 0, 1, AroundCaller: true)));
            Assert.Equal((name, 1000d), (own.UserName, own.Value));
        }
    }

    [Theory]
    [InlineData("DailyBattle_4010_Week_2", "DailyBattle_4010_Week_2_Group")]
    [InlineData("Trial", "TrialCohorts")]
    public async Task ADailyBoardAndItsTwinRollTogetherAtTheFirstSubmitOfALaterWindow(string board, string twin)
    {
        // The clock starts on a Monday. Two days later, on Wednesday, the window is still the
        // same, so both results belong together.
        string ann = await Player("Ann"), bob = await Player("Bob");
        await Service.SubmitScore(ann, twin, 100);
        Clock.Advance(TimeSpan.FromDays(2));
        await Service.SubmitScore(ann, board, 7);

        // Now Tuesday of the following week. Time alone does not roll a daily board: until someone
        // submits, a read of the current version still gives last week's results.
        Clock.Advance(TimeSpan.FromDays(6));
        Assert.Equal(7, Assert.Single(await Service.ReadBoard(ann, new(twin, -1, 0, 10, Include: board))).Included);

        // One submit to the twin opens the new window for both boards, so the main board reads
        // empty although nobody has submitted to it.
        await Service.SubmitScore(bob, twin, 200);
        Assert.Equal("0:Bob=200", await Read(ann, new(twin, -1, 0, 10)));
        Assert.Empty(await Service.ReadBoard(ann, new(board, -1, 0, 10)));
    }

    [Fact]
    public async Task SessionsAndScoresOutliveARestartAndNoTokenIsStored()
    {
        string ann = await Player("Ann");
        await Service.SubmitScore(ann, Main, 7);

        await Close();
        // Latin-1 turns each byte into one character, so the token can be searched for in binary
        // files as well as in text.
        Assert.All(Directory.GetFiles(Folder), file => Assert.DoesNotContain(ann, Encoding.Latin1.GetString(File.ReadAllBytes(file))));
        Service = await Open();

        // The token from before the restart is still accepted, so the session was kept although
        // the token itself is not in the files.
        Assert.Equal("0:Ann=7", await Read(ann, new(Main, -1, 0, 10)));
    }

    /// <summary>
    /// Runs one statement directly on a database file, past the service. Returns the first column
    /// of the first row when that is an integer, and 0 otherwise, as for an UPDATE, which gives no
    /// rows.
    /// </summary>
    protected static long Sql(string database, string sql, params (string Name, string Value)[] parameters)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(database)!);
        // Without pooling, disposing the connection closes the file, so the service can reopen it
        // and the folder can be deleted. SQLite can create a missing file but not its folder,
        // hence the line above.
        using var connection = new Microsoft.Data.Sqlite.SqliteConnection($"Data Source={database};Pooling=False");
        connection.Open();
        using Microsoft.Data.Sqlite.SqliteCommand command = connection.CreateCommand();
        command.CommandText = sql;
        foreach ((string name, string value) in parameters)
            command.Parameters.AddWithValue(name, value);
        return command.ExecuteScalar() as long? ?? 0;
    }

    /// <summary>
    /// Takes a call that has already been started and waits for it to fail. The exception must be
    /// exactly an AccountException, since a derived type does not satisfy ThrowsAsync.
    /// </summary>
    protected static async Task Refused(AccountError code, Task call) =>
        Assert.Equal(code, (await Assert.ThrowsAsync<AccountException>(() => call)).Code);

    /// <summary>
    /// Must open over Folder and follow Clock. Some tests call it a second time after Close and
    /// expect the earlier sessions, names and scores to be there.
    /// </summary>
    protected abstract Task<IAccountService> Open();

    /// <summary>
    /// Must let go of the database before it completes, because callers then read, edit or delete
    /// the files.
    /// </summary>
    protected abstract Task Close();

    /// <summary>
    /// Makes a new anonymous account on each call, so two players may bear the same name, and
    /// returns its session token. The name goes through SaveUser and must pass the rule for names.
    /// </summary>
    protected async Task<string> Player(string name)
    {
        string token = (await Service.LogIn(null)).Token;
        await Service.SaveUser(token, new Dictionary<string, string> { ["username"] = name });
        return token;
    }

    /// <summary>So many "é", each typed as its letter and then its accent.</summary>
    private static string Accented(int letters) => string.Concat(Enumerable.Repeat("e\u0301", letters));

    /// <summary>
    /// Gives the entries in the order received as "rank:name=value", with ranks from 0, such as
    /// "0:Bob=50 1:Cy=40", so that one comparison covers order, names and values. An empty board
    /// gives an empty string.
    /// </summary>
    private async Task<string> Read(string token, BoardQuery query) =>
        string.Join(' ', (await Service.ReadBoard(token, query)).Select(entry => $"{entry.Rank}:{entry.UserName}={entry.Value}"));
}
