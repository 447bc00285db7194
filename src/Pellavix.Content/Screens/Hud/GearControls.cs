/*
 * Builds two gear selectors in the same corner, both hidden at first. In the gate, each slot is a
 * button that sends its gear to the player's car and lights up while that gear is engaged. A
 * draggable knob works with the same slots through a shared list. The lever is a slider whose card
 * carries a dashboard button component. The car is looked up afresh at each use, so the controls
 * follow a change of car.
 */
using Pellavix.Content.Screens.Kit;
using Pellavix.Engine.Ui;
using Pellavix.Game.Vehicle.Aids;
using Pellavix.Game.Vehicle.Controller;
using Pellavix.Game.Vehicle.Hud;
using Pellavix.Game.Vehicle.Management;
using static Pellavix.Game.Vehicle.Hud.Dovrin_UIDashboardButton;

namespace Pellavix.Content.Screens.Hud;

/// <summary>The manual gearbox's gate and the electric cars' lever. They share a place, and start hidden.</summary>
internal static class GearControls
{
    private const int HighestSlot = 6;
    private const float Height = 144;
    private const float Above = 234;
    private const float ColumnPitch = 44;
    private const float RowOffset = 46;
    private const float SlotSize = 34;

    /// <summary>Each slot of the gate is also the button of its gear.</summary>
    public static SceneObject AddManualGearbox(SceneObject parent)
    {
        var box = parent.AddCard("ManualGearbox", Place.BottomRight(Theme.Margin, Above, 240, Height)).Hidden();
        box.AddSwitch(ButtonType.GearUp, Icons.Plus, Place.Right(12, -26, 40, 40));
        box.AddSwitch(ButtonType.GearDown, Icons.Minus, Place.Right(12, 26, 40, 40));

        var gate = box.AddArea("Gate", Place.Left(4, 0, 4 * ColumnPitch + 8, Height));
        // Spans -69 to 69, which just covers the outer column grooves, centred at -66 and 66 and 6
        // wide.
        AddGroove(gate, Place.Centre(0, 0, 3 * ColumnPitch + 6, 6));
        for (var column = 0; column < 4; column++)
            AddGroove(gate, Place.Centre(ColumnX(column), 0, 6, 2 * RowOffset));

        List<Element> slots = [];
        // Must exist before the first slot, because AddSlot binds to its Reload. It holds the list
        // itself, so slots added below reach it.
        var knob = new MouseDragBehaviour { Boxes = slots };
        var reverse = AddSlot("R", 0, -1, car => car.GearShiftback(), car => !car.NGear && car.direction == -1);
        slots.Add(reverse.Element);
        AddSlot("N", 0, 1, car => car.GearShiftpeliber(), car => car.NGear);
        // Reverse is already at index 0, so gears 1 to 6 land at the index of their own number.
        // Neutral is left out of the list, and adding it would shift them.
        slots.AddRange(Enumerable.Range(1, HighestSlot).Select(number => AddForwardSlot(number).Element));
        AddKnob(gate).Add(knob);
        return box;

        Button AddForwardSlot(int number)
        {
            // Integer division pairs the gears by column, odd at row -1 and even at row 1: 3 and 4
            // both get column 2. The car counts gears from 0, hence number - 1.
            var slot = AddSlot(
                $"{number}",
                column: (number + 1) / 2,
                row: number % 2 == 1 ? -1 : 1,
                car => car.GearShift(number),
                car => !car.NGear && car.direction == 1 && car.currentGear == number - 1
            );
            // With no car the comparison with true fails, so the slot is disabled just as for a
            // gear the car lacks.
            slot.Object.EachFrame(() => slot.Interactable = box.Scene.PlayerCar()?.HasGear(number - 1) == true);
            return slot;
        }

        Button AddSlot(
            string text,
            int column,
            int row,
            Action<Dovrin_CarControllerV3> select,
            Func<Dovrin_CarControllerV3, bool> isEngaged
        )
        {
            var place = Place.Centre(ColumnX(column), row * RowOffset, SlotSize, SlotSize);
            var slot = gate.AddBlankButton($"Gear{text}", knob.Reload, place, Image.Round);
            slot.Clicked += () => select(box.Scene.PlayerCar()!);
            slot.Object.Get<ButtonLook>().Inked.Add(slot.Face().AddText(text, Theme.Number with { Size = 17 }));
            return slot.LitWhile(() => box.Scene.PlayerCar() is { } car && isEngaged(car));
        }
    }

    public static SceneObject AddLever(SceneObject parent)
    {
        var lever = parent.AddCard("GearLever", Place.BottomRight(Theme.Margin, Above, 76, 116)).Hidden();
        var slider = new Slider { Steps = 2, IsUpright = true };
        // The track runs from 22 to 94 on the 116-high card. Three equal rows of letters centre at
        // 22, 58 and 94, in line with its ends and middle.
        lever.AddSlider("Lever", slider, Place.Fill(4, 22, 32, 22));
        var letters = lever.AddColumn(Place.Fill(40, 4, 8, 4), gap: 0);
        foreach (var letter in "RND")
            letters.AddText($"{letter}", Theme.Number with { Size = 18 });
        // Sits on the card and is not tied to a click, unlike the switches made by AddSwitch.
        lever.Add(new Dovrin_UIDashboardButton { _buttonType = ButtonType.Gear });
        return lever;
    }

    /// <summary>
    /// Columns 0 to 3 fall at -66, -22, 22 and 66, evenly about the middle of the gate.
    /// </summary>
    private static float ColumnX(int column) => (column - 1.5f) * ColumnPitch;

    private static void AddGroove(SceneObject gate, Place place) =>
        gate.AddImage("Groove", new Image { Colour = Theme.Muted * 0.5f }, place);

    private static SceneObject AddKnob(SceneObject gate) =>
        gate.AddImage(
            "GearKnob",
            new Image
            {
                Colour = Theme.Text,
                FadesTo = Theme.Muted,
                Radius = Image.Round,
                BorderWidth = 3,
                BorderColour = Theme.Accent,
            },
            Place.Centre(0, 0, 36, 36)
        ).Object;
}
