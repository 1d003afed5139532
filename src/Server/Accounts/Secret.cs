using System.Security.Cryptography;

namespace Server.Accounts;

/// <summary>What a presented secret turned out to be.</summary>
enum Proof
{
    Wrong,
    Good,

    /// <summary>It was good once, but has been used up or replaced.</summary>
    Spent,
}

/// <summary>What is stored of one secret.</summary>
sealed class Kept(byte[] salt, int rounds, byte[] hash, bool spent)
{
    public byte[] Salt => salt;

    public int Rounds => rounds;

    public byte[] Hash => hash;

    public bool Spent => spent;
}

/// <summary>One owner's secrets of one purpose. Only salted hashes are stored, and only of the latest few.</summary>
readonly struct Secret(World world, string purpose, string owner, int remembered = 10)
{
    const int HashLength = 32;

    public static void Forget(World world, string owner) => world.Database.Execute($"DELETE FROM secrets WHERE owner = {owner}");

    /// <summary>Random letters and digits that are hard to misread, for what a person has to copy.</summary>
    public static string Readable(int length) => RandomNumberGenerator.GetString("ABCDEFGHJKLMNPQRSTUVWXYZ23456789", length);

    /// <summary>Makes a new secret, which is too random to need slow hashing. Earlier ones stay good.</summary>
    public string Issue() => Keep(RandomNumberGenerator.GetHexString(48, lowercase: true), rounds: 1);

    /// <summary>Makes a new secret in place of all earlier ones.</summary>
    public string Replace()
    {
        SpendAll();
        return Issue();
    }

    public string Keep(string secret, int rounds)
    {
        Keep(Hashed(secret, rounds));
        return secret;
    }

    /// <summary>Stores a secret that was hashed beforehand, away from the store and its lock.</summary>
    public void Keep(Kept hashed)
    {
        world.Database.Execute(
            $"INSERT INTO secrets VALUES ({purpose}, {owner}, {hashed.Salt}, {hashed.Rounds}, {hashed.Hash}, 0)");
        world.Database.Execute($"""
            DELETE FROM secrets WHERE rowid IN (
                SELECT rowid FROM secrets WHERE owner = {owner} AND purpose = {purpose}
                ORDER BY rowid DESC LIMIT -1 OFFSET {remembered})
            """);
    }

    /// <summary>A new secret's salt and hash. A slow one is best made outside any transaction.</summary>
    public static Kept Hashed(string secret, int rounds)
    {
        var salt = RandomNumberGenerator.GetBytes(16);
        return new(salt, rounds, Hash(secret, salt, rounds), spent: false);
    }

    /// <summary>What is stored of this owner's secrets, to be judged by <see cref="Judge"/> away from the store.</summary>
    /// <remarks>An array, which brings fewer types than a list of its own: an owner keeps a few secrets at most.</remarks>
    public Kept[] Stored()
    {
        Kept[] stored = [];
        world.Database.Each(
            $"SELECT salt, rounds, hash, spent FROM secrets WHERE owner = {owner} AND purpose = {purpose}",
            kept =>
            {
                Array.Resize(ref stored, stored.Length + 1);
                stored[^1] = new Kept(kept.GetBytes(0), kept.GetInt32(1), kept.GetBytes(2), kept.GetBoolean(3));
            });
        return stored;
    }

    public void SpendAll() =>
        world.Database.Execute($"UPDATE secrets SET spent = 1 WHERE owner = {owner} AND purpose = {purpose}");

    public bool Accepts(string presented) => Check(presented) == Proof.Good;

    public Proof Check(string presented) => Judge(Stored(), presented);

    /// <summary>What the first of the stored secrets that the presented one matches makes of it.</summary>
    public static Proof Judge(Kept[] stored, string presented)
    {
        foreach (var kept in stored)
        {
            if (CryptographicOperations.FixedTimeEquals(Hash(presented, kept.Salt, kept.Rounds), kept.Hash))
                return kept.Spent ? Proof.Spent : Proof.Good;
        }

        return Proof.Wrong;
    }

    static byte[] Hash(string secret, byte[] salt, int rounds) =>
        Rfc2898DeriveBytes.Pbkdf2(secret, salt, rounds, HashAlgorithmName.SHA256, HashLength);
}
