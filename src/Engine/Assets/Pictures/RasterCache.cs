namespace ReruLumora.Engine.Assets.Pictures;

/// <summary>Keeps the pixels of a library's pictures within a budget by dropping those not drawn lately.</summary>
sealed class RasterCache(long budgetBytes)
{
    readonly Lock gate = new();
    readonly Queue<Picture> oldestFirst = [];
    readonly Dictionary<Picture, long> bytesOf = [];
    long total;

    public void Add(Picture picture, long bytes)
    {
        lock (gate)
        {
            if (bytesOf.TryAdd(picture, 0))
                oldestFirst.Enqueue(picture);
            bytesOf[picture] += bytes;
            total += bytes;

            for (var secondChances = oldestFirst.Count; total > budgetBytes && oldestFirst.Count > 1; secondChances--)
            {
                var oldest = oldestFirst.Dequeue();
                if (oldest == picture || (oldest.WasUsed && secondChances > 0))
                {
                    oldest.WasUsed = false;
                    oldestFirst.Enqueue(oldest);
                    continue;
                }

                oldest.DropImages();
                bytesOf.Remove(oldest, out var freed);
                total -= freed;
            }
        }
    }
}
