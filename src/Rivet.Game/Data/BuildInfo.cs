namespace Rivet.Game.Data;

/// <summary>What a build says about itself.</summary>
public sealed class BuildInfo : Asset
{
    public string buildTime = "";
    public string version = "";
    public int buildNumber;

    /// <summary>Stamping is the build's job: a running game leaves the time as it is.</summary>
    public void SetBuildTime(DateTime time) { }
}
