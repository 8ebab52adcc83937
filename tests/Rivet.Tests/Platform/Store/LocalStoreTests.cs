using Rivet.Platform.Store;
using Rivet.Tests.Support;

namespace Rivet.Tests.Platform.Store;

public sealed class LocalStoreTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// Besides broken JSON and wrong types, the cases hold a version far too large for an integer
    /// and a valid version spoilt by a negative size.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{\"versionCode\": 12")]
    [InlineData("null")]
    [InlineData("[120]")]
    [InlineData("{}")]
    [InlineData("{\"versionCode\": \"new\"}")]
    [InlineData("{\"versionCode\": 1e99}")]
    [InlineData("{\"versionCode\": 120, \"totalBytes\": -1}")]
    public void A_malformed_file_costs_one_line_and_offers_nothing(string text)
    {
        File.WriteAllText(Path.Combine(_host.Host.Settings.DataFolder, LocalStore.FileName), text);
        _host.ExpectError(LocalStore.FileName);

        var query = Finished(StoreSdk.Updates.GetAppUpdateInfo());

        Assert.Equal(UpdateAvailability.UpdateNotAvailable, query.Result!.UpdateAvailability);
        Assert.Single(_host.LogLines);
    }

    [Fact]
    public void A_review_needs_a_free_view_and_unused_information()
    {
        var reviews = StoreSdk.Reviews;
        var info = Finished(reviews.RequestReviewFlow()).Result;
        var other = Finished(reviews.RequestReviewFlow()).Result;
        // No view is set yet. This refusal must not use up the information, which is launched with
        // success below.
        Assert.Equal(StoreErrorCode.StoreUnavailable, Finished(reviews.LaunchReviewFlow(info)).Error);

        var view = new ScriptedStoreView();
        StoreSheets.View = view;
        Assert.Equal(StoreErrorCode.InvalidRequest, Finished(reviews.LaunchReviewFlow(null)).Error);

        var flow = reviews.LaunchReviewFlow(info);
        // The first review still holds the view, so even unused information is turned away.
        Assert.Equal(StoreErrorCode.StoreUnavailable, Finished(reviews.LaunchReviewFlow(other)).Error);
        Assert.False(flow.IsDone);
        view.Rate!(0);
        Assert.True(flow.IsSuccessful);

        Assert.Equal(StoreErrorCode.InvalidRequest, Finished(reviews.LaunchReviewFlow(info)).Error);
        // The refused launches never reached the view.
        Assert.Equal(["review"], view.Sheets);
    }

    /// <summary>
    /// An operation that was done at once would fail here, so callers can rely on having time to
    /// attach to it.
    /// </summary>
    private T Finished<T>(T operation)
        where T : StoreOperation
    {
        Assert.False(operation.IsDone);
        _host.RunUntil(() => operation.IsDone);
        return operation;
    }
}
