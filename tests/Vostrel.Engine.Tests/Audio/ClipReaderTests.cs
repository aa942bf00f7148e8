using System.Threading.Tasks;

namespace Vostrel.Engine.Tests;

public sealed class ClipReaderTests
{
    // Where the Vorbis decoder's own seeking never came back: the main menu's music 1.6 s in, which the title's music voice
    // asked for as it was heard again after a silence it had skipped.
    [Theory]
    [InlineData("MainMenu_BGM", 70_656)]
    public async Task AFrameAheadOrBehindIsReadAsReadingStraightThroughGivesIt(string clip, long frame)
    {
        var path = Path.Combine(ContentFolder(), "Audio", clip + ".ogg");
        var straight = new List<Vector2>();
        using (var reader = new ClipReader(path))
        {
            for (var at = 0L; at <= frame; at++)
                straight.Add(reader[at]);
        }

        using var jumping = new ClipReader(path);
        var read = await Task.Run(() => (Start: jumping[0], Ahead: jumping[frame], Behind: jumping[frame / 2]),
            TestContext.Current.CancellationToken).WaitAsync(TimeSpan.FromSeconds(30), TestContext.Current.CancellationToken);
        Assert.Equal((straight[0], straight[(int)frame], straight[(int)(frame / 2)]), (read.Start, read.Ahead, read.Behind));
        Assert.NotEqual(Vector2.Zero, read.Ahead);
    }

    private static string ContentFolder()
    {
        for (var folder = AppContext.BaseDirectory; folder is not null; folder = Path.GetDirectoryName(folder))
        {
            if (Directory.Exists(Path.Combine(folder, "content", "Audio")))
                return Path.Combine(folder, "content");
        }
        throw new DirectoryNotFoundException("The game's content folder was not found above the tests.");
    }
}
