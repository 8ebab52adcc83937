/*
 * Keeps a template for each file in the folder and writes the whole set, with at most one file
 * damaged. Write fills the placeholders in, then sends each text through Encode, or through Spoil
 * for the chosen file. Spoil damages either the bytes or the shape of the text itself, and leaves
 * changes to single values to Distort, which asks Replacement about each token. A name without an
 * extension marks an encrypted file, and Encode and Read both go by that rule.
 */
using System.Text;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Rivet.Game.Data;
using Rivet.Scenes.Content;
using Vornex.PlayerProfile;

namespace Rivet.Tests.Game.Saves;

/// <summary>The data folder of a player who has every feature, and the ways to spoil one of its files.</summary>
internal static class SavedFiles
{
    /// <summary>
    /// Stands inside quotes in the templates, while OCCURRING and FULL stand bare in place of
    /// numbers. A template is therefore not valid JSON until all three are replaced.
    /// </summary>
    private const string Today = "TODAY";

    /// <summary>Each file's text, and a piece of it that shows, after one more win, that nothing in it was lost.</summary>
    public static IReadOnlyDictionary<string, (string Text, string Mark)> All { get; } = new Dictionary<string, (string, string)>
    {
        // The mark counts the win in: level 20 becomes 21, and 700 coins become 710. It has a
        // space at each end, which has to be trimmed before a search in compact JSON.
        ["CommonProfile"] = ("""
            { "level": 20, "Resources": { "Coin": 700, "Gem": 0 }, "sessionCount": 9, "IsFirstTimePlayGame": false,
              "lastSessionStartTime": "TODAY", "lastSessionEndTime": "TODAY", "curSessionStartTime": "TODAY",
              "finishedTutorialLevels": [1, 2, 3], "finishedFeatureTutorials": ["Shop"] }
            """, """ "level":21,"Resources":{"Coin":710, """),
        ["BoosterProfile"] = ("""{ "AddHole": 7, "BreakPiece": 1, "ClearWaitingHoles": 0, "AddBoxSlot": 3 }""", "\"AddHole\":7"),
        ["DailyRewardProfile"] = ("""
            { "lastResetTime": "TODAY", "adsItemMilestone": 1, "itemProfiles": [
              { "state": 1, "coolDownStartTime": 9 }, { "state": 1, "coolDownStartTime": 9 }, { "state": 2 }, { "state": 3 }] }
            """, "\"adsItemMilestone\":1"),
        ["TrackingProfile"] = ("""{ "interAdsCount": 4, "rewardAdsCount": 2, "trackedLevels": [3, 5] }""", "[3,5"),
        ["ShopProfile"] = ("""
            { "boughtThisWeekPackages": ["kept"], "boughtPackages": ["kept"],
              "isNoAds": false, "isResetInWeek": true, "noAdsWeekBoughtTime": "TODAY" }
            """, "\"boughtPackages\":[\"kept\"]"),
        ["LuckySpinProfile"] = ("""{ "eventState": OCCURRING, "spinCount": 1, "lastSpinTime": "TODAY" }""", "\"spinCount\":1"),
        ["PiggyBankProfile"] = ("""
            { "eventState": FULL, "totalCoins": 55, "fullCoinsTime": "TODAY", "lastLevelShowOffer": 18 }
            """, "\"totalCoins\":55"),
        // Its values follow the offers, which another damaged file may change; a key shows that the file was not lost.
        ["preferences.json"] = ("""
            { "last_check_version_code": 900, "ask_update_count": 1, "session_from_last_show_update": 7 }
            """, "\"ask_update_count\""),
        ["remote-config.json"] = (DataFile.Load<JObject>("remote-defaults").ToString(), "\"inter_capping\": 60"),
        ["store.json"] = ("""{ "versionCode": 900, "totalBytes": 5000, "priority": 1, "stalenessDays": 2 }""", "900"),
    };

    /// <summary>
    /// Writes every file in All, replacing those already in the folder. A name in spoilt that All
    /// does not have leaves the whole set sound.
    /// </summary>
    public static void Write(string folder, DateTime now, string spoilt, Damage damage)
    {
        foreach (var (name, (template, _)) in All)
        {
            // The format s gives a date without a zone, such as 2000-01-31T12:00:00, and D gives
            // the number of an enum value.
            var text = template.Replace(Today, $"{now:s}", StringComparison.Ordinal)
                .Replace("OCCURRING", $"{EventState.Occurring:D}", StringComparison.Ordinal)
                .Replace("FULL", $"{EventState.Full:D}", StringComparison.Ordinal);
            File.WriteAllBytes(Path.Combine(folder, name), name == spoilt ? Spoil(name, text, damage) : Encode(name, text));
        }
    }

    /// <summary>
    /// Gives the text as it is on disk now, so a save still with the writer is not in it; callers
    /// wait for the disk first.
    /// </summary>
    public static string Read(string folder, string name)
    {
        var bytes = File.ReadAllBytes(Path.Combine(folder, name));
        return Encoding.ASCII.GetString(Path.HasExtension(name) ? bytes : Encryption.Decrypt(bytes));
    }

    /// <summary>
    /// ASCII gives one byte for each character, and Encrypt changes the array in place, so the
    /// result is as long as the text. CutShort relies on that when it halves by text.Length.
    /// </summary>
    private static byte[] Encode(string name, string text)
    {
        var bytes = Encoding.ASCII.GetBytes(text);
        if (!Path.HasExtension(name))
        {
            Encryption.Encrypt(bytes);
        }

        return bytes;
    }

    /// <summary>
    /// CutShort cuts after encoding, so an encrypted file loses the second half of its encrypted
    /// bytes. Random uses a fixed seed, which gives the same 500 bytes on each run, and they are
    /// written without encryption. DeeplyNested closes all of its 100,000 arrays, so only the depth
    /// is at fault and not the syntax. WrongShape puts the sound record inside an array. Kinds of
    /// damage not named here go through Distort, which needs text that parses as an object.
    /// </summary>
    private static byte[] Spoil(string name, string text, Damage damage) => damage switch
    {
        Damage.Empty => [],
        Damage.CutShort => Encode(name, text)[..(text.Length / 2)],
        Damage.Random => new Random(1).GetItems<byte>([.. Enumerable.Range(0, 256).Select(static i => (byte)i)], 500),
        Damage.DeeplyNested => Encode(name, $"{{\"a\":{new string('[', 100_000)}{new string(']', 100_000)}}}"),
        Damage.WrongShape => Encode(name, $"[{text}]"),
        Damage.NoMembers => Encode(name, "{}"),
        _ => Encode(name, Distort(name, JObject.Parse(text), damage).ToString()),
    };

    private static JObject Distort(string name, JObject record, Damage damage)
    {
        // Descendants lists a parent before its children, so the reversed order reaches children
        // first and a container is replaced only after its contents. The list is a copy, because
        // Replace changes the tree during the walk. Properties are skipped, since it is their
        // values that are exchanged.
        foreach (var token in record.Descendants().Reverse().Where(static token => token is not JProperty).ToList())
        {
            if (Replacement(token, damage) is { } replacement)
            {
                token.Replace(replacement);
            }
        }

        // Done after the walk, so the elements of the list are damaged first and the text then
        // carries the damage.
        if (name == "remote-config.json")
        {
            // A remote list travels as text.
            record["diff_adapt_index"] = record["diff_adapt_index"]!.ToString(Formatting.None);
        }
        else if (name == "store.json" && damage is Damage.Lowest)
        {
            // With these two out of range the rest would never be read.
            (record["versionCode"], record["totalBytes"]) = (1, ulong.MaxValue);
        }
        else if (name == "BoosterProfile" && damage is Damage.UnknownEnums)
        {
            // The keys of this record are themselves enum values, which the walk does not touch,
            // so unknown ones are added as new members.
            record["99"] = record["None"] = 3;
        }

        return record;
    }

    /// <summary>
    /// A C# null means that the token stays, while JValue.CreateNull puts a JSON null in its place.
    /// The first arm keeps states out of all damage but UnknownEnums. NullMembers spares plain
    /// values while the record still has an array; as the walk runs backwards, values ahead of the
    /// first array become null once the arrays are gone. In TrackingProfile, trackedLevels goes
    /// first and then both counts. The text date of BeyondIntegers lies 14 hours behind UTC, so in
    /// UTC it falls past the year 9999, which DateTime cannot hold.
    /// </summary>
    private static JToken? Replacement(JToken token, Damage damage) => (damage, token.Type) switch
    {
        _ when token.Parent is JProperty { Name: "state" or "eventState" or "iau_type" } =>
            damage is Damage.UnknownEnums ? new JValue(99) : null,
        (Damage.Highest, JTokenType.Integer) => int.MaxValue,
        (Damage.Highest, JTokenType.Date) => DateTime.MaxValue,
        (Damage.Highest or Damage.Lowest, JTokenType.Boolean) => true,
        (Damage.Lowest, JTokenType.Integer) => int.MinValue,
        (Damage.Lowest, JTokenType.Date) => DateTime.MinValue,
        (Damage.Zeroes, JTokenType.Integer) => 0,
        (Damage.Zeroes, JTokenType.Boolean) => false,
        (Damage.BeyondIntegers, JTokenType.Integer) => long.MaxValue,
        (Damage.BeyondIntegers, JTokenType.Date) => "9999-12-31T23:59:59-14:00",
        (Damage.UnknownEnums, JTokenType.String) => "Unheard of",
        (Damage.NullMembers, JTokenType.Array or JTokenType.Object) => JValue.CreateNull(),
        (Damage.NullMembers, _) when token.Root is JContainer root && !root.Descendants().OfType<JArray>().Any() =>
            JValue.CreateNull(),
        (Damage.NullElements, not JTokenType.Integer) when token.Parent is JArray => JValue.CreateNull(),
        (Damage.SwappedKinds, JTokenType.Integer or JTokenType.Float) => token.ToString(),
        (Damage.SwappedKinds, JTokenType.String or JTokenType.Date) => 7,
        (Damage.SwappedKinds, JTokenType.Boolean) => "true",
        (Damage.SwappedKinds, JTokenType.Array) => new JObject(),
        (Damage.SwappedKinds, JTokenType.Object) => new JArray(),
        _ => null,
    };
}
