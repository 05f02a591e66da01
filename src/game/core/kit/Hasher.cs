using System.Security.Cryptography;
using System.Text;

namespace Moltra.Core;

/// <summary>The cipher of the saved records: AES-256-CBC in Base64. It deters casual editing; it keeps no secret from the owner.</summary>
public static class Hasher
{
    const int KeyBytes = 32;
    const int KeyIterations = 100;

    static readonly PerRun<Secrets> secrets = new(() => new Secrets());

    /// <summary>Enciphers.</summary>
    public static string DoMeFavor(string plainText)
    {
        using var aes = CreateCipher();
        return Convert.ToBase64String(aes.EncryptCbc(Encoding.UTF8.GetBytes(plainText), secrets.Value.Iv));
    }

    /// <summary>Deciphers.</summary>
    public static string ThankYou(string cipherText)
    {
        using var aes = CreateCipher();
        return Encoding.UTF8.GetString(aes.DecryptCbc(Convert.FromBase64String(cipherText), secrets.Value.Iv));
    }

    static Aes CreateCipher()
    {
        var aes = Aes.Create();
        aes.Key = secrets.Value.Key;
        return aes;
    }

    sealed class Secrets
    {
        public Secrets()
        {
            var settings = Resources.Load<CipherSettings>(CipherSettings.Path);
            using var derivation = new PasswordDeriveBytes(Encoding.UTF8.GetBytes(settings.passPhrase), null, "SHA1", KeyIterations);
            Key = derivation.GetBytes(KeyBytes);
            Iv = Encoding.UTF8.GetBytes(settings.iv);
        }

        public byte[] Key { get; }
        public byte[] Iv { get; }
    }
}
