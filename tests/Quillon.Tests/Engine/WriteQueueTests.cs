namespace Quillon.Tests.Engine;

public sealed class WriteQueueTests
{
    [Fact]
    public void TextsAreWrittenInTheOrderTheyCameAndTheNewestLandsBeforeTheQueueCloses()
    {
        List<int> written = [];
        using (var queue = new WriteQueue("Test", text =>
        {
            Thread.Sleep(1);
            written.Add(int.Parse(text));
        }))
        {
            for (var text = 0; text < 200; text++)
            {
                queue.Post($"{text}");
            }
        }

        Assert.Equal(199, written[^1]);
        Assert.Equal(written.Order(), written);
        Assert.Equal(written.Distinct(), written);
    }
}
