/*
 * Turns the particles and lens flares that a view shows into flat sprites and draws them together.
 * Draw gathers from the camera's scene, emitters first and then flares, and a particle's shape
 * picks the method that works out its sprite. All the pictures are cut from one sheet, painted
 * when the pass is made, so a single flush with one texture at the end of Draw is enough.
 */
using Pellavix.Engine.Rendering;

namespace Pellavix.Graphics;

/// <summary>Draws particles and lens flares.</summary>
internal sealed class EffectsPass(GpuAssets assets, SpriteBatch batch)
{
    /// <summary>The seconds of motion that a streak shows.</summary>
    private const float StreakTime = 0.02f;

    /// <summary>Half the angle, in radians, that a flare covers at a brightness of 1; and the most that one does.</summary>
    private const float FlareAngle = 0.24f;
    private const float WidestFlare = 0.2f;

    /// <summary>Metres that a flare stands before its lamp, so that the bodywork around it does not cut into it.</summary>
    private const float FlareStandOff = 0.4f;

    private readonly Texture sheet = SpriteSheet.Paint();

    public void Draw(in View view, ref FrameStatistics statistics)
    {
        var emitters = view.Camera.Scene.All<ParticleEmitter>();
        for (var i = 0; i < emitters.Count; i++)
        {
            if (view.Shows(emitters[i]) && emitters[i].HasParticles)
                AddParticles(view, emitters[i]);
        }
        var flares = view.Camera.Scene.All<LensFlare>();
        for (var i = 0; i < flares.Count; i++)
        {
            if (view.Shows(flares[i]) && flares[i].Brightness > 0)
                AddFlare(view, flares[i]);
        }
        batch.Flush(view, assets[sheet], ref statistics);
    }

    private void AddParticles(in View view, ParticleEmitter emitter)
    {
        // Slots can be empty, so the loop runs over all of them and skips those without a
        // particle.
        for (var slot = 0; slot < emitter.Slots; slot++)
        {
            if (emitter.ParticleAt(slot) is not { } particle)
                continue;
            var sprite = emitter.Style.Shape switch
            {
                ParticleShape.Puff => Puff(view, particle),
                ParticleShape.Glow => Glow(view, particle),
                ParticleShape.Streak => Streak(view, particle),
                _ => Flake(particle),
            };
            // Leaves out what has all but faded, such as a new puff or one right before the eye.
            if (sprite.Colour.A > 0.01f)
                batch.Add(view, sprite);
        }
    }

    private static Sprite Puff(in View view, in Particle particle)
    {
        // Variation sets both the first angle and the turn over a lifetime: 0.75 starts at 270 and
        // ends at 305, while below 0.5 it turns the other way.
        var roll = particle.Variation * 360 + (particle.Variation - 0.5f) * particle.Progress * 140;
        var facing = view.Pose.Rotation * Rotations.About(Vectors.Forward, roll);
        // Puffs that would fill the screen blind the driver, and are what a software renderer is slowest at.
        var clearOfEye = Scalar.InverseLerp(1.2f, 2.6f, Vector3.Distance(particle.Position, view.Eye) / particle.Size);
        // Fades in over the first 6% of life and out over the whole of it: at a progress of 0.03
        // this is 0.5 * 0.97, about 0.49.
        var life = Scalar.InverseLerp(0, 0.06f, particle.Progress) * (1 - particle.Progress);
        var colour = Faded(particle.Colour, clearOfEye * life) * (0.9f + 0.1f * particle.Variation);
        return Square(particle, facing, SpriteSheet.Puff, colour);
    }

    private static Sprite Glow(in View view, in Particle particle)
    {
        var colour = Faded(particle.Colour, 1 - particle.Progress * particle.Progress);
        return Square(particle, view.Pose.Rotation, SpriteSheet.Glow, colour) with { Glows = true };
    }

    private static Sprite Streak(in View view, in Particle particle)
    {
        // Measured from the middle to one end: at 20 m/s and a size of 0.1 that is 0.4 + 0.05 =
        // 0.45 m.
        var along = particle.Velocity * StreakTime + particle.Velocity.Normalized() * particle.Size / 2;
        // At right angles to both the motion and the line of sight, so that the streak turns its
        // broad side to the eye.
        var across = Vector3.Cross(along, particle.Position - view.Eye).Normalized() * particle.Size / 2;
        return Glow(view, particle) with { Right = along, Up = across };
    }

    private static Sprite Flake(in Particle particle)
    {
        // Makes two turns in a lifetime plus three times Variation: at 0.5, three and a half,
        // starting from 180.
        var tumble = (particle.Variation + particle.Progress * (2 + 3 * particle.Variation)) * 360;
        var facing = Rotations.Euler(tumble, particle.Variation * 3600, tumble * 0.6f);
        var glint = 0.75f + 0.25f * MathF.Abs(facing.Rotate(Vectors.Forward).Y);
        // Fades only at the end of life: half is left at a progress of 0.925.
        var colour = Faded(particle.Colour, Scalar.InverseLerp(1, 0.85f, particle.Progress)) * glint;
        return Square(particle, facing, SpriteSheet.Flake, colour);
    }

    private static Sprite Square(in Particle particle, Quaternion facing, Raylib_cs.Rectangle source, Rgba colour)
    {
        var half = particle.Size / 2;
        return new Sprite(
            particle.Position,
            facing.Rotate(Vectors.Right * half),
            facing.Rotate(Vectors.Up * half),
            source,
            colour
        );
    }

    private void AddFlare(in View view, LensFlare flare)
    {
        var toEye = view.Eye - flare.Object.Position;
        var centre = flare.Object.Position + toEye.Normalized() * FlareStandOff;
        // Growing with distance keeps the angle the same: a brightness of 0.5 gives 0.12, so 1.2 m
        // at 10 m. From about 0.83 upwards the cap holds.
        var half = toEye.Length() * MathF.Min(flare.Brightness * FlareAngle, WidestFlare);
        var (right, up) = (view.Pose.Right * half, view.Pose.Rotation.Rotate(Vectors.Up * half));
        batch.Add(view, new Sprite(centre, right, up, SpriteSheet.Flare, flare.Colour, Glows: true));
    }

    private static Rgba Faded(Rgba colour, float share) => colour with { A = colour.A * share };
}
