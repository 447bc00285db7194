using Pellavix.Content.World;
using Pellavix.Engine.Input;
using Pellavix.Engine.Navigation;
using Pellavix.Engine.Physics;
using Pellavix.Game.Levels;
using Pellavix.Game.Vehicle.Ai;
using Pellavix.Playtest.Driving;

namespace Pellavix.Playtest.Levels;

/// <summary>
/// Drives a career level with the four arrow keys as a new player does. It makes up its mind five times a second, on
/// what it saw of the car 0.3 to 0.5 s before, and makes no allowance for that delay. Each press lasts a whole number
/// of 0.15 s steps and misses what it meant by up to 40 %, one way or the other; a key stays down until its press is
/// over. It follows the chevrons as they lie, the guide arrow when it sees none, and keeps within the kerbs it sees.
/// After a knock it backs off for one to two seconds and tries again. All it draws comes from its seed.
/// </summary>
/// <param name="controls">How its frames pass and its keys reach the game; by default, the player's own.</param>
public sealed class ClumsyDriver(Player player, TrailSight trail, int seed, ClumsyDriver.Controls? controls = null)
{
    private const float DecisionSeconds = 0.2f;

    /// <summary>In seconds.</summary>
    private const float Slack = 0.001f;
    private const float LeastReaction = 0.3f;
    private const float MostReaction = 0.5f;

    /// <summary>In seconds: a press is a whole number of these, before the hands miss it.</summary>
    public const float PressStep = 0.15f;

    /// <summary>The share of what it meant by which a press may come out longer or shorter.</summary>
    private const float Miss = 0.4f;

    /// <summary>In steps of a press: one to two seconds.</summary>
    private const int LeastBacking = 7;

    private const int MostBacking = 13;

    /// <summary>In seconds seen at a crawl, though not backing, before it takes itself to be stuck.</summary>
    private const float StuckSeconds = 1.5f;

    /// <summary>In m/s: the pace for a turning, or for a way that lies to one side or behind.</summary>
    private const float TurningPace = 6;

    /// <summary>In m/s: how far the pace may be off before it reaches for a pedal, and by how much a full press.</summary>
    private const float PaceMargin = 1;

    private const float FullPedal = 3;

    /// <summary>In metres: how far short of a kerb it keeps the point that it steers for.</summary>
    private const float KerbMargin = 1.5f;

    /// <summary>In metres: how far the guide arrow's way is followed, when there is nothing else to go by.</summary>
    private const float ArrowReach = 30;

    /// <summary>In metres beyond a turn board, where it means to be at a turning pace.</summary>
    private const float BeyondBoard = 10;

    /// <summary>Careful: a new player keeps to town speeds and takes bends and brakes gently.</summary>
    private static readonly DrivingStyle Careful = new()
    {
        TopSpeed = 50,
        Cornering = 0.35f,
        Braking = 0.3f,
    };

    private readonly Random random = new(seed);
    private readonly LateSight sight = new(MostReaction);
    private readonly WallContacts walls = WallContacts.On(player.Car.Object);
    private readonly float wheelbase = HumanDriver.Wheelbase(player.Car);
    private readonly Controls controls = controls ?? Controls.Of(player);
    private readonly Press wheel = new(controls?.Hold ?? player.Hold);
    private readonly Press pedal = new(controls?.Hold ?? player.Hold);

    /// <summary>Runs into buildings and walls, as the wall contacts count them.</summary>
    public int Hits => walls.Count;

    /// <summary>Runs into what gives way.</summary>
    public int Knocks => walls.Knocks;

    /// <summary>Every knock that it feels, firm or not: any of them shakes it.</summary>
    private int Felt => walls.Count + walls.Knocks;

    /// <summary>How often it has backed off.</summary>
    public int Recoveries { get; private set; }

    /// <param name="Frame">Runs one frame of the game and returns the seconds that it took.</param>
    /// <param name="Hold">Puts a key down, or lets it go.</param>
    public sealed record Controls(Func<float> Frame, Action<Key, bool> Hold)
    {
        /// <summary>The player's devices, a sixtieth of a second a frame.</summary>
        public static Controls Of(Player player) =>
            new(
                () =>
                {
                    player.Step();
                    return Player.FrameTime;
                },
                player.Hold
            );
    }

    /// <summary>Until <paramref name="until"/> holds, asked once a frame. Returns the seconds taken.</summary>
    public float Drive(Func<bool> until)
    {
        var (clock, lastFrame, nextDecision) = (0f, 0f, 0f);
        var (stuck, backing, felt, shaken) = (0f, 0, Felt, false);
        while (!until())
        {
            sight.Look(player.Car, lastFrame);
            // Slack for the sum of many short frames, which falls a hair short of a decision's moment.
            var deciding = clock >= nextDecision - Slack;
            while (nextDecision <= clock + Slack)
                nextDecision += DecisionSeconds;
            // What it backed into on the way is no reason to back again: now it tries forwards.
            if (deciding && backing > 0)
                felt = --backing == 0 ? Felt : felt;
            else if (deciding)
            {
                var reaction = Between(LeastReaction, MostReaction);
                var seen = sight.Before(reaction);
                stuck = MathF.Abs(seen.ForwardSpeed) < 1 ? stuck + DecisionSeconds : 0;
                var way = WayFrom(seen);
                if (Felt > felt || stuck > StuckSeconds)
                    (felt, stuck, shaken) = (Felt, 0, true);
                // It backs off once the presses that it had begun are over; till then it begins no others.
                if (shaken && wheel.IsFree && pedal.IsFree)
                    (backing, shaken, Recoveries) = (BackOff(seen, way), false, Recoveries + 1);
                else if (!shaken)
                    Decide(seen, way, DecisionSeconds + reaction);
            }
            lastFrame = controls.Frame();
            clock += lastFrame;
            wheel.Step(lastFrame);
            pedal.Step(lastFrame);
        }
        wheel.Stop();
        pedal.Stop();
        return clock;
    }

    /// <summary>The chevrons in sight, or else the guide arrow's way.</summary>
    private Route WayFrom(Glimpse car)
    {
        if (trail.AsLaid(car) is { } way)
            return way;
        var pointing = player.Scene.Find<ArrowPointer>()?.Object.Forward.Flat().Normalized() ?? car.Forward;
        return new Route([car.Position, car.Position + pointing * ArrowReach]);
    }

    /// <param name="until">In seconds: till it will see what these presses do.</param>
    private void Decide(Glimpse car, Route way, float until)
    {
        var along = way.Project(car.Position, 0, 30);
        var speed = MathF.Max(car.ForwardSpeed, 0);
        var aim = car.ToLocal(WithinKerbs(HumanDriver.PointAhead(way, along + 5 + speed * 0.5f)));
        var wanted = HumanDriver.WheelFor(car, aim, wheelbase);
        if (wheel.IsFree)
            wheel.Begin(wanted > 0 ? Key.Right : Key.Left, Meant(MathF.Abs(wanted) * until));

        var seenLength = MathF.Min(way.Length - along, trail.BoardAhead(car) + BeyondBoard ?? float.PositiveInfinity);
        var inSight = MathF.Sqrt(
            TurningPace * TurningPace + 2 * Careful.Braking * PhysicsWorld.Gravity * MathF.Max(seenLength, 0)
        );
        var pace = MathF.Min(new SpeedPlan(way.Slice(along, way.Length), Careful).At(0), inSight);
        if (MathF.Abs(aim.Heading()) > 40)
            pace = MathF.Min(pace, TurningPace);
        var excess = car.ForwardSpeed - pace;
        if (!pedal.IsFree)
            return;
        if (excess < -PaceMargin)
            pedal.Begin(Key.Up, Meant(MathF.Min(-excess / FullPedal, 1) * until));
        else if (excess > PaceMargin && car.ForwardSpeed > 1)
            pedal.Begin(Key.Down, Meant(MathF.Min(excess / FullPedal, 1) * until));
    }

    /// <summary>Reverses with the wheel turned away from the way. Returns the decisions that it takes.</summary>
    private int BackOff(Glimpse car, Route way)
    {
        var aim = car.ToLocal(HumanDriver.PointAhead(way, way.Project(car.Position, 0, 30) + 10));
        var seconds = random.Next(LeastBacking, MostBacking + 1) * PressStep;
        pedal.Begin(Key.Down, seconds);
        wheel.Begin(aim.X > 0 ? Key.Left : Key.Right, seconds);
        return (int)MathF.Ceiling(seconds / DecisionSeconds);
    }

    /// <summary>A press as long as meant, to the nearest step, and then as far off as its hands make it.</summary>
    private float Meant(float seconds) => MathF.Round(seconds / PressStep) * PressStep * (1 + Between(-Miss, Miss));

    private float Between(float least, float most) => least + (most - least) * random.NextSingle();

    /// <summary>The point, or the nearest to it that lies clear of the kerbs of the road that it is on.</summary>
    private static Vector3 WithinKerbs(Vector3 point)
    {
        var road = Land.Shared.Roads.Nearest(point);
        var room = MathF.Max(road.Road.Kind.HalfWidth - KerbMargin, 0);
        if (road.Away <= room)
            return point;
        var centre = road.Pose.Position with { Y = point.Y };
        return centre + (point - centre).Flat().Normalized() * room;
    }

    /// <summary>One key at a time, held for a while and then let go.</summary>
    private sealed class Press(Action<Key, bool> hold)
    {
        /// <summary>In seconds: a press ends in the frame that leaves less than this of it.</summary>
        private const float Rounding = Player.FrameTime / 2;

        private Key key;
        private float left;

        public bool IsFree => left <= 0;

        /// <summary>Nothing, for a press too short to make.</summary>
        public void Begin(Key pressed, float seconds)
        {
            (key, left) = (pressed, seconds < Rounding ? 0 : seconds);
            if (left > 0)
                hold(key, true);
        }

        /// <summary>After each frame, so that a press is down for as many frames as come nearest to its length.</summary>
        public void Step(float seconds)
        {
            if (left <= 0 || (left -= seconds) >= Rounding)
                return;
            left = 0;
            hold(key, false);
        }

        public void Stop()
        {
            if (left > 0)
                hold(key, false);
            left = 0;
        }
    }
}
