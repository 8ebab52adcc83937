using Rivet.Scenes;
using Vornex.Ads;

namespace Rivet.Playtest.Driving;

/// <summary>Runs the real game and plays it through pointer input alone, for the bots, the tour and the tests.</summary>
public partial class GameDriver : IDisposable
{
    private readonly GameStart _start;
    private readonly HostSettings _settings;

    /// <summary>Leaves the game before its first frame; <see cref="WaitUntilPlayable"/> takes it into its level.</summary>
    public GameDriver(GameStart start)
    {
        _start = start;
        DataFolder = start.DataFolder ?? Directory.CreateTempSubdirectory("rivet-").FullName;
        var settings = new HostSettings { DataFolder = DataFolder, Seed = start.Seed, Calendar = new ManualCalendar() };
        _settings = start.Adjust(settings);
        try
        {
            if (start.SavedLevel is { } level)
            {
                SavedProfile.Write(_settings, Install, level);
            }

            Stage = Launch();
        }
        catch
        {
            DeleteOwnFolder();
            throw;
        }
    }

    public string DataFolder { get; }
    public IStage Stage { get; private set; }

    /// <summary>Made current, so that the game's static accessors mean this game even when several share a thread.</summary>
    public Host Host
    {
        get
        {
            Stage.Host.MakeCurrent();
            return Stage.Host;
        }
    }

    /// <summary>The seconds that the game has seen pass since it was last started.</summary>
    public double Now => Stage.Host.Clock.RealTime;

    /// <summary>Runs after every frame, whoever asked for the frame.</summary>
    public Action? AfterFrame { get; set; }

    public virtual void Step()
    {
        Stage.Step();
        AfterFrame?.Invoke();
    }

    public void RunFrames(int count)
    {
        for (var frame = 0; frame < count; frame++)
        {
            Step();
        }
    }

    public void Run(double seconds) => RunFrames(FramesIn(seconds));

    /// <summary>Runs frames until the condition holds or the time is up, and tells which.</summary>
    public bool TryRunUntil(Func<bool> condition, double limitSeconds)
    {
        var deadline = Host.Clock.RealTime + limitSeconds;
        while (!condition())
        {
            if (Now > deadline)
            {
                return false;
            }

            Step();
        }

        return true;
    }

    public void RunUntil(Func<bool> condition, double limitSeconds = 30)
    {
        if (!TryRunUntil(condition, limitSeconds))
        {
            throw new TimeoutException($"The condition did not hold within {limitSeconds} s of play.");
        }
    }

    /// <summary>Quits as a player does, and starts again on the same folder, before the first frame.</summary>
    public void Restart()
    {
        Stage.Dispose();
        Stage = Launch();
    }

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        try
        {
            Stage.Dispose();
        }
        finally
        {
            DeleteOwnFolder();
        }
    }

    private static int FramesIn(double seconds) => (int)Math.Round(seconds / HeadlessHost.FrameTime);

    private IStage Launch() =>
        _start.Window is { } size ? new WindowStage(_settings, size, Install) : new HeadlessStage(_settings, Install);

    private void Install(Host host) => RivetGame.Install(host, (_start.Options ?? new GameOptions()) with
    {
        ConfigureAds = ConfigureAds,
        Tutorials = _start.Options?.Tutorials ?? (_start.HasTutorials ? null : new()),
    });

    private void ConfigureAds(AdsService ads)
    {
        if (!_start.HasAdverts)
        {
            ads.adsNetworkConfig.adsModule = AdsModuleType.Admob;
        }

        _start.Options?.ConfigureAds?.Invoke(ads);
    }

    private void DeleteOwnFolder()
    {
        if (_start.DataFolder is null && Directory.Exists(DataFolder))
        {
            Directory.Delete(DataFolder, recursive: true);
        }
    }
}
