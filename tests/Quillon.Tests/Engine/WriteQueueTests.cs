/*
 * Tests WriteQueue, which hands posted texts to a write callback and the exceptions of that
 * callback to a second one. Each test reads its results only after Drain or Dispose has returned,
 * which is when the newest text must have landed.
 */
namespace Quillon.Tests.Engine;

public sealed class WriteQueueTests
{
    [Fact]
    public void TextsAreWrittenInTheOrderTheyCameAndTheNewestLandsBeforeADrainOrTheCloseReturns()
    {
        List<int> written = [];
        using (var queue = new WriteQueue("Test", text =>
        {
            // A slow write lets texts pile up behind it. The checks below allow some to be
            // skipped, but none to be repeated or to land out of order.
            Thread.Sleep(1);
            written.Add(int.Parse(text));
        }, exception => throw exception))
        {
            for (var text = 0; text < 400; text++)
            {
                queue.Post($"{text}");
                if (text == 199)
                {
                    queue.Drain();
                    Assert.Equal(199, written[^1]);
                }
            }
        }

        Assert.Equal(399, written[^1]);
        Assert.Equal(written.Order(), written);
        Assert.Equal(written.Distinct(), written);
    }

    [Fact]
    public void AWriteThatThrowsIsHandedOnAndTheTextsAfterItStillLand()
    {
        List<string> written = [];
        List<Exception> faults = [];
        using var queue = new WriteQueue("Test", text => written.Add(text is "broken" ? throw new InvalidOperationException(text) : text), faults.Add);

        queue.Post("broken");
        // Draining here makes sure the broken text is tried before a newer one is posted.
        queue.Drain();
        queue.Post("whole");
        queue.Drain();

        Assert.Equal("broken", Assert.Single(faults).Message);
        Assert.Equal(["whole"], written);
    }
}
