using Pellavix.Engine.Input;
using Pellavix.Engine.Physics.Colliders;
using Pellavix.Game.Core;
using Pellavix.Playtest.Driving;

namespace Pellavix.Playtest.Props;

/// <summary>One run at a target, coasting, from the road beside it.</summary>
/// <param name="Lost">Kilometres an hour, from just before the blow to a moment after it.</param>
/// <param name="IsClean">Whether the target was the first thing met, so that the run tells of it.</param>
internal sealed record Ram(Target Target, float Lost, string Outcome, string? Shortfall, bool IsClean)
{
    private const float Patience = 4;

    // Seconds after the blow at which the speed is read: the bump is over, and the engine has not yet made up for it.
    private const float Aftermath = 0.3f;

    // The most of its speed that a car may lose to something that gives way, and the least to something that does not.
    private const float MostGiven = 0.6f;
    private const float LeastStopped = 0.5f;

    public static Ram Into(string vehicle, Target target, float kmh)
    {
        // What the rules of the game drive, such as the villa's barrier, is only in the real driving scene.
        using var player = Launch(vehicle, target);
        var car = player.Car;
        var loose = player
            .Scene.All<YieldingCollider>()
            .Where(collider => collider.Object.Name == target.Holder)
            .MinBy(collider => Vector3.Distance(collider.Object.Position, target.Point))!;
        player.Wait(0.2f);
        player.RollAt(kmh);
        var heading = target.Start.Forward;
        // Km/h along the way to the target: a car that bounces back has lost all of it.
        float Speed() => MathF.Max(0, Vector3.Dot(car.rigid.Velocity, heading) * 3.6f);
        for (var (time, last) = (0f, Speed()); time < Patience; time += Player.FrameTime, last = Speed())
        {
            var untouched = Fallen(loose) == 0;
            player.Step();
            var beyond = Vector3.Dot(car.Object.Position - target.Point, heading);
            if (target.Piece >= 0 && loose.IsDown(target.Piece))
            {
                // The blow is over within the step, and the engine would blur it if it were read later.
                var lost = last - Speed();
                player.Wait(Aftermath);
                return Gave(target, lost, last, untouched && Speed() > 2);
            }
            if (target.Piece < 0 && Speed() < last * 0.85f && beyond > -4)
            {
                player.Wait(Aftermath * 2);
                var lost = last - Speed();
                return new Ram(
                    target,
                    lost,
                    lost >= last * LeastStopped ? "stopped like a wall" : "glanced off",
                    lost >= last * LeastStopped ? null : "it let the car on",
                    true
                );
            }
            var aside = Vector3.Distance(car.Object.Position, target.Point + heading * beyond);
            if (Speed() < 2 || beyond > 4)
                return Missed(
                    target,
                    beyond > 4 ? "driven through" : "stopped dead",
                    kmh - Speed(),
                    loose,
                    aside,
                    beyond
                );
        }
        return Missed(target, "never reached", 0, loose);
    }

    /// <summary>The car at the start of the run at a target, standing.</summary>
    public static Player Launch(string vehicle, Target target)
    {
        var player =
            target.Level < 0
                ? TestDrive.InTheWorld(vehicle, target.Start).Player
                : Player.LaunchDriving(target.Level, vehicle);
        if (target.Level > LevelNumbers.FreeMode)
            player.Click("StartLevel");
        if (target.Level >= 0)
            player.PutCarAt(target.Start);
        return player;
    }

    private static Ram Gave(Target target, float lost, float speed, bool clean)
    {
        var outcome = target.Give!.Lean < 60 ? "flattened" : "knocked over";
        var shortfall =
            lost > speed * MostGiven ? "it took too much speed"
            : lost < 1 ? "the car did not feel it"
            : null;
        return new Ram(target, lost, outcome, shortfall, clean);
    }

    /// <summary>Something else met on the way spoils the run; driving through the target, or stopping dead at it, fails it.</summary>
    /// <param name="aside">How far the car was from the line through the target, and how far past it, in metres.</param>
    private static Ram Missed(
        Target target,
        string outcome,
        float lost,
        YieldingCollider loose,
        float aside = float.PositiveInfinity,
        float beyond = 0
    )
    {
        var clean = target.Piece >= 0 && aside < 1.5f && beyond > -3.5f && Fallen(loose) == 0;
        return new Ram(target, lost, outcome, outcome, clean);
    }

    private static int Fallen(YieldingCollider loose) => Enumerable.Range(0, loose.Shapes.Count).Count(loose.IsDown);
}
