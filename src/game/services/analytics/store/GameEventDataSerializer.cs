/*
 * Converts one record to and from the bytes that are stored. Serialize writes JSON through gzip
 * into memory and encrypts the result, while Deserialize decrypts, unpacks and parses, then turns
 * loosely typed parameter values into plain .NET ones. Both directions reuse transforms built from
 * the key and vector in Settings, and Decrypt rebuilds the pair after a failure.
 */
using System.Diagnostics.CodeAnalysis;
using System.IO.Compression;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace Velmor.Analytics.EventLogging;

/// <summary>The format of a stored record.</summary>
public interface IGameEventDataSerializable
{
    byte[] Serialize(GameEventLogData data);

    GameEventLogData Deserialize(byte[] serializedData);
}

/// <summary>A record as JSON, compressed with gzip and then encrypted with AES in CBC mode.</summary>
public sealed class GameEventDataSerializer : IGameEventDataSerializable
{
    /// <summary>
    /// Reused from call to call, which works because a successful TransformFinalBlock puts an AES
    /// transform back into its starting state.
    /// </summary>
    private ICryptoTransform _encryptor;
    private ICryptoTransform _decryptor;

    public GameEventDataSerializer() => InitCryptoTransform();

    private static string EncryptionKey => Settings.Current.EventStoreKey;

    private static string InitializationVector => Settings.Current.EventStoreIV;

    public byte[] Serialize(GameEventLogData data)
    {
        using var packed = new MemoryStream();
        // The gzip stream has to be closed before the buffer is read, since closing writes the
        // last compressed bytes and the footer. Leaving packed open keeps its length readable
        // afterwards.
        using (var gzip = new GZipStream(packed, CompressionMode.Compress, leaveOpen: true))
        {
            JsonSerializer.Serialize(gzip, data);
        }

        // GetBuffer returns the whole backing array without copying, and that is often longer than
        // the content, hence the explicit length.
        return _encryptor.TransformFinalBlock(packed.GetBuffer(), 0, (int)packed.Length);
    }

    public GameEventLogData Deserialize(byte[] serializedData)
    {
        using var gzip = new GZipStream(new MemoryStream(Decrypt(serializedData)), CompressionMode.Decompress);
        var data = JsonSerializer.Deserialize<GameEventLogData>(gzip) ?? throw new InvalidDataException("The file holds no record.");
        return data with { ParamList = [.. data.ParamList.Select(static param => param with { value = ToPlainValue(param.value) })] };
    }

    internal static void ValidateEncryptionConfig(string key, string vector)
    {
        // Keys of 16, 24 or 32 characters pass, for example 24 * 8 = 192, while 20 characters give
        // 160 and throw.
        if (key.Length * 8 is not (128 or 192 or 256))
        {
            throw new ArgumentException("Invalid key length. Key must be 128, 192, or 256 bits long.");
        }

        if (vector.Length * 8 != 128)
        {
            throw new ArgumentException("Invalid IV length. IV must be 128 bits long.");
        }
    }

    /// <summary>
    /// Parsing leaves a JsonElement wherever the declared type is object. Numbers try long first,
    /// so 5 becomes a long and 5.5 a double. Objects and arrays are converted recursively, and a
    /// null inside them reaches GetString, which returns null for it.
    /// </summary>
    private static object? ToPlainValue(object? value) => value is not JsonElement token ? value : token.ValueKind switch
    {
        JsonValueKind.Object => token.EnumerateObject().ToDictionary(member => member.Name, member => ToPlainValue(member.Value)),
        JsonValueKind.Array => token.EnumerateArray().Select(item => ToPlainValue(item)).ToList(),
        JsonValueKind.Number when token.TryGetInt64(out var whole) => whole,
        JsonValueKind.Number => token.GetDouble(),
        JsonValueKind.True or JsonValueKind.False => token.GetBoolean(),
        _ => token.GetString(),
    };

    private byte[] Decrypt(byte[] data)
    {
        try
        {
            return _decryptor.TransformFinalBlock(data, 0, data.Length);
        }
        catch (CryptographicException)
        {
            // A transform that failed midway keeps its state, which would spoil the next, sound file.
            InitCryptoTransform();
            throw;
        }
    }

    [MemberNotNull(nameof(_encryptor), nameof(_decryptor))]
    private void InitCryptoTransform()
    {
        // Checked first, so that a bad setting fails with a clear message and leaves existing
        // transforms in place.
        ValidateEncryptionConfig(EncryptionKey, InitializationVector);
        using var aes = Aes.Create();
        aes.Mode = CipherMode.CBC;
        aes.Padding = PaddingMode.PKCS7;
        aes.Key = Encoding.UTF8.GetBytes(EncryptionKey);
        aes.IV = Encoding.UTF8.GetBytes(InitializationVector);
        _encryptor = aes.CreateEncryptor();
        _decryptor = aes.CreateDecryptor();
    }
}
