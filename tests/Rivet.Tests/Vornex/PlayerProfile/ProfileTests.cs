/*
 * Takes a small record through the profile service and real files in the host's data folder,
 * covering damage, odd file kinds, growth, failed saves and save timing. Store plants an encrypted
 * file, Launch plays a game start with a new service, and the tests then compare the record, the
 * files and the log. Saves reach the disk in the background, so Disk.CatchUp has to come before a
 * look at the files. An error that a test provokes is announced with ExpectError beforehand.
 */
using System.Diagnostics;
using System.Text;
using Rivet.Tests.Support;
using Vornex.PlayerProfile;

namespace Rivet.Tests.Vornex.PlayerProfile;

public sealed class ProfileTests : IDisposable
{
    private const int DefaultCoins = 5;

    private readonly HeadlessHost _host = new();

    private string FilePath => Path.Combine(_host.Host.Settings.DataFolder, nameof(PurseProfile));

    /// <summary>
    /// In turn: nothing, a JSON null, a cut-off object, a value of the wrong type, a second object
    /// after the first, and 66 objects opened inside each other of which just the innermost is
    /// closed.
    /// </summary>
    public static TheoryData<string> DamagedTexts =>
        ["", "null", "{\"coins\":", "{\"coins\":\"many\"}", "{} {}", string.Concat(Enumerable.Repeat("{\"inner\":", 65)) + "{}"];

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_first_launch_has_the_defaults_and_the_next_has_what_was_saved()
    {
        var (service, purse) = Launch();
        Assert.Equal(DefaultCoins, purse.coins);
        (purse.coins, purse.owner) = (70, "Zoë");
        service.OnAppQuit();
        Disk.CatchUp();

        // Pins the format: files already on players' disks must stay readable.
        var bytes = File.ReadAllBytes(FilePath);
        // Undoes the cipher independently of Encryption: byte i was shifted by i * (i + 17) +
        // length - 43, and the cast to byte takes the result modulo 256. This record has 39 bytes,
        // so the first shift is -4 and '{' (123) is stored as 119; the next shift is 18 - 4 = 14.
        var text = string.Concat(bytes.Select((stored, i) => (char)(byte)(stored - (i * (i + 17) + bytes.Length - 43))));
        // The text is stored as ASCII, which has no 'ë', so that letter comes back as a question
        // mark.
        Assert.Equal("""{"coins":70,"owner":"Zo?","inner":null}""", text);
        Assert.Equal([FilePath], Directory.GetFiles(_host.Host.Settings.DataFolder));
        Assert.Equal(70, Launch().Purse.coins);
    }

    [Theory]
    [MemberData(nameof(DamagedTexts))]
    public void A_damaged_file_gives_the_defaults_and_outlives_the_next_save(string text)
    {
        // The text is encrypted properly, so the failure comes from parsing it and not from the
        // cipher.
        var bytes = Store(text);
        _host.ExpectError("PurseProfile: Load failed : Deserialization Error: ");
        var (service, purse) = Launch();
        // This save writes to the name the damaged file had, so the old bytes survive just because
        // loading moved them away first.
        service.SaveProfileData();
        Disk.CatchUp();

        Assert.Equal(DefaultCoins, purse.coins);
        Assert.Single(_host.LogLines, line => line.Level == LogLevel.Error);
        Assert.Equal(bytes, File.ReadAllBytes(FilePath + ".damaged"));
    }

    [Fact]
    public void Every_damaged_file_is_kept_under_a_name_of_its_own()
    {
        // With the plain name already taken, the numbering goes on at 2 and must leave the earlier
        // file alone.
        File.WriteAllText(FilePath + ".damaged", "earlier");
        _host.ExpectError("PurseProfile: Load failed : ");
        var first = Store("{\"coins\":");
        Launch();
        var second = Store("{} {}");
        Launch();

        Assert.Equal("earlier", File.ReadAllText(FilePath + ".damaged"));
        Assert.Equal(first, File.ReadAllBytes(FilePath + ".2.damaged"));
        Assert.Equal(second, File.ReadAllBytes(FilePath + ".3.damaged"));
        Assert.Collection(
            _host.LogLines,
            static line => Assert.EndsWith("PurseProfile was kept as PurseProfile.2.damaged. The defaults were used.", line.Message),
            static line => Assert.EndsWith("PurseProfile was kept as PurseProfile.3.damaged. The defaults were used.", line.Message));
    }

    [Theory]
    [InlineData("pipe")]
    [InlineData("link")]
    [InlineData("large")]
    [InlineData("folder")]
    public void Only_a_plain_file_of_a_profiles_size_is_read_and_anything_else_is_set_aside_itself(string kind)
    {
        // A valid record with 70 coins: if any of these kinds were read after all, the purse would
        // show 70 and not the default 5.
        var record = Encrypted("""{"coins":70}""");
        var target = FilePath + ".elsewhere";
        File.WriteAllBytes(target, record);
        Thread? writer = null;
        switch (kind)
        {
            case "pipe":
                Process.Start("mkfifo", [FilePath]).WaitForExit();

                // Whoever opens the pipe to read it is handed a record that should never be loaded. The thread may come
                // to it only after the game has set it aside, so it opens it by a second name that the game never uses.
                var feed = FilePath + ".feed";
                // A hard link is a second name for the same pipe and still leads to it after the
                // first name has been changed.
                Process.Start("ln", [FilePath, feed]).WaitForExit();
                writer = new Thread(() =>
                {
                    // Opening a pipe for writing blocks until someone opens it for reading, hence
                    // the separate thread; as a background thread it cannot keep the test process
                    // alive.
                    using var pipe = new FileStream(feed, FileMode.Open, FileAccess.Write);
                    pipe.Write(record);
                })
                { IsBackground = true };
                writer.Start();
                break;
            case "link":
                File.CreateSymbolicLink(FilePath, target);
                break;
            case "folder":
                Directory.CreateDirectory(FilePath);
                break;
            default:
                // Leading spaces are valid JSON, so size alone rules this file out: 1,048,576
                // spaces and 12 bytes of record. The growth test below loads one of 1,048,575
                // bytes.
                Store(new string(' ', 1 << 20) + """{"coins":70}""");
                break;
        }

        _host.ExpectError("PurseProfile: Load failed : ");
        var (service, purse) = Launch();
        service.SaveProfileData();
        Disk.CatchUp();

        Assert.Equal(DefaultCoins, purse.coins);
        // The link itself is renamed and still points to its target; the other kinds have no
        // target.
        Assert.Equal(kind == "link" ? target : null, new FileInfo(FilePath + ".damaged").LinkTarget);
        Assert.Equal(record, File.ReadAllBytes(target));
        // The save must have made a plain file here; had it written through the link, the target's
        // bytes would have changed.
        Assert.Null(new FileInfo(FilePath).LinkTarget);
        Assert.True(File.Exists(FilePath));
        if (writer is not null)
        {
            // Gives the waiting writer its reader, without which Join would block for good; the
            // read ends when the writer closes the pipe.
            File.ReadAllBytes(FilePath + ".damaged");
            writer.Join();
        }
    }

    [Theory]
    [InlineData(2 << 10)]
    [InlineData(64 << 10)]
    [InlineData((1 << 20) - 1)]
    public void A_record_that_has_grown_to_this_many_bytes_loads_and_saves_whole(int size)
    {
        // The record without an owner takes 36 bytes, so a size of 2048 needs an owner of 2012
        // letters.
        var owner = new string('a', size - """{"coins":70,"owner":"","inner":null}""".Length);
        var bytes = Store($$"""{"coins":70,"owner":"{{owner}}","inner":null}""");
        var (service, purse) = Launch();
        service.SaveProfileData();
        Disk.CatchUp();

        Assert.Equal(size, bytes.Length);
        Assert.Equal((70, owner), (purse.coins, purse.owner));
        // Saving an unchanged record gives the same bytes again, so nothing was cut off or
        // reordered on the way.
        Assert.Equal(bytes, File.ReadAllBytes(FilePath));
        Assert.Equal([FilePath], Directory.GetFiles(_host.Host.Settings.DataFolder));
    }

    [Fact]
    public void A_record_with_members_that_it_does_not_know_loads_and_the_file_is_kept_as_it_was()
    {
        // One unknown member sits at the top and one inside the inner record, so the search for
        // them has to go down into nested objects.
        var bytes = Store("""{"coins":70,"ownes":"Zo","inner":{"cions":1,"inner":null}}""");
        var (service, purse) = Launch();
        service.SaveProfileData();
        Disk.CatchUp();
        // By now the save has rewritten the file with known members alone, so this launch must add
        // neither a warning nor another kept copy.
        Launch();

        Assert.Equal((70, null), (purse.coins, purse.owner));
        Assert.Equal(bytes, File.ReadAllBytes(FilePath + ".damaged"));
        Assert.Single(Directory.GetFiles(_host.Host.Settings.DataFolder, "*.damaged"));
        var warning = Assert.Single(_host.LogLines);
        Assert.Equal(LogLevel.Warning, warning.Level);
        Assert.Equal(
            "PurseProfile holds members that its record does not know, \"ownes\", \"cions\", and was loaded without them; "
            + "it was kept as it was in PurseProfile.damaged.",
            warning.Message);
    }

    [Fact]
    public void A_loaded_record_is_repaired()
    {
        Store("""{"coins":-3}""");
        Assert.Equal(0, Launch().Purse.coins);
    }

    [Theory]
    [InlineData("Serialization Error: ")]
    [InlineData("File Write Error: ")]
    public void Failing_saves_cost_one_line_and_leave_the_old_file_whole(string failure)
    {
        var bytes = Store("""{"coins":9}""");
        var (service, purse) = Launch();
        if (failure.StartsWith("File", StringComparison.Ordinal))
        {
            // A folder that occupies the temporary name makes the write fail before the real file
            // is touched.
            Directory.CreateDirectory(FilePath + ".tmp");
        }
        else
        {
            // A record that contains itself has no end when written as JSON, so serializing fails.
            purse.inner = purse;
        }

        _host.ExpectError("PurseProfile: Save failed : " + failure);
        service.SaveProfileData();
        Disk.CatchUp();
        purse.coins++;
        // The second save comes by way of a pause and fails for the same reason, yet must not add
        // another error line.
        service.OnAppPause(true);
        Assert.Single(_host.LogLines, line => line.Level == LogLevel.Error);
        Assert.Equal(bytes, File.ReadAllBytes(FilePath));
    }

    [Fact]
    public void A_save_that_fails_again_after_one_succeeded_is_logged_again()
    {
        var (service, purse) = Launch();
        var obstacle = Directory.CreateDirectory(FilePath + ".tmp");
        _host.ExpectError("PurseProfile: Save failed : File Write Error: ");
        service.SaveProfileData();
        Disk.CatchUp();
        // Clearing the name lets one save through; that success is what makes the next failure
        // worth a line again.
        obstacle.Delete();
        service.SaveProfileData();
        Disk.CatchUp();
        Assert.Equal(DefaultCoins, Launch().Purse.coins);

        purse.coins = 8;
        obstacle.Create();
        service.SaveProfileData();
        Disk.CatchUp();
        Assert.Equal(2, _host.LogLines.Count(line => line.Level == LogLevel.Error));
    }

    [Fact]
    public void Saves_come_on_pause_and_by_real_time_but_never_before_loading()
    {
        // Nothing is loaded yet, so the pause and the quit that follow must not write defaults
        // over a player's file. Coming back from a pause does not save either.
        var service = new ProfileService { isAutoSave = true, profiles = [new(new PurseProfile())] };
        service.OnAppPause(true);
        service.OnAppQuit();
        service.Initialize();
        service.OnAppPause(false);
        Assert.False(TakeFile());

        // With game time stopped and a delta of 0 passed to OnUpdate, just real time can bring the
        // automatic save.
        Time.Scale = 0;
        Wait(119);
        Assert.False(TakeFile());
        // A pause saves at 119 seconds without restarting the interval: the automatic save still
        // arrives by 121. The next 119 seconds, counted from there, bring none.
        service.OnAppPause(true);
        Assert.True(TakeFile());
        Wait(2);
        Assert.True(TakeFile());
        Wait(119);
        Assert.False(TakeFile());

        void Wait(double seconds)
        {
            _host.Step(seconds);
            service.OnUpdate(0);
        }

        bool TakeFile()
        {
            Disk.CatchUp();
            var exists = File.Exists(FilePath);
            // Removing the file after each look makes the next call report just the saves made
            // since this one.
            new JsonSerializationFileMethod().ClearFile(FilePath);
            return exists;
        }
    }

    [Fact]
    public void Of_two_profiles_of_one_class_both_load_and_the_lower_priority_is_handed_out()
    {
        PurseProfile late = new() { Priority = 2, Name = "Late" }, early = new() { Priority = 1 };
        // The entry in the middle holds no profile and must be passed over. The profile with
        // priority 1 stands last, so list order cannot be what picks it.
        var service = new ProfileService { profiles = [new(late), new(), new(early)] };
        Assert.Null(service.GetProfile<PurseProfile>());
        service.Initialize();
        Assert.Same(early, service.GetProfile<PurseProfile>());
        // The profile that is not handed out has still been loaded.
        Assert.NotNull(late.Info);
    }

    // As a start follows the end of the last game, once its saves are down.
    private static (ProfileService Service, Purse Purse) Launch()
    {
        Disk.CatchUp();
        var service = new ProfileService { profiles = [new(new PurseProfile())] };
        service.Initialize();
        return (service, service.GetProfile<PurseProfile>()!.Info);
    }

    /// <summary>
    /// Encrypt changes the array in place and keeps its length, so one byte is stored for each
    /// ASCII character.
    /// </summary>
    private static byte[] Encrypted(string text)
    {
        var bytes = Encoding.ASCII.GetBytes(text);
        Encryption.Encrypt(bytes);
        return bytes;
    }

    private byte[] Store(string text)
    {
        var bytes = Encrypted(text);
        File.WriteAllBytes(FilePath, bytes);
        return bytes;
    }

    /// <summary>
    /// The fields are written in the order they are declared, which the expected texts depend on.
    /// The field of its own type lets tests nest records or make a cycle.
    /// </summary>
    private sealed class Purse
    {
        public int coins;
        public string? owner;
        public Purse? inner;
    }

    private sealed class PurseProfile : RecordProfile<Purse>
    {
        protected override Purse CreateDefault() => new() { coins = DefaultCoins };

        /// <summary>
        /// Runs on a loaded record: -3 coins become 0, while 70 stay 70.
        /// </summary>
        protected override void Repair(Purse loaded) => loaded.coins = Math.Max(0, loaded.coins);
    }
}
