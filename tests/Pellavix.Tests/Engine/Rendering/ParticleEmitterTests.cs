/*
 * Plays emitters inside a launched scene and looks at their living particles. Player.Step moves on
 * by one frame and Player.Wait by game seconds, so ages and spacing can be foretold. The Alive
 * helper turns the emitter's slots into a list for both tests.
 */
using Pellavix.Engine.Rendering;

namespace Pellavix.Tests.Engine.Rendering;

public class ParticleEmitterTests
{
    [Fact]
    public void ABurstWaitsToBePlayedAndPlaysUntilItsLastParticleDies()
    {
        var sparks = new ParticleEmitter(new ParticleStyle())
        {
            Rate = 0,
            Burst = 12,
            Duration = 0.1f,
            IsRunning = false,
        };
        using var player = Player.Launch(scene => scene.Add("Sparks").Add(sparks));
        Assert.False(sparks.IsPlaying);

        sparks.Object.Position = new Vector3(1, 0, 0);
        sparks.Play();
        player.Step();
        Assert.All(Alive(sparks), particle => Assert.Equal(sparks.Object.Position, particle.Position));
        // Half a second is well past the Duration of 0.1, so IsPlaying is held up by the living
        // particles alone. After 1.1 seconds they are gone.
        player.Wait(0.5f);
        Assert.Equal(12, Alive(sparks).Count);
        Assert.True(sparks.IsPlaying);

        player.Wait(0.6f);
        Assert.Empty(Alive(sparks));
        Assert.False(sparks.IsPlaying);
    }

    [Fact]
    public void AMovingEmitterLeavesAnEvenTrailButNoneAcrossATeleport()
    {
        // The expected gap of 0.25 means four particles for each unit moved in a frame. Twenty
        // frames make 80, so the capacity of 30 is filled.
        var smoke = new ParticleEmitter(new ParticleStyle { Capacity = 30 }) { Rate = 240, StartSpeed = 0 };
        using var player = Player.Launch(scene => scene.Add("Smoke").Add(smoke));
        for (var frame = 0; frame < 20; frame++)
        {
            smoke.Object.Position += Vectors.Forward;
            player.Step();
        }
        var trail = Alive(smoke).Select(particle => particle.Position.Z).ToList();
        Assert.Equal(30, trail.Count);
        Assert.All(trail.Zip(trail.Skip(1)), pair => Assert.Equal(0.25f, pair.Second - pair.First, 0.01f));

        smoke.Object.Position = new Vector3(0, 0, 500);
        player.Step();
        Assert.DoesNotContain(Alive(smoke), particle => particle.Position.Z is > 21 and < 499);

        smoke.Emitting = false;
        player.Wait(1.1f);
        Assert.Empty(Alive(smoke));
    }

    /// <summary>
    /// Empty slots give null, which OfType drops; slot order is kept, and the trail check relies on
    /// it.
    /// </summary>
    private static List<Particle> Alive(ParticleEmitter emitter) =>
        [.. Enumerable.Range(0, emitter.Slots).Select(emitter.ParticleAt).OfType<Particle>()];
}
