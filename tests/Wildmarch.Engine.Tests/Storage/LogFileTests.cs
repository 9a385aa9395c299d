/*
 * Checks that a log file holds whole lines only and that old files make way for new ones. The
 * first test gives LogFile a SmallDisk in memory, which fails part way through a write; the second
 * uses a real folder and reads back what is left after many lines.
 */
using System.Text;
using Wildmarch.Engine.Storage;

namespace Wildmarch.Engine.Tests.Storage;

/// <summary>The log's file: whole lines only, however full the disk, and capped in size.</summary>
public sealed class LogFileTests
{
    [Fact]
    public void On_a_full_disk_a_line_lands_whole_or_not_at_all_and_a_later_one_starts_on_its_own()
    {
        var disk = new SmallDisk(room: 64);
        var log = new LogFile("wildmarch.log", maxFileBytes: 1000, filesKept: 3, _ => disk);

        log.Append("12:00 [INF] Started.\n");
        // The first line takes 21 of the 64 bytes and this one needs 59, so 43 bytes land before
        // the failure. The log has to take them back, or the next line of 31 bytes would not fit.
        Assert.Throws<IOException>(() => log.Append("12:01 [WRN] The saves could not be written: no space left.\n"));
        Assert.Equal("12:00 [INF] Started.\n", disk.Text);

        log.Append("12:02 [INF] Ended with code 0.\n");
        Assert.Equal("12:00 [INF] Started.\n12:02 [INF] Ended with code 0.\n", disk.Text);
    }

    [Fact]
    public void A_full_file_is_moved_aside_and_only_the_newest_files_are_kept()
    {
        using var folder = new TemporaryFolder();
        var path = Path.Combine(folder.Path, "logs", "wildmarch.log");
        // A line is 8 bytes, so at most five fit in a file of 40, and twenty lines overflow the
        // three files kept.
        var lines = Enumerable.Range(10, 20).Select(number => $"line {number}\n").ToList();
        using (var log = new LogFile(path, maxFileBytes: 40, filesKept: 3))
            lines.ForEach(log.Append);

        var files = new[] { "wildmarch_002.log", "wildmarch_001.log", "wildmarch.log" }
            .Select(name => Path.Combine(folder.Path, "logs", name)).ToList();
        Assert.Equal(files.Order(), Directory.GetFiles(Path.GetDirectoryName(path)!).Order());
        Assert.All(files, file => Assert.InRange(new FileInfo(file).Length, 1, 40));
        // Read from oldest to newest, the files must form the unbroken tail of what was written.
        Assert.EndsWith(string.Concat(files.Select(File.ReadAllText)), string.Concat(lines));
    }

    /// <summary>A file on a disk with room for so many bytes: a write that does not fit writes what fits, and then fails.</summary>
    private sealed class SmallDisk(int room) : MemoryStream
    {
        public string Text => Encoding.UTF8.GetString(ToArray());

        /// <summary>
        /// Both ways of writing go through the overload below, so the limit holds for spans too.
        /// </summary>
        public override void Write(ReadOnlySpan<byte> buffer) => Write(buffer.ToArray(), 0, buffer.Length);

        public override void Write(byte[] buffer, int offset, int count)
        {
            // The clamp gives 0 once the room is used up, and never more than the caller offered.
            var fits = Math.Clamp(room - (int)Position, 0, count);
            base.Write(buffer, offset, fits);
            if (fits < count)
                throw new IOException("No space left on device", 28);
        }
    }
}
