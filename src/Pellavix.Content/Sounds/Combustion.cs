using Pellavix.Engine.Audio;

namespace Pellavix.Content.Sounds;

/// <summary>A piston engine as the ear has it: one puff and one rush of gas per firing, sent down an exhaust.</summary>
/// <param name="Rpm">The speed at a pitch of 1; a multiple of 100, so that whole cycles fill a loop.</param>
/// <param name="Unevenness">0..1: how much the cylinders differ, which is heard as burble under the note.</param>
/// <param name="Pipe">The length of the exhaust, in metres.</param>
/// <param name="Throat">The exhaust's lowest resonance, in hertz.</param>
/// <param name="Rasp">How loud the rush of gas is beside the puff.</param>
internal sealed record Combustion(
    int Cylinders,
    int Rpm,
    float Unevenness,
    float Pipe,
    float Throat,
    float Rasp,
    float Loudness
)
{
    private const float LoopSeconds = 1.2f;
    private const float SpeedOfSoundInExhaust = 480;

    /// <summary>The starter turns the engine for this long before it runs by itself.</summary>
    private const float CrankingSeconds = 0.8f;

    private float FiringsPerSecond => Rpm / 120f * Cylinders;

    public EngineSound Sound() =>
        new(
            Synth.Once(1.7f, 0.95f, Start),
            Layer(effort: 0.3f, loudness: 0.06f),
            new EngineLayers(Layer(0.55f, 0.1f), Layer(0.75f, 0.1f), Layer(1, 0.115f)),
            new EngineLayers(Layer(0.25f, 0.05f), Layer(0.3f, 0.05f), Layer(0.4f, 0.06f))
        );

    /// <param name="effort">0..1: more of it makes the puffs sharper and the exhaust brighter and rougher.</param>
    private AudioClip Layer(float effort, float loudness) =>
        Synth.Loop(LoopSeconds, loudness * Loudness, synth => Run(synth, effort), seed: (int)(effort * 100));

    private void Run(Synth synth, float effort)
    {
        var firings = (int)MathF.Round(FiringsPerSecond * LoopSeconds);
        var interval = LoopSeconds / firings;
        for (var firing = 0; firing < firings; firing++)
            Fire(synth, firing, firing * interval, interval, effort);
        Exhaust(synth, effort);
    }

    private void Fire(Synth synth, int firing, float time, float interval, float effort)
    {
        var cylinder = firing % Cylinders;
        // No two firings are alike, least of all at low effort; without this the engine is a buzzer.
        var stray = 0.22f - 0.12f * effort;
        var level = 1 - Unevenness * Noise.Hash(cylinder, Cylinders) + synth.Random.Range(-stray, stray);
        var late = 0.4f * Unevenness * Noise.Hash(cylinder, Cylinders, seed: 1) + synth.Random.Range(0, stray / 5);
        time += late * interval;
        synth.Puff(time, interval * float.Lerp(0.13f, 0.05f, effort), level);
        synth.Burst(time, interval, interval / 4, level * Rasp * float.Lerp(0.1f, 0.45f, effort));
    }

    private void Exhaust(Synth synth, float effort) =>
        synth
            .Thin(40)
            .Pipe(2 * Pipe / SpeedOfSoundInExhaust, 0.3f)
            .Resonate(Throat, 2.5f, 1.2f)
            .Resonate(Throat * 2.7f, 3, 1.5f * effort)
            .Overdrive(1 + 1.5f * effort)
            .Muffle(float.Lerp(900, 3200, effort));

    private void Start(Synth synth)
    {
        synth.Layer(0.45f, Crank);
        synth.Layer(1, Catch);
        synth.Overdrive(1.8f);
    }

    private static void Crank(Synth synth)
    {
        // The starter labours against each compression.
        static float Labour(float t) => MathF.Sin(MathF.Tau * 8 * t);
        synth
            .Tone(t => 150 + 22 * Labour(t), 0.6f, 0.5f, 0.5f, 0.3f, 0.4f, 0.2f, 0.2f)
            .Hiss(1.2f, 1500, 1)
            .Shape(t =>
                (0.65f - 0.35f * Labour(t)) * Scalar.SmoothStep(CrankingSeconds + 0.1f, CrankingSeconds - 0.05f, t)
            );
    }

    /// <summary>The first firings flare up to a fast idle and sink back, as the idle loop takes over.</summary>
    private void Catch(Synth synth)
    {
        var flare = Synth.Hit(CrankingSeconds, 0.2f, 0.35f);
        var time = CrankingSeconds - 0.1f;
        for (var firing = 0; time < synth.Length - 0.1f; firing++)
        {
            var interval = 1 / (FiringsPerSecond * (0.3f + 0.8f * flare(time)));
            Fire(synth, firing, time, interval, effort: 0.8f);
            time += interval;
        }
        Exhaust(synth, effort: 0.6f);
        synth.Shape(t => Scalar.SmoothStep(synth.Length, CrankingSeconds + 0.2f, t));
    }
}
