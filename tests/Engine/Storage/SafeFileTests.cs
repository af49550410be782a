/*
 * Checks that a SafeFile keeps a readable content through cut-off writes, full disks and damaged
 * files. Contents are short texts in brackets: Parse rejects what lacks a bracket, a question mark
 * stands for content that parses but needs mending, and a 2 for content that fits. FailingDisk
 * stops a write at a chosen step, and a fresh Open afterwards plays the next start of the program.
 * The tests then compare what is read, what is set aside, what the .bak holds and which troubles
 * were reported.
 */
using System.Text;

namespace Garnolt.Engine.Tests;

public sealed class SafeFileTests : StorageFixture
{
    [Fact]
    public void A_write_cut_off_at_any_point_leaves_the_old_content_or_the_new()
    {
        // Each round allows one step more than the last, so the write is cut after every byte and
        // at every change of a name until it first succeeds. Both good writes come first, to put
        // [old] in the file and [older] in its backup again.
        for (var steps = 0; ; steps++)
        {
            Open().Write(Bytes("[older]"));
            Open().Write(Bytes("[old]"));
            var finished = Open(new FailingDisk { StepsLeft = steps }).Write(Bytes("[the new one]"));

            // The cut write may have reported its failure; clearing the list leaves only what the
            // reading reports, which must be nothing.
            Troubles.Clear();
            Assert.Equal(finished ? "[the new one]" : "[old]", Open().Read(Parse));
            Assert.Empty(Troubles);
            if (!finished) continue;

            // The 13 bytes alone spend 13 steps, so a finished write needs more: the new content
            // must also have been put in place by a change of name.
            Assert.True(steps > "[the new one]".Length);
            Assert.Equal("[old]", File.ReadAllText(FilePath + ".bak"));
            return;
        }
    }

    [Fact]
    public void A_full_disk_is_reported_once_and_writing_resumes_when_there_is_room()
    {
        var disk = new FailingDisk();
        var file = Open(disk);
        file.Write(Bytes("[1]"));

        // One step is too few for three bytes: the first write leaves one byte and spends the
        // step, the second finds none left. Both fail, yet a single trouble is reported.
        disk.StepsLeft = 1;
        Assert.False(file.Write(Bytes("[2]")));
        Assert.False(file.Write(Bytes("[3]")));
        Assert.Equal("[1]", Open().Read(Parse));

        disk.StepsLeft = int.MaxValue;
        Assert.True(file.Write(Bytes("[4]")));
        Assert.Equal("[4]", Open().Read(Parse));
        Assert.Equal([StorageTrouble.WriteFailed], Troubles);
    }

    /// <summary>
    /// The columns are the file, its backup, what is read, the trouble, the texts set aside in
    /// sorted order, and the backup after one more write. A null among the files means that there
    /// is none.
    /// </summary>
    [Theory]
    [InlineData(null, null, null, null, "", null)]
    [InlineData("[cut", "[good]", "[good]", StorageTrouble.Restored, "[cut", "[good]")]
    [InlineData(null, "[good]", "[good]", StorageTrouble.Restored, "", "[good]")]
    [InlineData("[cut", null, null, StorageTrouble.Lost, "[cut", null)]
    [InlineData("[cut", "junk", null, StorageTrouble.Lost, "[cut junk", null)]
    [InlineData("[odd?]", "[good]", "[good]", StorageTrouble.Restored, "[odd?]", "[good]")]
    [InlineData("[odd?]", "[odd?!]", "[odd?]", StorageTrouble.Mended, "[odd?!] [odd?]", null)]
    [InlineData("[cut", "[odd?]", "[odd?]", StorageTrouble.Mended, "[cut [odd?]", "[odd?]")]
    [InlineData("[odd?]", null, "[odd?]", StorageTrouble.Mended, "[odd?]", null)]
    public void Unreadable_files_and_copies_of_those_to_be_mended_are_set_aside_and_none_becomes_the_backup(
        string? main, string? backup, string? expected, StorageTrouble? trouble, string setAside, string? nextBackup)
    {
        if (main is not null) File.WriteAllText(FilePath, main);
        if (backup is not null) File.WriteAllText(FilePath + ".bak", backup);
        var file = Open();

        // Content that parses but fails this check is used only if the other copy is no better:
        // [odd?] gives way to [good] as Restored, but beside [odd?!] or no backup it is returned
        // itself as Mended.
        Assert.Equal(expected, file.Read(Parse, content => !content.Contains('?')));
        // The next write is the moment when the file in place would turn into the backup, so it
        // shows that neither [cut nor [odd?] does.
        file.Write(Bytes("[next]"));

        Assert.Equal(trouble, Troubles.Cast<StorageTrouble?>().SingleOrDefault());
        Assert.Equal(setAside, string.Join(' ', SetAsideTexts));
        Assert.Equal(nextBackup, File.Exists(FilePath + ".bak") ? File.ReadAllText(FilePath + ".bak") : null);
    }

    /// <summary>A start cut before the next write must find the content to mend again: only a copy of it is set aside.</summary>
    [Theory]
    [InlineData("[odd?]", "[odd?!]")]
    [InlineData("[cut", "[odd?]")]
    public void A_file_to_be_mended_stays_in_place_until_a_write_replaces_it(string main, string backup)
    {
        File.WriteAllText(FilePath, main);
        File.WriteAllText(FilePath + ".bak", backup);
        // Nothing is written between the two readings, and the second uses a new SafeFile, so it
        // depends on what the first one left on disk.
        Open().Read(Parse, content => !content.Contains('?'));

        Assert.Equal("[odd?]", Open().Read(Parse, content => !content.Contains('?')));
    }

    /// <summary>
    /// A content fits when it holds a 2, as the half of a pair that the other half was written with. A file passed over for its backup
    /// never becomes the backup: a second cut would leave no copy that fits.
    /// </summary>
    [Theory]
    [InlineData("[2]", "[1]", "[2]", null, "[2]")]
    [InlineData("[1]", "[2]", "[2]", null, "[2]")]
    [InlineData("[1]", "[0]", "[1]", null, "[1]")]
    [InlineData("[1]", null, "[1]", null, "[1]")]
    [InlineData("[1]", "junk", "[1]", null, "[1]")]
    [InlineData("[1]", "[2?]", "[1]", null, "[1]")]
    [InlineData("[1?]", "[2]", "[2]", StorageTrouble.Restored, "[2]")]
    [InlineData("junk", "[1]", "[1]", StorageTrouble.Restored, "[1]")]
    public void A_sound_backup_that_fits_is_preferred_to_a_sound_file_that_does_not_and_nothing_is_set_aside_for_it(
        string main, string? backup, string expected, StorageTrouble? trouble, string nextBackup)
    {
        File.WriteAllText(FilePath, main);
        if (backup is not null) File.WriteAllText(FilePath + ".bak", backup);
        var file = Open();

        // Fitting only decides between two sound contents. [1] gives way to a backup [2], but not
        // to [2?], which is unsound, and a sound [1] still replaces junk although it does not fit.
        Assert.Equal(expected, file.Read(Parse, content => !content.Contains('?'), content => content.Contains('2')));
        file.Write(Bytes("[next]"));

        Assert.Equal(trouble, Troubles.Cast<StorageTrouble?>().SingleOrDefault());
        // A sound file that was merely passed over is not damage, so it is neither reported nor
        // set aside.
        Assert.Equal(trouble is null ? [] : [main], SetAsideTexts);
        Assert.Equal(("[next]", nextBackup), (File.ReadAllText(FilePath), File.ReadAllText(FilePath + ".bak")));
    }

    [Fact]
    public void An_unreadable_file_that_cannot_be_moved_yet_outlives_later_writes_and_earlier_casualties()
    {
        File.WriteAllText(FilePath, "first");
        Open().Read(Parse);
        File.WriteAllText(FilePath, "second");
        // With no steps left, "second" cannot be moved when it is read. The later write must still
        // set it aside before taking its place, under a name that spares "first", although the
        // clock gives both the same day.
        var disk = new FailingDisk { StepsLeft = 0 };
        var file = Open(disk);
        file.Read(Parse);

        disk.StepsLeft = int.MaxValue;
        file.Write(Bytes("[new]"));

        Assert.Equal(["first", "second"], SetAsideTexts);
    }

    /// <summary>
    /// The pattern needs both brackets, so at least two bytes; a text cut short loses its last
    /// bracket and throws.
    /// </summary>
    static string Parse(byte[] content) =>
        content is [(byte)'[', .., (byte)']'] ? Encoding.UTF8.GetString(content) : throw new FormatException();

    /// <summary>Stops working after a number of steps; each byte written and each change of a name is one.</summary>
    sealed class FailingDisk() : Disk(flushes: false)
    {
        public int StepsLeft { get; set; } = int.MaxValue;

        public override void Write(string path, ReadOnlySpan<byte> content)
        {
            // The part that still fits reaches the disk before Spend throws, so a cut write leaves
            // a torn file behind and not merely an unchanged one.
            base.Write(path, content[..Math.Min(content.Length, StepsLeft)]);
            Spend(content.Length);
        }

        public override void Move(string source, string destination)
        {
            Spend(1);
            base.Move(source, destination);
        }

        public override void Replace(string source, string destination, string backup)
        {
            // Each step is paid before it is done. With one step left the backup is deleted and
            // the call then throws, which leaves the destination in place without a backup.
            Spend(1);
            File.Delete(backup);
            Spend(1);
            base.Replace(source, destination, backup);
        }

        void Spend(int steps)
        {
            var enough = StepsLeft >= steps;
            // Stopping at zero means that after a failure each further step fails too, until a
            // test sets StepsLeft again.
            StepsLeft = Math.Max(0, StepsLeft - steps);
            if (!enough) throw new IOException("No space left on device");
        }
    }
}
