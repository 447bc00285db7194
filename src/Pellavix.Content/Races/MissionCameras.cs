/*
 * Films a mission's start and finish with short camera shots, handed out as templates that build a
 * new shot whenever they are called. Start chooses subjects and moves from the plan and gives
 * three shots in order, each with the countdown sound; Finish gives one without it. A shot stands
 * at its subject's pose with a lens below it, and Dolly slides that lens from the moment it is
 * enabled.
 */
using Pellavix.Content.Sounds;
using Pellavix.Engine.Audio;
using Pellavix.Engine.Rendering;
using Pellavix.Game.Core;
using Pellavix.Game.Races;

namespace Pellavix.Content.Races;

/// <summary>The camera work of starts and finishes. Offsets are in metres from what is filmed, and clear of the largest vehicle.</summary>
internal static class MissionCameras
{
    /// <summary>
    /// From, To and LookAt are in the subject's own space, with z pointing ahead: Crane starts 15
    /// metres in front and looks back, FromBehind starts 10.5 metres behind.
    /// </summary>
    private sealed record Move(Vector3 From, Vector3 To, Vector3 LookAt, float FieldOfView);

    private static readonly Move Crane = new(new(-2.5f, 3.6f, 15), new(-1.5f, 2, 11), new(0, 1.1f, 0), 38);
    private static readonly Move CloseUp = new(new(2.9f, 0.6f, 7.2f), new(1.2f, 0.7f, 7.6f), new(-0.4f, 1, 0), 38);

    /// <summary>Across the player's bonnet, with the rival behind it. Any wider, and the guard rail of the pass is in the way.</summary>
    private static readonly Move AcrossTheGrid = new(
        new(3.7f, 1.1f, 7.2f),
        new(3, 1.3f, 8.4f),
        new(-2.6f, 0.9f, 0),
        42
    );
    private static readonly Move FromBehind = new(new(0, 0.9f, -10.5f), new(0, 2.3f, -8.5f), new(0, 1.2f, 6), 52);

    /// <summary>From behind, because the player is still steering.</summary>
    private static readonly Move AtTheLine = new(new(0, 2.4f, -19), new(0, 3.6f, -7), new(0, 4.6f, 30), 52);

    public static Template[] Start(MissionPlan plan)
    {
        // With a rival, the grid's middle lies halfway between the two cars but keeps the player's
        // heading; without one, it is the player's own start.
        var player = MissionCars.PlayerStart(plan);
        var grid = plan.Rival is null
            ? player
            : player with
            {
                Position = (player.Position + MissionCars.OpponentStart(plan).Position) / 2,
            };
        var star = plan.Terms.Kind == MissionKind.PoliceChase ? MissionCars.OpponentStart(plan) : player;
        return
        [
            Counted(grid, Crane),
            Counted(star, plan.Rival is null ? CloseUp : AcrossTheGrid),
            Counted(grid, FromBehind),
        ];
    }

    public static Template Finish(Pose line) => () => Build(line, AtTheLine);

    private static Template Counted(Pose subject, Move move) =>
        () => Build(subject, move).Add(new AudioSource { Clip = GameSounds.Countdown, PlaysWhenEnabled = true }).Object;

    private static SceneObject Build(Pose subject, Move move)
    {
        var shot = new SceneObject("Shot") { Pose = subject };
        var lens = shot.AddChild("Lens");
        lens.Add(
            new Camera
            {
                FieldOfView = move.FieldOfView,
                Priority = 1,
                Layers = LayerMask.AllBut(Layers.Map, Layers.MapNames),
            }
        );
        lens.Add(new Dolly(move));
        return shot;
    }

    private sealed class Dolly(Move move) : Component
    {
        private const float Seconds = 2;

        private double startTime;

        protected override void Enabled()
        {
            startTime = Clock.Time;
            // Places the lens at once, so that its first picture isn't taken from the subject's
            // origin.
            AfterFrame();
        }

        protected override void AfterFrame()
        {
            // The position is set before the aim, which depends on it. One second in, Crane's lens
            // is halfway, at (-2, 2.8, 13).
            Object.LocalPosition = Vectors.Lerp(move.From, move.To, (float)(Clock.Time - startTime) / Seconds);
            Object.LookAt(Object.Parent!.ToWorld(move.LookAt));
        }
    }
}
