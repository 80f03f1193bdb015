namespace Tavik.Services.Accounts;

/// <summary>A user as the service last described them.</summary>
/// <param name="Platforms">The ways in which this user can log in.</param>
public sealed record AccountUser(string ObjectId, IReadOnlyList<string> Platforms, IReadOnlyDictionary<string, string> Fields)
{
    public const string AnonymousPlatform = "anonymous";
    public const string NameField = "username";

    /// <summary>The field that names the user's own record.</summary>
    public const string RecordField = "objectIdGameData";

    /// <summary>Only the id, so that a user can appear in a log without their fields.</summary>
    public override string ToString() => ObjectId;
}
