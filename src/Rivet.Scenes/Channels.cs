using Rivet.Game.Data;
using Rivet.Game.GameEvents;
using Rivet.Game.Gameplay;
using Rivet.Game.ItemResources;

namespace Rivet.Scenes;

/// <summary>The game's event channels. Raisers and hearers that are handed the same one meet on it.</summary>
public sealed class Channels
{
    public static Channels Current => Host.Current.Local<Channels>();

    public EventChannel<Screw> ScrewTakenOut { get; } = new() { Name = nameof(ScrewTakenOut) };
    public EventChannel<Screw> ScrewArrived { get; } = new() { Name = nameof(ScrewArrived) };
    public EventChannel<Piece> PieceDestroyed { get; } = new() { Name = nameof(PieceDestroyed) };
    public EventChannel WaveCompleted { get; } = new() { Name = nameof(WaveCompleted) };

    /// <summary>True for a win, false for a loss.</summary>
    public EventChannel<bool> LevelFinished { get; } = new() { Name = nameof(LevelFinished) };

    public EventChannel DailyRewardClaimed { get; } = new() { Name = nameof(DailyRewardClaimed) };
    public EventChannel DailyRewardCoolDownFinished { get; } = new() { Name = nameof(DailyRewardCoolDownFinished) };

    public EventChannel<Box> BoxArrived { get; } = new() { Name = nameof(BoxArrived) };
    public EventChannel<Box> BoxCompleted { get; } = new() { Name = nameof(BoxCompleted) };
    public EventChannel<EventState> PiggyBankState { get; } = new() { Name = nameof(PiggyBankState) };
    public EventChannel<BoosterType> BoosterCount { get; } = new() { Name = nameof(BoosterCount) };
    public EventChannel<ResourceChangeInfo> ResourceChange { get; } = new() { Name = nameof(ResourceChange) };

    /// <summary>Whether the player is free of adverts, each time that is applied.</summary>
    public EventChannel<bool> NoAds { get; } = new() { Name = nameof(NoAds) };

    /// <summary>Carries the spins that are left.</summary>
    public EventChannel<int> SpinFinished { get; } = new() { Name = nameof(SpinFinished) };

    /// <summary>Carries the words that start and finish the tutorial's steps.</summary>
    public EventChannel<string> TutorialTrigger { get; } = new() { Name = nameof(TutorialTrigger) };
}
