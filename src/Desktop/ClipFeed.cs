namespace Household.Desktop;

/// <summary>
/// Hands a clip's samples to a streaming voice a chunk at a time, from where the last chunk
/// stopped: a loop runs on from its end into its start with no gap, and past the end of a clip
/// that does not loop there is only silence. Filled on the mixing thread and asked on the
/// game's whether it has run out.
/// </summary>
public sealed class ClipFeed(float[] samples, bool loop)
{
    int position;

    /// <summary>True once every sample of a clip that does not loop has been handed over.</summary>
    public bool Exhausted => !loop && Volatile.Read(ref position) >= samples.Length;

    /// <summary>Fills the whole chunk; answers whether any of it is the clip's (false when it is all silence).</summary>
    public bool Fill(Span<float> chunk)
    {
        if (Exhausted || samples.Length == 0)
        {
            chunk.Clear();
            return false;
        }
        int written = 0, at = position;
        while (written < chunk.Length)
        {
            if (at == samples.Length)
            {
                if (!loop) break;
                at = 0;
            }
            int take = Math.Min(chunk.Length - written, samples.Length - at);
            samples.AsSpan(at, take).CopyTo(chunk[written..]);
            written += take;
            at += take;
        }
        chunk[written..].Clear();
        Volatile.Write(ref position, at);
        return true;
    }
}
