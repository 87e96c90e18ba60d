using System.Collections.Concurrent;

namespace PlumTide.Engine.Tests;

public sealed class SpareCoresTests
{
    [Fact]
    public void WorkThatAFrameWantsGoesBeforeWorkForLater()
    {
        var begun = new ConcurrentQueue<string>();
        var jobs = new List<SpareCores.Job>();
        SpareCores.Hold();
        try
        {
            // More work for later than there are workers, queued before what a frame is about to wait for.
            for (int i = 0; i < 12; i++)
            {
                string name = $"later {i}";
                jobs.Add(SpareCores.Start(() => begun.Enqueue(name)));
            }
            jobs.Add(SpareCores.StartFirst(() => begun.Enqueue("wanted")));
        }
        finally
        {
            SpareCores.Release();
        }
        // Waited for without running any here, which would begin it out of turn.
        Assert.True(SpinWait.SpinUntil(() => jobs.TrueForAll(job => job.IsDone), TimeSpan.FromSeconds(30)));

        // The workers take it first; those that begin together may say so in any order.
        Assert.Equal(13, begun.Count);
        Assert.InRange(Array.IndexOf([.. begun], "wanted"), 0, 3);
    }
}
