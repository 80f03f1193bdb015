using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;
using Tavik.Services.SignIn;

namespace Tavik.Services.Accounts;

/// <summary><see cref="IAccountService"/> on the wire: one POST of JSON for each operation.</summary>
public static class AccountProtocol
{
    public const string ClientIdHeader = "X-Client-Id";
    public const string ClientTokenHeader = "X-Client-Token";
    public const string SessionHeader = "X-Session";
    public const int MaxRequestBytes = 4 << 20;

    /// <summary>
    /// The most that a record's fields may hold, as stored: all that a request holds beside the rest of its message. The game packs
    /// a large section of its record, so that this takes the largest save that it writes; an earlier build's server took 3 MB.
    /// </summary>
    public const int MaxRecordBytes = MaxRequestBytes - EnvelopeBytes;

    /// <summary>The most records that one find returns.</summary>
    public const int MaxRecordsFound = 10;

    /// <summary>Room for what an answer holds beside its records.</summary>
    private const int EnvelopeBytes = 64 << 10;

    public const string LogInPath = "v1/users/login";
    public const string SaveUserPath = "v1/users/save";
    public const string UnlinkPath = "v1/users/unlink";
    public const string SaveRecordPath = "v1/records/save";
    public const string FetchRecordPath = "v1/records/fetch";
    public const string FindRecordsPath = "v1/records/find";
    public const string SubmitScorePath = "v1/boards/submit";

    /// <summary>
    /// A submit that names the moment its result was made, for one whose season or window is over. An earlier server has no such
    /// path and refuses it; at its one submit path it would take the result as made now, and count it in its live season.
    /// </summary>
    public const string SubmitLateScorePath = "v1/boards/submit-late";

    /// <summary>
    /// How the server's own refusal of a result as too late begins. Its status, 410, is one that any proxy or host on the way may
    /// answer too, and only the server's refusal means that sending the result again changes nothing.
    /// </summary>
    public const string TooLateRefusal = "Too late for its board: ";

    public const string ReadBoardPath = "v1/boards/read";

    /// <summary>
    /// The most that the answer to a request may hold: a fetch one record, a find the most records it returns, a board read its
    /// longest slice of the longest names; the rest are a user, an id or a refusal.
    /// </summary>
    public static int MaxAnswerBytes(string path) => path switch
    {
        FetchRecordPath => MaxRecordBytes + EnvelopeBytes,
        FindRecordsPath => MaxRecordsFound * (MaxRecordBytes + EnvelopeBytes),
        ReadBoardPath => 1 << 20,
        _ => EnvelopeBytes,
    };

    /// <summary>Strict: a missing, null or repeated member makes a message malformed.</summary>
    public static JsonSerializerOptions Json { get; } = new(JsonSerializerDefaults.Web)
    {
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        AllowDuplicateProperties = false,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    public sealed record LogIn(Identity? Identity);

    public sealed record SaveUser(IReadOnlyDictionary<string, string> Fields);

    public sealed record Unlink(string Platform);

    public sealed record SaveRecord(string ClassName, string? Id, JsonObject Fields);

    public sealed record FetchRecord(string ClassName, string Id);

    public sealed record FindRecords(string ClassName, string Field, string Value);

    /// <param name="MadeAt">Unix seconds, 0 for now; an earlier build sends none.</param>
    public sealed record SubmitScore(string Board, double Value, long MadeAt = 0);
}
