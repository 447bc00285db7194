/*
 * Photographs the world in three ways. Take gives each listed place a test drive of its own, then
 * ShootBlocks moves a single car between two downtown streets, and last a game holding the world
 * without a drive is shot from above for the map. Addresses are turned into positions by Land, so
 * the views follow the road layout and not fixed coordinates.
 */
using Pellavix.Content.World;
using Pellavix.Content.World.Layout;
using Pellavix.Content.World.Map;
using Pellavix.Engine.Input;
using Pellavix.Engine.Rendering;
using Pellavix.Game.Core;
using Pellavix.Playtest.Driving;

namespace Pellavix.Playtest.Shots;

/// <summary>Each place of the world from the chase view, and the map.</summary>
internal static class WorldShots
{
    /// <summary>
    /// The name becomes the end of the file name, so it has to be unique here, or a later picture
    /// would overwrite an earlier one.
    /// </summary>
    private static readonly (string Name, Address Place)[] Views =
    [
        ("ocean-drive", Places.FreeModeStart),
        ("downtown", new("Grand & 1st", "Grand & 5th", 50, Right: 2.2f)),
        ("suburbs", new("Coral & Willow", "Laurel & Willow", 30, Right: 2.3f)),
        ("las-vegas", new("Strip & Ace", "Strip & Ten", 50, Right: 2.2f)),
        ("drag-strip", Places.DragStart with { Along = Places.DragStart.Along - 6, Right = 4 }),
        ("desert", new("Trailhead", "Mesa", 330, Right: 2.4f)),
        ("salt-lake-city", new("Temple & Depot", "Temple & Summit", 40, Right: 2.2f)),
        ("salt-flats", new("Lakeside", "Salt Flats", 200, Right: 2.4f)),
        ("pass", new("Pass Foot", "Summit", 1050, Right: 2.4f)),
        ("coast-highway", new("North Shore", "Pass Foot", 1560, Right: 2.2f)),
        ("circuit", Places.CircuitStart with { Along = Places.CircuitStart.Along - 20 }),
        ("car-park", new("Union & 3rd", "Car Park", 70, Right: 2.6f)),
    ];

    /// <summary>
    /// The second block begins at Hope &amp; 3rd, where the first ends, and both use the same
    /// distance and lane offset, so the pictures differ only by the buildings.
    /// </summary>
    private static readonly Address[] NeighbouringBlocks =
    [
        new("Hope & 2nd", "Hope & 3rd", 16, Right: 2.6f),
        new("Hope & 3rd", "Hope & 4th", 16, Right: 2.6f),
    ];

    public static void Take(Studio studio)
    {
        foreach (var (name, place) in Views)
        {
            // Disposed at the end of each pass, so no place inherits traffic, time or damage from
            // the one before.
            using var drive = TestDrive.InTheWorld("1", Land.Shared.PoseOf(place));
            drive.Player.Wait(2);
            studio.Shoot(drive.Player, $"world-{name}");
        }
        ShootBlocks(studio);
        using var player = Player.Launch(GameWorld.Shared.AddTo);
        ShootMap(studio, player, "world-map", Vector3.Zero, Geography.HalfSize);
        ShootMap(studio, player, "world-map-close", Land.Shared.PoseOf(Places.FreeModeStart).Position, 200);
    }

    /// <summary>From the driver's seat, two neighbouring blocks downtown, each from the crossing at its start.</summary>
    private static void ShootBlocks(Studio studio)
    {
        using var player = Player.LaunchDriving();
        player.Press(Key.C);
        foreach (var (index, street) in NeighbouringBlocks.Index())
        {
            // The car is moved within the same game, so the driver's view chosen above carries
            // over to both blocks.
            player.PutCarAt(Land.Shared.PoseOf(street));
            player.Wait(1);
            studio.Shoot(player, $"world-downtown-block-{index + 1}");
        }
    }

    private static void ShootMap(Studio studio, Player player, string name, Vector3 centre, float reach)
    {
        // Hangs 500 above the centre and is pitched 90 degrees to look straight down.
        var above = new SceneObject("Map camera")
        {
            Pose = new Pose(centre + Vectors.Up * 500, Rotations.Euler(90, 0, 0)),
        };
        // Sees the map layer alone, which Studio's own tripod camera leaves out. That is why the
        // map needs this camera and the plain Shoot. The top priority puts it ahead of other
        // cameras.
        above.Add(
            new Camera
            {
                Orthographic = true,
                OrthographicSize = reach,
                Priority = int.MaxValue,
                Layers = LayerMask.Of(Layers.Map),
                Background = WorldMap.Backdrop,
            }
        );
        player.Scene.Add(above);
        studio.Shoot(player, name);
        // The next map adds another camera of the same top priority to this scene, so this one has
        // to be out of the way first.
        above.Hide();
    }
}
