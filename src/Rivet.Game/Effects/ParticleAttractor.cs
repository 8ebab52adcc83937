namespace Rivet.Game.Effects;

/// <summary>
/// Flies coins, stars and boosters across the interface. Each kind starts with the spawners for its ready flights, and gets
/// a new one only when all of them are busy.
/// </summary>
public sealed class ParticleAttractor : Component
{
    /// <summary>In the order of the kinds' numbers.</summary>
    public List<ParticleInfo> particleInfos = [];

    private readonly List<List<ParticleSpawner>> spawnerList = [];

    /// <param name="amount">0 stands for the kind's default.</param>
    /// <param name="idPrf">The kind: an index into <see cref="particleInfos"/>.</param>
    /// <param name="onStartAttracted">Called when the first particle arrives.</param>
    /// <param name="onFinishAttracted">Called when the last particle arrives.</param>
    public void CastParticle(
        RectTransform startPosition,
        RectTransform endPosition,
        int amount,
        int idPrf,
        Action? onStartAttracted = null,
        Action? onFinishAttracted = null)
    {
        // A cast may come before this component's first frame.
        AddMissingKinds();
        GetParticleAttractor(idPrf).PlayAttractorEffect(
            startPosition,
            endPosition,
            amount == 0 ? particleInfos[idPrf].defaultAmount : amount,
            onStartAttracted,
            onFinishAttracted);
    }

    /// <summary>Ends every flight of a kind at once, without calling anyone back.</summary>
    public void StopParticles(int idPrf)
    {
        if (idPrf < spawnerList.Count)
        {
            spawnerList[idPrf].ForEach(static spawner => spawner.Stop());
        }
    }

    protected override void OnStart() => AddMissingKinds();

    private void AddMissingKinds()
    {
        for (var kind = spawnerList.Count; kind < particleInfos.Count; kind++)
        {
            spawnerList.Add([]);
            for (var flight = 0; flight < particleInfos[kind].readyFlights; flight++)
            {
                CreatNewPAC(kind);
            }
        }
    }

    private ParticleSpawner GetParticleAttractor(int idPrf) =>
        spawnerList[idPrf].Find(static spawner => !spawner.IsBusy) ?? CreatNewPAC(idPrf);

    private ParticleSpawner CreatNewPAC(int kind)
    {
        var spawner = particleInfos[kind].spawnerTemplate.Instantiate(Transform);
        spawnerList[kind].Add(spawner);
        return spawner;
    }
}
