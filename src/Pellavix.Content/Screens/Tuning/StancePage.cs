/*
 * Offers sliders for the camber and ride height of each axle, which act on the car at once, and
 * buttons to load and save the set-up. ReadCar copies the car into the sliders when the page is
 * enabled and after a load; the Changed handler made in AddRow writes the other way. The field
 * isReadingCar keeps the two directions from feeding each other. LoadStats supplies both ends: its
 * vehicle is read and its Tuning is written.
 */
using Pellavix.Content.Cars;
using Pellavix.Content.Screens.Kit;
using Pellavix.Engine.Ui;
using Pellavix.Game.Garage;
using Pellavix.Game.Vehicle.Controller;
using Pellavix.Game.Vehicle.Management;

namespace Pellavix.Content.Screens.Tuning;

/// <summary>The sliders of camber and ride height. They work on the car on show, which forgets what is not saved.</summary>
internal sealed class StancePage : Component
{
    /// <summary>At rest a spring is half way along its travel, so the body rises by half of what is added to it.</summary>
    private const float MillimetresPerMetreOfTravel = 500;

    /// <summary>
    /// Filled by AddRow. Each Read returns the slider's own unit, degrees or millimetres, so
    /// ReadCar can assign it without converting.
    /// </summary>
    private readonly List<(Slider Slider, Func<Dovrin_CarControllerV3, float> Read)> sliders = [];
    private readonly LoadStats loader;
    private readonly Label status;
    /// <summary>
    /// True only while ReadCar sets the sliders, so that their Changed handlers neither write the
    /// values back to the car nor report them as unsaved.
    /// </summary>
    private bool isReadingCar;

    private StancePage(SceneObject page)
    {
        loader = page.Add(new LoadStats());
        status = page.AddLabel("StanceStatus", "", Theme.Body with { Size = 15 }, Place.AcrossBottom(56, 22));

        var rows = page.AddColumn(Place.Fill(0, 0, 0, 84));
        // The left wheel is read on behalf of its axle, while the setter takes one figure for the
        // whole axle.
        AddCamber(rows, "Front", car => car.FrontLeftWheelCollider.camber, (car, to) => car.SetFrontCambers(to));
        AddCamber(rows, "Rear", car => car.RearLeftWheelCollider.camber, (car, to) => car.SetRearCambers(to));
        AddHeight(
            rows,
            "Front",
            car => car.FrontLeftWheelCollider.wheelCollider.SuspensionDistance,
            (car, to) => car.SetFrontSuspensionsDistances(to)
        );
        AddHeight(
            rows,
            "Rear",
            car => car.RearLeftWheelCollider.wheelCollider.SuspensionDistance,
            (car, to) => car.SetRearSuspensionsDistances(to)
        );

        var buttons = page.AddRow(Place.AcrossBottom(0, 46, 4));
        buttons.AddButton("LoadStance", "Load", Load, icon: Icons.Retry);
        buttons.AddButton("SaveStance", "Save", page.Add(new SaveStats()).Saves, icon: Icons.Tick).Clicked += () =>
            Report("Saved with this car", Theme.Good);
    }

    /// <summary>
    /// Looked up at each use, so that the zero of the height sliders follows the car on show.
    /// </summary>
    private float FactoryTravel => Handling.Of(Scene.Get<CarSelectMenu>().OnShow.Id).Stance.Travel;

    public static SceneObject AddTo(SceneObject parent)
    {
        var page = parent.AddArea("StancePanel");
        return page.Add(new StancePage(page)).Object;
    }

    protected override void Enabled()
    {
        ReadCar();
        Report("Save a set-up to drive with it", Theme.Muted);
    }

    private void Load()
    {
        // The load has to come before ReadCar, or the sliders would keep the figures from before
        // it.
        loader.Loadtuning();
        ReadCar();
        if (loader.Tuning is { HasSavedWheelSetUp: true })
            Report("Back to the saved set-up", Theme.Good);
        else
            Report("Nothing is saved for this car yet", Theme.Muted);
    }

    private void ReadCar()
    {
        // Without a car the sliders keep the values they had.
        if (loader.vehicle is not { } car)
            return;
        isReadingCar = true;
        foreach (var (slider, read) in sliders)
            slider.Value = read(car);
        isReadingCar = false;
    }

    private void Report(string text, Rgba colour) => (status.Text, status.Colour) = (text, colour);

    private void AddCamber(
        SceneObject rows,
        string axle,
        Func<Dovrin_CarControllerV3, float> read,
        Action<Dovrin_Customization, float> set
    )
    {
        // A range of 15 degrees in 15 steps moves by whole degrees, so the figure is written
        // without decimals.
        var degrees = new Slider
        {
            Min = -5,
            Max = 10,
            Steps = 15,
        };
        var figure = AddRow(rows, $"{axle}Camber", $"{axle} camber", degrees, read, set);
        rows.EachFrame(() => figure.Write($"{degrees.Value:0}°"));
    }

    private void AddHeight(
        SceneObject rows,
        string axle,
        Func<Dovrin_CarControllerV3, float> readTravel,
        Action<Dovrin_Customization, float> setTravel
    )
    {
        var millimetres = new Slider
        {
            Min = -40,
            Max = 80,
            Steps = 12,
        };
        // The slider holds the lift of the body, the car holds travel in metres. A lift of 40 mm
        // adds 40 / 500 = 0.08 m to the factory travel, and reading that back gives 0.08 * 500 =
        // 40.
        var figure = AddRow(
            rows,
            $"{axle}Height",
            $"{axle} ride height",
            millimetres,
            car => (readTravel(car) - FactoryTravel) * MillimetresPerMetreOfTravel,
            (car, lift) => setTravel(car, FactoryTravel + lift / MillimetresPerMetreOfTravel)
        );
        // The three parts of the format are for positive, negative and zero: +40 mm, -40 mm, 0 mm.
        rows.EachFrame(() => figure.Write($"{millimetres.Value:+0;-0;0} mm"));
    }

    /// <summary>Returns the label of the slider's figure.</summary>
    private Label AddRow(
        SceneObject rows,
        string name,
        string caption,
        Slider slider,
        Func<Dovrin_CarControllerV3, float> read,
        Action<Dovrin_Customization, float> set
    )
    {
        var row = rows.AddArea("Row");
        row.AddText(caption, Theme.Caption.AtLeft(), Place.AcrossTop(0, 24));
        row.AddSlider(name, slider, Place.AcrossTop(26, 34, 10));
        sliders.Add((slider, read));
        slider.Changed += value =>
        {
            if (isReadingCar || loader.Tuning is not { } car)
                return;
            set(car, value);
            Report("Not saved yet", Theme.Accent);
        };
        return row.AddLabel($"{name}Figure", "", Theme.Number.AtRight() with { Size = 20 }, Place.AcrossTop(0, 24));
    }
}
