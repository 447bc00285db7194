/*
 * Builds the Car tab: engine, lights, repair, change of car and the drive recorder. AddCarTab
 * makes a row for each setting and passes its cells to the helpers, which add the buttons. Buttons
 * with a ButtonType get their command through Works, so their own click at most closes the panel.
 * Captions, lit states and most locks are worked out each frame from the car, the recorder and the
 * race, so nothing here has to be told of a change.
 */
using Pellavix.Content.Screens.Hud;
using Pellavix.Content.Screens.Kit;
using Pellavix.Engine.Ui;
using Pellavix.Game.Core;
using Pellavix.Game.Vehicle.Aids;
using Pellavix.Game.Vehicle.Management;
using static Pellavix.Game.Vehicle.Hud.Dovrin_UIDashboardButton;

namespace Pellavix.Content.Screens.Options;

// What can be done to the car: switches, help, another car, and the recorder.
internal sealed partial class OptionsMenu
{
    /// <summary>Only those that every player owns, or nobody would need to buy one.</summary>
    private static readonly VehicleEntry[] SpareCars =
    [
        .. VehicleTable.All.Where(car => car.Acquisition == Acquisition.OwnedFromStart),
    ];

    /// <summary>
    /// Asked afresh on each read, so that the locks here and in the View tab follow a race as it
    /// starts and ends.
    /// </summary>
    private bool IsRacing => Dovrin_SceneManager.Instance(stage.Scene).IsRacing;

    private void AddCarTab()
    {
        var page = Panel.AddPage("Car", Icons.Car);
        AddEngineSwitch(page.AddSetting("Engine"));
        AddHeadlightSwitch(page.AddSetting("Headlights"));

        var help = page.AddSetting("In trouble");
        help.AddAction("Repair", "Repair", Leaving(stage.Canvas.Add(new RepairCar()).RepairTheCar), Icons.Wrench);
        help.AddAction(
            "ResetCar",
            "Back to the start",
            Leaving(stage.Canvas.Add(new ResetCar()).ResetCarBut),
            Icons.Flag
        );

        var cars = page.AddSetting("Change cars");
        // The index also picks from the demo's selectableVehicles, which is filled from SpareCars
        // in the same order. Filter or sort one without the other and a button would bring the
        // wrong car.
        foreach (var (index, car) in SpareCars.Index())
            cars.AddChoice(
                $"Spawn{car.Id}",
                car.Name,
                Leaving(() => Spawn(index)),
                () => Car?.Object.Name == car.ObjectName
            );
        // The array completes the search before EachFrame touches the cells being searched.
        foreach (var choice in cars.FindBelow<Button>().ToArray())
            cars.EachFrame(() => choice.Interactable = !IsRacing);

        AddRecorder(page.AddSetting("Replay", "Of a drive that you record"));
    }

    /// <summary>
    /// Looks Demo up on the click, because it joins the canvas only after the tabs are built.
    /// Demo.Spawn takes no index, so the selection has to come first.
    /// </summary>
    private void Spawn(int index)
    {
        Demo.SelectVehicle(index);
        Demo.Spawn();
    }

    private void AddEngineSwitch(SceneObject cells)
    {
        // Starting takes a moment of game time, which does not pass behind the panel.
        var button = cells.AddAction("Engine", "", Panel.Close, Icons.Power);
        // This does the starting and stopping; the click above only closes the panel.
        button.Works(ButtonType.Start);
        Caption(button, () => Car is { engineRunning: true } ? "Running: switch off" : "Off: start it");
    }

    private void AddHeadlightSwitch(SceneObject cells)
    {
        var button = cells.AddAction("Lights", "", click: null);
        // The icon is added by hand, not through AddAction, because the dashboard component needs
        // a reference to it as its image.
        button.Works(ButtonType.Headlights).image = button
            .Face()
            .AddIcon(HudIcons.Headlight, Place.Left(14, 0, 20, 20));
        // High beam is tested first, so it wins when both flags are set. With no active car the
        // caption is Off.
        Caption(
            button,
            () =>
                Car switch
                {
                    { highBeamHeadLightsOn: true } => "High beam",
                    { lowBeamHeadLightsOn: true } => "Low beam",
                    _ => "Off",
                }
        );
    }

    private void AddRecorder(SceneObject cells)
    {
        var recorder = Dovrin_SceneManager.Instance(stage.Scene).recorder;
        var record = cells.AddAction("Record", "", Panel.Close, HudIcons.Dot);
        var replay = cells.AddAction("Replay", "Play", Panel.Close, Icons.Play);
        var stop = cells.AddAction("StopRecorder", "Cancel", Panel.Close, HudIcons.Stop);
        record.LitWhile(() => recorder.mode == Dovrin_Recorder.Mode.Record).Works(ButtonType.Record);
        replay.LitWhile(() => recorder.mode == Dovrin_Recorder.Mode.Play).Works(ButtonType.Replay);
        stop.Works(ButtonType.Neutral);
        Caption(record, () => recorder.mode == Dovrin_Recorder.Mode.Record ? "Finish" : "Record");
        // Replay needs a recorded drive and no race. Cancel works only while something is being
        // recorded or played.
        cells.EachFrame(() =>
        {
            replay.Interactable = recorder.recorded is not null && !IsRacing;
            stop.Interactable = recorder.mode != Dovrin_Recorder.Mode.Neutral;
        });
    }

    /// <summary>
    /// Rewrites the first label below the button each frame. The button must already have one, or
    /// First throws; AddAction adds it even for an empty text.
    /// </summary>
    private static void Caption(Button button, Func<string> text)
    {
        var label = button.Object.FindBelow<Label>().First();
        button.Object.EachFrame(() => label.Text = text());
    }
}
