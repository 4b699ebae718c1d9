/*
 * Encrypts and decrypts text with two separate pairs of methods. The byte pair takes a key and an
 * IV from the caller and serves the save file; the string pair derives both from one text and
 * returns or reads Base64. Each pair reverses only its own output, given the same key material.
 */
using System.Security.Cryptography;
using System.Text;

namespace HarrowDeck.Data.Save;

/// <summary>The save's cipher: AES in CBC mode with PKCS7 padding, over UTF-8 text.</summary>
public static class DataRapping
{
    private const int BlockBytes = 16;

    public static byte[] EncryptStringToBytes(string plainText, byte[] Key, byte[] IV)
    {
        ArgumentException.ThrowIfNullOrEmpty(plainText);
        RequireBytes(Key, nameof(Key));
        RequireBytes(IV, nameof(IV));
        using var aes = CreateCipher(Key);
        return aes.EncryptCbc(Encoding.UTF8.GetBytes(plainText), IV);
    }

    public static string DecryptStringFromBytes(byte[] cipherText, byte[] Key, byte[] IV)
    {
        RequireBytes(cipherText, nameof(cipherText));
        RequireBytes(Key, nameof(Key));
        RequireBytes(IV, nameof(IV));
        using var aes = CreateCipher(Key);
        // The reader drops a leading byte order mark, which the GetString call in Decrypt would
        // keep.
        using var reader = new StreamReader(new MemoryStream(aes.DecryptCbc(cipherText, IV)), Encoding.UTF8);
        return reader.ReadToEnd();
    }

    /// <summary>Text to Base64 text. The first 16 bytes of the key serve as both key and IV.</summary>
    public static string Encrypt(string textToEncrypt, string key)
    {
        var block = FirstBlock(key);
        using var aes = CreateCipher(block);
        return Convert.ToBase64String(aes.EncryptCbc(Encoding.UTF8.GetBytes(textToEncrypt), block));
    }

    public static string Decrypt(string textToDecrypt, string key)
    {
        var block = FirstBlock(key);
        using var aes = CreateCipher(block);
        return Encoding.UTF8.GetString(aes.DecryptCbc(Convert.FromBase64String(textToDecrypt), block));
    }

    /// <summary>
    /// Only the key is set, since the CBC calls choose the mode themselves and pad with PKCS7 by
    /// default. The key must be 16, 24 or 32 bytes long, and the caller disposes the cipher.
    /// </summary>
    private static Aes CreateCipher(byte[] key)
    {
        var aes = Aes.Create();
        aes.Key = key;
        return aes;
    }

    /// <summary>
    /// Resize cuts or pads with zero bytes: a 20-byte key loses its last 4, and a 10-byte key gains
    /// 6.
    /// </summary>
    private static byte[] FirstBlock(string key)
    {
        var bytes = Encoding.UTF8.GetBytes(key);
        Array.Resize(ref bytes, BlockBytes);
        return bytes;
    }

    private static void RequireBytes(byte[]? bytes, string name)
    {
        if (bytes is not { Length: > 0 })
        {
            throw new ArgumentException("The value cannot be absent or empty.", name);
        }
    }
}
