/*
 * Puts treasure chests, their card and their confetti into a driving stage. AddTo hands
 * SpawnChests one template for each group of spots, and a group's chests are built only when its
 * template is called. The confetti cannons hang on a rig that copies the main camera's pose after
 * each frame, and stay idle until something starts them by their tags.
 */
using Pellavix.Content.Finds.Models;
using Pellavix.Content.FreeMode;
using Pellavix.Content.Levels;
using Pellavix.Content.Scenes;
using Pellavix.Content.Screens.Driving;
using Pellavix.Engine.Rendering;
using Pellavix.Game.Core;
using Pellavix.Game.Economy.Collectibles;

namespace Pellavix.Content.Finds;

internal static class Chests
{
    /// <summary>
    /// One badge for each tier, made once and shared by all chests of that tier.
    /// </summary>
    internal static readonly IReadOnlyDictionary<ChestTier, Badge> Badges = Enum.GetValues<ChestTier>()
        .ToDictionary(tier => tier, tier => new Badge(ChestCard.Chest, TreasureModels.ColoursOf(tier).Glow));

    public static void AddTo(DrivingStage stage)
    {
        stage.Money.Chests = ChestCard.AddTo(stage.Panels, stage.Money);
        stage.Canvas.Add(new SpawnChests { myObjects = [.. Spots.ChestGroups.Select(GroupOf)] });
        AddConfetti(stage.Scene);
    }

    /// <summary>
    /// Each call of the template builds a new group, so nothing is shared between two spawns but
    /// the models and badges.
    /// </summary>
    private static Template GroupOf(IReadOnlyList<ChestSpot> spots) =>
        () =>
        {
            var group = new SceneObject("Chests");
            foreach (var (kind, place) in spots)
            {
                var glow = TreasureModels.ColoursOf(kind.Tier).Glow;
                var (chest, _) = Pickup.Build(
                    kind.Name,
                    Spots.PoseOf(place),
                    TreasureModels.Chests[kind.Tier],
                    glow,
                    Badges[kind.Tier],
                    height: 1.2f
                );
                chest.Add(new CollectChest { Kinds = [kind] });
                // Chests are first posed at their spots in the world. Taking off the anchor makes
                // them relative to it, so they land on those spots when the group stands at
                // SpawnChests.Anchor.
                group.AddChild(chest).LocalPosition -= SpawnChests.Anchor;
            }
            return group;
        };

    /// <summary>Two cannons that ride just outside the picture, because the car does not stop for a chest.</summary>
    private static void AddConfetti(Scene scene)
    {
        // A burst of 80 and 25 a second over a life of 2.4 s come to about 140 pieces, which fits
        // the capacity of 160.
        var paper = Celebration.Paper with { Attached = true, Lifetime = 2.4f, Gravity = 2.4f, Capacity = 160 };
        var rig = scene.Add("ChestConfetti").Add(new WithTheView()).Object;
        foreach (var (tag, side) in (ReadOnlySpan<(string, float)>)[(Tags.Confetti1, -1), (Tags.Confetti2, 1)])
        {
            // Aimed back across the view and upwards, 1.3 up for each 1 across, or about 52
            // degrees.
            var cannon = rig.AddChild(tag, new Vector3(side * 4, 0, 4));
            (cannon.Tag, cannon.LocalRotation) = (tag, Rotations.Looking(new Vector3(-side, 1.3f, 0)));
            cannon.Add(
                new ParticleEmitter(paper)
                {
                    IsRunning = false,
                    Burst = 80,
                    Rate = 25,
                    StartSpeed = 8,
                    StartSize = 0.08f,
                }
            );
        }
    }

    private sealed class WithTheView : Component
    {
        /// <summary>After the camera has moved.</summary>
        protected override int Order => 500;

        /// <summary>
        /// Without a main camera the rig keeps its last pose.
        /// </summary>
        protected override void AfterFrame() => Object.Pose = Camera.MainOf(Scene)?.Object.Pose ?? Object.Pose;
    }
}
