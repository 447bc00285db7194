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

    private readonly DrivingStage stage;
    private readonly Camera camera;
    private readonly SceneObject panel;

    public BigMap(DrivingStage stage)
    {
        this.stage = stage;
        camera = Maps.AddCamera(stage.MapCam, "GPSCamBig", Highest);
        (camera.FieldOfView, camera.Priority, camera.IsEnabled) = (FieldOfView, 100, false);

        panel = stage.Panels.AddPanel("BigMap").Solid().Hidden();
        var marker = Maps.AddMarker(panel, size: 36);
        panel.EachFrame(() => Pin(marker));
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

    /// <summary>
    /// An arrow shows what lies its way, for which the map slides the other way. It goes on as far as the player likes:
    /// past the land there is sea.
    /// </summary>
    private void AddMoves(MoveMap map)
    {
        AddMove("MapNorth", Icons.Up, map.Down, 1, 2).OnKeys(Key.W);
        AddMove("MapSouth", Icons.Down, map.Up, 1, 0).OnKeys(Key.S);
        AddMove("MapWest", Icons.Left, map.Right, 2, 1).OnKeys(Key.A);
        AddMove("MapEast", Icons.Right, map.Left, 0, 1).OnKeys(Key.D);
        AddMove("MapZoomIn", Icons.Plus, map.ZoomIn, 1, 4.5f, () => Eye.Y > Lowest).OnKeys(Key.E, Key.PadRightBumper);
        AddMove("MapZoomOut", Icons.Minus, map.ZoomOut, 1, 3.5f, () => Eye.Y < Highest)
            .OnKeys(Key.Q, Key.PadLeftBumper);
    }

    /// <summary>Columns and rows count from the bottom right. A zoom rests where its step would lose the map.</summary>
    private Button AddMove(string name, Figure icon, Action move, int column, float row, Func<bool>? hasRoom = null)
    {
        var place = Place.BottomRight(
            Theme.Margin + column * Pitch,
            Theme.Margin + row * Pitch,
            ButtonSize,
            ButtonSize
        );
        var button = panel.AddIconButton(name, icon, move, place);
        if (hasRoom is not null)
            panel.EachFrame(() => button.Interactable = hasRoom());
        return button;
    }

    private void Pin(Element marker)
    {
        var away = Maps.PlayerPose(stage.Scene).Position - Eye;
        marker.Offset = new Vector2(away.X, -away.Z) * panel.Get<Element>().Layout.Size.Y / MetresHigh;
    }
}
