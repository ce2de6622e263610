using System.Buffers.Binary;

namespace Household.Engine;

/// <summary>
/// A cache file that is read only when it is whole: its bytes behind a header of our own
/// holding their length and checksum. It is written under a name of this process's own and
/// moved into place, so a copy reading it while another writes finds the old file or the new
/// one, never half of either. A file that fails the check reads as missing.
/// </summary>
public static class CheckedFile
{
    // "HHCF": a cache file of ours, whatever was written at this path before.
    private const uint Mark = 0x48484346;
    private const int HeaderSize = 12;

    /// <summary>The bytes kept at the path, or null when there are none whole ones to read.</summary>
    public static byte[]? Read(string path)
    {
        byte[] file;
        try
        {
            file = File.ReadAllBytes(path);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return null;
        }

        if (file.Length < HeaderSize || BinaryPrimitives.ReadUInt32LittleEndian(file) != Mark)
        {
            return null;
        }

        var contents = file.AsSpan(HeaderSize);
        bool whole = BinaryPrimitives.ReadUInt32LittleEndian(file.AsSpan(4)) == (uint)contents.Length
            && BinaryPrimitives.ReadUInt32LittleEndian(file.AsSpan(8)) == Crc32.Of(contents);
        return whole ? contents.ToArray() : null;
    }

    /// <summary>
    /// Puts the bytes at the path in one move. Nothing is synced: a file cut short by a power
    /// failure fails the check and is simply made again. Throws when the folder cannot be written.
    /// </summary>
    public static void Write(string path, ReadOnlySpan<byte> contents)
    {
        var file = new byte[HeaderSize + contents.Length];
        BinaryPrimitives.WriteUInt32LittleEndian(file, Mark);
        BinaryPrimitives.WriteUInt32LittleEndian(file.AsSpan(4), (uint)contents.Length);
        BinaryPrimitives.WriteUInt32LittleEndian(file.AsSpan(8), Crc32.Of(contents));
        contents.CopyTo(file.AsSpan(HeaderSize));
        string building = BuildingName(path, Environment.ProcessId);
        try
        {
            File.WriteAllBytes(building, file);
            File.Move(building, path, overwrite: true);
        }
        catch
        {
            File.Delete(building);
            throw;
        }
    }

    /// <summary>Where a process builds the file before moving it into place.</summary>
    public static string BuildingName(string path, int processId) =>
        $"{path}.{processId.ToString(System.Globalization.CultureInfo.InvariantCulture)}.tmp";
}
