/*
 * Finds the player's identity for a platform in a JSON list that is read afresh on each call, and
 * adds one when there is none. SignIn and Prove both go through Open, which waits for the service
 * conditions before it touches the file.
 */
using Tavik.Services.Accounts;

namespace Tavik.Services.SignIn;

/// <summary>Keeps the player's identities in the data folder. Copying that file to another machine carries the accounts along.</summary>
public sealed class LocalSignInService(string dataFolder, string profileName, ServiceConditions conditions) : ISignInService
{
    public const string FileName = "identities.json";

    private readonly string _path = Path.Combine(dataFolder, FileName);

    public async Task<Identity> SignIn(string platform)
    {
        List<Identity> identities = await Open();
        if (identities.Find(identity => identity.Platform == platform) is { } known)
            return known;
        identities.Add(Identity.Create(platform));
        // Stored before it is returned, so a failed write throws and hands out no uid that a later
        // Prove could not find.
        PrivateFile.Write(_path, identities);
        return identities[^1];
    }

    public async Task<Identity> Prove(string platform, string uid) =>
        (await Open()).Find(identity => identity.Platform == platform && identity.Uid == uid)
        ?? throw new AccountException(AccountError.Forbidden, "The player is not signed in under that id.");

    public async Task<string> FetchProfileName()
    {
        await conditions.Answer();
        return profileName;
    }

    private async Task<List<Identity>> Open()
    {
        await conditions.Answer();
        // A missing or damaged file counts as no identities, while one that cannot be read throws.
        return PrivateFile.Read<List<Identity>>(_path) ?? [];
    }
}
