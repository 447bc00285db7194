/*
 * Dresses the state house block from a single grounded pose, so that changing Capitol moves house,
 * fountain, conifers and cleared ground together, then scatters sailboats round
 * Geography.LakeCentre on their own.
 */
using Pellavix.Content.World.Layout;
using Pellavix.Content.World.Scenery.Props;

namespace Pellavix.Content.World.Scenery.Sites;

internal static class SaltLakeCity
{
    private const float StateHouseScale = 1.2f;

    /// <summary>The middle of the block that the state house has to itself, facing the boulevard.</summary>
    private static readonly Address Capitol = new("Temple & Pioneer", "Temple & Capitol", 60, Right: 62, Turned: -90);

    public static void Build(Estate estate)
    {
        var square = estate.Grounded(estate.Land.PoseOf(Capitol));
        estate.Put(Landmarks.StateHouse(estate.NewProp()), square, StateHouseScale);
        estate.Put(Landmarks.Fountain(estate.NewProp()), square.Moved(Vectors.Forward * 34));
        var conifer = Trees.Conifer(estate.NewProp());
        for (var x = -42; x <= 42; x += 12)
        {
            estate.TryPlant(conifer, square.Moved(new Vector3(x, 0, -36)).Position, verge: 2);
            // As x runs -42, -30 and so on to 42, only -42, -30, 30 and 42 get a tree here, which
            // leaves the middle of the front open.
            if (Math.Abs(x) > 20)
                estate.TryPlant(conifer, square.Moved(new Vector3(x, 0, 28)).Position, verge: 2, size: 0.7f);
        }
        estate.KeepClear(square, new Vector2(94, 90));

        for (var boat = 0; boat < 7; boat++)
        {
            // Steps of 52 degrees spread the seven bearings from 0 to 312, nearly a full turn, so
            // no two boats share a direction.
            var mooring = Rotations.Yaw(boat * 52).Rotate(Vectors.Forward) * estate.Random.Range(90, 220);
            estate.Put(
                Beach.Sailboat(estate.NewProp()),
                new Pose(Geography.LakeCentre + mooring, estate.Random.Range(0, 60))
            );
        }
    }
}
