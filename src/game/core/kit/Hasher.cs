using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace Moltra.Core;

/// <summary>The cipher of the saved records: AES-256-CBC in Base64. It deters casual editing; it keeps no secret from the owner.</summary>
/// <remarks>
/// A tester may give another pair in the data folder, for a new game. A save is never lost to it: where that pair cannot read a
/// record that the shipped pair can, the shipped pair reads and writes every record for the rest of the run.
/// </remarks>
public static class Hasher
{
    const int KeyBytes = 32;
    const int KeyIterations = 100;

    static readonly PerRun<Pairs> pairs = new(() => new Pairs());

    /// <summary>Enciphers.</summary>
    public static string DoMeFavor(string plainText)
    {
        var pair = pairs.Value.InUse;
        using var aes = pair.CreateCipher();
        return Convert.ToBase64String(aes.EncryptCbc(Encoding.UTF8.GetBytes(plainText), pair.Iv));
    }

    /// <summary>Deciphers.</summary>
    public static string ThankYou(string cipherText) => pairs.Value.InUse.Decipher(cipherText);

    /// <summary>What <paramref name="read"/> makes of the deciphered text, with the pair in use or else with the shipped one.</summary>
    /// <exception cref="Exception">What reading with the pair in use threw, when neither pair reads the text.</exception>
    public static T Read<T>(string cipherText, Func<string, T> read)
    {
        var known = pairs.Value;
        try
        {
            return read(known.InUse.Decipher(cipherText));
        }
        catch (Exception failure) when (IsUnreadable(failure) && known.Shipped is { } shipped)
        {
            if (!TryRead(shipped, cipherText, read, out var record)) throw;
            known.Distrust();
            return record;
        }
    }

    static bool TryRead<T>(Pair pair, string cipherText, Func<string, T> read, out T record)
    {
        try
        {
            record = read(pair.Decipher(cipherText));
            return true;
        }
        catch (Exception failure) when (IsUnreadable(failure))
        {
            record = default!;
            return false;
        }
    }

    static bool IsUnreadable(Exception failure) => failure is FormatException or CryptographicException or JsonException;

    sealed class Pairs
    {
        public Pairs()
        {
            var configured = Resources.Load<CipherSettings>(CipherSettings.Path);
            var shipped = Resources.ReadText(CipherSettings.Path + ".json") is { } json ? Json.Read<CipherSettings>(json) : null;
            InUse = new Pair(configured);
            if (shipped is not null && (shipped.passPhrase, shipped.iv) != (configured.passPhrase, configured.iv))
                Shipped = new Pair(shipped);
        }

        public Pair InUse { get; private set; }

        /// <summary>Null while the shipped pair is the one in use.</summary>
        public Pair? Shipped { get; private set; }

        public void Distrust()
        {
            Log.Warning($"The cipher pair of {CipherSettings.Path}.json in the data folder cannot read this save, "
                + "but the shipped pair can: the shipped pair reads and writes the records in this run.");
            (InUse, Shipped) = (Shipped!, null);
        }
    }

    sealed class Pair
    {
        public Pair(CipherSettings settings)
        {
            using var derivation = new PasswordDeriveBytes(Encoding.UTF8.GetBytes(settings.passPhrase), null, "SHA1", KeyIterations);
            Key = derivation.GetBytes(KeyBytes);
            Iv = Encoding.UTF8.GetBytes(settings.iv);
        }

        public byte[] Key { get; }
        public byte[] Iv { get; }

        public Aes CreateCipher()
        {
            var aes = Aes.Create();
            aes.Key = Key;
            return aes;
        }

        public string Decipher(string cipherText)
        {
            using var aes = CreateCipher();
            return Encoding.UTF8.GetString(aes.DecryptCbc(Convert.FromBase64String(cipherText), Iv));
        }
    }
}
