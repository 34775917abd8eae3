/*
 * Steps a particle system through a simulated player and checks how many particles it emits, when
 * it stops and which space its particles live in.
 */
namespace Drovanite.Tests;

public class ParticleTests
{
    [Fact]
    public void A_burst_and_a_rate_emit_their_numbers_and_the_system_stops_when_the_last_dies()
    {
        using var player = Rig.Empty();
        var system = new ParticleSystem { Burst = 7, Rate = 20, Duration = 0.45f, Lifetime = 1, Speed = (100, 200), Cone = 30 };
        Rig.Show(new SceneObject("Sparks").With(system));

        player.Wait(0.8);
        // The burst gives 7, which leaves ten for the rate, one more than 20 x 0.45 = 9. At 0.8 s
        // emission is over, but no particle has lived its full second.
        Assert.Equal(17, system.Particles.Length);
        // The slowest particle at the edge of the cone still rises at 100 x cos 30° = 86.6.
        Assert.All(system.Particles.ToArray(), particle => Assert.True(particle.Velocity is { Y: > 86, Z: 0 }));
        Assert.False(system.IsEmitting || system.IsStopped);
        player.Wait(0.8);
        Assert.True(system.IsStopped);
    }

    [Theory]
    [InlineData(true, 5)]
    [InlineData(false, 50)]
    public void Only_particles_in_world_space_stay_behind(bool inWorldSpace, float x)
    {
        using var player = Rig.Empty();
        var system = new ParticleSystem { Burst = 1, InWorldSpace = inWorldSpace };
        Rig.Place(system).Transform.Position = new(5, 0, 0);
        player.Step();
        system.Transform.Position = new(50, 0, 0);
        player.Step();
        Assert.Equal(x, Vector3.Transform(system.Particles[0].Position, system.ToWorld).X);
    }
}
