/*
 * Surveys a few wall tops from a camera and asks the resulting Skyline whether a box is hidden.
 * The boxes are placed around the edges of what the walls cover, so a small error in the
 * projection flips an answer. Each question is a fresh survey, made through a scene that holds
 * only the walls and the camera.
 */
using Pellavix.Engine.Rendering;
using Pellavix.Playtest;

namespace Pellavix.Tests.Engine.Rendering;

public class SkylineTests
{
    // Seen from 2 m up at the origin: two house fronts that meet, an alley, a third, and the side of a street
    // that begins behind the eye.
    private static readonly WallTop[] Walls =
    [
        new(new(-10, 12, 20), new(0, 12, 20)),
        new(new(0, 12, 20), new(5, 12, 20)),
        new(new(6, 12, 20), new(10, 12, 20)),
        new(new(-10, 12, -30), new(-10, 12, 20)),
    ];

    /// <summary>
    /// The walls rise 10 m over the eye at 20 m, a slope of 0.5. A box centred at height 28 reaches
    /// 28 m over the eye at 58 m, or 0.48, and is hidden; at height 31 it is 0.53 and shows.
    /// </summary>
    [Theory]
    [InlineData("behind two walls that meet", 0, 2, 60, true)]
    [InlineData("behind a wall that begins behind the eye", -50, 2, 60, true)]
    [InlineData("before the walls", 0, 2, 15, false)]
    [InlineData("just under the roofs", 0, 28, 60, true)]
    [InlineData("over the roofs", 0, 31, 60, false)]
    [InlineData("down the alley", 16.5f, 2, 60, false)]
    [InlineData("past the last corner", 29, 2, 60, false)]
    public void HidesOnlyWhatIsWhollyBehindWalls(string where, float x, float y, float z, bool hidden)
    {
        var centre = new Vector3(x, y, z);
        var box = new Bounds(centre - new Vector3(2), centre + new Vector3(2));
        // Turning the camera on the spot uncovers nothing, so the answer must be the same for each
        // turn.
        foreach (var (pitch, yaw, roll) in new[] { (0, 0, 0), (12, -10, 0), (-5, 5, 20) })
        {
            var skyline = Survey(new Pose(Vectors.Up * 2, Rotations.Euler(pitch, yaw, roll)));
            Assert.True(hidden == skyline.Hides(box), $"{where}, turned by {(pitch, yaw, roll)}");
        }
    }

    [Fact]
    public void WallsHideNothingFromBehindOrFromAbove()
    {
        // The fronts stand between the first eye and the box, but are seen from their rear.
        var box = new Bounds(new Vector3(-3, 0, -1), new Vector3(-1, 2, 1));
        Assert.False(Survey(new Pose(new Vector3(-2, 2, 60), 180)).Hides(box));
        Assert.False(Survey(new Pose(new Vector3(-2, 200, -20), Rotations.Euler(85, 0, 0))).Hides(box));
    }

    /// <summary>
    /// The player is disposed on return, so the skyline has to answer Hides from what Survey took
    /// in.
    /// </summary>
    private static Skyline Survey(Pose pose)
    {
        var camera = new Camera();
        using var player = Player.Launch(scene =>
        {
            scene.Add("Town").Add(new Occluders(Walls));
            scene.Add(new SceneObject("Camera") { Pose = pose }).Add(camera);
        });
        var skyline = new Skyline();
        skyline.Survey(camera, aspect: 16f / 9);
        return skyline;
    }
}
