using System.Text;

namespace Vostrel.MRV;

/// <summary>Reads the text of tables and saves, which an editor may have given a byte-order mark.</summary>
internal static class Utf8
{
    public static string Decode(ReadOnlySpan<byte> bytes) =>
        Encoding.UTF8.GetString(bytes.StartsWith(Encoding.UTF8.Preamble) ? bytes[Encoding.UTF8.Preamble.Length..] : bytes);
}
