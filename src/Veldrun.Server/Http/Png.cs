/*
 * Builds a PNG in memory and sends it as a response. Draw asks a callback for each pixel's colour,
 * compresses the rows and wraps them in checksummed chunks behind the signature, while Of takes
 * finished bytes unchecked. Either way the instance only holds the bytes, which ExecuteAsync
 * writes out on each request.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using System.Numerics;
using Microsoft.AspNetCore.Http;

namespace Veldrun.Server.Http;

/// <summary>
/// A square picture as an answer, encoded once from red, green and blue of 0 to 255, so that it can be kept and sent again.
/// It spares the server a graphics library.
/// </summary>
internal sealed class Png : IResult
{
    private const byte BIT_DEPTH = 8;
    private const byte TRUE_COLOUR = 2;
    private const byte NO_FILTER = 0;
    private const uint CRC_POLYNOMIAL = 0xEDB88320;

    private readonly byte[] file;

    private Png(byte[] file) => this.file = file;

    /// <summary>Bytes in the file.</summary>
    public int Length => file.Length;

    /// <summary>A file that has been encoded already.</summary>
    public static Png Of(byte[] file) => new(file);

    public static Png Draw(int size, Func<int, int, Vector3> colourAt) => new(
    [
        0x89, .. "PNG\r\n\x1A\n"u8,
        .. Chunk([.. "IHDR"u8, .. BigEndian((uint)size), .. BigEndian((uint)size), BIT_DEPTH, TRUE_COLOUR, 0, 0, 0]),
        .. Chunk([.. "IDAT"u8, .. CompressedRows(size, colourAt)]),
        .. Chunk([.. "IEND"u8]),
    ]);

    public async Task ExecuteAsync(HttpContext httpContext)
    {
        httpContext.Response.ContentType = "image/png";
        httpContext.Response.ContentLength = file.Length;
        await httpContext.Response.Body.WriteAsync(file);
    }

    /// <summary>
    /// The input starts with the four-letter type. The checksum covers type and data, but the
    /// length counts data alone, so IEND, four bytes in all, gets length 0.
    /// </summary>
    private static byte[] Chunk(byte[] typeAndData)
    {
        uint crc = uint.MaxValue;
        foreach (byte value in typeAndData)
        {
            crc ^= value;
            // The product is either 0 or the polynomial, so the polynomial is applied only when
            // the bit shifted out is 1.
            for (int bit = 0; bit < 8; bit++) crc = (crc >> 1) ^ ((crc & 1) * CRC_POLYNOMIAL);
        }
        return [.. BigEndian((uint)typeAndData.Length - 4), .. typeAndData, .. BigEndian(~crc)];
    }

    private static byte[] BigEndian(uint value)
    {
        byte[] bytes = new byte[sizeof(uint)];
        BinaryPrimitives.WriteUInt32BigEndian(bytes, value);
        return bytes;
    }

    private static byte[] CompressedRows(int size, Func<int, int, Vector3> colourAt)
    {
        // Each row is a filter byte and three bytes a pixel: size 2 gives 2 * (1 + 6) = 14 bytes.
        byte[] rows = new byte[size * (1 + 3 * size)];
        int at = 0;
        for (int y = 0; y < size; y++)
        {
            rows[at++] = NO_FILTER;
            for (int x = 0; x < size; x++)
            {
                // Clamping comes before the casts, which drop the fraction: 300 becomes 255 and
                // 99.9 becomes 99.
                var colour = Vector3.Clamp(colourAt(x, y), Vector3.Zero, new Vector3(byte.MaxValue));
                (rows[at], rows[at + 1], rows[at + 2]) = ((byte)colour.X, (byte)colour.Y, (byte)colour.Z);
                at += 3;
            }
        }

        using var compressed = new MemoryStream();
        // Disposing the ZLibStream writes the last block and checksum, so it must end before
        // ToArray.
        using (var zlib = new ZLibStream(compressed, CompressionLevel.Optimal)) zlib.Write(rows);
        return compressed.ToArray();
    }
}
