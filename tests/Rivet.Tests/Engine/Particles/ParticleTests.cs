/*
 * Sends two bursts of particles to an attractor and counts the arrivals.
 */
using Rivet.Engine.Particles;

namespace Rivet.Tests.Engine.Particles;

public sealed class ParticleTests
{
    [Fact]
    public void Every_particle_of_every_burst_reaches_the_attractor_once()
    {
        using var game = new HeadlessHost();
        var system = SceneObject.Ui("coins").Add(new ParticleSystem
        {
            Style = new ParticleStyle { Lifetime = new(0.5f, 1), Speed = 300, Trail = new TrailStyle(10, 0.2f, Color.White) },
            Bursts = [new(0, 12), new(0.4f, 13)],
            Attractor = SceneObject.Ui("counter").Transform,
        });
        var arrivals = 0;
        system.Attracted += () => arrivals++;

        system.Play();
        game.Run(0.3);
        // The second burst starts at 0.4 seconds and no particle lives less than 0.5, so only the
        // first 12 are out and none has arrived.
        Assert.Equal((12, 0), (system.Count, arrivals));

        // The last particle ends by 0.4 + 1 = 1.4 seconds, within the 1.5 allowed in all.
        game.RunUntil(() => !system.IsAlive, 1.2);
        Assert.Equal(25, arrivals);
    }
}
