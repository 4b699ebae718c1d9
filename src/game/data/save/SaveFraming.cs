using System.Buffers.Binary;

namespace HarrowDeck.Data.Save;

/// <summary>The save file's outer layer: one byte array in the MS-NRBF format. No other record of that format is ever read.</summary>
internal static class SaveFraming
{
    private const int LengthOffset = 22;
    private const int PayloadOffset = LengthOffset + sizeof(int) + 1;
    private const byte ElementsAreBytes = 0x02;
    private const byte MessageEnd = 0x0B;

    // The stream header (root 1, header -1, version 1.0), then the start of the array with the object id 1.
    private static ReadOnlySpan<byte> Opening => [0x00, 1, 0, 0, 0, 0xFF, 0xFF, 0xFF, 0xFF, 1, 0, 0, 0, 0, 0, 0, 0, 0x0F, 1, 0, 0, 0];

    public static byte[] Wrap(byte[] payload)
    {
        Span<byte> length = stackalloc byte[sizeof(int)];
        BinaryPrimitives.WriteInt32LittleEndian(length, payload.Length);
        return [.. Opening, .. length, ElementsAreBytes, .. payload, MessageEnd];
    }

    public static byte[] Unwrap(ReadOnlySpan<byte> file)
    {
        var length = file.Length - PayloadOffset - 1;
        var isWhole = length > 0
            && file.StartsWith(Opening)
            && BinaryPrimitives.ReadInt32LittleEndian(file[LengthOffset..]) == length
            && file[PayloadOffset - 1] == ElementsAreBytes
            && file[^1] == MessageEnd;
        return isWhole ? file.Slice(PayloadOffset, length).ToArray() : throw new InvalidDataException("The file is not a whole save.");
    }
}
