/*
 * Finds usable controls that the arrow keys miss, by a breadth-first walk from the control that
 * has the focus.
 */
using Pellavix.Engine.Input;
using Pellavix.Engine.Ui;

namespace Pellavix.Tests;

internal static class FocusWalk
{
    /// <summary>The names of the controls on the top panel to which no sequence of arrow keys leads.</summary>
    public static IEnumerable<string> ControlsOutOfReachOfKeys(this Player player)
    {
        var panel = player.Scene.Ui.TopPanel!;
        List<Control> reached = [panel.Focused!];
        // The list grows while it is walked, and the loop ends once no key leads to a new control.
        for (var i = 0; i < reached.Count; i++)
        {
            foreach (var key in (Key[])[Key.Left, Key.Right, Key.Up, Key.Down])
            {
                // The press before may have moved the focus, so it is put back.
                panel.Focused = reached[i];
                player.Press(key);
                if (!reached.Contains(panel.Focused))
                    reached.Add(panel.Focused);
            }
        }
        var usable = panel
            .Object.FindBelow<Control>()
            .Where(control => control is { IsActive: true, Interactable: true });
        return usable.Except(reached).Select(control => control.Object.Name);
    }
}
