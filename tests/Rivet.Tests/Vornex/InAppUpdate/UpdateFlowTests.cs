/*
 * Plays the in-app update service against a store whose sheets a test answers by hand, all inside
 * a headless host. Offer writes the store's offer to its local file, loads the profile, starts the
 * service and runs until a sheet waits for an answer; the test then answers or cancels and
 * compares sheets, events and log lines. A second path hands the service mock information and
 * opens no sheet. The profile has to be loaded before a check gets anywhere.
 */
using Rivet.Platform.Store;
using Rivet.Tests.Support;
using Vornex.Core.Runtime.Events;
using Vornex.Core.Runtime.Services;
using Vornex.InAppUpdate;

namespace Rivet.Tests.Vornex.InAppUpdate;

public sealed class UpdateFlowTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly ScriptedStoreView _view = new();
    private readonly InAppUpdateProfile _profile = new();
    private readonly List<bool> _events = [];

    public UpdateFlowTests()
    {
        new SceneObject("Services").Add<ServiceManager>();
        StoreSheets.View = _view;
        EventManager.Instance.AddListener<InAppUpdateEvent>(e => _events.Add(e.IsCompleted));
    }

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData(InAppUpdateType.Flexible, "accept", "flexible 120, download", new[] { true, false })]
    [InlineData(InAppUpdateType.Flexible, "decline", "flexible 120", new[] { false })]
    [InlineData(InAppUpdateType.Flexible, "cancel", "flexible 120, download", new[] { false })]
    [InlineData(InAppUpdateType.Flexible, "fail", "flexible 120, download", new[] { false })]
    [InlineData(InAppUpdateType.Immediate, "accept", "immediate 120, blocking download", new[] { false })]
    [InlineData(InAppUpdateType.Immediate, "decline", "immediate 120", new[] { false })]
    [InlineData(InAppUpdateType.Immediate, "cancel", "immediate 120, blocking download", new[] { false })]
    [InlineData(InAppUpdateType.Immediate, "fail", "immediate 120, blocking download", new[] { false })]
    public void Only_a_whole_flexible_download_is_announced_and_installed(
        InAppUpdateType type, string course, string sheets, bool[] events)
    {
        // A failure is written into the store's offer, whereas declining and cancelling are played
        // through the view.
        Offer(type, bytes: 5000, fails: course == "fail");
        _view.Answer!(course != "decline");
        // One second leaves the download still running, so CancelDownload is set when the cancel
        // course calls it.
        _host.Run(1);
        if (course == "cancel")
        {
            _view.CancelDownload!();
        }

        _host.Run(6);

        Assert.Equal(sheets, string.Join(", ", _view.Sheets));
        Assert.Equal(events, _events);
        // The first expected event is true just for the accepted flexible update, so it also tells
        // whether the install step was logged.
        Assert.Equal(events[0], WasLogged("IAU Start CompleteUpdate"));
        Assert.Equal(course == "accept", _view.Progress == 1);
        Assert.Null(_view.CancelDownload);
        // An accepted flexible download raises this flag for a while, as the progress test relies
        // on, and it must be down again by now.
        Assert.False(_profile.isLastUpdateSuccess);
    }

    /// <summary>
    /// The sizes at both ends of the range: zero cannot be divided by, and the largest ulong
    /// overflows if it is multiplied by 100 first.
    /// </summary>
    [Theory]
    [InlineData(0UL, "IAU Downloading...0%")]
    [InlineData(ulong.MaxValue, "IAU Downloading...100%")]
    public void The_progress_line_takes_any_size(ulong bytes, string line)
    {
        Offer(InAppUpdateType.Flexible, bytes);
        _view.Answer!(true);
        _host.RunUntil(() => _profile.isLastUpdateSuccess);
        Assert.True(WasLogged(line));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_mock_answers_each_step_after_a_second_and_a_success_is_not_offered_again(bool succeeds)
    {
        _profile.Load();
        var service = Start(
            InAppUpdateType.Flexible,
            new() { AvailableVersionCode = 120, UpdateAvailability = UpdateAvailability.DeveloperTriggeredUpdateInProgress },
            succeeds);
        // The stops at 0.9, 1.9 and 2.2 seconds fall before the first answer, between the two, and
        // after the second.
        _host.Run(0.9);
        Assert.Equal(-1, _profile.lastCheckVersionCode);
        _host.Run(1);
        Assert.Equal(120, _profile.lastCheckVersionCode);
        Assert.Empty(_events);
        _host.Run(0.3);
        Assert.Equal([succeeds], _events);

        // A second check adds an event after a failure, making two, but none after a success.
        service.CheckForUpdate();
        _host.Run(3);
        Assert.Equal(succeeds ? 1 : 2, _events.Count);
        Assert.Empty(_view.Sheets);
    }

    [Fact]
    public void An_early_check_waits_for_the_profile()
    {
        Start(InAppUpdateType.Flexible, new() { UpdateAvailability = UpdateAvailability.UpdateAvailable });
        _host.Run(3);
        Assert.Empty(_events);
        _profile.Load();
        _host.RunUntil(() => _events.Count == 1);
    }

    private bool WasLogged(string message) => _host.LogLines.Any(line => line.Message == message);

    private void Offer(InAppUpdateType type, ulong bytes, bool fails = false)
    {
        // C# would print the flag as True or False, which JSON does not accept, so it is spelled
        // out in lower case.
        File.WriteAllText(
            Path.Combine(_host.Host.Settings.DataFolder, LocalStore.FileName),
            $$"""{"versionCode": 120, "totalBytes": {{bytes}}, "downloadFails": {{(fails ? "true" : "false")}}}""");
        _profile.Load();
        Start(type);
        _host.RunUntil(() => _view.Answer is not null);
    }

    /// <summary>
    /// Passing mock information is what switches the service to its test mode; without it the store
    /// is asked.
    /// </summary>
    private InAppUpdateService Start(InAppUpdateType type, WrapAppUpdateInfo? mockInfo = null, bool mockSucceeds = false) =>
        new SceneObject("Updates").Add(new InAppUpdateService
        {
            inAppUpdateData = new() { inAppUpdateTypeKey = "", reAskCountKey = "", reAskIntervalKey = "", updateType = type },
            inAppUpdateProfile = _profile,
            isTest = mockInfo is not null,
            testAppUpdateInfo = mockInfo,
            updateSuccess = mockSucceeds,
        });
}
