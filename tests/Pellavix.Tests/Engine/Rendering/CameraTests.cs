/*
 * Checks which boxes a camera's frustum touches, and which camera the window shows when a scene
 * has several. The first test needs just a projection, while the second launches a player and adds
 * cameras one by one.
 */
using Pellavix.Engine.Rendering;

namespace Pellavix.Tests.Engine.Rendering;

public class CameraTests
{
    [Theory]
    [InlineData(false, 0, 0, 50, true)]
    [InlineData(false, 0, 0, -5, false)]
    [InlineData(false, 0, 0, 100.5f, true)]
    [InlineData(false, 0, 0, 102, false)]
    [InlineData(false, 22, 0, 10, true)]
    [InlineData(false, 24, 0, 10, false)]
    [InlineData(false, 0, -13, 10, false)]
    [InlineData(true, 10.5f, 0, 90, true)]
    [InlineData(true, 0, 6.5f, 90, false)]
    public void SeesABoxIfAnyOfItIsInView(bool orthographic, float x, float y, float z, bool seen)
    {
        var camera = new Camera
        {
            FieldOfView = 90,
            Far = 100,
            Orthographic = orthographic,
            Target = new Texture(2, 1),
        };
        // The box reaches 1 each way. With 90 degrees and an aspect of 2 the view is 22 to each
        // side at depth 11, so a centre at x = 22 is partly seen, from 21, and one at 24 is not.
        var centre = new Vector3(x, y, z);
        var box = new Bounds(centre - Vector3.One, centre + Vector3.One);
        Assert.Equal(seen, new Frustum(camera.Projection(aspect: 2)).Touches(box));
    }

    [Fact]
    public void TheWindowShowsTheActiveCameraOfHighestPriorityAndOfEqualsTheNewest()
    {
        using var player = Player.Launch(_ => { });
        Assert.Null(Camera.MainOf(player.Scene));
        var chase = Add(new Camera());
        var cutaway = Add(new Camera());
        Add(new Camera { Priority = -1 });
        // Despite the highest priority this one is passed over, as it draws into a texture.
        Add(new Camera { Priority = 9, Target = new Texture(1, 1) });
        Assert.Same(cutaway, Camera.MainOf(player.Scene));
        cutaway.IsEnabled = false;
        // With the newer one disabled, the older of equal priority follows, ahead of the one at
        // -1.
        Assert.Same(chase, Camera.MainOf(player.Scene));

        Camera Add(Camera camera) => player.Scene.Add("Camera").Add(camera);
    }
}
