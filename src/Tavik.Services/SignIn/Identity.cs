using System.Security.Cryptography;
using System.Text;

namespace Tavik.Services.SignIn;

/// <summary>
/// Who somebody is on a login platform. The uid is a hash of the secret proof, so any account service can check a login
/// without sharing a key, and knowing a uid is not enough to use it.
/// </summary>
public sealed record Identity(string Platform, string Uid, string Proof)
{
    public static Identity Create(string platform)
    {
        string proof = RandomNumberGenerator.GetHexString(64, lowercase: true);
        return new Identity(platform, UidOf(platform, proof), proof);
    }

    public bool IsProven() => Uid == UidOf(Platform, Proof);

    public override string ToString() => $"{Platform}:{Uid}";

    private static string UidOf(string platform, string proof) =>
        Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes($"{platform}\n{proof}")));
}
