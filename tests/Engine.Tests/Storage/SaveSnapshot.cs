namespace Household.Engine.Tests.Storage;

/// <summary>
/// Every byte of a progress file and of the side files beside it, keyed by suffix, to show that
/// a set was kept exactly as it was. A folder in the file's place counts with what it holds.
/// </summary>
internal static class SaveSnapshot
{
    private static readonly string[] Suffixes = ["", "-wal", "-shm", "-journal"];

    public static SortedDictionary<string, byte[]> Of(string path)
    {
        var bytes = new SortedDictionary<string, byte[]>(StringComparer.Ordinal);
        foreach (string suffix in Suffixes)
        {
            string entry = path + suffix;
            if (File.Exists(entry))
            {
                bytes[suffix] = File.ReadAllBytes(entry);
            }
            else if (Directory.Exists(entry))
            {
                foreach (string inner in Directory.GetFiles(entry, "*", SearchOption.AllDirectories))
                {
                    bytes[suffix + "/" + Path.GetRelativePath(entry, inner)] = File.ReadAllBytes(inner);
                }
            }
        }

        return bytes;
    }
}
