using System.Text;
using Vornex.PlayerProfile;

namespace Rivet.Tests.Vornex.PlayerProfile;

public sealed class ProfileTests : IDisposable
{
    private const int DefaultCoins = 5;

    private readonly HeadlessHost _host = new();

    private string FilePath => Path.Combine(_host.Host.Settings.DataFolder, nameof(PurseProfile));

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

        // Pins the format: files already on players' disks must stay readable.
        var bytes = File.ReadAllBytes(FilePath);
        var text = string.Concat(bytes.Select((stored, i) => (char)(byte)(stored - (i * (i + 17) + bytes.Length - 43))));
        Assert.Equal("""{"coins":70,"owner":"Zo?","inner":null}""", text);
        Assert.Equal([FilePath], Directory.GetFiles(_host.Host.Settings.DataFolder));
        Assert.Equal(70, Launch().Purse.coins);
    }

    [Theory]
    [MemberData(nameof(DamagedTexts))]
    public void A_damaged_file_gives_the_defaults_and_outlives_the_next_save(string text)
    {
        var bytes = Store(text);
        _host.ExpectError("PurseProfile: Load failed : Deserialization Error: ");
        var (service, purse) = Launch();
        service.SaveProfileData();

        Assert.Equal(DefaultCoins, purse.coins);
        Assert.Single(_host.LogLines, line => line.Level == LogLevel.Error);
        Assert.Equal(bytes, File.ReadAllBytes(FilePath + ".damaged"));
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
            Directory.CreateDirectory(FilePath + ".tmp");
        }
        else
        {
            purse.inner = purse;
        }

        _host.ExpectError("PurseProfile: Save failed : " + failure);
        service.SaveProfileData();
        purse.coins++;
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
        obstacle.Delete();
        service.SaveProfileData();
        Assert.Equal(DefaultCoins, Launch().Purse.coins);

        purse.coins = 8;
        obstacle.Create();
        service.SaveProfileData();
        Assert.Equal(2, _host.LogLines.Count(line => line.Level == LogLevel.Error));
    }

    [Fact]
    public void Saves_come_on_pause_and_by_real_time_but_never_before_loading()
    {
        var service = new ProfileService { isAutoSave = true, profiles = [new(new PurseProfile())] };
        service.OnAppPause(true);
        service.OnAppQuit();
        service.Initialize();
        service.OnAppPause(false);
        Assert.False(TakeFile());

        Time.Scale = 0;
        Wait(119);
        Assert.False(TakeFile());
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
            var exists = File.Exists(FilePath);
            new JsonSerializationFileMethod().ClearFile(FilePath);
            return exists;
        }
    }

    [Fact]
    public void Of_two_profiles_of_one_class_both_load_and_the_lower_priority_is_handed_out()
    {
        PurseProfile late = new() { Priority = 2, Name = "Late" }, early = new() { Priority = 1 };
        var service = new ProfileService { profiles = [new(late), new(), new(early)] };
        Assert.Null(service.GetProfile<PurseProfile>());
        service.Initialize();
        Assert.Same(early, service.GetProfile<PurseProfile>());
        Assert.NotNull(late.Info);
    }

    private static (ProfileService Service, Purse Purse) Launch()
    {
        var service = new ProfileService { profiles = [new(new PurseProfile())] };
        service.Initialize();
        return (service, service.GetProfile<PurseProfile>()!.Info);
    }

    private byte[] Store(string text)
    {
        var bytes = Encoding.ASCII.GetBytes(text);
        Encryption.Encrypt(bytes);
        File.WriteAllBytes(FilePath, bytes);
        return bytes;
    }

    private sealed class Purse
    {
        public int coins;
        public string? owner;
        public Purse? inner;
    }

    private sealed class PurseProfile : RecordProfile<Purse>
    {
        protected override Purse CreateDefault() => new() { coins = DefaultCoins };

        protected override void Repair(Purse loaded) => loaded.coins = Math.Max(0, loaded.coins);
    }
}
