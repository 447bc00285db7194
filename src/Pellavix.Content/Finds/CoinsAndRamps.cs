/*
 * Lays out the coins and ramps of the driving world from the addresses in Spots. World positions,
 * ramp poses and the ramps' collision shapes are worked out once, in static fields. AddTo then
 * makes one builder per stage, whose two toasts and single spark emitter are shared by the coins
 * and hoops it adds. What is seen and what is touched are kept apart: coins have separate objects
 * for look and trigger, and the ramps are solid through one common collider.
 */
using Pellavix.Content.Finds.Models;
using Pellavix.Content.FreeMode;
using Pellavix.Content.Scenes;
using Pellavix.Content.Screens.Driving;
using Pellavix.Content.Screens.Kit;
using Pellavix.Content.Sounds;
using Pellavix.Content.Textures;
using Pellavix.Content.World;
using Pellavix.Content.World.Grounds;
using Pellavix.Content.World.Layout;
using Pellavix.Engine.Audio;
using Pellavix.Engine.Physics.Colliders;
using Pellavix.Engine.Rendering;
using Pellavix.Engine.Ui;
using Pellavix.Game.Economy;
using Pellavix.Game.Economy.Collectibles;
using Pellavix.Game.Levels.WorldObjects;
using Figure = Pellavix.Engine.Ui.Figure;

namespace Pellavix.Content.Finds;

/// <summary>Lines of coins along the roads, and ramps beside them with a few more coins to show the run-up.</summary>
internal sealed class CoinsAndRamps(DrivingStage stage)
{
    private const int CoinsInALine = 8;
    private const int CoinsBeforeARamp = 4;
    private const float CoinSpacing = 9;
    private const float CoinHeight = 1.1f;

    /// <summary>
    /// Coins before a ramp are laid backwards from its foot, because the spacing is negated: with
    /// four coins 9 apart, they lie 12, 21, 30 and 39 short of it along the road.
    /// </summary>
    private static readonly Vector3[][] Lines =
    [
        .. Spots.CoinLines.Select(first => Line(first, CoinsInALine, CoinSpacing)),
        .. Spots.Ramps.Select(foot => Line(foot with { Along = foot.Along - 12 }, CoinsBeforeARamp, -CoinSpacing)),
    ];

    internal static readonly Badge RampBadge = new(Figure.Polygon(1, 18, 21, 5, 21, 18).Grown(0.6f), Palette.Orange);
    private static readonly Pose[] Ramps = [.. Spots.Ramps.Select(OnTheSlope)];
    /// <summary>
    /// Static fields are set in the order they are written, so this must stay below Ramps, which it
    /// reads.
    /// </summary>
    private static readonly StaticShapes RampShapes = Solidify(Ramps);

    private readonly SceneObject coinText = Toasts.AddCash(
        stage.UI,
        "CoinText",
        $"+{Money.Format(Money.CoinReward)}",
        Place.TopRight(Theme.Margin, 80, 196, 40)
    );
    private readonly SceneObject jumpText = Toasts
        .AddCash(stage.UI, "JumpText", $"Jump  +{Money.Format(Money.JumpReward)}", Place.Top(0, Toasts.Top, 220, 44))
        .MakingWay();
    private readonly ParticleEmitter sparks = Glitter.AddEmitter(stage.Scene);

    public static void AddTo(DrivingStage stage)
    {
        var builder = new CoinsAndRamps(stage);
        foreach (var line in Lines)
            builder.AddCoins(line);
        foreach (var foot in Ramps)
            builder.AddRamp(foot);
        stage.DiscoveredTriggers.AddChild("Ramps").Add(new StaticCollider { Shapes = RampShapes });
    }

    private static Vector3[] Line(Address first, int coins, float spacing) =>
        [
            .. Enumerable
                .Range(0, coins)
                .Select(coin =>
                    Spots.PoseOf(first with { Along = first.Along + coin * spacing }).Position + Vectors.Up * CoinHeight
                ),
        ];

    /// <summary>
    /// Tilts the ramp to the lie of the land. The cross product gives a forward direction at right
    /// angles to both the road's right and the ground's normal, so the ramp keeps its heading but
    /// follows the slope.
    /// </summary>
    private static Pose OnTheSlope(Address place)
    {
        var foot = Spots.PoseOf(place);
        var normal = Land.Shared.NormalAt(foot.Position.X, foot.Position.Z);
        return foot with { Rotation = Rotations.Looking(Vector3.Cross(foot.Right, normal), normal) };
    }

    /// <summary>
    /// Each pose is baked into the shapes as a world matrix, so moving a ramp's scene object would
    /// move its look and leave the solid part behind. Only the body goes in, so the trim and hoop
    /// can be driven through.
    /// </summary>
    private static StaticShapes Solidify(Pose[] ramps)
    {
        var shapes = new StaticShapesBuilder();
        foreach (var foot in ramps)
            shapes.AddMesh(RampModel.Body, foot.Matrix, Surfaces.Asphalt);
        return shapes.Build();
    }

    private void AddCoins(Vector3[] spots)
    {
        // Positions below are relative to this coin, the fifth of eight or the third of four, so
        // that the range check on the looks is centred on the line.
        var middle = spots[spots.Length / 2];
        var line = stage.DiscoveredTriggers.AddChild("CoinLine", middle);
        // Only the looks hang under the range check. The triggers are children of the line itself
        // and do not depend on it.
        var looks = Nearby.AddTo(line, range: 260);
        foreach (var (number, spot) in spots.Index())
        {
            var look = looks.AddChild("Look", spot - middle);
            look.LocalRotation = Rotations.Yaw(number * 25);
            look.Add(new Rotate { rotatespeed = 0.014f });
            var coin = line.AddChild("Coin", spot - middle);
            coin.Add(new BoxCollider { IsTrigger = true, Size = new Vector3(1.8f) });
            // Pitch climbs by 0.03 a coin, from 1 for the first to 1.21 for the eighth.
            coin.Add(new AudioSource { Clip = GameSounds.Coin, Pitch = 1 + number * 0.03f });
            coin.Add(new Glitter(sparks));
            coin.Add(
                new Coins
                {
                    Wallet = stage.Money,
                    AddCoinsTextObj = coinText,
                    Renderer = look.Add(new MeshRenderer(TreasureModels.Coin, Shapes.Treasure)),
                }
            );
        }
    }

    private void AddRamp(Pose foot)
    {
        const float DrawDistance = 600;
        var ramp = stage.DiscoveredTriggers.AddChild(new SceneObject("Ramp") { Pose = foot });
        ramp.Add(new MeshRenderer(RampModel.Body, Shapes.Paint) { DrawDistance = DrawDistance });
        ramp.Add(new MeshRenderer(RampModel.Trim, Shapes.Neon) { DrawDistance = DrawDistance, CastsShadow = false });

        RampBadge.Pin(ramp, width: 60);

        // Clear of the roof of a truck that drives by underneath.
        var jump = ramp.AddChild("Jump", RampModel.HoopCentre);
        // The hoop's centre is 5.2 above the ramp's origin and the box is 3.4 high, so the trigger
        // starts at 3.5, although the ring itself reaches down to about 1.6.
        jump.Add(new BoxCollider { IsTrigger = true, Size = new Vector3(2 * RampModel.HoopRadius, 3.4f, 2) });
        jump.Add(new Jumps { CanvasDovrin = stage.Canvas, Textplus100 = jumpText });
        jump.Add(new Glitter(sparks));
        jump.Add(new Chime(jump.Add(new AudioSource { Clip = GameSounds.Jump })));
    }
}
