using static System.Buffers.Binary.BinaryPrimitives;

namespace LastBell.Engine;

/// <summary>Checks picture files that come from outside, as far as can be done without decoding them.</summary>
public static class PictureFile
{
    const int LongestSide = 4096;

    static readonly uint[] checksumSteps = [.. Enumerable.Range(0, 256).Select(value =>
        Enumerable.Range(0, 8).Aggregate((uint)value, (sum, _) => sum >> 1 ^ (sum & 1) * 0xedb88320))];

    /// <summary>The picture, or none unless the bytes are a whole PNG or JPEG file of a reasonable size.</summary>
    public static EncodedTexture? Read(byte[] bytes) =>
        (IsPng(bytes) ? SizeOfPng(bytes) : SizeOfJpeg(bytes)) is ( > 0 and <= LongestSide, > 0 and <= LongestSide) and var (width, height)
            ? new EncodedTexture(width, height, bytes)
            : null;

    public static bool IsPng(ReadOnlySpan<byte> bytes) => bytes is [0x89, 0x50, 0x4e, 0x47, 0x0d, 0x0a, 0x1a, 0x0a, ..];

    /// <summary>Walks the chunks, each a length, a name, its data and a checksum, to the last.</summary>
    static (int, int)? SizeOfPng(ReadOnlySpan<byte> file)
    {
        (int, int)? size = null;
        for (var rest = file[8..]; rest.Length >= 12 && ReadUInt32BigEndian(rest) <= rest.Length - 12;)
        {
            var chunk = rest.Slice(4, 4 + ReadInt32BigEndian(rest));
            if (Checksum(chunk) != ReadUInt32BigEndian(rest[(4 + chunk.Length)..]))
                return null;
            if (chunk.StartsWith("IEND"u8))
                return size;
            if (chunk.StartsWith("IHDR"u8) && chunk.Length >= 12)
                size = (ReadInt32BigEndian(chunk[4..]), ReadInt32BigEndian(chunk[8..]));
            rest = rest[(8 + chunk.Length)..];
        }
        return null;
    }

    /// <summary>Walks the segments, each a marker and a length, to the one that starts the frame.</summary>
    static (int, int)? SizeOfJpeg(ReadOnlySpan<byte> file)
    {
        if (file is not [0xff, 0xd8, .., 0xff, 0xd9])
            return null;
        for (int at = 2; at + 9 <= file.Length && file[at] == 0xff; at += 2 + ReadUInt16BigEndian(file[(at + 2)..]))
        {
            if (file[at + 1] is >= 0xc0 and <= 0xc2)
                return (ReadUInt16BigEndian(file[(at + 7)..]), ReadUInt16BigEndian(file[(at + 5)..]));
        }
        return null;
    }

    static uint Checksum(ReadOnlySpan<byte> bytes)
    {
        uint sum = uint.MaxValue;
        foreach (byte each in bytes)
            sum = checksumSteps[(byte)sum ^ each] ^ sum >> 8;
        return ~sum;
    }
}
