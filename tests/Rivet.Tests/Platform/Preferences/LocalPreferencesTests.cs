/*
 * Checks that LocalPreferences outlives a file it can't read, keys that nothing asks for and saves
 * that fail. Each test lays a file or folder at FilePath in the headless host's data folder, names
 * the error it expects, and then works through a LocalPreferences. A fresh instance is made to see
 * what reached the disk, since the first one also holds values in memory. The host gathers the
 * log, so a test can demand that the trouble cost exactly one line.
 */
using Rivet.Platform.Preferences;

namespace Rivet.Tests.Platform.Preferences;

public sealed class LocalPreferencesTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    private string FilePath => Path.Combine(_host.Host.Settings.DataFolder, LocalPreferences.FileName);

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// The cases are an empty file, an object cut short, valid JSON that is no object, a value that
    /// is no number, a number above the int limit of 2147483647, and a key holding half of a
    /// surrogate pair.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{\"count\": 1")]
    [InlineData("null")]
    [InlineData("[1]")]
    [InlineData("{\"count\": \"many\"}")]
    [InlineData("{\"count\": 99999999999}")]
    [InlineData("{\"\\ud800\": 1}")]
    public void A_damaged_file_costs_one_line_and_is_kept_aside(string text)
    {
        File.WriteAllText(FilePath, text);
        _host.ExpectError(LocalPreferences.FileName);

        var preferences = new LocalPreferences();
        Assert.Equal(-1, preferences.GetInt("count", -1));
        preferences.SetInt("count", 3);
        preferences.Save();

        // Only a new instance proves that the save after the damage landed under the usual name.
        Assert.Equal(3, new LocalPreferences().GetInt("count"));
        Assert.Equal(text, File.ReadAllText(FilePath + ".damaged"));
        Assert.Single(_host.LogLines);
    }

    [Fact]
    public void Every_damaged_file_is_kept_under_a_name_of_its_own()
    {
        // The first name for a kept file is taken here, so the next one has to carry a number and
        // the earlier copy must stay as it was.
        File.WriteAllText(FilePath + ".damaged", "earlier");
        File.WriteAllText(FilePath, "{\"count\": 1");
        _host.ExpectError(LocalPreferences.FileName);

        Assert.Equal(-1, new LocalPreferences().GetInt("count", -1));
        Assert.Equal("earlier", File.ReadAllText(FilePath + ".damaged"));
        Assert.Equal("{\"count\": 1", File.ReadAllText(FilePath + ".2.damaged"));
        Assert.EndsWith("The defaults were used, and it was kept as preferences.json.2.damaged.", Assert.Single(_host.LogLines).Message);
    }

    [Fact]
    public void A_folder_in_the_files_place_is_set_aside_so_that_saves_go_on()
    {
        Directory.CreateDirectory(FilePath);
        _host.ExpectError(LocalPreferences.FileName);

        var preferences = new LocalPreferences();
        preferences.SetInt("count", 3);
        preferences.Save();

        Assert.Equal(3, new LocalPreferences().GetInt("count"));
        Assert.True(Directory.Exists(FilePath + ".damaged"));
        Assert.EndsWith("it was kept as preferences.json.damaged.", Assert.Single(_host.LogLines).Message);
    }

    [Fact]
    public void A_key_that_nothing_asks_for_is_kept_aside_once_and_returns_when_it_is_asked_for()
    {
        const string Text = """{"count": 1, "old": 2}""";
        File.WriteAllText(FilePath, Text);
        _host.ExpectError(LocalPreferences.FileName);

        var preferences = new LocalPreferences();
        Assert.Equal(1, preferences.GetInt("count"));
        // Only "count" has been asked for, so this save drops "old" and keeps the copy. The second
        // save finds nothing more to drop and must stay silent.
        preferences.Save();
        preferences.Save();
        Assert.DoesNotContain("old", File.ReadAllText(FilePath));
        Assert.Equal(Text, File.ReadAllText(FilePath + ".damaged"));
        Assert.Equal(
            "preferences.json holds keys that nothing asks for, \"old\", and was saved without them; "
            + "it was kept as it was in preferences.json.damaged.",
            Assert.Single(_host.LogLines).Message);

        // The value still comes from memory although the file has lost it, and asking for it makes
        // the next save write it again.
        Assert.Equal(2, preferences.GetInt("old"));
        preferences.Save();
        var reloaded = new LocalPreferences();
        Assert.Equal((1, 2), (reloaded.GetInt("count"), reloaded.GetInt("old")));
        reloaded.Save();
        Assert.Single(_host.LogLines);
        Assert.Equal([FilePath + ".damaged"], Directory.GetFiles(Path.GetDirectoryName(FilePath)!, "*.damaged"));
    }

    [Fact]
    public void Failing_saves_cost_one_line_and_keep_the_old_file_until_one_succeeds()
    {
        File.WriteAllText(FilePath, """{"count": 1, "other": 7}""");
        // A folder under the temporary name blocks the write that comes before the file is
        // replaced.
        var obstacle = Directory.CreateDirectory(FilePath + ".tmp");
        _host.ExpectError("could not be saved");

        var preferences = new LocalPreferences();
        // Without this read the last save would leave "other" out as a key that nothing asks for.
        Assert.Equal(7, preferences.GetInt("other"));
        preferences.SetInt("count", 2);
        preferences.Save();
        preferences.Save();
        Assert.Single(_host.LogLines);
        Assert.Equal(1, new LocalPreferences().GetInt("count"));

        obstacle.Delete();
        preferences.Save();
        var reloaded = new LocalPreferences();
        Assert.Equal((2, 7), (reloaded.GetInt("count"), reloaded.GetInt("other")));
    }
}
