/*
 * Uses MemoryStream as the cached value, because CanRead turns false on disposal and so shows
 * whether the cache has freed an entry.
 */
using Pellavix.Engine.Rendering;

namespace Pellavix.Tests.Engine.Rendering;

public class FrameCacheTests
{
    [Fact]
    public void FreesWhatIsNoLongerUsedAndKeepsWhatIs()
    {
        var cache = new FrameCache<string, MemoryStream>(_ => new MemoryStream());
        var (kept, dropped) = (cache["kept"], cache["dropped"]);
        // Asking for "kept" each 100 frames keeps it alive only while Patience is longer than that
        // gap. Twice Patience leaves "dropped" idle long enough to be freed.
        for (var frame = 0; frame < 2 * FrameCache<string, MemoryStream>.Patience; frame++)
        {
            if (frame % 100 == 0)
                Assert.Same(kept, cache["kept"]);
            cache.EndFrame();
        }
        Assert.True(kept.CanRead);
        Assert.False(dropped.CanRead);
        Assert.True(cache["dropped"].CanRead);
    }

    [Fact]
    public void ClearingFreesEvenWhatWasUsedThisFrameAndMakesItAnewWhenAskedAgain()
    {
        var cache = new FrameCache<string, MemoryStream>(_ => new MemoryStream());
        var used = cache["used"];
        cache.Clear();
        Assert.False(used.CanRead);
        Assert.NotSame(used, cache["used"]);
        Assert.True(cache["used"].CanRead);
    }
}
