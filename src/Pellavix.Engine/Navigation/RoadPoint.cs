namespace Pellavix.Engine.Navigation;

/// <summary>The spot on a road's centre line that is nearest to some point.</summary>
/// <param name="Along">Metres from the road's <see cref="Road.From"/> end.</param>
/// <param name="Away">How far off the point lies, ignoring height.</param>
public readonly record struct RoadPoint(Road Road, float Along, float Away)
{
    public Pose Pose => Road.Centre.PoseAt(Along);

    /// <summary>How far the point lies outside the road and its pavements; negative on them.</summary>
    public float Clearance => Away - Road.Kind.Reach;
}
