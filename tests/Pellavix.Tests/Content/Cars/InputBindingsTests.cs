/*
 * Puts the fixed driving and menu keys in one list with the keys and pad buttons of the shipped
 * settings, so that a clash within or between the groups fails.
 */
using Pellavix.Content.Cars;
using Pellavix.Engine.Input;

namespace Pellavix.Tests.Content.Cars;

public sealed class InputBindingsTests
{
    [Fact]
    public void NoTwoActionsShareAKeyOrAPadButton()
    {
        Key[] driving = [Key.W, Key.A, Key.S, Key.D, Key.Up, Key.Down, Key.Left, Key.Right];
        Key[] menus = [Key.Escape, Key.PadStart, Key.Enter, Key.PadSouth];
        var buttons = InputBindings.Buttons(ShippedSettings.Create());

        Assert.Distinct([
            .. driving,
            .. menus,
            Key.X,
            .. buttons.SelectMany(button => new[] { button.Key, button.Pad }).Where(key => key != Key.None),
        ]);
        // OfType drops the buttons without a pad name.
        Assert.Distinct(buttons.Select(button => button.PadName).OfType<string>());
    }
}
