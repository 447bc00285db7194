/*
 * Describes an upgrade as data, with two ready instances, and builds its page: a switch, and a
 * bench where the part is dragged between shelf and car. Both ways end in Fit or Remove, called on
 * the current ColorChanger. The page keeps no flag of its own: IsFitted reads the store under Key,
 * and the switch and PartKeeper both go by it.
 */
using Pellavix.Content.Screens.Kit;
using Pellavix.Engine.Ui;
using Pellavix.Game.Core;
using Pellavix.Game.Garage;

namespace Pellavix.Content.Screens.Tuning;

/// <summary>An upgrade's page. Its switch fits the part, and so does dragging the part from the shelf into the car.</summary>
internal sealed record UpgradePage(
    string Name,
    string Key,
    Figure Icon,
    Rgba Colour,
    string Effect,
    Action<ColorChanger> Fit,
    Action<ColorChanger> Remove
)
{
    /// <summary>
    /// The slots' centres are 208 apart and each slot is 160 wide, which leaves 48 between them for
    /// the arrow of 24.
    /// </summary>
    private const float SlotOffset = 104;
    private const float SlotSize = 160;
    private const float PartSize = 124;

    public static UpgradePage Nitrous { get; } =
        new(
            "Nitrous",
            Keys.Nitro,
            TuningIcons.Bottle,
            Rgba.Hex(0x2F8CFF),
            "Hold F, or X on the pad, at full throttle for a burst of speed. The bottle refills by itself.",
            changer => changer.usenos(),
            changer => changer.usenotnos()
        );

    public static UpgradePage Engine { get; } =
        new(
            "Engine",
            Keys.EnginePower,
            TuningIcons.Engine,
            Rgba.Hex(0xF0483C),
            "Ten per cent more torque in every gear, from a standstill to top speed.",
            changer => changer.IncreaseEnginePower(),
            changer => changer.IncreaseEnginePowerNOT()
        );

    public SceneObject AddTo(SceneObject parent, Func<ColorChanger> changer)
    {
        var page = parent.AddArea($"{Name}Panel");
        var store = page.Scene.Run.Store;
        SwatchPages.AddCaption(page, "For every car, rivals too", "Free");
        page.AddText(Effect, Theme.Body.AtLeft() with { Size = 17 }, Place.AcrossTop(28, 64));

        var bench = page.AddArea("Bench", Place.Fill(0, 116, 0, 84));
        var shelf = AddSlot(bench, "Shelf", "On the shelf", -SlotOffset, () => Remove(changer()));
        var mount = AddSlot(bench, "Mount", "In the car", SlotOffset, () => Fit(changer()));
        bench.AddIcon(Icons.Right, Place.Centre(0, 0, 24, 24), Theme.Muted);
        var part = AddPart(bench);
        page.Add(new PartKeeper(part, () => IsFitted() ? mount : shelf));

        var hint = Theme.Body.In(Theme.Muted) with { Size = 15 };
        page.AddText("Drag the part across, or use the switch", hint, Place.AcrossBottom(62, 22));
        page.AddToggle($"Fit{Name}", $"{Name} upgrade", IsFitted, Switch, Place.AcrossBottom(0, Theme.ButtonHeight));
        return page;

        // Only a stored 1 counts as fitted. Reading it at each call keeps the switch and the
        // part's place in agreement.
        bool IsFitted() => store.GetInt(Key) == 1;

        // The state is read before anything is done, so a fitted part is removed and any other is
        // fitted.
        void Switch() => (IsFitted() ? Remove : Fit)(changer());
    }

    private static Element AddSlot(SceneObject bench, string name, string caption, float x, Action filled)
    {
        var slot = bench.AddCard(name, Place.Centre(x, 0, SlotSize, SlotSize));
        slot.Get<Image>().Colour = Rgba.Black with { A = 0.35f };
        slot.AddText(caption, Theme.Caption, Place.AcrossTop(-24, 18));
        // The slot that receives the part decides the action, whatever was fitted before.
        slot.Add(new ItemSlot()).Filled += filled;
        return slot.Get<Element>();
    }

    private Element AddPart(SceneObject bench)
    {
        var tile = new Image
        {
            Colour = Colour,
            FadesTo = Colour * 0.55f,
            Radius = 10,
            HaloWidth = 14,
            HaloColour = Colour with { A = 0.3f },
        };
        var part = bench.AddImage("Part", tile, Place.Centre(0, 0, PartSize, PartSize)).Object;
        part.AddIcon(Icon, Place.Fill(20));
        part.Add(new Group());
        // The bench must already hang below a Canvas when the part is made, since the result of
        // the search is taken to exist.
        part.Add(new DragDrop { canvas = bench.FindAbove<Canvas>()! });
        return tile.Element;
    }

    /// <summary>Puts the part where it belongs when the page opens and when the switch is thrown.</summary>
    private sealed class PartKeeper(Element part, Func<Element> home) : Component
    {
        /// <summary>
        /// The slot the part was last put in; null makes the next AfterFrame place it again.
        /// </summary>
        private Element? lastHome;

        protected override void Enabled() => lastHome = null;

        protected override void AfterFrame()
        {
            // Moves the part only when its home changes; doing so every frame would pull it out of
            // the player's hand during a drag. Copying the offset works because the part and the
            // slots are all placed from the bench's centre.
            if (home() is var slot && slot != lastHome)
                (lastHome, part.Offset) = (slot, slot.Offset);
        }
    }
}
