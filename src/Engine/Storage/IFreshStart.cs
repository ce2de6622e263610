namespace Household.Engine;

/// <summary>A progress store that can start over empty, keeping what it held aside rather than losing it.</summary>
public interface IFreshStart
{
    /// <summary>
    /// Clears every key. True when it did; <paramref name="keptAt"/> names the file the old
    /// progress was kept in, or is null when it was not on disk.
    /// </summary>
    bool StartOver(out string? keptAt);
}
