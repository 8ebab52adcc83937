/*
 * Describes the offered update, read afresh from its JSON file at each query. Read gives null for
 * a missing or faulty file but logs only the faulty one, and ToInfo turns a listing into the
 * answer that the game gets.
 */
using System.Text.Json;
using Rivet.Platform.Storage;

namespace Rivet.Platform.Store;

/// <summary>The update that the local store offers, as its file describes it.</summary>
internal sealed record StoreListing(
    int VersionCode,
    ulong TotalBytes = 0,
    int Priority = 0,
    int? StalenessDays = null,
    bool DownloadFails = false)
{
    private static readonly JsonSerializerOptions Format = new() { PropertyNamingPolicy = JsonNamingPolicy.CamelCase };

    /// <summary>Null when there is no file, or none that makes sense.</summary>
    public static StoreListing? Read()
    {
        try
        {
            using var document = UntrustedJson.Read(Path.Combine(Host.Current.Settings.DataFolder, LocalStore.FileName));
            if (document is null)
            {
                return null;
            }

            // A file without versionCode leaves it 0, and a JSON null gives no listing; both miss
            // this pattern, and the exception thrown here is caught below, logged and turned into
            // null.
            return document.Deserialize<StoreListing>(Format) is { VersionCode: > 0 } listing
                ? listing
                : throw new JsonException("It needs a versionCode above 0.");
        }
        catch (Exception fault) when (UntrustedJson.IsFault(fault))
        {
            Log.Error($"{LocalStore.FileName} is ignored: {fault.Message.ReplaceLineEndings(" ")}");
            return null;
        }
    }

    public AppUpdateInfo ToInfo() => new()
    {
        UpdateAvailability = UpdateAvailability.UpdateAvailable,
        AvailableVersionCode = VersionCode,
        TotalBytesToDownload = TotalBytes,
        UpdatePriority = Priority,
        ClientVersionStalenessDays = StalenessDays,
    };
}
