/*
 * Takes the place of the store's sheets on screen: each request adds its text to Sheets in order
 * and keeps the callback that came with it. Nothing is answered until a test invokes that
 * callback.
 */
using Rivet.Platform.Store;

namespace Rivet.Tests.Support;

/// <summary>Notes the sheets that the store asks for, and lets a test answer as the player.</summary>
public sealed class ScriptedStoreView : IStoreView
{
    public List<string> Sheets { get; } = [];

    /// <summary>
    /// Holds the callback of the latest offer, flexible or immediate; null before the first one,
    /// and not cleared once used.
    /// </summary>
    public Action<bool>? Answer { get; private set; }

    public Action<int>? Rate { get; private set; }

    /// <summary>Set while a download is on screen.</summary>
    public Action? CancelDownload { get; private set; }

    public float Progress { get; private set; }

    public void ShowFlexibleOffer(UpdateOffer offer, Action<bool> answer) => Ask($"flexible {offer.VersionCode}", answer);

    public void ShowImmediateUpdate(UpdateOffer offer, Action<bool> answer) => Ask($"immediate {offer.VersionCode}", answer);

    public void ShowDownload(UpdateOffer offer, bool blocking, Action cancel)
    {
        Sheets.Add(blocking ? "blocking download" : "download");
        CancelDownload = cancel;
    }

    public void SetDownloadProgress(float progress) => Progress = progress;

    /// <summary>
    /// Clears only the callback; the entry in Sheets and the last progress remain.
    /// </summary>
    public void HideDownload() => CancelDownload = null;

    public void ShowReview(Action<int> answer)
    {
        Sheets.Add("review");
        Rate = answer;
    }

    private void Ask(string sheet, Action<bool> answer)
    {
        Sheets.Add(sheet);
        Answer = answer;
    }
}
