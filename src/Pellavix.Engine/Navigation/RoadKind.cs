namespace Pellavix.Engine.Navigation;

/// <summary>What all roads of one class share. Widths are in metres.</summary>
/// <param name="Width">From edge to edge, without the pavements.</param>
/// <param name="LaneOffset">From the centre line to the middle of the lane that traffic keeps to.</param>
/// <param name="Pavement">On each side; zero out of town.</param>
/// <param name="Cost">What a metre of it counts for when a way is sought; at least 1.</param>
public sealed record RoadKind(string Name, float Width, float LaneOffset, float Pavement = 0, float Cost = 1)
{
    public float HalfWidth => Width / 2;

    /// <summary>From the centre line to the far side of the pavement.</summary>
    public float Reach => HalfWidth + Pavement;
}
