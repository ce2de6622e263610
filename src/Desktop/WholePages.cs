namespace Household.Desktop;

/// <summary>The whole memory pages that lie inside a buffer: the ones that may be handed back to the system while the buffer is its owner's alone.</summary>
public static class WholePages
{
    /// <summary>The first whole page at or after <paramref name="address"/> and the length of the whole pages from there to the buffer's end; zero length when none fits.</summary>
    public static (nuint Start, nuint Length) Inside(nuint address, nuint bytes, nuint pageSize)
    {
        nuint start = (address + pageSize - 1) / pageSize * pageSize;
        nuint end = (address + bytes) / pageSize * pageSize;
        return end > start ? (start, end - start) : (start, 0);
    }
}
