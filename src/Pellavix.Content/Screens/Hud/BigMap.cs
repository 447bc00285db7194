using Pellavix.Content.Scenes;
using Pellavix.Content.Screens.Kit;
using Pellavix.Content.World.Map;
using Pellavix.Engine.Input;
using Pellavix.Engine.Rendering;
using Pellavix.Engine.Ui;
using Pellavix.Game.Levels;
using Pellavix.Game.Vehicle.Cameras;

namespace Pellavix.Content.Screens.Hud;

/// <summary>The map of the whole world, which takes over the window and pauses the game.</summary>
internal sealed class BigMap
{
    public const Key Shortcut = Key.M;

    /// <summary>So wide that the camera's fixed steps up and down make a zoom worth having. A flat map does not distort.</summary>
    private const float FieldOfView = 110;

    /// <summary>Metres above the map. From the highest, all of it is seen.</summary>
    private const float Highest = 1400;
    private const float Lowest = 300;
    private const float ButtonSize = 52;
    private const float Pitch = ButtonSize + 6;

    /// <summary>The land fades out beyond the last road. The view stops where that has barely begun.</summary>
    private const float EastEdge = World.Layout.Geography.Limit + 50;

    private readonly DrivingStage stage;
    private readonly Camera camera;
    private readonly SceneObject panel;

    /// <summary>The middle of the view, as the player's moves have put it and as it is shown.</summary>
    private float chosenX;
    private float heldX;

    public BigMap(DrivingStage stage)
    {
        this.stage = stage;
        camera = Maps.AddCamera(stage.MapCam, "GPSCamBig", Highest);
        (camera.FieldOfView, camera.Priority, camera.IsEnabled) = (FieldOfView, 100, false);

        panel = stage.Panels.AddPanel("BigMap").Solid().Hidden();
        var marker = Maps.AddMarker(panel, size: 36);
        panel.EachFrame(() =>
        {
            HoldTheEastEdge();
            Pin(marker);
        });
        const float HeadingHeight = 56;
        panel
            .AddCard("Heading", Place.TopLeft(Theme.Margin, Theme.Margin, 150, HeadingHeight))
            .AddTitle("Map", Place.Fill(20, 0, 10, 0));
        MapLegend.AddTo(panel, top: Theme.Margin + HeadingHeight + Theme.Gap, width: 230);
        var corner = Place.BottomLeft(Theme.Margin, Theme.Margin, 170, Theme.ButtonHeight);
        panel.AddPrimaryButton("CloseMap", "Back", () => SetOpen(false), corner, Icons.Back).WayOut().OnKeys(Shortcut);
        AddMoves(panel.Add(new MoveMap { GPSCamBig = camera.Object }));
    }

    private Vector3 Eye => camera.Object.Position - Vectors.Up * WorldMap.Level;

    private float MetresHigh => 2 * Eye.Y * MathF.Tan(FieldOfView / 2 * Scalar.DegreesToRadians);

    /// <summary>From the middle of the view to its left and right edges.</summary>
    private float HalfMetresWide =>
        MetresHigh / 2 * panel.Get<Element>().Layout.Size.X / panel.Get<Element>().Layout.Size.Y;

    public void Open() => SetOpen(true);

    private void SetOpen(bool open)
    {
        var pause = stage.Canvas.Get<PauseCode>();
        if (open)
            pause.Paused();
        else
            pause.Resume();
        (camera.IsEnabled, stage.UI.IsHidden, panel.IsHidden) = (open, open, !open);
    }

    /// <summary>An arrow shows what lies its way, for which the map slides the other way.</summary>
    private void AddMoves(MoveMap map)
    {
        const float Edge = World.Layout.Geography.Limit;
        AddMove("MapNorth", Icons.Up, map.Down, 1, 2, () => Eye.Z < Edge).OnKeys(Key.W);
        AddMove("MapSouth", Icons.Down, map.Up, 1, 0, () => Eye.Z > -Edge).OnKeys(Key.S);
        AddMove("MapWest", Icons.Left, map.Right, 2, 1, () => Eye.X > -Edge).OnKeys(Key.A);
        AddMove("MapEast", Icons.Right, map.Left, 0, 1, () => Eye.X + HalfMetresWide < EastEdge).OnKeys(Key.D);
        AddMove("MapZoomIn", Icons.Plus, map.ZoomIn, 1, 4.5f, () => Eye.Y > Lowest).OnKeys(Key.E, Key.PadRightBumper);
        AddMove("MapZoomOut", Icons.Minus, map.ZoomOut, 1, 3.5f, () => Eye.Y < Highest)
            .OnKeys(Key.Q, Key.PadLeftBumper);
    }

    /// <summary>Columns and rows count from the bottom right. A button rests where its step would lose the map.</summary>
    private Button AddMove(string name, Figure icon, Action move, int column, float row, Func<bool> hasRoom)
    {
        var place = Place.BottomRight(
            Theme.Margin + column * Pitch,
            Theme.Margin + row * Pitch,
            ButtonSize,
            ButtonSize
        );
        var button = panel.AddIconButton(name, icon, move, place);
        panel.EachFrame(() => button.Interactable = hasRoom());
        return button;
    }

    /// <summary>
    /// East of the land lies nothing at all, so the view stops at its edge; the sea goes on in the west. A view held
    /// back from where the player put it goes there again as soon as there is room, as after zooming in.
    /// </summary>
    private void HoldTheEastEdge()
    {
        var x = camera.Object.Position.X;
        // A move since the last frame, made from where the view was shown. The moves are steps of hundreds of metres.
        if (MathF.Abs(x - heldX) > 1)
            chosenX = x;
        heldX = MathF.Min(chosenX, EastEdge - HalfMetresWide);
        camera.Object.Position = camera.Object.Position with { X = heldX };
    }

    private void Pin(Element marker)
    {
        var away = Maps.PlayerPose(stage.Scene).Position - Eye;
        marker.Offset = new Vector2(away.X, -away.Z) * panel.Get<Element>().Layout.Size.Y / MetresHigh;
    }
}
