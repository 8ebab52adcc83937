/*
 * Builds an update offer whose texts and backdrop are set by its owner, so one class serves both
 * optional and required updates. Show fills in the version and size and keeps the callback, and
 * either button closes the sheet and answers true or false.
 */
using System.Globalization;
using Rivet.Engine.UI;
using Rivet.Platform.Store;
using Rivet.Scenes.Theming;
using static Rivet.Scenes.Theming.Widgets;

namespace Rivet.Scenes.Store;

/// <summary>Asks whether to update.</summary>
internal sealed class UpdateSheet
{
    private const double BytesPerMegabyte = 1_000_000;

    private readonly Text _details = Label("", 40).Stretched(20, 0, 20, 0);
    private Action<bool>? _answer;

    public UpdateSheet(string title, string message, string refusal, EngineObject backdrop) => Sheet = Sheet.Create(
        title,
        backdrop,
        1180,
        Glow(560).Tinted(Palette.AdvertTop).At(0, 280),
        Ribbon(title, width: 780),
        Picture("app-icon").Sized(340).At(0, 280),
        Pill(560).At(0, 40).With(_details),
        Ink(message).Wrapped(740, 130).At(0, -90),
        Button("Update", Theme.Go, () => Answer(true)).Sized(560, 150).At(0, -270),
        Button(refusal, Theme.Blue, () => Answer(false)).Sized(440, 120).At(0, -432));

    public Sheet Sheet { get; }

    public void Show(UpdateOffer offer, Action<bool> answer)
    {
        // The floor keeps a tiny download from reading as 0 MB: 40,000 bytes gives 0.1, and
        // 12,340,000 gives 12.3. Without a positive size, only the version is shown.
        var megabytes = Math.Max(0.1, offer.TotalBytes / BytesPerMegabyte).ToString("0.#", CultureInfo.InvariantCulture);
        _details.Value = $"Version {offer.VersionCode}" + (offer.TotalBytes > 0 ? $"  ·  {megabytes} MB" : "");
        _answer = answer;
        Sheet.Show();
    }

    private void Answer(bool updates)
    {
        Sheet.Hidden();
        Interlocked.Exchange(ref _answer, null)?.Invoke(updates);
    }
}
