using SkiaSharp;

namespace ReruLumora.Engine.Assets.Pictures;

/// <summary>
/// Keeps the pixels of a library's pictures within a budget by dropping those not drawn lately, and lets go of those that
/// a round went by without drawing, such as what a closed dialog showed.
/// </summary>
sealed class RasterCache(long budgetBytes)
{
    readonly Lock gate = new();
    readonly Queue<Picture> oldestFirst = [];
    readonly Dictionary<Picture, long> bytesOf = [];
    List<SKImage> dropped = [], droppedRoundBefore = [];
    long total;
    int round;

    /// <summary>The rounds so far; a picture notes the round of its latest use.</summary>
    public int Round => Volatile.Read(ref round);

    /// <summary>The pixels kept, in bytes.</summary>
    public long Bytes
    {
        get
        {
            lock (gate)
                return total;
        }
    }

    /// <summary>The pictures whose pixels are kept just now.</summary>
    public Picture[] Kept
    {
        get
        {
            lock (gate)
                return [.. bytesOf.Keys];
        }
    }

    /// <summary>The pictures drawn since the round began.</summary>
    public Picture[] DrawnThisRound
    {
        get
        {
            lock (gate)
                return [.. bytesOf.Keys.Where(picture => picture.LastRound == round)];
        }
    }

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

                // Without rounds nothing tells when no engine draws them any more, so the collector frees them.
                Drop(oldest, round > 0 ? dropped : null);
            }
        }
    }

    /// <summary>
    /// Ends a round: drops the pixels of every picture that was not drawn in it, and frees those dropped at least a round
    /// before. Until then an engine may still be drawing them, so a round should last far longer than a frame. Once a
    /// host has ended a round, the pictures that the budget drops are freed the same way.
    /// </summary>
    public void EndRound()
    {
        lock (gate)
        {
            foreach (var image in droppedRoundBefore)
                image.Dispose();
            droppedRoundBefore.Clear();
            (droppedRoundBefore, dropped) = (dropped, droppedRoundBefore);

            for (var count = oldestFirst.Count; count > 0; count--)
            {
                var picture = oldestFirst.Dequeue();
                if (picture.LastRound < round)
                    Drop(picture, droppedRoundBefore);
                else
                    oldestFirst.Enqueue(picture);
            }

            Interlocked.Increment(ref round);
        }
    }

    void Drop(Picture picture, List<SKImage>? into)
    {
        picture.DropImages(into);
        bytesOf.Remove(picture, out var freed);
        total -= freed;
    }
}
