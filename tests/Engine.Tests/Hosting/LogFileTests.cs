/*
 * Fills a size-limited log until it rolls over into its ".old" neighbour, and checks that a failed
 * write is answered with false.
 */
namespace Engine.Tests;

public class LogFileTests
{
    [Fact]
    public void A_full_log_file_moves_aside_and_starts_again_and_a_failing_disk_is_only_reported()
    {
        using var folder = new TempFolder();
        var path = folder.File("log.txt");
        var file = new BoundedFile(path, maxBytes: 100);

        for (var i = 0; i < 20; i++)
        {
            Assert.True(file.TryAppend($"line {i:00}"));
        }

        // Twenty lines of 8 bytes make 160, so the file moves aside once: twelve lines fit into
        // 100 bytes.
        Assert.True(new FileInfo(path).Length <= 100);
        Assert.EndsWith("line 19\n", File.ReadAllText(path));
        Assert.StartsWith("line 00\n", File.ReadAllText(path + ".old"));
        Assert.False(new BoundedFile(folder.File("")).TryAppend("lost"));
    }
}
