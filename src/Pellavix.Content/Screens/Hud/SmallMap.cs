/*
 * Draws the world's map from above into a texture and shows that texture as a round image with a
 * marker, a north sign and two buttons. AddTo builds the camera first, then the image that shows
 * its target, and last the component that ties the two together. From then on the component
 * switches the camera on and off with the map object and moves it after each frame.
 */
using Pellavix.Content.Scenes;
using Pellavix.Content.Screens.Kit;
using Pellavix.Engine.Rendering;
using Pellavix.Engine.Ui;
using Pellavix.Game.Vehicle.Cameras;

namespace Pellavix.Content.Screens.Hud;

/// <summary>The round map in the corner. Its camera follows the player, and draws only while the map is on screen.</summary>
internal sealed class SmallMap(Camera camera) : Component
{
    private const float Size = 172;
    private const float ButtonSize = 34;

    /// <summary>The renderer does not smooth what it draws into a texture; drawing it larger does.</summary>
    private const float Oversampling = 1.5f;

    public static SceneObject AddTo(DrivingStage stage, Action openBigMap)
    {
        // At a canvas scale of 1 this is 172 * 1.5 = 258 pixels. A scale of 2 would give 516,
        // which is cut to 512.
        var pixels = (int)
            Scalar.Clamp(Size * Oversampling * Canvas.ScaleFactorOf(stage.Scene.Run.Display.Size), 256, 512);
        // The camera starts switched off, and the component's Enabled turns it on once the map is
        // shown.
        var camera = Maps.AddCamera(stage.MapCam, "GPSCam", height: 300, new Texture(pixels, pixels));
        (camera.Orthographic, camera.OrthographicSize, camera.IsEnabled) = (true, SetCamera.CloseView, false);
        // It moves by a pixel or two in that time.
        camera.FramesPerPicture = 3;
        // The zoom works on this same camera, and the magnifier button below calls its SetCam.
        var zoom = stage.Canvas.Add(new SetCamera { Camera = camera });

        var map = stage
            .MapIcon.AddImage(
                "SmallMap",
                new Image
                {
                    Texture = camera.Target,
                    Radius = Image.Round,
                    BorderWidth = 4,
                    BorderColour = Theme.Night with { A = 0.9f },
                },
                Place.BottomLeft(Theme.Margin, 20, Size, Size)
            )
            .Object.MovedForTouch(Place.TopLeft(Theme.Margin, 100, Size, Size));
        map.Add(new SmallMap(camera));
        Maps.AddMarker(map, size: 28);
        // The N can stay where it is because the camera is only moved and never turned here. The
        // marker turns instead.
        map.AddCard("North", Dial.At(0, Size / 2 - 3, 20, 20), Image.Round)
            .Still()
            .AddText("N", Theme.Caption.In(Theme.Text) with { Size = 11, Tracking = 0 });
        map.AddIconButton("OpenMap", HudIcons.Map, openBigMap, Dial.At(108, Size / 2 + 6, ButtonSize, ButtonSize))
            .OnKeys(BigMap.Shortcut);
        map.AddIconButton(
            "MapZoom",
            HudIcons.Magnifier,
            zoom.SetCam,
            Dial.At(134, Size / 2 + 6, ButtonSize, ButtonSize)
        );
        return map;
    }

    protected override void Enabled() => camera.IsEnabled = true;

    /// <summary>
    /// Only X and Z follow the player. Y keeps the height that Maps.AddCamera gave, so hills do not
    /// bring the camera nearer.
    /// </summary>
    protected override void AfterFrame() =>
        camera.Object.Position = Maps.PlayerPose(Scene).Position with { Y = camera.Object.Position.Y };

    protected override void Disabled() => camera.IsEnabled = false;
}
