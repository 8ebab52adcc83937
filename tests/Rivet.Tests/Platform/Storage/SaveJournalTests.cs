/*
 * Checks that SaveJournal commits several files as one: after a crash at any step, Recover leaves
 * either the whole new save or the whole old one. The tests lay known files with Lay, commit or
 * plant a journal, run Recover, and read the folder back with Found. SaveSteps.Watcher is called
 * at each step of a save, which lets a test record the order or throw in the middle. It is shared
 * static state, so whoever sets it clears it in a finally block.
 */
using Rivet.Platform.Storage;

namespace Rivet.Tests.Platform.Storage;

public sealed class SaveJournalTests : IDisposable
{
    private static readonly Dictionary<string, byte[]> Old = Files("old", "CommonProfile", "BoosterProfile", "preferences.json");

    private readonly string _folder = Directory.CreateTempSubdirectory("rivet-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    /// <summary>
    /// One file that exists, three that exist, and one that exists beside one that is new, which
    /// must vanish again if the save is dropped.
    /// </summary>
    public static TheoryData<string> Saves => ["CommonProfile", "CommonProfile BoosterProfile preferences.json", "CommonProfile DailyRewardProfile"];

    // A kill at a step leaves the folder as it is then; the next start finishes or drops what it finds.
    [Theory]
    [MemberData(nameof(Saves))]
    public void A_save_cut_at_any_of_its_steps_is_found_whole_or_not_at_all_by_the_next_start(string changed)
    {
        var save = Files("new", changed.Split(' '));
        var outcomes = new List<string>();
        // Each round lets the save get one step further, and the loop ends with the first round
        // that runs through uncut. With cut at 0 the very first step throws.
        for (var cut = 0; ; cut++)
        {
            Lay(Old);
            var steps = 0;
            var wasCut = false;
            SaveSteps.Watcher = (_, _) =>
            {
                if (steps++ == cut)
                {
                    wasCut = true;
                    throw new Cut();
                }
            };
            try
            {
                // The unchanged files are handed over as well, with the bytes they already have on
                // disk.
                SaveJournal.Commit(_folder, save.Concat(Old.Where(file => !save.ContainsKey(file.Key))));
            }
            catch (Cut)
            {
            }
            finally
            {
                SaveSteps.Watcher = null;
            }

            Recover();
            var found = Found();
            var isNew = save.All(file => found[file.Key].SequenceEqual(file.Value));
            // A missing old file passes here and is caught by the comparison of names below. A
            // file that only the new save has must be absent.
            var isOld = Old.All(file => !found.TryGetValue(file.Key, out var bytes) || bytes.SequenceEqual(file.Value))
                && save.Keys.All(name => Old.ContainsKey(name) || !found.ContainsKey(name));
            Assert.True(isNew || isOld, $"cut at step {cut}: {string.Join(", ", found.Keys)}");
            Assert.Equal([.. Old.Keys.Union(isNew ? save.Keys : []).Order()], found.Keys.Order());
            outcomes.Add(isNew ? "new" : "old");
            if (!wasCut)
            {
                break;
            }
        }

        // Some early cut must have dropped the save, and the uncut last round must have kept it;
        // otherwise the loop would have proved only one side.
        Assert.Contains("old", outcomes);
        Assert.Equal("new", outcomes[^1]);
    }

    /// <summary>
    /// Bytes are flushed first so that a name can't come to stand for unwritten data, and the
    /// folder flush makes the renames themselves last. Were the journal removed before that, a
    /// crash could leave half a save with nothing to finish it from.
    /// </summary>
    [Fact]
    public void The_bytes_are_flushed_before_their_rename_and_the_folder_after_it_and_the_journal_goes_last()
    {
        Lay(Old);
        // Both profiles are passed twice here, new and then old, and the first entry for a name
        // wins.
        Assert.Equal(
            [
                "flushed save.journal.tmp", "renamed save.journal", $"folder flushed {_folder}",
                "flushed CommonProfile.tmp", "renamed CommonProfile", "flushed BoosterProfile.tmp", "renamed BoosterProfile",
                $"folder flushed {_folder}", "removed save.journal", $"folder flushed {_folder}",
            ],
            Steps(() => SaveJournal.Commit(_folder, Files("new", "CommonProfile", "BoosterProfile").Concat(Old))));

        // One file is one rename, which needs no journal; a file that holds its bytes already is not written again.
        Assert.Equal(
            ["flushed CommonProfile.tmp", "renamed CommonProfile", $"folder flushed {_folder}"],
            Steps(() => SaveJournal.Commit(_folder, Files("newer", "CommonProfile").Concat(Files("new", "BoosterProfile")))));
    }

    [Fact]
    public void A_journal_cut_short_or_spoilt_anywhere_is_dropped_and_a_whole_one_is_applied()
    {
        var journal = SaveJournal.Compose([.. Files("new", "CommonProfile", "BoosterProfile")]);
        // Every fifth byte has one bit flipped, so damage is tried all along the journal at its
        // full length.
        var spoilt = Enumerable.Range(0, journal.Length).Where(static at => at % 5 == 0).Select(at =>
        {
            var copy = journal.ToArray();
            copy[at] ^= 0x10;
            return copy;
        });
        // The prefixes run from no bytes at all to all but the last one.
        foreach (var stored in Enumerable.Range(0, journal.Length).Select(length => journal[..length]).Concat(spoilt))
        {
            Lay(Old);
            File.WriteAllBytes(Path.Combine(_folder, SaveJournal.FileName), stored);

            Assert.NotNull(Recover());
            Assert.Equal(Old.ToDictionary(), Found(), new FilesComparer());
        }

        Lay(Old);
        File.WriteAllBytes(Path.Combine(_folder, SaveJournal.FileName), journal);
        Assert.Contains("finished: CommonProfile, BoosterProfile", Recover());
        Assert.Equal(Files("new", "CommonProfile", "BoosterProfile").Concat(Old.Where(static file => file.Key == "preferences.json")).ToDictionary(), Found(), new FilesComparer());
    }

    // What a whole journal names is written, so a journal that names a place outside the folder is kept aside instead.
    [Theory]
    [InlineData("../outside")]
    [InlineData("save.journal")]
    [InlineData("CommonProfile.tmp")]
    [InlineData("")]
    public void A_whole_journal_that_names_a_file_outside_the_game_s_own_is_set_aside_unread(string name)
    {
        Lay(Old);
        // Compose makes a journal that is whole, so the name is the only ground for refusing it.
        File.WriteAllBytes(Path.Combine(_folder, SaveJournal.FileName), SaveJournal.Compose([new(name, "stranger"u8.ToArray())]));

        Assert.Contains("was not applied", Recover());
        Assert.True(File.Exists(Path.Combine(_folder, SaveJournal.FileName + ".damaged")));
        Assert.False(File.Exists(Path.Combine(Path.GetDirectoryName(_folder)!, "outside")));
        Assert.Equal(Old.ToDictionary(), Found(), new FilesComparer());
    }

    [Fact]
    public void A_full_disk_leaves_no_temporary_behind_and_a_start_removes_those_that_a_crash_left()
    {
        Lay(Old);
        SaveSteps.Watcher = static (step, _) =>
        {
            // The failure comes once the temporary file has been written, so there is something to
            // clean up.
            if (step == SaveSteps.Flushed)
            {
                throw new IOException("No space left on device");
            }
        };
        try
        {
            var failure = Assert.Throws<SaveFailure>(() => SaveJournal.Commit(_folder, Files("new", "CommonProfile", "BoosterProfile")));
            Assert.Equal(["CommonProfile", "BoosterProfile"], failure.Files);
        }
        finally
        {
            SaveSteps.Watcher = null;
        }

        Assert.Equal(Old.ToDictionary(), Found(), new FilesComparer());
        Assert.Empty(Directory.GetFiles(_folder, "*.tmp"));

        // An empty and a half-written leftover go without a notice, as no save is lost with them.
        File.WriteAllText(Path.Combine(_folder, "CommonProfile.tmp"), "");
        File.WriteAllText(Path.Combine(_folder, "save.journal.tmp"), "half");
        Assert.Null(Recover());
        Assert.Empty(Directory.GetFiles(_folder, "*.tmp"));
    }

    /// <summary>
    /// Stands for the next start of the game, and also demands that no save was left unfinished.
    /// </summary>
    private string? Recover()
    {
        var notice = SaveJournal.Recover(_folder, out var unfinished);
        Assert.Null(unfinished);
        return notice;
    }

    /// <summary>
    /// Name and version are both in the bytes, as in {"CommonProfile":"new"}, so a mixed-up file
    /// shows as well as an outdated one.
    /// </summary>
    private static Dictionary<string, byte[]> Files(string version, params string[] names) =>
        names.ToDictionary(static name => name, name => System.Text.Encoding.ASCII.GetBytes($"{{\"{name}\":\"{version}\"}}"));

    /// <summary>
    /// Empties the folder first, so journals and kept copies from the round before can't affect the
    /// next.
    /// </summary>
    private void Lay(Dictionary<string, byte[]> files)
    {
        foreach (var path in Directory.GetFiles(_folder))
        {
            File.Delete(path);
        }

        foreach (var (name, bytes) in files)
        {
            File.WriteAllBytes(Path.Combine(_folder, name), bytes);
        }
    }

    /// <summary>
    /// Demands that no temporary file and no journal remain, then reads the rest. Copies kept as
    /// .damaged are left out, since they are not part of the save.
    /// </summary>
    private Dictionary<string, byte[]> Found()
    {
        Assert.Empty(Directory.GetFiles(_folder, "*.tmp"));
        Assert.False(File.Exists(Path.Combine(_folder, SaveJournal.FileName)));
        return Directory.GetFiles(_folder).Where(static path => !path.EndsWith(".damaged", StringComparison.Ordinal))
            .ToDictionary(static path => Path.GetFileName(path), File.ReadAllBytes);
    }

    private List<string> Steps(Action save)
    {
        List<string> steps = [];
        SaveSteps.Watcher = (step, path) => steps.Add(step == SaveSteps.FolderFlushed ? $"{step} {path}" : $"{step} {Path.GetFileName(path)}");
        try
        {
            save();
        }
        finally
        {
            SaveSteps.Watcher = null;
        }

        return steps;
    }

    /// <summary>
    /// A type of its own, so that the catch in the test swallows the planned cut and no real
    /// failure.
    /// </summary>
    private sealed class Cut : Exception;

    /// <summary>
    /// Arrays compare by reference, so the contents have to be compared byte by byte.
    /// </summary>
    private sealed class FilesComparer : IEqualityComparer<Dictionary<string, byte[]>>
    {
        public bool Equals(Dictionary<string, byte[]>? x, Dictionary<string, byte[]>? y) =>
            x!.Count == y!.Count && x.All(file => y.TryGetValue(file.Key, out var bytes) && bytes.SequenceEqual(file.Value));

        public int GetHashCode(Dictionary<string, byte[]> files) => files.Count;
    }
}
