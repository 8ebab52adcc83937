/*
 * Checks how start-up takes its remote values from a local file or an outside service and falls
 * back to the defaults. A test prepares a BootedServices, writes the file or replaces the service,
 * and then calls Start, in that order, since the values are read during start-up. The results are
 * read from GameData.Config, from the remote store itself or from the logged warnings. StalledSdk
 * is a service that holds back its answer until the test asks for it.
 */
using System.Reflection;
using Newtonsoft.Json.Linq;
using Rivet.Game.Data;
using Rivet.Platform;
using Rivet.Platform.RemoteValues;
using Rivet.Scenes.Content;
using Rivet.Tests.Game.Data;

namespace Rivet.Tests.Game.Bootstraps;

public sealed class RemoteValuesTests
{
    /// <summary>
    /// A wrong value costs just its own key: "5" in quotes keeps the 60 while the false beside it
    /// is taken. A file that can't be read as a whole, such as one cut short or with half a
    /// surrogate pair, changes nothing, not even through its good values.
    /// </summary>
    [Theory]
    [InlineData(null, 60, true)]
    [InlineData("""{"inter_capping": 5, "AOA_enable": false, "unknown": [1]}""", 5, false)]
    [InlineData("""{"inter_capping": "5", "AOA_enable": false}""", 60, false)]
    [InlineData("""{"inter_capping": 1e999, "AOA_enable": 0}""", 60, true)]
    [InlineData("""{"inter_capping": 5, "AOA_enable": fal""", 60, true)]
    [InlineData("""{"inter_capping": 5, "x": "\ud800"}""", 60, true)]
    [InlineData("[5]", 60, true)]
    [InlineData("", 60, true)]
    public void Only_sound_values_of_a_sound_file_replace_the_defaults(string? file, int capping, bool appOpen)
    {
        using var game = new BootedServices();
        if (file is not null)
        {
            File.WriteAllText(game.PathOf(LocalRemoteValues.FileName), file);
        }

        game.Start();

        Assert.Equal((capping, appOpen), (GameData.Config.interCapping, GameData.Config.aoAEnable));
        // The clock shows that a missing or broken file does not hold up start-up.
        Assert.InRange(Time.Real, 0, 1);
    }

    /// <summary>
    /// The list may stand in the file as plain JSON or packed into a string. The first row feeds
    /// the shipped defaults back in, so their own shape must be accepted.
    /// </summary>
    public static TheoryData<string, string> Lists => new()
    {
        { DataFile.Load<JObject>("remote-defaults").ToString(), DataFile.Load<JObject>("remote-defaults")["diff_adapt_index"]!.ToString() },
        { """{"diff_adapt_index": [{"levelMilestone": 3, "pointMilestones": []}]}""", """[{"levelMilestone": 3, "pointMilestones": []}]""" },
        { """{"diff_adapt_index": "[{\"levelMilestone\": 3}]"}""", """[{"levelMilestone": 3}]""" },
    };

    [Theory]
    [MemberData(nameof(Lists))]
    public void Values_in_the_shape_of_the_defaults_are_taken_as_well_as_a_list_in_a_text(string file, string list)
    {
        using var game = new BootedServices();
        File.WriteAllText(game.PathOf(LocalRemoteValues.FileName), file);
        game.Start();

        // A refused value would also leave a list in place, the default one, so the absence of
        // warnings is checked too.
        Assert.DoesNotContain(game.Headless.LogLines, static line => line.Level == LogLevel.Warning);
        // Compares the parsed trees, so spacing and line ends in the text make no difference.
        Assert.True(JToken.DeepEquals(JToken.Parse(list), JToken.Parse(BootedServices.Remote.GetString("diff_adapt_index"))));
    }

    [Fact]
    public void A_refused_value_names_the_file_and_its_key()
    {
        using var game = new BootedServices();
        // Each value is wrong in its own way: a number in quotes, a list, and null, which counts
        // as a refused value and not as a missing key. The warnings are expected in the order of
        // the file.
        File.WriteAllText(game.PathOf(LocalRemoteValues.FileName), """{"inter_capping": "5", "AOA_enable": [], "music_default": null}""");
        game.Start();

        Assert.Equal(
            [
                "remote-config.json: the value of \"inter_capping\" is refused, since it is not a whole number; its default is used.",
                "remote-config.json: the value of \"AOA_enable\" is refused, since it is not true or false; its default is used.",
                "remote-config.json: the value of \"music_default\" is refused, since it is not true or false; its default is used.",
            ],
            game.Headless.LogLines.Where(static line => line.Level == LogLevel.Warning).Select(static line => line.Message));
    }

    [Fact]
    public void Start_up_goes_on_without_an_answer_and_takes_a_late_one()
    {
        using var game = new BootedServices();
        var sdk = new StalledSdk();
        // Has to come before Start, which is when the fetch is made.
        OutsideServices.Replace<IRemoteValuesSdk>(sdk);

        game.Start();
        // Start-up waits about ten seconds for the fetch, then goes on with the default of 60.
        Assert.InRange(Time.Real, 10, 10.1);
        Assert.Equal(60, GameData.Config.interCapping);

        // The answer comes after start-up has ended and must still reach the configuration,
        // turning 60 into 7.
        sdk.Answer();
        Assert.Equal(StalledSdk.Number, GameData.Config.interCapping);
    }

    [Fact]
    public void Every_key_has_a_default_and_any_other_reads_as_zero()
    {
        using var game = new BootedServices().Start();
        // Reads the keys by reflection, so a newly added constant is covered at once.
        // GetRawConstantValue throws for a field that is not a constant, so the class may hold no
        // other public static fields.
        var keys = typeof(RemoteConfigParameters).GetFields(BindingFlags.Public | BindingFlags.Static)
            .Select(constant => (string)constant.GetRawConstantValue()!);
        game.Headless.ExpectError("REMOTE CONFIG : cannot find parameter : unheard_of");

        // Both sides are sorted, so the order does not matter, but a missing default and a default
        // without a constant both fail.
        Assert.Equal(keys.Order(), BootedServices.Remote.remoteConfigData.RemoteConfigDict.Keys.Order());
        Assert.Equal(0, BootedServices.Remote.GetInt("unheard_of"));
    }

    private sealed class StalledSdk : IRemoteValuesSdk
    {
        public const int Number = 7;

        /// <summary>
        /// Null until Fetch has been called, so a test may call it only after Start.
        /// </summary>
        public Action Answer { get; private set; } = null!;

        public FetchInfo LastFetch => new(LastFetchStatus.Success);

        public void CheckAndFixDependencies(Action<DependencyStatus> onChecked) => onChecked(DependencyStatus.Available);

        public void SetDefaults(IReadOnlyDictionary<string, string> defaults, Action onSet) => onSet();

        /// <summary>
        /// Keeps the callback instead of calling it. The other steps call back at once, so the
        /// fetch is the one thing that start-up can be waiting for.
        /// </summary>
        public void Fetch(TimeSpan cacheExpiration, Action<FetchOutcome> onEnded) =>
            Answer = () => onEnded(FetchOutcome.Completed);

        public void Activate(Action onActivated) => onActivated();

        public long GetLong(string key) => Number;

        public double GetDouble(string key) => Number;

        public bool GetBool(string key) => true;

        public string GetString(string key) => "";
    }
}
