using Pellavix.Game.Core;

namespace Pellavix.Game.Garage;

/// <summary>The objects of one vehicle's page in the garage.</summary>
public sealed class GaragePage
{
    public required VehicleEntry Entry { get; init; }
    public required Template Vehicle { get; init; }
    public required SceneObject CarInfo { get; init; }
    public required SceneObject Select { get; init; }
    public required SceneObject TuningBut { get; init; }
    public required SceneObject TuningPanel { get; init; }
    public required SceneObject ColorChanger { get; init; }

    /// <summary>The price and the way to pay it. A vehicle that is owned from the start has none.</summary>
    public required SceneObject? Locked { get; init; }

    /// <summary>The buttons on this page that lead to its neighbours. The ends of the line lack one.</summary>
    public required SceneObject? Next { get; init; }
    public required SceneObject? Back { get; init; }

    public void Show(bool owned)
    {
        ShowOwnership(owned);
        CarInfo.Show();
        ColorChanger.Show();
        Next?.Show();
        Back?.Show();
    }

    public void ShowOwnership(bool owned)
    {
        Select.IsHidden = TuningBut.IsHidden = !owned;
        Locked?.IsHidden = owned;
    }

    public void Hide()
    {
        ReadOnlySpan<SceneObject?> parts = [Select, Locked, TuningBut, CarInfo, TuningPanel, ColorChanger, Next, Back];
        foreach (var part in parts)
            part?.Hide();
    }
}
