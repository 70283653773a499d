namespace WordSearch.Desktop;

/// <summary>Running totals of texture uploads, read by whoever measures frames.</summary>
public sealed class UploadCounter
{
    /// <summary>Uploads so far.</summary>
    public int Count { get; private set; }

    /// <summary>Bytes sent so far.</summary>
    public long Bytes { get; private set; }

    /// <summary>Time spent uploading so far.</summary>
    public TimeSpan Elapsed { get; private set; }

    public void Add(long bytes, TimeSpan elapsed)
    {
        Count++;
        Bytes += bytes;
        Elapsed += elapsed;
    }
}
