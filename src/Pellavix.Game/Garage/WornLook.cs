namespace Pellavix.Game.Garage;

/// <summary>Dresses the player's car in its saved look as it is created, in the garage and on the road.</summary>
public sealed class WornLook : Component
{
    public required StoredLook Look;
    public required SceneObject Neon;

    public void FollowLed() => Neon.IsHidden = !Look.HasUnderglow;

    protected override void Created()
    {
        Look.Apply();
        FollowLed();
    }
}
