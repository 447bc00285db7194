/*
 * Builds a gantry over the road at each listed place, and the sound, flash and headline that go
 * with being caught. AddTo hangs the gantries under the stage's SpeedCamTriggers and sets tags on
 * the shared effects. Build measures the road and passes the width on to the drawing methods, so
 * trigger, posts, beam and road marks all follow from one reach.
 */
using Pellavix.Content.Finds.Models;
using Pellavix.Content.FreeMode;
using Pellavix.Content.Levels;
using Pellavix.Content.Scenes;
using Pellavix.Content.Screens.Driving;
using Pellavix.Content.Screens.Kit;
using Pellavix.Content.Sounds;
using Pellavix.Content.Textures;
using Pellavix.Content.World;
using Pellavix.Engine.Audio;
using Pellavix.Engine.Physics.Colliders;
using Pellavix.Engine.Rendering;
using Pellavix.Engine.Ui;
using Pellavix.Game.Core;

namespace Pellavix.Content.Finds;

/// <summary>Gantries of speed cameras, large enough to be seen in time to speed up for them.</summary>
internal static class SpeedCameras
{
    /// <summary>
    /// Height of the trigger and of the post colliders, and of the board's lower edge, since the
    /// board is centred half its own height above this.
    /// </summary>
    private const float Headroom = 6.4f;

    /// <summary>From the edge of the road to a post, in metres.</summary>
    private const float Verge = 2.6f;

    internal static readonly Badge Badge = new(Icons.Camera, Palette.Steel);
    private static readonly Vector3 Board = new(7.5f, 1.5f, 0.5f);

    public static void AddTo(DrivingStage stage)
    {
        foreach (var place in Spots.SpeedCameras)
            stage.SpeedCamTriggers.AddChild(Build(Land.Shared.PoseOf(place)));

        stage
            .Scene.Add(new SceneObject("FlashSound") { Tag = Tags.FlashSound })
            .Add(new AudioSource { Clip = GameSounds.CameraFlash });

        // Both stay shown until the player's car has found them.
        Toasts.AddFlash(stage.UI, "Flash").Tag = Tags.FlashScreenWhite;
        var reward = Toasts.AddHeadline(stage.UI, "CameraSpeedText", Theme.Accent, width: 250).Object;
        (reward.Tag, reward.IsHidden) = (Tags.CameraSpdText, false);
        reward.AddIcon(Icons.Camera, Place.Left(20, 0, 34, 34));
        reward.AddIcon(Icons.Gauge, Place.Right(20, 0, 34, 34));
    }

    private static SceneObject Build(Pose line)
    {
        // Measured from the centre line to a post. A road with a half-width of 6 gives 8.6, and so
        // a trigger 17.2 m wide.
        var reach = Land.Shared.Roads.Nearest(line.Position).Road.Kind.HalfWidth + Verge;
        var trap = new SceneObject("SpeedCamera") { Tag = Tags.SpeedCam, Pose = line };
        trap.Add(
            new BoxCollider
            {
                IsTrigger = true,
                Centre = Vectors.Up * Headroom / 2,
                Size = new Vector3(2 * reach, Headroom, 2),
            }
        );

        // Pin and trigger sit on the trap itself, not on the gantry, so they remain when Nearby
        // hides the gantry beyond 600 m.
        Badge.Pin(trap, width: 60);
        var gantry = Nearby.AddTo(trap, range: 600);
        // Drawn anew for each camera, because the reach differs with the road.
        gantry.Add(new MeshRenderer(Shapes.Draw(pen => DrawGantry(pen, reach)), Shapes.Paint));
        // Taking the verge off again gives the road's half-width, so the bars stay on the tarmac.
        gantry.Add(
            new MeshRenderer(Shapes.Draw(pen => DrawMarks(pen, reach - Verge)), new Material { DecalLayer = 3 })
            {
                CastsShadow = false,
            }
        );
        gantry.AddWords("SPEED CAMERA", Vectors.Up * (Headroom + Board.Y / 2), Board, Palette.Charcoal);
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
            gantry.Add(
                new BoxCollider
                {
                    Centre = new Vector3(side * reach, Headroom / 2, 0),
                    Size = new Vector3(0.5f, Headroom, 0.5f),
                }
            );
        return trap;
    }

    private static void DrawGantry(MeshBuilder pen, float reach)
    {
        var beam = Vectors.Up * (Headroom + Board.Y / 2);
        pen.Box(Palette.Gold, beam, Board);
        // Larger than the board in width and height but 0.1 thinner, so it shows as a border while
        // the gold face stands 0.05 proud on both sides.
        pen.Box(Palette.Charcoal, beam, Board + new Vector3(0.3f, 0.3f, -0.1f));
        foreach (var y in (ReadOnlySpan<float>)[-0.45f, 0.45f])
            pen.Box(Palette.Steel, beam + Vectors.Up * y, new Vector3(2 * reach, 0.2f, 0.2f));
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            var foot = Vectors.Right * side * reach;
            // Starts 1 m below the foot, so that no gap shows where the ground falls away.
            pen.Rod(Palette.Steel, foot - Vectors.Up, foot + beam + Vectors.Up * 0.7f, 0.22f);
            // Bands are centred 0.45 apart from the foot up, so the lowest is half sunk and the
            // top one ends at about 2 m.
            for (var band = 0; band < 5; band++)
                pen.Box(
                    band % 2 == 0 ? Palette.Gold : Palette.Charcoal,
                    foot + Vectors.Up * band * 0.45f,
                    new Vector3(0.55f, 0.45f, 0.55f)
                );
            // The minus sign sets each camera 0.95 m in from its post, towards the road.
            DrawCamera(pen, foot + new Vector3(-side * 0.95f, 4.4f, 0));
        }
    }

    /// <summary>With a lens and a flash on each face.</summary>
    private static void DrawCamera(MeshBuilder pen, Vector3 centre)
    {
        pen.Box(Palette.Gold, centre, new Vector3(1.5f, 1.6f, 1.2f));
        pen.Box(Palette.Charcoal, centre + Vectors.Up * 0.85f, new Vector3(1.7f, 0.12f, 1.8f));
        pen.Box(Palette.Chalk, centre - Vectors.Up * 0.5f, new Vector3(0.9f, 0.3f, 1.3f));
        var lens = centre + Vectors.Up * 0.22f;
        pen.Rod(Palette.Charcoal, lens - Vectors.Forward * 0.8f, lens + Vectors.Forward * 0.8f, 0.46f, 12);
        // Thinner than the dark barrel but 0.03 longer at each end, so the blue shows as glass on
        // both faces.
        pen.Rod(Palette.Blue, lens - Vectors.Forward * 0.83f, lens + Vectors.Forward * 0.83f, 0.25f, 10);
    }

    /// <summary>Bars across the road, which close up towards the line.</summary>
    private static void DrawMarks(MeshBuilder pen, float halfWidth)
    {
        pen.Colour = Palette.Gold;
        // Half extents: each bar stops 0.6 m short of the road's edges and is 0.5 m deep.
        var (right, ahead) = (Vectors.Right * (halfWidth - 0.6f), Vectors.Forward * 0.25f);
        // The gaps shrink from 3.5 to 2.5 to 2 m towards the line, and are the same from either
        // side.
        foreach (var z in (ReadOnlySpan<float>)[-7, -3.5f, -1, 1, 3.5f, 7])
        {
            var middle = new Vector3(0, 0.03f, z);
            pen.Quad(middle - right - ahead, middle - right + ahead, middle + right + ahead, middle + right - ahead);
        }
    }
}
